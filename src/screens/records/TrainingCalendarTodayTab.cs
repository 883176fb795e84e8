/*
 * Shows today's status, a ring filled to the share of the daily goal, and the list of today's
 * modules. The constructor stacks the ring from discs and starts it empty; InitToday then sets the
 * texts, the fill and the modules from one reply.
 */
namespace Lumora.Screens.Records;

/// <summary>The calendar's first tab: today's status, the share of the daily goal, and the modules trained.</summary>
internal sealed class TrainingCalendarTodayTab : IHasNode
{
    private const float StatusWidth = 720;
    private const float RingSize = 520;
    private const float RingThickness = 56;

    private static readonly Color Trained = Color.Hex(0x0F5DB5);
    private static readonly Color NotTrained = Color.Hex(0xFF5E00);

    private readonly Label _trainStatusText = Ui.Label("暂无记录", Theme.LargeText).Named("Status");
    private readonly Label _todayTrainTime = Ui.Label("0分钟", 64).Sized(340, 84);
    private readonly Label _share = Ui.Label("今日目标", colour: Theme.SoftInk);
    /// <summary>
    /// A full disc, not a ring: the smaller white disc above it hides its middle.
    /// </summary>
    private readonly Image _timeFillImage = Ui.Icon(Shapes.Circle, RingSize, Theme.Green).Named("Goal");
    private readonly ModuleMinutes _modules;

    public TrainingCalendarTodayTab(Color colour)
    {
        (_timeFillImage.FillDirection, _timeFillImage.Fill) = (FillDirection.Clockwise, 0);
        // The module well takes the width that the status well and the gap leave.
        _modules = new(Theme.Blue, Wells.Width - StatusWidth - Theme.Gap);
        // The order makes the ring: the pale disc is the track, the green one the progress, and
        // the white one, 520 - 2 * 56 = 408 wide, leaves a band of 56 visible. The picture and
        // time come last so that they lie on top.
        var ring = Ui.Icon(Shapes.Circle, RingSize, colour.Lighter(0.55f))
            .With(
                _timeFillImage,
                Ui.Icon(Shapes.Circle, RingSize - 2 * RingThickness, Color.White),
                Ui.Column(0, Ui.Picture(Mascot.Waving, 210), _todayTrainTime)
            );
        var status = Ui.Row(_trainStatusText)
            .Sized(480, 104)
            .Node.Add(new RoundedBox(Color.White, RoundedBox.FullyRound));
        Node = Ui.Row(Wells.Column(colour, StatusWidth, status, ring, _share), _modules).Named("Today");
    }

    public Node Node { get; }

    public void InitToday(TrainingCalendarConfig.TrainingCalendarResult result)
    {
        _trainStatusText.Text = result.TodayTrainingStatus;
        // The colour is read from the reply's wording: a status containing this character gets the
        // blue, any other text the orange.
        _trainStatusText.Color = result.TodayTrainingStatus.Contains('已') ? Trained : NotTrained;
        _todayTrainTime.Text = result.TodayTrainingTime;
        // The reply counts in hundredths and the fill runs from 0 to 1, so 75 becomes 0.75.
        // Dividing by a float keeps the fraction.
        _timeFillImage.Fill = result.DurationPercent / 100f;
        _share.Text = $"完成今日目标的 {result.DurationPercent}%";
        _modules.SetTrainList(result.TodayModuleList);
    }
}
