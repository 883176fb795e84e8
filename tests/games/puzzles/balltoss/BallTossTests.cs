/*
 * Tests the ball-tossing game both as level data and as a running scene. The data tests replay
 * each level's stored throw in a TossTrial, without a scene. The scene tests start from Open,
 * which hands back the app and its TossGameController, and then tap, press or call the controller
 * directly. What they check is mostly the controller's progress (current level and game state),
 * the saved number under LevelNosKey that decides which levels are open, and the nodes on show.
 */
using Lumora.Levels;
using Lumora.Levels.Puzzles;
using Lumora.Levels.Puzzles.BallToss;

namespace Lumora.Games.Puzzles.BallToss;

public sealed class BallTossTests
{
    /// <summary>
    /// Shared by all the tests and indexed from 0, as Progress.CurrentLevel is; the buttons in the
    /// list count from 1.
    /// </summary>
    private static readonly TossLevel[] Levels = LevelFile.Read<TossLevel>(
        new DeclaredGame(new BallToss()).ReadFile(TossLevels.File)
    );

    [Fact]
    public void Every_level_is_won_by_its_stored_throw_for_late_and_shaky_hands()
    {
        // The loop below runs over whatever the file holds, so a file with levels missing would
        // pass without this.
        Assert.Equal(TossGenerator.LevelCount, Levels.Length);
        // Filled from several threads at once, and checked only after the loop, so that a failure
        // names all the levels that did not hold.
        var failed = new System.Collections.Concurrent.ConcurrentBag<int>();
        Parallel.For(
            0,
            Levels.Length,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            index =>
            {
                if (!ReplayProof.Holds(slip => new TossTrial(Levels[index], slip), Levels[index].Solution))
                    failed.Add(index + 1);
            }
        );
        Assert.Empty(failed);
    }

    [Fact]
    public void The_lid_levels_cannot_be_won_without_the_button()
    {
        var lids = Levels.Where(level => level.Buttons.Length > 0).ToList();
        // Assert.All passes on an empty list, so without this the test would prove nothing if no
        // level had a button.
        Assert.NotEmpty(lids);
        Assert.All(
            lids,
            level =>
            {
                // The gates become fixed blocks and the buttons go, so nothing can open the way.
                // Both initialisers read the original level, so emptying Buttons does not lose the
                // gates for Blocks.
                var shut = level with
                {
                    Buttons = [],
                    Blocks = [.. level.Blocks, .. level.Buttons.Select(button => button.Gate)],
                };
                using var trial = new TossTrial(shut, default);
                // Replays the stored throw only, so the test shows that this throw needs the gate
                // to open, not that no other throw could win.
                trial.Play(level.Solution);
                Assert.False(trial.IsWon);
            }
        );
    }

    [Fact]
    public void The_scene_opens_on_the_first_level_and_the_list_opens_only_levels_reached()
    {
        using var app = Open(out var game);
        Assert.Equal((0, 0), (game.Progress.CurrentLevel, Prefs.GetInt(TossGameController.LevelNosKey)));
        // The next level has not been reached yet, so neither this click nor the tap on "2" below
        // may leave level 0.
        game.OnNextClick();
        Assert.Equal(0, game.Progress.CurrentLevel);
        app.Tap("Levels").Wait(0.5f).Tap("2").Wait(0.5f);
        Assert.Equal(0, game.Progress.CurrentLevel);

        // Unlike OnNextClick, this moves on regardless and saves the level reached, so the index
        // and the saved number both become 1.
        game.OnNextLevel();
        app.Step();
        Assert.Equal((1, 1), (game.Progress.CurrentLevel, Prefs.GetInt(TossGameController.LevelNosKey)));
        // The first call goes from 1 back to 0; the second shows that 0 is the floor and does not
        // wrap round to the last level.
        game.OnPreviousLevel();
        game.OnPreviousLevel();
        app.Step();
        Assert.Equal(0, game.Progress.CurrentLevel);
    }

    [Fact]
    public void The_last_level_wraps_to_the_first_and_opens_every_level()
    {
        using var app = Open(out var game);
        // Jumps to the end without playing; the saved number is still 0 from the fresh start.
        game.Progress.CurrentLevel = Levels.Length - 1;
        game.OnNextLevel();
        app.Step();
        Assert.Equal(0, game.Progress.CurrentLevel);
        // One more than the last index, so the saved number covers the whole list even though play
        // is back at 0.
        Assert.Equal(Levels.Length, Prefs.GetInt(TossGameController.LevelNosKey));
        app.Tap("Levels").Wait(0.5f);
        Assert.All(
            app.FindAll<TossLevelLoader>(),
            button => Assert.True(button.Node.GetInChildren<PushButton>()!.Interactable)
        );
    }

    /// <summary>
    /// Pairs of a level index and its colour: the index is divided by ten and rounded down, so 49
    /// gives 4 and 50 gives 5.
    /// </summary>
    [Fact]
    public void Each_ten_levels_have_their_colour_and_the_sixth_colour_lasts() =>
        RuleTable.Check(TossArt.ThemeOf, (0, 0), (9, 0), (10, 1), (49, 4), (50, 5), (59, 5));

    /// <summary>The list shows a page of ten levels for each 1280 it is slid left.</summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(23, 2)]
    public void The_list_opens_on_the_page_of_ten_that_holds_the_level(int level, int page)
    {
        using var app = Open(out var game);
        var list = app.Find<TossScrollViewController>();
        // Only the index is set, with no level built for it, as the list takes its page from the
        // progress when it opens.
        game.Progress.CurrentLevel = level;
        list.OnLevelOpen();
        // Level 23 is on page 2, so the content must lie 2560 left of where it started.
        Assert.Equal(list.StartContentRectPosX - 1280 * page, list.ContentRect.LocalPosition.X, 0.01f);
        Assert.Equal(
            10,
            list.ContentRect.Children[0].Children.Count(child => child.Get<TossLevelLoader>() is not null)
        );
    }

    /// <summary>A thousand turns a minute are a hundred degrees a frame at sixty frames a second.</summary>
    [Fact]
    public void A_fan_turns_a_thousand_times_a_minute_and_a_push_button_sinks_0_2()
    {
        using var app = Open(out _);
        // The fan and the button are built by hand, so the test does not hang on which level has
        // them.
        var fan = new Node("Fan").At(-30, 0, 0);
        fan.Add(new TossFan());
        var button = new Node("Button").At(-30, 3, 0);
        var push = button.Add(new TossPushButton(new Node("Gate"), 1));
        // Runs one frame before the blades are looked up and their angle read, so that the next
        // step measures one full frame of turning.
        app.Step();
        var blades = fan.Children.Single(child => child.Name == "Blades");
        var angle = blades.LocalAngles.Y;
        app.Step();
        // 1000 * 360 / 60 seconds / 60 frames = 100. DeltaAngle takes care of the wrap: from 300
        // to 40 is also 100.
        Assert.Equal(100, Maths.DeltaAngle(angle, blades.LocalAngles.Y), 0.01f);
        // Compares the two end points the button works out for itself; nothing presses it here.
        Assert.Equal(push.StartPos - new Vector3(0, 0.2f, 0), push.EndPos);
    }

    [Fact]
    public void A_press_while_the_list_is_open_takes_the_ball_away_and_throws_nothing()
    {
        using var app = Open(out _);
        var thrower = app.Find<TossObjectThrow>();
        var shot = Levels[0].Solution[0];
        app.Press(app.ToScreen(shot.Press)).Release();
        // The control case: with the list shut, the same press leaves a ball in hand, so the null
        // below is due to the list.
        Assert.NotNull(thrower.Ball);
        app.Tap("Levels").Wait(0.5f);
        app.Press(app.ToScreen(shot.Press)).Release();
        Assert.Null(thrower.Ball);
    }

    [Fact]
    public void Another_level_takes_the_last_ball_away_so_that_it_cannot_fall_into_the_new_box()
    {
        using var app = Open(out var game);
        var thrower = app.Find<TossObjectThrow>();
        var shot = Levels[0].Solution[0];
        // A real pull and release; after 0.2 s the ball is still there to be taken away.
        app.Press(app.ToScreen(shot.Press)).MoveTo(app.ToScreen(shot.Release)).Step().Release().Wait(0.2f);
        Assert.NotNull(thrower.Ball);
        // Sets the current level up again, which is enough to stand for a change of level.
        game.SetUpLevel();
        app.Step();
        Assert.Null(thrower.Ball);
        Assert.Equal(TossGameState.PlayState, game.Progress.CurrentGameState);
    }

    [Fact]
    public void The_box_opens_under_a_red_light_and_shuts_under_a_green_one_with_a_smile()
    {
        using var app = Open(out var game);
        app.Step();
        var box = game.Box!;
        // Local functions, not variables, so that the colours are read afresh after the win.
        Color Light() => box.SignalLight.Material.Color;
        // The glow is looked up under the light's parent, as it sits beside the light and not
        // below it.
        Color Glow() => box.SignalLight.Node.Parent!.Find("Glow")!.Require<SpriteRenderer>().Color;
        Assert.Equal((new Color(1, 0, 0, 1), new Color(1, 0, 0, 1)), (Light(), Glow()));
        Assert.Equal((false, true), (box.SmileFace.Node.Active, box.IdleFace.Node.Active));

        // Returns once the game state is completed; the step after it gives the box a frame to
        // show the change.
        BallTossPlay.Win(app, game);
        app.Step();
        Assert.Equal((new Color(0, 1, 0, 1), new Color(0, 1, 0, 1)), (Light(), Glow()));
        Assert.Equal((true, false), (box.SmileFace.Node.Active, box.IdleFace.Node.Active));
    }

    /// <summary>
    /// Goes straight to the scene and does not wait, so a test that needs a frame to have run must
    /// step first. The caller disposes the app.
    /// </summary>
    private static TestApp Open(out TossGameController game)
    {
        var app = new TestApp().Arrive().OpenDirectly(BallToss.SceneName);
        game = app.Find<TossGameController>();
        return app;
    }
}
