/*
 * Drives the climb by recycling a fixed stock of objects. GameInit fills five queues, lays the
 * first tiles, scatters the rest and switches the player on. After that the tiles keep it going:
 * one that drops below the floor comes back through AddInActiveObjectToPool, which calls
 * CreateTile to lay the next, roll for an item, an enemy and a coin, raise the enemy chance and
 * add score. Objects learn their kind from the node name, so name and position are set before a
 * node is activated. EndGame stops the cycle by changing gameState.
 */
namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>
/// Runs the climb: the start menu or an immediate start, the five pools, the tiles placed above the player as others
/// drop out below, the items, coins and enemies among them, the rising enemy chance, the score and the end.
/// </summary>
public sealed partial class TileClimb_GameManager : Component
{
    public const string HistoryKey = "TileClimbhistory";
    public const string DifficultyKey = "TileClimbDiff";
    public const string SkinKey = "TileClimbSkin";
    public const int HardestDifficulty = 2;
    public const float VrRestartSeconds = 4;
    public const float TileRange = 5.5f;
    public const float ScatterRange = 4.5f;

    /// <summary>Items go only onto tiles above this height, clear of the start.</summary>
    public const float ItemLeastHeight = 5;
    public const float ItemLift = 0.6f;
    public const float DifficultyStepSeconds = 0.1f;

    private static readonly int[] UnbrokenKinds = [0, 2, 3, 4, 5];

    private readonly Func<Node>[] _templates;
    /// <summary>
    /// Indexed by the number of the TileClimb_ObjectType, as _templates is, so the templates must
    /// be passed in the order of that enum.
    /// </summary>
    private readonly Queue<Node>[] _pools = [new(), new(), new(), new(), new()];
    private bool _isInit = true;

    public TileClimb_GameManager(IReadOnlyList<Func<Node>> templates, TileClimb_GameSetting advance, float firstTileY)
    {
        (_templates, Advance, currentY) = ([.. templates], advance, firstTileY);
        BuildPanels();
    }

    public enum TileClimb_GameState
    {
        PAUSED,
        RUNNING,
        GAMEOVER,
    }

    /// <summary>The scene's manager, while one lives.</summary>
    public static TileClimb_GameManager? Instance =>
        Runtime.Current.Get<Slot>().Live is { IsAlive: true } live ? live : null;

    public required IReadOnlyList<Skin> PlayerSkins { get; init; }
    public required IReadOnlyList<AudioClip?> SounClips { get; init; }
    public TileClimb_GameSetting Advance { get; }
    public TileClimb_GameState gameState { get; private set; } = TileClimb_GameState.PAUSED;
    public required Node floor { get; init; }
    public required TileClimb_Player Player { get; init; }
    public required Node Parent { get; init; }
    public required Node bulletSpawnPos { get; init; }
    public SoundSource SoundSource { get; } = new();
    public int initialSize { get; } = 30;
    public int diffent { get; private set; }
    public int _diff { get; private set; }
    public float totalsum { get; private set; }
    /// <summary>
    /// The height for the next tile; each tile laid raises it by a gap drawn from that tile's own
    /// settings.
    /// </summary>
    public float currentY { get; private set; }
    public float lastTime { get; private set; }
    /// <summary>
    /// The amount added to the chance in Advance at each raise, not the chance that GenerateEnemy
    /// rolls against.
    /// </summary>
    public float enemyProbabillity { get; private set; } = 0.01f;
    public bool isInit => _isInit;

    public int Coin
    {
        get;
        set
        {
            field = value;
            TextGameCoin.Text = $"{value}";
        }
    }

    public int Score
    {
        get;
        set
        {
            field = value;
            TextGameScore.Text = $"{value}";
        }
    }

    /// <summary>The objects waiting in a pool, first out first.</summary>
    public IReadOnlyCollection<Node> Pool(TileClimb_ObjectType type) => _pools[(int)type];

    public void OnPlayBtnOnClick()
    {
        // A level above 2 means that none was fixed beforehand, so the player picks one in the
        // panel.
        if (_diff > HardestDifficulty)
            PanelChoose.Open();
        else
            StartGame(_diff);
    }

    public void StartGame(int diff)
    {
        // Saved before the start, because OnCreate reads the skin and OnStart the difficulty again
        // after a reload.
        Prefs.SetInt(SkinKey, DropdownSkin.Value);
        Prefs.SetInt(DifficultyKey, diff);
        GameInit(diff);
    }

    /// <summary>
    /// The order matters: the draw of a kind needs the total weight, laying needs filled pools, and
    /// items need tiles to stand on. Each call adds another 30 objects to each pool.
    /// </summary>
    public void GameInit(int diff)
    {
        diffent = diff;
        enemyProbabillity = diff switch
        {
            2 => 0.04f,
            1 => 0.02f,
            _ => 0.01f,
        };
        PanelMain.Close();
        PanelChoose.Close();
        PanelGame.Active = true;
        GetAllWeight();
        GenerateTilePool();
        GenerateItemPool();
        GenerateCoinPool();
        GenerateEnemyPool();
        GenerateBulletPool();
        _isInit = true;
        // Thirty calls use up the thirty pooled tiles, so from here on a new tile comes from one
        // that has dropped out below.
        for (var i = 0; i < initialSize; i++)
            GenerateTile();
        _isInit = false;
        for (var i = 0; i < initialSize; i++)
            GenerateItem();
        for (var i = 0; i < initialSize; i++)
            GenerateCoin();
        for (var i = 0; i < initialSize; i++)
            GenerateEnemy();
        // A saved number beyond the list falls back to the last skin. The list must not be empty,
        // as Clamp throws when its upper bound is below the lower.
        var skin = PlayerSkins[Math.Clamp(DropdownSkin.Value, 0, PlayerSkins.Count - 1)];
        Player.Node.Active = true;
        Player.SetInitConfig(skin.PlatFormSkin, skin.MoveSkin);
        gameState = TileClimb_GameState.RUNNING;
    }

    public void SetTagLevel()
    {
        _diff = GameStatic.GameTrainDifficulty;
        if (_diff > HardestDifficulty)
            return;
        Prefs.SetInt(DifficultyKey, _diff);
        DifficultyBadge.Show(LeftTopLevelGroup, _diff);
    }

    /// <summary>
    /// SetTileByRandomNumber adds the same weights in the same order, so this must run again if a
    /// weight changes; weights of 40, 6, 12, 8, 12 and 8 give 86.
    /// </summary>
    public void GetAllWeight()
    {
        totalsum = 0;
        for (var kind = 0; kind <= 5; kind++)
            totalsum += Advance.Kind(kind).weight;
    }

    /// <summary>
    /// Tiles go under the manager's own node, because GenerateItem takes its first children to be
    /// the tiles; the other objects go under Parent to stay out of that list.
    /// </summary>
    public void GenerateTilePool() => Fill(TileClimb_ObjectType.Tile, Node);

    public void GenerateItemPool() => Fill(TileClimb_ObjectType.Item, Parent);

    public void GenerateCoinPool() => Fill(TileClimb_ObjectType.Coin, Parent);

    public void GenerateEnemyPool() => Fill(TileClimb_ObjectType.Enemy, Parent);

    public void GenerateBulletPool() => Fill(TileClimb_ObjectType.Bullet, Parent);

    public void GenerateTile()
    {
        if (!_pools[(int)TileClimb_ObjectType.Tile].TryDequeue(out var tile))
            return;
        var kind = SetTileByRandomNumber(Rng.Range(0f, totalsum));
        if (_isInit && kind == 1)
            kind = IsRandNum(kind);
        var x = Rng.Range(-TileRange, TileRange);
        if (kind == -1)
        {
            // Goes back into the queue, or the stock of tiles would shrink by one for good.
            _pools[(int)TileClimb_ObjectType.Tile].Enqueue(tile);
            return;
        }
        tile.Position = new(x, currentY, 0);
        var setting = Advance.Kind(kind);
        // The gap belongs to the tile just laid and lies above it: laid at 10 with a gap of 0.9 to
        // 1.3, it puts the next between 10.9 and 11.3.
        currentY += Rng.Range(setting.minHeight, setting.maxHeight);
        // Must come before Active, since switching the tile on makes it read its kind from the
        // name and its start from the position.
        tile.Name = $"{kind}";
        tile.Active = true;
    }

    public void GenerateItem()
    {
        if (Rng.Range(0f, 1f) >= Advance.itemProbabillity)
            return;
        var tiles = Node.Children.Take(initialSize).ToList();
        // Without this test the loop below would never end when no tile qualifies.
        if (!tiles.Any(CarriesItem))
            return;
        var under = Rng.Pick(tiles);
        // Drawing again until one fits gives the tiles that qualify an equal chance.
        while (!CarriesItem(under))
            under = Rng.Pick(tiles);
        if (!_pools[(int)TileClimb_ObjectType.Item].TryDequeue(out var item))
            return;
        item.Name = $"{Rng.Range(0, 2)}";
        item.Position = under.Position + new Vector3(0, ItemLift, 0);
        item.Active = true;
    }

    public void GenerateCoin()
    {
        if (Rng.Range(0f, 1f) >= Advance.coinProbabillity)
            return;
        var x = Rng.Range(-ScatterRange, ScatterRange);
        if (!_pools[(int)TileClimb_ObjectType.Coin].TryDequeue(out var coin))
            return;
        coin.Name = "Coin";
        // Laying a tile has already moved currentY on, so the coin hangs at the height of the next
        // tile, not of the last one laid.
        coin.Position = new(x, currentY, 0);
        coin.Active = true;
    }

    public void GenerateEnemy()
    {
        // This chance grows during play; once it is above 1 the roll no longer holds an enemy
        // back, only an empty pool does.
        if (Rng.Range(0f, 1f) >= Advance.enemyProbabillity)
            return;
        var x = Rng.Range(-ScatterRange, ScatterRange);
        if (!_pools[(int)TileClimb_ObjectType.Enemy].TryDequeue(out var enemy))
            return;
        enemy.Name = $"{Rng.Range(0, TileClimb_Enemy.Kinds)}";
        enemy.Position = new(x, currentY, 0);
        enemy.Active = true;
    }

    /// <summary>The kind whose running sum of weights first reaches the number, or -1 beyond the total.</summary>
    public int SetTileByRandomNumber(float number)
    {
        // With weights of 40, 6, 12, 8, 12 and 8, a draw of 43 passes 40 and stops at 46, kind 1,
        // and a draw of 60 stops at 66, kind 3.
        var sum = 0f;
        for (var kind = 0; kind <= 5; kind++)
        {
            sum += Advance.Kind(kind).weight;
            if (sum >= number)
                return kind;
        }
        return -1;
    }

    /// <summary>While the first tiles are laid, a broken one is swapped for one of the others, evenly.</summary>
    public int IsRandNum(int rand) => _isInit && rand == 1 ? Rng.Pick(UnbrokenKinds) : rand;

    /// <summary>Takes the next object of a pool, or null when it is empty; a shot also goes to the muzzle and on.</summary>
    public Node? GetInactiveObject(TileClimb_ObjectType type)
    {
        if (!_pools[(int)type].TryDequeue(out var taken))
            return null;
        if (type == TileClimb_ObjectType.Bullet)
        {
            // Placed before it is switched on, because the shot throws itself upwards on being
            // enabled. Other types are returned still switched off, for the caller to place and
            // activate.
            taken.Position = bulletSpawnPos.Position;
            taken.Active = true;
        }
        return taken;
    }

    /// <summary>
    /// A tile handed in may be laid again before this returns, so the caller must have its body at
    /// rest and leave the node alone afterwards. There is no check for a node already queued;
    /// queued twice, it would be handed out twice.
    /// </summary>
    public void AddInActiveObjectToPool(Node go, TileClimb_ObjectType type)
    {
        go.Active = false;
        _pools[(int)type].Enqueue(go);
        if (type == TileClimb_ObjectType.Tile)
            CreateTile();
    }

    /// <summary>One step of the climb, for every tile that has dropped out below.</summary>
    public void CreateTile()
    {
        if (gameState == TileClimb_GameState.GAMEOVER)
            return;
        GenerateTile();
        GenerateItem();
        GenerateEnemy();
        GenerateCoin();
        IncreaseDifficult(DifficultyStepSeconds);
        // A tile passed is worth 1, 2 or 3 points at difficulty 0, 1 or 2.
        Score += diffent + 1;
    }

    public void IncreaseDifficult(float time)
    {
        // Several tiles dropping out within the given time raise the chance only once, so a fast
        // flight upwards does not flood the climb with enemies.
        if (Time.Elapsed - lastTime <= time)
            return;
        lastTime = Time.Elapsed;
        Advance.enemyProbabillity += enemyProbabillity;
    }

    public void EndGame()
    {
        // A second touch after the end must not play the sound, show the panel or set the restart
        // timer again.
        if (gameState == TileClimb_GameState.GAMEOVER)
            return;
        gameState = TileClimb_GameState.GAMEOVER;
        PlaySound(3);
        Player.Node.Active = false;
        // Stored before the panel is shown, so a new record already appears there as the best.
        if (Prefs.GetInt(HistoryKey) < Score)
            Prefs.SetInt(HistoryKey, Score);
        PanelOver.Show($"{Score}", $"历史最佳：{Prefs.GetInt(HistoryKey)}");
        if (GameFlow.IsVr)
            After(VrRestartSeconds, VRGameOver);
    }

    public void VRGameOver() => LoadScene(false);

    public void LoadScene(bool mian) => GameFlow.Reload(mian);

    public void Toggle_Music(bool toggle) => Audio.Volume = toggle ? 1 : 0;

    public void PlaySound(int index)
    {
        // An index out of range or an empty slot is silently skipped.
        if (index >= 0 && index < SounClips.Count && SounClips[index] is { } clip)
            SoundSource.PlayOnce(clip);
    }

    protected override void OnCreate()
    {
        // Tiles, coins, enemies and shots find the manager through Instance, so it registers
        // before the pools are filled.
        Runtime.Current.Get<Slot>().Live = this;
        Node.Add(SoundSource);
        DropdownSkin.SetQuietly(Prefs.GetInt(SkinKey));
        Player.Node.Active = false;
    }

    protected override void OnStart()
    {
        SetTagLevel();
        // Only the main game outside a headset waits at the menu; otherwise play starts at once
        // with the stored difficulty, which SetTagLevel may just have written.
        if (GameStatic.IsGameMain && !GameFlow.IsVr)
            return;
        GameInit(Prefs.GetInt(DifficultyKey));
    }

    protected override void OnDestroy()
    {
        var slot = Runtime.Current.Get<Slot>();
        // Cleared only if it still holds this manager, so one that has registered since is not
        // wiped out.
        if (slot.Live == this)
            slot.Live = null;
    }

    /// <summary>
    /// Kinds 4 and 5 are left out because an item is placed once and would not follow a moving
    /// tile.
    /// </summary>
    private static bool CarriesItem(Node tile) =>
        tile.Active
        && int.TryParse(tile.Name, out var kind)
        && kind is >= 0 and <= 3
        && tile.Position.Y > ItemLeastHeight;

    private void Fill(TileClimb_ObjectType type, Node parent)
    {
        var pool = _pools[(int)type];
        for (var i = 0; i < initialSize; i++)
        {
            var made = Node.Build(() => _templates[(int)type]().Under(parent));
            made.Active = false;
            // Only a placeholder: tiles, items and enemies get their kind as a name when they are
            // laid.
            made.Name = $"{i}";
            pool.Enqueue(made);
        }
    }

    /// <summary>A look of the player: its name in the menu, and its pictures standing and moving.</summary>
    public sealed record Skin(string Name, Sprite PlatFormSkin, Sprite MoveSkin);

    private sealed class Slot
    {
        public TileClimb_GameManager? Live;
    }
}
