/*
 * Keeps an object's stored place, turn and size as the source of truth and writes them to the node
 * through SetTransform. The drag methods change the stored size and shift the stored place so that
 * the opposite edge stays put, while a rotation is a StartRotate followed by any number of
 * OnRotate calls that measure from it. OnCreate has to run first, because it reads the placed
 * transform into the stored values and finds the shadow and body.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// The base of every level object: a stored place, turn and size, and the editing operations that rebuild the
/// object's transform, picture and collider from them.
/// </summary>
public abstract class WaterBathPrimitives : Component
{
    /// <summary>How much a shadow picture, and a collider beside it, outgrows the object.</summary>
    public const float ShadowMargin = 0.16f;

    /// <summary>
    /// The dot with the identity is the cosine of half the turn, so turns below about 0.16 degrees
    /// count as none.
    /// </summary>
    private const float UnrotatedDot = 0.999999f;
    private const float TinyLengths = 1e-15f;
    private const float TinyCross = 1e-5f;

    public float MinScale { get; set; } = 1;
    public bool IsSleep { get; private set; }

    private Vector3 _screenPosition;
    private Vector2 _startVector;
    private float _startAngle;

    public Vector3 OriginalPos { get; protected set; }
    public Vector3 OriginalRotation { get; set; }
    public Vector3 OriginalScale { get; protected set; } = Vector3.One;

    /// <summary>The picture's shadow child, when it has one.</summary>
    protected Node? Shadow { get; private set; }

    protected Body2D? PhysicsBody { get; private set; }

    /// <summary>Sets the stored size, as a level template does before the object is created.</summary>
    public WaterBathPrimitives Sized(float width, float height)
    {
        OriginalScale = new(width, height, 1);
        return this;
    }

    /// <summary>The creation step. The stored place and turn start as the placed transform, so that editing starts there.</summary>
    protected override void OnCreate()
    {
        Shadow = Node.Find("Shadow");
        // Editing data, when present, replaces a size given earlier through Sized.
        if (Node.Get<WaterBathEditObjectData>() is { } data)
            OriginalScale = data.DefaultScale;
        PhysicsBody = Node.Get<Body2D>();
        OriginalPos = Node.LocalPosition;
        OriginalRotation = Node.LocalAngles;
    }

    public virtual void SetTransform()
    {
        Node.LocalPosition = OriginalPos;
        Node.LocalAngles = OriginalRotation;
        // A picture with a border is resized through its Size, while anything else is scaled as a
        // whole. At 2 by 1 with a shadow, the picture is 2 by 1 and the shadow and box collider
        // are 2.16 by 1.16.
        if (Node.Get<SpriteRenderer>() is not { Sprite.Border: var border } picture || border == default)
        {
            Node.LocalScale = OriginalScale;
            return;
        }
        var size = new Vector2(OriginalScale.X, OriginalScale.Y);
        picture.Size = size;
        if (Shadow?.Get<SpriteRenderer>() is { } shadow)
            shadow.Size = size + new Vector2(ShadowMargin);
        var margin = Shadow is null ? Vector2.Zero : new Vector2(ShadowMargin);
        if (Node.Get<BoxCollider2D>() is { } box)
            box.Size = size + margin;
        else if (Node.Get<CircleCollider2D>() is { } circle)
            circle.Radius = OriginalScale.X;
    }

    public virtual void SetOriginalPos(Vector3 pos)
    {
        OriginalPos = pos;
        Node.LocalPosition = pos;
    }

    /// <summary>Freezes the object for good: every body on and under it becomes static.</summary>
    public virtual void Sleep()
    {
        IsSleep = true;
        foreach (var body in Node.AllInChildren<Body2D>())
            body.Kind = BodyKind.Static;
    }

    public virtual void CopyDeserialization(Vector3 pos, Vector3 scale, Vector3 rotation)
    {
        (OriginalPos, OriginalScale, OriginalRotation) = (pos, scale, rotation);
        SetTransform();
    }

    public virtual void DragLeft(float x) => ResizeWidth(x, -1);

    public virtual void DragRight(float x) => ResizeWidth(x, 1);

    public virtual void DragUp(float y) => ResizeHeight(y, 1);

    public virtual void DragDown(float y) => ResizeHeight(y, -1);

    /// <summary>
    /// Must precede OnRotate, which turns relative to the angle, screen position and pointer offset
    /// kept here.
    /// </summary>
    public virtual void StartRotate(Vector2 start)
    {
        _startAngle = Node.Angle;
        _screenPosition = Camera.Main.WorldToScreen(Node.Position);
        _startVector = new Vector2(_screenPosition.X, _screenPosition.Y) - start;
    }

    public virtual void OnRotate(Vector2 end)
    {
        var v = new Vector2(_screenPosition.X, _screenPosition.Y) - end;
        var lengths = _startVector.Length() * v.Length();
        // Rounding can push the quotient just past 1, where Acos gives NaN, hence the clamp; a
        // pointer on the centre counts as no turn.
        var unsigned =
            lengths < TinyLengths
                ? 0
                : MathF.Acos(Math.Clamp(Vector2.Dot(_startVector, v) / lengths, -1, 1)) * Maths.ToDegrees;
        var cross = Vector3.Cross(_startVector.WithZ(0), v.WithZ(0));
        // Parallel vectors have no axis, and normalizing their zero cross product would give NaN.
        // The zero axis makes the dot below 0, so the angle keeps its positive sign.
        var axis = cross.Length() <= TinyCross ? Vector3.Zero : Vector3.Normalize(cross);
        var g = Vector3.Dot(axis, Node.Forward) >= 0 ? unsigned : -unsigned;
        // From a start of 30, a turn of 20 stores 50 and one of -20 stores 370, the same direction
        // as 10.
        OriginalRotation = new(0, 0, g > 0 ? _startAngle + g : _startAngle + g + 360);
        SetTransform();
    }

    /// <summary>
    /// The absolute value is needed because a quaternion and its negative are the same rotation.
    /// </summary>
    protected bool IsUnrotated => MathF.Abs(Quaternion.Dot(Node.Rotation, Quaternion.Identity)) > UnrotatedDot;

    protected float GetXGrowX() => IsUnrotated ? 1 : MathF.Cos(Node.Angle * Maths.ToRadians);

    protected float GetXGrowY() => IsUnrotated ? 0 : MathF.Sin(Node.Angle * Maths.ToRadians);

    protected float GetYGrowX() => IsUnrotated ? 0 : MathF.Sin(Node.Angle * Maths.ToRadians);

    protected float GetYGrowY() => IsUnrotated ? 1 : MathF.Cos(Node.Angle * Maths.ToRadians);

    /// <summary>
    /// The centre moves by half the growth along the object's own width axis. Unturned at width 2,
    /// dragging the right side by 1 gives width 3 and a shift of 0.5, so the left edge stays at -1
    /// from the old centre.
    /// </summary>
    private void ResizeWidth(float x, int side)
    {
        var w = OriginalScale.X;
        // Without this, shrinking a width already below MinScale would enlarge it to MinScale.
        if (x < 0 && w < MinScale)
            return;
        var width = MathF.Max(w + x, MinScale);
        var d = width - w;
        var symmetrical = Node.Get<WaterBathEditObjectData>()?.SizeTransform == WaterBathSizeTransform.Symmetrical;
        OriginalScale = new(width, symmetrical ? width : OriginalScale.Y, OriginalScale.Z);
        var shift = new Vector2(GetXGrowX(), GetXGrowY()) * (side * d / 2);
        OriginalPos = new(OriginalPos.X + shift.X, OriginalPos.Y + shift.Y, OriginalPos.Z);
        SetTransform();
    }

    private void ResizeHeight(float y, int side)
    {
        var h = OriginalScale.Y;
        if (y < 0 && h < MinScale)
            return;
        var height = MathF.Max(h + y, MinScale);
        var d = height - h;
        OriginalScale = OriginalScale with { Y = height };
        // The height axis of an object turned by a is (-sin a, cos a), so at 90 degrees dragging
        // up moves the centre towards negative X.
        var shift = new Vector2(-GetYGrowX(), GetYGrowY()) * (side * d / 2);
        OriginalPos = new(OriginalPos.X + shift.X, OriginalPos.Y + shift.Y, OriginalPos.Z);
        SetTransform();
    }
}
