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
    public void A_run_over_some_files_keeps_its_list_apart(string commandLine, string suffix) =>
        Assert.Equal(suffix, Options.Parse(commandLine.Split(' '))!.ReportSuffix);

    [Theory]
    [InlineData("--only")]
    [InlineData("core --max many")]
    [InlineData("core screens")]
    public void A_command_line_that_names_no_one_project_is_refused(string commandLine) =>
        Assert.Null(Options.Parse(commandLine.Split(' ')));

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
