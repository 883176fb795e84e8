namespace Lumora.Games.Findpicture.Pinpoint;

/// <summary>
/// One tinted copy of a slot's picture. It stands at one end of its swing; on a harder course it pulses, and on the
/// hardest it swings to the other end and back on each physics step, the other copy of its slot the other way.
/// </summary>
public sealed class PinpointMoving : Component
{
    private const float PulseSeconds = 1.2f;
    private const float PulseScale = 1.08f;

    private float _startX;
    private float _endX;

    private readonly Func<PinpointManager> _manager;

    private PinpointMoving(Func<PinpointManager> manager, Image image, float speed, bool onTheMove)
    {
        (_manager, Image, Speed, OnTheMove) = (manager, image, speed, onTheMove);
    }

    public PinpointManager Manager => _manager();
    public Image Image { get; }
    public Animator Animator { get; private set; } = null!;

    /// <summary>Canvas pixels a second.</summary>
    public float Speed { get; }

    /// <summary>Heading for the start, and at the start when dealt.</summary>
    public bool OnTheMove { get; private set; }

    public bool IsOnTheMove { get; private set; }
    public PinpointManager.Item? Item { get; private set; }

    public static PinpointMoving Create(
        Func<PinpointManager> manager,
        string name,
        float side,
        Color tint,
        float speed,
        bool onTheMove
    )
    {
        var node = new Node(name).Sized(side);
        var image = node.Add(new Image { Mode = ImageMode.Fit, Color = tint });
        var copy = node.Add(new PinpointMoving(manager, image, speed, onTheMove));
        copy.Animator = node.Add(
            new Animator(
                new AnimationClip("Pulse", PulseSeconds, loops: true).Scale(
                    node,
                    (0, Vector3.One),
                    (PulseSeconds / 2, new(PulseScale)),
                    (PulseSeconds, Vector3.One)
                )
            )
            {
                Enabled = false,
            }
        );
        Ui.Tappable(image, copy.OnTapped);
        return copy;
    }

    public void SetItem(PinpointManager.Item item)
    {
        Item = item;
        Image.Sprite = item.Sprite;
        (_startX, _endX) = (item.X, -item.X);
        Node.LocalPosition2D = new(OnTheMove ? _startX : _endX, 0);
        Animator.Enabled = item.Difficulty > 0;
        if (!Animator.Enabled)
            Node.LocalScale = Vector3.One;
        IsOnTheMove = item.Difficulty > 1;
        if (!OnTheMove && Rng.Chance(0.5f))
            Node.SiblingIndex = 0;
    }

    public void OnTapped()
    {
        if (Item is { } item)
            Manager.SetScore(item.IsClick);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsOnTheMove)
            return;
        var x = Node.LocalPosition2D.X;
        var goal = OnTheMove ? _startX : _endX;
        var step = Speed * Time.DeltaTime;
        x = MathF.Abs(goal - x) <= step ? goal : x + MathF.Sign(goal - x) * step;
        Node.LocalPosition2D = new(x, 0);
        if (x == _endX)
            OnTheMove = true;
        else if (x == _startX && OnTheMove)
            OnTheMove = false;
    }
}
