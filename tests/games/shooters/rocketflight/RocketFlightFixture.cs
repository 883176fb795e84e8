namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Opens the scene straight away, with a coin total of the test's choosing, and reaches its parts.</summary>
internal static class RocketFlightFixture
{
    public static Managers Open(TestApp app, int? coins = null)
    {
        if (coins is { } total)
            Prefs.SetInt(RocketFlightKeys.TotalCoins, total);
        app.Arrive().OpenDirectly(RocketFlight.SceneName).Step();
        return app.Find<GameManager>().Managers;
    }

    /// <summary>A round under way, the rocket standing still at the start point, where nothing reaches it.</summary>
    public static Managers Playing(TestApp app, int? coins = null)
    {
        var managers = Open(app, coins);
        managers.Game.NewGame(true);
        app.Step();
        return managers;
    }

    public static Node Make(Func<Node> template, Vector2 at) => Node.Build(() => template().At(at.X, at.Y));

    public static List<float> GroupHeights() =>
        [
            .. Scenes
                .FindAll<ObstaclesGroup>()
                .Where(group => !group.Node.IsDoomed)
                .Select(group => group.Node.Position.Y),
        ];
}
