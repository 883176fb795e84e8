namespace Lumora.Core;

/// <summary>
/// A game's controls, answered for the devices of <see cref="InputDevices.Model"/>. "Down" and "Up" are true in the
/// frame of the press or the release; the plain name is true while held.
/// </summary>
public static class GameControls
{
    private static readonly Key[] FaceButtons = [Key.PadNorth, Key.PadEast, Key.PadSouth, Key.PadWest];
    private static readonly Binding TapKeys = new([Key.MouseLeft], FaceButtons);
    private static readonly Binding SpaceKeys = new([Key.Space], FaceButtons);
    private static readonly Binding UpKeys = new([Key.W, Key.Up], [Key.PadUp]);
    private static readonly Binding DownKeys = new([Key.S, Key.Down], [Key.PadDown]);
    private static readonly Binding LeftKeys = new([Key.A, Key.Left], [Key.PadLeft, Key.PadLeftShoulder]);
    private static readonly Binding RightKeys = new([Key.D, Key.Right], [Key.PadRight, Key.PadRightShoulder]);

    /// <summary>Whether a gamepad is connected.</summary>
    public static bool IsGamepadConnected() => Input.GamepadConnected;

    /// <summary>One key, whatever the input model.</summary>
    public static bool GetKey(Key key) => Input.KeyHeld(key);

    public static bool GetKeyDown(Key key) => Input.KeyDown(key);

    public static bool GetKeyUp(Key key) => Input.KeyUp(key);

    /// <summary>The mouse button, or any face button.</summary>
    public static bool Tap() => TapKeys.Any(Input.KeyHeld);

    public static bool TapDown() => TapKeys.Any(Input.KeyDown);

    public static bool TapUp() => TapKeys.Any(Input.KeyUp);

    /// <summary>The space bar, or any face button.</summary>
    public static bool Space() => SpaceKeys.Any(Input.KeyHeld);

    public static bool SpaceDown() => SpaceKeys.Any(Input.KeyDown);

    public static bool SpaceUp() => SpaceKeys.Any(Input.KeyUp);

    /// <summary>W or the up arrow; up on the d-pad.</summary>
    public static bool UpArrow() => UpKeys.Any(Input.KeyHeld);

    public static bool UpArrowDown() => UpKeys.Any(Input.KeyDown);

    public static bool UpArrowUp() => UpKeys.Any(Input.KeyUp);

    /// <summary>S or the down arrow; down on the d-pad.</summary>
    public static bool DownArrow() => DownKeys.Any(Input.KeyHeld);

    public static bool DownArrowDown() => DownKeys.Any(Input.KeyDown);

    public static bool DownArrowUp() => DownKeys.Any(Input.KeyUp);

    /// <summary>A or the left arrow; left on the d-pad or the left shoulder.</summary>
    public static bool LeftArrow() => LeftKeys.Any(Input.KeyHeld);

    public static bool LeftArrowDown() => LeftKeys.Any(Input.KeyDown);

    public static bool LeftArrowUp() => LeftKeys.Any(Input.KeyUp);

    /// <summary>D or the right arrow; right on the d-pad or the right shoulder.</summary>
    public static bool RightArrow() => RightKeys.Any(Input.KeyHeld);

    public static bool RightArrowDown() => RightKeys.Any(Input.KeyDown);

    public static bool RightArrowUp() => RightKeys.Any(Input.KeyUp);

    /// <summary>The left stick with a gamepad, else <see cref="GetAxis"/>.</summary>
    public static Vector2 LeftStick() =>
        InputDevices.Current.Model == InputModel.Gamepad ? IfConnected(Input.LeftStick) : GetAxis();

    public static Vector2 RightStick() =>
        InputDevices.Current.Model == InputModel.Gamepad ? IfConnected(Input.RightStick) : Vector2.Zero;

    /// <inheritdoc cref="Input.Axes"/>
    public static Vector2 GetAxis() => Input.Axes;

    private static Vector2 IfConnected(Vector2 stick) => IsGamepadConnected() ? stick : Vector2.Zero;

    private sealed record Binding(Key[] Keyboard, Key[] Gamepad)
    {
        public bool Any(Func<Key, bool> test) =>
            InputDevices.Current.Model switch
            {
                InputModel.Keyboard => AnyOf(Keyboard, test),
                InputModel.Gamepad => OnGamepad(test),
                InputModel.Both => AnyOf(Keyboard, test) || OnGamepad(test),
                _ => false,
            };

        private bool OnGamepad(Func<Key, bool> test) => IsGamepadConnected() && AnyOf(Gamepad, test);

        private static bool AnyOf(Key[] keys, Func<Key, bool> test)
        {
            foreach (var key in keys)
            {
                if (test(key))
                    return true;
            }
            return false;
        }
    }
}
