/*
 * Plays a dodging game through a TestApp: pairs of smashers close over five to ten lanes, and the
 * character survives a turn only in the one lane that leaves room. Playing starts a run and waits
 * for its countdown, WalkTo steers the character by key presses, and Bottom and Height measure the
 * smashers from their colliders. A survived turn goes from Playing through MovingSmashers to a new
 * layout, so tests read the safe lane again for each turn. The difficulty is a stored preference
 * and has to be set before the scene opens.
 */
namespace Lumora.Games.Arcade.SmasherDodge;

public sealed class SmasherDodgeTests
{
    private static SmasherDodgeGame Playing(TestApp app, string scene = "EvasiveVegetable")
    {
        app.Arrive().OpenDirectly(scene).Tap("开始游戏");
        var game = app.Find<SmasherDodgeGame>();
        // The state alone is not enough: a countdown above zero makes sure there is time left to
        // act.
        app.WaitUntil(() => game.State == GameState.Playing && game.SecondsLeft > 0, 10);
        return game;
    }

    [Fact]
    public void A_layout_has_five_to_ten_lanes_and_lower_smashers_from_two_to_four_tenths_of_the_view_high()
    {
        using var app = new TestApp();
        app.Arrive();
        var counts = new HashSet<int>();
        var shares = new List<float>();
        for (var layout = 0; layout < 60; layout++)
        {
            var game = app.OpenDirectly("EvasiveVegetable").Step().Find<SmasherDodgeGame>();
            counts.Add(game.SmasherCount);
            // Each is 0.4 to 0.8 of the half height, of a view two half heights high.
            shares.AddRange(game.BottomSmashers.Select(lower => Height(lower) / game.ScreenSize.Y));
        }
        // Both ends come up with a chance of all but 1 in 30000.
        Assert.Equal(5, counts.Min());
        Assert.Equal(10, counts.Max());
        Assert.All(shares, share => Assert.InRange(share, 0.4f, 0.8f));
        // Sixty layouts of at least five lanes give 300 shares or more. With even draws, none
        // falls in the lowest twentieth of the range with a chance of 0.95^300, about 2 in ten
        // million.
        Assert.InRange(shares.Min(), 0.4f, 0.42f);
        Assert.InRange(shares.Max(), 0.78f, 0.8f);
    }

    // The first layout clears from 0.1 s after the scene opens, for 0.35 s; a start while it does darkens the field over
    // it, the later fade holding, and the field stays dark until the new layout is laid.
    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.4f)]
    public void A_start_while_the_first_layout_clears_darkens_the_field_wholly_before_the_next_clears(float after)
    {
        using var app = new TestApp();
        // The clearing lasts until 0.45 s, so 0.15 falls near its beginning, with the field still
        // dark, and 0.4 near its end, with the field almost clear.
        app.Arrive().OpenDirectly("EvasiveVegetable").Step().Wait(after);
        var overlay = Scenes.ActiveNodes().Single(node => node.Name == "GameOverlay").Get<SpriteRenderer>()!;
        // The button's own press, at once: a tap takes frames of its own.
        app.Find<UIManager>().StartGame();
        var alphas = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            app.Step();
            alphas.Add(overlay.Color.A);
        }
        // Up to black, held there until the new layout is laid, then down to clear.
        var black = alphas.IndexOf(1);
        Assert.True(black >= 0, $"never black: {string.Join(", ", alphas)}");
        // Pairs each frame with the one after it, up to the first black one. A drop anywhere would
        // mean that the old clearing still had a hand in the overlay.
        Assert.All(alphas.Take(black).Zip(alphas.Skip(1).Take(black)), pair => Assert.True(pair.Second >= pair.First));
        // Searches from the black frame on, so the frames held at black are passed over and the
        // fall to clear is checked from its first step.
        var clearing = alphas.FindIndex(black, alpha => alpha < 1);
        Assert.All(
            alphas.Skip(clearing).Zip(alphas.Skip(clearing + 1)),
            pair => Assert.True(pair.Second <= pair.First)
        );
        Assert.Equal(0, alphas[^1]);
    }

    [Fact]
    public void The_field_shows_0_1_s_after_a_layout_and_each_survived_turn_brings_the_next_0_6_s_later()
    {
        using var app = new TestApp();
        // The hardest level has the shortest countdown, 3.8 s, which fits within the 5 s allowed
        // below for the smashers to start.
        Prefs.SetInt("EvasiveVegetableDifficultyLevel", 2);
        app.Arrive().OpenDirectly("EvasiveVegetable").Step();
        var game = app.Find<SmasherDodgeGame>();
        var overlay = Scenes.ActiveNodes().Single(node => node.Name == "GameOverlay").Get<SpriteRenderer>()!;
        var first = game.BottomSmashers[0];
        // The list may be empty while one layout gives way to the next, so a first lane must exist
        // as well as differ from the old one.
        app.Tap("开始游戏").WaitUntil(() => game.BottomSmashers.FirstOrDefault() is { } lane && lane != first, 5);
        // The field darkens for the new layout and starts to clear 0.1 s after it.
        var laid = Time.SinceSceneLoad;
        var dark = overlay.Color.A;
        // Goes on while the overlay darkens or holds and ends at the first frame that is lighter
        // than the one before, the moment the clearing starts.
        for (var frame = 0; frame < 60 && overlay.Color.A >= dark; frame++)
        {
            dark = overlay.Color.A;
            app.Step();
        }
        Assert.InRange(Time.SinceSceneLoad - laid, 0.1f, 0.1f + 1.5f / 60);
        app.WaitUntil(() => game.State == GameState.Playing && game.SecondsLeft > 0, 10);
        // The character has to stand in the safe lane, or the turn would end the game instead of
        // bringing a new layout.
        WalkTo(app, game, game.IndexShorterSmasher);
        app.WaitUntil(() => game.State == GameState.MovingSmashers, 5);
        // The smashers close by their share of the gap each frame and are put in place once within a thousandth.
        var upper = game.UpSmashers[0];
        var heights = new List<float>();
        while (game.State == GameState.MovingSmashers)
        {
            // Logged before the step, so the last entry is the height one frame before the smasher
            // was put in place.
            heights.Add(upper.Position.Y);
            app.Step();
        }
        var (placed, before) = (upper.Position.Y, heights[^1]);
        Assert.True(MathF.Abs(before - placed) > 0.001f);
        // One more frame's share would have brought the gap within a thousandth, so the smasher
        // was placed at the first chance and not sooner. If the share were 0.1, a gap of 0.00105
        // would shrink to 0.000945 and be closed.
        Assert.True(MathF.Abs(before - placed) * (1 - SmasherDodgeGame.SmasherMoveSpeed) <= 0.001f);
        var layout = game.BottomSmashers[0];
        Assert.Equal(1, game.CurrentScore);
        // The layout is unchanged after 0.55 s and new after 0.65 s, which encloses the 0.6 s.
        app.Wait(0.55f);
        Assert.Same(layout, game.BottomSmashers[0]);
        app.Wait(0.1f);
        Assert.NotSame(layout, game.BottomSmashers[0]);
    }

    [Fact]
    public void A_key_moves_one_lane_a_press_and_stops_at_the_edges()
    {
        using var app = new TestApp();
        var game = Playing(app);
        // As many presses as there can be lanes reach the edge from any starting lane, and the
        // ones left over must do nothing.
        for (var press = 0; press < SmasherDodgeGame.MaxNumberOfSmashers; press++)
            app.Tap(Key.Left).Step();
        Assert.Equal(0, game.CurrentPosition);
        // Two frames with the key down still count as one press, so the character moves a single
        // lane.
        app.Hold(Key.Right).Step().Step();
        Assert.Equal(1, game.CurrentPosition);
        app.Release(Key.Right).Step();
        Assert.Equal(game.BottomSmashers[1].Position.X, game.PlayerPosition.X, 3);
        for (var press = 0; press < SmasherDodgeGame.MaxNumberOfSmashers; press++)
            app.Tap(Key.Right).Step();
        Assert.Equal(game.SmasherCount - 1, game.CurrentPosition);
    }

    [Fact]
    public void A_tap_on_a_button_never_moves_but_a_key_always_goes_its_own_way()
    {
        using var app = new TestApp();
        var game = Playing(app);
        var lane = game.CurrentPosition;
        app.Tap("Pause").Step();
        Assert.True(game.IsPaused, "not paused");
        Assert.True(app.Shows("暂停"), "no dialog");
        Assert.Equal(lane, game.CurrentPosition);
        app.Tap("继续").Step();
        // The pointer rests on the right half while the key says left.
        app.MoveTo(new(Display.Size.X * 0.9f, Display.Size.Y / 2)).Tap(Key.Right).Step().Tap(Key.Left).Step();
        Assert.Equal(lane, game.CurrentPosition);
    }

    [Fact]
    public void Only_the_safe_lane_leaves_room_for_the_character()
    {
        using var app = new TestApp();
        var game = Playing(app);
        Assert.InRange(game.SmasherCount, 5, 10);
        // ScreenSize.X is half the view's width. With five lanes each is 0.4 of it wide, and the
        // first is centred at 0.2 - 1 = -0.8 of it.
        var width = 2 * game.ScreenSize.X / game.SmasherCount;
        for (var lane = 0; lane < game.SmasherCount; lane++)
        {
            var (lower, upper) = (game.BottomSmashers[lane], game.UpSmashers[lane]);
            Assert.Equal(width * (lane + 0.5f) - game.ScreenSize.X, lower.Position.X, 3);
            // The opening runs from the top of the lower smasher, its bottom plus its height, to
            // the bottom of the upper one.
            var opened = Bottom(upper) - Bottom(lower) - Height(lower);
            // Closing by MoveDistance shuts an ordinary lane completely and leaves 1.5 in the safe
            // one.
            var safeGap = lane == game.IndexShorterSmasher ? 1.5f : 0;
            Assert.Equal(SmasherDodgeGame.MoveDistance + safeGap, opened, 3);
        }
    }

    [Fact]
    public void The_safe_lane_survives_and_any_other_is_crushed()
    {
        using var app = new TestApp();
        var game = Playing(app);
        WalkTo(app, game, game.IndexShorterSmasher);
        app.WaitUntil(() => game.CurrentScore == 1, 20);
        app.WaitUntil(() => game.State == GameState.Playing && game.SecondsLeft > 0, 10);
        // Picks a lane other than the safe one: 0, or 1 when 0 is the safe one itself.
        WalkTo(app, game, game.IndexShorterSmasher == 0 ? 1 : 0);
        app.WaitUntil(() => game.State == GameState.GameOver, 20);
        Assert.Equal(1, game.CurrentScore);
        Assert.Equal(1, Prefs.GetInt("EvasiveVegetableHighScore"));
        app.WaitForText("历史最佳：1");
    }

    [Fact]
    public void A_pause_holds_the_countdown_and_the_smashers()
    {
        using var app = new TestApp();
        var game = Playing(app);
        app.Tap("Pause").Wait(0.5f);
        // The heights are copied to an array at once; a query left unevaluated would read the
        // positions at the comparison and match whatever had happened.
        var (left, heights) = (game.SecondsLeft, game.UpSmashers.Select(node => node.Position.Y).ToArray());
        app.Wait(3);
        Assert.Equal(left, game.SecondsLeft);
        Assert.Equal(heights, game.UpSmashers.Select(node => node.Position.Y));
        app.Tap("继续").Wait(1);
        Assert.True(game.SecondsLeft < left);
    }

    [Theory]
    [InlineData("EvasiveVegetable", new[] { 1f, 1, 1 }, new[] { 1f, 1, 1 })]
    [InlineData("ClimbingArgali", new[] { 0f, 0, 1 }, new[] { 1f, 0, 0 })]
    [InlineData("HamsterLooksNest", new[] { 1f, 0, 0 }, new[] { 0f, 1, 0 })]
    public void Each_skin_draws_only_its_own_pure_tints(string scene, float[] first, float[] second)
    {
        using var app = new TestApp();
        var game = Playing(app, scene);
        Color[] allowed = [new(first[0], first[1], first[2]), new(second[0], second[1], second[2])];
        // The character is not among the smashers, so its renderer is fetched here and added to
        // the ones checked.
        var player = app.Find<Dodger>().Node.Get<SpriteRenderer>()!;
        foreach (
            var renderer in game
                .UpSmashers.Concat(game.BottomSmashers)
                .Select(node => node.Get<SpriteRenderer>()!)
                .Append(player)
        )
            Assert.Contains(renderer.Color, allowed);
    }

    [Theory]
    [InlineData(0, 10.8f)]
    [InlineData(1, 6.8f)]
    [InlineData(2, 3.8f)]
    public void The_difficulty_sets_the_countdown(int difficulty, float seconds)
    {
        using var app = new TestApp();
        Prefs.SetInt("EvasiveVegetableDifficultyLevel", difficulty);
        var game = Playing(app);
        Assert.Equal(seconds, game.TotalWaitTime);
        // Starting a run must leave the stored choice as it was.
        Assert.Equal(difficulty, Prefs.GetInt("EvasiveVegetableDifficultyLevel"));
    }

    private static void WalkTo(TestApp app, SmasherDodgeGame game, int lane)
    {
        // A press moves one lane, so the loop ends as long as the lane lies between 0 and
        // SmasherCount - 1; beyond that the edge would hold the character back for ever. It also
        // needs a turn in which moves are accepted.
        while (game.CurrentPosition != lane)
            app.Tap(lane > game.CurrentPosition ? Key.Right : Key.Left).Step();
    }

    /// <summary>
    /// A smasher's position is its centre, hence the half height.
    /// </summary>
    private static float Bottom(Node smasher) => smasher.Position.Y - Height(smasher) / 2;

    private static float Height(Node smasher) => smasher.Get<BoxCollider2D>()!.Size.Y;
}
