/*
 * Plays one round through taps on the screen and checks how it ends. Find fetches the three live
 * components, and the loop in Run reads them every 0.05 s while NeedsFlip decides whether to tap.
 * Up to 14 points the arm is matched to the next ball; from then on it is deliberately mismatched
 * until the state is Finished. The replay is checked last.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>Sets the arm for the ball that falls next, pauses once, then sends balls astray until the lives are gone.</summary>
public sealed class ColourRoutingPlay : Play<ColourRouting>
{
    private const int ScoreBeforeLosing = 14;
    private const float Step = 0.05f;
    private static readonly Vector2 TapPoint = new(540, 1000);

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2.5f).Shot("menu").Tap("开始游戏").Wait(0.6f);
        var (game, generator, gatesSwitch) = Find(app);
        var paused = false;
        // The 240 counts only loop steps; the waits after a tap or around the pause are not added.
        for (
            var seconds = 0f;
            game.State.Value != ColourRoutingGameplayState.Finished && seconds < 240;
            seconds += Step
        )
        {
            var wrong = game.Score.Value >= ScoreBeforeLosing;
            if (!paused && game.Score.Value >= 6 && game.State.Value == ColourRoutingGameplayState.Running)
            {
                paused = true;
                // After 继续 the game needs about a second before it runs again, so 1.3 s covers it.
                app.Shot("playing").Tap("Pause").Wait(1.2f).Shot("paused").Tap("继续").Wait(1.3f);
                continue;
            }
            if (
                game.State.Value == ColourRoutingGameplayState.WaitingAction
                || NeedsFlip(game, generator, gatesSwitch, wrong)
            )
                app.Tap(TapPoint).Wait(0.15f);
            app.Wait(Step);
        }
        Assert.Equal(ColourRoutingGameplayState.Finished, game.State.Value);
        Assert.True(game.Score.Value >= ScoreBeforeLosing, $"The score is {game.Score.Value}");
        Assert.True(Prefs.GetInt(ColourRoutingLocalDataStorage.HighScoreKey) >= ScoreBeforeLosing);
        app.WaitUntil(() => app.CanTap("再玩一次"), 5, "the replay button")
            .Wait(0.5f)
            .Shot("over")
            .Tap("再玩一次")
            .Wait(1);
        Assert.Equal((0f, ColourRoutingGameplayState.WaitingAction), (game.Score.Value, game.State.Value));
        app.Tap(TapPoint).Wait(1);
        Assert.Equal(ColourRoutingGameplayState.Running, game.State.Value);
    }

    private static (ColourRoutingGameplayManager, ColourRoutingItemGenerator, ColourRoutingSwitch) Find(TestApp app) =>
        (
            app.Find<ColourRoutingGameplayManager>(),
            app.Find<ColourRoutingItemGenerator>(),
            app.Find<ColourRoutingSwitch>()
        );

    /// <summary>Whether the arm leans the wrong way for the highest ball still above it.</summary>
    private static bool NeedsFlip(
        ColourRoutingGameplayManager game,
        ColourRoutingItemGenerator generator,
        ColourRoutingSwitch gatesSwitch,
        bool wrong
    )
    {
        // Of the active balls above the arm this takes the lowest, the next to reach it.
        var next = generator
            .Pooled.Where(ball => ball.Node.Active && ball.Node.Position.Y > ColourRoutingFieldY.Arm)
            .MinBy(ball => ball.Node.Position.Y);
        if (next is null || !game.ItemsGates.TryGetValue(next.ItemId, out var gate))
            return false;
        // With wrong false this asks for a tap when the open gate is not the ball's; with wrong
        // true, when it is.
        return (gatesSwitch.CurrentOpenedGate == gate) == wrong;
    }
}

/// <summary>Where the arm turns, as the play reads it.</summary>
internal static class ColourRoutingFieldY
{
    public const float Arm = 2.2f;
}
