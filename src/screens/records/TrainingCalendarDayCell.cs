/*
 * A reusable cell that shows either a day of this month, coloured by its status, or the greyed
 * number of a neighbouring month. The month grid makes cells through Create and fills them through
 * one of the two init methods. ColourOf also colours the grid's legend, so both stay in step.
 */
using static Lumora.Api.TrainingCalendarConfig;

namespace Lumora.Screens.Records;

/// <summary>A cell of the month grid.</summary>
internal sealed class TrainingCalendarDayCell : Component
{
    private static readonly Color OtherMonth = Color.Hex(0xBFBFBF);
    private static readonly Color ThisMonth = Color.Hex(0x1A1A1A);

    // For those who cannot tell the colours apart.
    private readonly Image _tick = Ui.Icon(Icons.Check, 36).Anchored(Anchor.TopRight, -12, -12).Hidden();

    public Label DayText { get; } = Ui.Label("", 52);
    public RoundedBox DayBackground { get; } = new(Color.White, 24);

    public static TrainingCalendarDayCell Create()
    {
        var item = new TrainingCalendarDayCell();
        // The component goes on the node last, and Add returns it, so the caller gets the cell
        // itself.
        return new Node("Day").Add(item.DayBackground).With(item.DayText, item._tick).Node.Add(item);
    }

    /// <summary>
    /// A status that is neither done nor begun falls to white, an unknown one included.
    /// </summary>
    public static Color ColourOf(string status) =>
        status switch
        {
            DayDone => Color.Hex(0x97D4FF),
            DayBegun => Color.Hex(0xFFAD6A),
            _ => Color.White,
        };

    public void InitNullItem(int index) => (DayText.Text, DayText.Color) = ($"{index}", OtherMonth);

    public void InitItem(TrainingCalendarDay info, int index, bool isToday)
    {
        (DayText.Text, DayText.Color, DayBackground.Color) = ($"{index}", ThisMonth, ColourOf(info.TrainingStatus));
        // Null takes the border off again when the cell is filled for a day that is not today.
        DayBackground.Border = isToday ? new(Theme.Ink, 6) : null;
        _tick.Node.Active = info.TrainingStatus == DayDone;
    }
}
