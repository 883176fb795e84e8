namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>
/// Leaps across whenever a spike is about to reach the lizard and the other wall is clear, until the run has lasted a
/// while; then lets a spike come, and plays again.
/// </summary>
public sealed class SpikeDodgePlay : Play<SpikeDodge>
{
    private const int SecondsToLast = 20;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏");
        var game = app.Find<SpikeDodgeUIController>();
        var spawner = app.Find<SpikeDodgeSpikeSpawner>();
        var runner = app.Find<SpikeDodgePlayerManager>().Node;
        var shotTaken = false;
        while (game.PlayingMode && game.Score < SecondsToLast)
        {
            if (Dodging.ShouldLeap(spawner, runner))
                app.Tap(app.ToScreen(Vector2.Zero));
            else
                app.Step();
            if (game.Score == 3 && !shotTaken)
                (shotTaken, _) = (true, app.Shot("playing"));
        }
        Assert.True(game.Score >= SecondsToLast, $"The lizard lasted only {game.Score} seconds");
        app.WaitUntil(() => !game.PlayingMode, 30, "a spike to end the run");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt(SpikeDodgeUIController.HistoryKey));
        app.Tap("再玩一次").WaitUntil(() => app.Find<SpikeDodgeUIController>().PlayingMode);
    }
}

/// <summary>How a player reads the well: the spikes about to reach the lizard's height on either wall.</summary>
internal static class Dodging
{
    /// <summary>A spike this far above the lizard reaches it within a few frames.</summary>
    private const float Soon = 1.25f;

    /// <summary>Half the height of a spike and of the lizard's box together, with a little to spare.</summary>
    private const float Reach = 0.7f;

    public static bool ShouldLeap(SpikeDodgeSpikeSpawner spawner, Node runner)
    {
        if (!runner.IsAlive)
            return false;
        var wall = runner.Position.X < 0 ? 0 : 1;
        return IsNear(spawner, runner, wall, Soon) && !IsNear(spawner, runner, 1 - wall, Reach);
    }

    private static bool IsNear(SpikeDodgeSpikeSpawner spawner, Node runner, int wall, float above) =>
        spawner.Obstacles.Any(spike =>
        {
            var height = spike.Position.Y - runner.Position.Y;
            return spawner.WallOf(spike) == wall && height > -Reach && height < above;
        });
}
