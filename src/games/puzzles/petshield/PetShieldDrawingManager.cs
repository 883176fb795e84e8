namespace Lumora.Games.Puzzles.PetShield;

/// <summary>
/// Turns the pointer into one stroke a level: points at least a tenth of a unit apart, never drawn through an obstacle,
/// shown as a line and kept as a trigger outline while drawn; let go, a solid body of its own mass and balance point.
/// </summary>
public sealed class PetShieldDrawingManager : Component
{
    public const string StrokeName = "Drawing";
    public const string PointerName = "MousePointer";
    public const float BeginDistance = 0.05f;
    private const float FarAway = 0.00001f;

    private readonly List<Vector2> _newVertices = [];
    private readonly List<Vector2> _newVerticesForDistance = [];
    private readonly List<Vector2> _newVertices2 = [];
    private readonly Func<PetShieldStroke> _path;
    private readonly Func<Vector2, Color, Node> _pointPrefab;
    private readonly LineRenderer _blockLine;
    private readonly Camera _camera;
    private readonly Node _mousePointer;
    private Body2D _pointerBody = null!;
    private CircleCollider2D _pointerCollider = null!;
    private TargetJoint2D _pointerJoint = null!;
    private PetShieldStroke? _clone;
    private Vector2 _centerOfMass;
    private int _centerOfMassCount;
    private float _colliderAngle;
    private int _posCount;
    private int _strokeCount;

    /// <param name="camera">The camera that the pointer is seen through.</param>
    /// <param name="mousePointer">The ball that follows the pointer, with its body, collider and joint.</param>
    /// <param name="path">Makes a stroke: a line, a body and an outline.</param>
    /// <param name="pointPrefab">Makes a dot at a place, in a colour.</param>
    /// <param name="blockLine">The line shown where a stroke is blocked.</param>
    public PetShieldDrawingManager(
        Camera camera,
        Node mousePointer,
        Func<PetShieldStroke> path,
        Func<Vector2, Color, Node> pointPrefab,
        LineRenderer blockLine
    ) =>
        (_camera, _mousePointer, _path, _pointPrefab, _blockLine) = (
            camera,
            mousePointer,
            path,
            pointPrefab,
            blockLine
        );

    public float VerticesDistance { get; private set; } = 0.1f;
    public float WidthStart { get; set; } = 0.25f;
    public float WidthEnd { get; set; } = 0.25f;
    public float MassScale { get; set; } = 1;
    public bool DynamicMass { get; set; }
    public int MassCenterPrecision { get; private set; } = 100;
    public float GravityScale { get; private set; } = 1;
    public Color ColorStart { get; set; } = Color.White;
    public Color ColorEnd { get; set; } = Color.White;
    public float Friction { get; set; } = 0.8f;
    public float Bounce { get; set; }
    public int LayerMask { get; init; }
    public PetShieldColliderTypeChoices ColliderType => PetShieldColliderTypeChoices.Polygon_Collider;
    public bool CanDraw { get; private set; } = true;
    public bool PrepareDrawFinish { get; private set; }
    public bool IsBeginDrawOnTouch { get; private set; }
    public Vector2 TouchDownPosition { get; private set; }
    public Collider2D? MouseRay { get; private set; }

    /// <summary>The stroke being drawn or the last one drawn.</summary>
    public PetShieldStroke? Clone => _clone;
    public IReadOnlyList<Vector2> NewVertices => _newVertices;
    public IReadOnlyList<Vector2> NewVertices2 => _newVertices2;
    public Node MousePointer => _mousePointer;

    /// <summary>Raised with a stroke once it has become a solid body.</summary>
    public event Action<PetShieldStroke>? Finished;

    /// <summary>Counts the strokes drawn, for their names.</summary>
    public int CloneNumber => _strokeCount;

    protected override void OnStart()
    {
        var ignore = PetShieldTagAndLayer.IgnoreRaycastLayer;
        Physics2D.IgnoreLayers(ignore, ignore);
        _pointerBody = _mousePointer.Require<Body2D>();
        _pointerCollider = _mousePointer.Require<CircleCollider2D>();
        _pointerJoint = _mousePointer.Require<TargetJoint2D>();
        _strokeCount = 0;
        (VerticesDistance, MassCenterPrecision, DynamicMass, GravityScale) = (0.1f, 100, true, 1);
        _posCount = 0;
        _blockLine.Node.Active = false;
    }

    protected override void OnPhysicsStep() => _pointerJoint.Target = GetTouchPosition();

    protected override void OnUpdate()
    {
        // A stroke under way ends with any release, over a control or not, so none is left hanging as a trigger.
        if (Pointer.IsOverUi)
        {
            if (FixGetMouseButtonUp() && PrepareDrawFinish)
                OnTouchUp();
            return;
        }
        MouseRay = Physics2D.OverlapPoint(GetTouchPosition(), LayerMask);
        if (FixGetMouseButtonDown())
            OnTouchDown();
        if (FixGetMouseButton())
            OnTouchMove();
        if (FixGetMouseButtonUp())
            OnTouchUp();
    }

    public void OnTouchDown()
    {
        _newVertices.Clear();
        _newVerticesForDistance.Clear();
        PrepareDrawFinish = false;
        IsBeginDrawOnTouch = false;
        InitCanDraw();
        if (CanDraw)
            InitDrawWhenTouch();
    }

    public void OnTouchMove()
    {
        if (!PrepareDrawFinish)
            InitCanDraw();
        if (!CanDraw)
            return;
        if (IsBeginDrawOnTouch)
            DrawVisibleLine();
        else if (Vector2.Distance(GetTouchPosition(), TouchDownPosition) > BeginDistance)
        {
            IsBeginDrawOnTouch = true;
            PrepareDraw();
        }
    }

    public void OnTouchUp()
    {
        SetBlockLineVisible(false);
        if (CanDraw && !IsBeginDrawOnTouch)
        {
            MakePoint(GetTouchPosition().X, GetTouchPosition().Y, 0);
            return;
        }
        if (CanDraw && _clone is { } stroke)
        {
            _pointerCollider.IsTrigger = true;
            var finished = MakeLinePhysics(stroke);
            _posCount = 0;
            if (finished)
            {
                IgnoreLayerCollision(stroke);
                Finished?.Invoke(stroke);
            }
            else
            {
                _strokeCount--;
                stroke.Node.Destroy();
                _clone = null;
                MakePoint(_mousePointer.Position.X, _mousePointer.Position.Y, 0);
            }
        }
        Enabled = false;
    }

    /// <summary>A press may draw unless it lies on a thing of the mask or on a control.</summary>
    public void InitCanDraw() => CanDraw = MouseRay is null && !Pointer.IsOverUi;

    public void InitDrawWhenTouch()
    {
        _pointerBody.Position = GetTouchPosition();
        TouchDownPosition = GetTouchPosition();
    }

    public void PrepareDraw() => StarPrefab();

    /// <summary>Makes the stroke object of this touch, a trigger with no outline yet.</summary>
    public void StarPrefab()
    {
        _pointerBody.Position = GetTouchPosition();
        _pointerCollider.IsTrigger = true;
        _mousePointer.LocalScale = new(WidthEnd);
        var stroke = _path();
        stroke.Node.Name = StrokeName + _strokeCount++;
        stroke.Node.Position = Vector3.Zero;
        stroke.Body.Kind = BodyKind.Kinematic;
        stroke.Body.GravityScale = GravityScale;
        stroke.Body.CenterOfMass = Vector2.Zero;
        stroke.Line.Gradient = new(ColorStart, ColorEnd);
        stroke.Line.Width = WidthStart;
        stroke.Line.WidthCurve = WidthStart > 0 ? Curve.Linear((0, 1), (1, WidthEnd / WidthStart)) : null;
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
        PrepareDrawFinish = true;
    }

    /// <summary>Extends the stroke to the pointer when it has gone far enough and nothing stands between.</summary>
    public void DrawVisibleLine()
    {
        if (_clone is not { } stroke)
            return;
        var last = _newVerticesForDistance[_posCount];
        var here = _pointerBody.Position;
        if (Vector2.Distance(here, last) <= VerticesDistance)
            return;
        SetBlockLineVisible(true);
        if (!CanPassWhenDraw(last.X, last.Y, here.X, here.Y))
        {
            SetBlockLine(last, GetTouchPosition());
            return;
        }
        SetBlockLineVisible(false);
        _posCount++;
        stroke.Line.Add(here);
        _newVerticesForDistance.Add(here);
        _newVertices.Add(here);
        Outline(_newVertices, _newVertices.Count, lastAngleUp: true);
        stroke.Collider.Points = _newVertices2;
        (stroke.Collider.Friction, stroke.Collider.Bounce) = (Friction, Bounce);
    }

    public void Drawing() => DrawVisibleLine();

    /// <summary>Whether the straight way between two points meets nothing but the pointer, strokes and targets.</summary>
    public bool CanPassWhenDraw(float beginX, float beginY, float endX, float endY)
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
            if (node.Get<PetShieldTarget>() is null && root.Get<PetShieldTarget>() is null)
                return false;
        }
        return true;
    }

    public void SetBlockLine(Vector2 begin, Vector2 end)
    {
        _blockLine.SetPoints(begin, end);
        SetBlockLineVisible(true);
    }

    public void SetBlockLineVisible(bool visible) => _blockLine.Node.Active = visible;

    /// <summary>Closes the outline, gives the stroke its mass and balance point and lets it fall. False: too short.</summary>
    public bool MakeLinePhysics(PetShieldStroke stroke)
    {
        var points = new List<Vector2>(_newVertices) { _mousePointer.Position2D };
        // Too short a stroke is discarded before any width or balance point is worked out from it.
        if (points.Count < 3 || (WidthStart == 0 && WidthEnd == 0))
            return false;
        stroke.Collider.IsTrigger = false;
        _newVertices.Clear();
        _newVertices.AddRange(points);
        Outline(_newVertices, _newVertices.Count - 1, lastAngleUp: false);
        stroke.Collider.Points = _newVertices2;
        (stroke.Collider.Friction, stroke.Collider.Bounce) = (Friction, Bounce);
        CalculatePreviousCenterOfMassAndMass(_newVertices.Count - 1, stroke.Body);
        stroke.Body.CenterOfMass = _centerOfMass;
        stroke.Body.Kind = BodyKind.Dynamic;
        stroke.Body.WakeUp();
        return true;
    }

    /// <summary>The balance point from samples along each segment, and the mass from the number of points.</summary>
    public void CalculatePreviousCenterOfMassAndMass(float lastIndex, Body2D body)
    {
        var accepted = (int)lastIndex;
        for (var i = 0; i < accepted - 1; i++)
        {
            var (a, b) = (_newVertices[i], _newVertices[i + 1]);
            var samples = (int)MathF.Floor(Vector2.Distance(a, b) * MassCenterPrecision) + 1;
            _centerOfMass += (a + b) / 2 * samples;
            _centerOfMassCount += samples;
        }
        body.Mass = DynamicMass ? (body.Mass + accepted) * MassScale : MassScale;
        _centerOfMass /= _centerOfMassCount;
    }

    /// <summary>Drops a dot, which falls as a small ball.</summary>
    public Node MakePoint(float x, float y, float z) => _pointPrefab(new(x, y), ColorStart).At(x, y, z);

    /// <summary>Lets a finished stroke pass through water.</summary>
    public void IgnoreLayerCollision(PetShieldStroke stroke)
    {
        foreach (var tag in Scenes.FindAll<PetShieldTagAndLayer>().ToList())
            if (tag.LayerType == PetShieldLayer.Water)
                foreach (var water in tag.Node.AllInChildren<Collider2D>())
                    stroke.Collider.Ignore(water);
    }

    public Vector2 GetTouchPosition() => _camera.ScreenToWorld(Input.PointerPosition);

    public static bool FixGetMouseButtonDown() => Input.PointerDown;

    public static bool FixGetMouseButton() => Input.PointerHeld;

    public static bool FixGetMouseButtonUp() => Input.PointerUp;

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
            var half = (WidthStart + (WidthEnd - WidthStart) * share) / 2;
            var offset = half * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            _newVertices2.Add(points[i] + offset);
            left.Add(points[i] - offset);
        }
        left.Reverse();
        _newVertices2.InsertRange(0, left);
    }
}
