/*
 * Shows on GamePaused and hides on GameResumed. Its buttons only call the GameManager, which sets
 * the time scale and raises those events, so the screen and the clock change together; replaying
 * reloads the scene instead of hiding the panel.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The pause screen over the stopped game; its two buttons pop in one after the other.</summary>
public sealed class PauseScreen(
    DriftButton resumeButton,
    DriftButton replayButton,
    DriftEvents events,
    GameManager game
) : CanvasElement
{
    public DriftButton ResumeButton { get; } = resumeButton;
    public DriftButton ReplayButton { get; } = replayButton;

    public override void Subscribe()
    {
        events.GamePaused.Subscribe(Show);
        events.GameResumed.Subscribe(Hide);
    }

    public override void Unsubscribe()
    {
        events.GamePaused.Unsubscribe(Show);
        events.GameResumed.Unsubscribe(Hide);
    }

    public override void OnStartShowing()
    {
        // The first numbers, 0.05 and 0.2, put the replay button 0.15 behind the resume button.
        ResumeButton.AnimateScaleShow(0.05f, 0.3f);
        ReplayButton.AnimateScaleShow(0.2f, 0.3f);
    }

    public void OnResume() => game.Resume();

    public void OnReplay() => game.Replay();
}
