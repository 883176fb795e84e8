/*
 * Checks the basketball game's shot time, stand height, throw, wrap at the side, basket and
 * settings pause. Apart from the plain calculation of ShotSeconds, each test opens the scene,
 * starts a game and reads the manager's state after taps or waits. Scoring a basket is left to
 * BasketballPlay.Shoot, which times its throws by the ball's path and returns as soon as the score
 * is reached, so the pause after a basket can be observed from its beginning.
 */
namespace Lumora.Games.RedBlue.Basketball;

public sealed class BasketballTests
{
    /// <summary>
    /// The time is 20 less the whole fives in the score: 94 holds 18 of them, leaving 2. At 100
    /// that would be 0 and at 140 it would be -8, so both are held at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(4, 20)]
    [InlineData(5, 19)]
    [InlineData(94, 2)]
    [InlineData(99, 1)]
    [InlineData(100, 1)]
    [InlineData(140, 1)]
    public void A_shot_has_a_second_less_for_every_five_points_but_never_under_one(int score, int seconds) =>
        Assert.Equal(seconds, BasketballManager.ShotSeconds(score));

    [Fact]
    public void The_stand_comes_at_a_random_height_from_minus_1_to_half_the_view_s_top()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Basketball.SceneName).Tap("开始游戏").Step();
        var game = app.Find<BasketballManager>();
        var rims = new List<float>();
        for (var start = 0; start < 200; start++)
        {
            game.GameStart();
            rims.Add(game.RimCenter.Y);
        }
        // The hoop is fixed on its stand, so its heights spread as the stand's do.
        Assert.Equal(game.High * 0.5f + 1, rims.Max() - rims.Min(), 0.1f);
    }

    [Fact]
    public void A_tap_throws_up_and_on_towards_the_stand()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Basketball.SceneName).Tap("开始游戏").Step();
        var game = app.Find<BasketballManager>();
        // The first hoop is to the left, so a throw's sideways speed of 2 comes out as -2 below.
        Assert.Equal(new Vector2(-1, 0), game.MovePos);
        // The ball and the hoop are each painted pure red or pure blue; a flicker changes only the opacity.
        Color Tint(Sprite sprite) =>
            app.FindAll<SpriteRenderer>().Single(picture => picture.Sprite == sprite).Color.WithAlpha(1);
        Color[] tints = [new(1, 0, 0, 1), new(0, 0, 1, 1)];
        Assert.All(
            new[] { BasketballArt.Ball, BasketballArt.HoopBack, BasketballArt.HoopFront },
            sprite => Assert.Contains(Tint(sprite), tints)
        );
        app.Tap(app.ToScreen(new Vector2(3, 2)));
        Assert.Equal(-2, game.BallVelocity.X, 0.01f);
        // A throw sets 10 upwards; the range leaves room for the gravity of the frames since the
        // tap.
        Assert.InRange(game.BallVelocity.Y, 9.5f, 10);
    }

    [Fact]
    public void A_ball_that_leaves_at_the_side_comes_back_at_the_other_edge_at_mid_height()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Basketball.SceneName).Tap("开始游戏").Step();
        var game = app.Find<BasketballManager>();
        // No throw follows the start, so the ball leaves on the left by its own motion, and a
        // positive X means it has come back on the right. The wait ends soon after the jump, while
        // the ball is still near height 0.
        app.WaitUntil(() => game.BallPosition.X > 0, 15, "the ball to come round");
        Assert.InRange(game.BallPosition.X, game.Wide - 1, game.Wide);
        Assert.InRange(game.BallPosition.Y, -0.5f, 0.1f);
        // Leaving the wall it came back in does not send it round again.
        app.Wait(1);
        Assert.InRange(game.BallPosition.X, 0, game.Wide - 0.5f);
    }

    [Fact]
    public void A_basket_scores_pauses_the_timer_and_moves_the_hoop_to_the_other_side()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Basketball.SceneName).Tap("开始游戏").Step();
        var game = app.Find<BasketballManager>();
        // Kept from before the basket, since the hoop then changes sides.
        var hoopX = game.RimCenter.X;
        BasketballPlay.Shoot(app, game, baskets: 1);
        Assert.Equal(1, game.Score);
        Assert.False(game.IsShotOpen);
        // A shot at 1 point lasts 20 s, so the 1 here is a full timer and not a second left.
        Assert.Equal(1, game.ShotLeft);
        app.Wait(0.5f);
        Assert.Equal(1, game.ShotLeft);
        // Together the waits make 1.1 s, just past the pause.
        app.Wait(0.6f);
        Assert.True(game.IsShotOpen);
        Assert.Equal(new Vector2(1, 0), game.MovePos);
        Assert.Equal(-MathF.Sign(hoopX), MathF.Sign(game.RimCenter.X));
    }

    [Fact]
    public void The_timer_stands_while_the_settings_are_open_and_its_end_ends_the_game()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Basketball.SceneName).Tap("开始游戏").Step();
        var game = app.Find<BasketballManager>();
        app.Tap("Settings");
        var left = game.ShotLeft;
        app.Wait(5);
        Assert.True(game.Panels.IsPause);
        Assert.Equal(left, game.ShotLeft);
        // The tap beside the panel closes it, and the untouched 20 s of a shot at 0 points then
        // run out.
        app.Tap(app.ToScreen(new Vector2(6, -4))).Wait(20 + 0.5f);
        Assert.True(game.IsOver);
        app.WaitForText("历史最佳：0");
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(5, 2.5f)]
    [InlineData(10, 5)]
    public void The_ball_and_the_stand_blink_at_the_stored_speed_times_0_5(int slider, float speed)
    {
        using var app = new TestApp();
        // Both values must be stored before the scene opens, so that the game starts with them.
        Prefs.SetInt("NowChoice", 2);
        Prefs.SetInt("SliderValue", slider);
        app.Arrive().OpenDirectly(Basketball.SceneName).Tap("开始游戏").Step();
        var flickers = Scenes.FindAll<Kits.Flicker>().ToList();
        // Just two flickers run, but the speed is checked on the disabled ones as well.
        Assert.Equal(2, flickers.Count(flicker => flicker.Enabled));
        Assert.All(flickers, flicker => Assert.Equal(speed, flicker.Speed, 0.001f));
    }
}
