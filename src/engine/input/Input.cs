namespace Lumora.Engine;

/// <summary>What the user does in this frame. "Down" and "Up" are true for the one frame of the change.</summary>
public static class Input
{
    private const float MouseAxisPerPixel = 0.1f;
    private const float WheelAxisPerNotch = 0.1f;

    /// <summary>In screen pixels; outside the screen while the pointer is in the margins.</summary>
    public static Vector2 PointerPosition => State.Pointer;
    public static Vector2 PointerDelta => State.PointerDelta;
    public static bool PointerDown => KeyDown(Key.MouseLeft);
    public static bool PointerHeld => KeyHeld(Key.MouseLeft);
    public static bool PointerUp => KeyUp(Key.MouseLeft);
    public static float Wheel => State.Wheel;
    public static string TypedText => State.Text;

    /// <summary>The mouse as the first finger, from the frame of its press to that of its release.</summary>
    public static Touch? Touch
    {
        get
        {
            if (PointerDown)
                return new(0, PointerPosition, Vector2.Zero, TouchPhase.Began);
            if (PointerUp)
                return new(0, PointerPosition, PointerDelta, TouchPhase.Ended);
            var phase = PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            return PointerHeld ? new(0, PointerPosition, PointerDelta, phase) : null;
        }
    }

    /// <summary>The fingers on the screen. A window reports only the mouse, so there is at most one.</summary>
    public static ReadOnlySpan<Touch> Touches => Touch is { } touch ? State.ListOf(touch) : [];

    public static bool GamepadConnected => Feed.GamepadConnected || Feed.KeyboardAsGamepad;
    public static Vector2 LeftStick => State.LeftStick;
    public static Vector2 RightStick => Feed.GamepadConnected ? Feed.RightStick : Vector2.Zero;

    /// <summary>Arrows, WASD and left stick, -1 to 1; keys take a third of a second to get there.</summary>
    public static Vector2 Axes => State.Axes;
    public static Vector2 RawAxes => State.RawAxes;
    public static bool HasFocus => State.HasFocus;

    /// <summary>Any key or button but the back key went down.</summary>
    public static bool AnyDown
    {
        get
        {
            for (var key = Key.A; key <= Key.PadSelect; key++)
            {
                if (key != Key.Escape && KeyDown(key))
                    return true;
            }
            return false;
        }
    }

    public static event Action<bool> FocusChanged
    {
        add => State.FocusHandlers += value;
        remove => State.FocusHandlers -= value;
    }

    private static InputState State => Runtime.Current.Input;
    private static InputFeed Feed => Runtime.Current.InputFeed;

    /// <summary>Asking for <see cref="Key.Escape"/> is <see cref="TakeBack"/>.</summary>
    public static bool KeyDown(Key key) => key == Key.Escape ? TakeBack() : WentDown(key);

    public static bool KeyHeld(Key key) => State.Held[(int)key];

    public static bool KeyUp(Key key) => !State.Held[(int)key] && State.WasHeld[(int)key];

    /// <summary>
    /// True for the first caller after a press of the back key. Games ask in their update, and only when they will use
    /// the press; the shell asks in its late update and gets what is left.
    /// </summary>
    public static bool TakeBack()
    {
        if (State.BackTaken || !WentDown(Key.Escape))
            return false;
        return State.BackTaken = true;
    }

    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => Axes.X,
            "Vertical" => Axes.Y,
            "Mouse X" => PointerDelta.X * MouseAxisPerPixel,
            "Mouse Y" => PointerDelta.Y * MouseAxisPerPixel,
            "Mouse ScrollWheel" => Wheel * WheelAxisPerNotch,
            _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
        };

    public static bool ButtonDown(string name) => AnyOf(name, KeyDown);

    public static bool ButtonHeld(string name) => AnyOf(name, KeyHeld);

    public static bool ButtonUp(string name) => AnyOf(name, KeyUp);

    private static bool WentDown(Key key) => State.Held[(int)key] && !State.WasHeld[(int)key];

    private static bool AnyOf(string button, Func<Key, bool> test) =>
        button switch
        {
            "Jump" => test(Key.Space) || test(Key.PadNorth),
            "Fire1" => test(Key.MouseLeft) || test(Key.LeftControl) || test(Key.PadSouth),
            "Fire2" => test(Key.MouseRight) || test(Key.LeftAlt) || test(Key.PadEast),
            "Submit" => test(Key.Enter) || test(Key.Space) || test(Key.PadSouth),
            "Cancel" => test(Key.Escape) || test(Key.PadEast),
            _ => throw new ArgumentException($"There is no button named \"{button}\".", nameof(button)),
        };
}
