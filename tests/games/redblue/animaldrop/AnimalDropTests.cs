/*
 * Plays the animal-drop game through a TestApp and checks its scoring, placement, wandering,
 * clock, exit to the menu and difficulty choice. Each test builds its own app, and Start opens the
 * scene and presses the start button before handing back the manager. Positions are read from the
 * game's nodes and turned into screen points, so a drag follows wherever the pieces were placed.
 * AnimalDropPlay.Drop performs the whole gesture where the test is about something else.
 */
namespace Lumora.Games.RedBlue.AnimalDrop;

public sealed class AnimalDropTests
{
    /// <summary>
    /// The number is cast straight to CourseDifficulty: 0 keeps the animal still, 2 has it wander,
    /// and 3 makes the game ask the player.
    /// </summary>
    private static AnimalDropGameManager Start(TestApp app, int difficulty = 1)
    {
        app.Arrive()
            .OpenDirectly(AnimalDrop.SceneName, () => TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty);
        app.Tap("开始游戏").Step();
        return app.Find<AnimalDropGameManager>();
    }

    [Fact]
    public void A_drop_scores_once_a_press_only_on_release_and_swaps_the_colours()
    {
        using var app = new TestApp();
        var game = Start(app);
        var animal = game.AnimalDropPlayer.Node;
        app.Press(app.ToScreen(game.DraggedGift.Node.Position2D)).SlideTo(app.ToScreen(animal.Position2D), 0.2f);
        // Aiming again in every frame keeps the gift on an animal that may move; twenty frames of
        // contact must still score nothing.
        for (var frame = 0; frame < 20; frame++)
            app.MoveTo(app.ToScreen(animal.Position2D)).Step();
        Assert.Equal(0, game.Score);
        app.Release().Wait(0.5f);
        Assert.Equal(1, game.Score);
        Assert.NotEqual(game.AnimalDropPlayer.Sprite.Color, game.DraggedGift.Sprite.Color);
        // With the inequality above, this leaves exactly one red and one blue.
        Assert.All(
            new[] { game.AnimalDropPlayer.Sprite.Color, game.DraggedGift.Sprite.Color },
            colour => Assert.True(colour == Color.Red || colour == Color.Blue)
        );
    }

    [Fact]
    public void Letting_go_away_from_the_animal_scores_nothing_and_a_second_try_on_it_scores_one()
    {
        using var app = new TestApp();
        var game = Start(app, difficulty: 0);
        var piece = game.DraggedGift.Node;
        // A point across the centre from the animal: an animal at (3, 2) gives (-0.6, -0.4), 1.2
        // times its own distance from the centre away from it.
        var away = -game.AnimalDropPlayer.Node.Position2D * 0.2f;
        app.Drag(app.ToScreen(piece.Position2D), app.ToScreen(away)).Step(3);
        Assert.Equal(0, game.Score);
        Assert.Equal(away.X, piece.Position.X, 0.05f);
        // Drop starts from where the gift lies now, so this also shows that a missed gift can be
        // picked up again.
        AnimalDropPlay.Drop(app, game);
        Assert.Equal(1, game.Score);
    }

    [Fact]
    public void On_the_easiest_difficulty_the_two_are_always_placed_apart()
    {
        using var app = new TestApp();
        var game = Start(app, difficulty: 0);
        for (var place = 0; place < 200; place++)
        {
            game.RandomPlacement();
            var gap = game.AnimalDropPlayer.Node.Position2D - game.DraggedGift.Node.Position2D;
            // Distance on one axis is enough: equal X passes when the Y gap is at least Height.
            Assert.True(MathF.Abs(gap.X) >= game.Width || MathF.Abs(gap.Y) >= game.Height, $"{gap}");
            var animal = game.AnimalDropPlayer.Node.Position2D;
            // PointRect serves as half extents about the origin.
            Assert.True(MathF.Abs(animal.X) <= game.PointRect.X && MathF.Abs(animal.Y) <= game.PointRect.Y);
        }
        Assert.False(game.AnimalDropPlayer.IsWandering);
    }

    [Fact]
    public void A_wandering_animal_always_heads_for_a_new_spot_away_from_the_gift()
    {
        using var app = new TestApp();
        var game = Start(app, difficulty: 2);
        Assert.True(game.AnimalDropPlayer.Animator);
        var spots = new HashSet<Vector2>();
        // Three seconds must be enough for a new target each time; a repeated one would leave
        // fewer than five entries in the set.
        for (var move = 0; move < 5; move++)
        {
            var spot = game.AnimalDropPlayer.Target;
            var gap = spot - game.DraggedGift.Node.Position2D;
            Assert.True(MathF.Abs(gap.X) >= game.Width || MathF.Abs(gap.Y) >= game.Height, $"{gap}");
            spots.Add(spot);
            app.Wait(3);
        }
        Assert.Equal(5, spots.Count);
    }

    [Fact]
    public void The_clock_counts_whole_seconds_down_and_the_end_keeps_the_best()
    {
        using var app = new TestApp();
        var game = Start(app);
        AnimalDropPlay.Drop(app, game);
        // The drop's 0.25 s slide and few frames must fit in the first second; the 1.1 s wait then
        // crosses one tick, not two.
        Assert.Equal("300", game.TextGameTime.Text);
        app.Wait(1.1f);
        Assert.Equal("299", game.TextGameTime.Text);
        app.WaitUntil(() => game.ResultPanel.IsOpen, 300 + 10, "the end");
        Assert.Equal("0", game.TextGameTime.Text);
        Assert.Equal(game.Score, Prefs.GetInt(AnimalDropGameManager.BestKey));
        // Rules out the comparison above passing as zero against zero.
        Assert.True(game.Score > 0);
        app.WaitForText($"历史最佳：{game.Score}");
    }

    [Fact]
    public void Leaving_for_the_menu_mid_game_stops_the_clock()
    {
        using var app = new TestApp();
        Start(app);
        AnimalDropGameManager.LoadScene(true);
        // The manager is looked up on each poll, and again below, because loading the scene can
        // replace the one Start returned.
        app.WaitUntil(() => app.Find<AnimalDropGameManager>() is { MenuPanel.IsOpen: true }, 5, "the menu");
        // A clock still running would drop to about 297 in this time.
        app.Wait(3);
        var game = app.Find<AnimalDropGameManager>();
        Assert.False(AnimalDropGameManager.IsGame);
        Assert.Equal(300, game.Timer);
    }

    [Fact]
    public void A_course_that_leaves_the_difficulty_open_asks_and_remembers_it_and_the_toggle_mutes()
    {
        using var app = new TestApp();
        var game = Start(app, difficulty: 3);
        app.WaitForText("选择难度").Tap("简单").Step();
        Assert.Equal((0, 0), (game.Difficulty, Prefs.GetInt(AnimalDropGameManager.DifficultyKey)));
        AnimalDropGameManager.SetMuted(true);
        Assert.Equal(0, Audio.Volume);
        AnimalDropGameManager.SetMuted(false);
        Assert.Equal(1, Audio.Volume);
    }
}
