/*
 * Indexes the scenes that games declare and hands them to the running app. Discover finds and
 * creates the declarations by reflection; a constructor then checks them, fills the name index and
 * derives the flat lists from it. Install puts the table into Runtime.Current and registers each
 * scene's builder with Scenes. Current and ActiveEntry read the table back from Runtime.Current,
 * so one must have been set there first: without it Current throws, while ActiveEntry gives null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lumora.Core;

/// <summary>Every declared scene. It never changes, so apps may share one.</summary>
public sealed class SceneTable
{
    private readonly Dictionary<string, (SceneEntry Entry, DeclaredGame Game)> _byName = [];

    public SceneTable(IEnumerable<IGame> games)
        : this(games.Select(game => new DeclaredGame(game))) { }

    public SceneTable(IEnumerable<DeclaredGame> games)
    {
        Games = [.. games];
        foreach (var game in Games)
        foreach (var entry in game.Scenes)
        {
            // TryAdd refuses a name that is already present, so scene names are unique across all
            // games, not just within one; names differing only in case count as different.
            if (!_byName.TryAdd(entry.Name, (entry, game)))
                throw new InvalidOperationException($"The scene \"{entry.Name}\" is declared twice.");
        }
        // Games may share a package name only within one family: two in family X pass, but one in
        // X and one in Y give two distinct families and throw.
        if (
            Games
                .GroupBy(game => game.PackageName)
                .FirstOrDefault(same => same.Select(game => game.Family).Distinct().Count() > 1) is
            { } clash
        )
            throw new InvalidOperationException($"Two families have a game folder named \"{clash.Key}\".");
        Entries = [.. Games.SelectMany(game => game.Scenes)];
        // ToRow finds each entry's game through _byName, so this has to come after the loop that
        // fills it.
        Openable = new() { Rows = [.. Entries.Select(ToRow)] };
    }

    public static SceneTable Current =>
        Runtime.Current.Find<SceneTable>() ?? throw new InvalidOperationException("No scene table is installed.");

    public IReadOnlyList<DeclaredGame> Games { get; }
    public IReadOnlyList<SceneEntry> Entries { get; }
    public OpenableScenes Openable { get; }

    /// <summary>The declaration of the active scene, if it has one.</summary>
    public static SceneEntry? ActiveEntry => Runtime.Current.Find<SceneTable>()?.Find(Scenes.Active.Name);

    /// <summary>The public declarations of the assemblies, in a stable order.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.KeptWhole)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Trimming.KeptWhole)]
    public static IEnumerable<IGame> Discover(IEnumerable<Assembly> assemblies) =>
        assemblies
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IGame)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (IGame)Activator.CreateInstance(type)!);

    /// <summary>
    /// An undeclared name yields the default tuple, whose Entry is null.
    /// </summary>
    public SceneEntry? Find(string scene) => _byName.GetValueOrDefault(scene).Entry;

    /// <summary>
    /// Unlike Find, this throws KeyNotFoundException for an undeclared name.
    /// </summary>
    public DeclaredGame GameOf(string scene) => _byName[scene].Game;

    /// <summary>Makes this the running app's table and its scenes loadable.</summary>
    public void Install()
    {
        Runtime.Current.Set(this);
        foreach (var entry in Entries)
            Scenes.Register(entry.Name, entry.Build);
    }

    private OpenableScenes.Row ToRow(SceneEntry entry)
    {
        var game = GameOf(entry.Name);
        return new(
            entry.Title,
            entry.Name,
            game.PackageName,
            entry.Name,
            game.PackageName,
            entry.Category,
            entry.PlaysMusic,
            entry.NeedsGamepad
        );
    }
}
