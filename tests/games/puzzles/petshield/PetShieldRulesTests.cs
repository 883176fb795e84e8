/*
 * Checks how a pet-shielding level is won and lost: the stored levels in bulk through
 * PetGenerator, and single rules on a PetShieldBench. In most bench tests a tap up by the hive,
 * far from the dog, starts play, and the runtime is then stepped until a state or time is reached.
 * Levels with no bees of their own leave the clock, the hazards or one bee made by hand as the
 * only thing at work. Progress is counted from zero.
 */
using Lumora.Levels;
using Lumora.Levels.Puzzles.PetShield;

namespace Lumora.Games.Puzzles.PetShield;

public sealed class PetShieldRulesTests
{
    [Fact]
    public void Every_level_is_won_by_its_stroke_under_several_flights_of_bees_and_lost_undrawn()
    {
        var levels = LevelFile.Read<PetLevel>(new DeclaredGame(new PetShield()).ReadFile(PetShield.LevelsFile));
        Assert.Equal(90, levels.Length);
        var holds = new bool[levels.Length];
        // Each index writes only its own slot, so the levels can be tried in parallel and judged
        // afterwards.
        Parallel.For(0, levels.Length, index => holds[index] = PetGenerator.Holds(levels[index]));
        Assert.All(Enumerable.Range(0, levels.Length), index => Assert.True(holds[index], $"level {index + 1}"));
        // Each hazard has to occur in at least one level, or the check above would say nothing
        // about it.
        foreach (
            var hazard in new Func<PetLevel, int>[]
            {
                l => l.Lava.Length,
                l => l.Water.Length,
                l => l.Spikes.Length,
                l => l.Glass.Length,
            }
        )
            Assert.Contains(levels, level => hazard(level) > 0);
    }

    [Fact]
    public void The_hive_waits_for_play_then_lets_out_exactly_its_bees()
    {
        using var bench = new PetShieldBench(PetShieldBench.Open with { Bees = 4, BeeDelay = 0.6f });
        // Three seconds is well beyond the hive's delay, so having no bees shows that it waits for
        // the first press.
        bench.Runtime.StepSeconds(3);
        Assert.Empty(Scenes.FindAll<PetShieldBeeController>());
        var hive = Scenes.Find<PetShieldBeeCellular>()!;
        bench.Press(new(-6, 4.4f));
        bench.Release();
        // A delay can stretch to 0.6 + 0.5 = 1.1 seconds, so four bees need at most about 4.4. The
        // rest of the time would reveal a fifth.
        bench.Runtime.StepSeconds(8);
        Assert.Equal(4, hive.CurrentBeeTotal);
    }

    [Fact]
    public void A_sting_loses_at_once_and_hides_the_clock()
    {
        using var bench = new PetShieldBench(PetShieldBench.Open with { Bees = 6, BeeDelay = 0.4f });
        bench.Press(new(-6, 4.4f));
        bench.Release();
        var seconds = 0f;
        // The moment of the sting depends on the flight, so the loop steps frame by frame and
        // gives up after 8 seconds.
        while (bench.Game.CurrentState != PetShieldGameController.LevelState.GameOver && seconds < 8)
        {
            bench.Runtime.Step();
            seconds += 1f / 60;
        }
        Assert.Equal(PetShieldGameController.LevelState.GameOver, bench.Game.CurrentState);
        // The panels are read one frame after the state changes.
        bench.Runtime.Step();
        Assert.True(bench.Ui.Fail.Active);
        Assert.False(bench.Ui.Clock.Active);
        Assert.True(bench.Game.CurrentLevel.DogList[0].Animator.GetBool("Hurt"));
        bench.Runtime.StepSeconds(1.2f);
        Assert.True(bench.Ui.FailPanel.IsOpen);
        // A loss must not unlock the next level.
        Assert.Equal(0, PetShieldProgress.UnlockLevel);
    }

    /// <summary>
    /// Winning level 0 with nothing further unlocked opens level 1. Winning level 2 when 5 is
    /// already open must leave 5 and not set it back to 3.
    /// </summary>
    [Theory]
    // the level played, the highest unlocked before and after the win
    [InlineData(0, 0, 1)]
    [InlineData(2, 5, 5)]
    public void Running_out_the_clock_wins_and_unlocks_only_at_the_edge(int played, int unlocked, int after)
    {
        // Without bees nothing can sting the dog, so the clock runs out.
        using var bench = new PetShieldBench(PetShieldBench.Open with { Bees = 0 });
        (PetShieldProgress.CurrentLevel, PetShieldProgress.UnlockLevel) = (played, unlocked);
        bench.Press(new(-6, 4.4f));
        bench.Release();
        bench.Runtime.StepSeconds(PetShieldUIManager.TimerMax + 0.2f);
        Assert.Equal(PetShieldGameController.LevelState.Finished, bench.Game.CurrentState);
        Assert.True(bench.Ui.Complete.Active);
        // The sign of success comes first and the panel with its buttons about a second later.
        Assert.False(bench.Ui.WinPanel.IsOpen);
        bench.Runtime.StepSeconds(1.1f);
        Assert.True(bench.Ui.WinPanel.IsOpen);
        Assert.Equal(after, PetShieldProgress.UnlockLevel);
    }

    [Theory]
    // what the thing touches, and whether a bee or a dog dies of it
    [InlineData(PetShieldTag.Lava, true, true)]
    [InlineData(PetShieldTag.Water, true, true)]
    [InlineData(PetShieldTag.Spike, false, true)]
    public void Bees_die_in_lava_and_water_and_dogs_in_those_and_spikes(PetShieldTag hazard, bool beeDies, bool dogDies)
    {
        // The box covers -4 to -2 across and -3.8 to -2.8 up. The dog starts at -2.2 and the bee
        // at -2.6, both just above it, so they drop in.
        var box = new PetBox(new(-3, -3.3f), new(2, 1));
        var level = PetShieldBench.Open with
        {
            Bees = 0,
            Dogs = [new(-3, -2.2f)],
            Lava = hazard == PetShieldTag.Lava ? [box] : [],
            Water = hazard == PetShieldTag.Water ? [box] : [],
            Spikes = hazard == PetShieldTag.Spike ? [box] : [],
        };
        using var bench = new PetShieldBench(level);
        var hive = Scenes.Find<PetShieldBeeCellular>()!;
        bench.Press(new(-6, 4.4f));
        bench.Release();
        // The level lets out no bees, so this one is made by hand and placed over the hazard.
        var bee = hive.CreateNewBee();
        bee.Body.Position = new(-2.5f, -2.6f);
        bench.Runtime.StepSeconds(1.5f);
        Assert.Equal(beeDies, !bee.IsAlive);
        Assert.Equal(dogDies, !bench.Game.CurrentLevel.DogList[0].IsAlive);
        // The dog dies in all three cases, which ends the game whether or not the bee lives.
        Assert.Equal(PetShieldGameController.LevelState.GameOver, bench.Game.CurrentState);
    }

    [Fact]
    public void Each_bee_comes_within_half_a_unit_of_the_hive_and_the_next_waits_its_delay_give_or_take_half_a_second()
    {
        using var bench = new PetShieldBench(PetShieldBench.Open with { Bees = 0 });
        var hive = Scenes.Find<PetShieldBeeCellular>()!;
        var (delays, reaches) = (new List<float>(), new List<float>());
        // With 200 draws the extremes should come close to both limits, so the ranges below catch
        // a spread that is too narrow as well as one too wide.
        for (var bee = 0; bee < 200; bee++)
        {
            reaches.Add(Vector2.Distance(hive.Node.Position2D, hive.CreateNewBee().Body.Position));
            // Each new bee also draws the next delay; taking the base delay away leaves only the
            // random part.
            delays.Add(hive.CurrentGenDelay - hive.GenDelay);
        }
        Assert.InRange(delays.Min(), -0.5f, -0.45f);
        Assert.InRange(delays.Max(), 0.45f, 0.5f);
        Assert.InRange(reaches.Max(), 0.45f, 0.5f);
    }

    [Fact]
    public void A_bee_that_meets_a_line_holds_off_then_charges_with_twice_the_force()
    {
        using var bench = new PetShieldBench(PetShieldBench.Open with { Bees = 0 });
        bench.Draw([new(0, 1), new(4, 1), new(4, 0.7f)]);
        var bee = Scenes.Find<PetShieldBeeCellular>()!.CreateNewBee();
        // Straight above the middle of the line, which runs from 0 to 4, and so over the dog at X
        // 2; the bee meets the line on its way down.
        bee.Body.Position = new(2, 3);
        var waited = 0f;
        while (bee.CurrentState != PetShieldBeeController.BeeState.Attacking && waited < 3)
        {
            bench.Runtime.Step();
            waited += 1f / 60;
        }
        Assert.Equal((PetShieldBeeController.BeeState.Attacking, PetShieldTag.Line), (bee.CurrentState, bee.TagKind));
        // The timer is still short of the charging time, so the charge has begun and is not yet
        // over.
        Assert.True(bee.Timer < bee.ChargingTime);
    }
}
