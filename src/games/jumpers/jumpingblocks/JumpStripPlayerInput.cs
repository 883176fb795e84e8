namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>Turns swipes into commands: across the strip flips, away from it jumps; a tap jumps if the scene asks.</summary>
public sealed class JumpStripPlayerInput(Func<bool> isBottom) : Component
{
    /// <summary>Pixels of travel that make a swipe.</summary>
    public const float SwipePixels = 10;

    public bool JumpOnTap { get; init; }
    public Vector2 touchStart { get; private set; }
    public bool swipeUp { get; private set; }
    public bool swipeDown { get; private set; }

    protected override void OnUpdate()
    {
        var flags = JumpStripFlags.Current;
        var pointer = Input.PointerPosition;
        if (Input.PointerDown)
            touchStart = pointer;
        var released = Input.PointerUp;
        swipeUp = released && touchStart.Y < pointer.Y - SwipePixels;
        swipeDown = released && touchStart.Y > pointer.Y + SwipePixels;
        var bottom = isBottom();
        flags.Jump =
            JumpOnTap ? released && MathF.Abs(touchStart.Y - pointer.Y) < 1
            : bottom ? swipeDown
            : swipeUp;
        flags.Swap = bottom ? swipeUp : swipeDown;
    }
}
