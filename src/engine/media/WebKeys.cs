namespace Lumora.Engine;

/// <summary>The keys that a page gets, with their names on the web. The back key stays with the app.</summary>
internal static class WebKeys
{
    public static readonly (Key Key, string Code)[] All =
    [
        .. Enum.GetValues<Key>().Select(key => (key, Code: CodeOf(key))).Where(entry => entry.Code != ""),
    ];

    private static string CodeOf(Key key) =>
        key switch
        {
            >= Key.A and <= Key.Z => $"Key{key}",
            >= Key.Digit0 and <= Key.Digit9 => $"{key}",
            Key.Left or Key.Right or Key.Up or Key.Down => $"Arrow{key}",
            Key.Space
            or Key.Enter
            or Key.Tab
            or Key.Backspace
            or Key.Delete
            or Key.Home
            or Key.End
            or Key.PageUp
            or Key.PageDown => $"{key}",
            Key.LeftShift or Key.RightShift => "Shift",
            Key.LeftControl or Key.RightControl => "Control",
            Key.LeftAlt or Key.RightAlt => "Alt",
            _ => "",
        };
}
