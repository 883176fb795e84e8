/*
 * Runs a level from loading to outcome. OnStart reads the saved values, builds the pools, reads
 * the medals and then starts the level or shows its tutorial. GenerateLevel sends aliens and
 * counts them in TotalEnemies; deaths come back through CheckTotalEnemies, which declares the win
 * once spawning has ended and the dead match the sent. Coins, score, effects and wall damage
 * arrive as EventManager events instead. Lost, Win and Decided record the outcome, and
 * CheckTotalEnemies tests them before it decides anything.
 */
namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// The spine of a visit to the gameplay scene: it loads the saved progress, runs the level's waves, pools aliens,
/// effects and coins, keeps the wall, the coins and the score, awards the medals of kills and coins, and decides the
/// level. Once the level is won or lost, that outcome stands.
/// </summary>
public sealed partial class GameController : Component
{
    /// <summary>
    /// Inclusive upper bounds for the two damaged pictures of the wall: 66 points and more leave
    /// the picture alone, 31 to 65 show the first, 1 to 30 the second.
    /// </summary>
    private const int DamagedTop = 65;
    private const int BadlyDamagedTop = 30;
    private const int MedalSevenLevel = 7;

    private readonly Dictionary<EnemyType, Pool<Node>> _enemies = [];
    /// <summary>
    /// Kept so that DamageWall can stop the waves when the wall falls; null until StartLevel, which
    /// a tutorial delays.
    /// </summary>
    private Routine? _waves;

    public required AlienDefenceParts Parts { get; init; }
    public EventManager EventManager { get; private set; } = null!;
    public UIManager UiManager { get; private set; } = null!;
    public SoundManager SoundManager { get; private set; } = null!;

    public required Func<Node> NormalOnGround { get; init; }
    public required Func<Node> BigOnGround { get; init; }
    public required Func<Node> MeleeOnGround { get; init; }
    public required Func<Node> Boom { get; init; }
    public required Func<Node> NormalOnAir { get; init; }
    public required Func<Node> BigOnAir { get; init; }
    public required Func<Node> Ship { get; init; }
    public required Func<Node> HumanBulletCollidePrefab { get; init; }
    public required Func<Node> EnemyBulletCollidePrefab { get; init; }
    public required Func<Node> ExplosionPrefab { get; init; }

    /// <summary>Coins credited for each coin caught.</summary>
    public int CoinFactor { get; init; } = 2;
    public required Func<Node> CoinPrefab { get; init; }
    public required Node PointPullCoin { get; init; }
    public int WallHitPoints { get; private set; } = 100;
    public required SpriteRenderer WallSprite { get; init; }

    /// <summary>The damaged wall, then the badly damaged one.</summary>
    public required IReadOnlyList<Sprite> WallBreakSprite { get; init; }
    public required Animator WallAnimator { get; init; }
    public required Node Helper { get; init; }
    public required IReadOnlyList<Node> HumanRocketGroup3 { get; init; }
    public required IReadOnlyList<Node> HumanRocketGroup5 { get; init; }
    public required Node Grenade { get; init; }
    public int CurrentLevel { get; private set; } = 1;
    public required IReadOnlyList<Level> Levels { get; init; }

    public Node HumanBulletCollidePool { get; private set; } = null!;
    public Node EnemyBulletCollidePool { get; private set; } = null!;
    public Node ExplosionPool { get; private set; } = null!;
    public Node CoinPool { get; private set; } = null!;
    private Pool<Node> _humanBulletCollides = null!;
    private Pool<Node> _enemyBulletCollides = null!;
    private Pool<Node> _explosions = null!;
    private Pool<Node> _coins = null!;

    public bool IsSpawningEnemies { get; private set; }
    /// <summary>
    /// Counts the aliens sent so far, not the level's planned total, so the dead can equal it
    /// between waves; IsSpawningEnemies keeps that from passing as a win.
    /// </summary>
    public int TotalEnemies { get; set; }
    public int TotalEnemiesDead { get; private set; }
    public float Score { get; private set; }
    public bool HasMedal1 { get; private set; }
    public bool HasMedal2 { get; private set; }
    public bool HasMedal3 { get; private set; }
    public bool HasMedal4 { get; private set; }
    public bool HasMedal5 { get; private set; }
    public bool HasMedal6 { get; private set; }
    public bool HasMedal7 { get; private set; }
    public bool HasMedal8 { get; private set; }
    public bool HasMedal10 { get; set; }
    public float CurrentCoin { get; set; }
    /// <summary>
    /// The coin medals go by this total and not by CurrentCoin, the balance shown to the player.
    /// </summary>
    public float CoinsReached { get; set; }
    public int EnemiesDead { get; set; }
    public int MissilesUsed { get; set; }
    public bool Win { get; set; }

    /// <summary>The wall has fallen in this visit.</summary>
    public bool Lost { get; private set; }

    protected override void OnEnable()
    {
        // The hub is taken here and not in OnStart because the subscriptions need it at once.
        // OnDisable undoes them one for one, so enabling again does not make a handler run twice
        // per event.
        EventManager = Parts.Events;
        EventManager.OnSpawnEffect += GetEffect;
        EventManager.OnSpawnCoin += SpawnCoin;
        EventManager.OnGetCoin += IncreaseCoin;
        EventManager.OnGetScore += IncreaseScore;
        EventManager.OnHumanWallIsAttack += DamageWall;
    }

    protected override void OnDisable()
    {
        EventManager.OnSpawnEffect -= GetEffect;
        EventManager.OnSpawnCoin -= SpawnCoin;
        EventManager.OnGetCoin -= IncreaseCoin;
        EventManager.OnGetScore -= IncreaseScore;
        EventManager.OnHumanWallIsAttack -= DamageWall;
    }

    protected override void OnStart()
    {
        UiManager = Parts.Ui;
        SoundManager = Parts.Sounds;
        CurrentCoin = Prefs.GetFloat(AlienDefenceConstants.Coin);
        UiManager.UpdateCoin(CurrentCoin);
        Score = Prefs.GetFloat(AlienDefenceConstants.Score);
        UiManager.UpdateScore(Score);
        CoinsReached = Prefs.GetFloat(AlienDefenceConstants.CoinsReached);
        MissilesUsed = Prefs.GetInt(AlienDefenceConstants.MissilesUsed);
        EnemiesDead = Prefs.GetInt(AlienDefenceConstants.EnemiesDead);
        InitSomeObject();
        CheckMedals();
        // Comes last because it may start the waves: they need the filled pool table, and the
        // first kill needs the medal flags, or a medal already held would be awarded again.
        CheckLevelStatus();
    }

    public void InitSomeObject()
    {
        HumanBulletCollidePool = new Node("Human Bullet Collide Effect Pool");
        EnemyBulletCollidePool = new Node("Enemy Bullet Collide Effect Pool");
        ExplosionPool = new Node("Explosion Pool");
        CoinPool = new Node("Coin pack pool");
        (_humanBulletCollides, _enemyBulletCollides, _explosions, _coins) = (
            new(HumanBulletCollidePrefab),
            new(EnemyBulletCollidePrefab),
            new(ExplosionPrefab),
            new(CoinPrefab)
        );
        _enemies.Clear();
        _enemies[EnemyType.NormalOnGround] = Enemies(NormalOnGround, "Normal On Ground Pool");
        _enemies[EnemyType.BigOnGround] = Enemies(BigOnGround, "Big On Ground Pool");
        _enemies[EnemyType.MeleeOnGround] = Enemies(MeleeOnGround, "Melee On Ground Pool");
        _enemies[EnemyType.Boom] = Enemies(Boom, "Boom Pool");
        _enemies[EnemyType.NormalOnAir] = Enemies(NormalOnAir, "Normal On Air Pool");
        _enemies[EnemyType.BigOnAir] = Enemies(BigOnAir, "Big On Air Pool");
        _enemies[EnemyType.Ship] = Enemies(Ship, "Ship Pool");
    }

    /// <summary>A kind's pool, whose aliens are made at the foot of a holder of their own.</summary>
    private static Pool<Node> Enemies(Func<Node> template, string holderName)
    {
        var holder = new Node(holderName);
        return new(() =>
        {
            var made = template();
            made.SetParent(holder, keepWorldPose: false);
            made.Position = Vector3.Zero;
            return made;
        });
    }

    /// <summary>The pooled aliens of one kind, active or not.</summary>
    public IReadOnlyList<Node> EnemyList(EnemyType type) => _enemies[type].Items;

    public void CheckMedals()
    {
        static bool Held(string key) => Prefs.GetInt(key) == 1;
        HasMedal1 = Held(AlienDefenceConstants.Medals1);
        HasMedal2 = Held(AlienDefenceConstants.Medals2);
        HasMedal3 = Held(AlienDefenceConstants.Medals3);
        HasMedal4 = Held(AlienDefenceConstants.Medals4);
        HasMedal5 = Held(AlienDefenceConstants.Medals5);
        HasMedal6 = Held(AlienDefenceConstants.Medals6);
        HasMedal7 = Held(AlienDefenceConstants.Medals7);
        HasMedal8 = Held(AlienDefenceConstants.Medals8);
        HasMedal10 = Held(AlienDefenceConstants.Medals10);
    }

    /// <summary>The levels whose tutorial the player closes before it starts.</summary>
    public static bool HasTutorial(int level) => level is 1 or 2 or 3 or 6 or 10;

    public void CheckLevelStatus()
    {
        // With no level stored, play starts at level 1. For a tutorial level nothing more happens
        // here: the waves wait until StartLevel is called.
        CurrentLevel = Prefs.GetInt(AlienDefenceConstants.Level, 1);
        if (HasTutorial(CurrentLevel))
            UiManager.ShowTutorials(CurrentLevel);
        else
            StartLevel();
    }

    public void StartLevel()
    {
        UiManager.StageNotify(CurrentLevel);
        _waves = Run(GenerateLevel(CurrentLevel));
    }

    /// <summary>
    /// Runs as a routine that pauses at each wait. A phase with a delay of 5, an amount of 3 and a
    /// rate of 2 sends its aliens about 5, 7 and 9 seconds after it begins. Level 1 is entry 0.
    /// Levels needs at least one entry: with none, the upper bound is -1 and Math.Clamp throws.
    /// </summary>
    public IEnumerable<Wait> GenerateLevel(int level)
    {
        // A stored level beyond the table plays the last one.
        var phases = Levels[Math.Clamp(level - 1, 0, Levels.Count - 1)].Phases;
        IsSpawningEnemies = true;
        foreach (var phase in phases)
        {
            yield return Wait.Seconds(phase.TimeDelay);
            for (var sent = 0; sent < phase.EnemyAmount; sent++)
            {
                GetEnemies(phase.Type);
                TotalEnemies++;
                // No wait follows a phase's last alien, so the next phase's delay begins at once.
                // When that alien ends the final phase, the spawning flag drops in the same step,
                // before its death can be counted.
                if (sent < phase.EnemyAmount - 1)
                    yield return Wait.Seconds(phase.SpawnRate);
            }
        }
        IsSpawningEnemies = false;
    }

    /// <summary>Wakes an idle alien of the kind, or makes one, which finds its camera and starts afresh.</summary>
    public void GetEnemies(EnemyType type)
    {
        var pool = _enemies[type];
        // Asked before Take, because afterwards the alien is in the pool either way and a new one
        // can't be told from a reused one.
        var makes = !pool.Items.Any(enemy => enemy.IsAlive && !enemy.Active);
        var taken = pool.Take();
        if (!makes)
            return;
        taken.Get<RangedEnemy>()?.GetBoundCamera();
        taken.Get<MeleeEnemy>()?.GetBoundCamera();
        taken.Get<Bomber>()?.GetBoundCamera();
        taken.Get<EnemyShip>()?.GetBoundCamera();
        // Any OnEnable run during Take used an entry line not yet measured, and EnemyShip, for
        // one, places itself by that line. Switching off and on runs OnEnable again with the
        // measured value. EnemyBody counts no kill for this, since the hit points are not below 1.
        taken.Active = false;
        taken.Active = true;
    }

    public void GetEffect(EventKind eventName, float x, float y, float z)
    {
        // The hub passes on whatever kind it is given, so kinds without a pool map to null and end
        // at the check below.
        var (pool, holder) = eventName switch
        {
            EventKind.HumanBulletCollide => (_humanBulletCollides, HumanBulletCollidePool),
            EventKind.EnemyBulletCollide => (_enemyBulletCollides, EnemyBulletCollidePool),
            EventKind.Explode => (_explosions, ExplosionPool),
            _ => (null, null),
        };
        if (pool is null || holder is null)
            return;
        pool.Take(made => Place(made, holder, new(x, y, z)));
    }

    /// <summary>At least one coin, however few are asked for.</summary>
    public void SpawnCoin(int coinNumber, Vector3 position)
    {
        for (var released = 0; released < Math.Max(coinNumber, 1); released++)
            _coins.Take(coin => Place(coin, CoinPool, position));
    }

    /// <summary>Puts a pooled object under its holder, where a new one was made, at a place.</summary>
    private static void Place(Node made, Node holder, Vector3 position)
    {
        // Parent first, then position: without keepWorldPose the change of parent can move the
        // object, so a place set earlier could be lost.
        made.SetParent(holder, keepWorldPose: false);
        made.Position = position;
    }

    public void IncreaseCoin()
    {
        // Both totals rise by CoinFactor: with the default 2, a player starting from nothing
        // reaches the medal at 200 on the hundredth coin caught. The medal flags keep later coins
        // from awarding it again.
        CurrentCoin += CoinFactor;
        CoinsReached += CoinFactor;
        UiManager.UpdateCoin(CurrentCoin);
        if (!HasMedal2 && CoinsReached >= 200)
            HasMedal2 = Award(AlienDefenceConstants.Medals2, 1);
        if (!HasMedal3 && CoinsReached >= 500)
            HasMedal3 = Award(AlienDefenceConstants.Medals3, 2);
    }

    public void IncreaseScore(float bonus)
    {
        Score += bonus;
        UiManager.UpdateScore(Score);
    }

    public void DamageWall(int damage)
    {
        // The wall falls once, and a won level is not lost to a late hit.
        if (WallHitPoints <= 0 || Win || Decided)
            return;
        // From 100, three hits of 35 leave 65, 30 and -5: the first damaged picture, the second,
        // then the fall, where the points are set to 0 before they are shown.
        WallHitPoints -= damage;
        if (WallHitPoints is > BadlyDamagedTop and <= DamagedTop)
            WallSprite.Sprite = WallBreakSprite[0];
        else if (WallHitPoints is >= 1 and <= BadlyDamagedTop)
            WallSprite.Sprite = WallBreakSprite[1];
        if (WallHitPoints <= 0)
        {
            WallHitPoints = 0;
            WallAnimator.Restart(WallAnimator.Clips[^1].Name);
            _waves?.Stop();
            // Set before the event goes out, since its handlers run at once: a kill counted during
            // or after them meets the flag in CheckTotalEnemies and can't win the level.
            Lost = true;
            EventManager.LoseLevel();
            Win = false;
            UiManager.PrepareShowEndGameNotify(false);
            SoundManager.PlayAudio(SoundManager.LoseSound);
        }
        UiManager.UpdateWallHitPoints(WallHitPoints);
    }

    /// <summary>The last level has been won in this visit.</summary>
    public bool Decided { get; private set; }

    public void CheckTotalEnemies()
    {
        // EnemyBody calls this when a dead alien is switched off. Kills still count towards the
        // medals after the outcome is settled, because the return comes below those checks.
        TotalEnemiesDead++;
        if (!HasMedal1)
            HasMedal1 = Award(AlienDefenceConstants.Medals1, 0);
        EnemiesDead++;
        if (!HasMedal4 && EnemiesDead >= 100)
            HasMedal4 = Award(AlienDefenceConstants.Medals4, 3);
        if (!HasMedal5 && EnemiesDead >= 300)
            HasMedal5 = Award(AlienDefenceConstants.Medals5, 4);
        if (!HasMedal6 && EnemiesDead >= 600)
            HasMedal6 = Award(AlienDefenceConstants.Medals6, 5);
        // After the wall's fall, or once the level is won, the outcome stands.
        if (TotalEnemiesDead < TotalEnemies || IsSpawningEnemies || Lost || Win || Decided)
            return;
        // CurrentLevel counts from 1: with 10 levels, winning level 9 stores 10, while winning
        // level 10 takes the other branch, which leaves the stored level alone.
        if (CurrentLevel < Levels.Count)
        {
            // Tested before the increment, while CurrentLevel still names the level just won.
            if (CurrentLevel == MedalSevenLevel && !HasMedal7)
                HasMedal7 = Award(AlienDefenceConstants.Medals7, 6);
            CurrentLevel++;
            Prefs.SetInt(AlienDefenceConstants.Level, CurrentLevel);
            Prefs.SetFloat(AlienDefenceConstants.Score, Score);
            Win = true;
            UiManager.PrepareShowEndGameNotify(true);
        }
        else
        {
            if (!HasMedal8)
                HasMedal8 = Award(AlienDefenceConstants.Medals8, 7);
            // Plays the part that Win has on earlier levels: DamageWall and the check above test
            // it, so a late hit or kill can't change the outcome or show the final notice twice.
            Decided = true;
            UiManager.PrepareShowFinalNotify();
        }
        SoundManager.PlayAudio(SoundManager.WinSound);
    }

    /// <summary>Stores a medal as held and shows its notification; true, for the medal's flag.</summary>
    public bool Award(string key, int index)
    {
        Prefs.SetInt(key, 1);
        // The index must name the same medal as the key: it is the key's number less one, as with
        // Medals1 and 0 or Medals10 and 9.
        UiManager.GetMedal(index);
        return true;
    }
}
