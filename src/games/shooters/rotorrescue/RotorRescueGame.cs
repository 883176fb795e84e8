/*
 * Holds the counters, flags and object pools of a running level and decides when it is won.
 * OnStart fills the pools, StartLevel runs the script of MapLevel, which must be set first, and
 * enemies report their deaths to EnemyDestroyed, which adds score, sets a boss flag or leads
 * through BossWins to Victory. Pools reuse inactive nodes and grow when none is left. Reset clears
 * counters and hides the bosses and the level's scenery.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>The game's state: its pools, the six level scripts, the counters and the rule that decides a won level.</summary>
public sealed partial class RotorRescueGame(
    RotorRescueUI ui,
    IReadOnlyList<Func<Node>> enemyPrefabs,
    IReadOnlyList<Node> enemyHolders,
    IReadOnlyList<LevelPlan> levels,
    RotorRescueSounds sounds
) : Component
{
    private const int RescueWorth = 10;
    private const int CoinWorth = 5;
    private const float EndDelay = 2;
    private const int WonMedal = 1;
    private const int RescueMedalCount = 5;

    /// <summary>
    /// The index is the enemy kind, T1 to T3; enemyPrefabs and enemyHolders are read with the same
    /// index and need an entry for each kind.
    /// </summary>
    private readonly List<Node>[] _enemyLists =
    [
        [],
        [],
        [],
    ];
    private readonly List<Node> _explosionList = [];
    private readonly List<Node> _coinList = [];
    private readonly List<Node> _effectCoinList = [];

    /// <summary>
    /// UpdateScore writes this sum, so a changed bonus shows only after that call.
    /// </summary>
    public int GetDataScore { get; private set; }
    public int EnemyAmount { get; private set; }
    public bool HelicopterCanTouch { get; set; }
    public required Helicopter Player { get; init; }
    public required Node BulletsHolder { get; init; }
    public required Node RocketsHolder { get; init; }
    public required Node BigBoss { get; init; }
    public float BigBossEndPosition { get; init; }
    public required Node NormalBoss { get; init; }
    public required Node NormalBoss2 { get; init; }
    public required Func<Node> ExplosionPrefab { get; init; }
    public required Node ExplosionHolder { get; init; }
    public required Func<Node> CoinPrefab { get; init; }
    public required Node CoinHolder { get; init; }
    public required Func<Node> EffectCoinPrefab { get; init; }
    public required Node EffectCoinHolder { get; init; }
    public required Node Parachutist { get; init; }
    public int MapLevel { get; set; }
    public int MapLevelNext { get; set; }

    public int ParachutistAmount { get; set; }
    public int Coin { get; set; }
    public int KilledEnemy { get; set; }
    public int EnemyBonus { get; set; }
    public int BossBonus { get; set; }
    public int RescueBonus { get; set; }
    public bool StartFire { get; set; }
    public bool BossDead_1 { get; set; }
    public bool BossDead_2 { get; set; }
    public bool GameOver { get; set; }
    public bool Win { get; set; }

    /// <summary>The pools of the three enemy kinds, T1 to T3.</summary>
    public IReadOnlyList<IReadOnlyList<Node>> EnemyPools => _enemyLists;
    public IReadOnlyList<Node> CoinPool => _coinList;

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 3 reads levels[2]; outside 1 to 6 there is
    /// no plan and StartLevel does nothing.
    /// </summary>
    private LevelPlan? Plan => MapLevel is >= 1 and <= 6 ? levels[MapLevel - 1] : null;

    protected override void OnStart()
    {
        // One enemy per kind must exist before the script runs, because FirstOfPool takes entry 0
        // without a check.
        for (var kind = 0; kind < _enemyLists.Length; kind++)
            CreateEnemy(kind);
        var coin = CreatePooled(CoinPrefab, CoinHolder, _coinList);
        coin.Active = false;
    }

    public void StartLevel()
    {
        if (Plan is not null)
            Run(SetUpLevel(MapLevel));
    }

    public void CreateEffect(string typeEffect, Vector3 position)
    {
        // Any type other than CoinEffect is shown as an explosion.
        var (pool, template, holder) =
            typeEffect == RotorRescueKeys.CoinEffect
                ? (_effectCoinList, EffectCoinPrefab, EffectCoinHolder)
                : (_explosionList, ExplosionPrefab, ExplosionHolder);
        for (var i = pool.Count - 1; i >= 0; i--)
            if (!pool[i].Active)
            {
                pool[i].Position = position;
                pool[i].Active = true;
                return;
            }
        CreatePooled(template, holder, pool).Position = position;
    }

    public void SpawnBounty(int amount, Vector3 position)
    {
        var placed = 0;
        // The pool must hold at least one coin, which OnStart sees to, or the inner loop would
        // never run and this one never end.
        while (placed < amount)
            for (var i = _coinList.Count - 1; i >= 0 && placed < amount; i--)
            {
                var coin = _coinList[i];
                if (!coin.Active)
                {
                    coin.Position = position;
                    coin.Active = true;
                    placed++;
                }
                else if (i == 0)
                {
                    // The scan has reached index 0 and found that coin visible, so one is built
                    // and the outer loop scans again if more are due. With two coins, both
                    // visible, and an amount of 2, each pass adds one and the pool ends at four.
                    CreatePooled(CoinPrefab, CoinHolder, _coinList).Position = position;
                    placed++;
                }
            }
    }

    public void Rescue()
    {
        ParachutistAmount++;
        RescueBonus += RescueWorth;
        UpdateScore();
    }

    public void UpdateScore()
    {
        GetDataScore = EnemyBonus + BossBonus + RescueBonus;
        ui.SetSideValue(RotorRescueUI.ScoreLabel, GetDataScore);
    }

    public void UpdateCoin()
    {
        Coin += CoinWorth;
        ui.SetSideValue(RotorRescueUI.CoinLabel, Coin);
    }

    public void Reset()
    {
        GameOver = Win = StartFire = false;
        BigBoss.Active = NormalBoss.Active = NormalBoss2.Active = false;
        EnemyAmount = KilledEnemy = EnemyBonus = BossBonus = RescueBonus = ParachutistAmount = Coin = 0;
        if (Plan is not { } plan)
            return;
        HideAll(plan.BonusCoins);
        HideAll(plan.Obstacles);
        HideAll([.. plan.Towers.Select(tower => tower.Node)]);
    }

    /// <summary>The win rule, applied when a bullet destroys an enemy of this name.</summary>
    public void EnemyDestroyed(string name, int bonus)
    {
        var isBoss = name == "Boss";
        // A Big Boss wins on any level; && binds tighter than ||, so the level range limits only
        // Boss.
        if (name == "Big Boss" || isBoss && MapLevel is >= 1 and <= 4)
            BossWins(bonus);
        else if (isBoss && MapLevel == 5)
        {
            // Level 5 has two bosses: the first death sets the flag that SetUpLevel waits for, the
            // second wins.
            if (!BossDead_1)
                BossDead_1 = true;
            else
                BossWins(bonus);
        }
        else if (isBoss && MapLevel == 6)
        {
            // The flags record the order of deaths, not which boss fell; with both set the script
            // moves on, and the win is left to Big Boss.
            if (!BossDead_1)
                BossDead_1 = true;
            else
                BossDead_2 = true;
        }
        else if (!isBoss)
        {
            EnemyBonus += bonus;
            UpdateScore();
        }
    }

    public void Victory()
    {
        sounds.ChopGoingLoop.Stop();
        sounds.Play(sounds.Victory);
        Win = true;
        // Ends the level script, so no further spawn raises EnemyAmount.
        StopRoutines();
        // The level number is appended to the key, so each level keeps its own medal.
        if (ParachutistAmount == RescueMedalCount)
            Prefs.SetInt(RotorRescueKeys.RescueMedal + MapLevel, WonMedal);
        if (KilledEnemy == EnemyAmount)
            Prefs.SetInt(RotorRescueKeys.KillAllEnemyMedal + MapLevel, WonMedal);
        After(
            EndDelay,
            () =>
            {
                // Until this runs, Win is true and GameOver still false, so road pieces go on
                // scrolling for EndDelay seconds.
                Player.Freeze2D();
                GameOver = true;
                ui.GameOver();
            }
        );
    }

    private void BossWins(int bonus)
    {
        BossBonus += bonus;
        UpdateScore();
        Victory();
    }

    private void CreateEnemy(int kind)
    {
        var enemy = Node.Build(enemyPrefabs[kind]);
        enemy.Require<EnemySoldier>().SetStartAndEndPositions();
        enemy.SetParent(enemyHolders[kind]);
        // Joins the pool hidden, whereas CreatePooled leaves visibility to its caller.
        enemy.Active = false;
        _enemyLists[kind].Add(enemy);
    }

    private static Node CreatePooled(Func<Node> template, Node holder, List<Node> pool)
    {
        var made = Node.Build(template);
        made.Position = Vector3.Zero;
        made.SetParent(holder);
        pool.Add(made);
        return made;
    }

    private static void HideAll(IReadOnlyList<Node> nodes)
    {
        for (var i = nodes.Count - 1; i >= 0; i--)
            nodes[i].Active = false;
    }
}
