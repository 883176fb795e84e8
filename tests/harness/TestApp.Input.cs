namespace Lumora.Harness;

// The pointer, the keys and the gamepad. Points are in screen pixels.
public sealed partial class TestApp
{
    private InputFeed Feed => Runtime.InputFeed;

    /// <summary>Where a point of the world appears, through the main camera.</summary>
    public Vector2 ToScreen(Vector3 world) => Camera.Main.WorldToScreen(world).XY;

    public Vector2 ToScreen(Vector2 world) => ToScreen(world.WithZ(0));

    /// <summary>Where the middle of a UI rectangle, or the place of any other node, appears.</summary>
    public Vector2 ToScreen(Node node) => Sight.CenterOf(node);

    public TestApp MoveTo(Vector2 point)
    {
        if (!Display.Visible.Contains(point))
            Fail($"The point {point} lies outside the window");
        Feed.MovePointer(point);
        return Step();
    }

    /// <summary>Puts the pointer down and leaves it down.</summary>
    public TestApp Press(Vector2 point) => MoveTo(point).Hold(Key.MouseLeft);

    public TestApp Release() => Release(Key.MouseLeft);

    public TestApp Tap(Vector2 point) => Press(point).Release();

    /// <summary>Moves the pointer in a straight line, whether it is down or not.</summary>
    public TestApp SlideTo(Vector2 point, float seconds = 0.2f)
    {
        var (from, frames) = (Input.PointerPosition, Math.Max(1, Maths.RoundToInt(seconds * Time.FrameRate)));
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, point, (float)frame / frames));
        return this;
    }

    public TestApp Drag(Vector2 from, Vector2 to, float seconds = 0.2f) => Press(from).SlideTo(to, seconds).Release();

    /// <summary>Drags through the points, taking the given time from each to the next.</summary>
    public TestApp Trace(IReadOnlyList<Vector2> points, float secondsEach = 0)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1))
            SlideTo(point, secondsEach);
        return Release();
    }

    public TestApp Scroll(Vector2 at, float notches)
    {
        Feed.MovePointer(at);
        Feed.Scroll(notches);
        return Step();
    }

    public TestApp Hold(Key key) => Set(key, held: true).Step();

    public TestApp Release(Key key) => Set(key, held: false).Step();

    /// <summary>Presses and releases a key or a gamepad button.</summary>
    public TestApp Tap(Key key) => Hold(key).Release(key);

    /// <summary>Changes a key without running a frame, for a bot that steers once a frame.</summary>
    public TestApp Set(Key key, bool held)
    {
        Feed.SetKey(key, held);
        return this;
    }

    public TestApp Type(string text)
    {
        Feed.Type(text);
        return Step();
    }

    public TestApp ConnectGamepad(bool connected = true)
    {
        Feed.GamepadConnected = connected;
        return this;
    }

    public TestApp TiltStick(Vector2 direction)
    {
        Feed.LeftStick = direction;
        return Step();
    }
}
