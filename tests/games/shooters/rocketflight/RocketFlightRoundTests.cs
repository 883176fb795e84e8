/*
 * Checks what surrounds the flight: starting by a tap, the continue offer, game over, going home,
 * gravity, and the field, walls and enemies that are replaced or removed as the camera moves.
 * Tests that need a running round take it from RocketFlightFixture.Playing, the others use Open,
 * which stops at the menu. They change the world through the managers or by moving nodes, then
 * step the app, because recycling and removal happen in updates and not inside the calls. The last
 * test leaves the asserting to a whole automatic play.
 */
namespace Lumora.Games.Shooters.RocketFlight;

public sealed class RocketFlightRoundTests
{
    /// <summary>
    /// The offer costs 10 and having exactly that is enough, whereas 9 coins send the round
    /// straight to the menu.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_continue_offer_opens_only_for_those_who_can_pay_it(int coins, bool offered)
    {
        var state = offered ? GameState.PreGameOver : GameState.Menu;
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app, coins);
        managers.Game.PreGameOver();
        Assert.Equal(state, managers.State);
        Assert.Equal(state == GameState.PreGameOver, managers.UI.MenuPreGameOver.Active);
    }

    [Fact]
    public void Continuing_keeps_the_score_and_a_countdown_that_runs_out_resets_the_world_and_stores_the_best()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app, coins: 25);
        managers.Score.UpdateScore(12);
        // Moves the rocket well away from the start, so that its return to zero below can be seen.
        managers.Player.Node.Position = new(3, 30, 0);
        managers.Game.PreGameOver();
        managers.UI.ContinueClicked();
        // Passing false keeps the score of 12. The continue has taken 10 of the 25 coins, which
        // leaves 15.
        managers.Game.NewGame(false);
        app.Step();
        Assert.Equal((GameState.Playing, 12, 15), (managers.State, managers.Score.CurrentScore, managers.Coins.Coins));
        Assert.Equal(Vector2.Zero, managers.Player.Node.Position2D);

        // The 15 coins left still cover the offer, so the state waits for its countdown of three
        // seconds instead of ending at once.
        managers.Game.PreGameOver();
        app.Wait(3 + 0.2f);
        Assert.Equal(GameState.Menu, managers.State);
        Assert.True(managers.UI.MenuGameOver.Active);
        Assert.Equal(12, Prefs.GetInt(RocketFlightKeys.BestScore));
        // The rebuilt field is five groups, ten units apart and centred on the start.
        Assert.Equal([-20f, -10f, 0f, 10f, 20f], RocketFlightFixture.GroupHeights().Order());
        Assert.True(managers.Player.Tutorial);
    }

    [Fact]
    public void The_flight_has_no_gravity_and_leaving_it_puts_the_earths_back()
    {
        using var app = new TestApp();
        RocketFlightFixture.Open(app).Game.NewGame(true);
        // Gravity is compared after an update of the round, and again only once the home page has
        // loaded, since leaving the scene is what restores it.
        app.Step();
        Assert.Equal(Vector2.Zero, Physics2D.Gravity);
        GameScenes.Load(SceneNames.HomePage);
        app.WaitForScene(SceneNames.HomePage);
        Assert.Equal(new Vector2(0, -9.8f), Physics2D.Gravity);
    }

    [Fact]
    public void Going_home_in_play_leaves_one_field_of_five_groups_and_no_enemies()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        // Adds a sixth group with an enemy, so that going home has both a surplus group and a ship
        // to clear away.
        managers.Game.MakeNextObstacleGroup(30, enemiesEnabled: true);
        app.Step();
        managers.UI.Home();
        app.Step();
        Assert.Equal(5, RocketFlightFixture.GroupHeights().Count);
        Assert.Empty(app.FindAll<EnemyShip>());
        Assert.True(managers.UI.StartMenu.Active);
        Assert.False(managers.UI.MenuGameOver.Active);
    }

    [Fact]
    public void A_group_beyond_twenty_units_is_replaced_across_the_camera_and_one_at_twenty_stays()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app);
        // No ship exists yet and the group below is made without one, so the one found at the end
        // must come from the recycling.
        Assert.Empty(app.FindAll<EnemyShip>());
        // At 20.5 the group is past the limit and its replacement stands forty units lower, at
        // -19.5. The groups at exactly 20 and -20 stay, so the comparison is strict.
        managers.Game.MakeNextObstacleGroup(20.5f, enemiesEnabled: false);
        app.Step();
        var heights = RocketFlightFixture.GroupHeights();
        Assert.DoesNotContain(20.5f, heights);
        Assert.Contains(-19.5f, heights);
        Assert.Contains(20f, heights);
        Assert.Contains(-20f, heights);
        // Every group made by recycling carries an enemy.
        Assert.Single(app.FindAll<EnemyShip>());
    }

    [Fact]
    public void A_full_registry_turns_an_enemy_away_one_frame_later_and_that_enemy_still_goes_when_far()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app);
        var roster = managers.Roster;
        for (var i = 0; i < roster.MaxNumberOfEnemies; i++)
            roster.AddEnemy(RocketFlightFixture.Make(managers.Game.EnemyPrefab[0], new(i - 2, 4)));
        // The registry holds five and is full by now. The new ship cannot be found until the next
        // frame, which is why the count is still five right after Run.
        managers.Game.Run(managers.Game.MakeObstacle(managers.Game.EnemyPrefab[1], 1, 1, 1, 0, enemy: true));
        Assert.Equal(5, app.FindAll<EnemyShip>().Count);
        app.Step();
        // A ship that was turned away keeps the id -1, and Single also proves that the registered
        // ones have other ids.
        var late = app.FindAll<EnemyShip>().Single(enemy => enemy.EnemyId == -1);
        Assert.Equal((5, 6), (roster.EnemyList.Count, roster.NextEnemyId));

        // The unregistered ship goes by its distance alone and leaves the registry at five, while
        // a registered one that goes also gives up its place, which leaves four.
        late.Node.Position = new(0, 30, 0);
        app.Step(3);
        Assert.False(late.Node.IsAlive);
        Assert.Equal(5, roster.EnemyList.Count);
        var registered = roster.EnemyList[0];
        registered.Position = new(0, -30, 0);
        app.Step(3);
        Assert.False(registered.IsAlive);
        Assert.Equal(4, roster.EnemyList.Count);
    }

    /// <summary>
    /// The limit of twenty is measured from the camera's height and not from zero, in both
    /// directions; 0.1 on either side of it decides.
    /// </summary>
    [Theory]
    [InlineData(19.9f, true)]
    [InlineData(-19.9f, true)]
    [InlineData(20.1f, false)]
    [InlineData(-20.1f, false)]
    public void An_enemy_goes_once_it_is_more_than_twenty_above_or_below_the_camera(float height, bool stays)
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app);
        var enemy = RocketFlightFixture.Make(managers.Game.EnemyPrefab[0], new(0, 0));
        managers.Roster.AddEnemy(enemy);
        enemy.Position = new(0, managers.Camera.Node.Position.Y + height, 0);
        app.Step(3);
        Assert.Equal(stays, enemy.IsAlive);
    }

    [Fact]
    public void Each_side_wall_has_two_segments_at_four_times_the_view_s_edge()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        var (walls, view) = (managers.Walls, managers.View);
        Assert.Equal((2, 2), (walls.LeftWalls.Length, walls.RightWalls.Length));
        Assert.All(walls.LeftWalls, wall => Assert.Equal(view.DisplayLeft * 4, wall.Position.X, 3));
        Assert.All(walls.RightWalls, wall => Assert.Equal(view.DisplayRight * 4, wall.Position.X, 3));
    }

    [Fact]
    public void The_right_wall_stays_mirrored_through_recycling_and_the_left_never_is()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        var camera = managers.Camera.Node;
        // Jumps of 50 units up to 400 force the segments to be moved again and again. A negative x
        // scale is what mirrors a wall, so a recycling that reset the scale would show here.
        for (var y = 50; y <= 400; y += 50)
        {
            camera.Position = new(0, y, camera.Position.Z);
            app.Step();
            Assert.All(managers.Walls.RightWalls, wall => Assert.True(wall.LocalScale.X < 0));
            Assert.All(managers.Walls.LeftWalls, wall => Assert.True(wall.LocalScale.X > 0));
        }
        var tops = managers.Walls.LeftWalls.Select(wall => wall.Position.Y).Order().ToList();
        // The camera must lie within 45 units of the span of the two segments, so they have
        // followed the climb.
        Assert.InRange(camera.Position.Y, tops[0] - 45, tops[^1] + 45);
    }

    [Fact]
    public void The_sixth_tap_reuses_the_first_effect_and_an_effect_goes_back_after_a_moment()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app);
        var roster = managers.Roster;
        // Taps 0 to 4 take the five effects in order and tap 5 comes round to slot 0, while slot 1
        // still stands where tap 1 put it.
        for (var tap = 0; tap < 6; tap++)
            roster.CreateTapEffect(new(tap, 1, 1));
        Assert.Equal(new Vector3(5, 1, 1), roster.TapEffects[0].Position);
        Assert.Equal(new Vector3(1, 1, 1), roster.TapEffects[1].Position);
        app.Wait(0.4f);
        // An effect that is not in use is parked at (-15, -15).
        Assert.All(roster.TapEffects, effect => Assert.Equal(new Vector2(-15, -15), effect.Position2D));
    }

    /// <summary>
    /// The height is a share of the screen's. The bounds 0.25 and 0.75 themselves start nothing,
    /// and 0.2501 already does.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.2501f, true)]
    [InlineData(0.75f, false)]
    [InlineData(0.5f, true)]
    public void Only_a_tap_strictly_inside_the_middle_half_starts_a_round(float height, bool starts)
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app);
        app.Tap(new Vector2(Display.Width / 2, height * Display.Height)).Step();
        Assert.Equal(starts ? GameState.Playing : GameState.Menu, managers.State);
    }

    /// <summary>
    /// Under the first seed two planets and a satellite stand across the way up early on; under the second, coins lie
    /// in a narrow gap between two big planets. A play that looked one leg ahead turned back at the edge of each and
    /// went to and fro there, taking nothing, until the round ended.
    /// </summary>
    [Theory]
    [InlineData(59701272)]
    [InlineData(1789461637)]
    public void The_play_finds_its_way_past_planets_that_close_the_way_up(long seed)
    {
        var play = new RocketFlightPlay();
        // The seed fixes the field that the play meets, and the app takes its patience from the
        // play before the run begins.
        using var app = new TestApp(new() { Seed = seed, Patience = play.Patience });
        play.Run(app, play.Entrances.First());
    }
}
