namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>Reads the path, and taps the half of the screen that follows it or leaves it.</summary>
internal static class Climber
{
    private const int MostSteps = 200;

    /// <summary>-1 where the next platform is on the left, 1 on the right.</summary>
    public static int WayUp(this TestApp app) =>
        Assert.Single([-1, 1], side => app.FindAll<PathPlatform>().Any(platform => IsNext(app, platform, side)));

    public static bool FacesObstacle(this TestApp app) =>
        Scenes.FindTagged(PathTemplates.ObstacleTag).Any(obstacle => IsNext(app, obstacle, -app.WayUp()));

    public static TestApp Hop(this TestApp app, int side) => app.Tap(new Vector2(540 + side * 250, 700));

    public static TestApp Climb(this TestApp app, int steps = 1)
    {
        var player = app.Find<PathPlayer>();
        for (var step = 0; step < steps; step++)
            app.Hop(app.WayUp()).WaitUntil(() => !player.IsJumping, 1);
        return app;
    }

    public static TestApp ClimbUntil(this TestApp app, Func<bool> condition)
    {
        for (var step = 0; !condition(); step++)
        {
            Assert.True(step < MostSteps, $"Climbed {MostSteps} steps without getting there");
            app.Climb();
        }
        return app;
    }

    private static bool IsNext(TestApp app, IHasNode thing, int side) =>
        Vector2.Distance(
            thing.Node.Position2D,
            app.Find<PathPlayer>().Node.Position2D + new Vector2(side * 0.554f, 0.2f)
        ) < 0.2f;
}
