namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>
/// From the home page through the settings, where it picks the longest match, into a match against the computer; on
/// every turn it plays the flick that its reckoning likes best, scores, and plays on to the end of the match, then
/// plays again from the game-over panel, into another match if this one brought no goal.
/// </summary>
public sealed class DiscFootballPlay : Play<DiscFootball>
{
    private const string RestOffer = "继续训练";

    /// <summary>A match can end goalless; a child who has not scored yet plays another.</summary>
    private const int MostMatches = 3;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("home").Tap("单人模式").Wait(0.5f);
        app.Tap("LongerMatch").Tap("LongerMatch").WaitForText("8分钟");
        app.Shot("settings").Tap("开始比赛");
        var (wins, goalSeen, shot) = (0, false, false);
        for (var match = 1; !goalSeen; match++)
        {
            Assert.True(match <= MostMatches, $"No goal in {MostMatches} matches");
            var game = app.Find<MatchManager>();
            var shots = PlayMatch(app, game, ref goalSeen, ref shot);
            Assert.True(shots > 5, $"Only {shots} shots");
            Assert.Equal(1, game.Results);
            var won = game.PlayerGoals > game.OpponentGoals;
            wins += won ? 1 : 0;
            Assert.Equal(won, game.Parts.Canvas.Parts.GameOverFaces[1].Active);
            Assert.Equal(wins, Prefs.GetInt(MatchManager.PlayerWinsKey));
            app.WaitForText("比赛结束").Wait(0.5f).Shot("over");
            app.Tap("再来一局").WaitUntil(() => app.Find<MatchManager>() != game, 5);
            app.WaitUntil(() => !app.Find<MatchManager>().GameIsFinished, 5);
        }
    }

    /// <summary>Plays the match to its end; returns the shots taken.</summary>
    private static int PlayMatch(TestApp app, MatchManager game, ref bool goalSeen, ref bool shot)
    {
        var ball = app.Find<BallManager>();
        var (shots, seen, taken) = (0, goalSeen, shot);
        app.WaitUntil(
            () =>
            {
                // The course offers a rest after five minutes of training; the child carries on.
                if (app.Shows(RestOffer))
                    app.Tap(RestOffer);
                if (game.PlayerGoals > 0 && app.Find<MatchManager>().GoalHappened && !seen)
                {
                    // The goal sequence: the count shows, the play stops, and the ball goes back to the spot.
                    seen = true;
                    Assert.Equal(
                        game.PlayerGoals.ToString(System.Globalization.CultureInfo.InvariantCulture),
                        game.Parts.Canvas.TextTaskScore1.Text
                    );
                    app.Shot("goal");
                    Assert.False(DiscKicker.CanKick(game, Side.PlayerOne));
                    app.WaitUntil(
                        () => Vector2.Distance(ball.Body.Position, new(0, -0.81f)) < 0.01f,
                        3,
                        "the ball back on the spot"
                    );
                    app.WaitUntil(
                        () => !app.Find<MatchManager>().GoalHappened || game.GameIsFinished,
                        6,
                        "the end of the goal sequence"
                    );
                    Assert.True(
                        game.GameIsFinished || app.Find<MatchManager>().OpponentsTurn,
                        "The side that conceded kicks off"
                    );
                }
                if (DiscKicker.CanKick(game, Side.PlayerOne))
                {
                    DiscKicker.Kick(app, Side.PlayerOne);
                    shots++;
                    if (!taken)
                    {
                        app.Wait(0.4f).Shot("playing");
                        taken = true;
                    }
                }
                return game.GameIsFinished;
            },
            600,
            "the end of the match"
        );
        (goalSeen, shot) = (seen, taken);
        return shots;
    }
}
