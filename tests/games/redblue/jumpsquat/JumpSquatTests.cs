/*
 * Plays the scene in which a figure jumps low things and squats under hanging ones, and checks its
 * speed, spawning, movement, hits, shop and flicker. Start opens the scene, begins a game and
 * returns its manager; tests that need the menu or stored settings first do the opening
 * themselves. Score and Lives are often set directly to reach a state without playing up to it,
 * and their setters do the game's own work: points raise the speed, and lives of 0 end the game
 * and pay the score into the purse. Coins, owned figures and the figure in use are kept in Prefs.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.JumpSquat;

public sealed class JumpSquatTests
{
    private static JumpSquatManager Start(TestApp app)
    {
        app.Arrive().OpenDirectly(JumpSquat.SceneName).Tap("开始游戏").Step();
        return app.Find<JumpSquatManager>();
    }

    [Fact]
    public void Play_starts_at_speed_1_2_with_three_lives_and_without_a_sound_and_five_points_speed_it_up()
    {
        using var app = new TestApp();
        var heard = new List<AudioClip>();
        // Listening begins before the game does, so a hurt or score sound set off by filling in
        // the first lives and score would be caught.
        Audio.Played += heard.Add;
        var game = Start(app);
        Assert.Equal((1.2f, 3, 0), (game.Spend, game.Lives, game.Score));
        // The figure is painted pure red or pure blue; the flicker changes only its opacity.
        Assert.Contains(game.Picture.Color.WithAlpha(1), new[] { new Color(1, 0, 0, 1), new Color(0, 0, 1, 1) });
        Assert.DoesNotContain(JumpSquatArt.ClipHurt, heard);
        Assert.DoesNotContain(JumpSquatArt.ClipScore, heard);
        // The points are added one by one, as in play, so the setter sees each value up to 5; the
        // speed then goes from 1.2 to 1.4.
        for (var point = 0; point < 5; point++)
            game.Score++;
        Assert.Equal(1.4f, game.Spend, 0.001f);
    }

    [Fact]
    public void The_first_thing_comes_after_3_s_and_the_gaps_shrink_to_no_less_than_1_s()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Wait(2.9f);
        Assert.Empty(game.Products);
        app.Wait(0.2f);
        Assert.Single(game.Products);
        // The gap is already cut once the first thing has come: 3 s becomes 2.97 s.
        Assert.Equal(3 - 0.03f, game.SpawnInterval, 0.001f);
        // From 3 s, 67 gaps of 0.03 s less reach 1 s, about 130 s in.
        for (var played = 0; played < 160 && !game.IsOver; played += 2)
        {
            // The figure stands still and gets hit, so its lives are filled up every 2 s;
            // otherwise the game could end before the gap has shrunk all the way.
            game.Lives = 3;
            app.Wait(2);
        }
        Assert.False(game.IsOver);
        // The 67th cut would give 3 - 2.01 = 0.99 s, so the lower bound has to hold the gap at 1
        // s.
        Assert.Equal(1, game.SpawnInterval, 0.001f);
    }

    [Fact]
    public void A_jump_rises_to_height_0_and_comes_back_down_to_minus_2_3()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Tap("Jump");
        var top = float.MinValue;
        for (var frame = 0; frame < 90; frame++)
        {
            app.Step();
            top = MathF.Max(top, game.Node.Position.Y);
        }
        // The peak is gathered frame by frame because the jump is over, and the figure back on the
        // ground, by the end of the loop.
        Assert.Equal(0, top, 0.01f);
        Assert.Equal(-2.3f, game.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void A_squat_during_a_jump_changes_neither_the_picture_nor_the_box()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Tap("Jump").Wait(0.2f);
        var (picture, offset) = (game.Picture.Sprite, game.Box.Offset);
        // Both the press and the letting go happen in the air, so neither a refused squat nor its
        // release may alter anything.
        app.Press("Squat").Wait(0.2f).Release();
        Assert.Equal((picture, offset), (game.Picture.Sprite, game.Box.Offset));
        Assert.False(game.IsSquatting);
        app.Wait(1.2f);
        Assert.False(game.IsJumping);
        Assert.Equal(-2.3f, game.Node.Position.Y, 0.01f);
        // The same press on the ground does work: the box moves down by 1 and returns on release.
        // The offset read during the jump serves as the standing one, as a jump does not change
        // it.
        app.Press("Squat").Step();
        Assert.Equal(offset.Y - 1, game.Box.Offset.Y, 0.001f);
        app.Release();
        Assert.Equal(offset, game.Box.Offset);
    }

    [Fact]
    public void A_hanging_thing_hits_a_standing_figure_but_not_a_squatting_one_and_a_low_one_can_be_jumped_at_the_slowest_speed()
    {
        using var app = new TestApp();
        var game = Start(app);
        // Let things come until each kind has been met once, standing still under the hanging ones.
        var (hitStanding, passedSquatting, passedJumping) = (false, false, false);
        for (var round = 0; round < 40 && !(hitStanding && passedSquatting && passedJumping); round++)
        {
            // Between 1 and 3 ahead: close enough to be the next to matter, far enough to leave
            // time for a squat or a jump.
            bool IsComing(CourseThing p) => p.Node.Active && p.Node.Position.X - game.Node.Position.X is > 1 and < 3;
            app.WaitUntil(() => game.Products.Any(IsComing), 30, "a thing");
            var product = game.Products.Where(IsComing).MinBy(p => p.Node.Position.X)!;
            // A hanging thing comes at height 5, a standing one at -1.
            Assert.Equal(product.Kind == CourseThing.HangingKind ? 5 : -1, product.Node.Position.Y, 0.001f);
            var (lives, score) = (game.Lives, game.Score);
            // The first hanging thing is met standing, to see the hit; later ones are met
            // squatting.
            var squat = product.Kind == CourseThing.HangingKind && hitStanding;
            if (squat)
                app.Press("Squat");
            if (product.Kind != CourseThing.HangingKind)
            {
                // The jump starts when the thing is 0.6 s away at its own speed, which is 0.72 at
                // speed 1.2.
                app.WaitUntil(
                    () => product.Node.Position.X - game.Node.Position.X < 0.6f * product.Spend,
                    10,
                    "the jump"
                );
                app.Tap("Jump");
            }
            // It has passed once it is put away or lies 1.5 behind the figure; the squat is held
            // until then.
            app.WaitUntil(
                () => !product.Node.Active || product.Node.Position.X < game.Node.Position.X - 1.5f,
                10,
                "it to pass"
            );
            if (squat)
                app.Release();
            if (product.Kind == CourseThing.HangingKind && !squat)
            {
                // A hit costs one life and gives no point; a thing that is avoided gives one point
                // and costs no life.
                Assert.Equal((lives - 1, score), (game.Lives, game.Score));
                hitStanding = true;
            }
            else
            {
                Assert.Equal((lives, score + 1), (game.Lives, game.Score));
                if (squat)
                    passedSquatting = true;
                else
                    passedJumping = true;
            }
            if (game.Lives == 1)
                game.Lives = 3;
        }
        Assert.True(hitStanding && passedSquatting && passedJumping);
    }

    [Fact]
    public void A_game_adds_its_points_to_the_purse_and_100_coins_buy_a_figure_that_is_not_put_in_use()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(JumpSquat.SceneName).Tap("Shop");
        var shop = app.Find<JumpSquatManager>().Players;
        Assert.Equal([true, false, false], shop.Select(player => player.IsOwned));
        // Written before the game begins, so that the 7 points at its end make exactly the 100
        // coins a figure costs.
        Prefs.SetInt(JumpSquatManager.Keys.CoinKey, 93);
        app.Tap("Close").Tap("开始游戏").Step();
        var game = app.Find<JumpSquatManager>();
        game.Score = 7;
        game.Lives = 0;
        Assert.Equal(100, Prefs.GetInt(JumpSquatManager.Keys.CoinKey));
        // The menu needs a few frames to come back before the shop can be tapped. One press to the
        // right leads to the second figure.
        app.Tap("菜单").Step(3).Tap("Shop").Tap("ShopRight").Tap("Buy");
        // All 100 coins are spent, the second character turns to 1, and the figure in use is still
        // number 0 until Choose is tapped.
        Assert.Equal(
            (0, "110", 0),
            (
                Prefs.GetInt(JumpSquatManager.Keys.CoinKey),
                Prefs.GetString(JumpSquatManager.Keys.OwnedKey),
                Prefs.GetInt(JumpSquatManager.Keys.InUseKey)
            )
        );
        app.Tap("Choose");
        Assert.Equal(1, Prefs.GetInt(JumpSquatManager.Keys.InUseKey));
    }

    /// <summary>
    /// Only a 1 means owned. A string that is too short counts as not owned for the rest, and
    /// another character, like the x in the last row, counts as not owned too.
    /// </summary>
    [Theory]
    [InlineData("100", new[] { true, false, false })]
    [InlineData("011", new[] { false, true, true })]
    [InlineData("1", new[] { true, false, false })]
    [InlineData("1x1", new[] { true, false, true })]
    public void The_owned_skins_are_read_one_character_each(string stored, bool[] owned) =>
        Assert.Equal(owned, FigureShop.Owned(stored, 3));

    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(10, 3)]
    public void The_figure_and_the_things_blink_at_the_stored_speed_times_0_3(int slider, float speed)
    {
        using var app = new TestApp();
        // Stored before the scene opens, since the flicker is set up from these values when play
        // starts.
        Kits.Blinking.ChooseBoth(slider);
        app.Arrive().OpenDirectly(JumpSquat.SceneName).Tap("开始游戏").Step();
        // The first thing comes after 3 s.
        app.Wait(3.2f);
        // At least two things must blink, so the figure alone is not enough: the first thing has
        // to be there as well.
        Kits.Blinking.AllAt(speed);
    }
}
