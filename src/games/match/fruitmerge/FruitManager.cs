namespace Lumora.Games.Match.FruitMerge;

/// <summary>Supplies the fruits, lets the pointer slide and drop them, and merges those that touch.</summary>
/// <param name="spawnPoint">Where a new fruit waits; also the parent of all fruits.</param>
public sealed class FruitManager(Node spawnPoint, Camera camera, Glasses glasses) : Component
{
    private const FruitKind LargestSupplied = FruitKind.Kiwi;
    private const float EffectSeconds = 0.5f;

    private FruitTemplates _templates = new(FruitSkin.All[0], glasses);
    private (float Left, float Right) _screenEdges;
    private bool _released;
    private bool _canSpawn;

    /// <summary>Raised with the points of each merge.</summary>
    public event Action<int>? Scored;

    /// <summary>The drop zone: the pointer counts only strictly between these.</summary>
    public float LeftX { get; set; }
    public float RightX { get; set; }

    /// <summary>The waiting fruit, or the last one released until the next comes or it merges.</summary>
    public Fruit? CurrentFruit
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The nodes of all fruits, the waiting one included.</summary>
    public IReadOnlyList<Node> Fruits => spawnPoint.Children;

    public void Begin(int skin)
    {
        LoadTemplates(skin);
        _screenEdges = ScreenGeometry.ScreenEdges(spawnPoint, camera);
        Run(SpawnRandomFruit(spawnPoint.Position2D));
    }

    /// <param name="loose">A merged fruit falls at once; any other waits.</param>
    public Fruit SpawnFruit(FruitKind kind, Vector2 position, bool loose) =>
        Node.Build(() =>
        {
            var fruit = _templates.Fruit(kind).Under(spawnPoint).Scaled(Rules.FruitScale);
            fruit.Node.Position2D = position;
            fruit.Init(kind, OnTouchedTwin);
            if (loose)
                fruit.Loosen();
            return fruit;
        });

    /// <summary>Freezes the pile and ends the supply.</summary>
    public void OnGameOver()
    {
        StopRoutines();
        Enabled = false;
        foreach (var fruit in spawnPoint.AllInChildren<Fruit>())
            fruit.Freeze();
    }

    protected override void OnUpdate() => FollowPointer();

    private void LoadTemplates(int skin) => _templates = new(FruitSkin.All[skin], glasses);

    private IEnumerable<Wait> SpawnRandomFruit(Vector2 position)
    {
        _canSpawn = false;
        yield return Wait.Seconds(Rules.SpawnSeconds);
        Audio.Play(FruitMergeArt.SpawnClip);
        CurrentFruit = SpawnFruit((FruitKind)Rng.Range(0, (int)LargestSupplied + 1), position, loose: false);
        (_released, _canSpawn) = (false, true);
    }

    private void FollowPointer()
    {
        if (Pointer.IsOverUi || Input.PointerDown)
            return;
        var x = ScreenGeometry.ToWorld(Node, camera, Input.PointerPosition).X;
        if (x <= LeftX || x >= RightX)
            return;
        if (Input.PointerHeld)
            MoveCurrentFruit(x);
        else if (Input.PointerUp)
            Release();
    }

    private void Release()
    {
        _released = true;
        CurrentFruit?.Fall();
        if (_canSpawn)
            Run(SpawnRandomFruit(spawnPoint.Position2D));
    }

    private void MoveCurrentFruit(float x)
    {
        if (!_released && CurrentFruit is { } fruit)
            fruit.Node.Position2D = ClampedPosition(fruit, x);
    }

    private Vector2 ClampedPosition(Fruit fruit, float x) =>
        fruit.Node.Position2D.WithX(
            Maths.Clamp(x, _screenEdges.Left + fruit.GetRadius(), _screenEdges.Right - fruit.GetRadius())
        );

    // Both fruits report their contact: the upper one merges, or the right-hand one of two that lie level.
    private void OnTouchedTwin(Contact contact, Fruit fruit)
    {
        // A fruit that touches two of its kind in one step has only one merge in it.
        if (fruit.Node.IsDoomed || contact.OtherRoot.IsDoomed)
            return;
        var (own, other) = (fruit.Node.Position2D, contact.OtherRoot.Position2D);
        if (other.Y < own.Y || (other.Y == own.Y && other.X < own.X))
            Merge(contact, fruit);
    }

    private void Merge(Contact contact, Fruit fruit)
    {
        var (kind, point) = (fruit.Kind, contact.Point.XY);
        var merged = SpawnFruit(kind + 1, point, loose: true);
        merged.Body.AngularVelocity = fruit.Body.AngularVelocity;
        fruit.Node.Destroy();
        contact.OtherRoot.Destroy();

        var colour = new Color(Rng.Value, Rng.Value, Rng.Value);
        _templates
            .Effect(kind + 1, merged.GetRadius(), colour, EffectSeconds)
            .At(point)
            .Node.DestroyAfter(EffectSeconds);
        Audio.Play(FruitMergeArt.BombClip, pitch: Notes.Climb((int)kind));
        Scored?.Invoke((int)kind * Rules.MergeScoreStep);
    }
}
