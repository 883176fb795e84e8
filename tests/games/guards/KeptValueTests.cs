using System.Text.RegularExpressions;

namespace Lumora.Games.Guards;

/// <summary>
/// A best is kept by one rule, that of the training kit's best score, so that no game keeps one its own way: a game
/// writes no settings key named for a best but through it.
/// </summary>
public sealed partial class KeptValueTests
{
    [Fact]
    public void No_game_writes_a_best_but_through_the_kits_best_score()
    {
        var faults = Directory
            .EnumerateFiles(Repository.GamesFolder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file =>
                File.ReadLines(file)
                    .Select((line, index) => (line, index))
                    .Where(numbered => BestWrite().IsMatch(numbered.line))
                    .Select(numbered => $"{Repository.RelativePath(file)}:{numbered.index + 1}: {numbered.line.Trim()}")
            )
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A number written under a key that names a best, a game's history or a high or top score.</summary>
    [GeneratedRegex(
        @"Prefs\.Set(Int|Float)\([^,]*(best|history|highscore|maxscore|highestscore|highest\w*score)",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex BestWrite();
}
