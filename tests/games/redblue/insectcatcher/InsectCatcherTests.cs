/*
 * Checks the rules of the insect catcher by playing it: what a catch or a miss does, how the net
 * follows the pointer, how fast things come and fall, the clock and the blinking. Start opens the
 * scene and presses the start button; a test then works on the manager's products, score and
 * settings and lets time pass. Tests that run long first raise the score to 1000, so that rubbish
 * landing in the unattended net cannot end the round.
 */
namespace Lumora.Games.RedBlue.InsectCatcher;

public sealed class InsectCatcherTests
{
    private static InsectCatcherManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(InsectCatcher.SceneName).Tap("开始游戏").Step();
        return app.Find<InsectCatcherManager>();
    }

    [Fact]
    public void Rubbish_caught_at_0_points_ends_the_game_showing_0()
    {
        using var app = new TestApp();
        var game = Start(app);
        var product = game.AllProducts[0];
        // The node's name decides the kind, so renaming turns whatever came first into rubbish.
        product.Node.Name = InsectCatcherManager.RubbishName;
        // The fall it started with must stop first, or it would compete with the one set up below,
        // which lands on the net's height after 0.5 s.
        product.Node.KillTweens();
        product.Node.Position2D = game.Node.Position2D + new Vector2(0, 2);
        product.Node.TweenY(game.NetY, 0.5f);
        app.Wait(0.6f);
        Assert.True(game.UI.IsOver);
        Assert.Equal("0", game.UI.OverPanel.Score.Text);
    }

    [Fact]
    public void Things_that_are_missed_fall_out_of_view_and_change_nothing()
    {
        using var app = new TestApp();
        var game = Start(app);
        // With the settings open nothing new comes, and what falls falls on.
        app.Tap("Settings");
        var first = game.AllProducts[0];
        // Opacity is set to 1 before comparing, so only red or blue matters and not how far the
        // thing has faded at this moment.
        Assert.Contains(first.Picture.Color.WithAlpha(1), new[] { new Color(1, 0, 0, 1), new Color(0, 0, 1, 1) });
        // Only the x changes: at the edge it passes the net, and it falls on from the height it
        // had. The 7 s allowed below exceed the longest fall of 6 s.
        first.Node.Position2D = new(game.Wide, first.Node.Position.Y);
        app.WaitUntil(() => !first.Node.Active, 7, "the first thing to fall out");
        Assert.Equal(0, game.UI.Score);
        Assert.False(game.UI.IsOver);
    }

    [Fact]
    public void The_net_follows_only_the_direction_of_the_pointer_at_10_units_a_second()
    {
        using var app = new TestApp();
        var game = Start(app);
        var centre = Display.Size / 2;
        app.Press(centre);
        var x = game.Node.Position.X;
        // An offset of 2 pixels and one of 250 must move the net equally far, 10 units a second
        // for one frame. After the release, moving the pointer does nothing.
        app.MoveTo(centre + new Vector2(2, 0));
        var small = game.Node.Position.X - x;
        x = game.Node.Position.X;
        app.MoveTo(centre + new Vector2(250, 0));
        Assert.Equal(small, game.Node.Position.X - x, 0.001f);
        Assert.Equal(10 * Time.DeltaTime, small, 0.001f);
        app.Release();
        x = game.Node.Position.X;
        app.MoveTo(centre);
        Assert.Equal(x, game.Node.Position.X);
    }

    [Fact]
    public void While_the_settings_are_open_nothing_new_comes_and_time_stands_but_falling_goes_on()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Wait(0.5f).Tap("Settings");
        var (time, spawned, y) = (game.UI.RemainingTime, game.Spawned, game.AllProducts[0].Node.Position.Y);
        app.Wait(2);
        Assert.Equal((time, spawned), (game.UI.RemainingTime, game.Spawned));
        Assert.True(game.AllProducts[0].Node.Position.Y < y - 1);
    }

    [Fact]
    public void After_80_s_a_second_stream_brings_about_5_things_every_3_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        game.UI.Score = 1000;
        app.Wait(80 - 0.5f);
        Assert.False(game.IsSpedUp);
        var before = game.Spawned;
        app.Wait(1);
        Assert.True(game.IsSpedUp);
        app.Wait(11.4f);
        // From 80 s to the end of the wait is 11.9 s, and 5 things every 3 s make 19.8 in that
        // time.
        Assert.InRange(game.Spawned - before, 19, 22);
    }

    [Fact]
    public void A_round_lasts_120_s_and_the_notice_of_the_second_stream_fades_out_in_5_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        Assert.Equal(120, game.UI.RemainingTime, 0.1f);
        // Called directly to bring up the notice without waiting 80 s. It is half faded at 2.5 s,
        // still active at 4.9 s and gone at 5.1 s.
        game.SpeedUp();
        var notice = Scenes.FindAll<Image>().Single(image => image.Sprite == InsectCatcherArt.More);
        app.Wait(2.5f);
        Assert.InRange(notice.Color.A, 0.1f, 0.9f);
        app.Wait(2.4f);
        Assert.True(notice.Node.Active);
        app.Wait(0.2f);
        Assert.False(notice.Node.Active);
    }

    [Fact]
    public void What_is_not_caught_falls_through_the_view_in_4_to_6_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        game.UI.Score = 1000;
        var shownAt = new Dictionary<FallingInsect, float>();
        var falls = new List<float>();
        for (var elapsed = 0f; elapsed < 40; elapsed += Time.DeltaTime)
        {
            foreach (var product in game.AllProducts)
            {
                if (product.Node.Active)
                    shownAt.TryAdd(product, elapsed);
                else if (shownAt.Remove(product, out var shown) && product.Node.Position.Y <= -game.High + 0.01f)
                    falls.Add(elapsed - shown);
            }
            app.Step();
        }
        Assert.True(falls.Count > 20);
        Assert.All(falls, fall => Assert.InRange(fall, 4 - 0.05f, 6 + 0.05f));
        // The range alone would also pass if everything fell in 5 s; this asks that the times
        // spread over nearly all of it.
        Assert.True(falls.Min() < 4.3f && falls.Max() > 5.7f);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(10, 5)]
    public void The_net_and_the_falling_things_blink_at_the_stored_speed_times_0_5(int slider, float speed)
    {
        using var app = new TestApp();
        // Stored before Start, so that the scene opens with these settings; slider 1 gives speed
        // 0.5 and slider 10 gives 5.
        Prefs.SetInt("NowChoice", 2);
        Prefs.SetInt("SliderValue", slider);
        var game = Start(app);
        var net = game.Node.Get<Kits.Flicker>()!;
        var product = game.AllProducts[0].Flicker;
        Assert.True(net.Enabled && product.Enabled);
        Assert.Equal((speed, speed), (net.Speed, product.Speed));
    }
}
