namespace Lumora.Levels;

/// <summary>The command line of a family's level tool, which compiles this folder in.</summary>
internal static class LevelCommandLine
{
    /// <summary>Runs the generators of the named games, or all of them, and returns the exit code.</summary>
    public static int Run(string familyFolder, string[] games)
    {
        var generators = typeof(LevelCommandLine)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ILevelGenerator)))
            .Select(type => (ILevelGenerator)Activator.CreateInstance(type)!)
            .ToDictionary(generator => generator.Game);

        if (!Directory.Exists(familyFolder) || !games.All(generators.ContainsKey))
        {
            Console.Error.WriteLine(
                $"Run from the repository's root, naming any of: {string.Join(", ", generators.Keys)}"
            );
            return 1;
        }

        foreach (var game in games.Length > 0 ? games : [.. generators.Keys])
        {
            var folder = Path.Combine(familyFolder, game, "data");
            Directory.CreateDirectory(folder);
            generators[game].Write(folder);
            Console.WriteLine($"Wrote {folder}");
        }
        return 0;
    }
}
