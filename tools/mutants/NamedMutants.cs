namespace Lumora.Mutants;

/// <summary>
/// The mutants that a list names, one a line as the sweep writes them ("file:line  member  value -> changed value"), so
/// that a later run can try again only an earlier run's survivors. A mutant is known by its file, member and values,
/// not its line, since tests and code added since may have moved it.
/// </summary>
public sealed class NamedMutants
{
    private const string Gap = "  ";

    private readonly HashSet<string> _names = new(StringComparer.Ordinal);

    private NamedMutants() { }

    /// <summary>
    /// How many mutants the list names. Two lines can read the same (one literal twice on a line), and each is a mutant.
    /// </summary>
    public int Count { get; private set; }

    /// <summary>Reads the list's mutants; its heading lines and those of the mutants that did not build start with "#".</summary>
    public static NamedMutants Read(string file) => Parse(File.ReadLines(file));

    public static NamedMutants Parse(IEnumerable<string> lines)
    {
        var named = new NamedMutants();
        foreach (var line in lines)
            if (!line.StartsWith('#') && Name(line) is { } name)
            {
                named._names.Add(name);
                named.Count++;
            }
        return named;
    }

    /// <summary>Those of the mutants that the list names, in their order.</summary>
    public IReadOnlyList<Mutant> Keep(IEnumerable<Mutant> mutants) =>
        mutants.Where(mutant => Name(mutant.ToString()) is { } name && _names.Contains(name)).ToList();

    // "src/a/B.cs:12  B.Value  3 -> 4" is known as "src/a/B.cs  B.Value  3 -> 4".
    private static string? Name(string line)
    {
        var gap = line.IndexOf(Gap, StringComparison.Ordinal);
        if (gap < 0)
            return null;
        var place = line[..gap];
        var colon = place.LastIndexOf(':');
        return colon < 0 || !int.TryParse(place[(colon + 1)..], out _) ? null : place[..colon] + line[gap..];
    }
}
