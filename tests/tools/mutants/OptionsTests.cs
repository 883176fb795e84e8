namespace Lumora.Mutants;

public sealed class OptionsTests
{
    /// <summary>A run over some files writes its own list, and one over the whole project keeps the project's name.</summary>
    [Theory]
    [InlineData("games/arcade", "")]
    [InlineData("games/arcade --max 40", "")]
    [InlineData("games/arcade --only src/games/arcade/whackmole", ".src-games-arcade-whackmole")]
    [InlineData("--only WhackMoleConfig.cs arcade", ".WhackMoleConfig-cs")]
    public void A_run_over_some_files_keeps_its_list_apart(string commandLine, string suffix) =>
        Assert.Equal(suffix, Options.Parse(commandLine.Split(' '))!.ReportSuffix);

    [Theory]
    [InlineData("--only")]
    [InlineData("core --max many")]
    [InlineData("core screens")]
    public void A_command_line_that_names_no_one_project_is_refused(string commandLine) =>
        Assert.Null(Options.Parse(commandLine.Split(' ')));
}
