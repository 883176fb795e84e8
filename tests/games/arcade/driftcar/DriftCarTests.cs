/*
 * Plays the drift game's scene frame by frame and checks its rules for fuel, steering, circles,
 * upgrades, skins and score. Each test makes its own TestApp and opens the scene through Opened; a
 * tap on the left half then starts the run where one is needed. Steering tests leave the car to
 * physics, while circle and distance tests Park it and set its position themselves, so that its
 * path is exact. Physics steps come every 0.02 s and need not fall in each frame, which is why
 * many moves are followed by two frames. Stored coins that a test relies on go into Prefs before
 * Opened.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

public sealed class DriftCarTests
{
    /// <summary>
    /// A point in screen pixels that must lie left of the middle and clear of the menu's buttons,
    /// since a tap here has to start the run. The wall test mirrors it as Display.Width - X to
    /// press the right half.
    /// </summary>
    private static readonly Vector2 LeftHalf = new(200, 1100);

    /// <summary>
    /// Returns with the menu showing and the run not yet started, so the tank is still empty and
    /// upgrades can still be bought.
    /// </summary>
    private static Car Opened(TestApp app)
    {
        app.Arrive().OpenDirectly(DriftCar.SceneName).WaitForText("漂移小车");
        return app.Find<Car>();
    }

    /// <summary>Puts the car where a test wants it: held still, or kinematic, to be moved by the test alone.</summary>
    private static void Park(TestApp app, Car car, Vector2 at, bool movable = false)
    {
        // Either kind keeps the steering and the walls from pushing the car off its place. A
        // kinematic body can still be carried along by MoveTo, which the laps need.
        car.Body.Kind = movable ? BodyKind.Kinematic : BodyKind.Static;
        car.Body.Position = at;
        app.Step();
    }

    [Fact]
    public void The_car_waits_for_the_first_press_and_then_burns_its_tank_in_twelve_and_a_half_seconds()
    {
        using var app = new TestApp();
        var car = Opened(app);
        app.Wait(1);
        Assert.Equal((Vector2.Zero, 0f), (car.Body.Position, car.CurrentTankCapacity));
        app.Tap(LeftHalf);
        Assert.True(app.Find<GameManager>().IsGameStarted());
        // The frames of the tap may already burn a little: at 8 a second, one unit lasts 0.125 s.
        Assert.InRange(car.CurrentTankCapacity, 99, 100);
        // Four units a second forward, whatever the steering.
        Assert.Equal(4, car.LocalVelocity.Y);
        // A tank of 100 at 8 a second; the physics steps come every 0.02 s.
        app.Wait(12.4f);
        // After 12.4 s about 99.2 of the 100 units are gone; the further 0.2 s crosses the end at
        // 12.5 s.
        Assert.False(app.Find<GameManager>().IsGameFinished());
        app.Wait(0.2f);
        Assert.True(app.Find<GameManager>().IsGameFinished());
    }

    [Fact]
    public void The_walls_edge_the_view_a_unit_thick_and_the_floor_lies_at_its_bottom()
    {
        using var app = new TestApp();
        Opened(app);
        var bounds = app.Find<BoundsManager>();
        var h = Camera.Main.HalfHeight;
        // World units per pixel, 2h / Display.Height, times the width in pixels.
        var width = 2 * h / Display.Height * Display.Width;
        Assert.Equal(new Vector2(1, 2 * h), bounds.LeftBound.Size);
        Assert.Equal(new Vector2(1, 2 * h), bounds.RightBound.Size);
        Assert.Equal(new Vector2(width, 1), bounds.BottomBound.Size);
        Assert.Equal(new Vector3(-width / 2, 0, 0), bounds.LeftBound.Node.LocalPosition);
        Assert.Equal(new Vector3(0, -h, 0), bounds.BottomBound.Node.LocalPosition);
    }

    [Fact]
    public void Held_left_turns_toward_270_degrees_a_second_at_a_fiftieth_a_step_and_drifts_past_a_slide_of_0_3()
    {
        using var app = new TestApp();
        var car = Opened(app);
        // Without the engine's own drag, so that each step shows the rule alone.
        car.Body.AngularDrag = 0;
        app.Tap(LeftHalf).Set(Key.Left, true);
        var (turned, drifted, straight) = (false, false, false);
        for (var frame = 0; frame < 60 && !(turned && drifted && straight); frame++)
        {
            // A frame without a physics step leaves the spin as it was and is passed over. From
            // rest the first step gives 0.02 × 270 = 5.4, the next adds 0.02 × 264.6 = 5.292. Two
            // physics steps in one frame would close 0.0396 of the gap and fail the check, so a
            // frame must hold one at most.
            var before = car.Body.AngularVelocity;
            app.Step();
            var after = car.Body.AngularVelocity;
            if (after != before)
            {
                // One physics step of 0.02 s at a rate of 1 a second closes a fiftieth of the gap.
                Assert.Equal(0.02f, (after - before) / (270 - before), 4);
                turned = true;
            }
            // The slide is the sideways speed in the car's own frame, and exactly 0.3 is not yet a
            // drift. The two flags demand a sample just above the limit and one at or below it.
            var slide = MathF.Abs(car.LocalVelocity.X);
            Assert.Equal(slide > 0.3f, car.IsDrifting());
            (drifted, straight) = (drifted || slide is > 0.3f and < 0.45f, straight || slide is > 0 and <= 0.3f);
        }
        // Without this the test would pass even if 60 frames went by with no turn or no drift, as
        // the checks in the loop would have proved nothing.
        Assert.True(turned && drifted && straight);
    }

    /// <summary>
    /// Speeds of 0.95 and 1.05 lie just either side of the limit of 1. A positive spin is to the
    /// left, a negative one to the right.
    /// </summary>
    [Theory]
    [InlineData(true, 0.95f, 480)]
    [InlineData(true, 1.05f, 40)]
    [InlineData(false, 0.95f, -480)]
    [InlineData(false, 1.05f, -40)]
    public void Against_a_wall_a_held_side_turns_the_car_at_40_degrees_a_second_above_a_speed_of_1_and_at_480_below(
        bool left,
        float speed,
        float spin
    )
    {
        using var app = new TestApp();
        var car = Opened(app);
        var wall = app.Find<BoundsManager>().LeftBound;
        var touching = false;
        car.Body.ContactBegan += contact => touching |= contact.Other == wall;
        var asked = car.Node.Add(new AskedSpin(car));
        // Pressed and not tapped, because the side has to stay held until the spin is read.
        app.Press(left ? LeftHalf : new Vector2(Display.Width - LeftHalf.X, LeftHalf.Y));
        // Nose on toward the left wall, a little way from it.
        car.Node.Rotation = Quaternion.Euler(0, 0, 60);
        car.Body.Position = new(wall.Node.Position.X + 2, car.Body.Position.Y);
        app.WaitUntil(() => touching, 3);
        // Marks the end of the list before the speed is set, so that Spins[seen] is the first spin
        // recorded under the new speed. Earlier entries belong to the approach to the wall.
        var seen = asked.Spins.Count;
        // Straight up is parallel to the wall, so the speed being tested does not drive the car
        // into it.
        car.Body.Velocity = new(0, speed);
        app.WaitUntil(() => asked.Spins.Count > seen, 1);
        Assert.Equal(spin, asked.Spins[seen], 3);
    }

    /// <summary>The spin the car has set in a physics step, before the solver adds the wall's own push.</summary>
    private sealed class AskedSpin(Car car) : Component
    {
        public List<float> Spins { get; } = [];

        /// <summary>
        /// The component has to run after the car's own physics step; before it, the entry would
        /// hold the spin of the step before.
        /// </summary>
        protected override void OnPhysicsStep() => Spins.Add(car.Body.AngularVelocity);
    }

    /// <summary>
    /// The first case is the rule itself; the other two show that each key alone turns the car its
    /// own way, so a positive sign with both held does mean left.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, -1)]
    [InlineData(true, false, 1)]
    public void Both_sides_held_steer_left(bool left, bool right, int turn)
    {
        using var app = new TestApp();
        var car = Opened(app);
        app.Tap(LeftHalf).Set(Key.Left, left).Set(Key.Right, right).Wait(0.3f);
        Assert.Equal(turn, MathF.Sign(car.Body.AngularVelocity));
    }

    [Fact]
    public void The_middle_of_the_screen_counts_as_its_right_half()
    {
        using var app = new TestApp();
        Opened(app);
        app.Press(new Vector2(Display.Width / 2, 1100)).Step();
        Assert.Equal(
            (false, true),
            (app.Find<InputManager>().IsLeftSidePressed(), app.Find<InputManager>().IsRightSidePressed())
        );
        // The finger stays down while it slides, so the side must follow where the pointer is now
        // and not where it was first pressed.
        app.SlideTo(LeftHalf).Step();
        Assert.True(app.Find<InputManager>().IsLeftSidePressed());
        app.Release();
        Assert.False(app.Find<InputManager>().IsLeftSidePressed());
    }

    [Fact]
    public void A_finger_held_through_the_finish_restarts_nothing_when_lifted_but_the_next_tap_does()
    {
        using var app = new TestApp();
        var car = Opened(app);
        app.Press(LeftHalf);
        // Keeps the car in place while the finger burns the tank, which takes about 12.5 s and so
        // fits the 20 s limit below.
        Park(app, car, new(0, -3));
        app.WaitUntil(app.Find<GameManager>().IsGameFinished, 20);
        Assert.True(app.Find<GameManager>().IsPointerDownOnFinish);
        // The lift ends a press that began before the finish, so it must not count as a replay.
        // Three frames give a wrongly started reload time to show.
        app.Release().Step(3);
        Assert.True(app.Find<GameManager>().IsGameFinished());
        // The game-over panel covers the track, so the replay here comes through the pad's own events.
        app.Find<GameManager>().Events.PointerDown.Call();
        // A replay takes a press and a lift that both come after the finish.
        app.Find<GameManager>().Events.PointerUp.Call();
        app.Step(2);
        Assert.False(app.Find<GameManager>().IsGameFinished());
    }

    [Fact]
    public void A_clockwise_lap_from_the_left_fills_the_ring_and_refuels_by_seven_and_the_coins_picked_up()
    {
        using var app = new TestApp();
        var car = Opened(app);
        // The lowest circle is the first on the car's way up.
        var circle = app.Find<CirclesGenerator>().Circles.MinBy(c => c.GetPositionY())!;
        app.Tap(LeftHalf);
        Park(app, car, new(-8, 0), movable: true);
        var fuelAdded = new List<int>();
        app.Find<GameManager>().Events.PlayerFuelIncreased.Subscribe(fuelAdded.Add);
        var centre = new Vector2(circle.GetPositionX(), circle.GetPositionY());
        // A coin at the very centre is left out. There may be fewer than two others, so the
        // expected fuel is worked out from coins.Length.
        var coins = circle.Coins.Where(coin => coin.Node.LocalPosition.Length() > 0.1f).Take(2).ToArray();
        foreach (var coin in coins)
        {
            car.Body.Position = coin.Node.Position.XY;
            app.Step(2);
            Assert.False(coin.Node.Active);
        }
        // Leaves the circle after the coins, so that the lap begins with a new entry from the left
        // and not from wherever the last coin lay.
        car.Body.Position = new(-8, 0);
        app.Step(2);
        // Outside the coins' ring, so that the lap itself picks up none.
        var radius = circle.Radius * 0.85f;
        // In at the left, level with the centre, then round over the top.
        car.Body.Position = centre + new Vector2(-radius, 0);
        app.Step(2);
        // Angles run counterclockwise from the right, so counting down goes clockwise. From the
        // entry at 180 the last possible step is -198, which is 378 degrees round: a full lap with
        // a little to spare, after which an unfilled ring fails the test.
        for (var degrees = 174f; degrees >= -200 && !circle.IsFilled; degrees -= 6)
        {
            car.Body.MoveTo(centre + new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)) * radius);
            app.Step();
            // Reached exactly on the fifth pass, 174 - 4 × 6, when the car is 30 degrees past its
            // way in.
            if (degrees == 150)
            {
                Assert.True(circle.IsMovingClockwise);
                Assert.Equal(FillDirection.Clockwise, circle.CircleImage.FillDirection);
                Assert.Equal(270, circle.RingTurn, 3f);
            }
        }
        Assert.True(circle.IsFilled);
        Assert.Equal(1, circle.CircleImage.Fill);
        // The list holds a single entry: the coins raise no fuel event when touched but are added
        // to the lap's. With two coins that is one event of 9.
        Assert.Equal([7 + coins.Length], fuelAdded);
        // The coins the car did not touch go as well, since the filled circle clears its whole
        // ring.
        Assert.All(circle.Coins, coin => Assert.False(coin.Node.Active));
        // The note takes 0.5 + 0.7 + 0.5 = 1.7 s to come and go, so it is gone after 2 s.
        app.WaitForText($"+{7 + coins.Length}\n燃料").Wait(2);
        Assert.False(app.Shows("燃料"));
    }

    /// <summary>
    /// At 14.5 degrees below the way in the direction is judged anew and turns counterclockwise; at
    /// 15.5 the car is out of that range and the clockwise verdict from the first move stands.
    /// </summary>
    [Theory]
    [InlineData(14.5f, false)]
    [InlineData(15.5f, true)]
    public void The_way_round_is_judged_again_only_within_15_degrees_of_the_way_in(float belowWayIn, bool clockwise)
    {
        using var app = new TestApp();
        var car = Opened(app);
        var circle = app.Find<CirclesGenerator>().Circles.MinBy(c => c.GetPositionY())!;
        app.Tap(LeftHalf);
        Park(app, car, new(-8, 0), movable: true);
        var centre = new Vector2(circle.GetPositionX(), circle.GetPositionY());
        // In at the left and a little way up, which is clockwise; then in one move to below the way in. Two frames a
        // move, so that a physics step falls between.
        car.Body.Position = At(180);
        app.Step(2);
        // 170 is 10 degrees above the way in at 180, and 180 + 14.5 = 194.5 is 14.5 degrees below
        // it.
        foreach (var degrees in new[] { 170, 180 + belowWayIn })
        {
            car.Body.MoveTo(At(degrees));
            app.Step(2);
        }
        Assert.Equal(belowWayIn, circle.CurrentMainAngle, 0.1f);
        Assert.Equal(clockwise, circle.IsMovingClockwise);

        // Takes degrees counterclockwise from the right, at 0.6 of the radius and so well inside
        // the circle.
        Vector2 At(float degrees) =>
            centre + new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)) * circle.Radius * 0.6f;
    }

    [Theory]
    [InlineData(165.5f, 360 - 165.5f)]
    [InlineData(164.5f, 164.5f)]
    public void The_half_lap_is_judged_only_past_165_degrees_from_the_way_in(float fromWayIn, float fill)
    {
        using var app = new TestApp();
        var car = Opened(app);
        var circle = app.Find<CirclesGenerator>().Circles.MinBy(c => c.GetPositionY())!;
        app.Tap(LeftHalf);
        Park(app, car, new(-8, 0), movable: true);
        var centre = new Vector2(circle.GetPositionX(), circle.GetPositionY());
        // In at the left, clockwise over the top, then in one step to below the right of the centre.
        for (var degrees = 180f; degrees >= 20; degrees -= 6)
        {
            car.Body.MoveTo(centre + new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)) * circle.Radius * 0.6f);
            app.Step();
        }
        // Turns the angle from the way in, at 180, into one from the right: 165.5 gives -14.5,
        // just below the right of the centre. Clockwise from the left that is 194.5 degrees, which
        // is the fill expected past the limit. At 164.5 the half lap is not noticed, and the fill
        // is the shorter angle itself.
        var below = fromWayIn - 180;
        car.Body.MoveTo(centre + new Vector2(Maths.Cos(below), Maths.Sin(below)) * circle.Radius * 0.6f);
        app.Step();
        Assert.Equal(fill, circle.FillAmount, 0.1f);
    }

    [Fact]
    public void A_circle_goes_back_to_its_pool_once_the_car_is_20_above_it()
    {
        using var app = new TestApp();
        var car = Opened(app);
        var circle = app.Find<CirclesGenerator>().Circles.MinBy(c => c.GetPositionY())!;
        app.Tap(LeftHalf);
        // At x = -8 the car passes beside the circle without entering it, so the height alone
        // decides.
        Park(app, car, new(-8, circle.GetPositionY() + 19.5f), movable: true);
        app.Step();
        Assert.True(circle.Node.Active);
        car.Body.Position = new(-8, circle.GetPositionY() + 20.5f);
        app.Step(2);
        Assert.False(circle.Node.Active);
    }

    [Fact]
    public void A_ring_left_half_way_drains_at_350_degrees_a_second()
    {
        using var app = new TestApp();
        var car = Opened(app);
        var circle = app.Find<CirclesGenerator>().Circles.MinBy(c => c.GetPositionY())!;
        app.Tap(LeftHalf);
        Park(app, car, new(-8, 0), movable: true);
        var centre = new Vector2(circle.GetPositionX(), circle.GetPositionY());
        for (var degrees = 180f; degrees >= 90; degrees -= 6)
        {
            car.Body.MoveTo(centre + new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)) * circle.Radius * 0.6f);
            app.Step();
        }
        // From 180 to 90 clockwise is a quarter lap, and the fill is counted in degrees.
        Assert.Equal(90, circle.FillAmount, 2);
        car.Body.Position = new(-8, 0);
        app.Step().Wait(0.1f);
        // 0.1 s at 350 a second takes 35 degrees, leaving 55; the range allows for the extra frame
        // and for rounding to whole frames. It also shows that enough is left for the next frame
        // to drain at the full rate.
        Assert.InRange(circle.FillAmount, 40, 65);
        var before = circle.FillAmount;
        app.Step();
        Assert.Equal(350 * Time.DeltaTime, before - circle.FillAmount, 0.01f);
        // A drain from 90 takes about 0.26 s in all, so the ring is surely empty by now.
        app.Wait(0.3f);
        Assert.Equal(0, circle.CircleImage.Fill);
    }

    [Fact]
    public void Fresh_upgrades_show_a_hundred_percent_and_one_of_each_costs_its_price()
    {
        using var app = new TestApp();
        Opened(app);
        Assert.Equal(100, app.Find<CoinBalance>().GetCoinsCount());
        Assert.Equal(2, app.Texts().Count(text => text == "100%"));
        Assert.Contains("30", app.Texts());
        Assert.Contains("45", app.Texts());

        // The purse goes 100 - 30 = 70, then 70 - 45 = 25, which is too little for the third
        // purchase; that tap must change nothing.
        app.Tap("大油箱");
        Assert.Equal((70, 1), (app.Find<CoinBalance>().GetCoinsCount(), Prefs.GetInt("UpgradeCapacity")));
        Assert.Contains("101%", app.Texts());
        app.Tap("省油");
        Assert.Equal((25, 0.95f), (app.Find<CoinBalance>().GetCoinsCount(), Prefs.GetFloat("UpgradeLose")));
        Assert.Contains("95%", app.Texts());
        app.Tap("省油");
        Assert.Equal(25, app.Find<CoinBalance>().GetCoinsCount());

        var car = app.Find<Car>();
        app.Tap(LeftHalf);
        // Read after the run has begun: 100 + 1 units of tank, burnt at 8 × 0.95 = 7.6 a second.
        Assert.Equal((101f, 8 * 0.95f), (car.StartTankCapacity, car.TankMinusPerSecond));
    }

    [Fact]
    public void The_burn_stops_at_a_fifth()
    {
        using var app = new TestApp();
        // Enough for 40 purchases at 45 each, so that the limit, and not an empty purse, is what
        // refuses the last tap.
        Prefs.SetInt(CoinBalance.CoinsCountKey, 45 * 40);
        Opened(app);
        for (var i = 0; i < 32; i++)
            app.Tap("省油");
        Assert.Equal(0.2f, Prefs.GetFloat("UpgradeLose"));
        Assert.Contains("20%", app.Texts());
        var coins = app.Find<CoinBalance>().GetCoinsCount();
        app.Tap("省油");
        Assert.Equal(coins, app.Find<CoinBalance>().GetCoinsCount());
    }

    [Fact]
    public void A_store_message_fades_in_over_0_4_s_stays_2_s_and_fades_out_over_0_8_s_and_a_fuel_note_over_0_5_0_7_and_0_5()
    {
        using var app = new TestApp();
        Opened(app);
        // Both fades ease in on a quarter sine: at half their time they stand at 1 − cos 45°.
        const float Half = 0.293f;
        app.Find<GameManager>().Events.PlayerFuelIncreased.Call(3);
        var fuel = app.Find<FuelIncrease>();
        // Samples fall at the middle of each fade and just inside or past its ends: the hold runs
        // from 0.5 to 1.2 s, so 0.55 and 1.15 read 1, 1.45 is half way out, and 1.75 is past the
        // end at 1.7.
        FadesThrough(app, fuel.IncreaseText, (0.25f, Half), (0.55f, 1), (1.15f, 1), (1.45f, 1 - Half), (1.75f, 0));

        app.Tap("商店").WaitForText("已选择");
        var store = app.Find<StoreScreen>();
        store.UpdateInfoText(StoreScreen.TooFewCoinsMessage);
        // Here the hold runs from 0.4 to 2.4 s and the fade out ends at 3.2, so its middle is 2.8.
        FadesThrough(app, store.InfoText, (0.2f, Half), (0.45f, 1), (2.35f, 1), (2.8f, 1 - Half), (3.25f, 0));
    }

    /// <summary>Checks a text's opacity at times counted from now.</summary>
    private static void FadesThrough(TestApp app, DriftText text, params (float At, float Alpha)[] samples)
    {
        // The time already waited. Each sample waits just the difference, so samples must be given
        // in rising order.
        var now = 0f;
        foreach (var (at, alpha) in samples)
        {
            app.Wait(at - now);
            now = at;
            Assert.True(
                MathF.Abs(alpha - text.TextComponent.Color.A) < 0.06f,
                $"at {at} s the opacity is {text.TextComponent.Color.A}, not {alpha}"
            );
        }
    }

    [Fact]
    public void Skins_are_bought_with_coins_chosen_and_stored_and_a_bad_stored_skin_falls_back()
    {
        using var app = new TestApp();
        Prefs.SetInt(CoinBalance.CoinsCountKey, 30);
        Opened(app);
        app.Tap("商店").WaitForText("已选择");
        var store = app.Find<StoreScreen>();
        // Called directly on the button, first with 30 coins, which must leave the balance
        // untouched and show the refusal.
        store.Buttons[1].OnClick();
        Assert.Equal(30, app.Find<CoinBalance>().GetCoinsCount());
        Assert.Equal(StoreScreen.TooFewCoinsMessage, store.InfoText.TextComponent.Text);

        app.Find<CoinBalance>().IncreaseCoins(100);
        store.Buttons[1].OnClick();
        Assert.Equal(130 - DriftCarScene.Skins.Skins[1].Price, app.Find<CoinBalance>().GetCoinsCount());
        // The first skin is in the list without having been bought.
        Assert.Equal("""{"array":[0,1]}""", Prefs.GetString("unlockedSkins"));
        Assert.Equal(StoreScreen.UnlockedMessage, store.InfoText.TextComponent.Text);
        Assert.Equal(("已选择", 1.2f), (store.Buttons[1].InfoText.Text, store.Buttons[1].Node.LocalScale.X));
        Assert.Equal(("已解锁", 1f), (store.Buttons[0].InfoText.Text, store.Buttons[0].Node.LocalScale.X));
        Assert.Equal(new Color(1, 235 / 255f, 4 / 255f, 1), store.Buttons[1].InfoText.Color);
        Assert.Equal(new Color(1, 1, 1, 1), store.Buttons[0].InfoText.Color);
        Assert.Same(DriftCarArt.CarSprites[1], app.Find<SkinChanger>().SpriteRenderer.Sprite);

        // An index outside the list gives skin 0. The stored value is read anew at the call, so no
        // reload is needed.
        Prefs.SetInt("currentSkin", 99);
        Assert.Equal(0, app.Find<SkinsManager>().GetCurrentSkin().Index);
        // Text that does not parse as JSON leaves just the first skin unlocked, instead of
        // throwing.
        Prefs.SetString("unlockedSkins", "[broken");
        Assert.Equal([0], app.Find<SkinsManager>().GetUnlockedSkinIndexes());
    }

    [Fact]
    public void Circles_left_out_when_the_scene_is_left_do_not_stay_on_the_reload_event()
    {
        using var app = new TestApp();
        Opened(app);
        // The count of a freshly opened scene is the measure: a circle that kept its subscription
        // after its scene was left would raise it at the restart or at the replay.
        var listeners = app.Find<GameManager>().Events.GameReload.Subscribers.Count;
        GameScenes.Restart();
        app.Step(3);
        Assert.Equal(listeners, app.Find<GameManager>().Events.GameReload.Subscribers.Count);
        app.Find<GameManager>().Replay();
        app.Step(3);
        Assert.Equal(listeners, app.Find<GameManager>().Events.GameReload.Subscribers.Count);
    }

    [Fact]
    public void The_display_and_the_score_show_the_distance_cut_to_whole_units_and_pausing_stops_the_game()
    {
        using var app = new TestApp();
        var car = Opened(app);
        app.Tap(LeftHalf);
        // 12.9 is cut to 12; rounding would show 13.
        Park(app, car, new(0, 12.9f));
        app.Step(2);
        Assert.Contains("12m", app.Texts());
        app.Tap("暂停").Wait(0.6f);
        Assert.Equal(0, Time.Scale);
        app.Tap("继续");
        Assert.Equal(1, Time.Scale);
        // Going back down must not lower the distance, so 12 is still what both stored records
        // hold at the finish.
        car.Body.Position = new(0, -5);
        app.WaitUntil(app.Find<GameManager>().IsGameFinished, 20).WaitForText("继续游戏");
        Assert.Equal(12, Prefs.GetInt(DistanceManager.MaxDistanceKey));
        Assert.Equal(12, Prefs.GetInt(DriftCar.SceneName + "BestScore"));
    }
}
