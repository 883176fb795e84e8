/*
 * Checks the tower game by playing it through the taps of TowersPlay, whose Drop and Stack are
 * imported statically. Start opens the scene and taps once to begin; after that a block dropped
 * near x = 0 lands well, and offsets between -2 and 2 make it topple or miss. The tests read the
 * manager's current block, score and flags between drops.
 */
using static Lumora.Games.Arcade.Towers.TowersPlay;

namespace Lumora.Games.Arcade.Towers;

public sealed class TowersTests
{
    [Fact]
    public void Well_aimed_towers_of_every_height_stand_and_the_score_runs_on()
    {
        using var app = new TestApp();
        var game = Start(app);
        var (sizes, speeds, blocks) = (new SortedSet<int>(), new SortedSet<float>(), 0);
        // Tower sizes vary, so play goes on until six have been seen; the cap of 400 blocks ends
        // the loop if one never comes.
        while (sizes.Count < 6 && blocks < 400)
        {
            sizes.Add(game.TowerSize);
            blocks += game.TowerSize;
            // Stops one short, because the last block completes the tower and clears it away. The
            // height and camera checks need that last block still waiting above the others: at 10
            // for a tower of 5, at 16.25 for one of 10.
            for (var block = 1; block < game.TowerSize; block++)
            {
                speeds.Add(game.PreviousObstacle.MovingSpeed);
                Assert.Equal(10, game.PreviousObstacle.Node.Position.Z);
                Stack(app, 1);
            }
            Assert.Equal(5 + (game.TowerSize - 1) * 1.25f, game.PreviousObstacle.Node.Position.Y, 0.001f);
            Assert.InRange(Camera.Main.WorldToViewport(game.PreviousObstacle.Node.Position).Y, 0, 0.95f);
            Stack(app, 1);
            Assert.Single(Scenes.FindTagged(TowersObstacle.BlockTag));
        }
        Assert.Equal([5, 6, 7, 8, 9, 10], sizes);
        Assert.Equal([4, 5, 6, 7], speeds);
        Assert.Equal(blocks, app.Find<TowersScoreManager>().CurrentScore);
    }

    [Fact]
    public void A_block_slides_to_and_fro_between_two_and_a_half_units_either_side()
    {
        using var app = new TestApp();
        var block = Start(app).PreviousObstacle;
        var (least, most) = (block.Node.Position.X, block.Node.Position.X);
        Assert.InRange(least, -2.5f, 2.5f);
        // Even at the slowest speed, 4 units a second, 240 frames of a sixtieth cover 16 units,
        // more than the 10 of a full trip to and fro, so both ends are reached.
        for (var frame = 0; frame < 240; frame++)
        {
            var x = app.Step().Find<TowersObstacle>().Node.Position.X;
            (least, most) = (MathF.Min(least, x), MathF.Max(most, x));
        }
        // It turns in the first frame past an end.
        var frameStep = block.MovingSpeed * Time.DeltaTime;
        Assert.InRange(least, -2.5f - frameStep, -2.5f);
        Assert.InRange(most, 2.5f, 2.5f + frameStep);
    }

    [Fact]
    public void Only_a_tap_in_play_beside_the_buttons_drops_a_block_and_one_at_a_time()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Towers.SceneName).Tap("Sound");
        var game = app.Find<TowersGameManager>();
        Assert.Equal((false, 1), (game.IsPlaying, Prefs.GetInt("MuteEfx")));
        List<AudioClip> heard = [];
        Audio.Played += heard.Add;

        // The first tap only starts play, and the two on buttons must not count as drops.
        app.Tap(Display.Center).Tap("Pause").Tap("继续");
        Assert.Equal((true, false), (game.IsPlaying, game.Dropping));
        // The second tap comes while the block is still falling and must be ignored. That leaves
        // two blocks: the landed one and the next, waiting.
        Drop(app).Wait(0.3f).Tap(Display.Center).Wait(3);
        Assert.Equal((2, true), (game.Blocks.Count, game.PreviousObstacle.WaitingToDrop));
        Assert.Empty(heard);
    }

    [Fact]
    public void A_landed_block_that_topples_ends_the_game_and_the_menu_then_starts_afresh()
    {
        using var app = new TestApp();
        Prefs.SetInt("TowersHighScore", 9);
        var game = Start(app);
        // The second block lands two units off the first, so it scores before it topples. The best
        // score stays at 9, as 2 does not beat it.
        Stack(Stack(app, 1, x: -1), 1, x: 1).WaitForText("最佳分数：9");
        var score = app.Find<TowersScoreManager>();
        Assert.Equal((2, 2), (score.CurrentScore, game.Blocks.Count));

        Stack(app.Tap("菜单").Tap(Display.Center), 1);
        Assert.Equal((1, 2, true), (score.CurrentScore, game.Blocks.Count, game.IsPlaying));
    }

    [Fact]
    public void A_block_that_misses_behind_the_menu_ends_the_game_when_play_goes_on()
    {
        using var app = new TestApp();
        Start(app);
        // The pause catches the block in mid-fall, so its miss must stay pending behind the menu
        // until the tap below resumes play.
        Drop(Stack(app, 1, x: -2), x: 2).Tap("Pause").Tap("菜单").Wait(3);
        Assert.False(app.Shows("游戏结束"));
        app.Tap(Display.Center).WaitForText("最佳分数：1");
    }

    [Fact]
    public void A_theme_fades_the_shared_materials_in_a_second_and_the_last_theme_is_never_drawn()
    {
        using var app = new TestApp();
        var game = Start(app);
        // The wait lets any opening fade finish, so that the colour read as the start holds still.
        var colors = app.Wait(1.1f).Find<TowersColorManager>();
        var storey = game.PreviousObstacle.Storey.Node.Components.OfType<MeshRenderer>();
        Assert.Contains(storey, renderer => renderer.Material == colors.ObstacleMat);

        // ColorIndex names the theme that the next ChangeColors will fade to, so it must be read
        // before the call.
        var (from, to) = (colors.Ground1Mat.Color, TowersArt.ColorSets[colors.ColorIndex].Ground1);
        colors.ChangeColors();
        Assert.True(
            Near(Color.Lerp(from, to, 0.5f), app.Wait(0.5f).Find<TowersColorManager>().Ground1Mat.Color, 0.05f)
        );
        Assert.True(Near(to, app.Wait(0.55f).Find<TowersColorManager>().Ground1Mat.Color, 0.001f));

        var drawn = new HashSet<int>();
        for (var theme = 0; theme < 200; theme++, colors.ChangeColors())
            drawn.Add(colors.ColorIndex);
        // The range ends at Count - 2, which leaves out the last theme.
        Assert.Equal(Enumerable.Range(0, TowersArt.ColorSets.Count - 1), drawn.Order());

        static bool Near(Color a, Color b, float within) =>
            new[] { a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A }.All(part => MathF.Abs(part) <= within);
    }

    private static TowersGameManager Start(TestApp app) =>
        app.Arrive().OpenDirectly(Towers.SceneName).Step().Tap(Display.Center).Find<TowersGameManager>();
}
