/*
 * Plays the fruit cutting scene in a TestApp and checks its rules in numbers: salvos, scores,
 * clock, throws, trail, pause and restart. Started sets the course's difficulty, opens the scene
 * and taps start, and Flying lists the fruit that still bears the fruit tag. Timed checks mostly
 * come in pairs, one just before the expected moment and one just after. A round starts with 10
 * points and 300 seconds, which the expected values build on.
 */
namespace Lumora.Games.Arcade.CutFruit;

public sealed class CutFruitTests
{
    /// <summary>
    /// The difficulty must be set before the scene opens. 0 to 2 start play directly at that level,
    /// medium by default; 3 is none of them and brings up the panel to choose from.
    /// </summary>
    private static CutFruitUIManager Started(TestApp app, int difficulty = 1)
    {
        TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
        app.Arrive().OpenDirectly(CutFruit.SceneName).Tap("开始游戏");
        return app.Find<CutFruitUIManager>();
    }

    private static List<CutFruitObjectKill> Flying(TestApp app) =>
        [.. app.FindAll<CutFruitObjectKill>().Where(fruit => fruit.Node.Tag == CutFruitDispenser.FruitTag)];

    [Fact]
    public void Five_missed_fruits_at_medium_bring_the_score_from_ten_to_nothing_and_end_the_game()
    {
        using var app = new TestApp();
        var game = Started(app);
        app.Step();
        Assert.Equal(3, Flying(app).Count);
        Assert.Equal(-2, game.CutFruitDispenser.Score);
        // At medium a miss costs 2, so five misses use up the 10 points: the three fruits of the
        // first salvo and two of the next. That takes under 20 s of the clock, far from running
        // out of time.
        app.WaitUntil(() => game.IsOver, 30);
        Assert.Equal(0, game.Score);
        Assert.True(game.TimeCountdown > 280);
        app.WaitForText("历史最佳：0");
    }

    [Fact]
    public void The_clock_first_reads_four_fifty_nine_a_second_into_play()
    {
        using var app = new TestApp();
        var game = Started(app);
        app.Wait(0.9f);
        Assert.Equal(300, game.TimeCountdown);
        app.Wait(0.2f);
        Assert.Equal("04:59", game.TextGameTime.Text);
        Assert.Equal("00:00", CutFruitUIManager.TimeText(0));
    }

    /// <summary>
    /// Each row gives the level, fruits in a salvo, seconds between salvos, size, points for a cut
    /// and points for a miss. The last row is hard: 4 fruits every 1.5 s at size 3, worth 3 each
    /// and costing 3 when missed.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2.5f, 5, 1, -1)]
    [InlineData(1, 3, 2, 4, 2, -2)]
    [InlineData(2, 4, 1.5f, 3, 3, -3)]
    public void Each_difficulty_sets_the_salvo_its_pace_the_size_the_gain_and_the_miss_cost(
        int difficulty,
        int fruits,
        float seconds,
        float scale,
        int gain,
        int cost
    )
    {
        using var app = new TestApp();
        var game = Started(app, difficulty);
        app.Step();
        var salvo = Flying(app);
        Assert.Equal(fruits, salvo.Count);
        Assert.All(salvo, fruit => Assert.Equal((gain, scale), (fruit.Score, fruit.Scale)));
        // The dispenser's Score is what a miss adds to the player's score, hence negative; a
        // fruit's own Score is what cutting it gains.
        Assert.Equal(cost, game.CutFruitDispenser.Score);
        // Brackets the second salvo: at medium there are still 3 fruits after 1.9 s and 6 after
        // 2.1 s. The count ignores tags, and the first salvo must still exist for it to double.
        app.Wait(seconds - 0.1f);
        Assert.Equal(fruits, app.FindAll<CutFruitObjectKill>().Count);
        app.Wait(0.2f);
        Assert.Equal(2 * fruits, app.FindAll<CutFruitObjectKill>().Count);
    }

    [Fact]
    public void A_difficulty_chosen_on_the_panel_sets_the_miss_cost_the_cut_gain_and_the_size()
    {
        using var app = new TestApp();
        var game = Started(app, difficulty: 3);
        // No level badge is lit until the player has chosen one.
        Assert.Equal(0, game.LeftTopLevelGroup.Children.Count(badge => badge.Active));
        app.Tap("困难").Step();
        Assert.Equal(-3, game.CutFruitDispenser.Score);
        Assert.Equal(2, Prefs.GetInt(CutFruitUIManager.DifficultyKey));
        var fruits = Flying(app);
        Assert.Equal(4, fruits.Count);
        Assert.All(fruits, fruit => Assert.Equal((3, 3f), (fruit.Score, fruit.Scale)));
    }

    [Fact]
    public void A_fruit_is_thrown_up_and_inwards_from_up_to_five_point_one_behind_the_dispenser()
    {
        using var app = new TestApp();
        var dispenser = Started(app).CutFruitDispenser;
        var depths = new List<float>();
        for (var fruit = 0; fruit < 200; fruit++)
        {
            var thrown = dispenser.Spawn();
            var (offset, velocity) = (thrown.Position - dispenser.Node.Position, thrown.Require<Body3D>().Velocity);
            Assert.InRange(offset.X, -dispenser.Withe, dispenser.Withe);
            Assert.InRange(offset.Z, 0, 5.1f);
            // Gravity's Y is negative, so the factor of -1.5 makes the divisor positive and the
            // throw an upward one. What remains is the random share, 1.5 to 1.8.
            Assert.InRange(velocity.Y / (dispenser.PowerScale * Physics3D.Gravity.Y * -1.5f), 1.5f, 1.8f);
            // The minus sign makes the sideways speed point back to the middle: at offset 2 and
            // upward speed 10 the divisor is -1, so X lies between -0.8 and -0.3. Offsets near
            // zero are left out, as dividing by them would magnify rounding.
            if (MathF.Abs(offset.X) > 0.1f)
                Assert.InRange(velocity.X / (offset.X * -0.05f * velocity.Y), 0.3f, 0.8f);
            depths.Add(offset.Z);
            thrown.Destroy();
        }
        // The range check above would also pass if every fruit came from the same depth; this one
        // needs the throws to reach the far end.
        Assert.True(depths.Max() > 5);
    }

    [Fact]
    public void The_trail_lies_ten_from_the_camera_takes_moves_past_a_tenth_and_cuts_a_quarter_second_past_the_release()
    {
        using var app = new TestApp();
        Started(app);
        var (trail, camera) = (app.Find<CutFruitMouseControl>(), Camera.Main);
        app.Press(Display.Center);
        // Held, three quarters bright, less this frame's fade.
        Assert.Equal(0.75f - Time.DeltaTime, trail.TrailAlpha, 4);
        // Drawn yellow at its start and red at its end, at the opacity of the frame before the fade.
        Assert.Equal(
            (new Color(1, 1, 0, 0.75f), new Color(1, 0, 0, 0.75f)),
            (trail.Trail.Gradient!.Evaluate(0), trail.Trail.Gradient.Evaluate(1))
        );
        // Depth is measured along the camera's view, not as the distance to it, so points off the
        // centre count as ten deep too.
        var depths = trail.TrailPositions.Select(point =>
            Vector3.Dot(point - camera.Node.Position, camera.Node.Forward)
        );
        Assert.All(depths, depth => Assert.Equal(10, depth, 3));

        // A move of under a tenth of a unit at that depth takes no point, one past it does.
        var at = camera.ScreenToWorld(Display.Center, 10);
        var part = trail.LinePart;
        app.MoveTo(app.ToScreen(at + new Vector3(0.09f, 0, 0))).Step();
        Assert.Equal(part, trail.LinePart);
        // Both moves are measured from the centre. The first left no point, so the last one is
        // still there and this move is 0.2 away from it.
        app.MoveTo(app.ToScreen(at + new Vector3(0.2f, 0, 0))).Step();
        Assert.Equal(part + 1, trail.LinePart);
        // Held still, the trail takes its next point a quarter second after the last.
        app.Wait(0.2f);
        Assert.Equal(part + 1, trail.LinePart);
        app.Wait(0.1f);
        Assert.True(trail.LinePart > part + 1);

        // Released, the trail fades by the frame time and cuts while brighter than a half.
        app.Release();
        // From about 0.75 the trail loses one unit of brightness a second: 0.55 after 0.2 s, still
        // cutting, and 0.45 after 0.3 s, no longer.
        app.Wait(0.2f);
        Assert.InRange(trail.TrailAlpha, 0.5f, 0.6f);
        app.Wait(0.1f);
        Assert.True(trail.TrailAlpha <= 0.5f);
    }

    [Fact]
    public void Pausing_stops_the_clock_and_the_salvos_and_fruit_still_falling_costs_nothing()
    {
        using var app = new TestApp();
        var game = Started(app);
        app.Step();
        app.Tap("Pause");
        Assert.True(game.CutFruitDispenser.Pause);
        // Eight seconds would hold several salvos at medium's pace of 2 s. The three fruits
        // already in the air fall out meanwhile, and at 2 points each they would have left 4 of
        // the 10.
        app.Wait(8);
        Assert.Empty(Flying(app));
        Assert.Equal(10, game.Score);
        Assert.Equal(300, game.TimeCountdown);
        app.Tap("继续");
        Assert.False(game.CutFruitDispenser.Pause);
        // Play resumes with a new salvo within one interval of 2 s, plus half a second to spare.
        app.WaitUntil(() => Flying(app).Count > 0, 2 + 0.5f);
    }

    [Fact]
    public void One_swipe_across_several_fruits_cuts_each_once()
    {
        using var app = new TestApp();
        var game = Started(app);
        app.Step();
        var fruits = Flying(app);
        for (var i = 0; i < fruits.Count; i++)
        {
            // Without gravity or speed the three fruits hang in a row at X -2, 0 and 2, all on the
            // line of the swipe.
            var body = fruits[i].Node.Require<Body3D>();
            (body.GravityScale, body.Position, body.Velocity) = (0, new(-2 + 2f * i, 0, 1), Vector3.Zero);
        }
        app.Step(2);
        app.Press(app.ToScreen(new Vector2(-4, 0))).SlideTo(app.ToScreen(new Vector2(4.5f, 0)), 0.25f).Release();
        Assert.All(fruits, fruit => Assert.True(fruit.Killed));
        // Three cuts at 2 points make 16; a fruit counted twice under the same swipe would give
        // more.
        Assert.Equal(10 + fruits.Count * 2, game.Score);
        app.Step();
        Assert.All(fruits, fruit => Assert.False(fruit.Node.IsAlive));
    }

    [Fact]
    public void A_restart_plays_at_once_with_the_stored_difficulty()
    {
        using var app = new TestApp();
        Prefs.SetInt(CutFruitUIManager.DifficultyKey, 2);
        app.Arrive().OpenDirectly(CutFruit.SceneName);
        var menu = app.Find<CutFruitUIManager>();
        Assert.True(menu.CutFruitDispenser.Pause);
        // Skips the menu, so nothing is tapped after this. The wait for a different manager
        // matters, as the old one, still paused, can be found until the scene is replaced.
        CutFruitUIManager.LoadScene(withMenu: false);
        app.WaitUntil(() => app.Find<CutFruitUIManager>() != menu, 5).Step(2);
        var game = app.Find<CutFruitUIManager>();
        Assert.False(game.CutFruitDispenser.Pause);
        Assert.Equal(2, game.ChosenLevel);
    }
}
