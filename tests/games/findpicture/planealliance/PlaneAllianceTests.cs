/*
 * Checks the odd-plane-out falling game at two levels: the scoring object PlaneAllianceProgress on
 * its own, and the running scene through a TestApp. Scene tests arrive first, then call Start,
 * which opens the scene, begins play and waits for the full set of planes. They then place planes
 * by hand and let time pass or tap. Progress is kept in Prefs, so tests seed or read its keys to
 * see what survives a run, a level or a restart.
 */
namespace Lumora.Games.Findpicture.PlaneAlliance;

public sealed class PlaneAllianceTests
{
    private static PlaneAllianceGameManager Start(TestApp app, int difficulty = 1)
    {
        // Set before the scene opens, because the planes' drag follows from it: 10, 7 or 3 for
        // difficulties 0, 1 and 2.
        TrainedCourse.Current.Difficulty = (CourseDifficulty)difficulty;
        app.OpenDirectly(PlaneAlliance.SceneName).Tap("开始游戏");
        var game = app.Find<PlaneAllianceGameManager>();
        // Planes appear over time. Returning earlier would let a test's Single or First run on a
        // partial set, perhaps without the odd plane.
        app.WaitUntil(() => game.Planes.Count() == game.CreateCount, 20);
        return game;
    }

    [Fact]
    public void Cleared_levels_score_as_the_worked_progression_and_the_drag_wraps_with_a_bonus()
    {
        var progress = new PlaneAllianceProgress();
        // These values and those below fit (10 - Mass) x 18 + CreateCount - 3, taken after the
        // level's step. The first clear moves the count from 4 to 5 at drag 10, which gives 0 + 2.
        int[] expected = [2, 3, 4, 5, 6, 7, 8, 9];
        foreach (var points in expected)
            Assert.Equal(points, progress.Clear(progress.CreateCount));
        Assert.Equal(12, progress.CreateCount);
        // Clearing 12 planes returns the count to 4 and takes 0.5 off the drag, so the worth is
        // 0.5 x 18 + 1 = 10, following on from 9 without a jump.
        Assert.Equal(10, progress.Clear(12));
        Assert.Equal((4, 9.5f), (progress.CreateCount, progress.Mass));
        Assert.Equal(11, progress.Clear(4));

        var light = new PlaneAllianceProgress
        {
            CreateCount = 12,
            Mass = 2.5f,
            WriteIndex = 2,
        };
        // The drag would fall from 2.5 to 2, so it wraps to 10 and WriteIndex goes from 2 to 3.
        // Each wrap is worth 144, which is (10 - 2) x 18, a whole pass of the drag.
        Assert.Equal(144 * 3 + 1, light.Clear(12));
        Assert.Equal((4, 10f, 3), (light.CreateCount, light.Mass, light.WriteIndex));

        // Only a drag of 2 or less wraps: 2.5 plays on, worth (10 - 2.5) x 18 + 1.
        var lighter = new PlaneAllianceProgress { CreateCount = 12, Mass = 3 };
        Assert.Equal(136, lighter.Clear(12));
        Assert.Equal((4, 2.5f, 0), (lighter.CreateCount, lighter.Mass, lighter.WriteIndex));
    }

    [Theory]
    [InlineData(0, 10f)]
    [InlineData(1, 7f)]
    [InlineData(2, 3f)]
    public void A_level_drops_one_odd_plane_among_alike_ones_with_the_difficultys_drag(int difficulty, float drag)
    {
        using var app = new TestApp();
        app.Arrive();
        var game = Start(app, difficulty);
        var planes = game.Planes.ToList();
        Assert.Equal(4, planes.Count);
        var odd = Assert.Single(planes, plane => plane.IsPlaneAlliance);
        // Distinct leaves a single sprite only if all the plain planes look the same.
        Assert.Single(planes.Where(plane => !plane.IsPlaneAlliance).Select(plane => plane.RedSprite.Sprite).Distinct());
        Assert.All(planes, plane => Assert.Equal(drag, plane.Body.Drag, 3));
        Assert.All(planes, plane => Assert.Equal(plane.RedSprite.Sprite, plane.GreenSprite.Sprite));
        Assert.NotEqual(planes.First(plane => !plane.IsPlaneAlliance).RedSprite.Sprite, odd.RedSprite.Sprite);
    }

    [Fact]
    public void A_plain_plane_caught_below_goes_without_effect_planes_pass_through_each_other_and_the_odd_one_ends_the_run()
    {
        using var app = new TestApp();
        app.Arrive();
        // Seeded before the scene opens. No level is cleared in this test, so the 7 found under
        // BestKey at the end comes from here.
        Prefs.SetInt(PlaneAllianceProgress.ScoreKey, 7);
        var game = Start(app);
        var planes = game.Planes.ToList();
        var (first, second) = (
            planes.First(plane => !plane.IsPlaneAlliance),
            planes.Last(plane => !plane.IsPlaneAlliance)
        );
        // Two bodies on one spot would be pushed apart if they collided, so an unchanged X after
        // half a second shows that they pass through each other.
        first.Body.Position = second.Body.Position = new(1, 2);
        app.Wait(0.5f);
        Assert.Equal(first.Body.Position.X, second.Body.Position.X, 3);
        Assert.True(first.Body.Velocity.Y < 0);

        // One unit beyond the bottom edge, since Y grows upwards and planes fall with negative
        // velocity.
        first.Body.Position = new(0, -game.PointRect.Y - 1);
        app.Wait(0.2f);
        Assert.False(first.Node.IsAlive);
        Assert.True(game.IsStartGame);

        // Looked up again now that a plain plane has gone; the odd one must still be among the
        // rest.
        var odd = game.Planes.Single(plane => plane.IsPlaneAlliance);
        odd.Body.Position = new(0, -game.PointRect.Y - 1);
        app.Wait(0.2f);
        Assert.False(game.IsStartGame);
        app.WaitForText("再玩一次");
        Assert.Equal(7, Prefs.GetInt(PlaneAllianceGameManager.BestKey));
        // The end of a run resets the stored progress to score 0 and 4 planes, while the best
        // score stays.
        Assert.Equal(0, Prefs.GetInt(PlaneAllianceProgress.ScoreKey));
        Assert.Equal(4, Prefs.GetInt(PlaneAllianceProgress.CreateCountKey));
    }

    [Fact]
    public void Tapping_the_odd_plane_waits_for_the_win_sound_then_the_next_level_starts_and_outlasts_the_app()
    {
        using var app = new TestApp();
        app.Arrive();
        var game = Start(app);
        var odd = game.Planes.Single(plane => plane.IsPlaneAlliance);
        odd.Body.Position = Vector2.Zero;
        // The others are moved well aside so that the tap at the centre can hit only the odd
        // plane.
        foreach (var plane in game.Planes.Where(plane => plane != odd))
            plane.Body.Position = new(6, 3);
        // The first step runs before the position is read for the tap, so the tap lands where the
        // plane is after any fall in that step.
        app.Step().Tap(app.ToScreen(odd.Body.Position)).Step();
        // Between levels the game is neither playing nor over; code that takes "not started" for
        // "over" would end the run here.
        Assert.False(game.IsStartGame);
        Assert.False(game.IsOver);
        Assert.Equal(2, game.Score);
        app.Wait(0.3f);
        // The same manager is still there after 0.3, so the next level has not replaced it yet.
        Assert.Same(game, app.Find<PlaneAllianceGameManager>());
        // The next level has a manager of its own, so waiting for IsStartGame alone is not enough:
        // the instance must differ too.
        var next = app.WaitUntil(() =>
                app.Find<PlaneAllianceGameManager>() is { IsStartGame: true } other && other != game
            )
            .Find<PlaneAllianceGameManager>();
        Assert.Equal(5, next.CreateCount);
        // A following level starts by itself, without the start button that the first one needs.
        Assert.False(app.Shows("开始游戏"));

        app.Restart().Arrive();
        app.OpenDirectly(PlaneAlliance.SceneName).Tap("开始游戏");
        var later = app.Find<PlaneAllianceGameManager>();
        // Five planes and score 2 come from the one level cleared before the restart.
        Assert.Equal((5, 2), (later.CreateCount, later.Score));
    }

    [Fact]
    public void Tapping_a_plain_plane_ends_the_run()
    {
        using var app = new TestApp();
        app.Arrive();
        var game = Start(app);
        var plain = game.Planes.First(plane => !plane.IsPlaneAlliance);
        // Only the chosen plain plane is at the centre; the odd one is moved aside with the rest,
        // so the tap cannot win by accident.
        foreach (var plane in game.Planes)
            plane.Body.Position = plane == plain ? Vector2.Zero : new(-6, 3);
        app.Step().Tap(app.ToScreen(plain.Body.Position)).Step();
        Assert.True(game.IsOver);
        Assert.Equal(0, Prefs.GetInt(PlaneAllianceProgress.ScoreKey));
    }
}
