/*
 * Drives the spike-dodging game through a simulated app, checking leaps, pick-ups, the crash,
 * spike spacing, the saved sound setting and sprite colours. Most tests open a scene in a fresh
 * TestApp and then look up the live controllers. Those about a run tap the start button and let
 * time pass with Step and Wait, while those about spacing stay on the menu and call the spawner
 * directly. The spawner's state carries over from one call to the next, so its last spike has to
 * be read before a call that places another.
 */
namespace Lumora.Games.Runners.SpikeDodge;

public sealed class SpikeDodgeTests
{
    [Fact]
    public void A_tap_leaps_to_the_other_wall_but_a_tap_on_a_button_or_while_paused_does_not()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SpikeDodge.SceneName).Tap("开始游戏");
        var (game, runner) = (app.Find<SpikeDodgeUIController>(), app.Find<SpikeDodgePlayerManager>().Node);
        var x = runner.Position.X;
        app.Tap(app.ToScreen(Vector2.Zero)).Step();
        // The walls mirror each other about x = 0, so a leap negates X and flips the sprite
        // through its scale.
        Assert.Equal(-x, runner.Position.X, 3);
        Assert.Equal(-1, runner.LocalScale.X);

        // Pressing the button is a tap as well, so X must still be -x afterwards.
        app.Tap("Pause").Step();
        Assert.True(game.IsPause);
        Assert.Equal(-x, runner.Position.X, 3);
        var (score, spike) = (game.Score, app.Find<SpikeDodgeSpikeSpawner>().Obstacles[0].Position);
        app.Tap(app.ToScreen(Vector2.Zero)).Wait(3);
        Assert.Equal(-x, runner.Position.X, 3);
        Assert.Equal(score, game.Score);
        Assert.Equal(spike, app.Find<SpikeDodgeSpikeSpawner>().Obstacles[0].Position);
        // The run must go on scoring after the panel closes; 2.1 seconds is long enough for a
        // whole second to be counted.
        app.Tap("继续").Wait(2.1f);
        Assert.True(game.Score > score);
    }

    [Theory]
    [InlineData("Star", 5, "+5")]
    [InlineData("Diamond", 10, "+10")]
    public void A_pick_up_adds_its_bonus_which_the_label_shows_at_the_next_second(string kind, int bonus, string text)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SpikeDodge.SceneName).Tap("开始游戏");
        var (game, runner) = (app.Find<SpikeDodgeUIController>(), app.Find<SpikeDodgePlayerManager>().Node);
        var item = app.Find<SpikeDodgeSpikeSpawner>().BonusItems.First(item => item.Name.StartsWith(kind));
        // Put just above the lizard before it is switched on, so that the two meet within the next
        // three frames.
        item.Position = runner.Position + new Vector3(0, 0.3f, 0);
        item.Active = true;
        app.Step(3);
        Assert.False(item.Active);
        Assert.Equal(bonus, game.Score);
        Assert.Equal(text, game.BonusText);
        Assert.True(app.Shows(text));
        // The score has already risen but its label has not: no text may be exactly "5" yet,
        // though "+5" contains that digit.
        Assert.False(app.Shows($"{bonus}") && app.Texts().Contains($"{bonus}"));
        // Passing the first second adds one to the bonus, so the label goes from 5 to 6, or from
        // 10 to 11.
        app.Wait(1.1f);
        Assert.Contains($"{bonus + 1}", app.Texts());
        // Together the waits bracket how long the bonus text stays: still there after about 1.4
        // seconds, gone after about 1.6.
        app.Wait(0.3f);
        Assert.True(app.Shows(text));
        app.Wait(0.2f);
        Assert.False(app.Shows(text));
    }

    [Fact]
    public void A_spike_ends_the_run_shows_the_over_panel_later_and_keeps_the_best()
    {
        using var app = new TestApp();
        // Stored before the scene opens, and higher than a run of about one second can score, so
        // the crash must leave it as it is.
        Prefs.SetInt(SpikeDodge.SceneName + "History", 3);
        app.Arrive().OpenDirectly(SpikeDodge.SceneName).Tap("开始游戏");
        var (game, runner) = (app.Find<SpikeDodgeUIController>(), app.Find<SpikeDodgePlayerManager>().Node);
        app.Wait(1.05f);
        // X has the same sign for both only when the spike is on the lizard's wall, which makes
        // the product positive.
        var spike = app.Find<SpikeDodgeSpikeSpawner>()
            .Obstacles.First(spike => spike.Position.X * runner.Position.X > 0);
        spike.Position = spike.Position with { Y = runner.Position.Y + 0.8f };
        var camera = app.Find<SpikeDodgeCameraShake>();
        var still = camera.Node.LocalPosition;
        app.WaitUntil(() => !game.PlayingMode, 2, "the crash");
        Assert.False(runner.IsAlive);
        Assert.False(app.Shows("再玩一次"));
        // Counted from the crash, the camera still shakes at 0.35 seconds, is back in its place at
        // 0.45, and the panel is up by 0.9.
        app.Wait(0.35f);
        Assert.True(camera.IsShaking);
        app.Wait(0.1f);
        Assert.False(camera.IsShaking);
        Assert.Equal(still, camera.Node.LocalPosition);
        app.Wait(0.45f);
        Assert.True(app.Shows("历史最佳：3"));
        Assert.Equal(3, Prefs.GetInt(SpikeDodgeUIController.HistoryKey));

        app.Tap("再玩一次").WaitUntil(() => app.Find<SpikeDodgeUIController>().PlayingMode);
    }

    [Fact]
    public void Each_recycled_spike_keeps_its_gap_and_no_wall_gets_three_in_a_row()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SpikeDodge.SceneName);
        var spawner = app.Find<SpikeDodgeSpikeSpawner>();
        Assert.All(spawner.Obstacles, spike => Assert.StartsWith("Spike", spike.Name));
        var (walls, pickUps, closestPickUp) = (new List<int>(), 0, float.MaxValue);
        for (var recycled = 0; recycled < 400; recycled++)
        {
            var spike = spawner.Obstacles.MinBy(spike => spike.Position.Y)!;
            // Read before the call, which replaces both with those of the spike it places.
            var (top, lastWall) = (spawner.LastObject!, spawner.LastDirection);
            spawner.ReArrangeObstacle(spike);
            // The new gap is measured from whatever lies directly below the spike: a pick-up if
            // one was put in between, otherwise the previous spike.
            var below =
                spawner.BonusItems.FirstOrDefault(item =>
                    item.Position.Y > top.Position.Y && item.Position.Y < spike.Position.Y
                ) ?? top;
            if (below != top)
            {
                // A star or a diamond in the middle of the well, 3 to 5 above the last spike and facing its side.
                pickUps++;
                Assert.InRange(below.Position.Y - top.Position.Y, 3 - 0.001f, 5 + 0.001f);
                closestPickUp = MathF.Min(closestPickUp, below.Position.Y - top.Position.Y);
                Assert.Equal(0.6f, MathF.Abs(below.Position.X), 3);
                Assert.Equal(new Vector3(1.2f * MathF.Sign(below.Position.X), 1.2f, 1.2f), below.LocalScale);
            }
            var gap = spike.Position.Y - below.Position.Y;
            var wall = spawner.WallOf(spike);
            walls.Add(wall);
            // The allowed gap depends on the wall: MinY to MaxY when it equals the direction read
            // before the call, 3.2 to 4.2 otherwise.
            var (least, most) = wall == lastWall ? (spawner.MinY, spawner.MaxY) : (3.2f, 4.2f);
            Assert.InRange(gap, least - 0.001f, most + 0.001f);
        }
        // At 19 draws in 99, 400 spikes bring about 77 pick-ups, so these bounds leave wide room
        // for chance.
        Assert.InRange(pickUps, 20, 140);
        // Shows that the low end of 3 to 5 does get drawn, which the range check alone would not.
        Assert.True(closestPickUp < 3.5f, $"{closestPickUp}");
        for (var index = 2; index < walls.Count; index++)
            Assert.False(
                walls[index] == walls[index - 1] && walls[index] == walls[index - 2],
                $"three on one wall at {index}"
            );
    }

    [Fact]
    public void A_marked_spike_keeps_a_gap_of_5_to_7_and_one_draw_of_1_to_99_in_five_brings_a_pick_up()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SpikeDodge.SceneName);
        var spawner = app.Find<SpikeDodgeSpikeSpawner>();
        var closest = float.MaxValue;
        for (var marked = 0; marked < 50; marked++)
        {
            var spike = spawner.Obstacles.MinBy(spike => spike.Position.Y)!;
            var below = spawner.LastObject!;
            // Set again in each round, because placing the spike clears the mark.
            spawner.IsLastNodeColorChanger = true;
            spawner.GenerateObstacle(spike);
            Assert.InRange(spike.Position.Y - below.Position.Y, 5 - 0.001f, 7 + 0.001f);
            Assert.False(spawner.IsLastNodeColorChanger);
            closest = MathF.Min(closest, spike.Position.Y - below.Position.Y);
        }
        Assert.True(closest < 5.5f, $"{closest}");

        // 19 of 99 draws: 3,838 of 20,000 on average, where one in six would give 3,232.
        var pickUps = 0;
        for (var recycled = 0; recycled < 20_000; recycled++)
        {
            var top = spawner.LastObject!;
            spawner.ReArrangeObstacle(spawner.Obstacles.MinBy(spike => spike.Position.Y)!);
            // Pick-ups from earlier rounds lie below the old top spike, so one above it was placed
            // by this call.
            if (spawner.BonusItems.Any(item => item.Position.Y > top.Position.Y))
                pickUps++;
        }
        // If the draws are independent, the spread is about 56, so both bounds are over four
        // spreads from 3,838 and still shut out 3,232.
        Assert.InRange(pickUps, 3_600, 4_100);
    }

    [Fact]
    public void At_the_start_spikes_on_one_wall_stand_at_least_0_8_apart()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SpikeDodge.SceneName);
        var spawner = app.Find<SpikeDodgeSpikeSpawner>();
        var closest = float.MaxValue;
        for (var layout = 0; layout < 200; layout++)
        {
            spawner.InitialSpawn();
            for (var index = 1; index < spawner.Obstacles.Count; index++)
            {
                var (spike, last) = (spawner.Obstacles[index], spawner.Obstacles[index - 1]);
                var gap = spike.Position.Y - last.Position.Y;
                if (spawner.WallOf(spike) == spawner.WallOf(last))
                    closest = MathF.Min(closest, gap);
                else
                    Assert.InRange(gap, spawner.MinY - 0.001f, spawner.MaxY + 0.001f);
            }
        }
        // As the smallest gap found, it holds the 0.8 limit for all same-wall neighbours; the
        // upper bound fails if no such pair turned up or none came close.
        Assert.InRange(closest, 0.8f - 0.001f, 1);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_run_brings_the_menu_back_with_everything_standing_still()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SpikeDodge.SceneName).Tap("开始游戏").Wait(1);
        GameFlow.BackToMenu();
        app.Step(2).WaitForText("开始游戏");
        // Looked up only after the return to the menu, so that the spike belongs to the scene now
        // showing.
        var spike = app.Find<SpikeDodgeSpikeSpawner>().Obstacles[0];
        var height = spike.Position.Y;
        app.Wait(2);
        Assert.False(app.Find<SpikeDodgeUIController>().PlayingMode);
        Assert.Equal(height, spike.Position.Y);
        Assert.Equal(0, app.Find<SpikeDodgeUIController>().Score);
    }

    [Fact]
    public void Sound_switched_off_stays_off_on_the_next_visit()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SpikeDodge.SceneName).Tap("开始游戏").Tap("Pause").Tap("声音");
        // The default of 1 makes a key that was never written fail here.
        Assert.Equal(0, Prefs.GetInt(SpikeDodgeUIController.AudioKey, 1));
        // A restart goes straight into play without the start button, and the volume must already
        // be 0 by then.
        GameFlow.Restart();
        app.Step(2).WaitUntil(() => app.Find<SpikeDodgeUIController>().PlayingMode);
        Assert.Equal(0, Audio.Volume);
        Assert.False(app.Tap("Pause").Find<Toggle>().IsOn);
    }

    [Theory]
    [InlineData(SpikeDodge.RedBlueName, 0, 0, 1)]
    [InlineData(SpikeDodge.RedGreenName, 0, 1, 0)]
    public void In_a_filter_scene_the_lizard_and_the_well_are_each_red_or_the_other_colour(
        string scene,
        float r,
        float g,
        float b
    )
    {
        var other = new Color(r, g, b);
        var seen = new HashSet<Color>();
        using var app = new TestApp();
        app.Arrive().OpenDirectly(scene);
        // With even, independent choices, 24 colours over 12 visits would miss one of the two only
        // about once in 8 million runs.
        for (var visit = 0; visit < 12; visit++)
        {
            GameFlow.Restart();
            app.Step(2);
            // Looked up again after each restart rather than kept from the visit before.
            var lizard = app.Find<SpikeDodgePlayerManager>().Node.GetInChildren<SpriteRenderer>()!.Color;
            var well = app.Find<SpikeDodgeObjectScrolling>().Node.Get<SpriteRenderer>()!.Color;
            Assert.All([lizard, well], colour => Assert.True(colour == Color.Red || colour == other, $"{colour}"));
            seen.Add(lizard);
            seen.Add(well);
        }
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void The_plain_scene_keeps_its_own_colours()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(SpikeDodge.SceneName);
        // White is the neutral tint: it leaves a sprite's own colours unchanged.
        Assert.Equal(Color.White, app.Find<SpikeDodgePlayerManager>().Node.GetInChildren<SpriteRenderer>()!.Color);
        Assert.Equal(Color.White, app.Find<SpikeDodgeObjectScrolling>().Node.Get<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void The_camera_shakes_by_up_to_0_7_winding_down_at_1_a_second()
    {
        // Built without an app or a scene, so these are the values the component starts with.
        var shake = new SpikeDodgeCameraShake();
        Assert.Equal((0.7f, 1f), (shake.ShakeAmount, shake.DecreaseFactor));
    }
}
