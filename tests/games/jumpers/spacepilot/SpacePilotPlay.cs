/*
 * Plays one whole round through taps and stick pushes, checking the game's live state object as it
 * goes. Order matters: steering and scoring are checked while lives remain, then the pause, and
 * then MeetNextObstacle is repeated until the game is over. The replay makes a new state, so the
 * one fetched at the start serves only the first round.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>Starts from the menu, steers with the stick, pauses, waits in the doors' way until the last life goes, and plays again.</summary>
public sealed class SpacePilotPlay : Play<SpacePilot>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1.5f);
        if (app.Shows("开始游戏"))
            app.Shot("menu").Tap("开始游戏").WaitUntil(() => Scenes.Find<SpacePilotPlayerManager>() is not null, 5);
        var ship = app.Find<SpacePilotPlayerManager>();
        var stick = app.Find<VirtualJoystick>().ScreenCenter;
        var state = app.Find<SpacePilotGameController>().State;
        var x = ship.Node.Position.X;
        app.Press(stick).MoveTo(stick + new Vector2(120, 0)).Wait(0.5f).Release();
        Assert.True(ship.Node.Position.X > x + 1, $"{ship.Node.Position.X}");
        app.Press(stick).MoveTo(stick + new Vector2(-120, 40)).Wait(0.5f).Release();
        app.Wait(4).Shot("playing");
        Assert.True(state.PlayerScore > 0);

        app.Tap(Key.P).Wait(0.3f).Shot("paused");
        // The score grows with each frame of play, so the same score a second later shows that
        // play has stopped.
        var score = state.PlayerScore;
        app.Wait(1);
        Assert.Equal(score, state.PlayerScore);
        app.Tap(Key.P);
        // A try takes at least 0.2 s, so 400 of them give the ship 80 s or more to lose its lives.
        for (var tries = 0; !state.GameOver && tries < 400; tries++)
            MeetNextObstacle(app, ship, stick);
        app.WaitUntil(() => state.GameOver, 10).WaitForText("游戏结束", 5).Wait(0.5f).Shot("over");
        Assert.Equal(state.PlayerScore, Prefs.GetInt(Scenes.Active.Name + SpacePilotGameController.BestSuffix));
        app.Tap("再玩一次").Wait(1);
        var next = app.Find<SpacePilotGameController>().State;
        Assert.NotSame(state, next);
        Assert.False(next.GameOver);
        Assert.Equal(3, next.PlayerHealth);
    }

    /// <summary>Steers across for a moment towards the nearest door or laser ahead.</summary>
    private static void MeetNextObstacle(TestApp app, SpacePilotPlayerManager ship, Vector2 stick)
    {
        var at = ship.Node.Position;
        var next = Scenes
            .ActiveNodes()
            .Where(node => node.Name.Contains("Door", StringComparison.Ordinal) && node.Get<Collider>() is not null)
            .Where(node => node.Position.Z > at.Z)
            .OrderBy(node => node.Position.Z)
            .FirstOrDefault();
        // With nothing ahead this is 0 and the ship waits. An offset of 5 becomes 1 and pushes the
        // stick by +120; an offset of 0.15 is under the threshold, so the ship holds its line.
        var across = next is null ? 0 : Math.Clamp(next.Position.X - at.X, -1, 1);
        if (MathF.Abs(across) < 0.2f)
        {
            app.Wait(0.3f);
            return;
        }
        app.Press(stick).MoveTo(stick + new Vector2(120 * MathF.Sign(across), 0)).Wait(0.2f).Release();
    }
}
