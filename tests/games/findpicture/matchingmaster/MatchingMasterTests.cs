/*
 * Tests the picture-matching game by playing dealt levels in its scene, and the placement of
 * pictures directly without one. Start sets the course difficulty, opens the scene and deals again
 * until the level suits the test. Level and Score are read from the MatchingGameManager type
 * rather than an instance, so they carry over when a new manager replaces the old one for the next
 * level. Losing or returning to the menu puts them back to 1 and 10.
 */
namespace Lumora.Games.Findpicture.MatchingMaster;

public sealed class MatchingMasterTests
{
    private const int MostDeals = 30;

    /// <summary>A level in play at the course's difficulty, dealt again until it has at least the given others.</summary>
    private static MatchingGameManager Start(TestApp app, int difficulty = 1, int others = 0)
    {
        app.Arrive();
        TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
        // The number of other pictures varies from deal to deal, so the scene is reopened until
        // one has enough. The bound turns an impossible request into an exception instead of an
        // endless loop.
        for (var deal = 0; deal < MostDeals; deal++)
        {
            app.OpenDirectly(MatchingMaster.SceneName).Tap("开始游戏");
            var game = app.WaitUntil(() => app.Find<MatchingGameManager>() is { IsPlaying: true, TargetsLeft: > 0 })
                .Find<MatchingGameManager>();
            if (game.Pictures.Count(picture => !picture.IsCopy) >= others)
                return game;
        }
        throw new InvalidOperationException($"No deal had {others} other pictures");
    }

    [Theory]
    [InlineData(0, 5, 0.1f)]
    [InlineData(1, 7, 0.3f)]
    [InlineData(2, 10, 0.5f)]
    public void A_level_deals_the_difficultys_pictures_copies_of_the_target_and_others_of_its_skin(
        int difficulty,
        int pictures,
        float gratingSpeed
    )
    {
        using var app = new TestApp();
        var game = Start(app, difficulty);
        Assert.Equal(difficulty, Prefs.GetInt(MatchingGameManager.DifficultyKey));
        Assert.Equal(pictures, game.Pictures.Count);
        Assert.Equal(gratingSpeed, game.GratingSpeed);
        // Single also proves that the target's sprite belongs to exactly one skin; the next check
        // rules out the first skin in the list.
        var skin = MatchingMasterArt.Skins.Single(skin => skin.Sprites.Contains(game.Target!));
        Assert.NotEqual(MatchingMasterArt.Skins[0], skin);
        Assert.All(game.Pictures, picture => Assert.Equal(picture.IsCopy, picture.Sprite == game.Target));
        Assert.All(game.Pictures, picture => Assert.Contains(picture.Sprite!, skin.Sprites));
        Assert.Equal(game.Pictures.Count(picture => picture.IsCopy), game.TargetsLeft);
        // Comparing as sets accepts red and blue either way round, but fails if the target and the
        // pictures share a tint.
        Assert.Equal(new HashSet<Color> { Color.Red, Color.Blue }, [game.TargetTint, game.PictureTint]);
        Assert.All(game.Pictures, picture => Assert.Equal(game.PictureTint, picture.Color));
    }

    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(4, -2, false)]
    public void From_the_start_of_a_climb_on_difficulty_2_four_misses_lose_and_three_do_not(
        int misses,
        int score,
        bool playsOn
    )
    {
        using var app = new TestApp();
        // The deal must hold at least as many other pictures as there are misses, because Take
        // would yield fewer without complaint.
        var game = Start(app, difficulty: 2, others: misses);
        foreach (var picture in game.Pictures.Where(picture => !picture.IsCopy).Take(misses).ToList())
            app.Tap(picture.Node);
        Assert.Equal(playsOn, game.IsPlaying);
        // Each miss costs 3: three leave 10 - 9 = 1, four give 10 - 12 = -2. Falling below 0
        // loses, and the shared score is already back at 10 by this check.
        Assert.Equal(playsOn ? score : 10, MatchingGameManager.Score);
        if (playsOn)
            return;
        Assert.Equal(1, MatchingGameManager.Level);
        app.WaitForText("再玩一次");
        // The panel still shows the losing -2, although the shared score has been reset.
        Assert.True(app.Shows($"{score}"));
    }

    [Fact]
    public void Finding_every_copy_wins_and_the_next_level_starts_by_itself_with_the_score_kept()
    {
        using var app = new TestApp();
        var game = Start(app);
        var copies = game.Pictures.Where(picture => picture.IsCopy).ToList();
        // The second tap on the same copy must earn nothing, so the score is 12 and not 14.
        app.Tap(copies[0].Node).Tap(copies[0].Node);
        Assert.Equal(10 + 2, MatchingGameManager.Score);
        foreach (var copy in copies.Skip(1))
            app.Tap(copy.Node);
        Assert.True(game.IsOver);
        var score = 10 + 2 * copies.Count;
        Assert.Equal(score, MatchingGameManager.Score);
        Assert.Equal(score, Prefs.GetInt(MatchingGameManager.HistoryKey));
        app.WaitForText($"历史最佳：{score}").Tap("下一关");
        // The old manager may still be found just after the tap, so the wait asks for a different
        // instance that is in play and has copies to find.
        app.WaitUntil(() =>
            app.Find<MatchingGameManager>() is { IsPlaying: true, TargetsLeft: > 0 } next && next != game
        );
        Assert.True(app.Shows("第2关"));
        Assert.Equal(score, MatchingGameManager.Score);
        // Going back to the menu ends the climb, unlike going on to the next level, which kept the
        // score.
        app.Tap("Menu").WaitForText("开始游戏");
        Assert.Equal((1, 10), (MatchingGameManager.Level, MatchingGameManager.Score));
    }

    [Fact]
    public void The_decoration_turns_every_5_less_the_difficulty_seconds_but_not_under_the_settings()
    {
        using var app = new TestApp();
        var game = Start(app, difficulty: 1);
        var first = game.Decoration;
        // The first change must fall between 2.9 s and 3.1 s after Start returns.
        app.Wait(2.9f);
        Assert.Equal(first, game.Decoration);
        app.Wait(0.2f);
        var second = game.Decoration;
        Assert.NotEqual(first, second);
        // Four seconds is longer than the first change took, so an unchanged decoration shows that
        // the settings hold its timer.
        app.Tap("Settings").Wait(4);
        Assert.Equal(second, game.Decoration);
    }

    [Fact]
    public void Placed_pictures_keep_clear_of_the_centre_band_and_of_each_other_and_a_crowded_field_still_ends()
    {
        var random = new RandomSource(7);
        const float side = MatchingGameManager.PictureSide;
        // The wide field has room for all ten pictures. The 400 by 400 one does not: Deal must
        // then return fewer positions, but at least one, rather than search for ever.
        foreach (var (width, height, count, fits) in new[] { (1260f, 640f, 10, true), (400f, 400f, 10, false) })
        {
            var positions = new MatchingPlacement(random, side).Deal(count, width, height);
            Assert.Equal(fits, positions.Count == count);
            Assert.NotEmpty(positions);
            Assert.All(
                positions,
                position =>
                {
                    // Positions are measured from the field's centre. Both limits must hold at
                    // once, so pictures stay out of an upright strip and a level strip that cross
                    // there, not just out of a central box.
                    Assert.True(MathF.Abs(position.X) >= MatchingPlacement.FreeBand && MathF.Abs(position.Y) >= 100);
                    Assert.True(MathF.Abs(position.X) <= width / 2 && MathF.Abs(position.Y) <= height / 2);
                }
            );
            // Skipping i + 1 compares each pair once, 45 distances for ten positions. A centre
            // distance of at least one side keeps the pictures apart.
            Assert.All(
                positions.SelectMany((a, i) => positions.Skip(i + 1).Select(b => Vector2.Distance(a, b))),
                distance => Assert.True(distance >= side)
            );
        }
    }
}
