/*
 * Animates one tile and keeps the state that the path check reads. OnCreate hides an ordinary
 * tile; OnUpdate grows it in, runs a quarter turn begun by the game manager, and clears it away
 * once the goal is reached. Linking the track ends sets P1Connected and P2Connected, and
 * IsConnected stores its result in Connected, which later decides whether the tile stays. Sliding
 * is left to the manager, which moves the node itself.
 */
namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>A tile of the board: it appears, slides and turns, links its track, and flies off when it is not needed.</summary>
public sealed class TileSlideTile : Component
{
    public const float MoveSpeed = 15;
    public const float RotationSpeed = 900;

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
        (_game, Data, _picture, _box, Body) = (game, tile, picture, box, body);
        (IsStartTile, IsGoalTile, IsFixed) = (tile.Kind == TileKind.Start, tile.Kind == TileKind.Goal, tile.IsFixed);
        (IsSolid, IsRotatable) = (tile.Kind == TileKind.Solid, tile.IsRotatable);
    }

    /// <summary>The tile as its level lays it out.</summary>
    public SlideTile Data { get; }

    public bool IsStartTile { get; }
    public bool IsGoalTile { get; }
    public bool IsFixed { get; }
    public bool IsSolid { get; }
    public bool IsRotatable { get; }
    public bool P1Connected { get; set; }
    public bool P2Connected { get; set; }
    public bool Rotating { get; private set; }
    public bool Connected { get; private set; }
    public TileSlideConnectionPoint? ConnectionPoint1 { get; set; }
    public TileSlideConnectionPoint? ConnectionPoint2 { get; set; }

    /// <summary>Null once the tile has fallen away.</summary>
    public Body2D? Body { get; private set; }

    public float Rotation { get; private set; }
    public float TargetZ { get; private set; }

    /// <summary>Whether it has grown to its full size, and can be picked.</summary>
    public bool HasAppeared => Node.LocalScale.X >= 1;

    /// <summary>
    /// A tile with one end needs only that end joined. The path check calls this on the tiles it
    /// visits, and LeaveBoard reads the stored answer.
    /// </summary>
    public bool IsConnected() => Connected = ConnectionPoint2 is null ? P1Connected : P1Connected && P2Connected;

    public void BeginRotation()
    {
        // The angle is read from the node because Turn ends without bringing Rotation up to the
        // target.
        Rotation = Node.Angle;
        TargetZ = Rotation - 90;
        Rotating = true;
    }

    public Vector2 GetConnectionPoint1Pos() => ConnectionPoint1?.Node.Position2D ?? Node.Position2D;

    protected override void OnCreate()
    {
        if (IsStartTile || IsGoalTile)
            return;
        _picture.Color = new Color(0, 0, 0, 0);
        // Each tile waits its own time, then grows from 0.1 to 1 at 3 per second, which takes 0.3
        // seconds.
        _randomTime = Rng.Range(0.2f, 0.6f);
        Node.Scaled(FirstScale);
    }

    protected override void OnUpdate()
    {
        Appear();
        if (Rotating)
            Turn();
        if (_game.GoalAchieved)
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
        var step = Time.DeltaTime * RotationSpeed;
        // The last part is set, not stepped, so that the angle ends on the exact quarter. From 0
        // with steps of 15, five steps reach -75 and the sixth update sets -90.
        if (TargetZ < Rotation - step)
        {
            Rotation -= step;
            Node.Angle = Rotation;
            return;
        }
        Node.Angle = TargetZ;
        Rotating = false;
    }

    private void LeaveBoard()
    {
        if (Body is null)
            return;
        _box.IsTrigger = true;
        // The flag limits the throw to one frame. Start, goal and joined tiles stay on the board,
        // as does a tile whose body isn't kinematic.
        if (!_thrown && !IsStartTile && !IsGoalTile && !Connected && Body.Kind == BodyKind.Kinematic)
        {
            _thrown = true;
            _picture.SortingOrder = (int)FlyOffOrder;
            // The stars above it; the search starts at the tile's own picture, which keeps its order.
            foreach (var star in Node.AllInChildren<SpriteRenderer>().Where(renderer => renderer != _picture))
                star.SortingOrder = (int)FlyOffOrder + 1;
            // The body is made dynamic and unfrozen first, so that the impulses below can move and
            // spin it.
            Body.Kind = BodyKind.Dynamic;
            Body.Frozen = Freeze.None;
            var sideways = Rng.Range(SidewaysLeast, SidewaysMost);
            Body.AddImpulse(new(Node.Position.X > 0 ? -sideways : sideways, Rng.Range(UpLeast, UpMost)));
            Body.AddAngularImpulse(Spin);
        }
        // A thrown tile keeps its body until it has fallen below Floor. Setting Body to null then
        // makes later calls return at once.
        if (Node.Position.Y >= Floor)
            return;
        Node.Position = Node.Position with { Y = Floor };
        Body.Remove();
        Body = null;
    }
}
