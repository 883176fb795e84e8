/*
 * Animates the score display and keeps no score of its own beyond the number now shown. CountTo
 * starts the points' pop and one tween that feeds Show, the only place where a counted number is
 * written. ShowCombo works apart from the count and also rings the chord.
 */
namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>What the player sees of the score: the counted number, the best beside it, the points' pop and the combo.</summary>
public sealed class BlockSlideScoreboard(BlockSlideDisplay display, BlockSlideSoundManager sound)
{
    private const float CountSeconds = 0.3f;
    private const float ComboPopSeconds = 0.9f;

    private Tween? _count;
    /// <summary>
    /// The number last written; the next count starts here, so gains in quick succession carry on
    /// without a jump.
    /// </summary>
    private int _shownScore;

    /// <summary>
    /// Counts the shown number up to <paramref name="to"/> at an even pace, past the best it shows once that is passed.
    /// </summary>
    public void CountTo(Component owner, int to, int points, int bestBefore)
    {
        // Two counts running at once would write different numbers in turn.
        _count?.Kill();
        var from = _shownScore;
        PopPoints(points);
        _count = owner
            .TweenValue(
                0,
                1,
                CountSeconds,
                progress =>
                {
                    // The cast drops the fraction: from 0 to 25, half way shows 12. The completion
                    // step then shows the exact target.
                    var shown = (int)(from + (to - from) * Math.Clamp(progress, 0, 1));
                    Show(shown, bestBefore);
                }
            )
            .Eased(Ease.Linear)
            .OnComplete(() => Show(to, bestBefore));
    }

    public void Reset()
    {
        _count?.Kill();
        _shownScore = 0;
        display.UICurrentScore.Text = "0";
    }

    /// <summary>
    /// Needs a combo of at least 2, because PlayCombo uses combo - 2 as an index.
    /// </summary>
    public void ShowCombo(int combo)
    {
        var text = display.ComboText;
        text.KillTweens();
        text.Text = $"连击 ×{combo}";
        text.Node.Active = true;
        text.Node.LocalScale = Vector3.Zero;
        text.Color = text.Color.WithAlpha(1);
        text.Node.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        // The fade waits 0.6 seconds and takes 0.3, so the text is gone after ComboPopSeconds.
        text.TweenAlpha(0, 0.3f).Delayed(ComboPopSeconds - 0.3f);
        sound.PlayCombo(combo);
    }

    private void Show(int shown, int bestBefore)
    {
        if (shown == _shownScore)
            return;
        _shownScore = shown;
        display.UICurrentScore.Text = $"{shown}";
        // With a best of 100, a count leaves the best alone up to 99 and carries it along from
        // 100.
        if (shown >= bestBefore)
            display.UIBestScore.Text = $"{shown}";
    }

    private void PopPoints(int points)
    {
        var pop = display.ScorePop;
        pop.KillTweens();
        pop.Text = $"+{points}";
        pop.Node.Active = true;
        pop.Color = pop.Color.WithAlpha(1);
        // A rise that was cut short leaves the text part way up, so its height is taken afresh
        // from the score.
        var start = pop.Node.Position with { Y = display.UICurrentScore.Node.Position.Y - 0.9f };
        pop.Node.Position = start;
        pop.Node.TweenY(start.Y + 0.6f, 0.6f).Eased(Ease.OutQuad);
        pop.TweenAlpha(0, 0.25f).Delayed(0.45f);
    }
}
