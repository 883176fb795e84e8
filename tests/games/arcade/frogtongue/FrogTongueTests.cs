/*
 * Checks the tongue game by playing its real scene: how far a shot runs, when insects score, what
 * ends a game and how the difficulty is picked. A test opens the scene with Started, holds the
 * frog's turn with Aim and parks a spawned item on the tongue's line with Planted, so that the
 * shot meets it at a known distance. StepClear then advances frame by frame while removing stray
 * items. The path test needs no app and asks EdgePath directly.
 */
namespace Lumora.Games.Arcade.FrogTongue;

public sealed class FrogTongueTests
{
    /// <summary>The frog's turn that points its tongue at the pond's top left corner, the farthest point.</summary>
    private static readonly float TowardsCorner =
        MathF.Atan2(FrogTongueScene.PondHeight, -FrogTongueScene.PondWidth) * Maths.ToDegrees - 90;

    /// <summary>
    /// Returns the game right after the start button is tapped. At the Ask difficulty it is not
    /// playing yet, because the choice of difficulty still stands in between.
    /// </summary>
    private static FrogTongueGame Started(TestApp app)
    {
        app.Arrive().OpenDirectly(FrogTongue.SceneName).Tap("开始游戏");
        return app.Find<FrogTongueGame>();
    }

    /// <summary>Steps with nothing on the pond but the items kept.</summary>
    private static void StepClear(TestApp app, FrogTongueGame game, params CrossingItem[] kept)
    {
        // Items are removed before the step, so one that spawns during the step stays on the pond
        // until the next call.
        foreach (var item in game.Bugs.Concat<CrossingItem>(game.Obstacles).Except(kept))
            item.Node.Destroy();
        app.Step();
    }

    private static void Aim(FrogTongueGame game, float angle)
    {
        // The turn is stopped first; otherwise the frog would rotate away from the given angle on
        // the next frame. Angle 0 points the tongue straight up.
        game.Player.RotateSpeed = 0;
        game.Player.Node.Angle = angle;
    }

    private static T Planted<T>(TestApp app, FrogTongueGame game, Func<IEnumerable<T>> items, Vector2 at)
        where T : CrossingItem
    {
        // Waits for the game to spawn an item of its own, then stops it, since a moving one would
        // leave the spot it is put on.
        app.WaitUntil(() => items().Any());
        var item = items().First();
        item.StopMove();
        item.Node.LocalPosition2D = at;
        return item;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_reaches_its_full_length_or_the_frame_and_the_button_waits_for_its_return(bool towardsCorner)
    {
        using var app = new TestApp();
        var game = Started(app);
        Aim(game, towardsCorner ? TowardsCorner : 0);
        app.Tap("ClickBtn");
        // The longest height is sampled once per frame, before each step, so it can miss the true
        // peak by up to one frame's growth.
        var (player, longest, frames) = (game.Player, 0f, 0);
        while (player.IsFire)
        {
            Assert.False(player.ClickButton.Interactable);
            longest = MathF.Max(longest, player.Tongue.Height);
            StepClear(app, game);
            // Bounds the loop at 200 frames, a little over 3 seconds, so that a tongue that fails
            // to come home fails the test instead of hanging it.
            Assert.True(++frames < 200);
        }
        Assert.True(player.ClickButton.Interactable);
        Assert.Equal(player.TongueShort, player.Tongue.Height);
        // It turns back in the frame in which it reaches its full length.
        var step = player.TongueSpeed / 60;
        // Towards the corner the tongue has room for its full length. Straight up, the frame turns
        // it back earlier, hence an upper bound 100 short of that length.
        if (towardsCorner)
            Assert.InRange(longest, player.TongueLong - step - 0.01f, player.TongueLong);
        else
            Assert.InRange(longest, FrogTongueScene.PondHeight / 2 - 150, player.TongueLong - 100);
        Assert.True(game.IsPlaying);
    }

    [Fact]
    public void Insects_met_on_the_way_out_and_on_the_way_back_ride_home_and_score_only_then()
    {
        using var app = new TestApp();
        var game = Started(app);
        Aim(game, TowardsCorner);
        var facing = game.Player.Facing;
        // The first insect lies ahead on the tongue's line and the second is parked on the
        // opposite side, so the way out meets just the first.
        var first = Planted(app, game, () => game.Bugs, facing * 300);
        app.WaitUntil(() => game.Bugs.Any(bug => bug != first));
        var second = game.Bugs.First(bug => bug != first);
        second.StopMove();
        second.Node.LocalPosition2D = -facing * 300;
        app.Tap("ClickBtn");
        app.WaitUntil(() => first.IsCaught);
        Assert.True(game.Player.IsBack);
        // The catch alone gives no points; they are due when the insect arrives with the tongue.
        Assert.Equal(0, game.Score);
        // Turned back by the first, the tongue meets the second on its way home.
        second.Node.LocalPosition2D = facing * 150;
        while (game.Player.IsFire)
            StepClear(app, game, first, second);
        // Leaves two more frames after the tongue is home for the insects to be removed and
        // counted.
        app.Step(2);
        Assert.True(second.IsCaught);
        Assert.False(first.IsAlive || second.IsAlive);
        Assert.Equal(2 * game.PerAddScore, game.Score);
    }

    [Fact]
    public void An_obstacle_ends_the_game_only_when_a_shot_is_under_way()
    {
        using var app = new TestApp();
        var game = Started(app);
        Aim(game, TowardsCorner);
        var facing = game.Player.Facing;
        // At 90 the obstacle sits close in front of the frog, yet half a second beside the resting
        // tongue must not end the game.
        var obstacle = Planted(app, game, () => game.Obstacles, facing * 90);
        app.Wait(0.5f);
        Assert.True(game.IsPlaying);
        // Moved behind the frog so that the tongue runs out unhindered, then put at 250 on its
        // line once it has turned: the way back is dangerous too.
        obstacle.Node.LocalPosition2D = -facing * 300;
        app.Tap("ClickBtn");
        app.WaitUntil(() => game.Player.IsBack);
        obstacle.Node.LocalPosition2D = facing * 250;
        app.WaitUntil(() => !game.IsPlaying, 2);
        Assert.True(game.PanelOver.IsOpen);
        Assert.False(obstacle.IsMoving);
    }

    [Fact]
    public void The_countdown_ends_the_game_at_0()
    {
        using var app = new TestApp();
        var game = Started(app);
        Assert.Equal(FrogTongueGame.Difficulties[1].Time, game.TimeLeft);
        // Brackets the end by half a second on either side. No shot is fired, so no obstacle can
        // end the game first and the best score stays 0.
        app.Wait(FrogTongueGame.Difficulties[1].Time - 0.5f);
        Assert.True(game.IsPlaying);
        app.Wait(1);
        Assert.False(game.IsPlaying);
        Assert.Equal(0, game.TimeLeft);
        Assert.True(app.Shows("历史最佳：0"));
    }

    /// <summary>
    /// Covers 0 and 2 because 1 is what a plain start plays, as the countdown test shows, and would
    /// pass even if the setting were ignored.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_training_difficulty_shows_its_badge_and_is_stored(int difficulty)
    {
        using var app = new TestApp();
        // Set before the scene opens, so that the game finds it when it starts.
        TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
        var game = Started(app);
        Assert.Equal(difficulty, Prefs.GetInt(FrogTongueGame.DifficultyKey));
        Assert.Equal(FrogTongueGame.Difficulties[difficulty].PlayerRotateSpeed, game.Player.RotateSpeed);
        Assert.True(app.Shows(GamePanels.Difficulties[difficulty]));
    }

    [Fact]
    public void A_choice_at_training_difficulty_3_is_stored_and_a_restart_plays_it_without_asking()
    {
        using var app = new TestApp();
        TrainedCourse.Current.Difficulty = CourseDifficulty.Ask;
        var game = Started(app);
        Assert.False(game.IsPlaying);
        app.Tap("困难");
        Assert.True(game.IsPlaying);
        Assert.Equal(2, Prefs.GetInt(FrogTongueGame.DifficultyKey));
        // The new scene gets no tap at all, so it must take the stored 2 for its difficulty and
        // start by itself.
        FrogTongueGame.LoadScene(false);
        app.Step(2);
        var again = app.Find<FrogTongueGame>();
        Assert.True(again.IsPlaying);
        Assert.Equal(FrogTongueGame.Difficulties[2].PlayerRotateSpeed, again.Player.RotateSpeed);
    }

    [Fact]
    public void Every_path_crosses_from_one_edge_to_the_opposite_one()
    {
        var size = new Vector2(FrogTongueScene.PondWidth, FrogTongueScene.PondHeight);
        // A fixed seed makes the 400 paths the same on each run.
        var random = new RandomSource(7);
        var sides = new HashSet<int>();
        for (var path = 0; path < 400; path++)
        {
            var (start, end) = FrogTongueGame.EdgePath(size, random);
            // Sides are 0 top, 1 bottom, 2 left and 3 right. A start with Y at half the height
            // gives 0, and its end must then have Y at minus half the height.
            var side =
                start.Y == size.Y / 2 ? 0
                : start.Y == -size.Y / 2 ? 1
                : start.X == -size.X / 2 ? 2
                : 3;
            sides.Add(side);
            Assert.Equal(
                side switch
                {
                    0 => -size.Y / 2,
                    1 => size.Y / 2,
                    2 => size.X / 2,
                    _ => -size.X / 2,
                },
                side < 2 ? end.Y : end.X
            );
            Assert.InRange(side < 2 ? start.X : start.Y, -size.X / 2, size.X / 2);
        }
        // Without this the test would also pass if the paths used just one pair of edges.
        Assert.Equal(4, sides.Count);
    }
}
