namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>
/// Runs the climb: the start menu or an immediate start, the five pools, the tiles placed above the player as others
/// drop out below, the items, coins and enemies among them, the rising enemy chance, the score and the end.
/// </summary>
public sealed partial class TileClimbGame : Component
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

    /// <summary>
    /// How far above the tile it bounced off the player can still come down on another: a bounce lifts it about 3.2,
    /// and it must clear the other tile's top first. Found by trial, with room for the frame it sinks into a tile.
    /// </summary>
    public const float BounceReach = 2.7f;

    private static readonly int[] UnbrokenKinds = [0, 2, 3, 4, 5];

    private readonly Func<Node>[] _templates;
    private readonly Queue<Node>[] _pools = [new(), new(), new(), new(), new()];
    private bool _isInit = true;

    /// <summary>The last tile laid that bounces the player: its height and kind.</summary>
    private (float Y, int Kind) _foothold;

    public TileClimbGame(IReadOnlyList<Func<Node>> templates, TileClimbSettings advance, float firstTileY)
    {
        (_templates, Advance, CurrentY) = ([.. templates], advance, firstTileY);
        BuildPanels();
    }

    public enum GameState
    {
        Paused,
        Running,
        GameOver,
    }

    public required IReadOnlyList<Skin> PlayerSkins { get; init; }
    public required IReadOnlyList<AudioClip?> SoundClips { get; init; }
    public TileClimbSettings Advance { get; }
    public GameState State { get; private set; } = GameState.Paused;
    public required Node Floor { get; init; }
    public required TileClimbPlayer Player { get; init; }
    public required Node Parent { get; init; }
    public required Node BulletSpawnPoint { get; init; }
    public SoundSource SoundSource { get; } = new();
    public int InitialSize { get; } = 30;
    public int Difficulty { get; private set; }
    public int ChosenDifficulty { get; private set; }
    public float TotalWeight { get; private set; }
    public float CurrentY { get; private set; }
    public float LastTime { get; private set; }
    public float EnemyProbability { get; private set; } = 0.01f;
    public bool IsInit => _isInit;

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
    public IReadOnlyCollection<Node> Pool(PooledKind type) => _pools[(int)type];

    public void OnPlayClicked()
    {
        if (ChosenDifficulty > HardestDifficulty)
            PanelChoose.Open();
        else
            StartGame(ChosenDifficulty);
    }

    public void StartGame(int diff)
    {
        Prefs.SetInt(SkinKey, DropdownSkin.Value);
        Prefs.SetInt(DifficultyKey, diff);
        GameInit(diff);
    }

    public void GameInit(int diff)
    {
        Difficulty = diff;
        EnemyProbability = diff switch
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
        _foothold = (CurrentY, 0);
        for (var i = 0; i < InitialSize; i++)
            GenerateTile();
        _isInit = false;
        for (var i = 0; i < InitialSize; i++)
            GenerateItem();
        for (var i = 0; i < InitialSize; i++)
            GenerateCoin();
        for (var i = 0; i < InitialSize; i++)
            GenerateEnemy();
        var skin = PlayerSkins[Math.Clamp(DropdownSkin.Value, 0, PlayerSkins.Count - 1)];
        Player.Node.Active = true;
        Player.SetInitConfig(skin.PlatformSkin, skin.MoveSkin);
        State = GameState.Running;
    }

    public void SetTagLevel()
    {
        ChosenDifficulty = (int)TrainedCourse.Current.Difficulty;
        if (ChosenDifficulty > HardestDifficulty)
            return;
        Prefs.SetInt(DifficultyKey, ChosenDifficulty);
        DifficultyBadge.Show(LeftTopLevelGroup, ChosenDifficulty);
    }

    public void GetAllWeight()
    {
        TotalWeight = 0;
        for (var kind = 0; kind <= 5; kind++)
            TotalWeight += Advance.Kind(kind).Weight;
    }

    public void GenerateTilePool() => Fill(PooledKind.Tile, Node);

    public void GenerateItemPool() => Fill(PooledKind.Item, Parent);

    public void GenerateCoinPool() => Fill(PooledKind.Coin, Parent);

    public void GenerateEnemyPool() => Fill(PooledKind.Enemy, Parent);

    public void GenerateBulletPool() => Fill(PooledKind.Bullet, Parent);

    public void GenerateTile()
    {
        if (!_pools[(int)PooledKind.Tile].TryDequeue(out var tile))
            return;
        var kind = SetTileByRandomNumber(Rng.Range(0f, TotalWeight));
        if (_isInit && kind == 1)
            kind = UnbrokenUnlessStarted(kind);
        // Broken tiles in a row could leave the next tile that bounces beyond any jump.
        if (kind == 1 && !KeepsInReach())
            kind = Rng.Pick(UnbrokenKinds);
        var x = Rng.Range(-TileRange, TileRange);
        if (kind == -1)
        {
            _pools[(int)PooledKind.Tile].Enqueue(tile);
            return;
        }
        tile.Position = new(x, CurrentY, 0);
        if (kind != 1)
            _foothold = (CurrentY, kind);
        var setting = Advance.Kind(kind);
        CurrentY += Rng.Range(setting.MinHeight, setting.MaxHeight);
        tile.Name = $"{kind}";
        tile.Active = true;
    }

    public void GenerateItem()
    {
        if (Rng.Range(0f, 1f) >= Advance.ItemProbability)
            return;
        var tiles = Node.Children.Take(InitialSize).ToList();
        if (!tiles.Any(CarriesItem))
            return;
        var under = Rng.Pick(tiles);
        while (!CarriesItem(under))
            under = Rng.Pick(tiles);
        if (!_pools[(int)PooledKind.Item].TryDequeue(out var item))
            return;
        item.Name = $"{Rng.Range(0, 2)}";
        item.Position = under.Position + new Vector3(0, ItemLift, 0);
        item.Active = true;
    }

    public void GenerateCoin()
    {
        if (Rng.Range(0f, 1f) >= Advance.CoinProbability)
            return;
        var x = Rng.Range(-ScatterRange, ScatterRange);
        if (!_pools[(int)PooledKind.Coin].TryDequeue(out var coin))
            return;
        coin.Name = "Coin";
        coin.Position = new(x, CurrentY, 0);
        coin.Active = true;
    }

    public void GenerateEnemy()
    {
        if (Rng.Range(0f, 1f) >= Advance.EnemyProbability)
            return;
        var x = Rng.Range(-ScatterRange, ScatterRange);
        if (!_pools[(int)PooledKind.Enemy].TryDequeue(out var enemy))
            return;
        enemy.Name = $"{Rng.Range(0, ClimbEnemy.Kinds)}";
        enemy.Position = new(x, CurrentY, 0);
        enemy.Active = true;
    }

    /// <summary>The kind whose running sum of weights first reaches the number, or -1 beyond the total.</summary>
    public int SetTileByRandomNumber(float number)
    {
        var sum = 0f;
        for (var kind = 0; kind <= 5; kind++)
        {
            sum += Advance.Kind(kind).Weight;
            if (sum >= number)
                return kind;
        }
        return -1;
    }

    /// <summary>While the first tiles are laid, a broken one is swapped for one of the others, evenly.</summary>
    public int UnbrokenUnlessStarted(int rand) => _isInit && rand == 1 ? Rng.Pick(UnbrokenKinds) : rand;

    /// <summary>
    /// Whether a broken tile laid now leaves the tile after it within reach of the last one that bounces, wherever the
    /// moving kinds have gone up or down to; a spring reaches higher, as its bounce is the faster.
    /// </summary>
    public bool KeepsInReach()
    {
        var sway = Advance.MovingVertically.Distance;
        var below = _foothold.Kind == 5 ? sway : 0;
        var reach = _foothold.Kind == 3 ? BounceReach * ClimbTile.SpringFactor * ClimbTile.SpringFactor : BounceReach;
        return CurrentY + Advance.BrokenTile.MaxHeight + sway + below - _foothold.Y <= reach;
    }

    /// <summary>Takes the next object of a pool, or null when it is empty; a shot also goes to the muzzle and on.</summary>
    public Node? GetInactiveObject(PooledKind type)
    {
        if (!_pools[(int)type].TryDequeue(out var taken))
            return null;
        if (type == PooledKind.Bullet)
        {
            taken.Position = BulletSpawnPoint.Position;
            taken.Active = true;
        }
        return taken;
    }

    public void AddInActiveObjectToPool(Node go, PooledKind type)
    {
        go.Active = false;
        _pools[(int)type].Enqueue(go);
        if (type == PooledKind.Tile)
            CreateTile();
    }

    /// <summary>One step of the climb, for every tile that has dropped out below.</summary>
    public void CreateTile()
    {
        if (State == GameState.GameOver)
            return;
        GenerateTile();
        GenerateItem();
        GenerateEnemy();
        GenerateCoin();
        IncreaseDifficulty(DifficultyStepSeconds);
        Score += Difficulty + 1;
    }

    public void IncreaseDifficulty(float time)
    {
        if (Time.Elapsed - LastTime <= time)
            return;
        LastTime = Time.Elapsed;
        Advance.EnemyProbability += EnemyProbability;
    }

    public void EndGame()
    {
        if (State == GameState.GameOver)
            return;
        State = GameState.GameOver;
        PlaySound(TileClimbSound.Coin);
        Player.Node.Active = false;
        var best = new BestScore(HistoryKey);
        best.Raise(Score);
        PanelOver.Show($"{Score}", best.Text);
        if (GameFlow.IsVr)
            After(VrRestartSeconds, VRGameOver);
    }

    public void VRGameOver() => LoadScene(false);

    public void LoadScene(bool toMenu) => GameFlow.Reload(toMenu);

    public void ToggleMusic(bool toggle) => Audio.Volume = toggle ? 1 : 0;

    public void PlaySound(TileClimbSound sound)
    {
        var index = (int)sound;
        if (index >= 0 && index < SoundClips.Count && SoundClips[index] is { } clip)
            SoundSource.PlayOnce(clip);
    }

    protected override void OnCreate()
    {
        Node.Add(SoundSource);
        DropdownSkin.SetQuietly(Prefs.GetInt(SkinKey));
        Player.Node.Active = false;
    }

    protected override void OnStart()
    {
        SetTagLevel();
        if (TrainedCourse.Current.ShowsOwnMenu && !GameFlow.IsVr)
            return;
        GameInit(Prefs.GetInt(DifficultyKey));
    }

    private static bool CarriesItem(Node tile) =>
        tile.Active
        && int.TryParse(tile.Name, out var kind)
        && kind is >= 0 and <= 3
        && tile.Position.Y > ItemLeastHeight;

    private void Fill(PooledKind type, Node parent)
    {
        var pool = _pools[(int)type];
        for (var i = 0; i < InitialSize; i++)
        {
            var made = Node.Build(() => _templates[(int)type]().Under(parent));
            made.Active = false;
            made.Name = $"{i}";
            pool.Enqueue(made);
        }
    }

    /// <summary>A look of the player: its name in the menu, and its pictures standing and moving.</summary>
    public sealed record Skin(string Name, Sprite PlatformSkin, Sprite MoveSkin);
}
