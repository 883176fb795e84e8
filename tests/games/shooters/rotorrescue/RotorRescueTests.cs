namespace Lumora.Games.Shooters.RotorRescue;

public sealed class RotorRescueTests
{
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
        app.Press(app.ToScreen(Vector2.Zero)).Wait(4.5f);
        Assert.True(controller.StartFire, "not started");
        Assert.True(controller.EnemyCount > 0, $"no enemy {controller.EnemyPools[1].Count} {controller.EnemyAmount}");
        Assert.True(
            helicopter.Node.Position.Y is > Helicopter.Ceiling - 1 and < Helicopter.Ceiling + 0.5f,
            $"at {helicopter.Node.Position.Y}"
        );
    }

    [Fact]
    public void An_enemy_bullet_takes_ten_hit_points_and_a_parachutist_gives_ten_back()
    {
        using var app = new TestApp();
        var (controller, helicopter) = Start(app);
        var mine = Scenes
            .Active.Roots.SelectMany(root => root.Tree())
            .First(node => node.Name.StartsWith("MineEBullet"));
        mine.Active = true;
        mine.Position = helicopter.Node.Position;
        app.Step(2);
        Assert.Equal(390, helicopter.HitPoints);
        controller.Parachutist.Active = true;
        controller.Parachutist.Position = helicopter.Node.Position;
        app.Step(2);
        Assert.Equal(400, helicopter.HitPoints);
        Assert.Equal(1, controller.ParachutistAmount);
    }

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
        var shown = Scenes
            .Find("Hangar")!
            .Tree()
            .Count(node => node.Active && node.Get<Image>()?.Sprite == RotorRescueArt.Drone);
        Assert.Equal(two ? 2 : 1, shown);
    }

    [Fact]
    public void A_coin_burst_fills_itself_from_the_pool_and_grows_it()
    {
        using var app = new TestApp();
        var (controller, _) = Start(app);
        controller.SpawnBounty(3, Vector3.Zero);
        Assert.Equal(3, controller.CoinPool.Count(coin => coin.Active));
        controller.SpawnBounty(0, Vector3.Zero);
        Assert.Equal(3, controller.CoinPool.Count);
    }

    [Fact]
    public void A_spawn_attempt_on_a_full_pool_only_grows_it()
    {
        using var app = new TestApp();
        var (controller, _) = Start(app);
        Assert.True(controller.SpawnAttempt(0));
        Assert.False(controller.SpawnAttempt(0));
        Assert.Equal(2, controller.EnemyPools[0].Count);
        Assert.Equal(1, controller.EnemyAmount);
        Assert.True(controller.SpawnAttempt(0));
    }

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
        controller.UpdateCoin();
        helicopter.HitPoints = 1;
        helicopter.Dead = true;
        var ui = app.Find<RotorRescueUI>();
        ui.GameOver();
        ui.GameOver();
        Assert.Equal(5, Prefs.GetFloat(RotorRescueKeys.Coin));
        Assert.Equal(0, Prefs.GetInt("coin"));
    }

    [Fact]
    public void Victory_stores_the_medals_it_earned()
    {
        using var app = new TestApp();
        var (controller, _) = Start(app);
        for (var i = 0; i < 5; i++)
            controller.Rescue();
        controller.Victory();
        app.Wait(2.5f);
        Assert.True(controller.GameOver);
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
        Prefs.SetInt(RotorRescueKeys.LevelChoice, level - 1);
        var (controller, helicopter) = Start(app);
        app.Tap(app.ToScreen(Vector2.Zero));
        var bossesDown = 0;
        for (var step = 0; step < 60 * 60 * 5 && !controller.Win; step++)
        {
            helicopter.HitPoints = 10000;
            app.Step(10);
            foreach (var boss in new[] { controller.NormalBoss, controller.NormalBoss2 }.Where(boss => boss.Active))
            {
                controller.EnemyDestroyed("Boss", 20);
                boss.Active = false;
                bossesDown++;
            }
            if (controller.BigBoss.Active)
                controller.EnemyDestroyed("Big Boss", 50);
        }
        Assert.True(controller.Win);
        Assert.Equal(level == 5 ? 2 : 4, bossesDown);
    }
}
