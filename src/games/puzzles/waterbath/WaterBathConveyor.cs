/*
 * Holds the power and direction of a belt and keeps its parts in step with them. OnCreate finds
 * the wheels, arrow and surfaces among the child nodes, OnUpdate spins the wheels, and
 * SetTransform fits the parts to the belt's length. The pushing is done by
 * WaterBathConveyorCollider, which reads Power and IsRight from here at each physics step, so a
 * change to either takes effect at the next one. Each child may be missing, and the steps that
 * need it are then skipped.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>A belt: its wheels turn every frame, and its two surfaces push what lies on them in opposite ways.</summary>
public sealed class WaterBathConveyor : WaterBathPrimitives
{
    private const float DegreesPerFrame = 16;
    private const float ArrowInset = 1;

    /// <summary>
    /// The angle summed up over the frames; only Z changes.
    /// </summary>
    private Vector3 _rotateVec;

    /// <summary>
    /// Sets the fields directly, as there is no arrow to flip until OnCreate has run.
    /// </summary>
    public WaterBathConveyor(float power = 1, bool isRight = true) => (_power, _isRight) = (power, isRight);

    public Node? LeftCircle { get; private set; }
    public Node? RightCircle { get; private set; }
    public SpriteRenderer? Arrow { get; private set; }
    public BoxCollider2D? TopCol { get; private set; }
    public BoxCollider2D? BottomCol { get; private set; }

    private float _power;
    private bool _isRight;

    public float Power
    {
        get => _power;
        set => _power = value;
    }

    public bool IsRight
    {
        get => _isRight;
        set
        {
            _isRight = value;
            // Before OnCreate the value is only stored.
            if (Arrow is not null)
                Arrow.FlipX = !value;
        }
    }

    /// <summary>Degrees a frame; the spin goes with the frame rate.</summary>
    public float CircleSpeed => (IsRight ? -Power : Power) * DegreesPerFrame;

    protected override void OnCreate()
    {
        base.OnCreate();
        LeftCircle = Node.Find("circleleft");
        RightCircle = Node.Find("circleright");
        Arrow = WaterBathUtils.Find<SpriteRenderer>(Node, "arrow");
        TopCol = WaterBathUtils.Find<BoxCollider2D>(Node, "TopCollider");
        BottomCol = WaterBathUtils.Find<BoxCollider2D>(Node, "BottomCollider");
        // Assigning the value to itself runs the setter again, now that the arrow is known, so
        // that its flip matches the direction.
        IsRight = _isRight;
    }

    protected override void OnUpdate()
    {
        // At power 1 to the right this takes off 16 degrees a frame, a full turn in 22.5 frames.
        _rotateVec.Z += CircleSpeed;
        var turn = Quaternion.Euler(_rotateVec.X, _rotateVec.Y, _rotateVec.Z);
        if (LeftCircle is not null)
            LeftCircle.Rotation = turn;
        if (RightCircle is not null)
            RightCircle.Rotation = turn;
    }

    public override void SetTransform()
    {
        base.SetTransform();
        // A length of 4 puts the wheels at -2 and 2 and makes the arrow 3 long.
        var half = OriginalScale.X / 2;
        if (LeftCircle is not null)
            LeftCircle.LocalPosition = LeftCircle.LocalPosition with { X = -half };
        if (RightCircle is not null)
            RightCircle.LocalPosition = RightCircle.LocalPosition with { X = half };
        if (Arrow is not null)
            Arrow.Size = Arrow.Size with { X = OriginalScale.X - ArrowInset };
        if (TopCol is null)
            return;
        // Both surfaces take the length of the belt and the thickness of the top one.
        var surface = new Vector2(OriginalScale.X, TopCol.Size.Y);
        TopCol.Size = surface;
        if (BottomCol is not null)
            BottomCol.Size = surface;
    }
}
