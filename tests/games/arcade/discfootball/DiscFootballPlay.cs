namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>
/// From the home page through the settings into a match against the computer; flicks at the ball on every turn until
/// the match ends, and plays again from the game-over panel.
/// </summary>
public sealed class DiscFootballPlay : Play<DiscFootball>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("home").Tap("单人模式").Wait(0.5f);
        app.Shot("settings").Tap("开始比赛");
        var game = app.Find<FlickDiscGlobalGameManager>();
        var ball = app.Find<FlickDiscBallManager>();
        var (shots, shot) = (0, false);
        app.WaitUntil(
            () =>
            {
                if (DiscKicker.CanKick(game, "Player"))
                {
                    DiscKicker.Kick(app, "Player");
                    shots++;
                    if (!shot)
                    {
                        app.Wait(0.4f).Shot("playing");
                        shot = true;
                    }
                }
                return game.gameIsFinished;
            },
            400,
            "the end of the match"
        );
        Assert.True(shots > 5, $"Only {shots} shots");
        Assert.Equal(1, game.Results);
        Assert.True(ball.Node.Position2D != new Vector2(0, -0.81f));
        app.WaitForText("比赛结束").Wait(0.5f).Shot("over");
        app.Tap("再来一局").WaitUntil(() => app.Find<FlickDiscGlobalGameManager>() != game, 5);
        app.WaitUntil(() => !app.Find<FlickDiscGlobalGameManager>().gameIsFinished, 5);
    }
}
