namespace Lumora.Desktop;

/// <summary>
/// What the browser needs to know of a key, found by its code on the web: a page acts on a key only with its value,
/// its code and its number on Windows, and the modifiers held down with it.
/// </summary>
internal static class BrowserKeys
{
    public readonly record struct Key(string Value, string Code, int Number, int Location, int Modifier);

    private const int Left = 1;
    private const int Alt = 1;
    private const int Control = 2;
    private const int Shift = 8;
    private const int FirstLetterNumber = 'A';
    private const int FirstDigitNumber = '0';

    private static readonly Dictionary<string, Key> Named = new Key[]
    {
        new("ArrowLeft", "ArrowLeft", 37, 0, 0),
        new("ArrowUp", "ArrowUp", 38, 0, 0),
        new("ArrowRight", "ArrowRight", 39, 0, 0),
        new("ArrowDown", "ArrowDown", 40, 0, 0),
        new(" ", "Space", 32, 0, 0),
        new("Enter", "Enter", 13, 0, 0),
        new("Tab", "Tab", 9, 0, 0),
        new("Backspace", "Backspace", 8, 0, 0),
        new("Delete", "Delete", 46, 0, 0),
        new("Home", "Home", 36, 0, 0),
        new("End", "End", 35, 0, 0),
        new("PageUp", "PageUp", 33, 0, 0),
        new("PageDown", "PageDown", 34, 0, 0),
    }.ToDictionary(key => key.Code);

    // The modifiers have one name for both keys; the left one stands for them.
    private static readonly Dictionary<string, Key> Modifiers = new()
    {
        ["Shift"] = new("Shift", "ShiftLeft", 16, Left, Shift),
        ["Control"] = new("Control", "ControlLeft", 17, Left, Control),
        ["Alt"] = new("Alt", "AltLeft", 18, Left, Alt),
    };

    // The digits' values with shift held, on the usual keyboard.
    private static ReadOnlySpan<char> ShiftedDigits => ")!@#$%^&*(";

    /// <summary>The key with this code, with the value it has while the given modifiers are held down.</summary>
    public static Key Find(string code, int modifiers)
    {
        var shifted = (modifiers & Shift) != 0;
        if (code is ['K', 'e', 'y', var letter and >= 'A' and <= 'Z'])
            return new(
                shifted ? $"{letter}" : $"{char.ToLowerInvariant(letter)}",
                code,
                FirstLetterNumber + letter - 'A',
                0,
                0
            );
        if (code is ['D', 'i', 'g', 'i', 't', var digit and >= '0' and <= '9'])
            return new(
                shifted ? $"{ShiftedDigits[digit - '0']}" : $"{digit}",
                code,
                FirstDigitNumber + digit - '0',
                0,
                0
            );
        return Named.GetValueOrDefault(code) is { Code: not null } key ? key
            : Modifiers.GetValueOrDefault(code) is { Code: not null } modifier ? modifier
            : new(code, code, 0, 0, 0);
    }
}
