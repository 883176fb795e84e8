/*
 * Pairs Raylib's keys, mouse buttons and gamepad buttons with the engine's keys, in three tables
 * built once for the input poll to walk through. Several physical keys may share one engine key,
 * as both Enter keys do. A reader must therefore combine their states, not let a later entry
 * overwrite an earlier one.
 */
using Raylib_cs;

namespace Lumora.Desktop;

/// <summary>Which of the engine's keys each physical key and button stands for.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Each name must exist in KeyboardKey too, or the Enum.Parse below throws while the class
    /// initialises. This array must stay above Keyboard, since static initialisers run in textual
    /// order.
    /// </summary>
    private static readonly Key[] SameName =
    [
        Key.Left,
        Key.Right,
        Key.Up,
        Key.Down,
        Key.Space,
        Key.Enter,
        Key.Escape,
        Key.Tab,
        Key.Backspace,
        Key.Delete,
        Key.Insert,
        Key.Home,
        Key.End,
        Key.PageUp,
        Key.PageDown,
        Key.LeftShift,
        Key.RightShift,
        Key.LeftControl,
        Key.RightControl,
        Key.LeftAlt,
        Key.RightAlt,
        Key.Minus,
    ];

    public static (KeyboardKey Physical, Key Key)[] Keyboard { get; } =
    [
        .. Run(KeyboardKey.A, Key.A, Key.Z),
        .. Run(KeyboardKey.Zero, Key.Digit0, Key.Digit9),
        .. Run(KeyboardKey.Kp0, Key.Digit0, Key.Digit9),
        .. Run(KeyboardKey.F1, Key.F1, Key.F12),
        .. SameName.Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.Equal, Key.Equals),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.KpSubtract, Key.Minus),
        // The command key, so that pasting works as a Mac user expects.
        .. OperatingSystem.IsMacOS() ? [(KeyboardKey.LeftSuper, Key.LeftControl)] : Array.Empty<(KeyboardKey, Key)>(),
    ];

    public static (MouseButton Physical, Key Key)[] Mouse { get; } =
    [(MouseButton.Left, Key.MouseLeft), (MouseButton.Right, Key.MouseRight), (MouseButton.Middle, Key.MouseMiddle)];

    public static (GamepadButton Physical, Key Key)[] Gamepad { get; } =
    [
        (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceDown, Key.PadSouth),
        (GamepadButton.RightFaceLeft, Key.PadWest),
        (GamepadButton.LeftFaceUp, Key.PadUp),
        (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftTrigger1, Key.PadLeftShoulder),
        (GamepadButton.RightTrigger1, Key.PadRightShoulder),
        (GamepadButton.MiddleRight, Key.PadStart),
        (GamepadButton.MiddleLeft, Key.PadSelect),
    ];

    /// <summary>
    /// Pairs by offset, so both enums must number the run consecutively: from Zero and Digit0, step
    /// 3 gives Three and Digit3, and Digit0 to Digit9 makes 9 - 0 + 1 = 10 pairs.
    /// </summary>
    private static IEnumerable<(KeyboardKey, Key)> Run(KeyboardKey physical, Key first, Key last) =>
        Enumerable.Range(0, last - first + 1).Select(step => (physical + step, first + step));
}
