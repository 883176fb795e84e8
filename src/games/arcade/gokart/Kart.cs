namespace Lumora.Games.Arcade.GoKart;

/// <summary>The kart: it steers sideways while a button is held or the stick is pushed, within its band of the road.</summary>
public sealed class Kart(GoKartGame manager, Animator animator, Canvas canvas, float steeringSpeed) : Component
{
    public const float StickDeadZone = 0.25f;
    public const float PlainBorderRate = 0.55f;
    public const float VrBorderRate = 0.22f;

    public enum PressDirection
    {
        None,
        Left,
        Right,
    }

    public float Speed => steeringSpeed;
    public bool IsGame { get; set; }
    public PressDirection PressState { get; set; }
    public float BorderRate { get; private set; } = PlainBorderRate;

    /// <summary>Half the band the kart may steer in, a share of its canvas's width.</summary>
    public float BorderX => BorderRate * canvas.Node.Rect.Width * 0.5f;

    public void PressLeft() => PressState = PressDirection.Left;

    public void PressRight() => PressState = PressDirection.Right;

    public void Release() => PressState = PressDirection.None;

    public void TouchHeart() => manager.TouchAccelerate();

    public void TouchObstacle() => manager.TouchObstacle();

    protected override void OnStart()
    {
        IsGame = false;
        PressState = PressDirection.None;
        if (GameFlow.IsVr)
            BorderRate = VrBorderRate;
    }

    protected override void OnUpdate()
    {
        if (manager.PanelSet.IsOpen || !IsGame)
            return;
        if (PressState != PressDirection.None)
        {
            var step = Speed * Time.DeltaTime * (PressState == PressDirection.Left ? -1 : 1);
            var x = Math.Clamp(Node.LocalPosition.X + step, -BorderX, BorderX);
            Node.LocalPosition2D = new(x, Node.LocalPosition.Y);
        }
        if (InputDevices.Current.Model != InputModel.Gamepad)
            return;
        var stick = GameControls.LeftStick().X;
        PressState =
            stick > StickDeadZone ? PressDirection.Right
            : stick < -StickDeadZone ? PressDirection.Left
            : PressDirection.None;
    }

    /// <summary>What the kart runs over: a boost, or anything else, which also jolts the kart.</summary>
    public void Touch(Node other)
    {
        if (!manager.IsGame || other.Get<RoadItem>() is not { IsShown: true } item)
            return;
        item.Taken();
        if (item.IsAccelerate)
        {
            TouchHeart();
            return;
        }
        animator.SetTrigger("Hit");
        TouchObstacle();
    }
}
