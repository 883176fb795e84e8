namespace Lumora.Games.Arcade.GoKart;

/// <summary>The kart: it steers sideways while a button is held or the stick is pushed, within its band of the road.</summary>
public sealed class Kart(GoKartGame manager, Animator animator, Canvas canvas, float steeringSpeed) : Component
{
    public const float StickDeadZone = 0.25f;
    public const float PlainBorderRate = 0.55f;
    public const float VrBorderRate = 0.22f;

    public enum pressDirection
    {
        none,
        left,
        right,
    }

    public float speed => steeringSpeed;
    public bool isGame { get; set; }
    public pressDirection pressState { get; set; }
    public float borderRate { get; private set; } = PlainBorderRate;

    /// <summary>Half the band the kart may steer in, a share of its canvas's width.</summary>
    public float borderX => borderRate * canvas.Node.Rect.Width * 0.5f;

    public void LeftBtnPress() => pressState = pressDirection.left;

    public void RightBtnPress() => pressState = pressDirection.right;

    public void BtnPressUp() => pressState = pressDirection.none;

    public void TouchHeart() => manager.TouchAccelerate();

    public void TouchObstacle() => manager.TouchObstacle();

    protected override void OnStart()
    {
        isGame = false;
        pressState = pressDirection.none;
        if (GameFlow.IsVr)
            borderRate = VrBorderRate;
    }

    protected override void OnUpdate()
    {
        if (manager.PanelSet.IsOpen || !isGame)
            return;
        if (pressState != pressDirection.none)
        {
            var step = speed * Time.DeltaTime * (pressState == pressDirection.left ? -1 : 1);
            var x = Math.Clamp(Node.LocalPosition.X + step, -borderX, borderX);
            Node.LocalPosition2D = new(x, Node.LocalPosition.Y);
        }
        if (GameStatic.InputModel != InputModel.Gamepad)
            return;
        var stick = InputTool.LeftStick().X;
        pressState =
            stick > StickDeadZone ? pressDirection.right
            : stick < -StickDeadZone ? pressDirection.left
            : pressDirection.none;
    }

    /// <summary>What the kart runs over: a boost, or anything else, which also jolts the kart.</summary>
    public void Touch(Node other)
    {
        if (!manager.IsGame || other.Get<RoadItem>() is not { IsShown: true } item)
            return;
        item.Taken();
        if (item.isAccelerate)
        {
            TouchHeart();
            return;
        }
        animator.SetTrigger("Hit");
        TouchObstacle();
    }
}
