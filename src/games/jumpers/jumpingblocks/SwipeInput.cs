namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>Turns swipes into commands: across the strip flips, away from it jumps; a tap jumps if the scene asks.</summary>
public sealed class SwipeInput(Func<bool> isBottom, JumpingBlocksFlags flags) : Component
{
    /// <summary>Pixels of travel that make a swipe.</summary>
    public const float SwipePixels = 10;

    public bool JumpOnTap { get; init; }
    public Vector2 TouchStart { get; private set; }
    public bool SwipeUp { get; private set; }
    public bool SwipeDown { get; private set; }

    protected override void OnUpdate()
    {
        var pointer = Input.PointerPosition;
        if (Input.PointerDown)
            TouchStart = pointer;
        var released = Input.PointerUp;
        SwipeUp = released && TouchStart.Y < pointer.Y - SwipePixels;
        SwipeDown = released && TouchStart.Y > pointer.Y + SwipePixels;
        var bottom = isBottom();
        flags.Jump =
            JumpOnTap ? released && MathF.Abs(TouchStart.Y - pointer.Y) < 1
            : bottom ? SwipeDown
            : SwipeUp;
        flags.Swap = bottom ? SwipeUp : SwipeDown;
    }
}
