/*
 * Turns the command line of a sweep into one immutable record, which the rest of the run asks what
 * to cover and how to name its list. Parse walks the arguments once and gives either a complete
 * record or null, on which the caller prints Usage. Takes, Describe and ReportSuffix are then
 * worked out from the record's values alone, without touching the disk, so the same arguments give
 * the same answers in each run.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumora.Mutants;

/// <summary>What a sweep is asked to do, from its command line.</summary>
public sealed record Options(
    string Project,
    IReadOnlyList<string> Only,
    int? Most,
    int PerMember,
    bool Art,
    bool ListOnly,
    bool Resume,
    string? Again,
    int Jobs
)
{
    public const string Usage = """
        Usage: ./run mutants PROJECT [--only PATH] [--max N] [--per-member N] [--art] [--list] [--resume]
                               [--again LIST]
          PROJECT          core, screens, training, programs, server, games/arcade (or arcade), ...
          --only PATH      only the files whose path, from the root, starts with or holds PATH; given again, those
                           that match any of them
          --max N          at most N mutants, spread over the files
          --per-member N   at most N literals of one member's value, spread over it (a level table's), 12 unless set
          --art            the art files too (*Art.cs, *Skin.cs, *Theme.cs, ...), which are left out unless asked
          --list           list the mutants and change nothing
          --resume         take the outcomes that the same run's log already holds, and try only the other mutants
          --again LIST     only the mutants that LIST names, such as an earlier run's list of survivors, wherever
                           their lines are now; the run writes its own list, with ".again" in its name
        LUMORA_JOBS sets how many mutants are built and tested side by side, each in a copy of the tree: 4 unless set.
        """;

    private const int DefaultPerMember = 12;
    private const int DefaultJobs = 4;
    /// <summary>
    /// Bounds only the part made from the paths: the leading dot and ".again" come on top, so a
    /// whole suffix can reach 1 + 80 + 6 = 87 characters.
    /// </summary>
    private const int LongestSuffix = 80;

    /// <summary>
    /// What sets apart the list of a run over some of the project's files, such as ".src-games-arcade-whackmole", so
    /// that it does not take the place of the list of a run over all of them.
    /// </summary>
    public string ReportSuffix
    {
        get
        {
            var again = Again is null ? "" : ".again";
            if (Only.Count == 0)
                return again;
            // Each path has its other characters turned to dashes and those at its ends trimmed,
            // so "src/games/" becomes "src-games". The paths are joined in the order given, so the
            // same paths in another order make another name.
            var name = string.Join(
                '.',
                Only.Select(path =>
                    string.Concat(path.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-')).Trim('-')
                )
            );
            // A file's name may not pass 255 bytes; a long list of paths keeps its start and a hash of the whole.
            if (name.Length <= LongestSuffix)
                return "." + name + again;
            // Cut to 80 - 8 - 1 = 71 characters, a dash and 8 hex digits, the name is 80 long
            // again. The hash covers the uncut name, so lists that differ only after the cut still
            // get different suffixes, and unlike string.GetHashCode it is the same in each
            // process.
            var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..8];
            return $".{name[..(LongestSuffix - hash.Length - 1)]}-{hash}{again}";
        }
    }

    /// <summary>Whether the sweep takes the file at this path from the root.</summary>
    public bool Takes(string path) =>
        Only.Count == 0
        || Only.Any(only =>
            path.StartsWith(only, StringComparison.Ordinal) || path.Contains(only, StringComparison.Ordinal)
        );

    /// <summary>What the sweep covered, for the head of its list, such as "art left out, at most 12 literals a member".</summary>
    public string Describe() =>
        string.Join(
            ", ",
            new[]
            {
                Only.Count == 0 ? null : $"files matching {string.Join(" or ", Only)}",
                Again is null ? null : $"only those named in {Again}",
                Art ? "art included" : "art left out",
                $"at most {PerMember} literals a member",
                Most is null ? null : $"at most {Most} mutants",
            }.OfType<string>()
        );

    /// <summary>
    /// Gives null for an unknown option, an option without its value, a number that does not parse,
    /// a second project or no project at all. Options may stand before or after the project; a
    /// repeated --only adds a path, while a repeated --max, --per-member or --again replaces the
    /// earlier value.
    /// </summary>
    public static Options? Parse(IReadOnlyList<string> arguments)
    {
        string? project = null;
        var only = new List<string>();
        int? most = null;
        var perMember = DefaultPerMember;
        var listOnly = false;
        var resume = false;
        var art = false;
        string? again = null;
        for (var index = 0; index < arguments.Count; index++)
        {
            switch (arguments[index])
            {
                // The next argument is taken as the value whatever it looks like, even if it
                // starts with a dash; the increment keeps the loop from reading it again as an
                // option.
                case "--only" when index + 1 < arguments.Count:
                    only.Add(arguments[++index]);
                    break;
                // With "--max ten" the guard fails, and as the dash also rules out the project
                // case, the argument falls to the default and the parse ends in null.
                case "--max" when index + 1 < arguments.Count && int.TryParse(arguments[index + 1], out var count):
                    most = count;
                    index++;
                    break;
                case "--per-member"
                    when index + 1 < arguments.Count && int.TryParse(arguments[index + 1], out var count):
                    perMember = count;
                    index++;
                    break;
                case "--art":
                    art = true;
                    break;
                case "--list":
                    listOnly = true;
                    break;
                case "--again" when index + 1 < arguments.Count:
                    again = arguments[++index];
                    break;
                case "--resume":
                    resume = true;
                    break;
                case var argument when !argument.StartsWith('-') && project is null:
                    project = argument;
                    break;
                default:
                    return null;
            }
        }
        // Unset, "abc", "0" and "-2" all give the default of 4 rather than an error, unlike a bad
        // number on the command line.
        var jobs =
            int.TryParse(Environment.GetEnvironmentVariable("LUMORA_JOBS"), out var set) && set > 0 ? set : DefaultJobs;
        return project is null ? null : new Options(project, only, most, perMember, art, listOnly, resume, again, jobs);
    }
}
