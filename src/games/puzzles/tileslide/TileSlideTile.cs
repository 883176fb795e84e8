namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>A tile of the board: it appears, slides and turns, links its track, and flies off when it is not needed.</summary>
public sealed class TileSlideTile : Component
{
    public const string Tag = "Finish";
    public const float movSpeed = 15;
    public const float rotationSpeed = 900;

    private const float FlyOffOrder = 20;
    private const float Floor = -20;
    private const float GrowPerSecond = 3;
    private const float FirstScale = 0.1f;

    // The throw of a tile that is not on the path: sideways toward the middle, up, and a spin.
    private const float SidewaysLeast = 2;
    private const float SidewaysMost = 6;
    private const float UpLeast = 4;
    private const float UpMost = 8;
    private const float Spin = 360;

    private readonly TileSlideGameManager _game;
    private readonly SpriteRenderer _picture;
    private readonly BoxCollider2D _box;
    private float _randomTime;
    private float _timer;
    private bool _growing;
    private bool _thrown;

    public TileSlideTile(
        TileSlideGameManager game,
        SlideTile tile,
        SpriteRenderer picture,
        BoxCollider2D box,
        Body2D body
    )
    {
        (_game, Data, _picture, _box, rb) = (game, tile, picture, box, body);
        (isStartTile, isGoalTile, isFixed) = (tile.Kind == TileKind.Start, tile.Kind == TileKind.Goal, tile.IsFixed);
        (isSolid, isRotatable) = (tile.Kind == TileKind.Solid, tile.IsRotatable);
    }

    /// <summary>The tile as its level lays it out.</summary>
    public SlideTile Data { get; }

    public bool isStartTile { get; }
    public bool isGoalTile { get; }
    public bool isFixed { get; }
    public bool isSolid { get; }
    public bool isRotatable { get; }
    public bool p1Connected { get; set; }
    public bool p2Connected { get; set; }
    public bool rotating { get; private set; }
    public bool connected { get; private set; }
    public TileSlideConnectionPoint? connectionPoint1 { get; set; }
    public TileSlideConnectionPoint? connectionPoint2 { get; set; }

    /// <summary>Null once the tile has fallen away.</summary>
    public Body2D? rb { get; private set; }

    public float rotation { get; private set; }
    public float targetZ { get; private set; }

    /// <summary>Whether it has grown to its full size, and can be picked.</summary>
    public bool HasAppeared => Node.LocalScale.X >= 1;

    public bool IsConnected() => connected = connectionPoint2 is null ? p1Connected : p1Connected && p2Connected;

    public void BeginRotation()
    {
        rotation = Node.Angle;
        targetZ = rotation - 90;
        rotating = true;
    }

    public Vector2 getConnectionPoint1Pos() => connectionPoint1?.Node.Position2D ?? Node.Position2D;

    protected override void OnCreate()
    {
        if (isStartTile || isGoalTile)
            return;
        _picture.Color = new Color(0, 0, 0, 0);
        _randomTime = Rng.Range(0.2f, 0.6f);
        Node.Scaled(FirstScale);
    }

    protected override void OnUpdate()
    {
        Appear();
        if (rotating)
            Turn();
        if (_game.goalAchieved)
            LeaveBoard();
    }

    private void Appear()
    {
        if (Node.LocalScale.X >= 1)
            return;
        if (!_growing)
        {
            _timer += Time.DeltaTime;
            if (_timer <= _randomTime)
                return;
            _growing = true;
            _picture.Color = Color.White;
        }
        var grown = Node.LocalScale.X + GrowPerSecond * Time.DeltaTime;
        Node.Scaled(grown >= 1 ? 1 : grown);
    }

    private void Turn()
    {
        var step = Time.DeltaTime * rotationSpeed;
        if (targetZ < rotation - step)
        {
            rotation -= step;
            Node.Angle = rotation;
            return;
        }
        Node.Angle = targetZ;
        rotating = false;
    }

    private void LeaveBoard()
    {
        if (rb is null)
            return;
        _box.IsTrigger = true;
        if (!_thrown && !isStartTile && !isGoalTile && !connected && rb.Kind == BodyKind.Kinematic)
        {
            _thrown = true;
            _picture.SortingOrder = (int)FlyOffOrder;
            foreach (var star in Node.AllInChildren<SpriteRenderer>())
                star.SortingOrder = (int)FlyOffOrder + 1;
            rb.Kind = BodyKind.Dynamic;
            rb.Frozen = Freeze.None;
            var sideways = Rng.Range(SidewaysLeast, SidewaysMost);
            rb.AddImpulse(new(Node.Position.X > 0 ? -sideways : sideways, Rng.Range(UpLeast, UpMost)));
            rb.AddAngularImpulse(Spin);
        }
        if (Node.Position.Y >= Floor)
            return;
        Node.Position = Node.Position with { Y = Floor };
        rb.Remove();
        rb = null;
    }
}
