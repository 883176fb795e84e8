/*
 * Tests the rules of the climb: how items look at different difficulties, what hits and misses do
 * to the score, and how a floor is won, lost or run out of time. Start sets the course difficulty,
 * opens a scene and returns the manager once IsOver is false; the tests then tap item nodes and
 * read the result from that manager. Score and Layer are static and carry over from floor to
 * floor, so tests that go on to another floor fetch the new manager and compare it with the old
 * one.
 */
namespace Lumora.Games.Findpicture.FloorClimb;

public sealed class FloorClimbTests
{
    private static FloorClimbGameManager Start(
        TestApp app,
        string scene = FloorClimb.SceneName,
        int trainDifficulty = 1
    )
    {
        app.Arrive();
        // Set before the scene opens, so that the game starts at this difficulty.
        TrainedCourse.Current.Difficulty = (CourseDifficulty)trainDifficulty;
        app.OpenDirectly(scene).Tap("开始游戏");
        return app.WaitUntil(() => !app.Find<FloorClimbGameManager>().IsOver).Find<FloorClimbGameManager>();
    }

    [Theory]
    [InlineData(FloorClimb.SceneName, 0)]
    [InlineData(FloorClimb.BigSceneName, 2)]
    public void Every_item_shows_its_picture_in_both_tints_on_backgrounds_that_alternate(string scene, int difficulty)
    {
        using var app = new TestApp();
        var game = Start(app, scene, difficulty);
        var second = scene == FloorClimb.BigSceneName ? Color.Blue : Color.Green;
        Assert.Equal(game.Config.LevelCount, game.Items.Count);
        Assert.Equal(game.Items.Count(item => item.IsTarget), game.TargetCount);
        Assert.True(game.TargetCount > 0);
        foreach (var (index, item) in game.Items.Index())
        {
            Assert.Equal(index % 2 == 0 ? Color.Black : new Color(1, 37 / 255f, 1, 1), item.Background.Color);
            Assert.Equal(item.Pictures[0].Sprite, item.Pictures[1].Sprite);
            Assert.Equal(
                new HashSet<Color> { Color.Red, second },
                item.Pictures.Select(picture => picture.Color).ToHashSet()
            );
            // At difficulty 0 the expected value is false, which one disabled layer is enough to
            // give; at 2 each layer must be enabled.
            Assert.Equal(difficulty != 0, item.Layers.All(layer => layer.Enabled));
        }
        Assert.Equal(difficulty + 1, game.AnswerValue);
    }

    [Fact]
    public void On_hard_each_item_breathes_at_0_4_to_1_and_its_pictures_share_one_pace_of_0_5_to_1()
    {
        using var app = new TestApp();
        // The last level, of 56 items.
        Prefs.SetInt($"{FloorClimb.SceneName}Level", 4);
        var game = Start(app, trainDifficulty: 2);
        Assert.Equal(56, game.Items.Count);
        var items = game.Items.Select(item => item.Animation.Speed).ToList();
        // Single over the distinct speeds fails if the layers of an item differ, and otherwise
        // yields that item's one pace.
        var pictures = game
            .Items.Select(item => Assert.Single(item.Layers.Select(layer => layer.Speed).Distinct()))
            .ToList();
        Assert.All(items, speed => Assert.InRange(speed, 0.4f, 1));
        Assert.All(pictures, speed => Assert.InRange(speed, 0.5f, 1));
        // Of 56 draws each, some come from the slower part of each range.
        Assert.Contains(items, speed => speed < 0.55f);
        Assert.Contains(pictures, speed => speed < 0.65f);
    }

    [Fact]
    public void A_found_target_hides_and_stops_while_a_miss_stays_and_costs_each_time()
    {
        using var app = new TestApp();
        var game = Start(app, trainDifficulty: 0);
        var target = game.Items.First(item => item.IsTarget);
        app.Tap(target.Node);
        Assert.Equal(10 + 1, game.RoundScore);
        Assert.False(target.Button.Enabled);
        Assert.All(target.Pictures, picture => Assert.False(picture.Node.Active));
        var other = game.Items.First(item => !item.IsTarget);
        // The same item twice, which works only because a miss leaves its button enabled: 11 falls
        // to 9.
        app.Tap(other.Node).Tap(other.Node);
        Assert.Equal(10 - 1, game.RoundScore);
        Assert.True(other.Button.Enabled);
    }

    [Fact]
    public void A_miss_below_0_loses_the_floor_and_resets_the_climb_while_exactly_0_goes_on()
    {
        using var app = new TestApp();
        var game = Start(app, trainDifficulty: 0);
        var other = game.Items.First(item => !item.IsTarget);
        // Ten misses at 1 point each bring the starting 10 to exactly 0; the eleventh makes it -1
        // and ends the floor.
        for (var tap = 0; tap < 10; tap++)
            app.Tap(other.Node);
        Assert.Equal(0, game.RoundScore);
        Assert.False(game.IsOver);
        app.Tap(other.Node);
        Assert.True(game.IsOver);
        app.WaitForText("再接再厉");
        Assert.Equal(1, FloorClimbGameManager.Layer);
    }

    [Theory]
    [InlineData(true, "过关啦！", 255, 128, 0)]
    [InlineData(false, "再接再厉", 171, 123, 237)]
    public void In_the_big_copy_the_over_title_turns_orange_for_a_won_floor_and_violet_for_a_lost_one(
        bool win,
        string title,
        int red,
        int green,
        int blue
    )
    {
        using var app = new TestApp();
        var game = Start(app, FloorClimb.BigSceneName, trainDifficulty: 0);
        // A win needs each target once; a loss needs eleven taps on one wrong item, one more than
        // the starting score of 10.
        var taps = win
            ? game.Items.Where(item => item.IsTarget).ToList()
            : [.. Enumerable.Repeat(game.Items.First(item => !item.IsTarget), 11)];
        foreach (var item in taps)
            app.Tap(item.Node);
        app.WaitForText(title);
        var shown = Scenes.FindAll<Label>().Single(label => label.Text == title).Color;
        Assert.Equal(new Color(red / 255f, green / 255f, blue / 255f, 1), shown);
    }

    [Fact]
    public void A_won_floor_carries_the_score_up_and_the_menu_resets_it()
    {
        using var app = new TestApp();
        var game = Start(app);
        foreach (var target in game.Items.Where(item => item.IsTarget).ToList())
            app.Tap(target.Node);
        var score = game.RoundScore;
        // Score and Layer move on as soon as the last target is found, before 下一关 is tapped.
        Assert.Equal((score, 2), (FloorClimbGameManager.Score, FloorClimbGameManager.Layer));
        app.WaitForText("过关啦！").Tap("下一关");
        // Asks for a different manager, so that the finished one cannot be taken for the next
        // floor.
        var next = app.WaitUntil(() =>
                app.Find<FloorClimbGameManager>() != game && !app.Find<FloorClimbGameManager>().IsOver
            )
            .Find<FloorClimbGameManager>();
        Assert.Equal(score, next.RoundScore);
        app.WaitForText("第2层").Tap("Menu").WaitForText("开始游戏");
        Assert.Equal((10, 1), (FloorClimbGameManager.Score, FloorClimbGameManager.Layer));
    }

    [Fact]
    public void A_hit_plays_one_of_the_five_cheers_and_a_miss_one_of_the_four_flips()
    {
        using var app = new TestApp();
        var heard = new List<string>();
        Audio.Played += clip => heard.Add(clip.Name);
        string[] cheers = ["Amazing", "Excellent", "Good", "Great", "Unbelievable"];
        string[] flips = ["Flip1", "Flip2", "Flip3", "Flip4"];
        var game = Start(app, trainDifficulty: 0);
        // Clips vary from hit to hit, so floors are cleared until all five have been heard, with
        // 15 as the limit.
        for (var floor = 0; floor < 15 && heard.Intersect(cheers).Count() < cheers.Length; floor++)
        {
            foreach (var target in game.Items.Where(item => item.IsTarget).ToList())
                app.Tap(target.Node);
            app.WaitForText("过关啦！").Tap("下一关");
            game = app.WaitUntil(() =>
                    app.Find<FloorClimbGameManager>() != game && !app.Find<FloorClimbGameManager>().IsOver
                )
                .Find<FloorClimbGameManager>();
        }
        // Intersect drops repeats and other clips, and Order sorts the rest to match the
        // alphabetical array.
        Assert.Equal(cheers, heard.Intersect(cheers).Order());
        Assert.Empty(heard.Intersect(flips));
        var other = game.Items.First(item => !item.IsTarget);
        // The score gathered on the cleared floors pays for many misses, enough to hear all four
        // clips; stopping at 0 keeps the floor from being lost.
        while (game.RoundScore > 0)
            app.Tap(other.Node);
        Assert.Equal(flips, heard.Intersect(flips).Order());
    }

    [Fact]
    public void The_clock_loses_the_floor_and_stands_still_in_the_settings()
    {
        using var app = new TestApp();
        var game = Start(app);
        app.Tap("Settings").Wait(3);
        // Three seconds in the settings must take nothing off the clock.
        Assert.Equal(game.Config.Timer, game.SecondsLeft);
        // Two seconds more than the full timer, so the clock has surely run out.
        app.Tap("继续").Wait(game.Config.Timer + 2);
        Assert.True(game.IsOver);
        app.WaitForText("再接再厉");
    }
}
