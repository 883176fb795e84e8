using Lumora.Levels.Puzzles;

// From the repository's root: dotnet run --project tools/levels/puzzles [GAME ...]
const string Family = "src/games/puzzles";

var generators = typeof(ILevelGenerator)
    .Assembly.GetTypes()
    .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ILevelGenerator)))
    .Select(type => (ILevelGenerator)Activator.CreateInstance(type)!)
    .ToDictionary(generator => generator.Game);

if (!Directory.Exists(Family) || !args.All(generators.ContainsKey))
{
    Console.Error.WriteLine($"Run from the repository's root, naming any of: {string.Join(", ", generators.Keys)}");
    return 1;
}

foreach (var game in args.Length > 0 ? args : [.. generators.Keys])
{
    var folder = Path.Combine(Family, game, "data");
    Directory.CreateDirectory(folder);
    generators[game].Write(folder);
    Console.WriteLine($"Wrote {folder}");
}

return 0;
