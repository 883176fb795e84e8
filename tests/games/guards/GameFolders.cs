namespace Lumora.Games.Guards;

/// <summary>Where each game of a family lies, in its folder and its namespace, and where the family's kit lies.</summary>
internal sealed class GameFolders
{
    public const string KitFolder = "kits";
    private const string KitSegment = "Kits";

    private readonly (DeclaredGame Game, string Folder)[] _games;

    public GameFolders(string family, IEnumerable<DeclaredGame> games)
    {
        FamilyFolder = Path.Combine(Repository.GamesFolder, family);
        _games = [.. games.Select(game => (game, FolderOf(game)))];
    }

    public string FamilyFolder { get; }

    public static bool IsKit(string space) => space.Split('.').Contains(KitSegment);

    /// <summary>The game whose namespace holds this one, the deepest if several do.</summary>
    public DeclaredGame? OwnerOfNamespace(string space) =>
        _games
            .Select(entry => entry.Game)
            .Where(game =>
                space == NamespaceOf(game) || space.StartsWith(NamespaceOf(game) + ".", StringComparison.Ordinal)
            )
            .MaxBy(game => NamespaceOf(game).Length);

    /// <summary>The game whose folder holds the file, the deepest if several do.</summary>
    public DeclaredGame? OwnerOfFile(string file) =>
        _games
            .Where(entry => file.StartsWith(entry.Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .OrderByDescending(entry => entry.Folder.Length)
            .Select(entry => entry.Game)
            .FirstOrDefault();

    public bool IsInKit(string file) =>
        file.StartsWith(Path.Combine(FamilyFolder, KitFolder) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    public static string NamespaceOf(DeclaredGame game) => game.Declaration.GetType().Namespace!;

    /// <summary>A game lies in the family's folder named like its package, or is the family's only game and fills it.</summary>
    private string FolderOf(DeclaredGame game)
    {
        var own = Path.Combine(FamilyFolder, game.PackageName.ToLowerInvariant());
        return Directory.Exists(own) ? own
            : Path.GetFileName(FamilyFolder) == game.PackageName.ToLowerInvariant() ? FamilyFolder
            : throw new InvalidOperationException($"{game.Declaration.GetType().Name} has no folder named {own}.");
    }
}
