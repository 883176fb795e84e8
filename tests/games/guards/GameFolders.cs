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
        TestsFolder = Path.Combine(Repository.GameTestsFolder, family);
        _games = [.. games.Select(game => (game, FolderOf(game)))];
    }

    public string FamilyFolder { get; }

    /// <summary>The family's tests, laid out as its sources are.</summary>
    public string TestsFolder { get; }

    public IEnumerable<DeclaredGame> Games => _games.Select(entry => entry.Game);

    /// <summary>
    /// The family's sources, each with the game whose folder holds it (none for the kit's), and the tests that lie in a
    /// game's folder, with that game. Tests of the kit, and those beside the games, may play any of them.
    /// </summary>
    public IEnumerable<(string File, DeclaredGame? Game)> CodeFiles()
    {
        foreach (var file in SourceFiles(FamilyFolder))
            yield return (file, IsInKit(file) ? null : OwnerOfFile(file));
        foreach (var file in SourceFiles(TestsFolder))
        {
            var source = Path.Combine(FamilyFolder, Path.GetRelativePath(TestsFolder, file));
            if (!IsInKit(source) && OwnerOfFile(source) is { } owner)
                yield return (file, owner);
        }
    }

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

    private static IEnumerable<string> SourceFiles(string folder) =>
        Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
                .Where(file => !Repository.RelativePath(file).Split('/').Any(part => part is "bin" or "obj"))
            : [];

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
