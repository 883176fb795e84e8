/*
 * Checks how the mutation tool reads its command line: one project, with --only, --again and --max
 * as options. Options.Parse takes the separate words and gives null for a command line that it
 * refuses. From an accepted one the tests read ReportSuffix, which goes into the name of the list,
 * and ask Takes whether a file belongs to the sweep.
 */
namespace Lumora.Mutants;

public sealed class OptionsTests
{
    /// <summary>A run over some files writes its own list, and one over the whole project keeps the project's name.</summary>
    [Theory]
    [InlineData("games/arcade", "")]
    [InlineData("games/arcade --max 40", "")]
    [InlineData("games/arcade --only src/games/arcade/whackmole", ".src-games-arcade-whackmole")]
    [InlineData("--only WhackMoleConfig.cs arcade", ".WhackMoleConfig-cs")]
    [InlineData("runners --only runners/snake --only runners/skate", ".runners-snake.runners-skate")]
    [InlineData("screens --again artifacts/mutants/screens.txt", ".again")]
    [InlineData("arcade --only whackmole --again old.txt", ".whackmole.again")]
    public void A_run_over_some_files_keeps_its_list_apart(string commandLine, string suffix) =>
        Assert.Equal(suffix, Options.Parse(commandLine.Split(' '))!.ReportSuffix);

    /// <summary>
    /// In order: an option without its value and no project, a maximum that is no number, two
    /// projects, and --again without a path.
    /// </summary>
    [Theory]
    [InlineData("--only")]
    [InlineData("core --max many")]
    [InlineData("core screens")]
    [InlineData("core --again")]
    public void A_command_line_that_names_no_one_project_is_refused(string commandLine) =>
        Assert.Null(Options.Parse(commandLine.Split(' ')));

    /// <summary>
    /// Written out in full, the eight paths would make a suffix of 212 characters.
    /// </summary>
    [Fact]
    public void A_long_list_of_paths_gives_a_short_name_of_its_own()
    {
        string[] games = ["snake", "lanerunner", "skate", "bridgecab", "plane", "boxtunnel", "carrunner", "craftrun"];
        var all = Options.Parse([
            "runners",
            .. games.SelectMany(game => new[] { "--only", $"src/games/runners/{game}" }),
        ])!;
        // Only the last path is dropped, so the two full suffixes are the same for their first 185
        // characters.
        var fewer = Options.Parse([
            "runners",
            .. games[..^1].SelectMany(game => new[] { "--only", $"src/games/runners/{game}" }),
        ])!;
        Assert.Equal(81, all.ReportSuffix.Length);
        Assert.StartsWith(".src-games-runners-snake.src-games-runners-lanerunner", all.ReportSuffix);
        // A suffix merely cut off at 81 characters would be equal for both runs, and one would
        // overwrite the list of the other.
        Assert.NotEqual(all.ReportSuffix, fewer.ReportSuffix);
    }

    /// <summary>Given more than once, the sweep takes a file that matches any of the paths, and no other.</summary>
    [Theory]
    [InlineData("src/games/runners/snake/SnakeGame.cs", true)]
    [InlineData("src/games/runners/skate/SkateConfig.cs", true)]
    [InlineData("src/games/runners/kits/Lanes.cs", false)]
    public void Each_only_path_adds_its_files(string path, bool taken) =>
        Assert.Equal(
            taken,
            Options.Parse(["runners", "--only", "runners/snake", "--only", "src/games/runners/skate"])!.Takes(path)
        );
}
