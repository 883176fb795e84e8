/*
 * Checks the wolf game in its own scene: when wolves come, what they cost, how pig, wolves, cannon
 * and ball move, and how the game ends. Start opens the scene and begins a game; GoHome then puts
 * the pig in the house and waits for three wolves, which the tests of wolves and cannon need
 * first. From there the tests place a wolf, set the score or hold the stick, let frames pass and
 * read the result from the manager. Expected movements are worked out from the frame time, so they
 * follow the frame rate. The theory on angles needs no app.
 */
namespace Lumora.Games.RedBlue.WolfChase;

public sealed class WolfChaseTests
{
    [Fact]
    public void Wolves_come_only_once_the_pig_is_home_and_never_more_than_three()
    {
        using var app = new TestApp();
        var game = Start(app);
        Assert.Equal(60, game.RemainingTime, 0.1f);
        app.Wait(1);
        Assert.Empty(game.WolfList);
        Assert.False(game.House.ButtonFireBullet.Active);

        // Everything above is the state before the pig is home: no wolves and no fire button. The
        // same things are checked again after this call.
        GoHome(app, game);
        Assert.True(game.House.ButtonFireBullet.Active);
        Assert.Equal(3, game.WolfList.Count);
        // The pig and every wolf are painted pure red or pure blue; the flicker changes only their opacity.
        Color[] tints = [new(1, 0, 0, 1), new(0, 0, 1, 1)];
        Assert.All(game.WolfList, wolf => Assert.Contains(wolf.Tint.WithAlpha(1), tints));
        Assert.Contains(game.Pig.Tint.WithAlpha(1), tints);
        // One standing at the house still counts.
        game.Panels.Score = 10;
        // The score of 10 leaves room for the loss of 3, since a score below zero would end the
        // game before the wolves are counted.
        var standing = game.WolfList[0];
        standing.Node.Position2D = new(0, 2);
        app.Step(3);
        Assert.True(standing.MoveTweenPaused);
        Assert.Equal(10 - 3, game.Score);
        Assert.Equal(3, game.WolfList.Count);
        // Reports the wolf as shot without firing a ball. The count is back at three a frame
        // later, so the gap is filled at once, unlike after a wolf that stands at the house.
        game.WolfShot(game.WolfList[1]);
        app.Step();
        Assert.Equal(3, game.WolfList.Count);
    }

    [Fact]
    public void The_cannon_fires_once_a_second_and_keeps_its_angle_when_the_stick_is_let_go()
    {
        using var app = new TestApp();
        var game = Start(app);
        GoHome(app, game);
        var stick = game.Pig.VirtualJoystick;
        // Pushing the stick to the right asks for angle 0. At 60 frames a second a sixth of the
        // remaining angle goes each frame, so a second brings the cannon from 90 to well within
        // the 2 degrees allowed.
        app.Press(stick.ScreenCenter + new Vector2(stick.ScreenBox.Size.X * 0.4f, 0)).Wait(1);
        Assert.InRange(Maths.DeltaAngle(0, game.House.CurrentAngle), -2, 2);
        app.Release().Wait(0.5f);
        Assert.InRange(Maths.DeltaAngle(0, game.House.CurrentAngle), -2, 2);

        // Searches the scene anew at each call, so it counts the balls that exist at that moment.
        int Balls() => app.FindAll<CannonBall>().Count();
        var fire = game.House.ButtonFireBullet.Find("Fire")!;
        // The second tap comes a frame after the first, well inside the one-second pause, and must
        // add no ball.
        app.Tap(fire).Step().Tap(fire).Step();
        Assert.Equal(1, Balls());
        app.Wait(1).Tap(fire).Step();
        Assert.Equal(2, Balls());
    }

    [Fact]
    public void A_wolf_at_the_house_costs_three_and_below_zero_ends_the_game_at_zero()
    {
        using var app = new TestApp();
        var game = Start(app);
        GoHome(app, game);
        // With 2 points the loss of 3 would give -1. That is below zero, so the game ends and the
        // score shown is 0.
        game.Panels.Score = 2;
        var wolf = game.WolfList[0];
        // The same spot as in the wolf test above: near enough to the house for the wolf to count
        // as arrived.
        wolf.Node.Position2D = new(0, 2);
        app.Step(3);
        Assert.True(game.IsOver);
        Assert.Equal(0, game.Score);
        app.WaitForText("历史最佳：0");
        Assert.True(game.Panels.GamePanel.Active, "the play view stays beneath the over panel");
        // After the end the wolves stand.
        var at = game.WolfList[1].Node.Position2D;
        app.Wait(1);
        // Compared exactly, so a wolf that creeps on by any amount after the end fails the test.
        Assert.Equal(at, game.WolfList[1].Node.Position2D);
    }

    [Fact]
    public void A_wolf_covers_each_frame_the_share_of_the_way_that_a_20_s_move_would()
    {
        using var app = new TestApp();
        var game = Start(app);
        GoHome(app, game);
        var wolf = game.WolfList[0];
        var pig = game.Pig.Node.Position2D;
        wolf.Node.Position2D = pig + new Vector2(6, 4);
        app.Wait(1);
        // The move starts anew each frame, so the wolf covers the same share of what is left each
        // time. At 60 frames a second the ease is read at 1 / 1200, which gives about 0.00167.
        var share = Tweens.DefaultEase.At(1f / Time.FrameRate / 20);
        // One second of frames multiplies the remaining way by (1 - share) that many times. At 60
        // frames about 0.905 is left, so (6, 4) shrinks to about (5.43, 3.62).
        var left = MathF.Pow(1 - share, Time.FrameRate);
        var expected = pig + new Vector2(6, 4) * left;
        Assert.Equal(expected.X, wolf.Node.Position2D.X, 0.01f);
        Assert.Equal(expected.Y, wolf.Node.Position2D.Y, 0.01f);
    }

    [Fact]
    public void The_pig_starts_six_tenths_of_the_way_to_an_edge_and_runs_3_units_a_second()
    {
        using var app = new TestApp();
        var game = Start(app);
        var pig = game.PigNode.Position2D;
        // The larger of the two ratios is 0.6, so the pig starts on the outline of a rectangle six
        // tenths the size of the field, not at one fixed point.
        Assert.Equal(0.6f, MathF.Max(MathF.Abs(pig.X) / game.Pig.MaxX, MathF.Abs(pig.Y) / game.Pig.MaxY), 0.001f);
        game.PigNode.Position2D = new(0, -2);
        var stick = game.Pig.VirtualJoystick;
        // This step lets the stick take effect; the distance is measured over the next one, when
        // the direction is already set.
        app.Press(stick.ScreenCenter + new Vector2(stick.ScreenBox.Size.X * 0.4f, 0)).Step();
        var from = game.PigNode.Position2D;
        app.Step();
        Assert.True(game.Pig.FlyingDirection.X > 0.3f);
        Assert.Equal(game.Pig.FlyingDirection * 3 * Time.DeltaTime, game.PigNode.Position2D - from);
        app.Release();
    }

    [Fact]
    public void The_cannon_turns_each_frame_ten_frame_times_share_of_the_way_to_the_stick()
    {
        using var app = new TestApp();
        var game = Start(app);
        GoHome(app, game);
        var stick = game.Pig.VirtualJoystick;
        app.Press(stick.ScreenCenter + new Vector2(stick.ScreenBox.Size.X * 0.4f, 0)).Step();
        var before = game.House.CurrentAngle;
        // From about 90 the first frame should leave the cannon part of the way to 0. The range
        // rules out both no turn and a jump to the end.
        Assert.InRange(before, 10, 89);
        app.Step();
        // The stick asks for 0, so the angle itself is the way left. At 60 frames a second 75
        // becomes 75 - 75 / 6 = 62.5.
        Assert.Equal(before - before * 10 * Time.DeltaTime, game.House.CurrentAngle, 0.01f);
        app.Release();
    }

    [Fact]
    public void A_cannon_ball_flies_10_units_in_5_s_and_is_then_gone()
    {
        using var app = new TestApp();
        var game = Start(app);
        GoHome(app, game);
        app.Tap(game.House.ButtonFireBullet.Find("Fire")!).Step();
        var ball = app.FindAll<CannonBall>().Single().Node;
        var from = game.House.Cannon.Position2D;
        // The flight eases out as the engine's tweens do by default.
        app.Wait(2.5f - Time.DeltaTime);
        // Half the time is gone, and the ease out has covered 1 - 0.25 = 0.75 of the way: 7.5
        // units, not 5.
        Assert.Equal(10 * (1 - 0.5f * 0.5f), Vector2.Distance(from, ball.Position2D), 0.1f);
        // This brings the flight to about 4.9 s, just before its end; the 0.2 s that follow carry
        // it past 5 s.
        app.Wait(2.4f);
        Assert.True(ball.IsAlive);
        app.Wait(0.2f);
        Assert.False(ball.IsAlive);
    }

    [Fact]
    public void A_shot_wolf_scores_and_goes()
    {
        using var app = new TestApp();
        var game = Start(app);
        GoHome(app, game);
        var wolf = game.WolfList[0];
        // Straight above the cannon: the cannon points up by default once home.
        wolf.Node.Position2D = game.House.Cannon.Position2D + new Vector2(0, 3.5f);
        // Pausing its move keeps the wolf in the line of fire while the cannon is aimed.
        wolf.MoveTweenPaused = true;
        var stick = game.Pig.VirtualJoystick;
        app.Press(stick.ScreenCenter + new Vector2(0, stick.ScreenBox.Size.Y * 0.4f)).Wait(1).Release();
        // With the eased flight the ball covers 3.5 units in about a second, so the wait leaves
        // plenty of time for the hit.
        app.Tap(game.House.ButtonFireBullet.Find("Fire")!).Wait(3);
        Assert.Equal(1, game.Score);
        Assert.False(wolf.Node.IsAlive);
    }

    /// <summary>
    /// Turns are wrapped to at most half a circle: 170 to -170 is -340, which becomes 20, and whole
    /// turns such as 720 drop out. Exactly half a circle stays +180.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 90)]
    [InlineData(170, -170, 20)]
    [InlineData(-170, 170, -20)]
    [InlineData(0, 180, 180)]
    [InlineData(720, 10, 10)]
    public void The_cannon_turns_the_short_way(float from, float to, float turn) =>
        Assert.Equal(turn, Maths.DeltaAngle(from, to), 3);

    private static WolfChaseManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(WolfChase.SceneName).Tap("开始游戏");
        return app.Find<WolfChaseManager>();
    }

    private static void GoHome(TestApp app, WolfChaseManager game)
    {
        // Puts the pig on the house directly, which spares the tests the run with the stick.
        game.PigNode.Position2D = game.House.Node.Position2D;
        app.WaitUntil(() => game.House.InSafeHouse);
        // Callers index WolfList up to 2 right after this, so all three wolves must be there
        // before it returns.
        app.WaitUntil(() => game.WolfList.Count == 3, 0.2f);
    }
}
