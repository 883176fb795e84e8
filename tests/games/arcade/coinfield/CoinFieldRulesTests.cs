/*
 * Tests the rules the controller keeps: weighted spawning, levels, the counting score, power-ups,
 * game over and pause. Each test gives CoinFieldFixture its own small tables, sends the controller
 * messages by name as the game's pieces do, and steps time to see what follows. Some effects come
 * with the message itself and others with a later frame, so where a test steps matters.
 */
namespace Lumora.Games.Arcade.CoinField;

public sealed class CoinFieldRulesTests
{
    [Fact]
    public void Weights_repeat_entries_and_an_entry_of_weight_zero_is_never_made()
    {
        var made = new Dictionary<string, int>();
        Func<Node> Template(string name) =>
            () =>
            {
                // Counted when the controller calls the factory, so building the list adds
                // nothing.
                made[name] = made.GetValueOrDefault(name) + 1;
                return new Node(name);
            };
        using var fixture = new CoinFieldFixture(
            items: [new(Template("coin"), 3), new(Template("gem"), 1), new(Template("never"), 0)]
        );
        var game = fixture.Controller;
        // Weights 3, 1 and 0 give three coins, one gem and no entry for the last, four in all.
        Assert.Equal(4, game.ItemsList.Count);
        for (var spawn = 0; spawn < 800; spawn++)
        {
            var node = game.SpawnObject(game.ItemsList)!;
            Assert.InRange(node.Position.X, -6, 6);
            Assert.InRange(node.Position.Z, -2, 6);
            Assert.Equal(0, node.Position.Y);
        }
        Assert.False(made.ContainsKey("never"));
        // The expected ratio is 3; the wide range allows for chance over 800 spawns.
        Assert.InRange(made["coin"] / (float)made["gem"], 2.2f, 4.2f);
        // No enemies were given, and an empty list must yield null and not throw.
        Assert.Null(game.SpawnObject(game.EnemyList));
    }

    [Fact]
    public void After_the_start_an_item_and_an_enemy_come_each_second_and_the_shown_score_closes_ten_times_the_frame_time()
    {
        var (items, enemies) = (0, 0);
        // The limit of 100 enemies is far above what appears here, so it does not hold back the
        // spawning, and a score of 100 stays below the level threshold of 200.
        using var fixture = new CoinFieldFixture(
            levels: [new(200, 100)],
            items: [new(() => new Node($"Coin{items++}"))],
            enemies: [new(() => new Node($"Slime{enemies++}"))]
        );
        fixture.Send("ChangeScore", 100f);
        fixture.Step();
        // The shown score starts at 0 and covers ten times the frame time of the gap: at a frame
        // of 1/60 s, about 16.7 of the 100.
        Assert.Equal(100 * 10 * Time.DeltaTime, fixture.Controller.ScoreCount, 3);
        fixture.StepSeconds(1.05f);
        var (itemsBefore, enemiesBefore) = (items, enemies);
        fixture.StepSeconds(6);
        // A countdown of a second, and the frame that finds it run out.
        Assert.InRange(items - itemsBefore, 5, 6);
        Assert.InRange(enemies - enemiesBefore, 5, 6);
    }

    [Fact]
    public void A_big_gain_climbs_one_level_at_a_time_and_the_last_level_holds()
    {
        using var fixture = new CoinFieldFixture(levels: [new(200, 1), new(500, 2), new(900, 4)]);
        var game = fixture.Controller;
        Assert.Equal((0, 1), (game.CurrentLevel, game.EnemyLimit));
        // 600 is past both 200 and 500. The message itself climbs one level and the next frame the
        // second, each bringing its own enemy limit.
        fixture.Send("ChangeScore", 600f);
        Assert.Equal((1, 2), (game.CurrentLevel, game.EnemyLimit));
        fixture.Step();
        Assert.Equal((2, 4), (game.CurrentLevel, game.EnemyLimit));
        fixture.Send("ChangeScore", 5000f);
        // Neither a score past the last threshold nor a direct request may lead beyond the last
        // entry, index 2.
        fixture.Send("LevelUp");
        fixture.StepSeconds(2);
        Assert.Equal(2, game.CurrentLevel);
    }

    [Fact]
    public void The_level_bar_fills_from_the_last_threshold_to_the_next()
    {
        using var fixture = new CoinFieldFixture(levels: [new(200), new(500), new(900)]);
        Assert.Equal("1", fixture.LevelText.Text);
        fixture.Send("ChangeScore", 350);
        // The shown score nears 350 gradually, and the bar follows it, so it needs time to settle.
        // The fill is then (350 - 200) / (500 - 200) = 0.5, and index 1 is shown as level 2.
        fixture.StepSeconds(3);
        Assert.Equal(350, fixture.Controller.ScoreCount, 0.5f);
        Assert.Equal("2", fixture.LevelText.Text);
        Assert.Equal("关卡 2", fixture.Banner.Text);
        Assert.Equal(0.5f, fixture.Progress.Fill, 2);
    }

    [Fact]
    public void A_running_power_up_doubles_each_gain_and_a_second_pickup_only_restores_its_time()
    {
        using var fixture = new CoinFieldFixture();
        var (game, powerup) = (fixture.Controller, fixture.Powerup);
        Assert.Equal((10, 0), (powerup.DurationMax, powerup.Duration));
        Assert.False(fixture.Icon.Node.Active);
        fixture.Send("ActivatePowerup", 0f);
        Assert.True(fixture.Icon.Node.Active);
        fixture.Send("ChangeScore", 10f);
        Assert.Equal(20, game.Score);
        // 4 of the 10 s are left, so the icon is filled to about 0.4.
        fixture.StepSeconds(6);
        Assert.InRange(fixture.Icon.Fill, 0.35f, 0.45f);
        fixture.Send("ActivatePowerup", 0f);
        Assert.Equal(10, powerup.Duration, 1);
        // 15 s after the first pickup the power-up still runs, thanks to the restored time. The
        // list still holds a single 2: the second pickup sent no multiplier again.
        fixture.StepSeconds(9);
        Assert.Equal([2], fixture.Heard.Multipliers);
        // 10.5 s after the second pickup the time has run out, and the multiplier goes back to 1.
        fixture.StepSeconds(1.5f);
        Assert.Equal([2, 1], fixture.Heard.Multipliers);
        Assert.Equal(1, game.ScoreMultiplier);
        Assert.False(fixture.Icon.Node.Active);
    }

    [Fact]
    public void Game_over_ends_running_power_ups_and_stops_the_spawning()
    {
        var made = 0;
        using var fixture = new CoinFieldFixture(
            items:
            [
                new(() =>
                {
                    made++;
                    return new Node("Coin");
                }),
            ]
        );
        fixture.StepSeconds(2.5f);
        Assert.True(made > 0);
        fixture.Send("ActivatePowerup", 0);
        fixture.Send("GameOver", 1.5f);
        // Just two frames after the end the 1 has arrived, long before the 10 s would have run
        // out.
        fixture.Step(2);
        Assert.Equal([2, 1], fixture.Heard.Multipliers);
        var before = made;
        // An item would otherwise come about every second, so three seconds without one show that
        // spawning has stopped.
        fixture.StepSeconds(3);
        Assert.Equal(before, made);
    }

    [Fact]
    public void Pause_stops_time_and_unpause_runs_it_again()
    {
        using var fixture = new CoinFieldFixture();
        fixture.Send("Pause", true);
        Assert.Equal((true, 0f), (fixture.Controller.IsPaused, Time.Scale));
        fixture.Send("Unpause");
        Assert.Equal((false, 1f), (fixture.Controller.IsPaused, Time.Scale));
    }

    [Fact]
    public void Shuffle_keeps_every_entry()
    {
        using var fixture = new CoinFieldFixture();
        var shuffled = CoinFieldGameController.Shuffle(Enumerable.Range(0, 20).ToList());
        // Sorting takes the random order out, so a lost or doubled entry shows while the order
        // itself is left untested.
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
    }
}
