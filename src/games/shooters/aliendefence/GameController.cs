namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// The spine of a visit to the gameplay scene: it loads the saved progress, runs the level's waves, pools aliens,
/// effects and coins, keeps the wall, the coins and the score, awards the medals of kills and coins, and decides the
/// level. Once the level is won or lost, that outcome stands.
/// </summary>
public sealed partial class GameController : SceneSingleton<GameController>
{
    private const int DamagedTop = 65;
    private const int BadlyDamagedTop = 30;
    private const int MedalSevenLevel = 7;

    private readonly Dictionary<EnemyType, (Func<Node> Template, Node Holder, List<Node> List)> enemies = [];
    private Routine? waves;

    public EventManager eventManager { get; private set; } = null!;
    public UIManager uiManager { get; private set; } = null!;
    public SoundManager soundManager { get; private set; } = null!;

    public required Func<Node> normalOnGround { get; init; }
    public required Func<Node> bigOnGround { get; init; }
    public required Func<Node> meleeOnGround { get; init; }
    public required Func<Node> boom { get; init; }
    public required Func<Node> normalOnAir { get; init; }
    public required Func<Node> bigOnAir { get; init; }
    public required Func<Node> ship { get; init; }
    public required Func<Node> humanBulletCollidePrefab { get; init; }
    public required Func<Node> enemyBulletCollidePrefab { get; init; }
    public required Func<Node> explosionPrefab { get; init; }

    /// <summary>Coins credited for each coin caught.</summary>
    public int coinFactor { get; init; } = 2;
    public required Func<Node> coinPrefab { get; init; }
    public required Node pointPullCoin { get; init; }
    public int wallHP { get; private set; } = 100;
    public required SpriteRenderer wallSprite { get; init; }

    /// <summary>The damaged wall, then the badly damaged one.</summary>
    public required IReadOnlyList<Sprite> wallBreakSpr { get; init; }
    public required Animator wallAnim { get; init; }
    public required Node helper { get; init; }
    public required IReadOnlyList<Node> humanRocketGroup3 { get; init; }
    public required IReadOnlyList<Node> humanRocketGroup5 { get; init; }
    public required Node grenade { get; init; }
    public int currentLevel { get; private set; } = 1;
    public required IReadOnlyList<Level> levels { get; init; }

    public Node humanBulletCollidePool { get; private set; } = null!;
    public Node enemyBulletCollidePool { get; private set; } = null!;
    public Node explosionPool { get; private set; } = null!;
    public Node coinPool { get; private set; } = null!;
    public List<Node> humanBulletCollideList { get; private set; } = [];
    public List<Node> enemyBulletCollideList { get; private set; } = [];
    public List<Node> explosionsList { get; private set; } = [];
    public List<Node> coinList { get; private set; } = [];

    public bool isSpawningEnemies { get; private set; }
    public int TotalEnemies { get; set; }
    public int totalEnemiesDead { get; private set; }
    public float score { get; private set; }
    public bool getMedal_1 { get; private set; }
    public bool getMedal_2 { get; private set; }
    public bool getMedal_3 { get; private set; }
    public bool getMedal_4 { get; private set; }
    public bool getMedal_5 { get; private set; }
    public bool getMedal_6 { get; private set; }
    public bool getMedal_7 { get; private set; }
    public bool getMedal_8 { get; private set; }
    public bool getMedal_10 { get; set; }

    public Node PointPullCoin => pointPullCoin;
    public float CurrentCoin { get; set; }
    public float CoinsReached { get; set; }
    public int EnemiesDead { get; set; }
    public int MissilesUsed { get; set; }
    public bool Win { get; set; }

    /// <summary>The wall has fallen in this visit.</summary>
    public bool Lost { get; private set; }

    protected override void OnEnable()
    {
        eventManager = EventManager.Instance;
        eventManager.OnSpawnEffect += GetEffect;
        eventManager.OnSpawnCoin += SpawnCoin;
        eventManager.OnGetCoin += IncreaseCoin;
        eventManager.OnGetScore += IncreaseScore;
        eventManager.OnHumanWallIsAttack += DecreaseWallHP;
    }

    protected override void OnDisable()
    {
        eventManager.OnSpawnEffect -= GetEffect;
        eventManager.OnSpawnCoin -= SpawnCoin;
        eventManager.OnGetCoin -= IncreaseCoin;
        eventManager.OnGetScore -= IncreaseScore;
        eventManager.OnHumanWallIsAttack -= DecreaseWallHP;
    }

    protected override void OnStart()
    {
        uiManager = UIManager.Alive!;
        soundManager = SoundManager.Alive!;
        CurrentCoin = Prefs.GetFloat(AlienDefenceConstants.COIN);
        uiManager.UpdateCoin(CurrentCoin);
        score = Prefs.GetFloat(AlienDefenceConstants.SCORE);
        uiManager.UpdateScore(score);
        CoinsReached = Prefs.GetFloat(AlienDefenceConstants.COINS_REACHED);
        MissilesUsed = Prefs.GetInt(AlienDefenceConstants.MISSILES_USED);
        EnemiesDead = Prefs.GetInt(AlienDefenceConstants.ENEMIES_DEAD);
        InitSomeObject();
        CheckMedals();
        CheckLevelStatus();
    }

    public void InitSomeObject()
    {
        humanBulletCollidePool = new Node("Human Bullet Collide Effect Pool");
        enemyBulletCollidePool = new Node("Enemy Bullet Collide Effect Pool");
        explosionPool = new Node("Explosion Pool");
        coinPool = new Node("Coin pack pool");
        (humanBulletCollideList, enemyBulletCollideList, explosionsList, coinList) = ([], [], [], []);
        enemies.Clear();
        enemies[EnemyType.NORMAL_ON_GROUND] = (normalOnGround, new Node("Normal On Ground Pool"), []);
        enemies[EnemyType.BIG_ON_GROUND] = (bigOnGround, new Node("Big On Ground Pool"), []);
        enemies[EnemyType.MELEE_ON_GROUND] = (meleeOnGround, new Node("Melee On Ground Pool"), []);
        enemies[EnemyType.BOOM] = (boom, new Node("Boom Pool"), []);
        enemies[EnemyType.NORMAL_ON_AIR] = (normalOnAir, new Node("Normal On Air Pool"), []);
        enemies[EnemyType.BIG_ON_AIR] = (bigOnAir, new Node("Big On Air Pool"), []);
        enemies[EnemyType.SHIP] = (ship, new Node("Ship Pool"), []);
    }

    /// <summary>The pooled aliens of one kind, active or not.</summary>
    public IReadOnlyList<Node> EnemyList(EnemyType type) => enemies[type].List;

    public void CheckMedals()
    {
        static bool Held(string key) => Prefs.GetInt(key) == 1;
        getMedal_1 = Held(AlienDefenceConstants.MEDALS_1);
        getMedal_2 = Held(AlienDefenceConstants.MEDALS_2);
        getMedal_3 = Held(AlienDefenceConstants.MEDALS_3);
        getMedal_4 = Held(AlienDefenceConstants.MEDALS_4);
        getMedal_5 = Held(AlienDefenceConstants.MEDALS_5);
        getMedal_6 = Held(AlienDefenceConstants.MEDALS_6);
        getMedal_7 = Held(AlienDefenceConstants.MEDALS_7);
        getMedal_8 = Held(AlienDefenceConstants.MEDALS_8);
        getMedal_10 = Held(AlienDefenceConstants.MEDALS_10);
    }

    /// <summary>The levels whose tutorial the player closes before it starts.</summary>
    public static bool HasTutorial(int level) => level is 1 or 2 or 3 or 6 or 10;

    public void CheckLevelStatus()
    {
        currentLevel = Prefs.GetInt(AlienDefenceConstants.LEVEL, 1);
        if (HasTutorial(currentLevel))
            uiManager.ShowTutorials(currentLevel);
        else
            StartLevel();
    }

    public void StartLevel()
    {
        uiManager.StageNotify(currentLevel);
        waves = Run(GenerateLevel(currentLevel));
    }

    public IEnumerable<Wait> GenerateLevel(int level)
    {
        // A stored level beyond the table plays the last one.
        var phases = levels[Math.Clamp(level - 1, 0, levels.Count - 1)].phases;
        isSpawningEnemies = true;
        foreach (var phase in phases)
        {
            yield return Wait.Seconds(phase.timeDelay);
            for (var sent = 0; sent < phase.enemyAmount; sent++)
            {
                GetEnemies(phase.type);
                TotalEnemies++;
                if (sent < phase.enemyAmount - 1)
                    yield return Wait.Seconds(phase.spawnRate);
            }
        }
        isSpawningEnemies = false;
    }

    public void GetEnemies(EnemyType type)
    {
        var (_, holder, list) = enemies[type];
        foreach (var enemy in list)
        {
            if (enemy.Active)
                continue;
            enemy.Active = true;
            return;
        }
        CreateEnemy(type, holder);
    }

    public void CreateEnemy(EnemyType type, Node holder)
    {
        var (template, _, list) = enemies[type];
        var enemy = Node.Build(() =>
        {
            var made = template();
            made.SetParent(holder, keepWorldPose: false);
            made.Position = Vector3.Zero;
            return made;
        });
        list.Add(enemy);
        enemy.Get<RangedEnemy>()?.GetBoundCamera();
        enemy.Get<MeleeEnemy>()?.GetBoundCamera();
        enemy.Get<Bomber>()?.GetBoundCamera();
        enemy.Get<EnemyShip>()?.GetBoundCamera();
        enemy.Active = false;
        enemy.Active = true;
    }

    public void GetEffect(EventKind eventName, float x, float y, float z)
    {
        var (template, holder, list) = eventName switch
        {
            EventKind.HUMAN_BULLET_COLLIDE => (
                humanBulletCollidePrefab,
                humanBulletCollidePool,
                humanBulletCollideList
            ),
            EventKind.ENEMY_BULLET_COLLIDE => (
                enemyBulletCollidePrefab,
                enemyBulletCollidePool,
                enemyBulletCollideList
            ),
            EventKind.EXPLODE => (explosionPrefab, explosionPool, explosionsList),
            _ => (null, null, null),
        };
        if (template is null || holder is null || list is null)
            return;
        Release(template, holder, list, new(x, y, z));
    }

    public void SpawnCoin(int coinNumber, Vector3 position)
    {
        var released = 0;
        foreach (var coin in coinList)
        {
            if (coin.Active)
                continue;
            coin.Position = position;
            coin.Active = true;
            if (++released >= coinNumber)
                return;
        }
        do coinList.Add(Make(coinPrefab, coinPool, position));
        while (++released < coinNumber);
    }

    /// <summary>Moves the first idle object of a pool to a place and wakes it, or makes a new one there.</summary>
    private static void Release(Func<Node> template, Node holder, List<Node> list, Vector3 position)
    {
        foreach (var made in list)
        {
            if (made.Active)
                continue;
            made.Position = position;
            made.Active = true;
            return;
        }
        list.Add(Make(template, holder, position));
    }

    private static Node Make(Func<Node> template, Node holder, Vector3 position) =>
        Node.Build(() =>
        {
            var made = template();
            made.SetParent(holder, keepWorldPose: false);
            made.Position = position;
            return made;
        });

    public void IncreaseCoin()
    {
        CurrentCoin += coinFactor;
        CoinsReached += coinFactor;
        uiManager.UpdateCoin(CurrentCoin);
        if (!getMedal_2 && CoinsReached >= 200)
            getMedal_2 = Award(AlienDefenceConstants.MEDALS_2, 1);
        if (!getMedal_3 && CoinsReached >= 500)
            getMedal_3 = Award(AlienDefenceConstants.MEDALS_3, 2);
    }

    public void IncreaseScore(float bonus)
    {
        score += bonus;
        uiManager.UpdateScore(score);
    }

    public void DecreaseWallHP(int damage)
    {
        // The wall falls once, and a won level is not lost to a late hit.
        if (wallHP <= 0 || Win || Decided)
            return;
        wallHP -= damage;
        if (wallHP is > BadlyDamagedTop and <= DamagedTop)
            wallSprite.Sprite = wallBreakSpr[0];
        else if (wallHP is >= 1 and <= BadlyDamagedTop)
            wallSprite.Sprite = wallBreakSpr[1];
        if (wallHP <= 0)
        {
            wallHP = 0;
            wallAnim.Restart(wallAnim.Clips[^1].Name);
            waves?.Stop();
            Lost = true;
            eventManager.LoseLevel();
            Win = false;
            uiManager.PrepareShowEndGameNotify(false);
            soundManager.PlayAudio(soundManager.loseAS);
        }
        uiManager.UpdateWallHP(wallHP);
    }

    /// <summary>The last level has been won in this visit.</summary>
    public bool Decided { get; private set; }

    public void CheckTotalEnemies()
    {
        totalEnemiesDead++;
        if (!getMedal_1)
            getMedal_1 = Award(AlienDefenceConstants.MEDALS_1, 0);
        EnemiesDead++;
        if (!getMedal_4 && EnemiesDead >= 100)
            getMedal_4 = Award(AlienDefenceConstants.MEDALS_4, 3);
        if (!getMedal_5 && EnemiesDead >= 300)
            getMedal_5 = Award(AlienDefenceConstants.MEDALS_5, 4);
        if (!getMedal_6 && EnemiesDead >= 600)
            getMedal_6 = Award(AlienDefenceConstants.MEDALS_6, 5);
        // After the wall's fall, or once the level is won, the outcome stands.
        if (totalEnemiesDead < TotalEnemies || isSpawningEnemies || Lost || Win || Decided)
            return;
        if (currentLevel < levels.Count)
        {
            if (currentLevel == MedalSevenLevel && !getMedal_7)
                getMedal_7 = Award(AlienDefenceConstants.MEDALS_7, 6);
            currentLevel++;
            Prefs.SetInt(AlienDefenceConstants.LEVEL, currentLevel);
            Prefs.SetFloat(AlienDefenceConstants.SCORE, score);
            Win = true;
            uiManager.PrepareShowEndGameNotify(true);
        }
        else
        {
            if (!getMedal_8)
                getMedal_8 = Award(AlienDefenceConstants.MEDALS_8, 7);
            Decided = true;
            uiManager.PrepareShowFinalNotify();
        }
        soundManager.PlayAudio(soundManager.winAS);
    }

    /// <summary>Stores a medal as held and shows its notification; true, for the medal's flag.</summary>
    public bool Award(string key, int index)
    {
        Prefs.SetInt(key, 1);
        uiManager.GetMedal(index);
        return true;
    }
}
