/*
 * Lays the road plane by plane and decides what stands on it. Two edge markers show where the next
 * plane goes; CreatePlane and ReUsePlane both place a plane there and let Dress step the markers
 * on. A timer only raises a flag, and the next plane to be dressed carries the group: a gate once
 * enough rows have passed, otherwise a swaying ball or a row of three. A second routine slowly
 * changes the bend that Dress notes on planes and things. When play starts, the builder makes the
 * ball, which then moves this node along.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>
/// The road builder: it lays the road plane by plane, recycles the planes left behind to the far end, and dresses
/// them with rows of balls, swaying balls, coins and colour gates; it also makes the player's ball and its pop-ups.
/// Its node rides on the ball.
/// </summary>
public sealed class RoadBuilder : Component
{
    public const float ItemHeight = 2.5f;
    public const float ItemAhead = 10;
    public const float CoinAhead = 70;
    public const float ItemTilt = -44.13f;
    public const float SwayShare = 0.33f;
    public const float BendReach = 1000;
    public const float BendSeconds = 20;
    public const float BendPause = 0.1f;
    public const float PopSeconds = 1.5f;
    private static readonly Vector2 StartBend = new(-1000, 819.13f);

    private readonly CurvedGameManager _manager;
    private readonly ShopParts _shop;
    private readonly Func<Node> _planePrefab;
    private readonly IReadOnlyList<Func<Node>> _changeTag;
    private readonly IReadOnlyList<ItemType> _changeKinds;
    private readonly Func<Node> _coin;
    private readonly List<(ItemType Kind, Pool<Node> Pool)> _balls;
    private readonly int _ballsAhead;
    private readonly Func<int, Node> _makeBall;
    private readonly ParticleEmitter _scoreEffect;
    private readonly ParticleEmitter _collisionEffect;
    private readonly Node _originalPoint1;
    private readonly Node _originalPoint2;
    private readonly List<Node> _planes = [];
    /// <summary>
    /// Colour slot of each lane, in the order centre, right, left. It is kept between rows, so each
    /// shuffle starts from the row before.
    /// </summary>
    private int[] _array = [0, 1, 2];
    private Vector4 _oldOffsetShader;
    private bool _color = true;
    private bool _first = true;
    /// <summary>
    /// Raised by the timer and taken down by the next dressed plane, so a plane gets at most one
    /// group however often the timer has fired.
    /// </summary>
    private bool _isCreateBall;
    /// <summary>
    /// Rows since the last gate, not the player's points; a gate comes once this reaches
    /// _randomScore.
    /// </summary>
    private int _score;
    private int _randomScore = 10;
    /// <summary>
    /// Starts as the gate to Color3 because the ball starts in that colour, so the first gate is
    /// sure to change it.
    /// </summary>
    private ItemType _oldTag = ItemType.ChangeToColor3;

    public RoadBuilder(
        CurvedGameManager manager,
        ShopParts shop,
        RoadParts parts,
        Node originalPoint1,
        Node originalPoint2
    )
    {
        (_manager, _shop, _originalPoint1, _originalPoint2) = (manager, shop, originalPoint1, originalPoint2);
        (_planePrefab, _changeTag, _coin, _makeBall) = (parts.PlanePrefab, parts.ChangeTag, parts.Coin, parts.MakeBall);
        // Handed out switched off: the builder places a ball before it switches it on.
        _balls = [.. parts.Balls.Select(ball => (ball.Kind, new Pool<Node>(ball.Make) { SwitchesOn = false }))];
        _ballsAhead = parts.BallsAhead;
        _changeKinds = parts.ChangeKinds;
        (_scoreEffect, _collisionEffect) = (parts.ScoreEffect, parts.CollisionEffect);
    }

    public float Height { get; private set; }
    public bool IsPlay { get; private set; }
    public float OffsetShaderX { get; private set; }
    public float OffsetShaderY { get; private set; }
    public ItemType NewTag { get; private set; }
    public bool SpawnMoveBall { get; private set; }
    public int BallNumber { get; private set; }
    public int RandomScore => _randomScore;
    public IReadOnlyList<int> Lanes => _array;
    public int PlaneCount { get; private set; }
    public IReadOnlyList<Node> Planes => _planes;
    public PlayerBallController? PlayerBall { get; private set; }
    public Node? Trail { get; private set; }

    /// <summary>The balls, gates and coins on the road now.</summary>
    public IEnumerable<Node> Placed =>
        _balls
            .SelectMany(balls => balls.Pool.Items)
            .Where(ball => ball.IsActiveInScene)
            .Concat(_created.Where(thing => thing.IsAlive));

    private readonly List<Node> _created = [];

    public event Action? PlayerDied;

    public void Die()
    {
        if (Trail is not null)
            Trail.Active = false;
        // Ends the timer for groups, the bending and the pop-ups before the listeners hear of the
        // death.
        StopRoutines();
        PlayerDied?.Invoke();
    }

    protected override void OnEnable() => _manager.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => _manager.GameStateChanged -= OnGameStateChanged;

    protected override void OnStart()
    {
        foreach (var (_, pool) in _balls)
            pool.Fill(_ballsAhead);
        Height = _manager.Length;
        (OffsetShaderX, OffsetShaderY) = (StartBend.X, StartBend.Y);
        NewTag = ItemType.Color3;
        var d = MathF.Abs(_originalPoint1.Position.X - _originalPoint2.Position.X);
        // Each marker moves by half the difference. Markers 12 apart on a width of 10 give e = 1
        // and move 1 inwards each; 8 apart, they move 1 outwards. This needs the first marker to
        // be the left one.
        var e = MathF.Abs(d - _manager.Width) / 2;
        var sign = d > _manager.Width ? 1 : -1;
        _originalPoint1.Position += new Vector3(sign * e, 0, 0);
        _originalPoint2.Position -= new Vector3(sign * e, 0, 0);
        // Counts up to and including LimitPlane, so a limit of 10 lays 11 planes.
        for (var i = 0; i <= _manager.LimitPlane; i++)
        {
            CreatePlane();
            PlaneCount++;
        }
    }

    public void CreatePlane()
    {
        var (p1, p2) = (_originalPoint1.Position, _originalPoint2.Position);
        var plane = Node.Build(_planePrefab);
        plane.Position = (p1 + p2) / 2;
        var along = new Vector3(0, 0, Height);
        // The far corners are where the markers will stand after Dress, so this plane ends just
        // where the next one begins.
        plane.Get<RoadPlaneMesh>()!.CreateMesh(p1, p2, p1 + along, p2 + along);
        _planes.Add(plane);
        Dress(plane);
        if (_first)
        {
            Run(Instantiate());
            _first = false;
        }
    }

    public void ReUsePlane(Node plane)
    {
        plane.Position = (_originalPoint1.Position + _originalPoint2.Position) / 2;
        Dress(plane);
    }

    /// <summary>Steps common to a new plane and a reused one: the markers move on, items, bend and colour.</summary>
    private void Dress(Node plane)
    {
        // The caller must have placed the plane first, as this moves the markers on to the next
        // place.
        _originalPoint1.Position += new Vector3(0, 0, Height);
        _originalPoint2.Position += new Vector3(0, 0, Height);
        if (_isCreateBall)
        {
            PlaceGroup(plane.Position);
            _isCreateBall = false;
        }
        Bend(plane);
        plane.Get<MeshRenderer>()!.Material.Color = _color ? _manager.PlaneFirstColor : _manager.PlaneSecondColor;
        _color = !_color;
        // Comes last, so that the plane and its group get the same pair of bends; this one then
        // becomes the old bend of the next plane, and the two join.
        _oldOffsetShader = CurrentBend;
    }

    private Vector4 CurrentBend => new(OffsetShaderX, OffsetShaderY, 0, 1);

    private void Bend(Node thing)
    {
        var tag = thing.Get<RoadThingTag>()!;
        (tag.BendOffsetOld, tag.BendOffset) = (_oldOffsetShader, CurrentBend);
    }

    private void PlaceGroup(Vector3 at)
    {
        if (_score >= _randomScore)
            CreateSlope(at);
        else if (SpawnMoveBall)
            CreateMoveBall(at, BallNumber);
        else
        {
            var r = Rng.Range(0, 3);
            CreateBall(at);
            if (r == 1)
                CreateCoin(at);
        }
    }

    public void CreateSlope(Vector3 at)
    {
        var a = Rng.Range(0, 2);
        // Keeps the same gate from coming twice running. With the kinds Color3, Color1, Color2:
        // after Color1, 0 stays 0 and 1 becomes 2; after Color3, 0 becomes 1 and 1 stays 1.
        // Drawing only 0 or 1 keeps a + 1 inside the three entries.
        var index = _changeKinds[a] == _oldTag ? a + 1 : a;
        var template = _changeTag[index];
        var gate = Node.Build(template);
        NewTag = RoadThingTag.BallOf(gate.Get<RoadThingTag>()!.Type);
        gate.Position = at + new Vector3(0, ItemHeight, 0);
        gate.Rotation = Quaternion.Euler(ItemTilt, 0, 0);
        NewScale(gate, _manager.Width);
        _score = 0;
        _oldTag = gate.Get<RoadThingTag>()!.Type;
        Bend(gate);
        // Rows until the next gate, 0 to 14; on 0 the next group is another gate.
        _randomScore = Rng.Range(0, 15);
        SpawnMoveBall = Rng.Range(0, 3) == 1;
        if (SpawnMoveBall)
            BallNumber = Rng.Range(0, 3);
        Remember(gate);
    }

    /// <summary>Stretches a thing across so that it is as wide as the road.</summary>
    public static void NewScale(Node thing, float width)
    {
        // A thing drawn 4 wide at scale 1 gets a scale of 2.5 on a road 10 wide. One with no width
        // keeps its scale, since the division would have no usable result.
        var drawn = thing.AllInChildren<MeshRenderer>().First().Bounds.Size.X;
        if (drawn > 0)
            thing.LocalScale = thing.LocalScale with { X = thing.LocalScale.X * width / drawn };
    }

    public void CreateMoveBall(Vector3 at, int ballNumber)
    {
        var a = Rng.Range(1, 3);
        var offset = a == 1 ? _manager.Spacing : -_manager.Spacing;
        _score++;
        if (TakeBall(RoadThingTag.BallOfSlot(ballNumber)) is not { } ball)
            return;
        Place(ball, at + new Vector3(offset, ItemHeight, ItemAhead), kinematic: false);
        var sway = ball.Get<RoadBallController>()!;
        // The sine starts at 0 and rises, so the minus sends a ball on the right inwards first,
        // and the plus does so for one on the left. A width of 10 gives 3.3, and the ball swings
        // 6.6 across, twice that.
        sway.Velocity = (a == 1 ? -SwayShare : SwayShare) * _manager.Width;
        sway.Move = true;
    }

    public void CreateBall(Vector3 at)
    {
        Shuffle(_array);
        _score++;
        for (var lane = 0; lane < 3; lane++)
        {
            var offset =
                lane == 0 ? 0
                : lane == 1 ? _manager.Spacing
                : -_manager.Spacing;
            if (TakeBall(RoadThingTag.BallOfSlot(_array[lane])) is not { } ball)
                return;
            Place(ball, at + new Vector3(offset, ItemHeight, ItemAhead), kinematic: true);
        }
    }

    /// <summary>An idle ball of the colour, or a new one; switched off, for it is yet to be placed.</summary>
    public Node? TakeBall(ItemType kind) => _balls.Find(balls => balls.Kind == kind).Pool?.Take();

    private void Place(Node ball, Vector3 position, bool kinematic)
    {
        ball.Position = position;
        ball.Rotation = Quaternion.Euler(ItemTilt, 0, 0);
        // Switched on only after the move, so that it does not show at the spot where it was last
        // used.
        ball.Active = true;
        ball.Get<Body3D>()!.Kind = kinematic ? BodyKind.Kinematic : BodyKind.Dynamic;
        Bend(ball);
        // Every road ball is a trigger, so that only the contact that kills makes one solid.
        ball.Get<Collider>()!.IsTrigger = true;
    }

    private void Remember(Node thing)
    {
        _created.RemoveAll(old => !old.IsAlive);
        _created.Add(thing);
    }

    /// <summary>Each lane's colour moves on from one row to the next: the result is always a rotation.</summary>
    public static void Shuffle(int[] a)
    {
        for (var i = a.Length - 1; i > 0; i--)
        {
            // j stays below i, so each lane gets another colour: [0, 1, 2] turns into [1, 2, 0] or
            // [2, 0, 1].
            var j = Rng.Range(0, i);
            (a[i], a[j]) = (a[j], a[i]);
        }
    }

    public void CreateCoin(Vector3 at)
    {
        var r = Rng.Range(0, 3);
        var offset =
            r == 0 ? 0
            : r == 1 ? _manager.Spacing
            : -_manager.Spacing;
        var coin = Node.Build(_coin);
        // 60 further on than the row of the same group, so the coin stands clear of its balls.
        coin.Position = at + new Vector3(offset, ItemHeight, CoinAhead);
        Bend(coin);
        Remember(coin);
    }

    /// <summary>"+1" or "+4" over the ball, rising and fading.</summary>
    public void AddScore(Vector3 position, Node parent, int score) =>
        PopUp(position, parent, CurvedArt.ScorePopUp(score));

    public void AddCoin(Vector3 position, Node parent) => PopUp(position, parent, CurvedArt.CoinPopUp);

    private void PopUp(Vector3 position, Node parent, Sprite picture)
    {
        var pop = new Node("PopUp").At(position);
        pop.Rotation = Quaternion.Euler(Camera.Main.Node.Angles.X, 0, 0);
        var look = pop.Add(new SpriteRenderer(picture, PopOrder));
        // Given its parent only after it is placed and turned, with the world pose kept; from then
        // on it moves with the ball.
        pop.SetParent(parent, keepWorldPose: true);
        Run(MoveAndFade(pop, look));
    }

    private const int PopOrder = 20;

    private static IEnumerable<Wait> MoveAndFade(Node pop, SpriteRenderer look)
    {
        var start = pop.LocalPosition;
        for (var elapsed = 0f; elapsed < PopSeconds; )
        {
            elapsed += Time.DeltaTime;
            // Runs from 0 to 1 in 1.5 seconds: the picture rises by one local unit while it fades
            // out.
            var k = elapsed / PopSeconds;
            pop.LocalPosition = start + new Vector3(0, k, 0);
            look.Alpha = 1 - k;
            yield return Wait.Frame;
        }
        if (pop.IsAlive)
            pop.Destroy();
    }

    private IEnumerable<Wait> Instantiate()
    {
        while (true)
        {
            yield return Wait.Seconds(_manager.TimeCreateBall);
            _isCreateBall = true;
        }
    }

    private IEnumerable<Wait> Curved()
    {
        while (true)
        {
            yield return Wait.Seconds(BendPause);
            var (x, y) = (Rng.Range(-BendReach, BendReach), Rng.Range(-BendReach, BendReach));
            // The starting point is held fixed so that the change is even: going from -1000 to
            // 500, the offset is -250 after 10 seconds.
            var (ox, oy) = (OffsetShaderX, OffsetShaderY);
            for (var elapsed = 0f; elapsed < BendSeconds; )
            {
                elapsed += Time.DeltaTime;
                var t = Maths.Clamp01(elapsed / BendSeconds);
                (OffsetShaderX, OffsetShaderY) = (ox + (x - ox) * t, oy + (y - oy) * t);
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>
    /// The X offset keeps its sign, so the road may bend to either side, while the second value is
    /// never above zero. An offset of 1000 becomes 0.0025.
    /// </summary>
    protected override void OnUpdate() =>
        // The look of the bend: the road curves away as the offsets say, the same for everything on it.
        Lighting.Current.Bend = new(OffsetShaderX * BendScale, -MathF.Abs(OffsetShaderY) * BendScale, BendStart);

    private const float BendScale = 0.0000025f;
    private const float BendStart = 30;

    private void OnGameStateChanged(GameState state)
    {
        if (state != GameState.Playing)
        {
            IsPlay = false;
            return;
        }
        IsPlay = true;
        var ball = _makeBall(_shop.Characters.CurrentCharacterIndex);
        ball.Position = Node.Position;
        PlayerBall = ball.Get<PlayerBallController>()!;
        // Must come before the ball's OnStart, which reads the manager.
        PlayerBall.Connect(this, _manager, _scoreEffect, _collisionEffect);
        // Taken while it is still child 0. Once detached, the trail no longer shrinks with the
        // ball, whose OnUpdate moves it instead.
        Trail = ball.Children[0];
        Trail.Active = true;
        Trail.SetParent(null, keepWorldPose: true);
        Run(Curved());
    }
}
