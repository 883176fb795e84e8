/*
 * Builds a rounded answer box with one label and a badge that stays at scale zero until there is a
 * verdict. The constructor assembles the nodes and sends clicks to the callback it was given;
 * ShowVerdict later pops the badge and moves the label. The look is read once, when the button is
 * built, and the frame, shadow and badge colours follow from that one value.
 */
namespace Lumora.Games.BrainGames;

/// <summary>One of the four answers. A badge on its corner tells whether a pick was right.</summary>
public sealed class AnswerButton : IHasNode
{
    public static readonly Vector2 Size = new(288, 206);

    private const float VerdictSeconds = 0.4f;

    private static readonly (Sprite Right, Sprite Wrong) BrightBadges = ArithmeticArt.Badges(Theme.Green, Theme.Red);
    private static readonly (Sprite Right, Sprite Wrong) DarkBadges = ArithmeticArt.Badges(
        Look.Dark.Well,
        Look.Dark.Well
    );

    private readonly Image _badge = Ui.Picture(sprite: null, 104).Anchored(Anchor.TopRight, 20, 20).Scaled(0);
    private readonly bool _isDark = Ui.Look.IsDark;

    public AnswerButton(string name, Color rim, Action<AnswerButton> picked)
    {
        Label = Ui.Label("", 132).Stretched(new(Theme.Gap, 0));
        Label.Wraps = false;
        var box = Ui.Box(_isDark ? Color.Black : Color.White, 48).Named(name).Sized(Size.X, Size.Y).With(Label, _badge);
        box.Border = _isDark ? new(Ui.Look.SoftText, 6) : new(rim, 12);
        box.Shadow = _isDark ? 0 : 16;
        Node = box.Node;
        Node.Add(new Button(() => picked(this)));
    }

    public Node Node { get; }
    public Label Label { get; }
    public string Text => Label.Text;

    public void ShowVerdict(bool isRight)
    {
        var badges = _isDark ? DarkBadges : BrightBadges;
        _badge.Sprite = isRight ? badges.Right : badges.Wrong;
        // A verdict may come while the last one still plays, so its tween has to stop before the
        // scale returns to zero, or two tweens would drive the same scale.
        _badge.KillTweens();
        // Two yoyo loops of 0.2 s take the scale from 0 to 1 and back to 0, so the badge is gone
        // again after 0.4 s, just when the label's punch ends.
        _badge.Scaled(0).TweenScale(1, VerdictSeconds / 2).Eased(Ease.OutBack).Looped(2, LoopStyle.Yoyo);
        if (isRight)
            Label.PunchScale(0.25f, VerdictSeconds);
        else
            Label.PunchPosition(new(20, 0, 0), VerdictSeconds);
    }
}
