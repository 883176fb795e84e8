namespace Lumora.Mutants;

/// <summary>
/// A project that is swept, such as <c>core</c> or <c>games/arcade</c>: its sources under <c>src/</c> and the test suite
/// that mirrors them under <c>tests/</c>.
/// </summary>
public sealed record Suite(string Name, string Sources, string Tests, string Project, string TestProject)
{
    /// <summary>The random-input checks find crashes, not stated values, and take a minute of play each.</summary>
    public const string AllTests = "FullyQualifiedName!~Survives_a_minute_of_random_input";

    /// <summary>The suite of a project named as under <c>src/</c>, or a game family by its folder alone.</summary>
    public static Suite? Find(string root, string name)
    {
        name = name.Trim('/');
        if (name.StartsWith("src/", StringComparison.Ordinal))
            name = name["src/".Length..];
        if (
            !Directory.Exists(Path.Combine(root, "src", name))
            && Directory.Exists(Path.Combine(root, "src/games", name))
        )
            name = $"games/{name}";
        var tests = Path.Combine(root, "tests", name);
        if (!Directory.Exists(Path.Combine(root, "src", name)) || !Directory.Exists(tests))
            return null;
        var project = Directory.GetFiles(Path.Combine(root, "src", name), "*.csproj").SingleOrDefault();
        var testProject = Directory.GetFiles(tests, "*.Tests.csproj").SingleOrDefault();
        return project is null || testProject is null
            ? null
            : new Suite(
                name,
                $"src/{name}",
                $"tests/{name}",
                $"src/{name}/{Path.GetFileName(project)}",
                Path.GetFileNameWithoutExtension(testProject)
            );
    }

    /// <summary>The test project, relative to a tree's root.</summary>
    public string TestProjectFile => $"{Tests}/{TestProject}.csproj";

    /// <summary>The built test assembly, relative to a tree's root.</summary>
    public string Assembly => $"artifacts/bin/{TestProject}/release/{TestProject}.dll";

    /// <summary>
    /// The namespace of the game whose folder holds the mutant's file, in a game family where the game has tests of its
    /// own: they share its namespace, and no other game's code or tests can notice the change. A training program is
    /// such a game of <c>programs</c>, whose folders are the programs. Null for a file of <c>kits/</c> or of the
    /// programs' <c>shared/</c>, of a game with no tests, or of any other project, whose mutants are tried against the
    /// whole suite.
    /// </summary>
    public string? Game(string root, Mutant mutant)
    {
        var depth =
            Name.StartsWith("games/", StringComparison.Ordinal) ? FamilyDepth
            : Name == Programs ? ProgramsDepth
            : 0;
        if (depth == 0)
            return null;
        var folder = mutant.File[(Sources.Length + 1)..].Split('/')[0];
        var parts = mutant.Namespace.Split('.');
        var hasOwnTests = Directory.Exists(Path.Combine(root, Tests, folder));
        return hasOwnTests && parts.Length >= depth && folder is not ("kits" or "shared")
            ? string.Join('.', parts.Take(depth))
            : null;
    }

    private const string Programs = "programs";

    /// <summary>Lumora.Games.Board.Xiangqi: the family, then the game.</summary>
    private const int FamilyDepth = 4;

    /// <summary>Lumora.Programs.ThreeLines.</summary>
    private const int ProgramsDepth = 3;

    /// <summary>The tests that fail as the tree stands, by their full names, which are left out of every run.</summary>
    public IReadOnlyList<string> Failing { get; init; } = [];

    /// <summary>The tests of the games named, or the whole suite if none is.</summary>
    public string Filter(IReadOnlyCollection<string> games)
    {
        var kept = AllTests + string.Concat(Failing.Select(test => $"&FullyQualifiedName!={test}"));
        return games.Count == 0
            ? kept
            : $"({string.Join('|', games.Select(game => $"FullyQualifiedName~{game}."))})&{kept}";
    }
}
