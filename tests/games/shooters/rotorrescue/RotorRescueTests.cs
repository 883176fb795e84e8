/*
 * Checks the rules of the helicopter game: upgrades, pools, scoring, the timetable of each level,
 * and the movement and fire of enemies and bosses. Start brings a test to the first frame after
 * the start button; saved choices such as coins or level are written before it, since the press
 * spends the coins and loads the level. The level's own clock waits for the first touch, which
 * PlayUntil gives while it keeps the helicopter alive. Times are mostly checked from both sides,
 * shortly before the expected moment and shortly after. Positions and shots are sampled frame by
 * frame.
 */
namespace Lumora.Games.Shooters.RotorRescue;

public sealed class RotorRescueTests
{
    /// <summary>
    /// The single step after the tap lets the scene begin. The level itself does not run yet, as
    /// the first touch is left to the caller.
    /// </summary>
    private static (RotorRescueGame Controller, Helicopter Helicopter) Start(TestApp app)
    {
        app.Arrive().OpenDirectly(RotorRescue.SceneName).Tap("开始游戏").Step();
        return (app.Find<RotorRescueGame>(), app.Find<Helicopter>());
    }

    [Fact]
    public void A_game_starts_with_armour_hit_points_and_the_first_touch_starts_the_level()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        Assert.Equal(400, helicopter.HitPoints);
        Assert.Equal(1, controller.MapLevel);
        Assert.False(controller.StartFire);
        // The finger stays down, so the helicopter climbs and has to level off between 4 and 5.5.
        // The 4.5 s also cover the three that pass before the first enemy.
        app.Press(app.ToScreen(Vector2.Zero)).Wait(4.5f);
        Assert.True(controller.StartFire, "not started");
        Assert.True(controller.EnemyCount > 0, $"no enemy {controller.EnemyPools[1].Count} {controller.EnemyAmount}");
        Assert.True(helicopter.Node.Position.Y is > 4 and < 5.5f, $"at {helicopter.Node.Position.Y}");
    }

    [Fact]
    public void An_enemy_bullet_takes_ten_hit_points_and_a_parachutist_gives_ten_back()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        var mine = OnRoad(1, "MineEBullet0");
        mine.Active = true;
        // Putting the mine on the helicopter makes the contact without any flying; the hit takes
        // 400 to 390, and the parachutist brings it back to 400.
        mine.Position = helicopter.Node.Position;
        app.Step(2);
        Assert.Equal(390, helicopter.HitPoints);
        controller.Parachutist.Active = true;
        controller.Parachutist.Position = helicopter.Node.Position;
        app.Step(2);
        Assert.Equal(400, helicopter.HitPoints);
        Assert.Equal(1, controller.ParachutistAmount);
    }

    /// <summary>
    /// Armour and gun cost 2000 together: 2500 coins leave 500, and 999 buy neither. The drones
    /// stand at 1 in both rows, even though the reading falls back to 0 when nothing is stored.
    /// </summary>
    [Theory]
    [InlineData(2500, 500, 2, 2, 1)]
    [InlineData(999, 999, 1, 1, 1)]
    public void Each_start_buys_one_level_of_each_upgrade_the_coins_pay_for(
        float coins,
        float left,
        int armour,
        int gun,
        int drones
    )
    {
        using var app = new TestApp();
        Prefs.SetFloat(RotorRescueKeys.Coin, coins);
        Start(app);
        Assert.Equal(left, Prefs.GetFloat(RotorRescueKeys.Coin));
        Assert.Equal(armour, Prefs.GetInt(RotorRescueKeys.ArmorLevel, 1));
        Assert.Equal(gun, Prefs.GetInt(RotorRescueKeys.PlayerGunLevel, 1));
        Assert.Equal(drones, Prefs.GetInt(RotorRescueKeys.DronesLevel, 0));
    }

    /// <summary>
    /// The start itself buys a level, so 8 owned becomes 9 with one drone shown, and 9 becomes 10
    /// with two.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_tenth_drone_level_brings_the_second_drone(int owned, bool two)
    {
        using var app = new TestApp();
        Prefs.SetFloat(RotorRescueKeys.Coin, 100000);
        Prefs.SetInt(RotorRescueKeys.DronesLevel, owned);
        Start(app);
        Assert.Equal(owned + 1, Prefs.GetInt(RotorRescueKeys.DronesLevel, 0));
        // Counts the drone pictures that are switched on in the hangar, since a hidden one is part
        // of the tree too.
        var shown = Scenes
            .Find("Hangar")!
            .Tree()
            .Count(node => node.Active && node.Get<Image>()?.Sprite == RotorRescueArt.Drone);
        Assert.Equal(two ? 2 : 1, shown);
    }

    [Fact]
    public void The_drones_stop_at_level_ten_and_the_helicopter_flies_both()
    {
        using var app = new TestApp();
        Prefs.SetFloat(RotorRescueKeys.Coin, 100000);
        // With coins to spare, a level that stays at 10 can only be held by the cap.
        Prefs.SetInt(RotorRescueKeys.DronesLevel, 10);
        var (_, helicopter) = Start(app);
        Assert.Equal(10, Prefs.GetInt(RotorRescueKeys.DronesLevel, 0));
        Assert.True(helicopter.Drones2.Node.Active);
    }

    [Fact]
    public void A_coin_burst_fills_itself_from_the_pool_and_grows_it()
    {
        using var app = new TestApp();
        var (controller, _) = Start(app);
        controller.SpawnBounty(3, Vector3.Zero);
        Assert.Equal(3, controller.CoinPool.Count(coin => coin.Active));
        controller.SpawnBounty(0, Vector3.Zero);
        // The first burst left three active coins and the pool holds three in all, so it made no
        // spare ones, and a burst of none adds nothing.
        Assert.Equal(3, controller.CoinPool.Count);
    }

    [Fact]
    public void A_spawn_attempt_on_a_full_pool_only_grows_it()
    {
        using var app = new TestApp();
        var (controller, _) = Start(app);
        Assert.True(controller.SpawnAttempt(0));
        // The pool's one enemy is already out. The failed attempt puts a second in the pool
        // without showing it or counting it in EnemyAmount, and the attempt after that succeeds
        // with it.
        Assert.False(controller.SpawnAttempt(0));
        Assert.Equal(2, controller.EnemyPools[0].Count);
        Assert.Equal(1, controller.EnemyAmount);
        Assert.True(controller.SpawnAttempt(0));
    }

    /// <summary>
    /// On level 1 the boss's fall wins and scores its 20 points. On level 5 it sets BossDead_1
    /// instead, and neither the win nor the points follow.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void The_first_boss_wins_levels_one_to_four_but_not_level_five(int level, bool wins)
    {
        using var app = new TestApp();
        var (controller, _) = Start(app);
        controller.MapLevel = level;
        controller.EnemyDestroyed("Boss", 20);
        Assert.Equal(wins, controller.Win);
        Assert.Equal(wins ? 20 : 0, controller.GetDataScore);
        Assert.Equal(!wins, controller.BossDead_1);
    }

    [Fact]
    public void A_loss_and_a_win_in_one_game_save_the_coins_once()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        // One coin pickup is worth 5, the sum that must be stored once although GameOver runs
        // twice.
        controller.UpdateCoin();
        helicopter.HitPoints = 1;
        helicopter.Dead = true;
        var ui = app.Find<RotorRescueUI>();
        ui.GameOver();
        ui.GameOver();
        Assert.Equal(5, Prefs.GetFloat(RotorRescueKeys.Coin));
        // Nothing may be stored as an integer under the plain key "coin".
        Assert.Equal(0, Prefs.GetInt("coin"));
    }

    [Fact]
    public void Victory_stores_the_medals_it_earned()
    {
        using var app = new TestApp();
        var (controller, _) = Start(app);
        // A rescue scores 10, so five make 50, and they also earn the rescue medal.
        for (var i = 0; i < 5; i++)
            controller.Rescue();
        Assert.Equal(50, controller.GetDataScore);
        controller.Victory();
        // Victory takes effect after a delay, so the end is looked for 2.5 s later.
        app.Wait(2.5f);
        Assert.True(controller.GameOver);
        // A medal's key ends in the level's number, here 1.
        Assert.Equal(1, Prefs.GetInt(RotorRescueKeys.RescueMedal + 1));
        Assert.Equal(1, Prefs.GetInt(RotorRescueKeys.KillAllEnemyMedal + 1));
        app.WaitForText("继续游戏");
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void Levels_five_and_six_replay_their_events_until_the_last_boss_falls(int level)
    {
        using var app = new TestApp();
        // The saved choice counts from zero while the levels count from one.
        Prefs.SetInt(RotorRescueKeys.LevelChoice, level - 1);
        var (controller, helicopter) = Start(app);
        app.Tap(app.ToScreen(Vector2.Zero));
        var bossesDown = 0;
        // A pass steps ten frames, so the bound is 18000 * 10 / 60 = 3000 s of play, there to stop
        // a level that cannot be won.
        for (var step = 0; step < 60 * 60 * 5 && !controller.Win; step++)
        {
            // Refilled on each pass, so that enemy fire cannot end the game before the last boss.
            helicopter.HitPoints = 10000;
            app.Step(10);
            foreach (var boss in new[] { controller.NormalBoss, controller.NormalBoss2 }.Where(boss => boss.Active))
            {
                // Reports the fall without any shooting and then hides the boss here, so that the
                // next pass does not count it again.
                controller.EnemyDestroyed("Boss", 20);
                boss.Active = false;
                bossesDown++;
            }
            if (controller.BigBoss.Active)
                controller.EnemyDestroyed("Big Boss", 50);
        }
        Assert.True(controller.Win);
        // Level 5 brings two normal bosses before the big one, and level 6 four.
        Assert.Equal(level == 5 ? 2 : 4, bossesDown);
    }

    /// <summary>
    /// Slots count from zero, so labels 3 and 4 are the fourth and fifth. Level 6 is the last, and
    /// its next level reads "无", none.
    /// </summary>
    [Theory]
    [InlineData(1, "第 1 关", "第 2 关")]
    [InlineData(6, "第 6 关", "无")]
    public void The_side_panel_shows_the_level_on_label_3_and_the_next_on_label_4(int level, string shown, string next)
    {
        using var app = new TestApp();
        Prefs.SetInt(RotorRescueKeys.LevelChoice, level - 1);
        Start(app);
        var slots = app.Find<GameSidePanel>().Slots;
        Assert.Equal((shown, next), (slots[3].Text, slots[4].Text));
    }

    /// <summary>Plays the level with the helicopter out of harm's way until the condition holds.</summary>
    private static void PlayUntil(
        TestApp app,
        RotorRescueGame controller,
        Helicopter helicopter,
        Func<bool> until,
        int seconds = 60
    )
    {
        // The touch starts the level's clock; without it no enemy would come and the loop would
        // run to its limit.
        app.Tap(app.ToScreen(Vector2.Zero));
        // The condition is asked once per frame and once more at the end, so it should only read
        // state. Running out of time fails the test there.
        for (var step = 0; step < 60 * seconds && !until(); step++)
        {
            helicopter.HitPoints = 10000;
            app.Step();
        }
        Assert.True(until());
    }

    /// <summary>
    /// The boss is due 1 + pause seconds after the last main enemy: on level 1 that is 5.5 s, so it
    /// must be absent at 5.4 s and present at 5.6 s.
    /// </summary>
    [Theory]
    [InlineData(1, 21, 4.5f)]
    [InlineData(2, 25, 6.5f)]
    [InlineData(3, 26, 6.5f)]
    [InlineData(4, 35, 6.5f)]
    [InlineData(5, 26, 6.5f)]
    [InlineData(6, 26, 6.5f)]
    public void Each_level_brings_its_boss_its_pause_after_the_second_that_follows_its_last_main_enemy(
        int level,
        int lastEnemy,
        float pause
    )
    {
        using var app = new TestApp();
        Prefs.SetInt(RotorRescueKeys.LevelChoice, level - 1);
        var (controller, helicopter) = Start(app);
        // Level six brings its pair of bosses once both of its earlier ones are down.
        if (level == 6)
            (controller.BossDead_1, controller.BossDead_2) = (true, true);
        PlayUntil(app, controller, helicopter, () => controller.EnemyCount == lastEnemy, seconds: 120);
        // Levels 3 and 4 use the second boss node, the others listed here the first.
        var boss = level is 1 or 2 or 5 or 6 ? controller.NormalBoss : controller.NormalBoss2;
        Assert.False(boss.Active);
        app.Wait(1 + pause - 0.1f);
        Assert.False(boss.Active);
        app.Wait(0.2f);
        Assert.True(boss.Active);
    }

    [Fact]
    public void In_level_five_the_script_looks_every_two_seconds_for_the_boss_s_fall_and_then_plays_its_events_again()
    {
        using var app = new TestApp();
        Prefs.SetInt(RotorRescueKeys.LevelChoice, 4);
        var (controller, helicopter) = Start(app);
        PlayUntil(app, controller, helicopter, () => controller.NormalBoss.Active, seconds: 120);
        // The boss is brought down as soon as it shows, so the script's next look is still two
        // seconds off: the count holds at 26 after 1.9 s and has been started afresh by 2.1 s.
        controller.EnemyDestroyed("Boss", 20);
        app.Wait(1.9f);
        Assert.Equal(26, controller.EnemyCount);
        app.Wait(0.2f);
        Assert.True(controller.EnemyCount < 26, $"still at {controller.EnemyCount}");
    }

    /// <summary>The node of the given name on the road of the given level.</summary>
    private static Node OnRoad(int level, string name) =>
        Scenes.Active.Roots.SelectMany(root => root.Tree()).First(node => node.Name == $"Level{level}").Find(name)!;

    [Fact]
    public void In_level_one_the_first_coin_group_follows_the_first_enemy_of_the_first_pool_by_a_second()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        // Waits for the first pool's enemy by its node and not by EnemyCount, because level 1
        // begins with enemies from the second pool.
        var (enemy, coins) = (controller.EnemyPools[0][0], OnRoad(1, "Bonus0"));
        PlayUntil(app, controller, helicopter, () => enemy.Active);
        app.Wait(0.9f);
        Assert.False(coins.Active);
        app.Wait(0.2f);
        Assert.True(coins.Active);
    }

    [Fact]
    public void In_level_three_the_next_enemy_comes_two_seconds_and_its_interval_after_the_mines()
    {
        using var app = new TestApp();
        Prefs.SetInt(RotorRescueKeys.LevelChoice, 2);
        var (controller, helicopter) = Start(app);
        var mine = OnRoad(3, "MineEBullet0");
        PlayUntil(app, controller, helicopter, () => mine.Active, seconds: 120);
        Assert.Equal(19, controller.EnemyCount);
        // Two seconds and an interval of one make three: nothing new at 2.9 s, the twentieth enemy
        // by 3.1 s.
        app.Wait(2.9f);
        Assert.Equal(19, controller.EnemyCount);
        app.Wait(0.2f);
        Assert.Equal(20, controller.EnemyCount);
    }

    [Fact]
    public void The_first_enemy_comes_three_seconds_after_the_first_touch()
    {
        using var app = new TestApp();
        var (controller, _) = Start(app);
        // A short tap is enough; the finger need not stay down for the three seconds to run.
        app.Tap(app.ToScreen(Vector2.Zero)).Wait(2.9f);
        Assert.Equal(0, controller.EnemyCount);
        app.Wait(0.2f);
        Assert.Equal(1, controller.EnemyCount);
    }

    [Fact]
    public void The_side_panel_shows_hit_points_score_and_coins_on_labels_0_1_and_2()
    {
        using var app = new TestApp();
        var (controller, _) = Start(app);
        // A rescue gives 10 points and each coin 5, so the labels must read 400, 10 and 15.
        controller.Rescue();
        for (var coin = 0; coin < 3; coin++)
            controller.UpdateCoin();
        var slots = app.Find<GameSidePanel>().Slots;
        Assert.Equal(("400", "10", "15"), (slots[0].Text, slots[1].Text, slots[2].Text));
    }

    /// <summary>
    /// Choice 0 shows the boy and choice 1 the girl; comparing both flags also rules out showing
    /// both or neither.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Skin_choice_one_flies_the_girl(int choice, bool isGirl)
    {
        using var app = new TestApp();
        Prefs.SetInt(RotorRescueKeys.SkinChoice, choice);
        Start(app);
        var ui = app.Find<RotorRescueUI>();
        Assert.Equal((isGirl, !isGirl), (ui.HelicopterGirl.Active, ui.HelicopterBoy.Active));
    }

    [Fact]
    public void The_hangar_shows_for_two_seconds_at_the_start()
    {
        using var app = new TestApp();
        Start(app);
        var hangar = Scenes.Find("Hangar")!;
        // The two seconds run from the start button without any touch, unlike the level's clock.
        app.Wait(1.9f);
        Assert.True(hangar.Active);
        app.Wait(0.2f);
        Assert.False(hangar.Active);
    }

    [Fact]
    public void The_end_panel_opens_one_and_a_half_seconds_after_the_helicopter_is_destroyed()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        controller.UpdateCoin();
        // Just what one mine takes, so a single hit destroys the helicopter.
        helicopter.HitPoints = 10;
        var mine = OnRoad(1, "MineEBullet0");
        mine.Active = true;
        mine.Position = helicopter.Node.Position;
        app.Step(2);
        Assert.True(helicopter.Dead);
        app.Wait(1.3f);
        // The stored coins tell when the panel opens, because they are saved as the game ends:
        // still 0 after 1.3 s, and 5 after 1.6 s.
        Assert.Equal(0, Prefs.GetFloat(RotorRescueKeys.Coin));
        app.Wait(0.3f);
        Assert.Equal(5, Prefs.GetFloat(RotorRescueKeys.Coin));
    }

    /// <summary>The first of the scene's flying soldiers: an enemy that is neither a car nor a tower.</summary>
    private static Node FlyingSoldier(RotorRescueGame controller) =>
        controller
            .EnemyPools.SelectMany(pool => pool)
            .First(enemy => !enemy.Name.Contains("ECar") && !enemy.Name.Contains("Belvedere"));

    /// <summary>Shows the node sixty times and checks that it comes back at heights over the whole range.</summary>
    private static void AssertEntersAcross(Node node, float low, float high, float margin)
    {
        var heights = new List<float>();
        for (var entry = 0; entry < 60; entry++)
        {
            // No frame is stepped between the two lines, so the new height has to come from the
            // showing or hiding itself.
            node.Active = true;
            node.Active = false;
            heights.Add(node.Position.Y);
        }
        Assert.All(heights, height => Assert.InRange(height, low, high));
        // The range alone would also accept a fixed height, so at least one entry has to fall
        // within the margin of each end.
        Assert.Contains(heights, height => height > high - margin);
        Assert.Contains(heights, height => height < low + margin);
    }

    [Fact]
    public void A_road_piece_comes_back_at_a_height_from_minus_3_5_to_3_5()
    {
        using var app = new TestApp();
        Start(app);
        var mine = OnRoad(1, "MineEBullet0");
        // The margin asks for one entry above 3.1 and one below -3.1.
        AssertEntersAcross(mine, -3.5f, 3.5f, margin: 0.4f);
    }

    /// <summary>
    /// Four rescued still lets one come and five does not.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void In_level_five_a_parachutist_comes_only_while_four_or_fewer_are_rescued(int rescued, bool comes)
    {
        using var app = new TestApp();
        Prefs.SetInt(RotorRescueKeys.LevelChoice, 4);
        var (controller, helicopter) = Start(app);
        controller.ParachutistAmount = rescued;
        // The parachutist is due with the third enemy, and the step after it lets the script bring
        // him in.
        PlayUntil(app, controller, helicopter, () => controller.EnemyCount == 3);
        app.Step();
        Assert.Equal(comes, controller.Parachutist.Active);
    }

    /// <summary>
    /// Looks at the first two enemies, both of which must stand in the expected pool. Later ones
    /// may come from another: level 1 also uses its first pool further on.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void Levels_one_and_two_spawn_from_the_second_pool_and_from_level_three_the_first(int level, int pool)
    {
        using var app = new TestApp();
        Prefs.SetInt(RotorRescueKeys.LevelChoice, level - 1);
        var (controller, helicopter) = Start(app);
        PlayUntil(app, controller, helicopter, () => controller.EnemyCount == 2);
        Assert.Equal(2, controller.EnemyPools[pool].Count(enemy => enemy.Active));
    }

    [Fact]
    public void A_bonus_group_shows_an_even_number_of_its_coins_from_10_to_16()
    {
        using var app = new TestApp();
        Start(app);
        var group = Scenes.Active.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "Bonus0");
        // A group larger than the scene's, so that the highest draw could show more than 16.
        for (var extra = 0; extra < 4; extra++)
            group.AddChild("Coin").Add(new SpriteRenderer(RotorRescueArt.Coin, 0));
        // Shows the enlarged group once and steps a frame before any counting, so that the added
        // coins are in place for the draws.
        group.Active = true;
        app.Step();
        var counts = new HashSet<int>();
        for (var show = 0; show < 60; show++)
        {
            // Each showing draws anew how many coins appear, so the group is switched off and on
            // without a step between.
            group.Active = false;
            group.Active = true;
            counts.Add(group.Children.Count(child => child.Active));
        }
        // Comparing the whole set proves that all four numbers came up and no other did, neither
        // an odd one nor 18.
        Assert.Equal([10, 12, 14, 16], counts.Order());
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 1.4f)]
    public void An_enemy_shot_aims_within_its_spread_above_or_below_the_helicopter(bool isRocket, float spread)
    {
        using var app = new TestApp();
        var (_, helicopter) = Start(app);
        var boss = Scenes
            .Active.Roots.SelectMany(root => root.Tree())
            .Select(node => node.Get<Gunship>())
            .First(gunship => gunship is not null)!;
        var rocket = isRocket ? boss.RocketPrefab() : boss.BulletPrefab();
        // Gives the new shot a place in the running scene, so that it is updated like any other.
        rocket.SetParent(Scenes.Active.Roots[0], keepWorldPose: false);
        var misses = new List<float>();
        for (var shot = 0; shot < 80; shot++)
        {
            // One shot is used again for all eighty trials, since switching it on is what makes it
            // take aim.
            rocket.Active = false;
            // Ten units to the right at the helicopter's own height, so a shot without a miss
            // would fly level.
            var from = helicopter.Node.Position + new Vector3(10, 0, 0);
            rocket.Position = from;
            rocket.Active = true;
            app.Step();
            // The rocket heads for a point level with the helicopter's x, the miss above or below it.
            misses.Add(from.Y - helicopter.Node.Position.Y + MathF.Tan(rocket.Angle * Maths.ToRadians) * -10);
        }
        Assert.All(misses, miss => Assert.InRange(miss, -spread - 0.01f, spread + 0.01f));
        // Proves that the spread is really used: some rocket must miss by more than 4.5 and some
        // bullet by more than 1.26.
        Assert.Contains(misses, miss => MathF.Abs(miss) > spread * 0.9f);
    }

    [Fact]
    public void A_flying_soldier_enters_at_a_height_from_minus_4_to_3()
    {
        using var app = new TestApp();
        var (controller, _) = Start(app);
        var soldier = FlyingSoldier(controller);
        AssertEntersAcross(soldier, -4, 3, margin: 0.3f);
    }

    [Fact]
    public void A_flying_soldier_glides_in_fastest_a_fifth_of_a_second_after_it_shows()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        var soldier = FlyingSoldier(controller);
        helicopter.HitPoints = 10000;
        soldier.Active = true;
        var (now, fastest, fastestAt) = (0f, 0f, 0f);
        var x = soldier.Position.X;
        while (now < 1)
        {
            app.Step();
            now += Time.DeltaTime;
            // Movement to the left counts as positive, so the largest value marks the fastest
            // frame of the approach.
            var step = x - soldier.Position.X;
            x = soldier.Position.X;
            if (step > fastest)
                (fastest, fastestAt) = (step, now);
        }
        // A critically damped glide of smooth time 0.4 s is fastest at half of it.
        Assert.Equal(0.2f, fastestAt, 0.03f);
    }

    [Fact]
    public void A_flying_soldier_stops_its_glide_within_a_tenth_of_its_mark()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        var soldier = FlyingSoldier(controller);
        helicopter.HitPoints = 10000;
        soldier.Active = true;
        var start = soldier.Position.X;
        var path = new List<(float Time, float X)>();
        var now = 0f;
        while (now < 3)
        {
            app.Step();
            now += Time.DeltaTime;
            path.Add((now, soldier.Position.X));
            // Two equal positions in a row mean that the glide has ended. The comparison is exact,
            // since a soldier still gliding moves a little in each frame.
            if (path.Count > 1 && path[^1].X == path[^2].X)
                break;
        }
        // The glide is critically damped with a smooth time of 0.4 s: x = mark + (start - mark)(1 + 5t)e^(-5t).
        static float Left(float time) => (1 + 5 * time) * MathF.Exp(-5 * time);
        // Frames 12 and 36 are 0.2 s and 0.6 s into the glide, where 0.736 and 0.199 of the way is
        // left.
        var (early, later) = (path[11], path[35]);
        // The mark is drawn at random, so it is worked out from the two samples: each is mark + d
        // * Left(time), and eliminating d leaves this quotient.
        var mark = (early.X * Left(later.Time) - later.X * Left(early.Time)) / (Left(later.Time) - Left(early.Time));
        // A third sample, at 0.35 s, tests the curve itself with the known start in place of d;
        // 0.478 of the way should be left.
        var (time, x) = path[20];
        Assert.Equal(mark + (start - mark) * Left(time), x, 0.01f);
        Assert.InRange(path[^1].X - mark, 0.05f, 0.1f);
    }

    /// <summary>
    /// The tolerance of 0.05 s is three frames. The second case shows that a wait cut short by
    /// hiding does not carry over and bring the next dash too early.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flying_soldier_waits_half_a_second_where_it_arrives_before_it_dashes_left(bool hiddenWhileWaiting)
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        var soldier = FlyingSoldier(controller);
        helicopter.HitPoints = 10000;
        soldier.Active = true;
        if (hiddenWhileWaiting)
        {
            // Hidden a fifth of a second into its wait and shown again: the next entry waits its own half second.
            WaitBeforeDash(app, soldier, until: 0.2f);
            soldier.Active = false;
            soldier.Active = true;
        }
        Assert.Equal(0.5f, WaitBeforeDash(app, soldier), 0.05f);
    }

    /// <summary>
    /// The seconds from the soldier's arrival to the start of its dash, or, given <paramref name="until"/>, steps that
    /// far into the wait and returns it.
    /// </summary>
    private static float WaitBeforeDash(TestApp app, Node soldier, float until = float.MaxValue)
    {
        // -1 means that the moment has not been seen yet.
        var (now, arrived, left) = (0f, -1f, -1f);
        var x = soldier.Position.X;
        // Ends at the dash, at the given point of the wait, or after five seconds, whichever comes
        // first.
        while (now < 5 && left < 0 && (arrived < 0 || now - arrived < until))
        {
            app.Step();
            now += Time.DeltaTime;
            var moved = soldier.Position.X - x;
            x = soldier.Position.X;
            // The first frame without movement is the arrival, and the first move to the left
            // after it is the dash. Testing for arrival first keeps the glide, which also goes
            // left, from counting as a dash.
            if (arrived < 0 && moved == 0)
                arrived = now;
            else if (arrived >= 0 && moved < 0)
                left = now;
        }
        // A caller that stops within the wait has seen no dash, so the check below would fail for
        // it.
        if (until < float.MaxValue)
            return now - arrived;
        Assert.True(arrived >= 0 && left >= 0, $"arrived at {arrived}, left at {left}");
        return left - arrived;
    }

    [Fact]
    public void A_flying_soldier_enters_half_a_unit_past_the_right_edge_and_glides_to_a_mark_from_8_to_9_7()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        var soldier = FlyingSoldier(controller);
        // Half the sprite's width keeps the whole picture outside the view, and the 0.5 is the gap
        // beyond it.
        var entry = View.Of(Camera.Main).Right + soldier.Require<SpriteRenderer>().Sprite!.Size.X / 2 + 0.5f;
        var marks = new List<float>();
        for (var visit = 0; visit < 40; visit++)
        {
            soldier.Active = false;
            // Hiding has already put the soldier back at its entry, before it is shown again.
            Assert.Equal(entry, soldier.Position.X, 3);
            soldier.Active = true;
            // Each mark lies below 10, so passing 10 proves that the glide is under way before the
            // search for its end begins.
            app.WaitUntil(() => soldier.Position.X < 10, 3);
            // NaN differs from any number, so the loop runs at least once; after that it goes on
            // until a step leaves the soldier where it was.
            var x = float.NaN;
            while (soldier.Position.X != x)
            {
                helicopter.HitPoints = 10000;
                x = soldier.Position.X;
                app.Step();
            }
            marks.Add(x);
            // Past its wait, so that no dash is left pending for the next visit.
            app.Wait(0.6f);
        }
        // The glide ends within a tenth past its mark.
        Assert.All(marks, mark => Assert.InRange(mark, 8, 9.8f));
        // Some visit has to end in the lower part of the range, or a fixed mark would pass as
        // well.
        Assert.Contains(marks, mark => mark < 8.4f);
    }

    [Fact]
    public void A_boss_stops_half_a_unit_and_half_its_width_inside_the_right_edge_and_waits_as_far_outside()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        var boss = controller.NormalBoss.Find("Boss")!;
        // The picture hangs on the child "Look", so its width is taken there, though it is the
        // "Boss" node that moves.
        var margin = boss.Find("Look")!.Require<SpriteRenderer>().Sprite!.Size.X / 2 + 0.5f;
        var right = View.Of(Camera.Main).Right;
        controller.NormalBoss.Active = true;
        app.Wait(3);
        // Like the soldiers, the boss stops up to a tenth short of its mark, which coming from the
        // right means a little beyond it.
        Assert.InRange(boss.Position.X - (right - margin), 0, 0.1f);
        controller.NormalBoss.Active = false;
        Assert.Equal(right + margin, boss.Position.X, 3);
    }

    /// <summary>
    /// The gaps, to the nearest 0.05 s, between the first shots of the holder's volleys: a shot more than the given time
    /// after the last volley's first starts a new one.
    /// </summary>
    private static IEnumerable<float> VolleyGaps(
        TestApp app,
        Helicopter helicopter,
        Node holder,
        int volleys,
        float apart
    )
    {
        // Holds the shots shown in the frame before; a shot that is active now and not in this set
        // has just been fired.
        var seen = new HashSet<Node>();
        var starts = new List<float>();
        var now = 0f;
        // Twelve seconds bound the watch. If too few volleys come, fewer gaps are returned and the
        // caller's comparison fails.
        while (now < 12 && starts.Count < volleys)
        {
            helicopter.HitPoints = 10000;
            app.Step();
            now += Time.DeltaTime;
            var shown = holder.Children.Where(shot => shot.Active).ToHashSet();
            // With apart at 0 each frame that brings a new shot counts as a start; with 0.1, shots
            // that follow a start within a tenth of a second belong to its volley.
            if (shown.Except(seen).Any() && (starts.Count == 0 || now - starts[^1] > apart))
                starts.Add(now);
            seen = shown;
        }
        // Pairs each start with the next, so n volleys give n - 1 gaps. Rounding in twentieths
        // absorbs the frame grid: 0.417 s * 20 = 8.3, rounded to 8, gives 0.4.
        return starts.Zip(starts.Skip(1), (earlier, later) => MathF.Round((later - earlier) * 20) / 20);
    }

    /// <summary>
    /// Five rockets give four gaps. Within a salvo the gap is 0.4 s, and from its last rocket to
    /// the next salvo it is 0.3 + 1.5 = 1.8 s.
    /// </summary>
    [Fact]
    public void A_boss_pauses_its_fire_rate_and_one_and_a_half_seconds_between_salvos()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        controller.NormalBoss.Active = true;
        // The scene's first boss sends two rockets 0.4 s apart and fires every 0.3 s.
        Assert.Equal([0.4f, 1.8f, 0.4f, 1.8f], VolleyGaps(app, helicopter, controller.RocketsHolder, 5, apart: 0));
    }

    [Fact]
    public void The_big_boss_fires_bursts_of_four_a_quarter_second_apart_with_two_seconds_between_them()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        controller.BigBoss.Active = true;
        // Six volleys give five gaps: three inside the first burst of four, the pause of 2 s, and
        // the first gap of the second burst.
        Assert.Equal(
            [0.25f, 0.25f, 0.25f, 2, 0.25f],
            VolleyGaps(app, helicopter, controller.BulletsHolder, 6, apart: 0.1f)
        );
    }
}
