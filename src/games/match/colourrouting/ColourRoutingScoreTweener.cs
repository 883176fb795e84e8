/*
 * Plays two animations on the score display, each handed back to the caller as a tween.
 * StartShowingTween measures the score box, hides the texts and dots and grows them back in.
 * NewHighScoreTween opens the second box at the same size and recolours the dots. It takes that
 * size from _size, so StartShowingTween has to run before it.
 */
namespace Lumora.Games.Match.ColourRouting;

/// <summary>The score's entrance, and the flourish of a new best: a growing badge, dots that spring out and a crown.</summary>
public sealed class ColourRoutingScoreTweener(
    Node scoreText,
    RoundedBox scoreBackground,
    RoundedBox highScoreBackground,
    IReadOnlyList<Image> dots,
    Node bestScoreBigCrown,
    Node bestScore
) : Component
{
    private const float Punch = 50;
    private Vector2 _size;
    private Vector2 _bestPlace;

    /// <summary>
    /// The list's order is a contract with the caller: right near, right far, left near, left far.
    /// </summary>
    private Image DotRight1 => dots[0];
    private Image DotRight2 => dots[1];
    private Image DotLeft1 => dots[2];
    private Image DotLeft2 => dots[3];

    public Tween StartShowingTween()
    {
        // Read before the box is shrunk to nothing, because the tweens grow it back to these
        // numbers: a box of 300 by 120 opens to 120 by 120, then stretches to 300 by 120.
        _size = new(scoreBackground.Node.Rect.Width, scoreBackground.Node.Rect.Height);
        var (w, h) = (_size.X, _size.Y);
        scoreBackground.Node.Sized(0, 0);
        // Kept before the position is zeroed below, so that the tween knows where to bring the row
        // back.
        _bestPlace = bestScore.Rect.Position;
        foreach (var dot in dots)
        {
            dot.Color = scoreBackground.Color;
            dot.Node.Scaled(0);
        }
        (bestScoreBigCrown.Active, highScoreBackground.Node.Active) = (false, false);
        bestScore.Rect.Position = Vector2.Zero;
        (bestScore.Active, scoreText.Active) = (false, false);
        return new Sequence(Node)
            .Append(scoreBackground.Node.TweenSize(new(h, h), 0.2f))
            .Append(
                scoreBackground
                    .Node.TweenSize(new(w, h), 0.4f)
                    .Eased(Ease.OutBack)
                    .OnComplete(() => scoreText.Active = true)
            )
            .Join(DotRight1.Node.TweenScale(1, 0.1f).Delayed(0.2f))
            .Join(DotLeft1.Node.TweenScale(1, 0.1f))
            .Join(DotRight1.Node.PunchPosition(new(Punch, 0, 0), 0.2f, 5))
            .Join(DotLeft1.Node.PunchPosition(new(-Punch, 0, 0), 0.2f, 5))
            .Join(
                bestScore
                    .TweenRectPosition(_bestPlace, 0.2f)
                    .Eased(Ease.OutCubic)
                    .OnStart(() => bestScore.Active = true)
            )
            .Join(DotRight2.Node.TweenScale(1, 0.1f).Delayed(0.1f).Eased(Ease.OutCubic))
            .Join(DotLeft2.Node.TweenScale(1, 0.1f).Eased(Ease.OutCubic));
    }

    public Tween NewHighScoreTween()
    {
        var (w, h) = (_size.X, _size.Y);
        // Starts at a fifth of the width, 60 by 120 for a box of 300 by 120, then springs to full
        // size.
        highScoreBackground.Node.Sized(w / 5, h);
        highScoreBackground.Node.Active = true;
        bestScoreBigCrown.Active = false;
        bestScoreBigCrown.Rect.Position = Vector2.Zero;
        bestScore.Active = false;
        var sequence = new Sequence(Node)
            .Append(highScoreBackground.Node.TweenSize(new(w, h), 0.4f).Eased(Ease.OutBack))
            .Join(new Sequence().Pause(0.2f).Call(() => DotRight1.Color = highScoreBackground.Color))
            .Join(
                new Sequence().Call(() => DotLeft1.Color = DotRight2.Color = DotLeft2.Color = highScoreBackground.Color)
            );
        // Paired by index with the order below: right dots jump to plus, left dots to minus, the
        // far ones by 100 and the near ones by 50.
        float[] punches = [Punch, -Punch, 2 * Punch, -2 * Punch];
        Image[] order = [DotRight1, DotLeft1, DotRight2, DotLeft2];
        for (var i = 0; i < order.Length; i++)
            sequence.Join(order[i].Node.PunchPosition(new(punches[i], 0, 0), 0.2f, 5));
        return sequence.Join(
            bestScoreBigCrown
                .TweenRectPosition(new(0, 75), 0.2f)
                .Eased(Ease.OutBack)
                .OnStart(() => bestScoreBigCrown.Active = true)
        );
    }

    protected override void OnStart() => (bestScore.Active, scoreText.Active) = (false, false);
}
