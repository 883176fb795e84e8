/*
 * Plays a car running game in simulated time and checks its rules: scoring, lane changes, speed,
 * the crash, the car pool and how traffic dodges what is ahead. Except for the one on the shop's
 * settings, a test makes its own TestApp, enters the scene through Begin, then moves time on with
 * Step or Wait and reads the live objects. The tests of dodging leave play unstarted, take cars
 * out of the pool with ParkedCar, set them on the road with Place and parent them to
 * ActiveCarManager. Many limits are checked by a pair of values, one just inside and one just
 * outside.
 */
using System.Globalization;
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

public sealed class CarRunnerTests
{
    /// <summary>
    /// Opens the scene and gives back its manager, with the run started unless play is false. The
    /// first-time key has to be stored before the scene opens, so that the scene finds it already
    /// set.
    /// </summary>
    private static CarRunnerGameManager Begin(TestApp app, bool play = true)
    {
        Prefs.SetInt(CarScreens.FirstTimeKey, 1);
        app.Arrive().OpenDirectly(CarRunner.SceneName).Step();
        if (play)
            app.Tap(ShopCaptions.Play).Step();
        return app.Find<CarRunnerGameManager>();
    }

    [Fact]
    public void The_score_grows_by_one_every_half_second_of_play()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var score = app.Find<ShopUIManager>().Shop.Score;
        // Points fall at 0.5, 1, 1.5 and 2 s. The first look at 0.4 s comes before any of them,
        // and the second, at 2.3 s in all, lies between the fourth and the fifth, so a frame more
        // or less changes nothing.
        app.Wait(0.4f);
        Assert.Equal(0, score.CurrentScore);
        app.Wait(1.9f);
        Assert.Equal(4, score.CurrentScore);
        Assert.Equal(GameState.Playing, game.GameState);
    }

    [Fact]
    public void A_game_starts_from_the_values_the_rules_give_with_pools_of_50_cars_and_15_coins()
    {
        using var app = new TestApp();
        var game = Begin(app, play: false);
        Assert.Equal(
            (40f, 150f, 50, 15),
            (game.InitialSpeed, game.IncreaseSpeedFactor, game.InitialCarNumber, game.InitialGoldNumber)
        );
        Assert.Equal((0.3f, 5f), (game.TurnTime, game.PlayerController.InitialHealth));
        // A swipe is measured in screens: the scene sets thresholds a finger can pass, where the manager's own are
        // 30 across and 50 up.
        var bare = new CarRunnerGameManager(null!, null!, null!, null!);
        Assert.Equal((30f, 50f), (bare.HorizontalThresholdSwipe, bare.VerticalThresholdSwipe));
        // Cars already sent out hang under the other parent, so only the two counts together give
        // the size of the pool.
        Assert.Equal(50, game.InactiveCars.Children.Count + game.ActiveCarManager.Children.Count);
        var camera = app.Find<CarRunnerCameraController>();
        Assert.Equal(
            (0.1f, 0.1f, 0.2f, 0.3f),
            (camera.SmoothTime, camera.ShakeDuration, camera.ShakeAmount, camera.DecreaseFactor)
        );
    }

    [Fact]
    public void Before_play_the_camera_follows_the_car_with_half_a_second_of_smoothing()
    {
        using var app = new TestApp();
        var game = Begin(app, play: false);
        var camera = app.Find<CarRunnerCameraController>().Node;
        // A few frames let the camera settle behind the car, so that the move measured below comes
        // from the 10 units alone.
        app.Step(5);
        var start = camera.Position.Z;
        game.PlayerController.Node.Position += new Vector3(0, 0, 10);
        app.Wait(0.5f);
        // A critically damped follow covers 1 - 3/e² of a step in its smoothing time.
        Assert.InRange((camera.Position.Z - start) / 10, 0.5f, 0.7f);
    }

    /// <summary>
    /// Lanes lie 4 apart from -8 to 8. From 2.5 the car counts as being at 2, so left gives -2 and
    /// right gives 6. From 5 a move right would end at 9, beyond the outer lane, so the car stays
    /// at 5 and does not slide to 8.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 8)]
    [InlineData(8, 1, 8)]
    [InlineData(-8, -1, -8)]
    [InlineData(2.5f, -1, -2)]
    [InlineData(2.5f, 1, 6)]
    [InlineData(5, 1, 5)]
    [InlineData(-5, -1, -5)]
    public void A_lane_change_starts_from_the_nearest_whole_x_and_stops_at_the_outer_lanes(
        float from,
        int side,
        float to
    )
    {
        using var app = new TestApp();
        var player = Begin(app).PlayerController;
        player.Node.Position = player.Node.Position.WithX(from);
        if (side < 0)
            player.TurnLeftButton();
        else
            player.TurnRightButton();
        // Longer than the 0.3 s a change takes, so the car is at rest when its place is read.
        app.Wait(0.5f);
        Assert.Equal(to, player.Node.Position.X, 3);
        Assert.True(player.FinishTurn);
    }

    [Fact]
    public void A_second_change_from_an_outer_lane_waits_until_the_car_has_reached_its_lane()
    {
        using var app = new TestApp();
        var player = Begin(app).PlayerController;
        player.Node.Position = player.Node.Position.WithX(-8);
        player.TurnRightButton();
        // Three frames are 0.05 s, well inside the 0.3 s of the first change.
        app.Step(3);
        Assert.False(player.FinishTurn);
        player.TurnRightButton();
        // Time enough for two changes in a row. A second press that was kept for later would carry
        // the car on to 0; resting at -4 shows it was dropped.
        app.Wait(0.6f);
        Assert.Equal(-4, player.Node.Position.X, 3);
    }

    [Fact]
    public void The_speed_board_shows_the_car_s_speed_once_more_than_a_quarter_second_has_passed()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var screens = app.Find<CarScreens>();
        // With the pool emptied before any car is sent out, nothing can end the run while the
        // speed is measured. ToArray copies the list, since destroying a car may change the
        // collection being walked.
        foreach (var car in game.InactiveCars.Children.ToArray())
            car.Destroy();
        app.Wait(0.6f);
        // Steps until the board's text changes and returns the simulated seconds that took. The
        // limit of 1 s turns a board that stays the same into a failed test instead of an endless
        // loop.
        float UntilShown()
        {
            var (shown, seconds) = (screens.VelocityText, 0f);
            for (; screens.VelocityText == shown; seconds += Time.DeltaTime)
            {
                Assert.True(seconds < 1, "the board to show the new speed");
                app.Step();
            }
            return seconds;
        }
        game.PlayerController.TurnSpeedButton();
        // The first press meets the board at an unknown point of its interval. Waiting for that
        // change lines the second press up with a fresh update, so the second wait measures a
        // whole interval.
        UntilShown();
        game.PlayerController.TurnSpeedButton();
        // The board changes on the first frame past a quarter second, so up to one and a half
        // frames are allowed on top.
        Assert.InRange(UntilShown(), 0.25f, 0.25f + 1.5f / 60);
        Assert.Equal(
            ((int)game.PlayerController.CurrentSpeed).ToString(CultureInfo.InvariantCulture),
            screens.VelocityText
        );
    }

    [Fact]
    public void Four_presses_of_the_speed_button_give_145_and_the_car_slows_back_to_cruising_after_a_second()
    {
        using var app = new TestApp();
        var game = Begin(app);
        var player = game.PlayerController;
        // At such speeds the car would soon meet the traffic.
        foreach (var car in game.InactiveCars.Children.ToArray())
            car.Destroy();
        app.Wait(0.6f);
        for (var press = 0; press < 4; press++)
            player.TurnSpeedButton();
        // Cruising speed is 45, and four presses add 25 each: 45 + 100 = 145.
        Assert.Equal(145, player.CurrentSpeed, 3);
        // The boost's particles ride 30 ahead of where the car began the last physics step.
        app.Step();
        // The body has already moved by one physics step, so taking off the distance of that step
        // gives the place the particles were set from.
        var began = player.Rigid.Position.Z - player.CurrentSpeed * Time.PhysicsStep;
        Assert.Equal(30, player.Particle.Position.Z - began, 2);
        Assert.Equal(player.Rigid.Position.X, player.Particle.Position.X, 3);
        // The boost holds for a second after the touch ends, so 0.9 s later the speed has not yet
        // begun to fall.
        app.Tap(Display.Center).Wait(0.9f);
        Assert.Equal(145, player.CurrentSpeed, 3);
        app.Wait(2.1f);
        // Now 3 s after the release, of which 2 s were spent slowing: 145 - 15 = 130, with 0.2 s
        // of slack either way.
        Assert.InRange(player.CurrentSpeed, 145 - 7.5f * 2.2f, 145 - 7.5f * 1.8f);
        // 150 / 20 a second, for 12 s from a second after the release.
        app.Wait(10);
        Assert.Equal(145 - 7.5f * 12, player.CurrentSpeed, 0.6f);
        app.Wait(5);
        // From 145 down to 45 takes 100 / 7.5, about 13.3 s. After 16 s of slowing the car has
        // come to its cruising speed and must not drop further.
        Assert.InRange(player.CurrentSpeed, 44.8f, 45);
    }

    [Theory]
    [InlineData(1, 222.5f)]
    [InlineData(2, 200)]
    public void The_speed_button_adds_25_only_below_200_and_a_swipe_up_adds_a_frame_of_150_a_second(
        int swipes,
        float afterLastPress
    )
    {
        using var app = new TestApp();
        var game = Begin(app);
        var player = game.PlayerController;
        foreach (var car in game.InactiveCars.Children.ToArray())
            car.Destroy();
        app.Wait(0.6f);
        for (var swipe = 0; swipe < swipes; swipe++)
            app.Drag(Display.Center, Display.Center + new Vector2(0, 200));
        // A swipe acts for one frame: 150 / 60 = 2.5.
        Assert.Equal(45 + 2.5f * swipes, player.CurrentSpeed, 3);
        // Six presses from 47.5 end at 197.5, still below the ceiling; from 50 they end on it.
        for (var press = 0; press < 7; press++)
            player.TurnSpeedButton();
        // The ceiling is checked before the 25 is added and does not cap the sum. The seventh
        // press therefore lifts 197.5 to 222.5, but does nothing at exactly 200.
        Assert.Equal(afterLastPress, player.CurrentSpeed, 3);
    }

    [Fact]
    public void A_hit_at_cruising_speed_wrecks_the_car_and_the_game_over_layout_follows_after_its_delay()
    {
        using var app = new TestApp();
        var game = Begin(app);
        // Read before the crash, so that the check below sees the count go up by exactly one.
        var count = game.GameCount;
        var car = ParkedCar(game);
        // The player's 45 against this car's 5 closes the gap of 12 in about 0.3 s, long before
        // the 3 s limit below.
        car.Place(
            game.PlayerController.Node.Position + new Vector3(0, 0, 12),
            speed: 5,
            turnTime: 0.6f,
            reverse: false
        );
        car.Node.SetParent(game.ActiveCarManager);
        app.WaitUntil(() => game.GameState == GameState.GameOver, 3);
        Assert.True(game.PlayerController.IsDead);
        // The crash zoom narrows the view two degrees a frame down to 40.
        app.Wait(0.3f);
        Assert.Contains(40f, app.FindAll<Camera>().Select(camera => camera.FieldOfView));
        Assert.True(car.StopMoving && car.StopTurn);
        Assert.Equal(count + 1, game.GameCount);
        // Only about 0.3 s have gone since the crash, so the layout must still be hidden; a shop
        // that ignored its delay would fail here.
        Assert.False(app.Shows(ShopCaptions.Restart));
        app.Wait(CarRunnerShop.Settings.GameOverDelay + 0.1f);
        Assert.True(app.Shows(ShopCaptions.Restart));
        Assert.True(app.Find<ShopScreenshotSharer>().IsReady);
    }

    [Fact]
    public void A_car_from_the_pool_is_placed_as_new_whatever_it_went_through()
    {
        using var app = new TestApp();
        var game = Begin(app, play: false);
        var car = ParkedCar(game);
        // The first placing and the lines after it leave the car reversed, halted, unfrozen and
        // tumbled. The second placing has to undo all of that, or a reused car would carry its
        // crash into its next trip.
        car.Place(new(0, 1, 50), speed: 20, turnTime: 0.6f, reverse: true);
        (car.StopMoving, car.StopTurn, car.Rigid.Frozen) = (true, true, Freeze.None);
        car.Node.Rotation = Quaternion.Euler(70, 20, 130);
        car.Place(new(4, 1, 80), speed: 20, turnTime: 0.6f, reverse: false);
        Assert.Equal(Vector3.Forward, car.MovingDirection);
        Assert.False(car.IsReverseCar || car.StopMoving || car.StopTurn);
        Assert.Equal(TrafficCarController.Upright, car.Rigid.Frozen);
        // The dot product of two rotations is the cosine of half the angle between them, so 0.9999
        // allows a tilt of about 1.6 degrees.
        Assert.True(Quaternion.Dot(Quaternion.Identity, car.Node.Rotation) > 0.9999f);
    }

    [Fact]
    public void With_the_car_pool_empty_the_road_goes_on_without_traffic()
    {
        using var app = new TestApp();
        var game = Begin(app);
        foreach (var car in game.InactiveCars.Children.ToArray())
            car.Destroy();
        app.Wait(4);
        Assert.Empty(game.ActiveCarManager.Children);
        // Either sign proves that the road was carried forward: the index has moved on, or the
        // first piece has been laid again further along.
        Assert.True(game.ListPathIndex > 0 || game.ListPath[0].Position.Z > 0);
    }

    [Theory]
    [InlineData(-8f, false, 1)]
    [InlineData(-8f, true, 0)]
    [InlineData(8f, false, 1)]
    public void A_blocked_car_in_an_outer_lane_moves_in_only_when_the_lane_beside_it_is_free(
        float lane,
        bool neighbour,
        int moves
    )
    {
        using var app = new TestApp();
        var game = Begin(app, play: false);
        var (car, blocker) = (ParkedCar(game), ParkedCar(game));
        car.Place(new(lane, 1, 300), speed: 20, turnTime: 0.6f, reverse: false);
        // Both cars drive at 20, so the blocker stays 10 ahead and in sight for the whole second.
        blocker.Place(new(lane, 1, 310), speed: 20, turnTime: 0.6f, reverse: false);
        var others = new List<TrafficCarController> { car, blocker };
        if (neighbour)
        {
            var beside = ParkedCar(game);
            // Subtracting the sign times 4 points inward from either edge: -8 gives -4, and 8
            // gives 4.
            beside.Place(new(lane - MathF.Sign(lane) * 4, 1, 300), speed: 20, turnTime: 0.6f, reverse: false);
            others.Add(beside);
        }
        // The cars join the traffic only once all of them are in place, so none can decide on a
        // road that is half set up.
        foreach (var other in others)
            other.Node.SetParent(game.ActiveCarManager);
        app.Wait(1);
        Assert.Equal(lane - MathF.Sign(lane) * 4 * moves, car.Node.Position.X, 2);
    }

    [Theory]
    [InlineData(1.6f, 1)]
    [InlineData(1.4f, 0)]
    public void A_car_looks_ahead_from_half_a_unit_above_its_place_and_moves_in_from_what_it_sees(float top, int moves)
    {
        using var app = new TestApp();
        var game = Begin(app, play: false);
        var car = LeftLaneCar(game, speed: 20);
        // A low wall in its lane: its top is just above the car's eye, or just below it.
        Block("Wall", new(-8, top / 2, 310), new(2, top, 0.5f));
        app.Wait(1);
        Assert.Equal(-8 + 4 * moves, car.Node.Position.X, 2);
    }

    [Fact]
    public void Every_third_piece_made_at_the_start_carries_a_lamp_on_alternate_sides()
    {
        using var app = new TestApp();
        var game = Begin(app, play: false);
        var lamps = game
            .ListPath.Select((piece, i) => (i, lamp: piece.Children.FirstOrDefault(child => child.Name == "Lamp")))
            .Where(entry => entry.lamp is not null)
            .Select(entry => (entry.i, Math.Sign(entry.lamp!.LocalPosition.X)))
            .ToArray();
        // The whole list is compared, so a lamp on piece 0 or on any piece between these would
        // fail as well.
        Assert.Equal([(3, -1), (6, 1), (9, -1)], lamps);
    }

    /// <summary>A car of the traffic in the leftmost lane, far down the road.</summary>
    private static TrafficCarController LeftLaneCar(CarRunnerGameManager game, float speed)
    {
        // A speed of 0 keeps the car at 300, so that distances to the blocks stay as the test sets
        // them.
        var car = ParkedCar(game);
        car.Place(new(-8, 1, 300), speed, turnTime: 0.6f, reverse: false);
        car.Node.SetParent(game.ActiveCarManager);
        return car;
    }

    /// <summary>
    /// Puts a bare collider in the road. The size is the full extent and the place is its centre,
    /// so a block 2 deep at 300 reaches from 299 to 301.
    /// </summary>
    private static void Block(string name, Vector3 at, Vector3 size) =>
        new Node(name) { Position = at }.Add(new BoxCollider3D(size));

    /// <summary>
    /// Takes the first car out of the pool, which must not be empty, and wakes it. Detaching it
    /// makes the next call return another car and keeps the game from sending this one out. The
    /// caller still has to place it and parent it to the active traffic.
    /// </summary>
    private static TrafficCarController ParkedCar(CarRunnerGameManager game)
    {
        var node = game.InactiveCars.Children[0];
        node.SetParent(null);
        node.Active = true;
        return node.Get<TrafficCarController>()!;
    }

    [Fact]
    public void A_lane_change_swings_the_car_15_degrees_and_back()
    {
        using var app = new TestApp();
        var player = Begin(app).PlayerController;
        player.Node.Position = player.Node.Position.WithX(0);
        player.TurnRightButton();
        var (widest, arrived) = (0f, 0);
        for (var frame = 1; frame <= 40; frame++)
        {
            app.Step();
            // W is the cosine of half the angle, so 15 degrees gives about 0.991. The sign is
            // dropped because a rotation and its negative are the same turn, and the cap at 1
            // keeps a rounding error from making Acos return NaN.
            var w = MathF.Min(1, MathF.Abs(player.Node.Rotation.W));
            widest = MathF.Max(widest, 2 * MathF.Acos(w) * 180 / MathF.PI);
            // Keeps the first frame at the new lane; the small tolerance allows for float rounding
            // just short of 4.
            if (arrived == 0 && player.Node.Position.X >= 4 - 1e-4f)
                arrived = frame;
        }
        Assert.Equal(15, widest, 0.5f);
        // The change takes the game's 0.3 s.
        Assert.InRange(arrived, 17, 19);
    }

    [Theory]
    [InlineData(14.5f, 0, 1)]
    [InlineData(15.5f, 0, 0)]
    [InlineData(5, -9.5f, 0)]
    [InlineData(5, -10.5f, 1)]
    public void A_car_sees_15_ahead_and_moves_over_when_10_along_the_next_lane_is_clear(
        float ahead,
        float along,
        int moves
    )
    {
        using var app = new TestApp();
        var game = Begin(app, play: false);
        var car = LeftLaneCar(game, speed: 0);
        // The wall is half a unit deep, so its near face is at 14.25 or 15.25, on either side of
        // the 15 the car can see.
        Block("Wall", new(-8, 1, 300 + ahead), new(2, 2, 0.5f));
        // A post in the next lane, just within or just beyond 10 behind.
        if (along != 0)
            Block("Post", new(-4, 1, 300 + along), new(0.5f, 2, 0.2f));
        var widest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            widest = MathF.Max(widest, car.Node.Rotation.AngleTo(Quaternion.Identity));
        }
        Assert.Equal(-8 + 4 * moves, car.Node.Position.X, 2);
        // A car that stays must not swing at all, so the widest angle is 15 or 0.
        Assert.Equal(15 * moves, widest, 0.5f);
    }

    [Theory]
    [InlineData(0.5f, 4)]
    [InlineData(0.51f, -4)]
    public void A_car_in_a_middle_lane_with_both_sides_clear_moves_right_on_a_draw_of_at_most_a_half(
        float share,
        float to
    )
    {
        using var app = new TestApp();
        var game = Begin(app, play: false);
        var car = LeftLaneCar(game, speed: 0);
        car.Node.Position = new(0, 1, 300);
        Block("Wall", new(0, 1, 305), new(2, 2, 0.5f));
        // Holding the random source fixes the choice of side. Three frames are enough for the car
        // to choose, and the hold may end before the turn does.
        using (Rng.Source.Hold(share))
            app.Step(3);
        Assert.True(car.IsTurning);
        app.Step(60);
        Assert.Equal(to, car.Node.Position.X, 2);
    }

    [Theory]
    [InlineData(3.9f, 0)]
    [InlineData(4.1f, 1)]
    public void A_car_in_an_outer_lane_looks_4_to_its_side_before_it_moves_in(float side, int moves)
    {
        using var app = new TestApp();
        var game = Begin(app, play: false);
        var car = LeftLaneCar(game, speed: 0);
        Block("Wall", new(-8, 1, 305), new(2, 2, 0.5f));
        // The rail is only 0.02 wide, so its near face lies at 3.89 or 4.09 from the car, just
        // within or just beyond the look to the side.
        Block("Rail", new(-8 + side, 1, 300), new(0.02f, 2, 1));
        app.Step(3);
        // The decision alone is checked, by whether a turn has begun, without waiting for the car
        // to arrive.
        Assert.Equal(moves == 1, car.IsTurning);
    }

    [Fact]
    public void The_shop_counts_down_to_the_gift_in_its_own_words_and_keeps_its_own_delays()
    {
        var settings = CarRunnerShop.Settings;
        // The format must pad its numbers itself: 1, 2 and 3 come out as 01:02:03.
        Assert.Equal(
            "奖励倒计时 01:02:03",
            string.Format(CultureInfo.InvariantCulture, settings.CountdownFormat, 1, 2, 3)
        );
        Assert.Equal((1.2f, 0.5f), (settings.GameOverDelay, settings.CoinRiseSeconds));
    }
}
