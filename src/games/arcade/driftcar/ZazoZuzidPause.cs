/*
 * Shows the pause screen on GamePaused and hides it on GameResumed. Its buttons don't touch the
 * screen directly: OnResume goes through the game manager, whose event hides it, and OnReplay
 * reloads the scene.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The pause screen over the stopped game; its two buttons pop in one after the other.</summary>
public sealed class ZazoZuzidPause(ZazoZuzidBaseButton resumeButton, ZazoZuzidBaseButton replayButton)
    : ZazoZuzidCanvasElement
{
    public ZazoZuzidBaseButton resumeButton { get; } = resumeButton;
    public ZazoZuzidBaseButton replayButton { get; } = replayButton;

    public override void Subscribe()
    {
        // Show and Hide are passed as methods, so Unsubscribe can match the same handlers.
        ZazoZuzidEvents.GamePaused.Subscribe(Show);
        ZazoZuzidEvents.GameResumed.Subscribe(Hide);
    }

    public override void Unsubscribe()
    {
        ZazoZuzidEvents.GamePaused.Unsubscribe(Show);
        ZazoZuzidEvents.GameResumed.Unsubscribe(Hide);
    }

    public override void OnStartShowing()
    {
        resumeButton.AnimateScaleShow(0.05f, 0.3f);
        replayButton.AnimateScaleShow(0.2f, 0.3f);
    }

    public void OnResume() => ZazoZuzidGameManager.Resume();

    public void OnReplay() => ZazoZuzidGameManager.Replay();
}
