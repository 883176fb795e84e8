namespace Lumora.Core;

/// <summary>
/// The declaration of a game, a training program or a family of screens. Every public class that implements this is
/// found, and what it declares kept in a <see cref="SceneListing"/> by the build; the scene table, menu list, course
/// catalogue and packages are all made from them. The
/// <c>data/</c> folder beside it, in a folder named like its package, is its asset package.
/// </summary>
public interface IGame
{
    IEnumerable<SceneEntry> Scenes { get; }

    /// <summary>
    /// What a game stores in <see cref="Prefs"/> besides the keys that start with one of its scene names: the keys
    /// that its rules name, and prefixes of its own for the rest. No two games may share one.
    /// </summary>
    IReadOnlyList<StoredKey> StoredKeys => [];

    /// <summary>The name of its package, which its scenes are fetched and updated under; by default the last part of its namespace.</summary>
    string? PackageName => null;
}
