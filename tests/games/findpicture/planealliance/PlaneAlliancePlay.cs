namespace Lumora.Games.Findpicture.PlaneAlliance;

/// <summary>Taps the odd plane of two levels where no other plane covers it, then a wrong plane, and plays again.</summary>
public sealed class PlaneAlliancePlay : Play<PlaneAlliance>
{
    private const int Levels = 2;
    private const int MostAttempts = 8;

    /// <summary>The course timer, the score and the settings button stand in the window's corners.</summary>
    private const float BandUnderPanels = 2.2f;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        for (var (cleared, attempt) = (0, 0); cleared < Levels; attempt++)
        {
            Assert.True(attempt < MostAttempts, "The odd plane was never clear to tap");
            var game = Playing(app);
            if (WaitForClearShot(app, game, plane => plane.IsPlaneAlliance) is not { } odd)
            {
                // Two planes can fall one over the other all the way down; the run is lost and starts again.
                app.WaitForText("再玩一次").Tap("再玩一次");
                cleared = 0;
                continue;
            }
            if (attempt == 0)
                app.Shot("playing");
            app.Tap(app.ToScreen(odd)).Step();
            Assert.False(game.IsOver);
            cleared++;
            Assert.Equal(
                PlaneAllianceProgress.FirstCount + cleared,
                Prefs.GetInt(PlaneAllianceProgress.CreateCountKey)
            );
            app.WaitUntil(() => app.Find<PlaneAllianceGameManager>() != game, 15);
        }
        var last = Playing(app);
        Assert.Equal(2 + 3, last.Score);
        var wrong = WaitForClearShot(app, last, plane => !plane.IsPlaneAlliance);
        Assert.NotNull(wrong);
        app.Tap(app.ToScreen(wrong.Value)).Step();
        Assert.True(last.IsOver);
        app.WaitForText("再玩一次").Wait(0.6f).Shot("over").Tap("再玩一次");
        Assert.Equal(0, Playing(app).Score);
    }

    private static PlaneAllianceGameManager Playing(TestApp app) =>
        app.WaitUntil(() => app.Find<PlaneAllianceGameManager>() is { IsStartGame: true }, 15)
            .Find<PlaneAllianceGameManager>();

    /// <summary>
    /// A point on a plane of the kind, clear of the corners' panels, that no other plane covers. Planes alike fall alike, so
    /// one that is covered now stays covered: the search tries the whole of each plane. Null if the level ended first.
    /// </summary>
    private static Vector2? WaitForClearShot(
        TestApp app,
        PlaneAllianceGameManager game,
        Func<PlaneAllianceItem, bool> kind
    )
    {
        Vector2? chosen = null;
        app.WaitUntil(
            () =>
            {
                var (top, bottom) = (game.PointRect.Y - BandUnderPanels, BandUnderPanels - game.PointRect.Y);
                var planes = game.Planes.ToList();
                chosen = planes
                    .Where(plane => kind(plane) && plane.Node.Position.Y < top && plane.Node.Position.Y > bottom)
                    .SelectMany(plane =>
                        Offsets.Select(offset => (Plane: plane, Point: plane.Node.Position2D + offset))
                    )
                    .Where(shot => planes.All(other => other == shot.Plane || !Covers(other, shot.Point)))
                    .Select(shot => (Vector2?)shot.Point)
                    .FirstOrDefault();
                return chosen is not null || game.IsOver;
            },
            40
        );
        return chosen;
    }

    private static readonly Vector2[] Offsets =
    [
        .. from x in new[] { 0f, -0.4f, 0.4f, -0.75f, 0.75f }
        from y in new[] { 0f, -0.4f, 0.4f, -0.75f, 0.75f }
        select new Vector2(x, y),
    ];

    private static bool Covers(PlaneAllianceItem plane, Vector2 point)
    {
        var apart = Vector2.Abs(plane.Node.Position2D - point);
        return apart.X < CoverHalf && apart.Y < CoverHalf;
    }

    /// <summary>Half a plane's box, and a little more for its fall during the tap.</summary>
    private const float CoverHalf = 1;
}
