/*
 * Checks the rules of the alien shooter one by one: the wall, winning and losing, coins, weapons
 * and their medals, the shop and the stored save. Most tests go through the Play helper, which
 * opens the gameplay on level 2, where an unclosed tutorial holds the waves back, and then call
 * the controller or the panels directly, so nothing else interferes. Prefs link the scenes: set-up
 * code writes them before a scene opens, and the results are read from them afterwards. Timed
 * rules are checked just before and just after their moment.
 */
namespace Lumora.Games.Shooters.AlienDefence;

public sealed class AlienDefenceTests
{
    /// <summary>
    /// An odd count has one bullet straight ahead and then pairs a whole step apart; an even count
    /// starts half a step to either side. With a step of 10, three give 0, 10, −10 and four give 5,
    /// −5, 15, −15.
    /// </summary>
    [Theory]
    [InlineData(0, new float[0])]
    [InlineData(1, new[] { 0f })]
    [InlineData(2, new[] { 5f, -5f })]
    [InlineData(3, new[] { 0f, 10f, -10f })]
    [InlineData(4, new[] { 5f, -5f, 15f, -15f })]
    public void A_shot_spreads_its_bullets_pair_by_pair_about_the_muzzle(int bullets, float[] angles)
    {
        using var app = new TestApp();
        var player = Play(app).Find<Defender>();
        player.BulletNumberPerShoot = bullets;
        player.BulletAngleOffset = 10;
        player.Shoot();
        // The order is compared as well as the angles, so each pair must come with its positive
        // side first.
        Assert.Equal(angles, player.BulletsList.Select(bullet => MathF.Round(Signed(bullet.Angle), 2)));
    }

    [Fact]
    public void The_wall_cracks_at_65_and_30_and_falls_once_and_a_kill_after_its_fall_wins_nothing()
    {
        using var app = new TestApp();
        var controller = Play(app).Find<GameController>();
        // From 100 points the hits leave 65, then 30; the third would leave −10, but the wall
        // stops at 0.
        controller.DamageWall(35);
        Assert.Same(AlienDefenceArt.WallDamaged, controller.WallSprite.Sprite);
        controller.DamageWall(35);
        Assert.Same(AlienDefenceArt.WallBroken, controller.WallSprite.Sprite);
        controller.DamageWall(40);
        // A hit on a wall that has already fallen must change nothing.
        controller.DamageWall(5);
        Assert.True(controller.Lost);
        Assert.Equal(0, controller.WallHitPoints);
        Assert.Equal("0", app.Find<UIManager>().WallHitPointsText.Text);

        // The level's waves have not begun, so this kill would end it.
        controller.CheckTotalEnemies();
        Assert.False(controller.Win);
        // Level 2 is still the stored level, since a lost level does not move the player on.
        Assert.Equal(2, Prefs.GetInt(AlienDefenceConstants.Level));
        Assert.Equal(1, Prefs.GetInt(AlienDefenceConstants.Medals1));
        app.WaitForText("击败", seconds: 2);
    }

    /// <summary>
    /// Both limits are inclusive: 34 damage leaves 66 and no crack, 35 leaves 65 and the first
    /// cracks, 69 leaves 31, and 70 leaves 30 and the breaks.
    /// </summary>
    [Theory]
    [InlineData(34, "intact")]
    [InlineData(35, "damaged")]
    [InlineData(69, "damaged")]
    [InlineData(70, "broken")]
    public void The_wall_shows_its_damage_from_65_and_its_breaks_from_30(int damage, string shown)
    {
        using var app = new TestApp();
        var controller = Play(app).Find<GameController>();
        // Read before the hit, as the picture to expect when the damage is too small to show.
        var intact = controller.WallSprite.Sprite;
        controller.DamageWall(damage);
        var expected = shown switch
        {
            "damaged" => AlienDefenceArt.WallDamaged,
            "broken" => AlienDefenceArt.WallBroken,
            _ => intact,
        };
        Assert.Same(expected, controller.WallSprite.Sprite);
    }

    [Fact]
    public void A_medal_notice_shows_for_2_5_s_and_the_result_board_comes_a_second_after_the_level_ends()
    {
        using var app = new TestApp();
        var ui = Play(app).Find<UIManager>();
        ui.GetMedal(2);
        // Looking at 2.4 s and again at 2.6 s brackets the notice's 2.5 s; 0.9 s and 1.1 s do the
        // same for the board's one second.
        app.Wait(2.4f);
        Assert.True(ui.MedalsArray[2].Active);
        app.Wait(0.2f);
        Assert.False(ui.MedalsArray[2].Active);
        ui.PrepareShowEndGameNotify(true);
        app.Wait(0.9f);
        Assert.False(ui.ResultBoard.Active);
        app.Wait(0.2f);
        Assert.True(ui.ResultBoard.Active);
    }

    [Fact]
    public void A_ship_enters_half_its_width_beyond_the_right_edge_and_other_aliens_a_whole_width()
    {
        using var app = new TestApp();
        var controller = Play(app).Find<GameController>();
        controller.GetEnemies(EnemyType.Ship);
        controller.GetEnemies(EnemyType.NormalOnGround);
        var camera = Camera.Main!;
        // The screen's far corner turned into world units gives the right edge of the view.
        var right = camera.ScreenToWorld(camera.ScreenRect.Max).X;
        var ship = controller.EnemyList(EnemyType.Ship)[0].Get<EnemyShip>()!;
        var alien = controller.EnemyList(EnemyType.NormalOnGround)[0].Get<RangedEnemy>()!;
        // For an edge at 9 and sprites 2 wide, a ship would start at 10 and another alien at 11.
        Assert.Equal(right + ship.SpriteRender.Bounds.Size.X / 2, ship.StartPointAxisX, 3);
        Assert.Equal(right + alien.SpriteRender.Bounds.Size.X, alien.StartPointAxisX, 3);
    }

    [Fact]
    public void A_won_level_stores_the_next_and_is_not_lost_to_a_late_hit()
    {
        using var app = new TestApp();
        var controller = Play(app).Find<GameController>();
        // With no waves begun, one counted kill is enough to end the level as won.
        controller.CheckTotalEnemies();
        Assert.True(controller.Win);
        Assert.Equal(3, Prefs.GetInt(AlienDefenceConstants.Level));
        // This would bring down the wall several times over, but once the level is won the wall
        // takes no more damage.
        controller.DamageWall(500);
        Assert.False(controller.Lost);
        Assert.Equal(100, controller.WallHitPoints);
        app.WaitForText("获胜", seconds: 2);
    }

    /// <summary>
    /// The limit is exclusive: 31 coins won still add ten to the stored 100, but 30 add nothing.
    /// The amount kept does not grow with the winnings, as 45 also gives 110.
    /// </summary>
    [Theory]
    [InlineData(45, 110)]
    [InlineData(31, 110)]
    [InlineData(30, 100)]
    public void Leaving_a_lost_visit_keeps_ten_coins_only_when_more_than_thirty_were_won(int won, float kept)
    {
        using var app = new TestApp();
        var controller = Play(app, () => Prefs.SetFloat(AlienDefenceConstants.Coin, 100)).Find<GameController>();
        controller.CurrentCoin += won;
        // Takes the whole wall at once, so the visit is lost before it is left.
        controller.DamageWall(100);
        app.Find<UIManager>().BackToMenu(1);
        app.WaitForScene(AlienDefenceConstants.MenuScene);
        Assert.Equal(kept, Prefs.GetFloat(AlienDefenceConstants.Coin));
        // Leaving with the argument 1 brings the menu up with its shop already open.
        Assert.True(app.Find<Menu>().Shop.Active);
    }

    [Fact]
    public void Playing_on_after_a_win_keeps_the_visits_coins_and_counts()
    {
        using var app = new TestApp();
        var controller = Play(app).Find<GameController>();
        // Set before the win, so that the stored total can be told from any smaller reward.
        controller.CurrentCoin = 77;
        controller.CheckTotalEnemies();
        app.WaitForText("获胜", seconds: 2).TapTo("再战", AlienDefenceConstants.GamePlay);
        Assert.Equal(77, Prefs.GetFloat(AlienDefenceConstants.Coin));
        // The one kill counted above is kept too, although the scene has been loaded anew.
        Assert.Equal(1, Prefs.GetInt(AlienDefenceConstants.EnemiesDead));
        Assert.Equal(3, app.Find<GameController>().CurrentLevel);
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
                Prefs.SetInt(AlienDefenceConstants.MissileUpgradeUnlock, 1);
                Prefs.SetInt(AlienDefenceConstants.MissileUpgrade, level);
                // Starting at 27, three rockets reach the medal's 30 exactly, while five would
                // make 32 and show whether the count stops at 30.
                Prefs.SetInt(AlienDefenceConstants.MissilesUsed, 27);
            }
        );
        var controller = app.Find<GameController>();
        app.Find<UIManager>().MissileAttack();
        Assert.Equal(Math.Min(27 + rockets, 30), controller.MissilesUsed);
        // Only active human rockets are counted, since the scene also keeps bullets that are put
        // away.
        Assert.Equal(
            rockets,
            Scenes.FindAll<Bullet>().Count(rocket => rocket.BulletType == Bullet.Kind.HumanRocket && rocket.Node.Active)
        );
        Assert.Equal(1, Prefs.GetInt(AlienDefenceConstants.Medals10));
        Assert.True(app.Find<UIManager>().MissileCoolingDown);
    }

    [Fact]
    public void The_tenth_grenade_of_the_stored_count_wins_its_medal_and_the_button_then_cools_down()
    {
        using var app = new TestApp();
        Play(
            app,
            () =>
            {
                Prefs.SetInt(AlienDefenceConstants.GrenadeUpgradeUnlock, 1);
                // Nine are stored, so a single throw makes the tenth.
                Prefs.SetInt(AlienDefenceConstants.GrenadesUsed, 9);
            }
        );
        var ui = app.Find<UIManager>();
        ui.GrenadeAttack();
        Assert.Equal(1, Prefs.GetInt(AlienDefenceConstants.Medals9));
        Assert.True(ui.GrenadeCoolingDown);
        // The wait follows the button's own cooldown, with 0.2 s to spare, so it still holds if
        // that time is changed.
        app.Wait(ui.GrenadeTimeCoolDown + 0.2f);
        Assert.False(ui.GrenadeCoolingDown);
        Assert.Equal(10, ui.GrenadeUsed);
    }

    [Theory]
    [InlineData(3, AlienDefenceConstants.MissileUpgradeUnlock)]
    [InlineData(6, AlienDefenceConstants.HelperUpgradeUnlock)]
    [InlineData(10, AlienDefenceConstants.GrenadeUpgradeUnlock)]
    public void A_tutorial_unlocks_its_weapon_at_once_and_closing_it_starts_the_level(int level, string key)
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly(AlienDefenceConstants.GamePlay, () => Prefs.SetInt(AlienDefenceConstants.Level, level))
            .Wait(0.3f);
        // The unlock is stored while the tutorial is still open, so it does not depend on the
        // player closing it.
        Assert.Equal(1, Prefs.GetInt(key));
        var controller = app.Find<GameController>();
        // The helper appears only on the level that unlocks it; at levels 3 and 10 the store here
        // has no helper unlock.
        Assert.Equal(level == 6, controller.Helper.Active);
        // The waves wait for the tutorial's button, and begin within one step of its tap.
        Assert.False(controller.IsSpawningEnemies);
        app.Tap("开始").Step();
        Assert.True(controller.IsSpawningEnemies);
    }

    [Fact]
    public void The_shop_buys_to_the_top_refuses_what_cannot_be_paid_and_refunds_on_reset()
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly(
                AlienDefenceConstants.MenuScene,
                () =>
                {
                    Prefs.SetFloat(AlienDefenceConstants.Coin, 5000);
                    Prefs.SetFloat(AlienDefenceConstants.Score, 100);
                }
            )
            .Wait(0.2f);
        var menu = app.Find<Menu>();
        menu.GoToShop();
        var player = menu.Tracks[0];
        menu.UpgradeHighlight(player.Border);
        // Six purchases reach the top level and the seventh must be refused, taking no coins.
        for (var level = 0; level < 7; level++)
            menu.Buy();
        Assert.Equal(6, player.Level);
        // The coins spent are the sum of the track's six prices, which also shows that the seventh
        // try cost nothing.
        Assert.Equal(5000 - Menu.Prices[0].Sum(), Prefs.GetFloat(AlienDefenceConstants.Coin));
        Assert.False(menu.BuyButton.Active);
        Assert.Equal(("-", ""), (menu.CostText.Text, menu.NextPower.Text));
        Assert.True(player.Marks[^1].Active);

        // A locked track is not selected.
        menu.UpgradeHighlight(menu.Tracks[1].Border);
        // The helper has not been unlocked in this save, so the earlier choice stays and later
        // purchases still go to the player's track.
        Assert.Same(player, menu.Selected);

        menu.ResetAllUpgrade();
        Assert.Equal(0, player.Level);
        // The refund is complete: every coin spent on the six levels comes back.
        Assert.Equal(5000, Prefs.GetFloat(AlienDefenceConstants.Coin));
        Assert.All(player.Marks, mark => Assert.False(mark.Active));

        // Ten coins are less than the first price, so buying must change neither the level nor the
        // purse.
        Prefs.SetFloat(AlienDefenceConstants.Coin, 10);
        menu.Buy();
        Assert.Equal((0, 10f), (player.Level, Prefs.GetFloat(AlienDefenceConstants.Coin)));
    }

    /// <summary>How long the arm that the lookup finds first raised stays up, or -1 when none rose in time.</summary>
    private static float ArmRaisedFor(TestApp app, Func<Animator?> raisedArm, float within)
    {
        // Time is summed from the frames stepped; a raised time of −1 means that no raised arm has
        // been seen yet.
        var (now, raised) = (0f, -1f);
        Animator? arm = null;
        while (now < within)
        {
            app.Step();
            now += Time.DeltaTime;
            // The first arm found is kept, so another alien raising its own arm later cannot
            // disturb the measure.
            arm ??= raisedArm();
            if (arm is null)
                continue;
            // The first sight of the arm sets the start, and the first later frame without the
            // attack flag gives the result: up at 1.00 s and down at 1.25 s returns 0.25.
            if (raised < 0)
                raised = now;
            else if (!arm.GetBool(ArmPose.Attack))
                return now - raised;
        }
        // An arm that rose but was not lowered before the time ran out also ends here.
        return -1;
    }

    [Fact]
    public void An_alien_lowers_its_arm_a_quarter_second_after_a_shot()
    {
        using var app = new TestApp();
        // The set-up runs after the helper has written level 2, so level 4 replaces it; there the
        // waves come without a tutorial to close.
        Play(app, () => Prefs.SetInt(AlienDefenceConstants.Level, 4));
        var up = ArmRaisedFor(
            app,
            () =>
                app.FindAll<ArmedAlien>()
                    .Select(alien => alien.ArmAnimator)
                    .FirstOrDefault(arm => arm.GetBool(ArmPose.Attack)),
            within: 60
        );
        // The arm is looked at once a frame, so the measured time can be off by about a frame; the
        // tolerance allows for that.
        Assert.Equal(0.25f, up, 0.02f);
    }

    [Fact]
    public void The_defender_and_the_turret_lower_their_arms_a_quarter_second_after_a_shot()
    {
        using var app = new TestApp();
        Play(
            app,
            () =>
            {
                Prefs.SetInt(AlienDefenceConstants.Level, 4);
                // Puts the turret in the scene, which the second half of the test needs.
                Prefs.SetInt(AlienDefenceConstants.HelperUpgradeUnlock, 1);
            }
        );
        var defender = app.Find<Defender>();
        // The press is held while the arm is timed, because the defender shoots for as long as the
        // player aims.
        app.Press(app.ToScreen(new Vector2(2, 1)));
        var up = ArmRaisedFor(app, () => defender.ArmAnimator.GetBool(ArmPose.Attack) ? defender.ArmAnimator : null, 3);
        app.Release();
        Assert.Equal(0.25f, up, 0.02f);
        var turret = app.Find<Turret>();
        // No press drives the turret, so it gets 60 s instead of 3 to find something to shoot at.
        up = ArmRaisedFor(app, () => turret.ArmAnimator.GetBool(ArmPose.Attack) ? turret.ArmAnimator : null, 60);
        Assert.Equal(0.25f, up, 0.02f);
    }

    [Fact]
    public void A_coin_left_lying_goes_after_five_seconds()
    {
        using var app = new TestApp();
        var controller = Play(app).Find<GameController>();
        controller.SpawnCoin(1, new(0, 0, 0));
        // Single also proves that no other coin is about; the waves are held back on level 2, so
        // none can drop from an alien.
        var coin = app.FindAll<Coin>().Single();
        // Held where it fell, so that only its time sends it away.
        coin.Rigid2D.GravityScale = 0;
        coin.Rigid2D.Velocity = Vector2.Zero;
        app.Wait(4.9f);
        Assert.True(coin.Node.Active);
        app.Wait(0.2f);
        Assert.False(coin.Node.Active);
    }

    /// <summary>
    /// Level 5 leaves the damage at 150 and level 6 makes it 350, while both send five rockets.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 200)]
    public void Only_the_top_missile_level_gives_each_rocket_200_more_damage(int level, int more)
    {
        using var app = new TestApp();
        Play(
            app,
            () =>
            {
                Prefs.SetInt(AlienDefenceConstants.MissileUpgradeUnlock, 1);
                Prefs.SetInt(AlienDefenceConstants.MissileUpgrade, level);
            }
        );
        app.Find<UIManager>().MissileAttack();
        // The list is fixed here, so the same five rockets can still be checked after they are put
        // away.
        var rockets = Scenes.FindAll<Bullet>().Where(rocket => rocket.BulletType == Bullet.Kind.HumanRocket).ToList();
        Assert.Equal(5, rockets.Count);
        // The scene's rockets start with 150, and go back to it when they are next put away.
        Assert.All(rockets, rocket => Assert.Equal(150 + more, rocket.Damage));
        // Rockets are used again, so the extra must go when one is put away; if it stayed, the
        // next rain would start from 350.
        foreach (var rocket in rockets)
            rocket.Node.Active = false;
        Assert.All(rockets, rocket => Assert.Equal(150, rocket.Damage));
    }

    /// <summary>
    /// One row for each track. The text at index n is what the shop shows at level n, naming what
    /// level n + 1 brings.
    /// </summary>
    public static TheoryData<int, string[]> NextPowers =>
        new()
        {
            { 0, ["攻击的速度增加", "攻击的速度增加", "两发子弹", "攻击的速度增加", "三发子弹", "攻击的速度增加"] },
            {
                1,
                ["攻击的速度增加", "攻击的速度增加", "两发子弹", "攻击的速度增加", "攻击的速度增加", "攻击的速度增加"]
            },
            { 2, ["提高加载速度", "提高加载速度", "添加两个导弹", "提高加载速度", "提高加载速度", "增加伤害"] },
            { 3, ["提高加载速度", "一个反弹", "提高加载速度", "提高加载速度", "两次弹球", "三个反射"] },
        };

    [Theory]
    [MemberData(nameof(NextPowers))]
    public void The_shop_names_what_each_next_level_of_a_track_brings(int track, string[] powers)
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly(
                AlienDefenceConstants.MenuScene,
                () =>
                {
                    Prefs.SetFloat(AlienDefenceConstants.Coin, 5000);
                    // The tracks after the first can be selected only once their weapons are
                    // unlocked.
                    Prefs.SetInt(AlienDefenceConstants.HelperUpgradeUnlock, 1);
                    Prefs.SetInt(AlienDefenceConstants.MissileUpgradeUnlock, 1);
                    Prefs.SetInt(AlienDefenceConstants.GrenadeUpgradeUnlock, 1);
                }
            )
            .Wait(0.2f);
        var menu = app.Find<Menu>();
        menu.GoToShop();
        menu.UpgradeHighlight(menu.Tracks[track].Border);
        // The first text is read before anything is bought. Five purchases then give the other
        // five; a sixth would reach the top, where the text is empty.
        List<string> shown = [menu.NextPower.Text];
        for (var level = 1; level < 6; level++)
        {
            menu.Buy();
            shown.Add(menu.NextPower.Text);
        }
        Assert.Equal(powers, shown);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.6f, false)]
    public void A_press_picks_up_a_coin_within_0_55_of_the_aim(float gap, bool picked)
    {
        using var app = new TestApp();
        var controller = Play(app, () => Prefs.SetInt(AlienDefenceConstants.Level, 4)).Find<GameController>();
        var aim = new Vector2(2, 1);
        // The coin appears three units from the aim, out of reach, and is moved to the tested gap
        // only afterwards.
        controller.SpawnCoin(1, new(aim + new Vector2(3, 0), 0));
        var coin = app.Find<Coin>();
        // The gap is between the aim and the coin's edge; the coin is held there against its fall.
        var at = aim + new Vector2(coin.Node.Get<CircleCollider2D>()!.Radius + gap, 0);
        // Position and speed are set again before each step, so the coin can fall for no more than
        // one frame.
        void Hold()
        {
            coin.Rigid2D.Position = at;
            coin.Rigid2D.Velocity = Vector2.Zero;
            app.Step();
        }
        // One step before the press puts the coin in its place, so that the press does not meet it
        // where it was spawned.
        Hold();
        app.Press(app.ToScreen(aim));
        // Holding stops as soon as the coin moves off, and six frames without that count as not
        // picked up.
        for (var frame = 0; frame < 6 && !coin.IsMoving; frame++)
            Hold();
        app.Release();
        Assert.Equal(picked, coin.IsMoving);
    }

    [Fact]
    public void Coins_jump_up_4_to_7_and_aside_0_75_to_2_and_one_caught_credits_two()
    {
        using var app = new TestApp();
        var controller = Play(app).Find<GameController>();
        controller.SpawnCoin(60, new(0, 0, 0));
        var coins = app.FindAll<Coin>();
        Assert.Equal(60, coins.Count);
        // The speeds are read before any step, while gravity has not yet changed them.
        var velocities = coins.Select(coin => coin.Rigid2D.Velocity).ToList();
        Assert.All(velocities, velocity => Assert.InRange(velocity.Y, 4, 7));
        // Coins go to either side, so the sideways speed is compared without its sign.
        Assert.All(velocities, velocity => Assert.InRange(MathF.Abs(velocity.X), 0.75f, 2));
        // Of sixty draws, some come near each end.
        Assert.Contains(velocities, velocity => MathF.Abs(velocity.X) > 1.8f);
        Assert.Contains(velocities, velocity => MathF.Abs(velocity.X) < 0.95f);
        Assert.Contains(velocities, velocity => velocity.Y > 6.7f);
        Assert.Contains(velocities, velocity => velocity.Y < 4.5f);
        var before = controller.CurrentCoin;
        // Only this coin is sent off, so the rise of two is the worth of one coin and not of
        // several.
        coins[0].PrepareToMove();
        app.Wait(0.6f);
        Assert.Equal(before + 2, controller.CurrentCoin);
    }

    [Fact]
    public void A_first_start_goes_straight_to_play_and_a_stored_level_of_100_wipes_the_save()
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly(
                AlienDefenceConstants.MenuScene,
                () =>
                {
                    Prefs.SetInt(AlienDefenceConstants.Level, AlienDefenceConstants.WipeLevel);
                    Prefs.SetFloat(AlienDefenceConstants.Coin, 300);
                    Prefs.SetInt(AlienDefenceConstants.Medals1, 1);
                }
            )
            .Wait(0.2f);
        // Opening the menu is enough to wipe the save; nothing has been tapped yet.
        Assert.False(Prefs.Has(AlienDefenceConstants.Coin));
        Assert.False(Prefs.Has(AlienDefenceConstants.Medals1));
        // With the save gone this is a first start again, and the button leads directly into the
        // gameplay.
        app.TapTo("开始", AlienDefenceConstants.GamePlay);
    }

    [Fact]
    public void Earned_medals_show_in_full_and_clearing_the_save_dims_every_medal_to_100_of_255()
    {
        using var app = new TestApp();
        app.Arrive()
            .OpenDirectly(
                AlienDefenceConstants.MenuScene,
                () =>
                {
                    Prefs.SetInt(AlienDefenceConstants.Level, 2);
                    Prefs.SetInt(AlienDefenceConstants.Medals1, 1);
                    Prefs.SetInt(AlienDefenceConstants.Medals7, 1);
                }
            )
            .Wait(0.2f);
        var medals = app.Find<Menu>().MedalsArray;
        // Medals are numbered from 1 in the store but from 0 in the list, so medals 1 and 7 are at
        // 0 and 6.
        var earned = new[] { 0, 6 };
        for (var index = 0; index < medals.Count; index++)
            Assert.Equal(earned.Contains(index), medals[index].Color == new Color(1, 1, 1, 1));
        // The first tap asks for confirmation and the second one clears.
        app.Tap("清除存档").Tap("清除");
        // The two medals earned before are included, so their full colour must go as well.
        Assert.All(medals, medal => Assert.Equal(new Color(1, 1, 1, 100f / 255), medal.Color));
    }

    /// <summary>Opens the gameplay on level 2, whose tutorial holds its waves back.</summary>
    private static TestApp Play(TestApp app, Action? setUp = null) =>
        app.Arrive()
            .OpenDirectly(
                AlienDefenceConstants.GamePlay,
                () =>
                {
                    // Written before the caller's set-up, so that a test can put another level in
                    // its place.
                    Prefs.SetInt(AlienDefenceConstants.Level, 2);
                    setUp?.Invoke();
                }
            )
            .Wait(0.2f);

    /// <summary>
    /// Brings angles above 180 to their negative form, so 355 becomes −5, while 180 itself stays as
    /// it is.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
}
