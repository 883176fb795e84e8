/*
 * Checks the declared games, their compiled assemblies, their source files and the solution file
 * against rules on naming, separation and storage. The tests gather faults as lines of text and
 * hand them to NoneOf, which fails with the whole list, so one run shows all the breaches a test
 * found. Separation between games is checked twice: UsesOfOtherGames reads compiled references,
 * and SiblingNamed reads names in the sources. Both work family by family and ask GameFolders
 * which game owns a namespace, where null stands for the kit or for no game.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Lumora.Content;
using Lumora.Host;

namespace Lumora.Games.Guards;

/// <summary>The rules that every game keeps, checked over every declaration that the app finds.</summary>
public sealed partial class GuardTests
{
    [Fact]
    public void Every_declaration_has_a_play()
    {
        // Compares the runtime types of the declarations, so two declarations of one type are
        // covered by a single entry in Played.
        var unplayed = Declarations
            .All.Select(game => game.Declaration.GetType())
            .Where(type => !Declarations.Played.Contains(type));
        NoneOf(unplayed.Select(type => $"{type.FullName} has no play"));
    }

    [Fact]
    public void Course_titles_are_unique_within_a_module()
    {
        var catalogue = new Catalogue(CourseListings.Of(Installation.Table));
        // Titles are grouped inside one module at a time, so two modules may share a title. The
        // message names the module but not its zone, and Distinct folds the equal lines that arise
        // when a module turns up more than once.
        var clashes = catalogue
            .ZoneModules.SelectMany(module =>
                module
                    .Courses.GroupBy(course => course.Name)
                    .Where(same => same.Count() > 1)
                    .Select(same =>
                        $"{module.Info.Name}: \"{same.Key}\" in {string.Join(", ", same.Select(course => course.Listing.SceneName))}"
                    )
            )
            .Distinct();
        NoneOf(clashes);
    }

    [Fact]
    public void Games_use_each_other_only_through_their_family_kit()
    {
        var faults = new List<string>();
        foreach (var family in Declarations.Games.GroupBy(game => game.Family))
        {
            var folders = new GameFolders(family.Key, family);
            // The first game stands for its whole family, which relies on all games of a family
            // being compiled into one assembly.
            var assembly = Declarations.AssemblyOf(family.First());
            faults.AddRange(
                assembly
                    .GetReferencedAssemblies()
                    .Where(other => other.Name!.StartsWith("Lumora.Games.", StringComparison.Ordinal))
                    .Select(other => $"{assembly.GetName().Name} uses the family {other.Name}")
            );
            faults.AddRange(FilesOutsideTheirGame(folders));
            // WithTests gives a list whose second entry is the tests' assembly; the index depends
            // on that order.
            var (games, tests) = (assembly, FamilyNames.WithTests(assembly)[1]);
            faults.AddRange(UsesOfOtherGames(folders, games.GetTypes(), [games], testsOnly: false));
            // The tests are checked against both assemblies, because a test can reach a sibling
            // through its game code or through its test code.
            faults.AddRange(UsesOfOtherGames(folders, tests.GetTypes(), [games, tests], testsOnly: true));
        }
        NoneOf(faults);
    }

    /// <summary>
    /// The compiler copies a constant or an enum's value into its user, so the assemblies do not show such a use; the
    /// sources do. A game's tests keep to the game as its code does.
    /// </summary>
    [Fact]
    public void Games_and_their_tests_name_no_sibling_game_in_their_sources()
    {
        var faults = new List<string>();
        foreach (var family in Declarations.Games.GroupBy(game => game.Family))
        {
            var folders = new GameFolders(family.Key, family);
            var assembly = Declarations.AssemblyOf(family.First());
            faults.AddRange(ProjectsUsingOtherFamilies(folders.TestsFolder, family.Key));
            var names = new FamilyNames(folders, FamilyNames.WithTests(assembly));
            foreach (var (file, user) in folders.CodeFiles())
            {
                // Distinct runs before the lookup, so a name repeated in a file is resolved and
                // reported once for that file.
                faults.AddRange(
                    SourceNames
                        .Of(File.ReadAllText(file))
                        .Distinct()
                        .Select(chain => (chain, owner: SiblingNamed(chain, user, folders, names)))
                        .Where(use => use.owner is not null)
                        .Select(use =>
                            $"{Repository.RelativePath(file)} ({user?.PackageName ?? "kit"}) names {use.chain} of {use.owner!.PackageName}"
                        )
                );
            }
        }
        NoneOf(faults);
    }

    /// <summary>The sibling game that a mention names: by its namespace, by a type only it declares, or by its folder's namespace.</summary>
    private static DeclaredGame? SiblingNamed(string chain, DeclaredGame? user, GameFolders folders, FamilyNames names)
    {
        // Tries the longest leading part of the chain as a namespace first, then drops one segment
        // at a time: A.B.C is tried as A.B.C, then A.B. A lone segment is not tried here. The
        // first owner found settles the matter, and if it is the user itself the result is null
        // without looking further.
        var parts = chain.Split('.');
        for (var length = parts.Length; length > 1; length--)
        {
            if (folders.OwnerOfNamespace(string.Join('.', parts[..length])) is { } owner)
                return owner == user ? null : owner;
        }
        if (names.SiblingOwning(parts[0], user) is { } declaring)
            return declaring;
        // The last resort is a partly qualified name such as Pop.Stage, whose first segment ends a
        // sibling's namespace. The added dot makes it match a whole segment, so Pop does not match
        // a namespace ending in BubblePop. A single name, or one that IsFree accepts for this
        // user, is left alone.
        return parts.Length > 1 && !names.IsFree(parts[0], user)
            ? folders.Games.FirstOrDefault(game =>
                game != user && GameFolders.NamespaceOf(game).EndsWith("." + parts[0], StringComparison.Ordinal)
            )
            : null;
    }

    /// <summary>A family's tests build on its own games only.</summary>
    private static IEnumerable<string> ProjectsUsingOtherFamilies(string testsFolder, string family) =>
        Directory
            .EnumerateFiles(testsFolder, "*.csproj")
            .SelectMany(project =>
                XDocument
                    .Load(project)
                    .Descendants("ProjectReference")
                    .Select(reference => reference.Attribute("Include")!.Value.Replace('\\', '/'))
                    .Where(path => path.Contains("/src/games/", StringComparison.Ordinal))
                    .Where(path => !path.Contains($"/src/games/{family}/", StringComparison.Ordinal))
                    .Select(path => $"{Repository.RelativePath(project)} uses {path}")
            );

    [Fact]
    public void No_two_games_may_store_the_same_key()
    {
        // Flattened to one entry per game and key, so that the query below can pair every key with
        // every other.
        var keys = Declarations.Games.SelectMany(game => game.StoredKeys.Select(key => (game, key))).ToList();
        // The join yields each pair in both orders; the ordinal comparison of package names keeps
        // one of them, so a clash is reported once. Keys of the same game are not compared with
        // each other.
        var clashes =
            from first in keys
            from second in keys
            where
                first.game != second.game && string.CompareOrdinal(first.game.PackageName, second.game.PackageName) < 0
            where first.key.Clashes(second.key) && !AreNestedSceneNames(first, second)
            select $"{first.game.PackageName} {first.key} and {second.game.PackageName} {second.key}";
        // Empty keys are looked for entry by entry, since the pairs above cover only keys of two
        // different games.
        NoneOf(
            clashes.Concat(
                keys.Where(entry => entry.key.Text == "")
                    .Select(entry => $"{entry.game.PackageName} declares an empty key")
            )
        );
    }

    /// <summary>
    /// Two games' scene names, one the start of the other ("Pop" and "PopSplit_Stage"), as their rules name them: a
    /// key under both belongs to the game of the longer name, so they share no key.
    /// </summary>
    private static bool AreNestedSceneNames(
        (DeclaredGame Game, StoredKey Key) first,
        (DeclaredGame Game, StoredKey Key) second
    ) => IsSceneName(first) && IsSceneName(second);

    /// <summary>
    /// The key must be a prefix rule whose text equals a scene name of its own game: with a scene
    /// Pop, the prefix Pop counts, but the prefix Pop_ or an exact key Pop does not.
    /// </summary>
    private static bool IsSceneName((DeclaredGame Game, StoredKey Key) entry) =>
        entry.Key.IsPrefix && entry.Game.Scenes.Any(scene => scene.Name == entry.Key.Text);

    [Fact]
    public void The_solution_lists_every_project()
    {
        // Backslashes become slashes here because RelativePath does the same to the paths found on
        // disk; otherwise the two sets could not be compared.
        var listed = XDocument
            .Load(Path.Combine(Repository.Root, Repository.SolutionFile))
            .Descendants("Project")
            .Select(project => project.Attribute("Path")!.Value.Replace('\\', '/'))
            .ToHashSet();
        // All three folders must exist, or the enumeration throws. Build output is dropped by
        // whole path segments, so a folder named objects is still searched.
        var found = new[] { "src", "tests", "tools" }
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(Repository.Root, folder), "*.csproj", SearchOption.AllDirectories)
            )
            .Select(Repository.RelativePath)
            .Where(path => !path.Split('/').Any(part => part is "bin" or "obj" or "node_modules"))
            .ToHashSet();
        // Takes the difference both ways: projects on disk that the solution lacks, and solution
        // entries with no project file behind them.
        NoneOf(
            found
                .Except(listed)
                .Select(path => $"{path} is missing from {Repository.SolutionFile}")
                .Concat(listed.Except(found).Select(path => $"{path} is listed but does not exist"))
        );
    }

    private static void NoneOf(IEnumerable<string> faults)
    {
        // The list runs the lazy query once, and ordinal order keeps the message the same whatever
        // order the files or types came in.
        var all = faults.Order(StringComparer.Ordinal).ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
    }

    /// <summary>A file in a game's folder is in the game's namespace; one in <c>kits/</c>, in the kit's.</summary>
    private static IEnumerable<string> FilesOutsideTheirGame(GameFolders folders)
    {
        foreach (var file in Directory.EnumerateFiles(folders.FamilyFolder, "*.cs", SearchOption.AllDirectories))
        {
            // Only a file-scoped namespace line is recognised; a file without one, such as a file
            // of global usings, is passed over.
            if (NamespaceLine().Match(File.ReadAllText(file)) is not { Success: true } match)
                continue;
            var space = match.Groups[1].Value;
            var path = Repository.RelativePath(file);
            // The kit is tested first, so the later branches see only files outside it. There a
            // file needs an owning game, and its namespace must belong to that same game and not
            // to the kit.
            if (folders.IsInKit(file))
            {
                if (!GameFolders.IsKit(space))
                    yield return $"{path} lies in {GameFolders.KitFolder}/ but declares {space}";
            }
            else if (folders.OwnerOfFile(file) is not { } owner)
                yield return $"{path} lies in no game's folder and not in {GameFolders.KitFolder}/";
            else if (folders.OwnerOfNamespace(space) != owner || GameFolders.IsKit(space))
                yield return $"{path} lies in the folder of {owner.PackageName} but declares {space}";
        }
    }

    /// <param name="testsOnly">Tests of the kit, and those beside the games, may play any game.</param>
    private static IEnumerable<string> UsesOfOtherGames(
        GameFolders folders,
        IEnumerable<Type> types,
        IReadOnlyCollection<Assembly> family,
        bool testsOnly
    )
    {
        // Comparing with true also drops types that have no namespace, which makes the
        // null-forgiving uses of type.Namespace below valid.
        foreach (
            var type in types.Where(type => type.Namespace?.StartsWith("Lumora.", StringComparison.Ordinal) == true)
        )
        {
            // Null covers both a kit type and a type in a namespace that no game owns. In the
            // tests' pass such a user is skipped; in the games' pass it is checked, so the kit may
            // not use a game.
            var user = GameFolders.IsKit(type.Namespace!) ? null : folders.OwnerOfNamespace(type.Namespace!);
            if (testsOnly && user is null)
                continue;
            // Only references into the given assemblies count; libraries and other families are
            // left to the assembly check in the calling test.
            foreach (
                var used in CodeReferences
                    .Of(type)
                    .Where(used => family.Contains(used.Assembly) && used.Namespace is not null)
            )
            {
                if (
                    GameFolders.IsKit(used.Namespace!)
                    || used.Namespace!.StartsWith("Lumora.", StringComparison.Ordinal) is false
                )
                    continue;
                var owner = folders.OwnerOfNamespace(used.Namespace!);
                // A type owned by a different game is a fault in both passes. A type that no game
                // owns is a fault only when game code uses it; a game's tests may use one, such as
                // a shared helper beside the games. When user and owner are both null, nothing is
                // reported.
                if (owner != user && owner is not null)
                    yield return $"{type.FullName} ({user?.PackageName ?? "kit"}) uses {used.FullName} ({owner.PackageName})";
                else if (owner != user && !testsOnly)
                    yield return $"{type.FullName} ({user?.PackageName ?? "kit"}) uses {used.FullName} (no game)";
            }
        }
    }

    /// <summary>
    /// Multiline lets the caret match at any line start, so usings and comments may come before the
    /// namespace. Group 1 is the dotted name without the semicolon.
    /// </summary>
    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();
}
