/*
 * Checks how raw events put into the input feed turn into the touches and keys that a game reads
 * frame by frame. Events are queued first, and each Step then makes the next state visible.
 */
namespace Lumora.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly Runtime _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_click_within_one_frame_is_a_press_and_then_a_release_where_each_happened()
    {
        _app.InputFeed.MovePointer(new(10, 10));
        _app.InputFeed.SetKey(Key.MouseLeft, true);
        _app.InputFeed.MovePointer(new(50, 10));
        _app.InputFeed.SetKey(Key.MouseLeft, false);
        // Press and release arrive together but are spread over two steps, so a game that looks
        // once a frame misses neither. The release carries the 40 units moved in between.
        _app.Step();
        Assert.Equal(new Touch(0, new(10, 10), default, TouchPhase.Began), Input.Touch);
        _app.Step();
        Assert.Equal(new Touch(0, new(50, 10), new(40, 0), TouchPhase.Ended), Assert.Single(Input.Touches.ToArray()));
        _app.Step();
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void The_back_key_has_one_taker_and_the_keyboard_can_be_a_gamepad()
    {
        _app.InputFeed.KeyboardAsGamepad = true;
        _app.InputFeed.SetKey(Key.Escape, true);
        _app.InputFeed.SetKey(Key.A, true);
        _app.Step();
        // The tuple is evaluated from left to right, so KeyDown has read the key before TakeBack
        // asks for it and gets false.
        Assert.Equal((true, false), (Input.KeyDown(Key.Escape), Input.TakeBack()));
        Assert.True(Input.GamepadConnected && Input.KeyDown(Key.PadLeft));
        Assert.Equal(Vector2.Left, Input.LeftStick);
    }
}
