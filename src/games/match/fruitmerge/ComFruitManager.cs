namespace Lumora.Games.Match.FruitMerge;

/// <summary>Supplies the fruits, lets the pointer slide and drop them, and merges those that touch.</summary>
/// <param name="spawnFruitPos">Where a new fruit waits; also the parent of all fruits.</param>
public sealed class ComFruitManager(Node spawnFruitPos, Camera camera, Glasses glasses) : Component
{
    private const ComFruitSeriesType LargestSupplied = ComFruitSeriesType.Kiwi;
    private const float EffectSeconds = 0.5f;

    private FruitTemplates _templates = new(FruitSkin.All[0], glasses);
    private (float Left, float Right) _screenEdges;
    private bool _isFalled;
    private bool _isCanSpawn;

    /// <summary>Raised with the points of each merge.</summary>
    public event Action<int>? Scored;

    /// <summary>The drop zone: the pointer counts only strictly between these.</summary>
    public float LeftX { get; set; }
    public float RightX { get; set; }

    /// <summary>The waiting fruit, or the last one released until the next comes or it merges.</summary>
    public ComFruit? CurFruit
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The nodes of all fruits, the waiting one included.</summary>
    public IReadOnlyList<Node> Fruits => spawnFruitPos.Children;

    public void GameInit(int skin)
    {
        LoadFruitsPrefab(skin);
        _screenEdges = ComTools.ScreenEdges(spawnFruitPos, camera);
        Run(SpawnRandomFruit(spawnFruitPos.Position2D));
    }

    /// <param name="isCompound">A merged fruit falls at once; any other waits.</param>
    public ComFruit SpawnFruit(ComFruitSeriesType fruitSeriesType, Vector2 pos, bool isCompound) =>
        Node.Build(() =>
        {
            var fruit = _templates.Fruit(fruitSeriesType).Under(spawnFruitPos).Scaled(ComGameConfig.FRUIT_SCALE);
            fruit.Node.Position2D = pos;
            fruit.Init(fruitSeriesType, OnCompoundAction);
            if (isCompound)
                fruit.EnableFruit();
            return fruit;
        });

    /// <summary>Freezes the pile and ends the supply.</summary>
    public void OnGameOver()
    {
        StopRoutines();
        Enabled = false;
        foreach (var fruit in spawnFruitPos.AllInChildren<ComFruit>())
            fruit.DisableFruit();
    }

    protected override void OnUpdate() => UpdateFruitOperation();

    private void LoadFruitsPrefab(int skin) => _templates = new(FruitSkin.All[skin], glasses);

    private IEnumerable<Wait> SpawnRandomFruit(Vector2 pos)
    {
        _isCanSpawn = false;
        yield return Wait.Seconds(ComGameConfig.FRUIT_SPAWN_INTERVAL_TIME);
        Audio.Play(FruitMergeArt.SpawnClip);
        CurFruit = SpawnFruit((ComFruitSeriesType)Rng.Range(0, (int)LargestSupplied + 1), pos, isCompound: false);
        (_isFalled, _isCanSpawn) = (false, true);
    }

    private void UpdateFruitOperation()
    {
        if (Pointer.IsOverUi || Input.PointerDown)
            return;
        var x = ComTools.ScreenPosToWorldPos(Node, camera, Input.PointerPosition).X;
        if (x <= LeftX || x >= RightX)
            return;
        if (Input.PointerHeld)
            UpdateCurFuritPos(x);
        else if (Input.PointerUp)
            Release();
    }

    private void Release()
    {
        _isFalled = true;
        CurFruit?.Fall();
        if (_isCanSpawn)
            Run(SpawnRandomFruit(spawnFruitPos.Position2D));
    }

    private void UpdateCurFuritPos(float x)
    {
        if (!_isFalled && CurFruit is { } fruit)
            fruit.Node.Position2D = ClampFruitPos(fruit, x);
    }

    private Vector2 ClampFruitPos(ComFruit fruit, float x) =>
        fruit.Node.Position2D.WithX(
            Maths.Clamp(x, _screenEdges.Left + fruit.GetRadius(), _screenEdges.Right - fruit.GetRadius())
        );

    // Both fruits report their contact: the upper one merges, or the right-hand one of two that lie level.
    private void OnCompoundAction(Contact col, ComFruit toColFruit)
    {
        // A fruit that touches two of its kind in one step has only one merge in it.
        if (toColFruit.Node.IsDoomed || col.OtherRoot.IsDoomed)
            return;
        var (own, other) = (toColFruit.Node.Position2D, col.OtherRoot.Position2D);
        if (other.Y < own.Y || (other.Y == own.Y && other.X < own.X))
            CompoundHandle(col, toColFruit);
    }

    private void CompoundHandle(Contact col, ComFruit toColFruit)
    {
        var (kind, point) = (toColFruit.FruitType, col.Point.XY);
        var merged = SpawnFruit(kind + 1, point, isCompound: true);
        merged.Body.AngularVelocity = toColFruit.Body.AngularVelocity;
        toColFruit.Node.Destroy();
        col.OtherRoot.Destroy();

        var colour = new Color(Rng.Value, Rng.Value, Rng.Value);
        _templates
            .Effect(kind + 1, merged.GetRadius(), colour, EffectSeconds)
            .At(point)
            .Node.DestroyAfter(EffectSeconds);
        Audio.Play(FruitMergeArt.BombClip, pitch: Notes.Climb((int)kind));
        Scored?.Invoke((int)kind * ComGameConfig.COMPOUND_FRUIT_BASE_SCORE);
    }
}
