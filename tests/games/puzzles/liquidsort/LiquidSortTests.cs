/*
 * Checks the tube-sorting levels against the bare rules, and the same pours as the player sees
 * them. Most scene tests build a Bench from a few small tubes, tap by tube index and step the
 * runtime by hand, then compare contents, positions, tilts or the win state. Tubes are written
 * from the bottom up, so the last number is the top unit, and a tube takes four. Timing matters
 * throughout: a win counts only once the start is over, and each poured unit takes half a second.
 */
using Lumora.Levels;

namespace Lumora.Games.Puzzles.LiquidSort;

public sealed class LiquidSortTests
{
    [Fact]
    public void Every_level_starts_mixed_and_its_stored_pours_sort_it_under_the_whole_run_rule()
    {
        var levels = Levels();
        Assert.Equal(100, levels.Length);
        Assert.All(
            levels,
            level =>
            {
                // One rules object takes the pours in turn, so each is judged against the tubes as
                // the earlier ones left them.
                var rules = new SortRules(level.Tubes);
                Assert.False(rules.IsSolved);
                Assert.All(level.Solution, pour => Assert.True(rules.Apply(pour), $"{pour} is refused"));
                Assert.True(rules.IsSolved);
            }
        );
        // The level with the most colours uses nine, as many as the colour test below paints.
        Assert.Equal(9, levels.Max(level => level.Tubes.SelectMany(tube => tube).Distinct().Count()));
        // Each level becomes a text such as 12|3, where the bar keeps the tubes apart; as many
        // different texts as levels means that no two start alike.
        Assert.Equal(
            levels.Length,
            levels.Select(level => string.Join('|', level.Tubes.Select(tube => string.Concat(tube)))).Distinct().Count()
        );
    }

    /// <summary>
    /// The first, a middle and the last level, since playing all of them through the scene would be
    /// slow.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(49)]
    [InlineData(99)]
    public void The_stored_pours_win_by_taps_in_the_scene(int index)
    {
        var level = Levels()[index];
        using var bench = new Bench(level.Tubes);
        foreach (var pour in level.Solution)
            bench.Pour(pour.From, pour.To);
        // The win panel needs a moment to open after the last pour.
        bench.Runtime.StepSeconds(1);
        Assert.True(bench.Game.IsGameOver);
        Assert.True(bench.Game.Win.IsOpen);
    }

    /// <summary>
    /// In the first case the run of two 1s meets a tube with a single free place, so nothing moves,
    /// not even one unit. In the last, an empty tube takes the 3 but not the 1 beneath it.
    /// </summary>
    [Theory]
    // the lifted tube, the target: what each holds afterwards
    [InlineData("311", "131", "311", "131")]
    [InlineData("311", "21", "3", "2111")]
    [InlineData("11", "21", "", "2111")]
    [InlineData("213", "", "21", "3")]
    public void A_pour_moves_the_whole_top_run_or_nothing(string from, string to, string fromAfter, string toAfter)
    {
        using var bench = new Bench([Units(from), Units(to), [5, 5, 5, 5]]);
        bench.Pour(0, 1);
        Assert.Equal((fromAfter, toAfter), (bench.Holds(0), bench.Holds(1)));
        // The lifted tube has to come back to its exact place, after a refused pour as well.
        Assert.Equal(bench.Game.TubesInGame[0].Pos, bench.Game.TubesInGame[0].Node.Position);
    }

    [Fact]
    public void Each_colour_number_paints_its_unit_in_its_own_opaque_colour()
    {
        // The numbers run on from tube to tube, so read in order the nine units must show colours
        // 1 to 9.
        using var bench = new Bench([
            [1, 2, 3, 4],
            [5, 6, 7, 8],
            [9],
        ]);
        // Taking Shown.Count units leaves out those a tube has beyond its contents, such as three
        // in the last tube.
        var painted = bench
            .Game.TubesInGame.SelectMany(tube => tube.Node.AllInChildren<LiquidUnit>().Take(tube.Shown.Count))
            .Select(unit => unit.LiquidImage.Color);
        Assert.Equal(
            [
                Color.Bytes(82, 190, 82),
                Color.Bytes(155, 120, 222),
                Color.Bytes(255, 199, 89),
                Color.Bytes(84, 88, 215),
                Color.Bytes(252, 129, 171),
                Color.Bytes(221, 120, 84),
                Color.Bytes(99, 185, 215),
                Color.Bytes(87, 205, 180),
                Color.Bytes(202, 202, 79),
            ],
            painted
        );
    }

    [Fact]
    public void A_full_tube_answers_no_tap_either_as_source_or_as_target()
    {
        // The full tube here is of one colour, which makes it finished. A full tube of mixed
        // colours can still pour, as the 1333 case further down does.
        using var bench = new Bench([
            [1, 2],
            [5, 5, 5, 5],
            [],
        ]);
        bench.Tap(1);
        Assert.Null(bench.Game.SelectedTube);
        bench.Tap(0);
        bench.Tap(1);
        // The refused target leaves the first tube selected, so the player can go on to choose
        // another.
        Assert.Equal(bench.Game.TubesInGame[0], bench.Game.SelectedTube);
    }

    [Fact]
    public void Taps_on_the_tubes_of_a_pour_are_ignored_until_it_ends()
    {
        using var bench = new Bench([
            [2, 1, 1],
            [3, 1],
            [3, 3, 3],
        ]);
        bench.Tap(0);
        bench.Tap(1);
        // Two units take a second to pour, so after a tenth of one both tubes are still busy.
        bench.Runtime.StepSeconds(0.1f);
        bench.Tap(1);
        bench.Tap(0);
        // Had either tap counted, a tube would now be selected.
        Assert.Null(bench.Game.SelectedTube);
        bench.Runtime.StepSeconds(1.5f);
        // The pour has to finish as if the extra taps had not happened.
        Assert.Equal(("2", "3111"), (bench.Holds(0), bench.Holds(1)));
    }

    [Fact]
    public void A_tapped_tube_rises_two_and_pours_from_2_5_right_of_and_7_above_its_target()
    {
        using var bench = new Bench([
            [1, 1],
            [],
            [2, 2, 2, 2],
        ]);
        var (tube, target) = (bench.Game.TubesInGame[0], bench.Game.TubesInGame[1]);
        bench.Tap(0);
        bench.Runtime.StepSeconds(0.5f);
        Assert.Equal(tube.Pos.XY + new Vector2(0, 2), tube.Node.Position.XY);
        bench.Tap(1);
        // The highest place it reaches is where it pours from.
        var highest = tube.Node.Position;
        // The step runs after each comparison, so the place before the first step is compared too.
        // Only a strictly higher Y replaces the record, which makes X the one from the frame where
        // the peak was first reached.
        for (var frame = 0; frame < 60; frame++, bench.Runtime.Step())
            if (tube.Node.Position.Y > highest.Y)
                highest = tube.Node.Position;
        Assert.Equal(target.Pos.Y + 7, highest.Y, 0.01f);
        Assert.Equal(target.Pos.X + 2.5f, highest.X, 0.01f);
    }

    [Fact]
    public void The_liquid_stays_level_and_masked_while_the_tube_tilts()
    {
        using var bench = new Bench([
            [1, 1],
            [],
            [2, 2, 2, 2],
        ]);
        var tube = bench.Game.TubesInGame[0];
        bench.Tap(0);
        bench.Tap(1);
        bench.Runtime.StepSeconds(0.25f);
        // Holding two units, it tilts from 75 to 84 for the first.
        Assert.InRange(tube.Node.Angle, 75, 84);
        var pivot = tube.Node.Find("ColorsPivot")!;
        // The pivot carries the units and sits under the tilted tube; its angle of 0 is what keeps
        // the liquid level.
        Assert.Equal(0, pivot.Angles.Z, 0.01f);
        Assert.All(pivot.AllInChildren<SpriteRenderer>(), unit => Assert.NotNull(unit.Mask));
        // Long enough for both units, at half a second each, and for the tube to return; the masks
        // must then be gone.
        bench.Runtime.StepSeconds(1.5f);
        Assert.All(pivot.AllInChildren<SpriteRenderer>(), unit => Assert.Null(unit.Mask));
        // A poured unit stands at its full scale of 1.8375 across and 0.25 up.
        var poured = bench
            .Game.TubesInGame[1]
            .Node.Find("ColorsPivot")!
            .Children.Where(unit => unit.Active && unit.Name.StartsWith("Unit", StringComparison.Ordinal))
            .ToList();
        // Only active units are counted, so the target's unused ones do not add to the two poured.
        Assert.Equal(2, poured.Count);
        Assert.All(poured, unit => Assert.Equal(new Vector3(1.8375f, 0.25f, 1), unit.LocalScale));
    }

    /// <summary>
    /// Each unit pours in half a second through the tilt of the units the tube then holds: four from 55 to 65, three
    /// on to 75, two to 84 and the last to 90, each unit going on where the one before it stopped.
    /// </summary>
    [Theory]
    [InlineData("1333", 55, 84)]
    [InlineData("333", 65, 90)]
    public void A_run_pours_unit_by_unit_through_the_tilts_of_the_units_held(string held, float first, float last)
    {
        // 1333 holds four and pours three, so it passes 55 to 65, 65 to 75 and 75 to 84, and keeps
        // the 1. 333 starts with three held and goes from 65 to 90.
        using var bench = new Bench([Units(held), [], [2, 2, 2, 2]]);
        var tube = bench.Game.TubesInGame[0];
        bench.Tap(0);
        bench.Runtime.StepSeconds(0.25f);
        bench.Tap(1);
        var angles = new List<float>();
        // Angles of 50 or less belong to the tube standing upright or on its way, not to the pour,
        // and are left out.
        for (var frame = 0; frame < 300; frame++, bench.Runtime.Step())
            if (tube.Node.Angle > 50)
                angles.Add(tube.Node.Angle);
        Assert.InRange(angles.Min(), first, first + 0.9f);
        // The last unit's frame of arrival is also the frame it stands up again.
        Assert.InRange(angles.Max(), last - 0.5f, last);
        // The tilts between units must be met exactly: 65 and 75 for 1333, 75 and 84 for 333.
        Assert.All(
            new[] { 65f, 75, 84, 90 }.Where(end => end > first && end < last),
            end => Assert.Contains(angles, angle => MathF.Abs(angle - end) < 0.001f)
        );
        // Ten degrees in half a second is about 0.33 a frame, so a step over 0.5 would be a jump
        // and one below 0 a move backwards.
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.5f));
    }

    [Fact]
    public void A_level_sorted_while_it_starts_is_won_when_the_start_is_over()
    {
        using var bench = new Bench(
            [
                [1, 1],
                [1, 1],
                [2, 2, 2, 2],
            ],
            settle: false
        );
        var start = Time.Elapsed;
        bench.Pour(0, 1);
        // Both 1 tubes are now one, so the level is sorted, but the start is still running.
        Assert.False(bench.Game.IsGameOver);
        // The start lasts two seconds.
        bench.Runtime.StepSeconds(start + 1.9f - Time.Elapsed);
        Assert.False(bench.Game.IsGameOver);
        // This brings the time since the start to about 2.05 seconds, just past its end.
        bench.Runtime.StepSeconds(0.15f);
        Assert.True(bench.Game.IsGameOver);
    }

    [Fact]
    public void The_level_list_is_built_once_and_next_after_the_last_level_opens_the_first()
    {
        using var app = new TestApp().Arrive();
        LiquidSortLevels.CurrentLevel = 99;
        app.OpenDirectly(LiquidSort.SceneName).Tap("Menu");
        // Menu has already shown the list, so this is a second showing; a list built again would
        // give more than 100 buttons or a second grid.
        app.Find<LiquidSortLevels>().ShowLevelHome();
        app.Step();
        Assert.Equal(100, app.FindAll<LevelGrid>().Single().Node.AllInChildren<Button>().Count());
        Assert.False(LiquidSortLevels.IsOpen(1));
        app.Find<LiquidSortLevels>().Next();
        app.Step(2);
        // Next wraps from index 99 to 0 and stores the unlock of the level it opens.
        Assert.Equal((0, 1), (LiquidSortLevels.CurrentLevel, Prefs.GetInt("ColorSortPuzzleLevels0")));
    }

    /// <summary>
    /// Taking '0' away turns each digit into its number, so "311" gives 3, 1, 1 and an empty text
    /// an empty tube. Colours must be single digits.
    /// </summary>
    private static int[] Units(string colours) => [.. colours.Select(colour => colour - '0')];

    private static SortLevel[] Levels() =>
        LevelFile.Read<SortLevel>(new DeclaredGame(new LiquidSort()).ReadFile(LiquidSort.LevelsFile));

    /// <summary>A level's tubes alone, in a runtime without a window, tapped through the pointer.</summary>
    private sealed class Bench : IDisposable
    {
        /// <summary>
        /// The Runtime property is initialised before this body runs, so the camera and scene calls
        /// already have a runtime to work in. With settle false the caller gets the level while its
        /// start still runs.
        /// </summary>
        public Bench(int[][] tubes, bool settle = true)
        {
            Camera.Flat(LiquidSortScene.HalfHeight);
            var level = new SortLevel { Tubes = tubes, Solution = [] };
            var handler = Scenes.Active.Add("LevelHandler").Add(new LiquidSortLevels([level]));
            Game = LiquidSortScene.BuildLevel(handler.Node, level, handler, GamePanels.Result());
            Runtime.Step();
            if (settle)
                Runtime.StepSeconds(LiquidSortGame.StartSeconds + 0.1f);
        }

        public Runtime Runtime { get; } = new();
        public LiquidSortGame Game { get; }

        /// <summary>The units that the tube shows, which must be what the rules hold once its pours have ended.</summary>
        public string Holds(int tube)
        {
            var shown = Game.TubesInGame[tube];
            Assert.Equal(shown.Contents, shown.Shown);
            return string.Concat(shown.Shown);
        }

        /// <summary>
        /// Move, press and release each get a frame of their own, so one tap costs three frames of
        /// game time.
        /// </summary>
        public void Tap(int tube)
        {
            var node = Game.TubesInGame[tube].Node;
            Runtime.InputFeed.MovePointer(
                Camera.Main.WorldToScreen(node.Position + Vector3.Up * LiquidSortArt.OuterHeight / 2).XY
            );
            Runtime.Step();
            Runtime.InputFeed.SetKey(Key.MouseLeft, true);
            Runtime.Step();
            Runtime.InputFeed.SetKey(Key.MouseLeft, false);
            Runtime.Step();
        }

        /// <summary>Lifts one tube, taps the other, and waits for every tube to be back at rest.</summary>
        public void Pour(int from, int to)
        {
            Tap(from);
            Runtime.StepSeconds(0.25f);
            Tap(to);
            // The cap of 600 frames stops a stuck pour from hanging the run; the caller's asserts
            // then see the wrong state.
            for (
                var frame = 0;
                frame < 600 && Game.TubesInGame.Any(tube => tube.IsInPour || tube.Node.Position != tube.Pos);
                frame++
            )
                Runtime.Step();
        }

        public void Dispose() => Runtime.Dispose();
    }
}
