/*
 * Checks the stored slingshot levels as data, without opening a scene: a simulated trial has to
 * win each level with its own solution, and the set as a whole has to be varied. The levels are
 * read once and shared by the tests.
 */
using Lumora.Levels;
using Lumora.Levels.Puzzles;
using Lumora.Levels.Puzzles.Slingshot;

namespace Lumora.Games.Puzzles.Slingshot;

public sealed class SlingshotTests
{
    private static readonly SlingLevel[] Levels = LevelFile.Read<SlingLevel>(
        new DeclaredGame(new Slingshot()).ReadFile(SlingLevels.File)
    );

    [Fact]
    public void Every_level_is_won_by_its_stored_throws()
    {
        Assert.Equal(250, Levels.Length);
        // Workers add from several threads, which a plain list would not survive. Collecting
        // numbers, counted from 1, reports every failing level in one run.
        var failed = new System.Collections.Concurrent.ConcurrentBag<int>();
        Parallel.For(
            0,
            Levels.Length,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            index =>
            {
                using var trial = new SlingTrial(Levels[index], default);
                trial.Play(Levels[index].Solution);
                if (trial.IsWon != true)
                    failed.Add(index + 1);
            }
        );
        Assert.Empty(failed);
    }

    [Fact]
    public void The_levels_use_every_kind_of_part_and_every_switch_mode()
    {
        var kinds = Levels.SelectMany(level => level.Parts).Select(part => part.Kind).ToHashSet();
        Assert.Equal(Enum.GetValues<SlingKind>().ToHashSet(), kinds);
        var modes = Levels
            .SelectMany(level => level.Parts)
            .Where(part => part.Kind == SlingKind.Switch)
            .Select(part => part.Mode);
        // Skips the lowest enum value: switches have to use all the other modes and never that
        // one.
        Assert.Equal(Enum.GetValues<SwitchMode>().Skip(1).ToHashSet(), modes.ToHashSet());
        Assert.True(
            Levels.Select(level => string.Join(',', level.Parts.Select(part => part.Kind))).Distinct().Count() > 150
        );
    }
}
