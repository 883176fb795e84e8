/*
 * Lays out the board, the answer pad, the top row and two strips that share one place at the
 * bottom: one for training, one for play. The constructor builds the whole tree hidden, and the
 * methods afterwards only switch nodes, set texts and start tweens. ShowTraining and HideTraining
 * swap the strips, while the clock inside the play strip has a switch of its own. The countdown
 * lies over the board and keeps its last number, so that it can ignore repeated calls.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The board and the answers, over a strip that holds the training panel or the stars and the time bar.</summary>
public sealed class GameScreen : IHasNode
{
    private const float StripHeight = 190;
    private const float MascotSize = 170;
    private const float ReactionSeconds = 0.8f;

    private readonly Label _heading = Widgets.Heading("");
    private readonly Label _helpText = Ui.Paragraph("", 1260, 36);
    private readonly Label _count = Ui.Label("", 220, Color.White);
    private readonly Image _piko = Ui.Picture(Widgets.InLook(Mascot.Thinking), MascotSize);
    private readonly Node _countdown;
    private readonly Node _training;
    private readonly Node _status;
    private readonly Node _clock;
    /// <summary>
    /// Goes back to 0 when the countdown is hidden, so that the next number counts as new.
    /// </summary>
    private int _shownCount;

    public GameScreen(Variant variant, PlayerData player)
    {
        (Board, Pad) = (new(variant), new(variant));
        // The coloured variant gives up 120 units of the bar's width to make room for the
        // percentage beside it.
        var bar = Ui.ProgressBar(1, variant.IsColoured ? 760 : 880).Tall(52);
        var percent = variant.IsColoured ? Ui.Label("100", 48).Wide(96).Aligned(Anchor.Right) : null;
        // The component sits on the bar's own node and is given the same star row that the strip
        // shows. The percent label is null without the coloured variant.
        TimeBar = bar.Node.Add(new TimeBar(bar, Stars, percent, player));
        _clock = Ui.Row(
            Ui.Picture("stopwatch", 96),
            bar,
            percent is null ? null : Ui.Row(0, percent, Ui.Label("%"))
        ).Node;
        // Only the clock starts hidden here. It stays so until ShowTimeBar(true), even when the
        // strip around it is switched on.
        _status = Strip(
            _piko.Anchored(Anchor.Left, Theme.Gap),
            Stars.Anchored(Anchor.Left, 220),
            _clock.Anchored(Anchor.Right, -Theme.Margin).Hidden()
        );
        // Takes the same place as the strip above, and neither starts hidden, so ShowTraining or
        // HideTraining has to run before just one of them shows.
        _training = Strip(
            Ui.Row(Ui.Picture(Widgets.InLook(Mascot.Pointing), MascotSize), _helpText, Confirm.Sized(290, 130))
        );
        var disc = Ui.Box(
            variant.IsColoured ? Ui.Look.Card : Theme.UnderWhiteText(Theme.Orange),
            RoundedBox.FullyRound
        );
        // Placed under the board's node and not in the group below, so its offset is measured from
        // the board.
        _countdown = disc.Named("Countdown").Sized(320).At(0, -38).With(_count).Under(Board.Node).Hidden().Node;
        // The counter is 250 wide and starts 250 before the board's right edge, so the two end on
        // the same line.
        Node = Ui.Group(
                Back,
                _heading,
                Counter
                    .Sized(250, Theme.SmallestControl)
                    .Anchored(Anchor.TopLeft, Theme.Margin + Board.Width - 250, Widgets.TopRow - 8),
                Help.Anchored(Anchor.TopLeft, 1272, Widgets.TopRow),
                Board.Anchored(Anchor.TopLeft, Theme.Margin, Widgets.ContentTop),
                Pad.Anchored(Anchor.TopRight, -Theme.Margin, Widgets.ContentTop - 12),
                _status,
                _training
            )
            .Named("GameScreen")
            .Hidden();
    }

    public Node Node { get; }
    public Board Board { get; }
    public AnswerPad Pad { get; }
    public TimeBar TimeBar { get; }
    public StarRow Stars { get; } = Ui.Stars(PlayerData.MostStars, PlayerData.MostStars);
    public Pill Counter { get; } = Ui.Pill("", Icons.Pencil, size: 44);
    public PushButton Back { get; } = Widgets.BackButton();
    public PushButton Help { get; } = Ui.IconButton(Icons.Help, colour: Theme.Green).Silent().Named("Help");
    public PushButton Confirm { get; } = Ui.Button("开始", icon: Icons.Play, colour: Theme.Orange).Silent();

    public void ShowTraining(string heading, string help)
    {
        (_heading.Text, _helpText.Text) = (heading, help);
        (_training.Active, _status.Active) = (true, false);
    }

    public void HideTraining() => (_training.Active, _status.Active) = (false, true);

    public void ShowTimeBar(bool shown) => _clock.Active = shown;

    public void ShowCountdown(int count)
    {
        // Repeated calls with one number are harmless: after 3 is shown, another 3 does nothing,
        // and 2 rewrites the label and punches again. Straight after hiding, a count of 0 matches
        // the stored value and shows nothing.
        if (count == _shownCount)
            return;
        (_shownCount, _count.Text, _countdown.Active) = (count, count.ToString(), true);
        _countdown.PunchScale(0.2f, 0.4f);
    }

    public void HideCountdown() => (_shownCount, _countdown.Active) = (0, false);

    /// <summary>Piko cheers or droops for a moment.</summary>
    public void React(bool isRight)
    {
        // A running punch is completed, not just dropped, so the next one starts from the mascot's
        // resting size and quick answers cannot leave it swollen or shrunk. The new sprite is set
        // only after this, since the old punch carries a callback that puts the thinking sprite
        // back.
        _piko.KillTweens(complete: true);
        _piko.Sprite = Widgets.InLook(isRight ? Mascot.Cheering : Mascot.Sad);
        // The sign of the strength sets the direction: 0.2 swells the mascot for a right answer,
        // -0.1 shrinks it for a wrong one.
        _piko
            .PunchScale(isRight ? 0.2f : -0.1f, ReactionSeconds)
            .OnComplete(() => _piko.Sprite = Widgets.InLook(Mascot.Thinking));
    }

    private static Node Strip(params IEnumerable<IHasNode> children) =>
        Widgets
            .Sheet(Widgets.ContentWidth, StripHeight, Ui.Look.Panel)
            .Anchored(Anchor.Bottom, 0, 28)
            .With(children)
            .Node;
}
