/*
 * Plays real matches of the arena duel and checks its rules for shots, shields, power-ups, the
 * opponent's decisions and the arena's edges against exact numbers. Each test opens its own
 * TestApp, starts a match of a named difficulty through ArenaDuelTests.Started and takes the
 * fighters from the manager it gets back. Many tests then disable one or both fighters, set
 * bodies, bullets or flags by hand and let a measured time pass, so that nothing else disturbs the
 * rule under test. After a body is moved, a step usually comes before its node's position is read.
 * The waits often stand just before and just after a limit, so changing a game constant means
 * changing them too.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

public sealed class ArenaDuelFightTests
{
    [Fact]
    public void A_press_fires_at_once_then_not_again_until_the_gun_is_ready()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        var player = manager.Player!;
        // Cooldown runs up from the last shot, so a value equal to FireRate means the gun is ready
        // as the match starts, and the first tap may fire.
        Assert.Equal(player.FireRate, player.Cooldown, 1);
        app.Tap(app.ToScreen(new Vector2(0, 3))).Wait(0.25f);
        Assert.Single(Bullets(ArenaDuelPlayer.FighterTag));
        // The second tap comes while the gun is still loading and must add nothing. Single wants
        // exactly one bullet, so the first must also still be in flight after both waits.
        app.Tap(app.ToScreen(new Vector2(0, -3))).Wait(0.25f);
        Assert.Single(Bullets(ArenaDuelPlayer.FighterTag));
        Assert.True(player.Body!.Velocity.X < 0, "The recoil did not push the fighter away from its aim");
    }

    [Fact]
    public void A_triple_shot_fans_three_bullets_thirty_degrees_apart()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        var player = manager.Player!;
        player.IsTripleShooting = true;
        // Calling the callback directly skips the tap and the cooldown, leaving only the spread to
        // measure around an aim of 0 degrees.
        player.TripleShotCallback(new Vector2(1, 0), player.FirePoint.Position2D);
        // Rounding takes off float noise, and sorting makes the order in which the bullets are
        // found irrelevant.
        var angles = Bullets(ArenaDuelPlayer.FighterTag)
            .Select(b => MathF.Round(b.Get<Body2D>()!.Velocity.Angle))
            .Order();
        Assert.Equal([-30f, 0, 30], angles);
    }

    [Fact]
    public void A_shield_takes_one_hit_and_comes_back_only_while_the_power_up_lasts()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        var player = manager.Player!;
        // The opponent and the random events are switched off so that no other hit can change the
        // health or the count of damage.
        manager.Enemy!.IsEnabled = false;
        app.Find<ArenaDuelRandomEvents>().StopEventsForTutorial();
        // IsGettingShield says the power-up lasts, HasShield that a shield is up now. The second
        // follows the first during updates, hence the two steps.
        player.IsGettingShield = true;
        app.Step(2);
        Assert.True(player.HasShield);
        var health = player.Health;
        player.TakeDamage(30);
        Assert.Equal(health, player.Health);
        Assert.Equal(0, app.Find<ArenaDuelScoreCounter>().DamageTaken);
        app.Wait(1.2f);
        Assert.True(player.HasShield);
        // The flag goes off before the hit, so this hit uses up the shield that came back and no
        // new one may follow. Only the third hit reaches the health, which ends exactly 30 lower.
        player.IsGettingShield = false;
        player.TakeDamage(30);
        app.Wait(1.2f);
        Assert.False(player.HasShield);
        player.TakeDamage(30);
        Assert.Equal(health - 30, player.Health);
    }

    [Fact]
    public void A_bounced_bullet_turns_neutral_and_hits_its_own_shooter()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        var (player, enemy) = (manager.Player!, manager.Enemy!);
        enemy.IsEnabled = false;
        app.Find<ArenaDuelRandomEvents>().BouncyBullets();
        // The fighter stands close to the left wall and fires left from 0.9 in front of himself,
        // so the bullet comes straight back at him.
        player.Body!.Position = new(-9, 0);
        app.Step();
        var health = player.Health;
        player.ShootCallback(new Vector2(-1, 0), player.Node.Position2D + new Vector2(-0.9f, 0));
        app.WaitUntil(() => player.Health < health, 3, "the bounced bullet");
        // No live bullet may carry his tag any more: the one that hit him had lost it at the
        // bounce.
        Assert.Empty(Bullets(ArenaDuelPlayer.FighterTag));
    }

    [Fact]
    public void A_bullet_breaks_a_random_wall_and_passes_the_power_up_zone()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        manager.Enemy!.IsEnabled = false;
        // The wall stands at x 4 and the bullet starts at x -3, with the power-up zone in the
        // middle between them.
        var wall = ArenaDuelClone.Make(ArenaDuelTemplates.RandomWall, manager.Node.Root, new(4, 0, 0));
        wall.LocalAngles = new(0, 0, 90);
        var bullet = ArenaDuelClone.Make(ArenaDuelCharacters.All[0].BulletPrefab, manager.Node.Root, new(-3, 0, 0));
        bullet.Tag = ArenaDuelPlayer.FighterTag;
        bullet.Get<ArenaDuelBullet>()!.Settings = manager.Settings;
        bullet.Get<Body2D>()!.Velocity = new(10, 0);
        // At speed 10 the bullet covers 4.5 in this time, from -3 to about 1.5: past the middle,
        // short of the wall. The next 0.4 s would take it to 5.5, so by then it must have met the
        // wall at 4.
        app.Wait(0.45f);
        Assert.True(bullet.IsAlive, "The zone stopped the bullet");
        app.Wait(0.4f);
        Assert.False(bullet.IsAlive);
        Assert.False(wall.IsAlive);
    }

    [Fact]
    public void Every_zone_closing_resets_both_fighters_even_one_outside()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Hard");
        var zone = app.Find<ArenaDuelPowerUpManager>();
        app.Wait(0.6f);
        // All four effects are set by hand to values unlike their resting ones, on both fighters,
        // though neither has entered the zone. Closing must therefore reset them without asking
        // who was inside.
        foreach (var fighter in new ArenaDuelFighter[] { manager.Player!, manager.Enemy! })
            (
                fighter.BulletDamageAmplifier,
                fighter.CooldownReducer,
                fighter.HealthRegenRate,
                fighter.IsTripleShooting
            ) = (2, 0.5f, 1, true);
        zone.GeneratePowerUp();
        zone.EndPowerUp();
        foreach (var fighter in new ArenaDuelFighter[] { manager.Player!, manager.Enemy! })
            Assert.Equal(
                (1f, 1f, 0f, false),
                (
                    fighter.BulletDamageAmplifier,
                    fighter.CooldownReducer,
                    fighter.HealthRegenRate,
                    fighter.IsTripleShooting
                )
            );
    }

    /// <summary>
    /// The number is the icon's place in PowerupIcons, the list with an icon for each effect here.
    /// PowerUpIndex counts in GoodPowerupIcons instead, so the two indexes can differ for the same
    /// icon.
    /// </summary>
    [Theory]
    [InlineData(nameof(ArenaDuelMenuSettings.IncreasedDamage), 1)]
    [InlineData(nameof(ArenaDuelMenuSettings.CooldownReduction), 2)]
    [InlineData(nameof(ArenaDuelMenuSettings.HealthRegen), 0)]
    [InlineData(nameof(ArenaDuelMenuSettings.TripleBullet), 3)]
    [InlineData(nameof(ArenaDuelMenuSettings.Shield), 4)]
    public void Each_power_up_shows_its_own_icon_and_gives_its_effect(string powerUp, int icon)
    {
        using var app = new TestApp();
        var player = ArenaDuelTests.Started(app, "Easy").Player!;
        // With a single power-up switched on, the zone's choice can fall on nothing else. The
        // settings change after the match began, so StartGame is called again before the zone
        // opens.
        ArenaDuelTests.SwitchOnOnly(app.Find<ArenaDuelMenuSettings>(), powerUp);
        var zone = app.Find<ArenaDuelPowerUpManager>();
        zone.StartGame();
        zone.GeneratePowerUp();
        Assert.Same(zone.PowerupIcons[icon], zone.GoodPowerupIcons[zone.PowerUpIndex]);
        // The callback stands in for walking into the zone, so the fighter's position plays no
        // part.
        zone.PowerUpCallback(player.Node);
        var given = powerUp switch
        {
            nameof(ArenaDuelMenuSettings.IncreasedDamage) => player.BulletDamageAmplifier > 1,
            nameof(ArenaDuelMenuSettings.CooldownReduction) => player.CooldownReducer < 1,
            nameof(ArenaDuelMenuSettings.HealthRegen) => player.HealthRegenRate > 0,
            nameof(ArenaDuelMenuSettings.TripleBullet) => player.IsTripleShooting,
            _ => player.IsGettingShield,
        };
        Assert.True(given, $"no {powerUp}");
    }

    [Fact]
    public void The_zone_s_icon_shows_0_15_s_after_it_opens_and_goes_0_05_s_after_it_closes()
    {
        using var app = new TestApp();
        ArenaDuelTests.Started(app, "Easy");
        var zone = app.Find<ArenaDuelPowerUpManager>();
        app.Wait(0.6f);
        zone.GeneratePowerUp();
        var icon = zone.GoodPowerupIcons[zone.PowerUpIndex];
        // Hidden by hand, the icon can only come back through the delayed show. It is looked at
        // 0.12 s and 0.18 s after opening, on either side of 0.15, and later 0.03 s and 0.06 s
        // after closing, on either side of 0.05.
        icon.Active = false;
        app.Wait(0.12f);
        Assert.False(icon.Active);
        app.Wait(0.06f);
        Assert.True(icon.Active);
        zone.EndPowerUp();
        app.Wait(0.03f);
        Assert.True(icon.Active);
        app.Wait(0.03f);
        Assert.False(icon.Active);
    }

    [Fact]
    public void Zone_time_counts_while_the_player_is_inside_the_open_zone_also_when_it_opens_around_him()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        manager.Enemy!.IsEnabled = false;
        var player = manager.Player!;
        // A disabled player stays where he is put. He is in the middle before the zone opens, so
        // the test covers a zone that opens around him and not one he walks into.
        player.IsEnabled = false;
        var zone = app.Find<ArenaDuelPowerUpManager>();
        zone.StopPowerUps();
        app.Wait(0.6f);
        player.Body!.Position = Vector2.Zero;
        app.Wait(0.2f);
        var counter = app.Find<ArenaDuelScoreCounter>();
        zone.PowerUpNames = ["IncreasedDamage"];
        zone.GeneratePowerUp();
        // Stopping the power-ups does not close a zone already open: the bonus holds after it, and
        // the second that follows still counts.
        zone.StopPowerUps();
        Assert.Equal(zone.DamageIncreaseRate, player.BulletDamageAmplifier);
        app.Wait(1);
        Assert.InRange(counter.TimeInZone, 0.9f, 1.1f);
        zone.EndPowerUp();
        zone.StopPowerUps();
        // The player has not moved, so the count stands still because the zone closed, not because
        // he left it.
        app.Wait(1);
        Assert.InRange(counter.TimeInZone, 0.9f, 1.1f);
    }

    /// <summary>
    /// Only the opponent's place differs between the rows, and the side it dodges to turns over
    /// with it.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, 0)]
    [InlineData(-9, 5, -1, 0)]
    public void A_bullet_level_with_the_muzzle_is_dodged_sideways(float x, float y, float dodgeX, float dodgeY)
    {
        using var app = new TestApp();
        var enemy = ArenaDuelTests.Started(app, "Easy").Enemy!;
        enemy.Body!.Position = new(x, 0);
        app.Step();
        Assert.Equal(new Vector2(dodgeX, dodgeY), enemy.FindPerpendicularDirection(new Vector2(0, y)));
    }

    /// <summary>A player's bullet the opponent knows of, flying from the point with the velocity.</summary>
    private static Node Fired(ArenaDuelGameManager manager, Vector2 from, Vector2 velocity)
    {
        var bullet = ArenaDuelClone.Make(ArenaDuelCharacters.All[0].BulletPrefab, manager.Node.Root, new(from, 0));
        bullet.Tag = ArenaDuelPlayer.FighterTag;
        bullet.Get<Body2D>()!.Velocity = velocity;
        // The clone did not come from a player's shot, so it is entered by hand in the list of
        // bullets the opponent knows.
        manager.Enemy!.PlayerBullets.Add(bullet);
        return bullet;
    }

    /// <summary>A match of the difficulty with both fighters still, the opponent low and the player high, out of its way.</summary>
    private static ArenaDuelEnemy StillOpponent(TestApp app, ArenaDuelGameManager manager)
    {
        var (player, enemy) = (manager.Player!, manager.Enemy!);
        (player.IsEnabled, enemy.IsEnabled) = (false, false);
        // The fighters stand in opposite corners, so a bullet sent level at the opponent from the
        // left runs 9 below the player. Old speeds are cleared too, since a disabled fighter could
        // still drift.
        player.Body!.Position = new(-8, 5);
        enemy.Body!.Position = new(8, -4);
        (player.Body.Velocity, enemy.Body.Velocity) = (Vector2.Zero, Vector2.Zero);
        // The step brings the nodes to their bodies' new places. Callers measure from the node, so
        // without it they would aim at the old position.
        app.Step();
        return enemy;
    }

    [Fact]
    public void The_opponent_shoots_down_an_incoming_bullet_and_ignores_one_that_passes_by()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Medium");
        var enemy = StillOpponent(app, manager);
        // Starting 6 to the left and 3 above, this bullet is about 6.7 away, well within 12.5. It
        // must be refused for its path, which passes over the opponent, and not for its distance.
        var by = Fired(manager, enemy.Node.Position2D + new Vector2(-6, 3), new(10, 0));
        app.Step();
        Assert.Null(enemy.GetClosestIncomingBullet(12.5f));
        by.Destroy();
        var incoming = Fired(manager, enemy.Node.Position2D + new Vector2(-8, 0), new(10, 0));
        app.Step();
        Assert.Same(incoming, enemy.GetClosestIncomingBullet(12.5f));
    }

    [Theory]
    [InlineData(49.5f, true)]
    [InlineData(50.5f, false)]
    public void A_bullet_counts_as_incoming_when_its_path_meets_the_opponent_within_fifty(float reach, bool incoming)
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Medium");
        var enemy = StillOpponent(app, manager);
        // Past the arena's walls: the ray looks for fighters alone here.
        enemy.EnemyLayer = Layers.Mask(enemy.Node.Layer);
        // The reach is measured from the left face of the opponent's box, which the path meets
        // first. Measured from the centre, 50.5 could still fall within fifty.
        var side = new Vector2(enemy.BoxCollider2D.Bounds.Min.X, enemy.Node.Position.Y);
        // A speed of 0.01 gives the bullet a direction while hardly changing the distance during
        // the step.
        var bullet = Fired(manager, side - new Vector2(reach, 0), new(0.01f, 0));
        app.Step();
        // The distance passed in is 100, so that only the limit of fifty on the path can turn the
        // bullet down.
        Assert.Equal(incoming ? bullet : null, enemy.GetClosestIncomingBullet(100));
    }

    [Theory]
    [InlineData("Medium", 12.4f, true, false)]
    [InlineData("Medium", 12.6f, false, false)]
    [InlineData("Easy", 14.9f, false, true)]
    [InlineData("Easy", 15.1f, false, false)]
    public void The_opponent_shoots_down_a_bullet_within_12_5_and_on_easy_dodges_one_within_15(
        string difficulty,
        float distance,
        bool shotDown,
        bool dodged
    )
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, difficulty);
        var enemy = StillOpponent(app, manager);
        // The distance is taken from the opponent's node. The rows lie 0.1 on either side of 12.5
        // and 15, and the bullet is so slow that the step does not carry it over a limit.
        var bullet = Fired(manager, enemy.Node.Position2D - new Vector2(distance, 0), new(0.01f, 0));
        app.Step();
        var muzzle = enemy.FirePoint.Position2D;
        // A roll that holds fire leaves no direction: decide until one is taken.
        enemy.ShootingDirection = Vector2.Zero;
        for (var decision = 0; decision < 20 && enemy.ShootingDirection == Vector2.Zero; decision++)
            enemy.PrepareToShoot();
        var direction = enemy.ShootingDirection;
        var away = muzzle - bullet.Position2D;
        // ShootingDirection is not of length one here: added to the muzzle it gives the very point
        // aimed at, which for a shot-down bullet is the bullet itself.
        Assert.Equal(shotDown, Vector2.Distance(muzzle + direction, bullet.Position2D) < 1e-3f);
        // A dodge is aimed at a right angle to the line from the bullet to the muzzle, where the
        // dot product of the two unit vectors is zero.
        Assert.Equal(dodged, MathF.Abs(Vector2.Dot(Vector2.Normalize(direction), Vector2.Normalize(away))) < 1e-3f);
    }

    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5.1f, false)]
    public void The_opponent_counts_a_wall_within_five_as_near(float distance, bool near)
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        var enemy = StillOpponent(app, manager);
        enemy.Body!.Position = new(enemy.LeftCollider!.Position.X + distance, 0);
        app.Step();
        var (own, target) = (enemy.Node.Position2D, new Vector2(3, 3));
        // Near the left wall the target is replaced by a point one unit to the left of the
        // opponent, which is towards the wall. Farther off, the target comes back unchanged.
        Assert.Equal(near ? own - Vector2.UnitX : target, enemy.CheckIfNearWalls(target));
    }

    [Fact]
    public void After_a_refreshed_shot_the_opponent_decides_again_a_tenth_of_a_second_early()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Hard");
        var enemy = StillOpponent(app, manager);
        enemy.ShootingDirection = new(-1, 0);
        enemy.HasToRefreshCooldown = true;
        enemy.Shoot();
        // Cooldown normally starts again from 0 after a shot. A refreshed shot starts it a tenth
        // of a second short of the full wait, which is FireRate times CooldownReducer.
        Assert.Equal(enemy.FireRate * enemy.CooldownReducer - 0.1f, enemy.Cooldown, 5);
        Assert.False(enemy.HasToRefreshCooldown);
        // The first shot used up the flag, so the second gets the ordinary start from 0.
        enemy.Shoot();
        Assert.Equal(0, enemy.Cooldown);
    }

    /// <summary>
    /// With scale 1 level is 0 degrees, and with scale -1 it is 180, so -170 and 170 both move away
    /// from zero. In the second row only 0.3 is left to turn, and the fighter stops at 0 instead of
    /// overshooting to 0.1.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 9.6f)]
    [InlineData(1, -0.3f, 0)]
    [InlineData(-1, -170, -170.4f)]
    [InlineData(-1, 170, 170.4f)]
    public void Each_update_turns_a_fighter_0_4_degrees_back_toward_level(float scaleY, float angle, float turned)
    {
        using var app = new TestApp();
        var enemy = StillOpponent(app, ArenaDuelTests.Started(app, "Easy"));
        enemy.Node.LocalScale = new(1, scaleY, 1);
        enemy.Node.LocalAngles = new(0, 0, angle);
        enemy.ReturnRotation();
        // The difference is taken as a turn, so -170.4 and 189.6 count as the same angle.
        Assert.Equal(0, Maths.DeltaAngle(turned, enemy.Node.LocalAngles.Z), 3);
    }

    [Fact]
    public void A_fighter_s_health_fills_0_2_s_after_it_starts()
    {
        using var app = new TestApp();
        var enemy = StillOpponent(app, ArenaDuelTests.Started(app, "Easy"));
        enemy.Health = 1;
        enemy.StartGame();
        // At 0.15 s the health must still be 1, and at 0.25 s full, which puts the filling between
        // the two.
        app.Wait(0.15f);
        Assert.Equal(1, enemy.Health);
        app.Wait(0.1f);
        Assert.Equal(enemy.MaxHealth, enemy.Health);
    }

    [Fact]
    public void Without_walls_a_fighter_crossing_an_edge_comes_back_from_the_far_side_and_its_bullets_turn_neutral()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        var (player, enemy) = (manager.Player!, manager.Enemy!);
        (player.IsEnabled, enemy.IsEnabled) = (false, false);
        app.Wait(1);
        app.Find<ArenaDuelRandomEvents>().TeleportWalls();
        // This bullet is fired before the crossing, so it carries the fighter's tag and has to be
        // changed by the wrap.
        player.ShootCallback(new Vector2(0, 1), player.Node.Position2D + new Vector2(0, 1));
        player.Body!.Position = new(-10, 0);
        player.Body.Velocity = new(-6, 0);
        app.WaitUntil(() => player.Node.Position.X > 0, 2, "the wrap");
        Assert.All(Bullets(ArenaDuelBullet.NeutralTag), bullet => Assert.Equal(ArenaDuelBullet.NeutralTag, bullet.Tag));
        Assert.NotEmpty(Bullets(ArenaDuelBullet.NeutralTag));
        app.Step(10);
        // He came in on the right side, so a speed to the left points into the arena.
        Assert.True(player.Body.Velocity.X < 0, "No push back inward");
    }

    [Fact]
    public void Without_walls_a_fighter_that_wraps_is_knocked_back_into_the_arena_by_100_five_times_a_push_of_20()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        var (player, enemy) = (manager.Player!, manager.Enemy!);
        (player.IsEnabled, enemy.IsEnabled) = (false, false);
        app.Wait(1);
        // Starts the fighter at rest and returns his speed across as soon as it is not zero. Both
        // measurements are then the result of a first push, and can be compared.
        float SpeedAfterOneStep(Vector2 at)
        {
            player.Body!.Position = at;
            player.Body.Velocity = Vector2.Zero;
            app.WaitUntil(() => player.Body.Velocity.X != 0, 0.2f, "a knock");
            return player.Body.Velocity.X;
        }
        var pushed = SpeedAfterOneStep(new(-10.5f, 0));
        app.Find<ArenaDuelRandomEvents>().TeleportWalls();
        app.Step(2);
        var knocked = SpeedAfterOneStep(Scenes.Find("TeleportWallLeft")!.Position2D);
        Assert.True(player.Node.Position.X > 0, "not wrapped");
        // Dividing the speeds cancels the fighter's mass and the length of a step, leaving -100 /
        // 20 = -5. The sign is negative because the push at the left edge goes right, while the
        // knock after the wrap goes left.
        Assert.Equal(-100f / 20, knocked / pushed, 3);
    }

    [Fact]
    public void With_the_walls_up_a_fighter_at_an_edge_is_put_back_eight_tenths_of_the_way_across()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        var (player, enemy) = (manager.Player!, manager.Enemy!);
        (player.IsEnabled, enemy.IsEnabled) = (false, false);
        app.Wait(1.1f);
        var edge = Scenes.Find("TeleportWallLeft")!;
        var across = edge.Get<ArenaDuelTeleportWalls>()!.MaxTeleportX;
        player.Body!.Position = edge.Position2D;
        player.Body.Velocity = Vector2.Zero;
        // Being more than 1 to the right of the edge shows that he was moved and not merely
        // nudged.
        app.WaitUntil(() => player.Node.Position.X > edge.Position.X + 1, 1, "the move back");
        // For an edge at -10 and a span of 20, the place would be -10 + 16 = 6.
        Assert.Equal(edge.Position.X + across * 0.8f, player.Node.Position.X, 0.1f);
    }

    [Theory]
    [InlineData("Easy", 4)]
    [InlineData("Medium", 2)]
    public void An_opponent_aiming_at_the_player_misses_by_up_to_4_on_easy_and_2_on_medium_on_each_axis(
        string difficulty,
        float error
    )
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, difficulty);
        var (player, enemy) = (manager.Player!, manager.Enemy!);
        (player.IsEnabled, enemy.IsEnabled) = (false, false);
        // The corner is about 8.9 from the middle, far enough to tell shots at the player from
        // those at the middle.
        player.Body!.Position = new(8, 4);
        app.Step();
        // Its shots at random points now all go to the middle, apart from those at the player.
        enemy.RandomShotVector = new(0.001f, 0.001f);
        var misses = new List<Vector2>();
        for (var decision = 0; decision < 200; decision++)
        {
            enemy.ShootingDirection = Vector2.Zero;
            var muzzle = enemy.FirePoint.Position2D;
            enemy.PrepareToShoot();
            // A miss of 4 on both axes is about 5.7 long, and the middle lies about 8.9 away. The
            // cut at 7.5 therefore keeps the shots at the player and drops the others.
            var aim = muzzle + enemy.ShootingDirection;
            // A roll that holds fire leaves no direction.
            if (enemy.ShootingDirection != Vector2.Zero && Vector2.Distance(aim, player.Node.Position2D) < 7.5f)
                misses.Add(aim - player.Node.Position2D);
        }
        // The two checks below mean little on a handful of shots, so enough must have gone at the
        // player first.
        Assert.True(misses.Count > 50, $"{misses.Count} shots at the player");
        Assert.All(misses, miss => Assert.True(MathF.Abs(miss.X) <= error && MathF.Abs(miss.Y) <= error, $"{miss}"));
        // One miss must come within half a unit of the limit, or an opponent that aims too well
        // would pass.
        Assert.Contains(misses, miss => MathF.Max(MathF.Abs(miss.X), MathF.Abs(miss.Y)) > error - 0.5f);
    }

    [Fact]
    public void A_plasma_ball_resting_on_the_opponent_burns_ten_every_half_second()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        var (player, enemy) = (manager.Player!, manager.Enemy!);
        (player.IsEnabled, enemy.IsEnabled) = (false, false);
        var ball = ArenaDuelClone.Make(ArenaDuelCharacters.All[^1].BulletPrefab, enemy.Node.Root, enemy.Node.Position);
        // On the opponent's own side the ball does not strike it, so only its burn counts.
        ball.Tag = enemy.Node.Tag;
        ball.Get<ArenaDuelBullet>()!.Settings = enemy.Settings;
        var health = enemy.Health;
        // The looks come at 0.45, 0.6 and 1.1 s, around the burns due at 0.5 and 1.0 s, so none,
        // one and two of them must have counted.
        app.Wait(0.45f);
        Assert.Equal(health, enemy.Health);
        app.Wait(0.15f);
        Assert.Equal(health - 10, enemy.Health);
        app.Wait(0.5f);
        Assert.Equal(health - 20, enemy.Health);
    }

    [Fact]
    public void Each_update_takes_fifteen_thousandths_off_the_speed_and_a_slower_fighter_stops()
    {
        using var app = new TestApp();
        var player = ArenaDuelTests.Started(app, "Easy").Player!;
        player.IsEnabled = false;
        // This velocity has a length of exactly 0.5, and the ratio checked below shows that
        // braking keeps its direction.
        player.Body!.Velocity = new(0.3f, 0.4f);
        player.Decelerate();
        Assert.Equal(0.5f - 0.015f, player.Body.Velocity.Length(), 4);
        Assert.Equal(0.4f / 0.3f, player.Body.Velocity.Y / player.Body.Velocity.X, 4);
        // Just under the 0.015 taken off, the speed must become exactly zero and not turn round.
        player.Body.Velocity = new(0, 0.0149f);
        player.Decelerate();
        Assert.Equal(Vector2.Zero, player.Body.Velocity);
    }

    [Fact]
    public void Push_walls_push_a_fighter_inward_except_while_the_walls_are_gone()
    {
        using var app = new TestApp();
        var manager = ArenaDuelTests.Started(app, "Easy");
        var (player, enemy) = (manager.Player!, manager.Enemy!);
        (player.IsEnabled, enemy.IsEnabled) = (false, false);
        app.Wait(1);
        player.Body!.Position = new(-10.5f, 0);
        player.Body.Velocity = Vector2.Zero;
        // The wait ends at the first speed seen, before further pushes add up.
        app.WaitUntil(() => player.Body.Velocity.X != 0, 0.1f, "the push");
        // A push of 20 for one physics step, on a fighter of mass 1.
        Assert.Equal(20 * Time.PhysicsStep, player.Body.Velocity.X, 0.01f);
        app.Find<ArenaDuelRandomEvents>().TeleportWalls();
        app.Step(2);
        player.Body.Position = new(-10.5f, 0);
        player.Body.Velocity = Vector2.Zero;
        // This is twice as long as the push was allowed to take above, from the same place and at
        // rest, so a speed of zero shows that the push is off.
        app.Wait(0.2f);
        Assert.Equal(0, player.Body.Velocity.X, 3);
    }

    /// <summary>
    /// Searches the active scene under every root and returns a new list, so call it again after
    /// time has passed. The tag decides whose bullets count, and one already marked for removal is
    /// left out even if its node is still there.
    /// </summary>
    private static List<Node> Bullets(string tag) =>
        [
            .. Scenes
                .Active.Roots.SelectMany(root => root.AllInChildren<ArenaDuelBullet>())
                .Select(bullet => bullet.Node)
                .Where(node => node.Tag == tag && !node.IsDoomed),
        ];
}
