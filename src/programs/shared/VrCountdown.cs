/*
 * Prepares the user for the split view with two cards in turn: an introduction, shown while its
 * clip plays, then a ring that empties as the seconds are counted. Each card is built once per
 * eye, and the rings and numbers are collected in lists so that both halves change together. The
 * caller adds the node to its canvas and steps through the waits of the count, which hides the
 * node when it ends.
 */
namespace Lumora.Programs;

/// <summary>A spoken introduction, then twelve seconds to put the headset on. It shows once for each eye on a flat canvas.</summary>
public sealed class VrCountdown
{
    public const int Seconds = 12;

    private const float TextWidth = 600;
    private const float RingSize = 360;

    private static readonly Sprite Ring = Draw.Sprite(
        360,
        360,
        pen => pen.Circle(180, 180, 160, Brush.Stroke(Color.White, 32))
    );

    private readonly List<Image> _rings = [];
    private readonly List<Label> _numbers = [];
    private readonly SpokenLine _introduction;
    private readonly SoundSource _voice;
    private readonly Node _introductionTip;
    private readonly Node _countdownTip;

    public VrCountdown(SpokenLine introduction)
    {
        // Set before the cards are built, because the introduction card reads its text.
        _introduction = introduction;
        _introductionTip = ProgramUi.ForEachEye(IntroductionCard);
        _countdownTip = ProgramUi.ForEachEye(CountdownCard);
        Node = Ui.Group(_introductionTip, _countdownTip).Named("Countdown").Hidden();
        _voice = Node.Add(new SoundSource());
    }

    public Node Node { get; }

    /// <summary>Shows itself, counts from 12 down to 1 and hides again.</summary>
    /// <param name="spoken">The sound of each number, in place of a tick.</param>
    public IEnumerable<Wait> Count(Func<int, AudioClip>? spoken = null)
    {
        (Node.Active, _introductionTip.Active, _countdownTip.Active) = (true, true, false);
        // The wait below is as long as this clip, so the count takes the clip's length plus twelve
        // seconds.
        _voice.Play(_introduction.Clip);
        yield return Wait.Seconds(_introduction.Clip.Length);

        (_introductionTip.Active, _countdownTip.Active) = (false, true);
        for (var left = Seconds; left >= 1; left--)
        {
            foreach (var number in _numbers)
                number.Text = $"{left}";
            // The cast keeps the division from being a whole-number one: the ring is full at 12,
            // half full at 6 and a twelfth full at 1.
            foreach (var ring in _rings)
                ring.Fill = (float)left / Seconds;
            // The tick also stands in when the function returns null for a number.
            _voice.Play(spoken?.Invoke(left) ?? Sfx.Tick);
            yield return Wait.Seconds(1);
        }
        Node.Active = false;
    }

    private RoundedBox IntroductionCard() =>
        Ui.Panel(Ui.Picture("goggles", 280), Ui.Label(_introduction.Text.Replace("，", "，\n")).Wide(TextWidth));

    private RoundedBox CountdownCard()
    {
        var ring = Ui.Picture(Ring, RingSize).Colored(Theme.Orange);
        (ring.Mode, ring.FillDirection) = (ImageMode.Stretch, FillDirection.Clockwise);
        var number = Ui.Label("", 160);
        // Runs once for each eye, so each list ends up with two entries.
        _rings.Add(ring);
        _numbers.Add(number);
        return Ui.Panel(
            Ui.Picture(Ring, RingSize).Colored(Ui.Look.Well).With(ring, number),
            Ui.Label("戴好眼镜，马上开始").Wide(TextWidth)
        );
    }
}
