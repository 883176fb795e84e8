/*
 * Tests the balloon game on two footings. The level tests need no scene: they take the stored
 * levels and replay their hooks in a BalloonTrial, or look at the level data alone. The scene
 * tests open the menu or, through OpenLevel, a chosen level in a TestApp of their own, then act by
 * pointer or by direct calls and step time on before they look at the outcome. Hooking by hand
 * goes through BalloonLiftPlay.Hook, which needs the level scene to be open.
 */
using Lumora.Levels;
using Lumora.Levels.Puzzles;
using Lumora.Levels.Puzzles.Balloon;

namespace Lumora.Games.Puzzles.Balloon;

public sealed class BalloonLiftTests
{
    /// <summary>
    /// Read once and shared by the tests, which change a level only through a copy made with
    /// `with`. Indexes start at 0, while captions and reported failures count from 1.
    /// </summary>
    private static readonly BalloonLevel[] Levels = LevelFile.Read<BalloonLevel>(
        new DeclaredGame(new BalloonLift()).ReadFile(BalloonLevels.File)
    );

    /// <summary>
    /// Parts divides by this and rounds up, so 31 levels would make two parts, the second holding a
    /// single level.
    /// </summary>
    private const int LevelsEachPart = 30;

    /// <summary>So many levels at a time, so that the runner spreads the parts' proofs over the cores with its other tests.</summary>
    public static TheoryData<int> Parts =>
        [.. Enumerable.Range(0, (BalloonGenerator.LevelCount + LevelsEachPart - 1) / LevelsEachPart)];

    /// <summary>
    /// Part 1 covers the indexes 30 to 59; the upper bound is exclusive and is cut to the array's
    /// length for a last part that is not full.
    /// </summary>
    [Theory]
    [MemberData(nameof(Parts))]
    public void Every_level_is_won_by_its_stored_hooks_for_late_and_shaky_hands(int part)
    {
        // Parts is counted from the generator, not from the file. Without this check a short file
        // would leave some parts with nothing to replay, and they would pass.
        Assert.Equal(BalloonGenerator.LevelCount, Levels.Length);
        // Up to four threads add to it at once, so a plain list would not do. Collecting instead
        // of asserting in the loop lets one run name all the failing levels of the part.
        var failed = new System.Collections.Concurrent.ConcurrentBag<int>();
        Parallel.For(
            part * LevelsEachPart,
            Math.Min((part + 1) * LevelsEachPart, Levels.Length),
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            index =>
            {
                // The proof gets a factory, not a trial, so that it can build a fresh one for each
                // slip it tries.
                if (!ReplayProof.Holds(slip => new BalloonTrial(Levels[index], slip), Levels[index].Solution))
                    failed.Add(index + 1);
            }
        );
        Assert.Empty(failed);
    }

    [Fact]
    public void One_balloon_alone_cannot_lift_a_bar()
    {
        // A sample: the indexes 0, 15, 30 and so on.
        foreach (var level in Levels.Where((_, index) => index % 15 == 0))
        {
            // The same single hook goes into the level's copy and into the replay, so that the two
            // agree on what is to be hooked.
            BalloonHook[] first = [level.Solution[0]];
            using var trial = new BalloonTrial(level with { Solution = first }, default);
            trial.Play(first);
            Assert.NotEqual(true, trial.IsWon);
        }
    }

    /// <summary>
    /// Guards the variety of the level file: if a kind vanished from it, the replay proofs would
    /// still pass without ever meeting that kind.
    /// </summary>
    [Fact]
    public void The_levels_use_every_kind_of_thing()
    {
        Assert.Contains(Levels, level => level.Winds.Length > 0);
        Assert.Contains(Levels, level => level.Blades.Length > 0);
        Assert.Contains(Levels, level => level.Loads.Any(load => load.Kind == BalloonLoadKind.Sphere));
        Assert.Contains(Levels, level => level.Loads.Any(load => load.Kind == BalloonLoadKind.Loose));
    }

    [Fact]
    public void A_new_drag_lets_go_of_the_bar_and_hooking_again_holds_it()
    {
        using var app = OpenLevel(0);
        var hook = Levels[0].Solution[0];
        BalloonLiftPlay.Hook(app, hook);
        var balloon = Scenes.Find($"Level/Balloon{hook.Balloon}")!.Require<BalloonLiftBalloon>();
        Assert.True(balloon.Hinge.Enabled);
        // The balloon has moved with the bar since it was hooked, so the press aims at where it is
        // now. The step lets the game act on the drag before the check.
        app.Press(app.ToScreen(balloon.Node.Position.XY))
            .MoveTo(app.ToScreen(balloon.Node.Position.XY + new Vector2(-2, 2)))
            .Step();
        // With `||` inside Assert.False, both the hinge and the flag must be off.
        Assert.False(balloon.Hinge.Enabled || balloon.IsAttached);
        app.Release().Wait(0.3f);
        BalloonLiftPlay.Hook(app, hook);
        Assert.True(balloon.Hinge.Enabled && balloon.IsAttached);
    }

    [Fact]
    public void The_first_outcome_stands_and_its_panel_comes_a_second_later()
    {
        using var app = OpenLevel(0);
        var game = Scenes.Find<BalloonLiftGameControl>()!;
        // Both outcomes are reported in the same frame, with no step between, so the second call
        // meets a game that is already decided.
        game.HandleWin();
        game.HandleLose();
        app.Wait(0.5f);
        Assert.False(app.Shows("过关啦"));
        // Makes 1.2 s in all, so the panel has to appear between 0.5 s and 1.2 s after the win.
        app.Wait(0.7f);
        Assert.True(app.Shows("过关啦") && !app.Shows("箱子掉下去了"));
        Assert.Equal(1, game.GameState);
    }

    [Fact]
    public void Continue_on_the_last_level_plays_the_first_and_the_caption_keeps_its_spaces()
    {
        using var app = OpenLevel(Levels.Length - 1);
        Assert.True(app.Shows($"第 {Levels.Length} 关"));
        // Called directly, because no level has been won here and so there is no win panel to tap.
        app.Find<BalloonLiftButtonManager>().Continue();
        app.WaitForScene(BalloonLift.GameScene).Wait(0.3f);
        Assert.Equal(0, BalloonLiftProgress.Current.LevelNumber);
        Assert.True(app.Shows("第 1 关"));
    }

    [Fact]
    public void The_music_switch_mutes_while_it_is_on()
    {
        using var app = OpenLevel(0);
        var buttons = app.Find<BalloonLiftButtonManager>();
        // The switch works the reverse of what its name suggests: true silences.
        buttons.ButtonMusic(true);
        Assert.Equal(0, Audio.Volume);
        buttons.ButtonMusic(false);
        Assert.Equal(1, Audio.Volume);
    }

    [Fact]
    public void A_loose_balloon_sways_ten_degrees_either_way_and_a_hooked_one_pulls_up_with_forty()
    {
        using var app = OpenLevel(0);
        var balloon = Scenes.Find("Level/Balloon0")!.Require<BalloonLiftBalloon>();
        // Angles are folded into -180 to 180 before comparing: 350 becomes 890 % 360 - 180 = -10,
        // a sway of 10 and not of 350.
        var widest = 0f;
        // At a sway rate of 1 a whole swing takes 3.14 s.
        for (var frame = 0; frame < 200; frame++, app.Step())
            widest = MathF.Max(widest, MathF.Abs((balloon.Node.Angle + 540) % 360 - 180));
        // The lower bound leaves room for a peak that falls between two frames, the upper one for
        // float rounding.
        Assert.InRange(widest, 9.95f, 10.001f);

        var bar = Scenes.Find("Level/MainBar")!;
        balloon.AttachToBar(bar.Require<Collider2D>());
        // Let loose of the bar, and without drag, so that only the lift moves it: 40 for 0.5 s on a mass of 1.
        (balloon.Hinge.Enabled, balloon.Body.Drag, balloon.Body.Velocity) = (false, 0, Vector2.Zero);
        balloon.Body.Position = new(-20, 20);
        app.Step(30);
        // 40 * 0.5 / 1 = 20. One frame more or less would change the speed by 40 / 60 = 0.67, well
        // outside the tolerance.
        Assert.Equal(20, balloon.Body.Velocity.Y, 0.2f);
    }

    [Fact]
    public void A_string_within_half_a_unit_of_the_bar_hooks_0_9_above_its_end_and_the_balloon_rises_0_1()
    {
        using var app = OpenLevel(0);
        var balloon = Scenes.Find("Level/Balloon0")!.Require<BalloonLiftBalloon>();
        var bar = Scenes.Find("Level/MainBar")!;
        var barTop = bar.Require<Collider2D>().Bounds.Max.Y;
        // The two gaps lie either side of 0.5. The miss comes first, as a balloon already hooked
        // could not show it.
        foreach (var (gap, hooks) in new[] { (0.55f, false), (0.45f, true) })
        {
            balloon.Node.Angle = 0;
            // Taking off the string's middle offset puts that middle, not the balloon's centre, at
            // the gap above the bar.
            balloon.Node.Position = new(bar.Position.X, barTop + gap - BalloonField.ThreadMiddle, 0);
            // Taken before the check, since hooking moves the balloon.
            var (place, end) = (balloon.Node.Position, balloon.ThreadCollider.Bounds.Min.Y);
            balloon.CheckForBarCollision();
            Assert.Equal(hooks, balloon.IsAttached);
            if (!hooks)
                continue;
            Assert.Equal(place.Y + 0.1f, balloon.Node.Position.Y, 4);
            // The anchor is measured from the balloon's place before it rose: a string ending 2
            // below that place would give -2 + 0.9 = -1.1.
            Assert.Equal(end + 0.9f - place.Y, balloon.Hinge.Anchor.Y, 4);
        }
        // The hook's sparkle lasts a second, a popped balloon's confetti two.
        app.Wait(0.9f);
        // Looking at 0.9 s and again at 1.1 s brackets the sparkle's one second; the confetti is
        // bracketed likewise at 1.9 s and 2.1 s.
        Assert.NotNull(Scenes.Find("Connection"));
        app.Wait(0.2f);
        Assert.Null(Scenes.Find("Connection"));
        balloon.Kill();
        app.Wait(1.9f);
        Assert.NotNull(Scenes.Find("Pop"));
        app.Wait(0.2f);
        Assert.Null(Scenes.Find("Pop"));
    }

    [Fact]
    public void The_bar_weighs_five_and_a_blade_turns_200_degrees_a_second()
    {
        // FindIndex would give -1 without a blade level; The_levels_use_every_kind_of_thing holds
        // that there is one.
        var withBlade = Array.FindIndex(Levels, level => level.Blades.Length > 0);
        using var app = OpenLevel(withBlade);
        Assert.Equal(5, Scenes.Find("Level/MainBar")!.Require<Body2D>().Mass);
        var blade = Scenes.Find("Level/Blade")!;
        var turned = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            var before = blade.Angle;
            app.Step();
            // Folds each frame's turn so that passing 360 does no harm: from 359 to 2.33 is
            // -356.67, plus 540 less 180 gives 3.33, which is 200 / 60. The sign is kept, so the
            // direction counts too.
            turned += ((blade.Angle - before) % 360 + 540) % 360 - 180;
        }
        Assert.Equal(200, turned, 0.3f);
    }

    [Fact]
    public void The_menu_lists_150_levels()
    {
        using var app = new TestApp().Arrive().OpenDirectly(BalloonLift.MenuScene).Wait(0.3f);
        var levels = app.Find<BalloonLiftMainMenuUI>().Levels;
        // ButtonOf counts from 1, so 150 is the last valid number and 151 must throw.
        Assert.Equal("150", levels.ButtonOf(150).Node.Name);
        Assert.Throws<ArgumentOutOfRangeException>(() => levels.ButtonOf(151));
    }

    /// <summary>
    /// Takes an index from 0 and sets it in the shared progress, so no test depends on the level
    /// another left there. The caller disposes the app.
    /// </summary>
    private static TestApp OpenLevel(int index) =>
        new TestApp()
            .Arrive()
            .OpenDirectly(BalloonLift.GameScene, () => BalloonLiftProgress.Current.LevelNumber = index)
            .Wait(0.3f);
}
