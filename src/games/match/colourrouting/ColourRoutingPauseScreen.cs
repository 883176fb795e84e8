/*
 * Unfolds the buttons from behind the pause label and folds them back on hiding. ShowTweening sets
 * every starting pose itself, so it does not rely on how the last hide ended. Both sequences are
 * unscaled, as the time scale is 0 during a pause and still 0 when Resume hides the screen.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>The pause screen, whose animations run while time stands still.</summary>
public sealed class ColourRoutingPauseScreen(
    Node canvas,
    Node pauseLabelBG,
    Node pauseLabel,
    Node resumeButton,
    Node homeButton
) : ColourRoutingUIScreen(Screens.Pause, canvas)
{
    private const float HomeY = -380;

    public override Tween? ShowTweening()
    {
        // No width and a quarter of the height: the strip first widens, then opens upwards and
        // downwards.
        pauseLabelBG.Scaled(0, 0.25f, 0);
        var at = pauseLabelBG.Rect.Position;
        // Both buttons wait at the label, switched off, and each is switched on when its own tween
        // starts.
        foreach (var button in (Node[])[resumeButton, homeButton])
            (button.Rect.Position, button.Active) = (at, false);
        pauseLabel.Active = false;
        // Home travels to the centre along with Resume, rests, then drops to HomeY. Its 0.15 +
        // 0.15 + 0.4 = 0.7 s outlasts the 0.5 s of Resume.
        return new Sequence(Node)
            .Append(pauseLabelBG.TweenScale(new Vector3(1, 0.25f, 0), 0.2f))
            .Append(pauseLabelBG.TweenScale(Vector3.One, 0.2f).OnComplete(() => pauseLabel.Active = true))
            .Append(
                resumeButton
                    .TweenRectPosition(Vector2.Zero, 0.5f)
                    .Eased(Ease.OutBounce)
                    .OnStart(() => resumeButton.Active = true)
            )
            .Join(
                new Sequence(homeButton)
                    .Append(
                        homeButton
                            .TweenRectPosition(Vector2.Zero, 0.15f)
                            .Eased(Ease.InQuint)
                            .OnStart(() => homeButton.Active = true)
                    )
                    .Pause(0.15f)
                    .Append(homeButton.TweenRectPosition(new(0, HomeY), 0.4f).Eased(Ease.OutBounce))
            )
            .Unscaled();
    }

    public override Tween? HideTweening()
    {
        pauseLabel.Active = false;
        var at = pauseLabelBG.Rect.Position;
        // Both buttons are back after 0.3 s, Resume starting 0.1 s late and taking 0.2 s; only
        // then does the strip close, in the reverse order of its opening.
        return new Sequence(Node)
            .Append(
                homeButton.TweenRectPosition(at, 0.3f).OnComplete(() => homeButton.Active = pauseLabel.Active = false)
            )
            .Join(resumeButton.TweenRectPosition(at, 0.2f).Delayed(0.1f).OnComplete(() => resumeButton.Active = false))
            .Append(pauseLabelBG.TweenScale(new Vector3(1, 0.25f, 1), 0.2f))
            .Append(pauseLabelBG.TweenScale(new Vector3(0, 0.25f, 1), 0.2f))
            .Unscaled();
    }
}
