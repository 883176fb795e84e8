/*
 * Checks the parts that the runners share, from pure arithmetic to whole scenes. The theories at
 * the top call static functions with plain numbers and need no app. The other tests, apart from
 * the one on the nearest character, open a TestApp, go to a snake scene or add parts to the active
 * one, and then advance time by Step or Wait. Their expected values follow from the elapsed time,
 * so a wait often ends just before or just after the moment under test.
 */
using Lumora.Games.Runners.Snake;

namespace Lumora.Games.Runners.Kits;

public sealed class RunnerKitTests
{
    /// <summary>
    /// The cell is -x / 320, rounded and then held within 0 to 3. So -800 gives 2.5 and goes to 2,
    /// -480 gives 1.5 and also goes to 2, -160 gives 0.5 and goes to 0, and -1400 gives 4.375,
    /// which is held at 3.
    /// </summary>
    [Theory]
    [InlineData(-400, 1)]
    [InlineData(-800, 2)]
    [InlineData(-1400, 3)]
    [InlineData(100, 0)]
    [InlineData(-160, 0)]
    [InlineData(-480, 2)]
    public void A_released_list_snaps_to_the_nearest_whole_cell_ties_to_even_within_its_ends(float x, int cell) =>
        Assert.Equal(cell, ScrollSnap.IndexAt(x, step: 320, count: 4));

    /// <summary>
    /// The last case shows that a fraction of a percent is kept and not rounded away.
    /// </summary>
    [Theory]
    [InlineData(0.02f, "2%")]
    [InlineData(0.96f, "96%")]
    [InlineData(0.125f, "12.5%")]
    public void The_loading_bar_reads_its_fill_in_percent(float amount, string shown) =>
        Assert.Equal(shown, LoadingScene.Percent(amount));

    /// <summary>
    /// Half a space is 10 here. At depth 5 half of the extra 0.5 is left, hence 1.25; from 10 on,
    /// to either side, the size is 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(5, 1.25f)]
    [InlineData(-10, 1)]
    [InlineData(12, 1)]
    public void The_middle_character_is_largest_and_the_size_falls_off_within_half_a_space(float depth, float scale) =>
        Assert.Equal(scale, CarouselRow.ScaleAt(depth, space: 20, centreScale: 1.5f), 4);

    /// <summary>
    /// A frame covers 20 × 0.1 = 2, so a distance of 6 takes three frames in either direction.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(-6, -1)]
    public void A_snap_covers_its_distance_in_whole_frames_and_stops_exactly_at_its_end(float distance, float sign)
    {
        var (moved, frames) = (0f, 0);
        for (; MathF.Abs(moved) < MathF.Abs(distance); frames++)
        {
            var step = CarouselRow.SnapStep(distance, moved, speed: 20, deltaTime: 0.1f);
            // This also ends the loop if the step becomes zero or turns round, since the loop
            // itself has no limit on its frames.
            Assert.Equal(sign, MathF.Sign(step));
            moved += step;
        }
        Assert.Equal(distance, moved, 5);
        Assert.Equal(3, frames);
    }

    [Fact]
    public void A_drag_moves_the_row_along_the_pointer_at_its_speed()
    {
        Assert.Equal(2.5f, CarouselRow.DragStep(100, seconds: 0.5f, speedFactor: 0.25f, deltaTime: 0.5f), 4);
        Assert.Equal(-2.5f, CarouselRow.DragStep(-100, seconds: 0.5f, speedFactor: 0.25f, deltaTime: 0.5f), 4);
    }

    [Fact]
    public void Of_two_characters_equally_near_the_middle_the_earlier_is_chosen()
    {
        // The distances are 10, 10 and 30, a tie that goes to the lower index; in the next line
        // they are 12, 8 and 28, so index 1 wins outright.
        Assert.Equal(0, CarouselRow.Nearest([-10, 10, 30]));
        Assert.Equal(1, CarouselRow.Nearest([-12, 8, 28]));
    }

    [Fact]
    public void Counts_store_the_new_amount_at_once_while_the_figures_ease_after_the_delay()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Step();
        // A key of the test's own keeps the count apart from the snake's stored coins, so that it
        // starts at the given 500.
        var coins = new CoinManager("C_S_TEST_COINS", 500);
        var counter = Scenes.Active.Add(new RewardCoinCounter(coins));
        coins.AddCollectedCoins(150);
        // The collected amount has to be passed on before the next call takes it away, as that
        // leaves it at 0.
        counter.RewardTotalCoins(coins.CollectedCoins, 0.25f);
        counter.RemoveCollectedCoins(0.25f);
        Assert.Equal((650, 0), (coins.TotalCoins, coins.CollectedCoins));
        app.Wait(0.2f);
        // At 0.2 s the delay of 0.25 s still runs, so the figures show the old amounts although
        // the stored ones have changed.
        Assert.Equal((500, 150), (counter.Shown, counter.ShownCollected));
        // A quarter second into the half second's count the ease-out curve has gone three quarters of the way.
        app.Wait(0.3f);
        Assert.InRange(counter.Shown, 500 + 150 * 3 / 4 - 5, 500 + 150 * 3 / 4 + 5);
        Assert.InRange(counter.ShownCollected, 150 / 4 - 5, 150 / 4 + 5);
        // The waits now add up to 0.77 s, just past the delay and the half second of counting,
        // which end at 0.75 s.
        app.Wait(0.25f + 0.02f);
        Assert.Equal((650, 0), (counter.Shown, counter.ShownCollected));
    }

    [Fact]
    public void A_claimed_daily_reward_counts_into_the_total_from_a_fifth_of_a_second_on()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Wait(0.6f);
        var counter = app.Find<RewardCoinCounter>();
        var before = counter.Shown;
        app.Tap("DailyReward").Tap("Claim");
        // The two waits come to 0.17 s and 0.23 s, one on either side of the fifth of a second.
        app.Wait(0.2f - 0.03f);
        Assert.Equal(before, counter.Shown);
        app.Wait(0.06f);
        Assert.True(counter.Shown > before);
    }

    [Fact]
    public void A_key_without_a_view_closes_the_current_one_and_shows_nothing()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Step();
        var sound = Scenes.Active.Add(new RunnerSoundManager(SoundSettings.Run(new Dictionary<string, AudioClip>())));
        var views = Scenes.Active.Add(new RunnerViewManager<int>(sound, CubeSnake.LoadingScene));
        var view = views.Register(0, Scenes.Active.Add(new Counting()));
        views.OnShowView(0);
        // Showing the current key again must call OnShow again, hence the count of two.
        views.OnShowView(0);
        Assert.Equal((2, true), (view.Shows, view.Node.Active));
        // No view is registered under 5: the current one is still hidden, and the key 5 is not
        // taken over as the active one.
        views.OnShowView(5);
        Assert.False(view.Node.Active);
        Assert.Equal(0, views.ActiveViewType);
    }

    [Fact]
    public void A_free_character_is_bought_when_first_listed_and_the_chosen_index_is_clamped_where_read()
    {
        using var app = new TestApp();
        app.Arrive().Step();
        var container = new CharacterContainer(SnakeCharacters.All, "", "C_S_TEST_SKIN");
        Assert.Equal((true, false), (container.IsUnlocked(0), container.IsUnlocked(1)));
        // An index beyond the list is accepted here; the reads below bring it back to the last
        // character.
        container.SetSelectedIndex(40);
        Assert.Equal(SnakeCharacters.All.Length - 1, container.ClampedIndex(container.SelectedIndex));
        Assert.Same(SnakeCharacters.All[^1], container.Selected);
    }

    [Fact]
    public void A_slide_to_where_an_element_already_stands_leaves_it_alone_and_another_eases_there()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Step();
        var host = Scenes.Active.Add(new Hooks());
        var element = new Node("Element").Sized(100, 100);
        // A distance of 0.4 from the target counts as standing there already, so the first slide
        // must not move the element at all.
        element.Rect.Position = new(0, 0.4f);
        ViewTransitions.MoveRect(host, element, Vector2.Zero, 1, Ease.InOutQuart);
        app.Step();
        Assert.Equal(new Vector2(0, 0.4f), element.Rect.Position);
        ViewTransitions.MoveRect(host, element, new(0, 100), 1, Ease.InOutQuart);
        app.Wait(0.5f);
        // An ease that is symmetrical in and out is half way at half time, so about 50 of 100.
        Assert.InRange(element.Rect.Position.Y, 40, 60);
        app.Wait(0.6f);
        Assert.Equal(100, element.Rect.Position.Y, 3);
    }

    [Fact]
    public void A_view_fades_in_and_out_on_an_ease_out_quartic()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Step();
        var host = Scenes.Active.Add(new Hooks());
        var group = new Node("Group").Add(new FadeGroup());
        // Half way through, 1 − (1 − 0.5)⁴ of the way: 0.9375 in, 0.0625 left on the way out.
        ViewTransitions.FadeIn(host, group, 1);
        app.Wait(0.5f);
        Assert.Equal(0.9375f, group.Alpha, 0.02f);
        app.Wait(0.6f);
        Assert.Equal(1, group.Alpha, 5);
        ViewTransitions.FadeOut(host, group, 1);
        app.Wait(0.5f);
        Assert.Equal(0.0625f, group.Alpha, 0.02f);
        app.Wait(0.6f);
        Assert.Equal(0, group.Alpha, 5);
    }

    [Fact]
    public void The_stepping_row_ignores_steps_past_its_ends_and_while_a_step_runs()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.CharacterScene).Wait(1 + 0.3f);
        var row = app.Find<StepCarousel>();
        Assert.Equal((0, false), (row.CurrentCharacterIndex, row.IsMoving));
        // The row starts at index 0 and Back raises the index, so Forward here would leave the row
        // and is dropped without starting a move.
        row.MoveAllSkins(StepCarousel.Forward);
        Assert.Equal((0, false), (row.CurrentCharacterIndex, row.IsMoving));
        row.MoveAllSkins(StepCarousel.Back);
        // Comes while the first step runs and is dropped: the index below is 1 and not 2.
        row.MoveAllSkins(StepCarousel.Back);
        Assert.Equal((1, true), (row.CurrentCharacterIndex, row.IsMoving));
        app.Wait(1 + 0.2f);
        // The chosen figure ends at depth 0 and twice the size, while the one it replaced is back
        // to 1.
        Assert.Equal(0, row.Figures[1].Node.Position.Z, 3);
        Assert.Equal(2, row.Figures[1].Node.LocalScale.X, 3);
        Assert.Equal(1, row.Figures[0].Node.LocalScale.X, 3);
    }

    [Fact]
    public void A_step_moves_the_row_ten_along_depth_in_a_second_and_takes_steps_again_a_tenth_after()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.CharacterScene).Wait(1 + 0.3f);
        var row = app.Find<StepCarousel>();
        var (first, second) = (row.Figures[0].Node, row.Figures[1].Node);
        Assert.Equal((Vector3.Zero, new Vector3(0, 0, 10)), (first.Position, second.Position));

        // At 60 frames a second: half way, the end, and either side of the tenth after it.
        row.MoveAllSkins(StepCarousel.Back);
        app.Step(30);
        AssertNear(new(0, 0, 5), second.Position);
        // Frame 62 is 1.03 s in, so the step of one second has ended. The checks of IsMoving then
        // fall on frames 65 and 67, at 1.08 s and 1.12 s.
        app.Step(32);
        AssertNear(Vector3.Zero, second.Position);
        AssertNear(new(0, 0, -10), first.Position);
        app.Step(3);
        Assert.True(row.IsMoving);
        app.Step(2);
        Assert.False(row.IsMoving);
        var angle = second.Angles.Y;
        app.Step(60);
        // Sixty frames are one second, in which the new centre turns by 50 degrees.
        Assert.Equal(angle + 50, second.Angles.Y, 0.3f);

        row.MoveAllSkins(StepCarousel.Forward);
        app.Step(30);
        AssertNear(new(0, 0, -5), first.Position);
        app.Step(32);
        AssertNear(Vector3.Zero, first.Position);
        AssertNear(new(0, 0, 10), second.Position);
    }

    [Fact]
    public void The_old_centre_turns_back_the_long_way_at_180_degrees_a_second_easing_in_and_out()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.CharacterScene).Wait(1 + 0.3f);
        var row = app.Find<StepCarousel>();
        // Taken before the step, because Current would afterwards be a different figure.
        var centre = row.Current.Node;
        // Fine frames, so that the eased turn is read near its middle.
        Time.FrameRate = 1000;
        app.Step();
        // From 350 degrees the short way to 0 would be 10 degrees upwards; the reading near 175
        // below proves that the turn goes down through the whole 350.
        centre.Angles = new(0, 350, 0);
        row.MoveAllSkins(StepCarousel.Back);
        // 350 degrees at 180 a second take 1.944 s; half way the eased turn has gone half of them.
        app.Wait(350 / 180f / 2);
        Assert.Equal(175, centre.Angles.Y, 1.5f);
        app.Wait(350 / 180f / 2 + 0.01f);
        // The angle may come to rest a hair below 360 or a hair above 0, so its distance to the
        // nearer of the two is measured.
        Assert.InRange(MathF.Min(centre.Angles.Y, 360 - centre.Angles.Y), 0, 0.01f);
    }

    [Fact]
    public void A_released_list_of_worlds_slides_evenly_to_its_nearest_cell_in_0_3_s()
    {
        using var app = new TestApp();
        SnakeBot.OpenWorlds(app.Arrive().OpenDirectly(CubeSnake.HomeScene).Wait(0.6f));
        var snap = app.Find<ScrollSnap>();
        var content = app.Find<ScrollView>().Content;
        // Seven tenths of a step is nearer to the second cell than to the first, so the list has
        // to slide on and not back.
        app.Press(Display.Center).SlideTo(Display.Center - new Vector2(snap.Step * 0.7f, 0), 0.3f);
        var released = content.Rect.Position.X;
        var places = new List<float>();
        app.Release();
        // Forty frames are more than twice what the slide takes, so the last place is one at rest.
        for (var frame = 0; frame < 40; frame++)
            places.Add(app.Step().Find<ScrollView>().Content.Rect.Position.X);
        // 18 frames of a sixtieth from the release, each an equal share of the way to a whole cell.
        var arrived = places.IndexOf(places[^1]) + 1;
        Assert.InRange(arrived, 18 - 1, 18);
        Assert.Equal(-snap.Step, places[^1], 0.01f);
        // Pairs each place with the next up to the arrival. The final move may be cut short by the
        // end of the slide and is left out of the comparison below.
        var moves = places.Take(arrived - 1).Zip(places.Skip(1), (from, to) => to - from).ToArray();
        Assert.All(moves[..^1], move => Assert.Equal(moves[0], move, 0.05f));
        // The slide runs to the left and the release lay short of the cell, so there was a way
        // left to go.
        Assert.True(moves[0] < 0 && released > -snap.Step);
    }

    /// <summary>
    /// In the second case the first drag ends at -800, nearest to cell 2 at -768. The second drag
    /// goes on from there to -1568, past the last cell, and comes back to -1152.
    /// </summary>
    [Theory]
    [InlineData(300, 1, 300, 0)]
    [InlineData(-800, 2, -1568, 3)]
    public void A_list_of_worlds_dragged_past_either_end_comes_back_to_its_first_or_last_world(
        float drag,
        int drags,
        float atRelease,
        int world
    )
    {
        using var app = new TestApp();
        SnakeBot.OpenWorlds(app.Arrive().OpenDirectly(CubeSnake.HomeScene).Wait(0.6f));
        var content = app.Find<ScrollView>().Content;
        // Cells of 360 with 24 between them, four worlds: the last lies at the start of the view at -1152.
        var from = Display.Center - new Vector2(drag / 2, 0);
        for (var time = 0; time < drags; time++)
        {
            app.Press(from).SlideTo(from + new Vector2(drag, 0), 0.3f);
            // The place is read before the release, as the snap moves the list from then on.
            if (time == drags - 1)
                Assert.Equal(atRelease, content.Rect.Position.X, 1);
            app.Release().Wait(0.5f);
        }
        Assert.Equal(-384 * world, content.Rect.Position.X, 0.01f);
        Assert.Equal(0, content.Rect.Position.Y);
    }

    /// <summary>
    /// Compares by distance within 0.75, which leaves room for a frame's movement but still tells
    /// the half-way places from the ends, 5 units apart.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.75f, $"{actual} is not near {expected}");

    /// <summary>
    /// A view that counts its OnShow calls, so that a test can tell a repeated show from one that
    /// was ignored.
    /// </summary>
    private sealed class Counting : RunnerView
    {
        public int Shows { get; private set; }

        public override void OnShow() => Shows++;

        protected override void HideLayout() { }
    }
}
