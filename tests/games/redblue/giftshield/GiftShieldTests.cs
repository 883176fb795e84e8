/*
 * Checks the basket game by dropping chosen things into the basket and by letting the game's own
 * clock deal them. Start waits until the opening picture is gone and play is no longer paused.
 * Drop then turns a falling thing into a gift, shield, bomb or rock and places it over the basket,
 * so a test can set the order of catches. The results are read from GiftShieldManager: score,
 * monster, shield and game over. Settings kept in Prefs are written before Start.
 */
namespace Lumora.Games.RedBlue.GiftShield;

public sealed class GiftShieldTests
{
    private static GiftShieldManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(GiftShield.SceneName).Tap("开始游戏");
        var game = app.Find<GiftShieldManager>();
        app.WaitUntil(() => !game.IsPause, 3, "the play view");
        return game;
    }

    /// <summary>A thing of the given name dropped straight into the basket.</summary>
    private static FallingThing Drop(TestApp app, GiftShieldManager game, string name)
    {
        // GetProduct deals a thing of a kind the test can't choose, so the last active one is
        // renamed, since the name decides what a catch does. Its fall is stopped first, or the
        // animation would move it away from its place over the basket. Two frames let the catch
        // take effect.
        game.GetProduct();
        var product = game.AllProducts.Last(product => product.Node.Active);
        product.Node.Name = name;
        product.SetAnimating(false);
        product.Node.Position2D = game.Node.Position2D + new Vector2(0, 0.3f);
        app.Step(2);
        return product;
    }

    [Fact]
    public void The_start_picture_comes_first_and_the_first_thing_falls_after_2_s_then_one_a_second()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(GiftShield.SceneName).Tap("开始游戏").Step();
        var game = app.Find<GiftShieldManager>();
        Assert.True(game.ImageGo.Node.Active);
        Assert.True(game.IsPause);
        Assert.Equal(0, game.Score);
        Assert.False(game.IsMonsterShown);
        // Things fall at 2, 3, 4 and 5 s. None has come at 1.9 s, one at 2.1 s, and four at 5.1 s.
        app.Wait(1.9f);
        Assert.Empty(game.AllProducts);
        app.Wait(0.2f);
        Assert.Single(game.AllProducts);
        app.Wait(3);
        Assert.Equal(4, game.AllProducts.Count(product => product.Node.Active));
    }

    [Fact]
    public void A_gift_at_29_brings_the_monster_and_five_bombs_drive_it_off_for_five_points()
    {
        using var app = new TestApp();
        var game = Start(app);
        // One point short of 30, so the next gift brings the monster.
        game.Panels.Score = 29;
        Drop(app, game, FallingThing.GiftName);
        Assert.Equal(30, game.Score);
        Assert.True(game.IsMonsterShown);
        // The monster and every falling thing are painted pure red or pure blue; a flicker changes only the opacity.
        Color[] tints = [new(1, 0, 0, 1), new(0, 0, 1, 1)];
        Assert.Contains(game.Monster.Color.WithAlpha(1), tints);
        Assert.All(
            game.AllProducts.Where(product => product.Node.Active),
            product => Assert.Contains(product.Image.Color.WithAlpha(1), tints)
        );
        // Four bombs must leave the monster in view; the fifth drives it off. The five bombs
        // together add 5 points, from 30 to 35, and the health is back at its full value of 1.
        for (var bomb = 1; bomb <= 4; bomb++)
        {
            Drop(app, game, FallingThing.BombName);
            Assert.True(game.IsMonsterShown, $"Gone after {bomb} bombs");
        }
        Drop(app, game, FallingThing.BombName);
        Assert.False(game.IsMonsterShown);
        Assert.Equal(35, game.Score);
        Assert.Equal(1, game.MonsterHealth.Value);
    }

    [Fact]
    public void A_monster_driven_off_at_25_points_reaches_30_and_stays_away()
    {
        using var app = new TestApp();
        var game = Start(app);
        game.Panels.Score = 29;
        Drop(app, game, FallingThing.GiftName);
        // Lowered while the monster is out, so that the 5 points for driving it off end on exactly
        // 30, the score that brings it. It must not come back at that moment.
        game.Panels.Score = 25;
        for (var bomb = 0; bomb < 5; bomb++)
            Drop(app, game, FallingThing.BombName);
        Assert.Equal(30, game.Score);
        Assert.False(game.IsMonsterShown);
    }

    [Fact]
    public void While_the_monster_is_out_bombs_fall_in_place_of_shields()
    {
        using var app = new TestApp();
        var game = Start(app);
        game.Score = 30;
        var names = new HashSet<string>();
        // The kinds are dealt by chance, so 40 deals give each a fair chance to appear. The exact
        // set of three then shows that no shield was among them.
        for (var drop = 0; drop < 40; drop++)
        {
            game.GetProduct();
            names.Add(game.AllProducts.Last(product => product.Node.Active).Node.Name);
        }
        Assert.Equal([FallingThing.BombName, FallingThing.GiftName, FallingThing.ObstacleName], names.Order());
    }

    [Fact]
    public void A_shield_takes_a_rock_for_5_s_and_a_second_shield_starts_its_time_again()
    {
        using var app = new TestApp();
        var game = Start(app);
        Drop(app, game, FallingThing.ShieldName);
        // When the rock comes, 7.8 s have passed since the first shield but only 4.8 s since the
        // second, so the shield is there only if its 5 s began again.
        app.Wait(3);
        Drop(app, game, FallingThing.ShieldName);
        app.Wait(4.8f);
        Assert.True(game.Shield.Active);
        Drop(app, game, FallingThing.ObstacleName);
        Assert.False(game.Shield.Active);
        Assert.False(game.IsOver);
        // This third shield runs out after 5 s, so at 5.1 s the next rock ends the game.
        Drop(app, game, FallingThing.ShieldName);
        app.Wait(5.1f);
        Assert.False(game.Shield.Active);
        Drop(app, game, FallingThing.ObstacleName);
        Assert.True(game.IsOver);
        app.WaitForText($"历史最佳：{game.Score}");
    }

    [Fact]
    public void A_shield_that_meets_no_rock_goes_after_5_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        Drop(app, game, FallingThing.ShieldName);
        var elapsed = 0f;
        // The two frames spent in Drop aren't counted, so the measured time may fall a little
        // short of 5 s. The limit of 10 s ends the loop if the shield stays.
        while (game.Shield.Active && elapsed < 10)
        {
            // Nothing else may reach the basket meanwhile.
            foreach (var product in game.AllProducts)
                product.Node.Active = false;
            app.Step();
            elapsed += Time.DeltaTime;
        }
        Assert.InRange(elapsed, 4.9f, 5.05f);
    }

    [Fact]
    public void Without_the_blink_things_still_fall_and_the_settings_freeze_them()
    {
        using var app = new TestApp();
        // The value 0 switches the flicker off, and the fall must not depend on it.
        Prefs.SetInt("NowChoice", 0);
        var game = Start(app);
        app.WaitUntil(() => game.AllProducts.Count > 0, 3, "a fall");
        var product = game.AllProducts[0];
        Assert.False(product.Flicker.Enabled);
        var y = product.Node.Position.Y;
        app.Wait(0.5f);
        Assert.True(product.Node.Position.Y < y - 0.1f);
        app.Tap("Settings").Step();
        // At one thing a second, 3 s would add about three, so an equal count shows that dealing
        // stops as well as falling.
        var (count, place) = (game.AllProducts.Count, product.Node.Position2D);
        app.Wait(3);
        Assert.Equal((count, place), (game.AllProducts.Count, product.Node.Position2D));
        // A tap near the corner closes the settings, after which the same thing must move on.
        app.Tap(new Vector2(40, 40)).Step(2);
        app.Wait(0.3f);
        Assert.NotEqual(place, product.Node.Position2D);
    }

    [Fact]
    public void A_held_pointer_moves_the_basket_the_way_it_moves_at_a_steady_speed_within_its_limits()
    {
        using var app = new TestApp();
        var game = Start(app);
        var start = Display.Size / 2;
        app.Press(start);
        var x = game.Node.Position.X;
        // Two tiny moves and a large one give the same step: the pointer's way counts, not how far it went.
        app.MoveTo(start + new Vector2(2, 0));
        // The expected step is 1000 / 108, about 9.26 units a second, over 60 frames: about 0.154
        // a move.
        var small = game.Node.Position.X - x;
        x = game.Node.Position.X;
        app.MoveTo(start + new Vector2(200, 0));
        Assert.Equal(small, game.Node.Position.X - x, 0.001f);
        Assert.Equal(1000f / 108 / 60, small, 0.001f);
        x = game.Node.Position.X;
        // The pointer is still right of where it was pressed but has moved left since the last
        // frame, and the basket goes left: the last move counts, not the way from the start.
        app.MoveTo(start + new Vector2(100, 0));
        Assert.Equal(x - small, game.Node.Position.X, 0.001f);
        app.Release();
        app.Hold(Key.Right).Wait(2).Release(Key.Right);
        Assert.Equal(game.Right.Position.X, game.Node.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(10, 5)]
    public void The_catcher_and_the_falling_things_blink_at_the_stored_speed_times_0_5(int slider, float speed)
    {
        using var app = new TestApp();
        // The value 2 makes both the basket and the things flicker. The slider's 1 gives a speed
        // of 0.5 and its 10 gives 5.
        Prefs.SetInt("NowChoice", 2);
        Prefs.SetInt("SliderValue", slider);
        var game = Start(app);
        app.WaitUntil(() => game.AllProducts.Count > 0, 3, "a fall");
        var catcher = game.Node.Get<Kits.Flicker>()!;
        var product = game.AllProducts[0].Flicker;
        Assert.True(catcher.Enabled && product.Enabled);
        Assert.Equal((speed, speed), (catcher.Speed, product.Speed));
    }
}
