/*
 * Checks which tests a mutant is run against. Suite.Game takes a root folder and a mutant, and
 * answers with the namespace of the game or program whose own tests will do, or with null for the
 * whole suite. The answer depends on the folders under tests, so each case builds a small tree in
 * a temporary folder and deletes it at the end.
 */
namespace Lumora.Mutants;

public sealed class SuiteTests
{
    /// <summary>
    /// A mutant is tried against the tests of its own game or program where it has some; a shared file, and any other
    /// project's file, against the whole suite.
    /// </summary>
    [Theory]
    [InlineData(
        "games/board",
        "src/games/board/xiangqi/Rules.cs",
        "Lumora.Games.Board.Xiangqi",
        "Lumora.Games.Board.Xiangqi"
    )]
    [InlineData("games/board", "src/games/board/kits/Table.cs", "Lumora.Games.Board.Kits", null)]
    [InlineData("games/board", "src/games/board/untested/Rules.cs", "Lumora.Games.Board.Untested", null)]
    [InlineData(
        "programs",
        "src/programs/threelines/Fan.cs",
        "Lumora.Programs.ThreeLines",
        "Lumora.Programs.ThreeLines"
    )]
    [InlineData("programs", "src/programs/shared/EyePlan.cs", "Lumora.Programs", null)]
    [InlineData("programs", "src/programs/untested/Plan.cs", "Lumora.Programs.Untested", null)]
    [InlineData("screens", "src/screens/login/CodeButton.cs", "Lumora.Screens.Login", null)]
    public void A_mutant_is_judged_by_the_tests_of_its_own_folder(
        string project,
        string file,
        string space,
        string? game
    )
    {
        var root = Directory.CreateTempSubdirectory("lumora-suite-").FullName;
        try
        {
            // The kits, shared and login folders exist here, so their null cannot be put down to a
            // missing test folder. Only the two "untested" cases lack one.
            foreach (
                var folder in new[]
                {
                    "games/board/xiangqi",
                    "games/board/kits",
                    "programs/threelines",
                    "programs/shared",
                    "screens/login",
                }
            )
                Directory.CreateDirectory(Path.Combine(root, "tests", folder));
            var suite = new Suite(project, $"src/{project}", $"tests/{project}", "", "");
            // The folder is threelines but the namespace ends in ThreeLines, so the expected
            // answer has the casing of the mutant's namespace, not that of its path.
            Assert.Equal(game, suite.Game(root, new(file, 1, "Rules.Limit", space, 0, 2, "60", "61")));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
