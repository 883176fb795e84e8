/*
 * Checks the generated levels and their proof, then the rules of play: what a find, a miss and the
 * end of the clock or of the levels do. The proof tests work on level data, while the play tests
 * call Start for a running manager, tap through TestApp and read time, counts and marks back.
 * Points for deliberate misses come from FindingFaultPlay.Miss.
 */
using Lumora.Levels.Findpicture.FindingFault;

namespace Lumora.Games.Findpicture.FindingFault;

public sealed class FindingFaultTests
{
    /// <summary>
    /// Waits until IsGame is true before handing back the manager, so callers can read Go and tap
    /// at once.
    /// </summary>
    private static FindingFaultManager Start(TestApp app, string scene = "FindingFault")
    {
        app.Arrive().OpenDirectly(scene).Tap("开始游戏");
        return app.WaitUntil(() => app.Find<FindingFaultManager>().IsGame).Find<FindingFaultManager>();
    }

    [Fact]
    public void Every_level_differs_in_exactly_its_five_spots_and_in_grey_that_either_tint_shows()
    {
        using var app = new TestApp();
        var levels = app.Arrive().OpenDirectly("FindingFault").Find<FindingFaultManager>().Levels;
        Assert.True(levels.Count >= 20);
        Assert.All(levels, level => Assert.Equal(5, level.Spots.Length));
        Assert.All(levels, level => Assert.Null(FaultProof.Check(level)));
    }

    [Fact]
    public void The_proof_rejects_a_difference_outside_its_spot_and_a_spot_without_one()
    {
        var level = FaultLevelGenerator.Proven(0);
        // Only the radius shrinks, not the pictures, so changed pixels of the first spot now lie
        // outside it.
        var moved = level with { Spots = [level.Spots[0] with { Radius = 10 }, .. level.Spots[1..]] };
        Assert.Contains("outside every spot", FaultProof.Check(moved));
        var same = level with { Second = level.First };
        Assert.Contains("changed pixels", FaultProof.Check(same));
    }

    [Theory]
    [InlineData("FindingFault", false)]
    [InlineData("DetectiveFindingFault", true)]
    public void A_find_marks_both_pictures_and_the_count_goes_from_5_to_0_then_the_next_level_adds_time(
        string scene,
        bool isGreen
    )
    {
        using var app = new TestApp();
        var game = Start(app, scene);
        var item = game.Go!;
        var second = isGreen ? Color.Green : Color.Blue;
        // Compared as a set, because either picture may carry the red tint.
        Assert.Equal(new HashSet<Color> { Color.Red, second }, [item.Image1.Color, item.Image2.Color]);
        Assert.All(item.FoundMarks, mark => Assert.Equal(0, mark.Color.A));
        List<string> counts = [game.DifferencesLeft];
        var time = game.Timer;
        Assert.InRange(time, 179, 180);
        foreach (var spot in item.Spots.ToList())
        {
            // Read again before each tap, so after the loop it holds the time just before the last
            // find.
            time = game.Timer;
            app.Tap(spot.Children[1]);
            Assert.All(spot.Children, mark => Assert.Equal(Color.White, mark.Require<Image>().Color));
            Assert.All(spot.Children, mark => Assert.False(mark.Require<Button>().Interactable));
            counts.Add(game.DifferencesLeft);
            // The fifth find moves on to level 1 and adds time, so only the first four must show a
            // falling clock.
            if (game.CurrentLevel == 0)
                Assert.True(game.Timer < time);
        }
        Assert.Equal(["5", "4", "3", "2", "1", "5"], counts);
        Assert.Equal(1, game.CurrentLevel);
        Assert.NotSame(item, game.Go);
        Assert.False(item.Node.IsAlive);
        // The last find gave the level's 7.5 s, less the frames of its tap.
        Assert.Equal(time + 7.5f, game.Timer, 0.1f);
    }

    [Fact]
    public void A_miss_costs_a_second_and_one_while_the_mark_grows_leaves_it_where_it_is()
    {
        using var app = new TestApp();
        var game = Start(app);
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        var time = game.Timer;
        app.Tap(FindingFaultPlay.Miss(app, game.Go!));
        Assert.True(game.IsMissMarkScaling);
        var mark = app.Find<FindingFaultManager>()
            .Go!.Node.Parent!.Parent!.Children.Single(child => child.Name == "False");
        var place = mark.LocalPosition2D;
        // Tapped while the first mark still grows: the mark must stay, yet this miss still costs
        // its second and plays a sound.
        app.Tap(app.ToScreen(game.Go!.Image2.Node));
        Assert.Equal(place, mark.LocalPosition2D);
        // Two misses take 2 s, and up to 0.2 s is allowed for the frames that pass.
        Assert.InRange(time - game.Timer, 2, 2.2f);
        Assert.Equal(2, heard.Count(FindingFaultArt.LoseSound.Contains));
        app.Wait(0.5f + 0.1f);
        Assert.False(game.IsMissMarkScaling);
        Assert.Equal(Vector3.Zero, mark.LocalScale);
    }

    [Fact]
    public void Misses_can_drive_the_time_below_zero_and_the_next_frame_ends_the_game()
    {
        using var app = new TestApp();
        var game = Start(app);
        // One miss costs a second, so 0.5 falls to about -0.5.
        game.Timer = 0.5f;
        app.Press(FindingFaultPlay.Miss(app, game.Go!)).Release();
        Assert.False(game.IsGame);
        app.WaitForText("历史最佳：0");
        Assert.True(app.Shows("0"));
    }

    [Fact]
    public void The_last_level_done_ends_the_game_with_the_number_of_levels_even_with_time_left()
    {
        using var app = new TestApp();
        var game = Start(app);
        var count = game.Levels.Count;
        // Go becomes null once the last level is done, which ends the loop.
        while (game.Go is { } item)
        {
            foreach (var spot in item.Spots.ToList())
                app.Tap(spot.Children[0]);
        }
        Assert.Equal(count, game.CurrentLevel);
        Assert.False(game.IsGame);
        // Time left over proves that the levels, not the clock, ended the game.
        Assert.True(game.Timer > 0);
        app.WaitForText($"历史最佳：{count}");
        Assert.Equal(count, Prefs.GetInt("FindingFaultBestScore"));
    }
}
