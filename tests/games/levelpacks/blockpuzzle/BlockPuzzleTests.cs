/*
 * Plays the block puzzle through its scene with a simulated pointer, and checks winning, hints,
 * coins, gifts, saving and the timing of animations. Most tests open the scene on a test app,
 * choose a pack and level by their visible texts and then read the board or the game manager.
 * Tests that need earlier progress write the save file before the scene is opened, since it is
 * read from there. Restarting keeps the same app object and its data folder, so a test can go on
 * with what was saved.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzleTests
{
    [Fact]
    public void Any_complete_fit_wins_and_a_misfit_goes_back_to_the_tray()
    {
        using var app = Open(new());
        // Two rows of three whose last column is blocked. Both shapes are two cells wide, so they
        // can swap rows and still fill the board.
        StartOwnLevel(app, "1,0,False,2,3,2,2,1,3,3,1");
        // From column 1 the shape would reach the block in column 2, so it is refused.
        app.Drop(0, new(1, 0));
        Assert.False(app.Board.ShapeObjects[0].IsOnGrid);
        app.Drop(0).Drop(1, new(0, 0));
        // Shape 1 was dropped on the cells that shape 0 holds, so it has no position and shape 0
        // keeps its own.
        Assert.Equal([new Cell(0, 0), null], app.Game.ActiveLevelSaveData!.PlacedCellPositions);

        app.Drop(0, new(0, 1)).Drop(1, new(0, 0)).WaitForText("拼好啦").Wait(1).Tap(Key.Escape).Wait(1);
        Assert.True(app.CanTap("重玩"));
        // The pack holds a single level, so there is no next one to offer.
        Assert.False(app.CanTap("下一关"));
    }

    [Fact]
    public void Hints_cost_coins_while_there_is_a_shape_to_show_and_survive_reset_and_restart()
    {
        using var app = Open(new()).Choose("开始游戏", "小兔关卡", "1").Drop(0);
        // The level has four shapes and one is already placed, so three hints are paid for and the
        // fourth press finds nothing to show and costs nothing. The reset then takes shape 0 off
        // the grid but leaves the hints.
        app.Choose("Hint", "Hint", "Hint", "Hint", "重来").Drop(1);
        Assert.Equal(140, app.Coins);

        Open(app.Restart()).Choose("开始游戏", "小兔关卡", "1");
        Assert.Equal(140, app.Coins);
        // Shape 0 lay on the grid when the hints were bought, so it has none, though it is back in
        // the tray now.
        Assert.Equal([1, 2, 3], app.Board.HintShapeObjects.Select(hint => hint.Shape.Index).Order());
        Assert.Equal([false, true, false, false], app.Board.ShapeObjects.Select(shape => shape.IsOnGrid));
    }

    [Fact]
    public void A_level_that_is_reset_after_completion_is_saved_again()
    {
        // The completed level is started afresh and left with one shape placed; that unfinished
        // board must be stored although the level already counts as done.
        using var app = Open(new()).Choose("开始游戏", "小鸡关卡", "1").Solve().Choose("重玩").Drop(0);
        Open(app.Restart()).Choose("开始游戏", "小鸡关卡", "1");
        Assert.True(app.Board.ShapeObjects[0].IsOnGrid);
    }

    [Fact]
    public void An_unreadable_level_state_costs_nothing_else_and_a_gift_is_given_once()
    {
        using var app = new TestApp();
        // Levels are counted from 0 in the save, so 23 means that 24 are done and level 25 fills
        // the gift bar. The stored positions "0,0,1" are an odd count and make no pairs, yet the
        // unlocked pack and the progress beside them must still be read.
        SafeFile.Write(
            Path.Combine(app.DataFolder, "SaveFiles", "game.json"),
            """
            {"unlocked_packs":["square6"],"last_completed":[{"pack_id":"square6","last_completed_level":23}],
             "level_save_datas":[{"id":"square6_24","data":{"timestamp":"1","placed_cell_positions":"0,0,1"}}]}
            """
        );
        Open(app).Choose("开始游戏", "神龙关卡", "25").Solve();
        Assert.Equal((300, true), (app.Coins, app.Shows("25 / 25")));

        // Left before the gift has opened.
        app.Choose("重玩").Solve().Wait(3);
        // The coins are the same 300 as before the replay: they were credited with the completion,
        // not with the opening of the box, and a second completion moves neither coins nor bar.
        Assert.Equal((300, true, false), (app.Coins, app.Shows("0 / 25"), app.Shows("+100")));
    }

    [Fact]
    public void A_negative_saved_level_does_not_lock_the_pack_and_the_S_key_saves_a_picture()
    {
        using var app = new TestApp();
        SafeFile.Write(
            Path.Combine(app.DataFolder, "SaveFiles", "game.json"),
            """{"last_completed":[{"pack_id":"square1","last_completed_level":-7}]}"""
        );

        Open(app).Choose("开始游戏", "小鸡关卡", "1").Solve().Tap(Key.S);

        // The count starts at the first level, as if nothing had been completed, rather than from
        // -7.
        Assert.True(app.Shows("1 / 25"));
        Assert.Single(Directory.GetFiles(app.DataFolder, "*.png"));
    }

    [Fact]
    public void Unless_the_scene_sets_others_a_gift_of_50_coins_comes_every_25_levels_and_a_hint_costs_50()
    {
        // Built without the scene, the manager shows its own defaults. In the scene the gift is
        // +100 instead.
        var game = new BlockPuzzleGameManager(new(), new BlockPuzzleGameEventManager());
        Assert.Equal((25, 50, 50), (game.NumLevelsForGift, game.NumCoinsPerGift, game.HintCoinCost));
    }

    [Fact]
    public void A_carried_shape_shows_where_it_would_land_at_half_opacity()
    {
        using var app = Open(new()).Choose("开始游戏", "小鸡关卡", "1").Carry(0);
        // The shape is still held, and Single also proves that just one preview is active.
        var preview = app.Board.Grid.HintLayer.Children.Single(child => child.Active).Require<FadeGroup>();
        Assert.Equal(0.5f, preview.Alpha);
    }

    [Fact]
    public void A_hint_pulses_one_way_in_a_second_and_back_in_the_next_where_the_board_alone_holds_it_at_half()
    {
        using var app = Open(new()).Choose("开始游戏", "小兔关卡", "1").Tap("Hint");
        var hint = app.Board.HintShapeObjects.Single().TileContainer.Get<FadeGroup>()!;
        var samples = new List<(float Time, float Alpha)>();
        var start = Time.Elapsed;
        // Two and a half seconds take in the rise to 1 s, the fall to 2 s and the start of the
        // next rise.
        while (Time.Elapsed - start < 2.5f)
        {
            app.Step();
            samples.Add((Time.Elapsed - start, hint.Alpha));
        }

        Assert.Equal(1, samples.MaxBy(sample => sample.Alpha).Time, tolerance: 0.05f);
        // The board's own range is a steady half; the screen sets a pulse.
        var bare = new BlockPuzzleGameArea(null!, null!, null!, null!);
        Assert.Equal((0.5f, 0.5f), (bare.HintMinAlpha, bare.HintMaxAlpha));
        Assert.True(samples.Max(sample => sample.Alpha) > samples.Min(sample => sample.Alpha));
        // The pulse also starts at its lowest, so the first 1.5 s are left out to find the low
        // point at 2 s.
        Assert.Equal(
            2,
            samples.Where(sample => sample.Time > 1.5f).MinBy(sample => sample.Alpha).Time,
            tolerance: 0.05f
        );
    }

    [Fact]
    public void The_gift_bar_of_a_first_completion_fills_in_0_5_s()
    {
        using var app = Open(new()).Choose("开始游戏", "小鸡关卡", "1");
        foreach (var shape in app.Board.ShapeObjects.Where(shape => !shape.IsOnGrid))
            app.Drop(shape.Shape.Index);
        var popup = app.Find<BlockPuzzleLevelCompletePopup>().Node;
        // Watching starts as soon as the popup is active, before the bar has moved, or its first
        // width would be missed.
        app.WaitUntil(() => popup.Active, 2);
        var fill = popup.AllInChildren<PackProgressBar>().Single().Node.Find("Fill")!;

        var progress = Motion.Watch(app, 2, () => fill.Rect.Width).Single();
        Assert.True(progress.Last > progress.First);
        Assert.Equal(0.5f, progress.Seconds, tolerance: 0.04f);
    }

    [Fact]
    public void The_next_bundles_name_picture_takes_half_a_second_to_fade_out_and_in()
    {
        using var app = Open(new()).Choose("开始游戏").Wait(1);
        var second = PackCatalogue.Bundles[1].NameSprite;
        // The image is found by its first picture and kept, since that search would fail once the
        // picture has changed.
        var name = app.Find<BlockPuzzleBundleScreen>()
            .Node.AllInChildren<Image>()
            .Single(image => image.Sprite == PackCatalogue.Bundles[0].NameSprite);

        // The tap itself takes frames, so the fade back in, after the picture changes, is timed: half of the swap.
        var motions = Motion.Watch(app.Tap("NextBundle"), 1, () => name.Color.A, () => name.Sprite == second ? 1 : 0);
        // The second motion is a switch from 0 to 1 that marks the frame in which the picture
        // changes.
        var (fade, swap) = (motions[0], motions[1]);
        Assert.Equal((1, 1), (fade.Last, swap.Last));
        Assert.Equal(0.25f, fade.Ended - swap.Began, tolerance: 0.04f);
    }

    [Fact]
    public void A_gift_opens_a_quarter_second_after_its_bar_over_a_backdrop_that_fades_in_and_out_in_half_a_second()
    {
        using var app = new TestApp();
        SafeFile.Write(
            Path.Combine(app.DataFolder, "SaveFiles", "game.json"),
            """{"unlocked_packs":["square6"],"last_completed":[{"pack_id":"square6","last_completed_level":23}]}"""
        );
        // With 24 levels done, this one completes the 25 and brings the gift.
        Open(app).Choose("开始游戏", "神龙关卡", "25");
        foreach (var shape in app.Board.ShapeObjects.Where(shape => !shape.IsOnGrid))
            app.Drop(shape.Shape.Index);
        var popup = app.Find<BlockPuzzleLevelCompletePopup>().Node;
        app.WaitUntil(() => popup.Active, 2);
        var fill = popup.AllInChildren<PackProgressBar>().Single().Node.Find("Fill")!;
        var gift = popup.Find("Gift")!.Require<FadeGroup>();
        // The backdrop has a fade of its own inside the gift's. It is watched for the way in, and
        // the whole gift for the way out.
        var backdrop = gift.Node.Children.Single(child => child.Get<FadeGroup>() is not null).Require<FadeGroup>();

        var motions = Motion.Watch(app, 8, () => fill.Rect.Width, () => backdrop.Alpha, () => gift.Alpha);
        var (bar, fadeIn, fadeOut) = (motions[0], motions[1], motions[2]);
        // The quarter second runs from the bar's last movement to the backdrop's first.
        Assert.Equal(0.25f, fadeIn.Began - bar.Ended, tolerance: 0.04f);
        Assert.Equal(1, fadeIn.Last);
        Assert.Equal(0.5f, fadeIn.Seconds, tolerance: 0.04f);
        Assert.Equal(0.5f, fadeOut.Seconds, tolerance: 0.04f);
    }

    private static TestApp Open(TestApp app) => app.Arrive().OpenDirectly(BlockPuzzle.SceneName);

    /// <summary>
    /// Starts a level written in the test, past the lists and their locks. The pack takes the level
    /// text itself as its file, and the second of waiting lets the board appear.
    /// </summary>
    private static void StartOwnLevel(TestApp app, string text)
    {
        var pack = new BlockPuzzlePackInfo
        {
            PackId = "own",
            PackName = "",
            PackDescription = "",
            PackNameSprite = Sprite.White,
            PackNameLockedSprite = Sprite.White,
            LevelFiles = [text],
        };
        app.Game.StartLevel(pack, pack.LevelDatas[0]);
        app.Wait(1);
    }
}
