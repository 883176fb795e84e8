/*
 * Plays the jumping game through TestApp and checks what CanJumpManager shows of itself. The tests
 * of play go through Start, then press, wait and release at one screen point, and read LandingX,
 * Force, IsStill and Platforms from the manager. The shop tests stay in the menu and write coins
 * and owned figures to Prefs before the scene opens, then read them back after a purchase. Each
 * test makes and disposes its own TestApp.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.CanJump;

public sealed class CanJumpTests
{
    private static readonly Vector2 PlayArea = new(1100, 500);

    private static CanJumpManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(CanJump.SceneName).Tap("开始游戏").Step();
        return app.Find<CanJumpManager>();
    }

    [Fact]
    public void A_tap_jumps_with_charge_3_and_the_short_sound_and_a_third_of_a_second_charges_fully()
    {
        using var app = new TestApp();
        var heard = new List<AudioClip>();
        // Subscribed before the scene opens, so the list also holds sounds from the start; the
        // checks therefore ask only whether a clip is in it.
        Audio.Played += heard.Add;
        var game = Start(app);
        Assert.Equal((3, 0), (game.Lives, game.Score));
        // Distances are checked from this value. For a tap the speed is 3 * 0.75 = 2.25, and 2 vx
        // vy is 2.25 squared times 4/5, which is 4.05.
        var landing = game.LandingX;
        app.Tap(PlayArea);
        Assert.Contains(CanJumpArt.ClipShort, heard);
        // Charge 3 times 0.75 along (1, 2) over the square root of 5 gives vx and vy, and the flight 2 vx vy / |g|.
        Assert.Equal(landing + 4.05f / MathF.Abs(Physics2D.Gravity.Y), game.LandingX, 0.001f);
        // The camera keeps at height 2.
        Assert.Equal(2, Camera.Main.Node.Position.Y, 3);
        app.WaitUntil(() => game.IsStill, 5, "the landing");
        Assert.Equal(game.LandingX, game.Position.X, 0.1f);

        app.Press(PlayArea).Step();
        var charge = game.Force;
        app.Step();
        // The charge grows by 30 a second.
        Assert.Equal(charge + 30 * Time.DeltaTime, game.Force, 0.001f);
        // From 0 the charge needs 10 / 30 = 0.333 s. The frames already held and 0.32 s go past
        // that, so exactly 10 shows that the charge stops there.
        app.Wait(0.32f);
        Assert.Equal(10, game.Force);
        // The picture is squashed while the charge is held, and the release must bring it back to
        // full size at once.
        Assert.True(game.PictureScale.Y < 0.75f);
        app.Release();
        Assert.Contains(CanJumpArt.ClipLong, heard);
        Assert.Equal(Vector2.One, game.PictureScale);
    }

    [Fact]
    public void A_release_in_the_air_does_nothing_and_each_press_starts_a_new_charge()
    {
        using var app = new TestApp();
        var game = Start(app);
        // The two steps after the release take the body off the floor, so the next press and
        // release both happen in flight.
        app.Press(PlayArea).Wait(0.4f).Release().Step(2);
        var landing = game.LandingX;
        app.Press(PlayArea).Step(3).Release();
        Assert.Equal(landing, game.LandingX);
        app.WaitUntil(() => game.IsStill, 5, "the landing");
        // No frame passes between this press and the check, so a charge kept from the full jump
        // would still read near 10 here.
        app.Press(PlayArea);
        Assert.True(game.Force < 1, $"The charge started at {game.Force}");
        app.Release();
    }

    [Theory]
    [InlineData(0.09f, true)]
    [InlineData(0.11f, false)]
    public void A_release_jumps_only_while_the_body_moves_at_most_0_1_a_second(float speed, bool jumps)
    {
        using var app = new TestApp();
        var game = Start(app);
        var landing = game.LandingX;
        // The pointer handlers are called directly, with no frame between them, so physics can't
        // change the speed before the release reads it. A changed LandingX is the sign of a jump.
        game.OnPointerDown();
        game.Node.Get<Body2D>()!.Velocity = new(speed, 0);
        game.OnPointerUp();
        Assert.Equal(jumps, game.LandingX != landing);
    }

    [Fact]
    public void Platforms_alternate_grass_with_a_can_and_traps_and_far_behind_they_leave_with_their_cans_and_thorns()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Sorted from left to right, since the alternation is one of places: even indices are
        // grass, odd ones traps.
        var row = game.Platforms.OrderBy(platform => platform.Node.Position.X).ToList();
        for (var i = 0; i < row.Count; i++)
        {
            Assert.Equal(i % 2 == 1, row[i].IsTrap);
            // From 6 to 11 times 0.28, with a box 0.2 narrower.
            Assert.InRange(row[i].Picture.Size.X, 1.68f - 0.001f, 3.08f + 0.001f);
            Assert.Equal(row[i].Picture.Size.X - 0.2f, row[i].Box.Size.X, 0.001f);
            Assert.Contains(row[i].Picture.Color.WithAlpha(1), new[] { new Color(1, 0, 0, 1), new Color(0, 0, 1, 1) });
            if (!row[i].IsTrap)
                Assert.Equal(new Vector2(row[i].Node.Position.X, 2), row[i].Extra!.Position2D);
        }
        // Holding for 0.4 s gives the full charge of 10, so each jump covers 7.5 squared times
        // 0.8, or 45 / |g|. The last 0.1 s lets the body leave the floor, or the next wait could
        // end before the flight.
        for (var jump = 0; jump < 12; jump++)
            app.WaitUntil(() => game.IsStill, 5, "the landing").Press(PlayArea).Wait(0.4f).Release().Wait(0.1f);
        var behind = game.Position.X - 20;
        Assert.DoesNotContain(game.AllCans, can => can.Active && can.Position.X < behind);
        Assert.DoesNotContain(game.AllThorns, thorn => thorn.Active && thorn.Position.X < behind);
        Assert.True(game.Platforms.Count < 30, $"{game.Platforms.Count} platforms were made");
    }

    [Fact]
    public void With_250_coins_one_click_buys_one_figure_and_the_shop_opens_on_the_figure_in_use()
    {
        using var app = new TestApp();
        // Each character of the owned string stands for one figure, so "10100" owns figures 0 and
        // 2. Buying figure 1 costs 100: 250 becomes 150 and the string "11100".
        Prefs.SetInt(CanJumpManager.Keys.CoinKey, 250);
        Prefs.SetInt(CanJumpManager.Keys.InUseKey, 2);
        Prefs.SetString(CanJumpManager.Keys.OwnedKey, "10100");
        app.Arrive().OpenDirectly(CanJump.SceneName).Tap("Shop");
        var shop = app.Find<CanJumpManager>().Shop;
        Assert.Equal(2, shop.Shown);
        Assert.False(shop.ToggleChoice.Interactable);
        // Two steps left lead from figure 2 to figure 0, which is owned but not in use, so its
        // choice is off and can be switched on.
        app.Tap("ShopLeft").Tap("ShopLeft");
        Assert.Equal(0, shop.Shown);
        Assert.False(shop.ToggleChoice.IsOn);
        Assert.True(shop.ToggleChoice.Interactable);
        app.Tap("ShopRight").Tap("Buy");
        Assert.Equal(
            (150, "11100"),
            (Prefs.GetInt(CanJumpManager.Keys.CoinKey), Prefs.GetString(CanJumpManager.Keys.OwnedKey))
        );
        Assert.False(shop.ToggleBuy.Node.Active);
    }

    [Fact]
    public void A_platform_4_or_more_behind_the_view_is_hidden_at_the_next_jump()
    {
        using var app = new TestApp();
        var game = Start(app);
        var row = game.Platforms.OrderBy(platform => platform.Node.Position.X).ToList();
        // The row starts at the right end of the starting floor, the view's half width.
        var wide = row[0].Node.Position.X - row[0].Picture.Size.X / 2;
        var behind = game.Position.X - wide - 4;
        // The limit includes its own value: 0.01 nearer stays visible, exactly 4 behind the view
        // is hidden. SetFlood is called directly in place of a jump.
        row[0].Node.Position2D = new(behind + 0.01f, 0);
        row[1].Node.Position2D = new(behind, 0);
        game.SetFlood();
        Assert.Equal((true, false), (row[0].Node.Active, row[1].Node.Active));
    }

    [Fact]
    public void On_a_first_run_only_the_first_figure_is_owned()
    {
        using var app = new TestApp();
        // Only the coins are stored, so the owned figures come from the default. Exactly 100 coins
        // are enough to buy one.
        Prefs.SetInt(CanJumpManager.Keys.CoinKey, 100);
        app.Arrive().OpenDirectly(CanJump.SceneName).Tap("Shop");
        var shop = app.Find<CanJumpManager>().Shop;
        Assert.Equal(0, shop.Shown);
        Assert.False(shop.ToggleBuy.Node.Active);
        app.Tap("ShopRight").Tap("Buy");
        Assert.Equal("11000", Prefs.GetString(CanJumpManager.Keys.OwnedKey));
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(10, 5)]
    public void What_blinks_blinks_at_the_stored_speed_times_0_5(int slider, float speed)
    {
        using var app = new TestApp();
        Kits.Blinking.ChooseBoth(slider);
        app.Arrive().OpenDirectly(CanJump.SceneName).Tap("开始游戏").Step();
        Kits.Blinking.AllAt(speed);
    }
}
