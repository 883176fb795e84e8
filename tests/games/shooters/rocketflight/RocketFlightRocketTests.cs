/*
 * Checks the rocket's side of a flight: how fuel burns, what each kind of contact costs or pays,
 * how the boost bars fill, how the rocket steers and how enemy ships hunt it. Each test makes its
 * own TestApp and takes the managers from RocketFlightFixture.Playing with a round under way.
 * Contacts are made by calling Touched or Crashed on the player, so no collision has to be staged.
 * An assertion placed between such a call and the next Step sees the state before any update has
 * run, and several tests depend on that order.
 */
namespace Lumora.Games.Shooters.RocketFlight;

public sealed class RocketFlightRocketTests
{
    /// <summary>
    /// A frame of play burns 0.0006 of the tank, and 1 / 0.0006 = 1666.7, so the tank runs dry in
    /// frame 1667. The expected 1000 frames are one more than the 999 stepped here, so one was
    /// burned before them; three decimals tell 0.4 from the 0.4006 that 999 frames would leave.
    /// </summary>
    [Fact]
    public void A_full_tank_lasts_1667_frames_of_play_and_frames_in_pause_do_not_count()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        var fuel = managers.Game.FuelManager;
        app.Step(999);
        managers.UI.PauseGame();
        app.Step(300);
        Assert.Equal(1 - 1000 * 0.0006f, fuel.Level, 3);
        // The call that paused the game also resumes it; without it the steps below would burn
        // nothing.
        managers.UI.PauseGame();
        // 1000 + 665 frames burn 0.999 and leave 0.001.
        app.Step(665);
        Assert.True(fuel.Level > 0);
        Assert.Equal(GameState.Playing, managers.State);
        // This reaches frame 1668, one past the frame that empties the tank, so the change of
        // state has an update to show in.
        app.Step(3);
        Assert.Equal(0, fuel.Level);
        Assert.Equal(GameState.PreGameOver, managers.State);
    }

    [Fact]
    public void A_bullet_costs_a_tenth_of_the_tank_and_on_a_nearly_empty_one_ends_the_flight()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        var fuel = managers.Game.FuelManager;
        var bullet = RocketFlightFixture.Make(RocketFlightTemplates.Bullet, new(4, 4));
        managers.Player.Touched(bullet);
        Assert.Equal(0.9f, fuel.Level, 2);
        Assert.True(bullet.IsDoomed);
        // The hit flickers the rocket red for 0.05 s.
        var look = managers.Player.SpriteRenderer;
        // Two frames are 0.033 s, inside the flicker; the next two make 0.067 s, past its end.
        app.Step(2);
        Assert.Equal(new Color(1, 0.7f, 0.7f, 0.7f), look.Color);
        app.Step(2);
        Assert.Equal(Color.White, look.Color);

        // ReduceFill counts in hundredths of the tank. About 0.9 less 0.85 leaves under 0.05, so
        // the next bullet's 0.1 is more than there is and the level has to stop at 0.
        fuel.ReduceFill(85);
        managers.Player.Touched(RocketFlightFixture.Make(RocketFlightTemplates.Bullet, new(4, 4)));
        Assert.Equal(0, fuel.Level);
        // The hit empties the tank but leaves the state alone; the update that follows finds the
        // tank empty and ends the flight.
        Assert.Equal(GameState.Playing, managers.State);
        app.Step();
        Assert.Equal(GameState.PreGameOver, managers.State);
        // The state holds for a second: it is still there after 0.9 s and has gone after 1.1 s.
        app.Wait(0.9f);
        Assert.Equal(GameState.PreGameOver, managers.State);
        app.Wait(0.2f);
        Assert.NotEqual(GameState.PreGameOver, managers.State);
    }

    [Fact]
    public void Three_items_leave_a_bar_waiting_and_the_fourth_switches_it_on_at_the_next_update()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        var power = managers.Game.PowerManager;
        for (var item = 0; item < 3; item++)
            power.FillIndic();
        app.Step();
        Assert.Equal((0.75f, false), (power.Level, power.IsActive));
        // The fourth quarter fills the bar, yet the player's flag is still off when FillIndic
        // returns, because the bar is switched on by its update.
        power.FillIndic();
        Assert.False(managers.Player.PowerActive);
        app.Step();
        Assert.True(power.IsActive && managers.Player.PowerActive);
    }

    [Fact]
    public void A_bar_below_the_low_mark_pulses_and_alerts_once()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        var fuel = managers.Game.FuelManager;
        // Leaves about 0.402 less what has already burned. One step keeps the level just above
        // 0.4, and three more at 0.0006 each take it below, so the low mark is crossed between the
        // two checks.
        fuel.ReduceFill(59.8f);
        app.Step();
        Assert.False(fuel.IsLow);
        app.Step(3);
        Assert.True(fuel.IsLow && fuel.IsAnimating);
        app.Step(3);
        // The bar has been low for several frames by now, so a single alert shows that the
        // crossing sounds it and not each low frame.
        Assert.Single(heard, clip => clip == AudioManager.Alert);
        // A quarter more lifts the level to about 0.65, clear of the mark, which must end the
        // pulse along with the low state.
        fuel.FillIndic();
        app.Step(2);
        Assert.False(fuel.IsLow || fuel.IsAnimating);
    }

    [Fact]
    public void Power_smashes_what_it_meets_while_the_shield_wards_off_what_is_deadly()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        var player = managers.Player;
        (player.PowerActive, player.ShieldActive) = (true, true);
        var enemy = RocketFlightFixture.Make(managers.Game.EnemyPrefab[0], new(3, 3));
        managers.Roster.AddEnemy(enemy);
        player.Touched(enemy);
        Assert.Equal(50, managers.Score.CurrentScore);
        Assert.True(enemy.IsDoomed);
        Assert.Empty(managers.Roster.EnemyList);

        var bigPlanet = RocketFlightFixture.Make(RocketFlightTemplates.Planet, new(3, 3));
        var bullet = RocketFlightFixture.Make(RocketFlightTemplates.Bullet, new(3, 3));
        player.Touched(bigPlanet);
        player.Touched(bullet);
        Assert.False(bigPlanet.IsDoomed || bullet.IsDoomed);
        Assert.Equal(GameState.Playing, managers.State);
        // A bullet that got through would have cost 0.1 and left about 0.9.
        Assert.True(managers.Game.FuelManager.Level > 0.99f);

        // Power stays on here, so the crash shows that it does not help against a planet without
        // the Smashable tag.
        player.ShieldActive = false;
        player.Touched(bigPlanet);
        Assert.Equal(GameState.PreGameOver, managers.State);
        Assert.False(player.SpriteRenderer.Enabled);
    }

    [Fact]
    public void A_small_planet_is_smashed_for_ten_points_and_a_coin_and_an_item_pay_points_and_a_coin_each()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app, coins: 0);
        var player = managers.Player;
        player.PowerActive = true;
        var small = RocketFlightFixture.Make(RocketFlightTemplates.Planet, new(3, 3));
        // The tag is what makes the planet smashable: the same template without it ends a flight
        // even under power.
        small.Tag = RocketFlightTags.Smashable;
        player.Touched(small);
        Assert.Equal(10, managers.Score.CurrentScore);

        player.PowerActive = false;
        var pattern = RocketFlightFixture.Make(managers.Game.CoinPrefabs[0], new(3, 3));
        var coin = pattern.Children[0];
        player.Touched(coin);
        player.Touched(RocketFlightFixture.Make(managers.Game.ShieldPrefab, new(3, 3)));
        // The planet's 10 points stand already, so the coin and the shield item add 3 between
        // them.
        Assert.Equal(13, managers.Score.CurrentScore);
        Assert.Equal(2, managers.Coins.Coins);
        Assert.Equal(0.25f, managers.Game.ShieldManager.Level);
        Assert.True(coin.Require<Collectable>().IsCollected);
        // A collected coin stays in the scene for a time after IsCollected is set, and must be
        // gone 0.7 s later.
        app.Wait(0.6f + 0.1f);
        Assert.False(coin.IsAlive);
    }

    [Fact]
    public void A_wall_crash_ends_the_flight_at_once_but_not_through_a_shield()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app, coins: 0);
        var wall = managers.Walls.LeftWalls[0];
        // The shielded crash has to come first, since the other one ends the round.
        managers.Player.ShieldActive = true;
        managers.Player.Crashed(wall);
        Assert.Equal(GameState.Playing, managers.State);
        managers.Player.ShieldActive = false;
        managers.Player.Crashed(wall);
        // Without coins for the offer the round is over at once, with no second of explosion.
        Assert.Equal(GameState.Menu, managers.State);
    }

    [Fact]
    public void The_rocket_flies_to_the_finger_by_its_rate_turning_its_nose_there_and_stays_when_let_go()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        var rocket = managers.Player.Node;
        var finger = app.ToScreen(new Vector2(-4, 0));
        app.Press(finger);
        // Both are read before the step because the frame takes its share of the distance and
        // angle at its start: from x = 0 the rocket would move 4 * 2 / 60 = 0.133 to the left.
        var (x, angle) = (rocket.Position.X, rocket.Angle);
        app.Step();
        Assert.Equal(x + (-4 - x) * 2 / 60f, rocket.Position.X, 3);
        // The nose turns an eight-sixtieth of its way to the finger a frame.
        var bearing = MathF.Atan2(-rocket.Position.Y, -4 - rocket.Position.X) * Maths.ToDegrees - 90;
        // An angle of zero points up, hence the 90 taken off the bearing above. Comparing through
        // DeltaAngle makes 359 and -1 degrees count as equal.
        Assert.Equal(0, Maths.DeltaAngle(angle + Maths.DeltaAngle(angle, bearing) * 8 / 60f, rocket.Angle), 1);
        app.Step(30);
        // Each frame leaves 52/60 of the turn, so after 31 frames about 1 percent remains of the
        // way to 90 degrees, which is due left.
        Assert.InRange(rocket.Angle, 80, 100);
        app.Release();
        var held = rocket.Position;
        app.Step(30);
        Assert.Equal(held, rocket.Position);
    }

    /// <summary>
    /// The price is 30 and must be exceeded: 30 coins buy nothing and sound NoMoney, while 31 buy
    /// the shield and leave 1.
    /// </summary>
    [Theory]
    [InlineData(30, 30, false)]
    [InlineData(31, 1, true)]
    public void A_boost_costs_more_than_its_price_in_coins(int coins, int left, bool bought)
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app, coins);
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        managers.Game.ShieldManager.ClickOn();
        Assert.Equal(
            (left, bought, bought),
            (managers.Coins.Coins, managers.Game.ShieldManager.IsActive, managers.Player.ShieldActive)
        );
        Assert.Equal(!bought, heard.Contains(AudioManager.NoMoney));
    }

    [Fact]
    public void An_enemy_on_screen_closes_on_the_rocket_at_a_depth_of_500_and_turns_to_it_at_a_rate_of_4()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        var enemy = RocketFlightFixture.Make(managers.Game.EnemyPrefab[0], new(2, 5));
        var ship = enemy.Require<EnemyShip>();
        app.Step();
        var (at, angle) = (enemy.Position, enemy.Angle);
        // Stops once a physics step has moved the enemy, so that the sums below can count a single
        // step from the pose just read.
        app.WaitUntil(() => enemy.Position != at, 0.1f, "a physics step");
        var share = ship.EnemySpeed * Time.PhysicsStep;
        Assert.Equal(at.Z + (500 - at.Z) * share, enemy.Position.Z, 2);
        // Straight at the rocket, whose bearing so stays as it was.
        var rocket = managers.Player.Node.Position;
        var bearing = MathF.Atan2(rocket.Y - at.Y, rocket.X - at.X) * Maths.ToDegrees - 90;
        var turned = angle + Maths.DeltaAngle(angle, bearing) * 4 * Time.PhysicsStep;
        Assert.Equal(0, Maths.DeltaAngle(turned, enemy.Angle), 1);
    }

    [Fact]
    public void An_enemy_on_screen_chases_and_fires_its_guns_in_turn_and_one_off_screen_waits()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        var near = RocketFlightFixture.Make(managers.Game.EnemyPrefab[0], new(2, 5));
        var far = RocketFlightFixture.Make(managers.Game.EnemyPrefab[0], new(2, 12));
        app.Step();
        Assert.True(near.Require<EnemyShip>().OnScreen);
        Assert.False(far.Require<EnemyShip>().OnScreen);
        var start = near.Position;
        app.Wait(1.5f);
        Assert.True(Vector2.Distance(near.Position2D, Vector2.Zero) < Vector2.Distance(start.XY, Vector2.Zero));
        Assert.True(near.Position.Z > 0);
        Assert.Equal(new Vector3(2, 12, 0), far.Position);
        // A bullet lives two seconds, so none has timed out after 1.5 s.
        Assert.Equal(2, Scenes.ActiveNodes().Count(node => node.Name == "Bullet"));
    }

    [Fact]
    public void An_enemy_bullet_is_gone_two_seconds_after_it_is_fired()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        // Shielded, the rocket leaves the bullets that meet it alone.
        managers.Player.ShieldActive = true;
        RocketFlightFixture.Make(managers.Game.EnemyPrefab[0], new(2, 5));
        app.WaitUntil(() => Scenes.ActiveNodes().Any(node => node.Name == "Bullet"), 1, "a shot");
        // Later shots carry the same name, so the first is kept as a node and its age is counted
        // from the frame in which it is found.
        var first = Scenes.ActiveNodes().First(node => node.Name == "Bullet");
        app.Wait(2 - 0.1f);
        Assert.True(first.IsAlive);
        app.Wait(0.2f);
        Assert.False(first.IsAlive);
    }
}
