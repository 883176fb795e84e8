/*
 * Hides both sets at the start and then shows the one that the mode picks; any mode other than
 * RegularGameMode gets the chill labels.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Shows the score labels of the scene's mode and hides the other mode's.</summary>
public sealed class BallSlicingShowCutBallUI(
    Node[] regularModeCutBallText,
    Node[] chillModeCutBallText,
    BallSlicingGameModes mode
) : Component
{
    protected override void OnStart()
    {
        // Hiding comes first, so a label listed in both sets ends up visible.
        foreach (var label in regularModeCutBallText.Concat(chillModeCutBallText))
            label.Active = false;
        var regular = mode == BallSlicingGameModes.RegularGameMode;
        foreach (var label in regular ? regularModeCutBallText : chillModeCutBallText)
            label.Active = true;
        Log.Info($"Score labels of the {(regular ? "classic" : "timed")} mode shown");
    }
}
