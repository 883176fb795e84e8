using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The pause screen over the stopped game; its two buttons pop in one after the other.</summary>
public sealed class PauseScreen(DriftButton resumeButton, DriftButton replayButton) : CanvasElement
{
    public DriftButton ResumeButton { get; } = resumeButton;
    public DriftButton ReplayButton { get; } = replayButton;

    public override void Subscribe()
    {
        DriftEvents.GamePaused.Subscribe(Show);
        DriftEvents.GameResumed.Subscribe(Hide);
    }

    public override void Unsubscribe()
    {
        DriftEvents.GamePaused.Unsubscribe(Show);
        DriftEvents.GameResumed.Unsubscribe(Hide);
    }

    public override void OnStartShowing()
    {
        ResumeButton.AnimateScaleShow(0.05f, 0.3f);
        ReplayButton.AnimateScaleShow(0.2f, 0.3f);
    }

    public void OnResume() => GameManager.Resume();

    public void OnReplay() => GameManager.Replay();
}
