/*
 * Gathers the state of mouse, keyboard and gamepads from Raylib and hands it to the input feed.
 * Each poll clears the held table, lets the three readers merge their devices into it, then sends
 * only the keys whose state differs from the one last reported. Pointer, wheel, typed text and
 * sticks bypass that table and go straight to the feed. Both tables are indexed by the numeric
 * value of the engine's key.
 */
using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>Passes what the mouse, keyboard and gamepad do on to the engine.</summary>
internal sealed class InputDevices(InputFeed feed)
{
    private const int MostGamepads = 4;
    private const float StickDeadZone = 0.15f;

    private readonly bool[] _reported = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _held = new bool[Enum.GetValues<Key>().Length];
    private readonly ClickSpotter? _clicks = ClickSpotter.ForThisWindow();
    /// <summary>
    /// NaN equals nothing, so the first poll reports the pointer wherever it is.
    /// </summary>
    private Vector2 _pointer = new(float.NaN);

    public void Poll()
    {
        // A key or button that went down and up again since the last poll is reported as held for this one.
        Array.Clear(_held);
        // Must come before PollInputEvents, which takes the waiting events off the queue.
        _clicks?.MarkWaitingPresses(_held);
        Raylib.PollInputEvents();
        ReadMouse();
        ReadKeyboard();
        ReadGamepad();
        for (var key = 0; key < _held.Length; key++)
            if (_held[key] != _reported[key])
                feed.SetKey((Key)key, _reported[key] = _held[key]);
        feed.HasFocus = Raylib.IsWindowFocused();
    }

    private static Vector2 Stick(int pad, GamepadAxis across, GamepadAxis down)
    {
        var tilt = new Vector2(Raylib.GetGamepadAxisMovement(pad, across), -Raylib.GetGamepadAxisMovement(pad, down));
        // Rescales the length so that motion starts from zero at the dead zone's edge: a tilt of
        // 0.575 gives (0.575 - 0.15) / 0.85 = 0.5.
        return tilt.Normalized * Maths.InverseLerp(StickDeadZone, 1, tilt.Length());
    }

    private void ReadMouse()
    {
        // At least one point each way, so that the division below is never by zero.
        var points = Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        var pointer = Display.WindowToScreen(Raylib.GetMousePosition() * Display.WindowPixels / points);
        if (pointer != _pointer)
            feed.MovePointer(_pointer = pointer);
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            feed.Scroll(notches);
        foreach (var (button, key) in KeyMap.Mouse)
            _held[(int)key] |= Raylib.IsMouseButtonDown(button);

        // Wanted visible and actually hidden differ when the cursor is already right, so Raylib is
        // called only on a change.
        if (Display.CursorVisible != Raylib.IsCursorHidden())
            return;
        if (Display.CursorVisible)
            Raylib.ShowCursor();
        else
            Raylib.HideCursor();
    }

    private void ReadKeyboard()
    {
        foreach (var (physical, key) in KeyMap.Keyboard)
            _held[(int)key] |= Raylib.IsKeyDown(physical);
        // Raylib queues presses, so this catches a key released again before the poll, which
        // IsKeyDown misses.
        while (Raylib.GetKeyPressed() is var pressed and not 0)
            foreach (var (physical, key) in KeyMap.Keyboard)
                _held[(int)key] |= (int)physical == pressed;
        // What the system's input method commits arrives here too.
        while (Raylib.GetCharPressed() is var letter and not 0)
            if (System.Text.Rune.IsValid(letter))
                feed.Type(char.ConvertFromUtf32(letter));
    }

    private void ReadGamepad()
    {
        (feed.GamepadConnected, feed.LeftStick, feed.RightStick) = (false, default, default);
        for (var pad = 0; pad < MostGamepads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
                continue;
            feed.GamepadConnected = true;
            // With several pads the stick tilted furthest wins, while their buttons add up.
            feed.LeftStick = Vector2.MaxMagnitude(feed.LeftStick, Stick(pad, GamepadAxis.LeftX, GamepadAxis.LeftY));
            feed.RightStick = Vector2.MaxMagnitude(feed.RightStick, Stick(pad, GamepadAxis.RightX, GamepadAxis.RightY));
            foreach (var (button, key) in KeyMap.Gamepad)
                _held[(int)key] |= Raylib.IsGamepadButtonDown(pad, button);
        }
    }
}
