/*
 * Plays rounds of the snake scene through its buttons and stick and checks the clock, steering,
 * growth, traps, speed-up, free spots and flicker modes. Each test has its own TestApp, and Start
 * takes it from the opened scene into a running round and hands back the manager. From there a
 * test reaches the player, foods, traps and panels, and often moves a food, trap or body part into
 * the head's way instead of steering to it. Expected numbers rest on the usual beat of 0.4 s a
 * step, so waits are chosen to end between two beats.
 */
namespace Lumora.Games.RedBlue.JoystickSnake;

public sealed class JoystickSnakeTests
{
    /// <summary>
    /// Anything the round reads as it starts, such as the stored flicker mode, has to be in Prefs
    /// before this call. The step after the tap gives the round a frame to begin.
    /// </summary>
    private static JoystickSnakeManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(JoystickSnake.SceneName).Tap("开始游戏").Step();
        return app.Find<JoystickSnakeManager>();
    }

    [Fact]
    public void A_round_starts_with_120_seconds_on_the_clock()
    {
        using var app = new TestApp();
        var game = Start(app);
        Assert.Equal(120, game.Panels.RemainingTime, 0.1f);
        app.Wait(1);
        Assert.Equal(119, game.Panels.RemainingTime, 0.1f);
    }

    /// <summary>
    /// Degrees round Z, counted anticlockwise: 0 faces up the field and 270 faces right.
    /// </summary>
    private static float Heading(JoystickSnakeManager game) => game.Player.Node.LocalAngles.Z;

    [Fact]
    public void The_stick_turns_the_head_at_once_but_not_straight_back_and_a_let_go_stick_keeps_the_heading()
    {
        using var app = new TestApp();
        var game = Start(app);
        var stick = game.Player.VirtualJoystick;
        Assert.Equal(0, Heading(game), 0.01f);
        // Down is straight against heading 0, so the push is refused and the heading stays 0.
        JoystickSnakePlay.Push(app, stick, -Vector2.UnitY);
        Assert.Equal(0, Heading(game), 0.01f);
        // The finger is still down from the push, so this drags the stick to the right. A quarter
        // turn is allowed and shows within one frame, without waiting for a beat.
        app.MoveTo(stick.ScreenCenter + new Vector2(100, 0)).Step();
        Assert.Equal(270, Heading(game), 0.01f);
        app.Release().Step();
        Assert.Equal(Vector2.Zero, game.Player.FlyingDirection);
        var x = game.Player.Node.Position.X;
        // Two beats of 0.4 s fit into 0.85 s, so the head goes two step lengths to the right
        // although the stick is at rest.
        app.Wait(0.85f);
        Assert.Equal(270, Heading(game), 0.01f);
        Assert.Equal(x + 2 * SnakeHead.StepLength, game.Player.Node.Position.X, 0.01f);
    }

    [Fact]
    public void Each_food_eaten_scores_and_grows_the_body_whose_newest_part_becomes_the_neck()
    {
        using var app = new TestApp();
        var game = Start(app);
        var player = game.Player;
        for (var meal = 1; meal <= 3; meal++)
        {
            var (steps, score) = (player.Steps, game.Score);
            // Laying the food just after a step leaves nearly a whole beat before the head moves
            // again. Nothing steers in this test, so one step length up is the head's next place.
            app.WaitUntil(() => player.Steps > steps, 1, "a step");
            var food = game.AllFoods.First(food => food.Active);
            food.Position2D = player.Node.Position2D + new Vector2(0, SnakeHead.StepLength);
            app.WaitUntil(() => game.Score > score, 1, "a meal");
            var newest = player.InsectBody[^1];
            // The count has gone up by one before the food is laid; the second step brings the
            // head onto it. The new part must then lie one step length behind the head, where the
            // head has just been.
            app.WaitUntil(() => player.Steps > steps + 1, 1, "the next step");
            Assert.True(
                Vector2.Distance(player.Node.Position2D - new Vector2(0, SnakeHead.StepLength), newest.Position2D)
                    < 0.001f
            );
        }
        // Three meals at least (another food may lie on the way): a part for each, and the first.
        Assert.True(game.Score >= 3);
        Assert.Equal(game.Score + 1, player.InsectBody.Count);
        // Eating does not thin out the field: five foods are in play after the meals as well.
        Assert.Equal(5, game.AllFoods.Count(food => food.Active));
        // Every part and food is painted pure red or pure blue; a flicker changes only the opacity.
        Color[] tints = [new(1, 0, 0, 1), new(0, 0, 1, 1)];
        Assert.All(
            player.InsectBody.Concat(game.AllFoods.Where(food => food.Active)),
            thing => Assert.Contains(thing.Get<SpriteRenderer>()!.Color.WithAlpha(1), tints)
        );
    }

    [Fact]
    public void Crossing_the_own_body_goes_on_and_a_trap_ends_the_game()
    {
        using var app = new TestApp();
        var game = Start(app);
        var player = game.Player;
        app.Wait(1);
        player.InsectBody[0].Position2D = player.Node.Position2D + new Vector2(0, SnakeHead.StepLength);
        // Longer than one beat, so the head has to step onto the spot where the body part was put.
        app.Wait(0.5f);
        Assert.False(game.IsOver);
        app.WaitUntil(() => game.AllTraps.Count > 0, 2, "a trap");
        game.AllTraps[0].Position2D = player.Node.Position2D + new Vector2(0, SnakeHead.StepLength);
        // Just over one beat: enough for the single step that carries the head onto the trap.
        app.Wait(0.45f);
        Assert.True(game.IsOver);
        app.WaitForText($"历史最佳：{game.Score}");
    }

    [Fact]
    public void Traps_come_at_1_11_21_and_31_s_then_one_moves_every_10_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Out of harm's way: the head meets nothing, so it may wander where it likes.
        game.Player.Node.Get<CircleCollider2D>()!.Enabled = false;
        // The moments lie just beside the changes: none at 0.9 s, one at 1.2 s, two at 11.2 s. The
        // last, 51.2 s, lies well after the fourth trap came and must still find four.
        foreach (var (seconds, traps) in new[] { (0.9f, 0), (1.2f, 1), (11.2f, 2), (21.2f, 3), (31.2f, 4), (51.2f, 4) })
        {
            // Waits on the round's own clock, not on a count of frames: for 11.2 s it must show
            // 108.8 or less.
            app.WaitUntil(
                () => game.Panels.RemainingTime <= JoystickSnakeManager.PlaySeconds - seconds,
                60,
                $"{seconds} s"
            );
            Assert.Equal(traps, game.AllTraps.Count(trap => trap.Active));
            // The whole list is as long as its active part, so moving a trap neither adds one nor
            // leaves a switched-off one behind.
            Assert.Equal(traps, game.AllTraps.Count);
        }
        Assert.Equal(5, game.AllFoods.Count(food => food.Active));
    }

    [Fact]
    public void Each_speed_up_brings_its_own_return_to_the_usual_beat_3_s_later()
    {
        using var app = new TestApp();
        var game = Start(app);
        var player = game.Player;
        player.Node.Get<CircleCollider2D>()!.Enabled = false;
        app.Tap("SpeedUp").Wait(1).Tap("SpeedUp");
        Assert.Equal(0.2f, player.CurrentBeat);
        // About 3.1 s after the first press but only 2.1 s after the second: the first return
        // already sets the beat to 0.4 s and the second press does not put it off.
        app.Wait(2.1f);
        Assert.Equal(0.4f, player.CurrentBeat);
        // The first press's return set the usual beat going; the second one's starts it again, with a step at once.
        app.Wait(0.75f);
        var steps = player.Steps;
        // Counted from the first press, the usual beat steps at about 3, 3.4 and 3.8 s, and would
        // next step at 4.2 s. This wait runs from about 3.85 to 4.1 s, so the one step in it can
        // come only from the second return at 4 s.
        app.Wait(0.25f);
        Assert.Equal(steps + 1, player.Steps);
    }

    [Fact]
    public void A_free_spot_is_found_when_there_is_one_and_a_full_field_still_gives_a_spot()
    {
        using var app = new TestApp();
        var game = Start(app);
        for (var spot = 0; spot < 20; spot++)
        {
            var place = game.RandomPos();
            Assert.Null(Physics2D.OverlapCircle(place, JoystickSnakeManager.ClearRadius));
        }
        Scenes.Active.Add("Cover").Add(new BoxCollider2D(4 * game.Wide, 4 * game.High) { IsTrigger = true });
        app.Step();
        // The cover reaches twice Wide and twice High from the middle, so no spot is clear. The
        // search has to give up and return a spot all the same, still at least 1 inside the edges.
        var last = game.RandomPos();
        Assert.InRange(MathF.Abs(last.X), 0, game.Wide - 1);
        Assert.InRange(MathF.Abs(last.Y), 0, game.High - 1);
    }

    /// <summary>
    /// Mode 0 blinks the body, mode 1 the foods, and mode 2 both, in one colour.
    /// </summary>
    [Theory]
    [InlineData(0, 10, true, false)]
    [InlineData(1, 10, false, true)]
    [InlineData(2, 5, true, true)]
    public void The_modes_choose_what_blinks_at_the_stored_speed_times_0_3(int mode, int speed, bool body, bool others)
    {
        using var app = new TestApp();
        Prefs.SetInt("NowChoice", mode);
        Prefs.SetInt("SliderValue", speed);
        var game = Start(app);
        var part = game.Player.InsectBody[0].Get<Kits.Flicker>()!;
        var food = game.AllFoods[0].Get<Kits.Flicker>()!;
        Assert.Equal((body, others), (part.Enabled, food.Enabled));
        Assert.Equal(mode == 2, food.IsOneColor && part.IsOneColor);
        // The speed is read from something that blinks in this mode: the food in mode 1 (10 gives
        // 3), the body otherwise (5 gives 1.5).
        Assert.Equal(speed * 0.3f, (body ? part : food).Speed, 0.001f);
    }

    [Fact]
    public void A_free_spot_has_nothing_within_1_of_it()
    {
        using var app = new TestApp();
        var game = Start(app);
        // The list keeps one set of 300 draws; without it each of the two checks below would draw
        // new spots.
        var spots = Enumerable.Range(0, 300).Select(_ => game.RandomPos()).ToList();
        Assert.All(spots, spot => Assert.Null(Physics2D.OverlapCircle(spot, 1)));
        // Some spot must have a neighbour between 1 and 1.5 away. This shows that the field is not
        // simply empty and that the clearance is not much wider than 1.
        Assert.Contains(spots, spot => Physics2D.OverlapCircle(spot, 1.5f) is not null);
    }
}
