namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>A belt: its wheels turn every frame, and its two surfaces push what lies on them in opposite ways.</summary>
public sealed class WaterBathConveyor : WaterBathPrimitives
{
    private const float DegreesPerFrame = 16;
    private const float ArrowInset = 1;

    private Vector3 rotateVec;

    public WaterBathConveyor(float power = 1, bool isRight = true) => (_power, _isright) = (power, isRight);

    public Node? leftCircle { get; private set; }
    public Node? rightCircle { get; private set; }
    public SpriteRenderer? arrow { get; private set; }
    public BoxCollider2D? topCol { get; private set; }
    public BoxCollider2D? bottomCol { get; private set; }

    private float _power;
    private bool _isright;

    public float power
    {
        get => _power;
        set => _power = value;
    }

    public bool IsRight
    {
        get => _isright;
        set
        {
            _isright = value;
            if (arrow is not null)
                arrow.FlipX = !value;
        }
    }

    /// <summary>Degrees a frame; the spin goes with the frame rate.</summary>
    public float circleSpeed => (IsRight ? -power : power) * DegreesPerFrame;

    protected override void OnCreate()
    {
        base.OnCreate();
        leftCircle = Node.Find("circleleft");
        rightCircle = Node.Find("circleright");
        arrow = WaterBathUtils.Find<SpriteRenderer>(Node, "arrow");
        topCol = WaterBathUtils.Find<BoxCollider2D>(Node, "TopCollider");
        bottomCol = WaterBathUtils.Find<BoxCollider2D>(Node, "BottomCollider");
        IsRight = _isright;
    }

    protected override void OnUpdate()
    {
        rotateVec.Z += circleSpeed;
        var turn = Quaternion.Euler(rotateVec.X, rotateVec.Y, rotateVec.Z);
        if (leftCircle is not null)
            leftCircle.Rotation = turn;
        if (rightCircle is not null)
            rightCircle.Rotation = turn;
    }

    public override void SetTransform()
    {
        base.SetTransform();
        var half = originalScale.X / 2;
        if (leftCircle is not null)
            leftCircle.LocalPosition = leftCircle.LocalPosition with { X = -half };
        if (rightCircle is not null)
            rightCircle.LocalPosition = rightCircle.LocalPosition with { X = half };
        if (arrow is not null)
            arrow.Size = arrow.Size with { X = originalScale.X - ArrowInset };
        if (topCol is null)
            return;
        var surface = new Vector2(originalScale.X, topCol.Size.Y);
        topCol.Size = surface;
        if (bottomCol is not null)
            bottomCol.Size = surface;
    }
}
