namespace Lumora.Games.Puzzles.PetShield;

/// <summary>
/// Turns the pointer into one stroke a level: points at least a tenth of a unit apart, never drawn through an obstacle,
/// shown as a line and kept as a trigger outline while drawn; let go, a solid body of its own mass and balance point.
/// </summary>
public sealed class PetGuardDrawingManager : Component
{
    public const string StrokeName = "Drawing";
    public const float BeginDistance = 0.05f;
    private const float FarAway = 0.00001f;

    private readonly List<Vector2> _newVertices = [];
    private readonly List<Vector2> _newVerticesForDistance = [];
    private readonly List<Vector2> _newVertices2 = [];
    private readonly Func<PetGuardStroke> _path;
    private readonly Func<Vector2, Color, Node> _pointPrefab;
    private readonly LineRenderer _blockLine;
    private readonly Camera _camera;
    private Node _mousePointer = null!;
    private Body2D _pointerBody = null!;
    private CircleCollider2D _pointerCollider = null!;
    private TargetJoint2D _pointerJoint = null!;
    private PetGuardStroke? _clone;
    private Vector2 _centerOfMass;
    private int _centerOfMassCount;
    private float _colliderAngle;
    private int _posCount;

    /// <param name="path">Makes a stroke: a line, a body and an outline.</param>
    /// <param name="pointPrefab">Makes a dot at a place, in a colour.</param>
    public PetGuardDrawingManager(
        Camera camera,
        Func<PetGuardStroke> path,
        Func<Vector2, Color, Node> pointPrefab,
        LineRenderer blockLine
    ) => (_camera, _path, _pointPrefab, _blockLine) = (camera, path, pointPrefab, blockLine);

    public float verticesDistance { get; private set; } = 0.1f;
    public float widthStart { get; set; } = 0.25f;
    public float widthEnd { get; set; } = 0.25f;
    public float massScale { get; set; } = 1;
    public bool dynamicMass { get; set; }
    public int massCenterPrecision { get; private set; } = 100;
    public float gravityScale { get; private set; } = 1;
    public Color colorStart { get; set; } = Color.White;
    public Color colorEnd { get; set; } = Color.White;
    public float Friction { get; set; } = 0.8f;
    public float Bounce { get; set; }
    public int layerMask { get; init; }
    public PetGuardColliderTypeChoices colliderType => PetGuardColliderTypeChoices.Polygon_Collider;
    public bool canDraw { get; private set; } = true;
    public bool prepareDrawFinish { get; private set; }
    public bool isBeginDrawOnTouch { get; private set; }
    public Vector2 touchDownPosition { get; private set; }
    public Collider2D? mouseRay { get; private set; }

    /// <summary>The stroke being drawn or the last one drawn.</summary>
    public PetGuardStroke? clone => _clone;
    public IReadOnlyList<Vector2> newVertices => _newVertices;
    public IReadOnlyList<Vector2> newVertices2 => _newVertices2;
    public Node mousePointer => _mousePointer;

    /// <summary>Raised with a stroke once it has become a solid body.</summary>
    public event Action<PetGuardStroke>? Finished;

    /// <summary>Counts the strokes of the scene, for their names; shared by all drawing managers of the scene.</summary>
    public static int cloneNumber
    {
        get => Scenes.Active.Get<StrokeCounter>().Count;
        private set => Scenes.Active.Get<StrokeCounter>().Count = value;
    }

    protected override void OnStart()
    {
        var ignore = PetGuardTagAndLayer.IgnoreRaycastLayer;
        Physics2D.IgnoreLayers(ignore, ignore);
        _mousePointer = Scenes.Find("MousePointer") ?? throw new InvalidOperationException("No MousePointer.");
        _pointerBody = _mousePointer.Require<Body2D>();
        _pointerCollider = _mousePointer.Require<CircleCollider2D>();
        _pointerJoint = _mousePointer.Require<TargetJoint2D>();
        cloneNumber = 0;
        (verticesDistance, massCenterPrecision, dynamicMass, gravityScale) = (0.1f, 100, true, 1);
        _posCount = 0;
        _blockLine.Node.Active = false;
    }

    protected override void OnPhysicsStep() => _pointerJoint.Target = getTouchPosition();

    protected override void OnUpdate()
    {
        // A stroke under way ends with any release, over a control or not, so none is left hanging as a trigger.
        if (Pointer.IsOverUi)
        {
            if (fixGetMouseButtonUp() && prepareDrawFinish)
                onTouchUp();
            return;
        }
        mouseRay = Physics2D.OverlapPoint(getTouchPosition(), layerMask);
        if (fixGetMouseButtonDown())
            onTouchDown();
        if (fixGetMouseButton())
            onTouchMove();
        if (fixGetMouseButtonUp())
            onTouchUp();
    }

    public void onTouchDown()
    {
        _newVertices.Clear();
        _newVerticesForDistance.Clear();
        prepareDrawFinish = false;
        isBeginDrawOnTouch = false;
        initCanDraw();
        if (canDraw)
            initDrawWhenTouch();
    }

    public void onTouchMove()
    {
        if (!prepareDrawFinish)
            initCanDraw();
        if (!canDraw)
            return;
        if (isBeginDrawOnTouch)
            DrawVisibleLine();
        else if (Vector2.Distance(getTouchPosition(), touchDownPosition) > BeginDistance)
        {
            isBeginDrawOnTouch = true;
            prepareDraw();
        }
    }

    public void onTouchUp()
    {
        setBlockLineVisible(false);
        if (canDraw && !isBeginDrawOnTouch)
        {
            makeAPoint(getTouchPosition().X, getTouchPosition().Y, 0);
            return;
        }
        if (canDraw && _clone is { } stroke)
        {
            _pointerCollider.IsTrigger = true;
            var finished = makeLinePhysics(stroke);
            _posCount = 0;
            if (finished)
            {
                IgnoreLayerCollision(stroke);
                Finished?.Invoke(stroke);
            }
            else
            {
                cloneNumber--;
                stroke.Node.Destroy();
                _clone = null;
                makeAPoint(_mousePointer.Position.X, _mousePointer.Position.Y, 0);
            }
        }
        Enabled = false;
    }

    /// <summary>A press may draw unless it lies on a thing of the mask or on a control.</summary>
    public void initCanDraw() => canDraw = mouseRay is null && !Pointer.IsOverUi;

    public void initDrawWhenTouch()
    {
        _pointerBody.Position = getTouchPosition();
        touchDownPosition = getTouchPosition();
    }

    public void prepareDraw() => StarPrefab();

    /// <summary>Makes the stroke object of this touch, a trigger with no outline yet.</summary>
    public void StarPrefab()
    {
        _pointerBody.Position = getTouchPosition();
        _pointerCollider.IsTrigger = true;
        _mousePointer.LocalScale = new(widthEnd);
        var stroke = _path();
        stroke.Node.Name = StrokeName + cloneNumber++;
        stroke.Node.Position = Vector3.Zero;
        stroke.Body.Kind = BodyKind.Kinematic;
        stroke.Body.GravityScale = gravityScale;
        stroke.Body.CenterOfMass = Vector2.Zero;
        stroke.Line.Gradient = new(colorStart, colorEnd);
        stroke.Line.Width = widthStart;
        stroke.Line.WidthCurve = widthStart > 0 ? Curve.Linear((0, 1), (1, widthEnd / widthStart)) : null;
        _newVertices.Clear();
        _newVerticesForDistance.Clear();
        _newVertices2.Clear();
        var start = _pointerBody.Position;
        stroke.Line.Points.Clear();
        stroke.Line.Add(start);
        _newVertices.Add(start);
        _newVerticesForDistance.Add(start);
        stroke.Collider.Points = [];
        stroke.Collider.IsTrigger = true;
        (_centerOfMass, _centerOfMassCount) = (Vector2.Zero, 0);
        _clone = stroke;
        prepareDrawFinish = true;
    }

    /// <summary>Extends the stroke to the pointer when it has gone far enough and nothing stands between.</summary>
    public void DrawVisibleLine()
    {
        if (_clone is not { } stroke)
            return;
        var last = _newVerticesForDistance[_posCount];
        var here = _pointerBody.Position;
        if (Vector2.Distance(here, last) <= verticesDistance)
            return;
        setBlockLineVisible(true);
        if (!canPassWhenDraw(last.X, last.Y, here.X, here.Y))
        {
            setBlockLine(last, getTouchPosition());
            return;
        }
        setBlockLineVisible(false);
        _posCount++;
        stroke.Line.Add(here);
        _newVerticesForDistance.Add(here);
        _newVertices.Add(here);
        Outline(_newVertices, _newVertices.Count, lastAngleUp: true);
        stroke.Collider.Points = _newVertices2;
        (stroke.Collider.Friction, stroke.Collider.Bounce) = (Friction, Bounce);
    }

    public void drawing() => DrawVisibleLine();

    /// <summary>Whether the straight way between two points meets nothing but the pointer, strokes and targets.</summary>
    public bool canPassWhenDraw(float beginX, float beginY, float endX, float endY)
    {
        var (begin, end) = (new Vector2(beginX, beginY), new Vector2(endX, endY));
        var distance = Vector2.Distance(begin, end);
        if (distance < FarAway)
            return true;
        foreach (var hit in Physics2D.RaycastAll(begin, (end - begin) / distance, distance))
        {
            var node = hit.Collider.Node;
            var root = (hit.Collider as Collider2D)?.Body?.Node ?? node;
            if (root == _mousePointer || root.Name.Contains(StrokeName) || node.Name.Contains(StrokeName))
                continue;
            if (node.Get<PetGuardTarget>() is null && root.Get<PetGuardTarget>() is null)
                return false;
        }
        return true;
    }

    public void setBlockLine(Vector2 begin, Vector2 end)
    {
        _blockLine.SetPoints(begin, end);
        setBlockLineVisible(true);
    }

    public void setBlockLineVisible(bool visible) => _blockLine.Node.Active = visible;

    /// <summary>Closes the outline, gives the stroke its mass and balance point and lets it fall. False: too short.</summary>
    public bool makeLinePhysics(PetGuardStroke stroke)
    {
        var points = new List<Vector2>(_newVertices) { _mousePointer.Position2D };
        // Too short a stroke is discarded before any width or balance point is worked out from it.
        if (points.Count < 3 || (widthStart == 0 && widthEnd == 0))
            return false;
        stroke.Collider.IsTrigger = false;
        _newVertices.Clear();
        _newVertices.AddRange(points);
        Outline(_newVertices, _newVertices.Count - 1, lastAngleUp: false);
        stroke.Collider.Points = _newVertices2;
        (stroke.Collider.Friction, stroke.Collider.Bounce) = (Friction, Bounce);
        CalculatesPrevCenterOfMassAndMass(_newVertices.Count - 1, stroke.Body);
        stroke.Body.CenterOfMass = _centerOfMass;
        stroke.Body.Kind = BodyKind.Dynamic;
        stroke.Body.WakeUp();
        return true;
    }

    /// <summary>The balance point from samples along each segment, and the mass from the number of points.</summary>
    public void CalculatesPrevCenterOfMassAndMass(float lastIndex, Body2D body)
    {
        var accepted = (int)lastIndex;
        for (var i = 0; i < accepted - 1; i++)
        {
            var (a, b) = (_newVertices[i], _newVertices[i + 1]);
            var samples = (int)MathF.Floor(Vector2.Distance(a, b) * massCenterPrecision) + 1;
            _centerOfMass += (a + b) / 2 * samples;
            _centerOfMassCount += samples;
        }
        body.Mass = dynamicMass ? (body.Mass + accepted) * massScale : massScale;
        _centerOfMass /= _centerOfMassCount;
    }

    /// <summary>Drops a dot, which falls as a small ball.</summary>
    public Node makeAPoint(float x, float y, float z) => _pointPrefab(new(x, y), colorStart).At(x, y, z);

    /// <summary>Lets a finished stroke pass through water.</summary>
    public void IgnoreLayerCollision(PetGuardStroke stroke)
    {
        foreach (var tag in Scenes.FindAll<PetGuardTagAndLayer>().ToList())
            if (tag.layerType == PetGuardLayer.Water)
                foreach (var water in tag.Node.AllInChildren<Collider2D>())
                    stroke.Collider.Ignore(water);
    }

    public Vector2 getTouchPosition() => _camera.ScreenToWorld(Input.PointerPosition);

    public static bool fixGetMouseButtonDown() => Input.PointerDown;

    public static bool fixGetMouseButton() => Input.PointerHeld;

    public static bool fixGetMouseButtonUp() => Input.PointerUp;

    /// <summary>
    /// The outline round the first <paramref name="accepted"/> points: the left edge from the last back to the first, then
    /// the right edge from the first to the last, each point widened by its share of the width.
    /// </summary>
    private void Outline(List<Vector2> points, int accepted, bool lastAngleUp)
    {
        _newVertices2.Clear();
        var left = new List<Vector2>(accepted);
        for (var i = 0; i < accepted; i++)
        {
            float angle;
            if (i < accepted - 1)
                angle = _colliderAngle =
                    MathF.Atan2(points[i].Y - points[i + 1].Y, points[i].X - points[i + 1].X) + MathF.PI / 2;
            else
                angle = lastAngleUp ? MathF.PI / 2 : _colliderAngle;
            var share = accepted > 1 ? Math.Clamp((float)i / (accepted - 1), 0, 1) : 0;
            var half = (widthStart + (widthEnd - widthStart) * share) / 2;
            var offset = half * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            _newVertices2.Add(points[i] + offset);
            left.Add(points[i] - offset);
        }
        left.Reverse();
        _newVertices2.InsertRange(0, left);
    }

    private sealed class StrokeCounter
    {
        public int Count { get; set; }
    }
}
