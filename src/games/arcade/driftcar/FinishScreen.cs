using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The end of a run: the shell's game-over panel with the distance as the score.</summary>
public sealed class FinishScreen(GameOverPanel results) : CanvasElement
{
    public GameOverPanel Results { get; } = results;

    public override void Subscribe() => DriftEvents.GameFinished.Subscribe(OnGameFinished);

    public override void Unsubscribe() => DriftEvents.GameFinished.Unsubscribe(OnGameFinished);

    public override void OnStartShowing()
    {
        base.OnStartShowing();
        Results.Node.Active = true;
        Results.OpenOverPanel(DistanceManager.GetPlayerCurrentPassedDistance(), true, GameOverPanel.Outcome.PassLevel);
    }

    public void OnGameFinished() => Show();
}
