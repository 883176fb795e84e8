namespace Lumora.Games.Shooters.AlienDefence;

public sealed class AlienDefenceTests
{
    [Theory]
    [InlineData(0, new float[0])]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { 5f, -5f })]
    [InlineData(3, new[] { 0f, 10f, -10f })]
    [InlineData(4, new[] { 5f, -5f, 15f, -15f })]
    public void A_shot_spreads_its_bullets_pair_by_pair_about_the_muzzle(int bullets, float[] angles)
    {
        using var app = new TestApp();
        var player = Play(app).Find<ADPlayer>();
        player.bulletNumberPerShoot = bullets;
        player.bulletAngleOffset = 10;
        player.Shoot();
        Assert.Equal(angles, player.bulletsList.Select(bullet => MathF.Round(Signed(bullet.Angle), 2)));
    }

    [Fact]
    public void The_wall_cracks_at_65_and_30_and_falls_once_and_a_kill_after_its_fall_wins_nothing()
    {
        using var app = new TestApp();
        var controller = Play(app).Find<ADGameController>();
        controller.DecreaseWallHP(35);
        Assert.Same(AlienDefenceArt.WallDamaged, controller.wallSprite.Sprite);
        controller.DecreaseWallHP(35);
        Assert.Same(AlienDefenceArt.WallBroken, controller.wallSprite.Sprite);
        controller.DecreaseWallHP(40);
        controller.DecreaseWallHP(5);
        Assert.True(controller.Lost);
        Assert.Equal(0, controller.wallHP);
        Assert.Equal("0", app.Find<ADUIManager>().wallHPTxt.Text);

        // The level's waves have not begun, so this kill would end it.
        controller.CheckTotalEnemies();
        Assert.False(controller.Win);
        Assert.Equal(2, Prefs.GetInt(ADConstants.LEVEL));
        Assert.Equal(1, Prefs.GetInt(ADConstants.MEDALS_1));
        app.WaitForText("击败", seconds: 2);
    }

    [Fact]
    public void A_won_level_stores_the_next_and_is_not_lost_to_a_late_hit()
    {
        using var app = new TestApp();
        var controller = Play(app).Find<ADGameController>();
        controller.CheckTotalEnemies();
        Assert.True(controller.Win);
        Assert.Equal(3, Prefs.GetInt(ADConstants.LEVEL));
        controller.DecreaseWallHP(500);
        Assert.False(controller.Lost);
        Assert.Equal(100, controller.wallHP);
        app.WaitForText("获胜", seconds: 2);
    }

    [Theory]
    [InlineData(45, 110)]
    [InlineData(30, 100)]
    public void Leaving_a_lost_visit_keeps_ten_coins_only_when_more_than_thirty_were_won(int won, float kept)
    {
        using var app = new TestApp();
        var controller = Play(app, () => Prefs.SetFloat(ADConstants.COIN, 100)).Find<ADGameController>();
        controller.CurrentCoin += won;
        controller.DecreaseWallHP(100);
        app.Find<ADUIManager>().BackToMenu(1);
        app.WaitForScene(ADConstants.MENU);
        Assert.Equal(kept, Prefs.GetFloat(ADConstants.COIN));
        Assert.True(app.Find<ADMenu>().shop.Active);
    }

    [Fact]
    public void Playing_on_after_a_win_keeps_the_visits_coins_and_counts()
    {
        using var app = new TestApp();
        var controller = Play(app).Find<ADGameController>();
        controller.CurrentCoin = 77;
        controller.CheckTotalEnemies();
        app.WaitForText("获胜", seconds: 2).TapTo("再战", ADConstants.GamePlay);
        Assert.Equal(77, Prefs.GetFloat(ADConstants.COIN));
        Assert.Equal(1, Prefs.GetInt(ADConstants.ENEMIES_DEAD));
        Assert.Equal(3, app.Find<ADGameController>().currentLevel);
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    public void Each_rocket_of_a_rain_counts_once_towards_the_missile_medal_and_counting_stops_with_it(
        int level,
        int rockets
    )
    {
        using var app = new TestApp();
        Play(
            app,
            () =>
            {
                Prefs.SetInt(ADConstants.MISSILE_UPGRADE_UNLOCK, 1);
                Prefs.SetInt(ADConstants.MISSILE_UPGRADE, level);
                Prefs.SetInt(ADConstants.MISSILES_USED, 27);
            }
        );
        var controller = app.Find<ADGameController>();
        app.Find<ADUIManager>().MissileAttack();
        Assert.Equal(Math.Min(27 + rockets, 30), controller.MissilesUsed);
        Assert.Equal(
            rockets,
            Scenes
                .FindAll<ADBullet>()
                .Count(rocket => rocket.bulletType == ADBullet.Bulletype.HUMAN_ROCKET && rocket.Node.Active)
        );
        Assert.Equal(1, Prefs.GetInt(ADConstants.MEDALS_10));
        Assert.True(app.Find<ADUIManager>().missileCoolingDown);
    }

    [Fact]
    public void The_tenth_grenade_of_the_stored_count_wins_its_medal_and_the_button_then_cools_down()
    {
        using var app = new TestApp();
        Play(
            app,
            () =>
            {
                Prefs.SetInt(ADConstants.GRENADE_UPGRADE_UNLOCK, 1);
                Prefs.SetInt(ADConstants.GRENADES_USED, 9);
            }
        );
        var ui = app.Find<ADUIManager>();
        ui.GrenadeAttack();
        Assert.Equal(1, Prefs.GetInt(ADConstants.MEDALS_9));
        Assert.True(ui.grenadeCoolingDown);
        app.Wait(ui.grenadeTimeCoolDown + 0.2f);
        Assert.False(ui.grenadeCoolingDown);
        Assert.Equal(10, ui.grenadeUsed);
    }

    [Theory]
    [InlineData(3, ADConstants.MISSILE_UPGRADE_UNLOCK)]
    [InlineData(6, ADConstants.HELPER_UPGRADE_UNLOCK)]
    [InlineData(10, ADConstants.GRENADE_UPGRADE_UNLOCK)]
    public void A_tutorial_unlocks_its_weapon_at_once_and_closing_it_starts_the_level(int level, string key)
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ADConstants.GamePlay, () => Prefs.SetInt(ADConstants.LEVEL, level)).Wait(0.3f);
        Assert.Equal(1, Prefs.GetInt(key));
        var controller = app.Find<ADGameController>();
        Assert.Equal(level == 6, controller.helper.Active);
        Assert.False(controller.isSpawningEnemies);
        app.Tap("开始").Step();
        Assert.True(controller.isSpawningEnemies);
    }

    [Fact]
    public void The_shop_buys_to_the_top_refuses_what_cannot_be_paid_and_refunds_on_reset()
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly(
                ADConstants.MENU,
                () =>
                {
                    Prefs.SetFloat(ADConstants.COIN, 5000);
                    Prefs.SetFloat(ADConstants.SCORE, 100);
                }
            )
            .Wait(0.2f);
        var menu = app.Find<ADMenu>();
        menu.GoToShop();
        var player = menu.Tracks[0];
        menu.UpgradeHighlight(player.Border);
        for (var level = 0; level < 7; level++)
            menu.Buy();
        Assert.Equal(ADConstants.TopUpgrade, player.Level);
        Assert.Equal(5000 - ADMenu.Prices[0].Sum(), Prefs.GetFloat(ADConstants.COIN));
        Assert.False(menu.buyButton.Active);
        Assert.Equal(("-", ""), (menu.costTxt.Text, menu.nextPower.Text));
        Assert.True(player.Marks[^1].Active);

        // A locked track is not selected.
        menu.UpgradeHighlight(menu.Tracks[1].Border);
        Assert.Same(player, menu.Selected);

        menu.ResetAllUpgrade();
        Assert.Equal(0, player.Level);
        Assert.Equal(5000, Prefs.GetFloat(ADConstants.COIN));
        Assert.All(player.Marks, mark => Assert.False(mark.Active));

        Prefs.SetFloat(ADConstants.COIN, 10);
        menu.Buy();
        Assert.Equal((0, 10f), (player.Level, Prefs.GetFloat(ADConstants.COIN)));
    }

    [Fact]
    public void A_first_start_goes_straight_to_play_and_a_stored_level_of_100_wipes_the_save()
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly(
                ADConstants.MENU,
                () =>
                {
                    Prefs.SetInt(ADConstants.LEVEL, ADConstants.WipeLevel);
                    Prefs.SetFloat(ADConstants.COIN, 300);
                    Prefs.SetInt(ADConstants.MEDALS_1, 1);
                }
            )
            .Wait(0.2f);
        Assert.False(Prefs.Has(ADConstants.COIN));
        Assert.False(Prefs.Has(ADConstants.MEDALS_1));
        app.TapTo("开始", ADConstants.GamePlay);
    }

    /// <summary>Opens the gameplay on level 2, whose tutorial holds its waves back.</summary>
    private static TestApp Play(TestApp app, Action? setUp = null) =>
        app.Arrive()
            .OpenDirectly(
                ADConstants.GamePlay,
                () =>
                {
                    Prefs.SetInt(ADConstants.LEVEL, 2);
                    setUp?.Invoke();
                }
            )
            .Wait(0.2f);

    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
