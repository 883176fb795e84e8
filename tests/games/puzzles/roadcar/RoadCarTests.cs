/*
 * Checks the road game's rules by playing its scenes: fuel, speed, pickups, crashes, pausing,
 * difficulty, the shop, looks and the moving ground. Open stores the given settings before it
 * opens the scene, so that they are in place when the scene starts. A test then either steers with
 * a Driver or sets positions and values by hand and steps frames until the rule shows. Every hooks
 * a callback into the active scene for tests that must act in each frame.
 */
namespace Lumora.Games.Puzzles.RoadCar;

public sealed class RoadCarTests
{
    private static readonly Vector2 EmptySky = new(1500, 800);

    [Fact]
    public void The_car_waits_for_a_touch_and_then_runs_dry_in_ten_seconds()
    {
        using var app = Open(RoadCar.RunScene, (RoadCarKeys.Coins, 7));
        var game = app.Find<RoadCarGameController>();
        app.Wait(2);
        Assert.Equal(0, game.Distance, 0.05f);
        Assert.True(app.Shows("100%"));

        // Taken just before the Driver is made, because its constructor presses the pointer and
        // that touch starts the run.
        var started = Time.Elapsed;
        var driver = new Driver(app);
        // Removing the fuel cans in each frame leaves only the first tankful, which lasts the ten
        // seconds.
        Every(() => app.FindAll<RoadCarFuelBoost>().ForEach(can => can.Node.Destroy()));
        // DriveTo returns when the car is lost, so 200 only has to lie further than one tank
        // reaches.
        driver.DriveTo(200);
        Assert.Equal(10, Time.Elapsed - started, 0.1f);
        Assert.True(app.Step(2).Shows($"距离 : {game.Distance:0.0}"));
        // Coins of the run are added to those stored before: 3 picked up would make 10.
        Assert.Equal(7 + game.CurrentCoins, Prefs.GetInt(RoadCarKeys.Coins));
        Assert.Equal(game.Distance, Prefs.GetFloat(RoadCarKeys.HighScore));
    }

    [Fact]
    public void A_long_run_speeds_up_and_never_runs_out_of_land_rocks_or_pickups()
    {
        using var app = Open(RoadCar.RunScene);
        var (car, tank) = (app.Find<CarController>(), app.Find<RoadCarFuelManager>());
        var heights = Driver.Rocks("ObstacleUp").Select(rock => rock.Position.Y).ToList();
        var (startingSpeed, laid) = (car.Speed, new HashSet<Pickup>());
        Every(() =>
        {
            // A tank refilled in each frame keeps fuel from ending the long run.
            tank.CurrentFuel = 1;
            // A pickup is seen over many frames and may be gone by the end, so a set gathers them
            // along the way and counts each once.
            laid.UnionWith(app.FindAll<Pickup>());
        });
        new Driver(app).DriveTo(410);

        Assert.True(car.IsAlive);
        // The drive passes the marks at 200 and 400, each worth 200. Forward speed is negative, so
        // a lower number is faster.
        Assert.Equal(startingSpeed - 400, car.Speed);
        var (cans, coins) = (laid.OfType<RoadCarFuelBoost>().Count(), laid.OfType<RoadCarCoinCollision>().Count());
        // One laying gives either a can or a pair of coins, so 10 cans and 30 coins would make the
        // expected 25.
        Assert.Equal(25, cans + coins / 2);
        Assert.InRange(app.Find<RoadCarGameController>().CurrentCoins, coins / 2, coins);
        Assert.Equal(heights, Driver.Rocks("ObstacleUp").Select(rock => rock.Position.Y));
        // The ray starts 11 ahead of the car and reaches from -4.5 to -5.5, so a hit means there
        // is still land in front.
        Assert.NotNull(Physics2D.Raycast(new(car.Node.Position.X + 11, -4.5f), Vector2.Down, 1));
    }

    /// <summary>
    /// Each 200 units of distance take 200 off the motor's speed, one step a frame, until it is at -3000 or past it;
    /// the camera keeps 2.5 ahead of the car.
    /// </summary>
    [Theory]
    [InlineData(-1000, 199.5f, -1000)]
    [InlineData(-1000, 200.5f, -1200)]
    [InlineData(-2900, 200.5f, -3100)]
    [InlineData(-3000, 200.5f, -3000)]
    public void Every_200_units_speed_the_car_up_by_200_until_3000(float speed, float distance, float after)
    {
        using var app = Open(RoadCar.RunScene);
        var car = app.Find<CarController>();
        car.Speed = speed;
        // The car is moved instead of driven to make the distance exact: 199.5 stops just short of
        // the first mark and 200.5 just past it.
        car.Node.Position = car.Node.Position.WithX(car.Node.Position.X + distance);
        app.Step();
        Assert.Equal(after, car.Speed);
        Assert.Equal(car.Node.Position.X + 2.5f, Camera.Main.Node.Position.X, 0.01f);
    }

    [Fact]
    public void Pickups_are_laid_once_the_car_is_within_four_of_the_next_rocks_and_coins_come_three_apart()
    {
        using var app = Open(RoadCar.RunScene);
        var car = app.Find<CarController>().Node;
        var rocks = Driver.Rocks("ObstacleUp").OrderBy(rock => rock.Position.X).ToList();
        // The pickups laid at the start are cleared, so that those found later can only be new
        // ones.
        foreach (var pickup in app.FindAll<Pickup>())
            pickup.Node.Destroy();
        car.Position = car.Position.WithX(rocks[0].Position.X - 4.1f);
        app.Step();
        Assert.Empty(app.FindAll<Pickup>());
        car.Position = car.Position.WithX(rocks[0].Position.X - 3.9f);
        app.Step();
        Assert.NotEmpty(app.FindAll<Pickup>());

        var spawn = app.Find<RoadCarFuelSpawn>();
        // One call may lay fuel instead of coins, so it is repeated until coins are practically
        // certain.
        for (var placing = 0; placing < 40; placing++)
            spawn.MakeCollectibles();
        var coins = app.FindAll<RoadCarCoinCollision>().Select(coin => coin.Node.Position2D).ToList();
        Assert.NotEmpty(coins);
        // The two coins of a pair are found one after the other, so chunks of two compare partners
        // and not neighbouring pairs.
        Assert.All(coins.Chunk(2), pair => Assert.Equal(3, pair[1].X - pair[0].X, 0.001f));
    }

    [Fact]
    public void A_pickup_that_the_whole_car_meets_at_once_counts_once()
    {
        using var app = Open(RoadCar.RunScene);
        var (game, tank) = (app.Find<RoadCarGameController>(), app.Find<RoadCarFuelManager>());
        // Half a unit below the car's centre, where more than one of its colliders can touch a
        // pickup in the same moment.
        var betweenWheels = app.Find<CarController>().Node.Position2D + new Vector2(0, -0.5f);
        tank.CurrentFuel = 0.2f;
        new Node().At(betweenWheels).Add(new RoadCarCoinCollision(game));
        new Node().At(betweenWheels).Add(new RoadCarFuelBoost(tank, game.Audio));
        app.Wait(0.2f);
        Assert.Equal(1, game.CurrentCoins);
        // No touch has started the run, so no fuel burns meanwhile. A can adds 0.3 to the 0.2 set
        // above; counted twice it would give 0.8.
        Assert.Equal(0.5f, tank.CurrentFuel, 0.001f);
        // The sounds are played by these names.
        Assert.All(new[] { "Button", "Explosion", "Coin", "Fuel" }, game.Audio.Play);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void The_car_is_wrecked_by_a_rock_or_by_landing_on_its_roof(float angle)
    {
        using var app = Open(RoadCar.RunScene);
        var car = app.Find<CarController>();
        // At angle 0 a single tap starts the run without a road to lead the car through the gap,
        // so it meets a rock. Otherwise the car is set down already upside down.
        if (angle == 0)
            app.Tap(EmptySky);
        else
            car.Node.At(10, -2).Turned(angle);
        app.WaitForText("游戏结束", seconds: 6);
        // Six seconds burn at most 0.6 of a full tank, so more than 0.3 left proves that the wreck
        // ended the run and not an empty tank.
        Assert.True(app.Find<RoadCarFuelManager>().CurrentFuel > 0.3f);
    }

    [Fact]
    public void Pause_draws_nothing_and_leaving_through_it_stores_nothing()
    {
        using var app = Open(RoadCar.RunScene);
        app.Find<RoadCarGameController>().CurrentCoins = 3;
        app.Tap(Key.P).Drag(new(200, 300), new(400, 300));
        // The run has one line from its start, so a second would mean that the drag had drawn
        // during the pause.
        Assert.Single(app.FindAll<RoadCarLine>());
        app.TapTo("菜单", RoadCar.MenuScene);
        Assert.Equal((1, 0), (Time.Scale, Prefs.GetInt(RoadCarKeys.Coins)));
    }

    [Theory]
    [InlineData(1, "困难模式")]
    [InlineData(2, "地狱模式")]
    public void Harder_games_shift_each_gap_whole(int difficulty, string name)
    {
        using var app = Open(RoadCar.MenuScene);
        // Three extra taps go once round all the names, which also checks the wrap. For difficulty
        // 1 the four taps land on easy, hard, hell and easy, leaving hard on show.
        for (var taps = 0; taps < difficulty + 3; taps++)
            app.Tap(new[] { "简单模式", "困难模式", "地狱模式" }[taps % 3]);
        Assert.True(app.Shows(name));

        app.TapTo("开始游戏", RoadCar.RunScene);
        var (upper, lower) = (Driver.Rocks("ObstacleUp"), Driver.Rocks("ObstacleDown"));
        var (gap, widest) = (upper[0].Position.Y - lower[0].Position.Y, 0f);
        for (var move = 0; move < 30; move++)
        {
            // The three pairs of rocks are moved in turn, so move % 3 is the pair that the next
            // call takes.
            var before = upper[move % 3].Position.Y;
            app.Find<RoadCarObstacleTiling>().MoveObstacle();
            widest = MathF.Max(widest, MathF.Abs(upper[move % 3].Position.Y - before));
            Assert.Equal(gap, upper[move % 3].Position.Y - lower[move % 3].Position.Y, 0.001f);
        }
        // The largest shift of thirty moves must come near the limit without passing it: between
        // 1.2 and 2 at difficulty 2.
        Assert.InRange(widest, difficulty * 0.6f, difficulty);
    }

    [Fact]
    public void The_shop_sells_what_can_be_paid_for_and_chooses_only_what_is_owned()
    {
        using var app = Open(RoadCar.ShopScene, (RoadCarKeys.Coins, 25));
        Assert.True(app.Tap("LeftWheel").Shows("100$"));
        // From the last wheel two taps lead over wheel 0 to wheel 1. The first confirm buys it for
        // 20 of the 25 coins and the second leaves it chosen; wheel 2 then cannot be paid for with
        // the remaining 5.
        app.Tap("RightWheel").Tap("RightWheel").Tap("ConfirmWheel").Tap("ConfirmWheel");
        app.Tap("RightWheel").Tap("ConfirmWheel");
        Assert.True(app.Shows("金币 : 5$"));
        Assert.Equal([5, 1, 1, 0, 1], Stored("LD_Coins", "LD_Owned0", "LD_Owned1", "LD_Owned2", "LD_SelectedIndex"));

        // Wheel 0 is on show and owned, but the paint beside it has not been bought, and leaving
        // like this keeps both stored choices.
        app.Tap("LeftWheel").Tap("LeftWheel").Tap("RightPaint").TapTo("完成", RoadCar.MenuScene);
        Assert.Equal([1, 0], Stored("LD_SelectedIndex", "LD_SelectedCarIndex"));
        // The new visit starts at the chosen wheel 1, so one tap left shows wheel 0, and leaving
        // now stores it.
        app.TapTo("改装小车", RoadCar.ShopScene).Tap("LeftWheel").TapTo("完成", RoadCar.MenuScene);
        Assert.Equal([0], Stored("LD_SelectedIndex"));
    }

    [Fact]
    public void The_run_dresses_its_car_in_the_chosen_wheels_and_paint()
    {
        // Wheel and paint get different numbers, so that mixing up the two keys would show.
        using var app = Open(RoadCar.RunScene, (RoadCarKeys.Wheel, 3), (RoadCarKeys.Paint, 4));
        var car = app.Find<CarController>().Node;
        var wheels = car.AllInChildren<SpriteRenderer>().Where(picture => picture.Node.Name == "Wheel").ToList();
        Assert.Equal(2, wheels.Count);
        Assert.Same(CarArt.Paints[4], car.Require<SpriteRenderer>().Sprite);
        Assert.All(wheels, wheel => Assert.Same(CarArt.Wheels[3], wheel.Sprite));
    }

    [Fact]
    public void A_stroke_is_solid_from_its_second_point_and_grows_only_past_the_spacing()
    {
        using var app = Open(RoadCar.RunScene);
        var line = Node.Build(() => RoadCarLine.Create(Theme.Ink));
        var start = new Vector2(4, 3.5f);
        line.UpdateLine(start);
        // Exactly the spacing is not enough: the point is dropped, and a single point gives the
        // ray nothing to hit.
        line.UpdateLine(start + new Vector2(RoadCarLine.Distance, 0));
        app.Step();
        Assert.Single(line.Points);
        Assert.Null(Physics2D.Raycast(start + new Vector2(0, 1), Vector2.Down, 2));

        line.UpdateLine(start + new Vector2(RoadCarLine.Distance + 0.01f, 0));
        app.Step();
        Assert.Equal(2, line.Points.Count);
        Assert.NotNull(Physics2D.Raycast(start + new Vector2(0.1f, 1), Vector2.Down, 2));
    }

    [Fact]
    public void Each_visit_to_the_menu_draws_a_look_which_the_run_keeps()
    {
        using var app = Open(RoadCar.MenuScene);
        var looks = new HashSet<Sprite?>();
        // Fifteen visits make it unlikely that one of the three looks is never drawn.
        for (var visit = 0; visit < 15; visit++)
        {
            var drawn = Ground();
            app.TapTo("开始游戏", RoadCar.RunScene);
            // Compared by reference: the run must show the very sprite that the menu drew.
            Assert.Same(drawn, Ground());
            looks.Add(drawn);
            app.Tap(Key.P).TapTo("菜单", RoadCar.MenuScene);
        }
        Assert.Equal(3, looks.Count);

        Sprite? Ground() => app.Find<RoadCarEnvironmentManager>().Grounds[0].Sprite;
    }

    /// <summary>
    /// The leftmost piece of ground jumps three pieces ahead once the view's left edge comes within 2 of the last
    /// piece's left edge, so that the jump stays out of sight.
    /// </summary>
    [Fact]
    public void Ground_jumps_ahead_once_the_view_comes_within_2_of_the_last_piece()
    {
        using var app = Open(RoadCar.RunScene);
        // The follower would pull the camera back to the car and undo the views set below.
        app.Find<CarFollow>().Enabled = false;
        var pieces = Driver.Rocks("Ground").OrderBy(piece => piece.Position.X).ToArray();
        var (first, width) = (pieces[0].Position.X, pieces[1].Position.X - pieces[0].Position.X);
        // Positions are the centres of the pieces, hence the half width. With pieces 20 wide and
        // the last at 40, its left edge is at 30 and the jump is due at 28.
        var reach = pieces[^1].Position.X - width / 2 - 2;
        var camera = Camera.Main;

        void ViewFrom(float left)
        {
            // The camera is placed by its centre, so half the width of the view is added to the
            // wanted left edge.
            camera.Node.Position = camera.Node.Position.WithX(left + camera.HalfHeight * camera.Aspect);
            app.Step();
        }

        ViewFrom(reach - 0.05f);
        Assert.Equal(first, pieces[0].Position.X, 0.001f);
        ViewFrom(reach + 0.05f);
        Assert.Equal(first + 3 * width, pieces[0].Position.X, 0.001f);
    }

    private static int[] Stored(params string[] keys) => [.. keys.Select(key => Prefs.GetInt(key))];

    /// <summary>
    /// The hook is added to the scene active at the call, so the scene under test must be open
    /// first.
    /// </summary>
    private static void Every(Action frame) => Scenes.Active.Add(new Hooks { EachFrame = frame });

    private static TestApp Open(string scene, params (string Key, int Value)[] settings)
    {
        var app = new TestApp().Arrive();
        foreach (var (key, value) in settings)
            Prefs.SetInt(key, value);
        return app.OpenDirectly(scene);
    }
}
