namespace Lumora.Core;

/// <summary>A key that a game stores in <see cref="Prefs"/>, or the start of a family of such keys.</summary>
public sealed record StoredKey(string Text, bool IsPrefix, bool IsShared = false)
{
    /// <summary>
    /// What follows a scene's name in the key of the best that a few games keep for each scene: keys that start with a
    /// scene's name are its game's.
    /// </summary>
    public const string HistoryKeySuffix = "History";

    /// <summary>Keys made of this and something after it, such as a level number.</summary>
    public static StoredKey Prefix(string start) => new(start, IsPrefix: true);

    /// <summary>This key and no other.</summary>
    public static StoredKey Exact(string key) => new(key, IsPrefix: false);

    /// <summary>A key that the rules of several games name alike, so that a setting made in one holds in all.</summary>
    public static StoredKey Shared(string key) => new(key, IsPrefix: false, IsShared: true);

    public bool Covers(string key) =>
        IsPrefix ? key.Length > Text.Length && key.StartsWith(Text, StringComparison.Ordinal) : key == Text;

    /// <summary>Whether some key could belong to both, other than one that both share on purpose.</summary>
    public bool Clashes(StoredKey other) =>
        (IsPrefix, other.IsPrefix) switch
        {
            (false, false) => Text == other.Text && !(IsShared && other.IsShared),
            (true, false) => Covers(other.Text),
            (false, true) => other.Covers(Text),
            (true, true) => Text.StartsWith(other.Text, StringComparison.Ordinal)
                || other.Text.StartsWith(Text, StringComparison.Ordinal),
        };

    public override string ToString() => IsPrefix ? $"\"{Text}…\"" : $"\"{Text}\"";
}
