using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The end of a run: the shell's game-over panel with the distance as the score.</summary>
public sealed class FinishScreen(GameOverPanel results, DriftEvents events, DistanceManager distance) : CanvasElement
{
    public GameOverPanel Results { get; } = results;

    public override void Subscribe() => events.GameFinished.Subscribe(OnGameFinished);

    public override void Unsubscribe() => events.GameFinished.Unsubscribe(OnGameFinished);

    public override void OnStartShowing()
    {
        base.OnStartShowing();
        Results.Node.Active = true;
        Results.OpenOverPanel(distance.GetPlayerCurrentPassedDistance(), true, GameOverPanel.Outcome.PassLevel);
    }

    public void OnGameFinished() => Show();
}
