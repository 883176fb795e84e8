/*
 * Draws the month as a grid of seven columns beside a legend. InitTrain asks Cells for the numbers
 * and days to show, sizes the cells so that the rows fill a fixed height, and fills the kept cell
 * items. A cell without a day belongs to the month before or after and is drawn grey.
 */
using static Lumora.Api.TrainingCalendarConfig;

namespace Lumora.Screens.Records;

/// <summary>The calendar's second tab: the month as a grid of coloured days.</summary>
internal sealed class TrainingCalendarMonthTab : IHasNode
{
    /// <summary>
    /// One character is one column, so the length of seven also serves as the number of columns and
    /// of days in a week.
    /// </summary>
    private const string Weekdays = "一二三四五六日";
    private const int FewestCells = 35;
    private const int MostCells = 42;
    private const float Gap = 12;
    private const float GridHeight = 680;
    private const float CellWidth = 168;
    private const float LegendWidth = 440;

    private readonly GridLayout _dayContent = Ui.Grid(Weekdays.Length).Spaced(Gap);
    /// <summary>
    /// Keeps the cells between replies; a shorter list hides the spare ones.
    /// </summary>
    private readonly ItemList<TrainingCalendarDayCell> _days;

    public TrainingCalendarMonthTab()
    {
        _days = new(_dayContent, TrainingCalendarDayCell.Create);
        var legend = Wells.Column(
            Theme.Green,
            LegendWidth,
            Ui.Title($"{Time.Now.Year}年{Time.Now.Month}月", Theme.LargeText),
            Ui.Picture(Mascot.Pointing, 300),
            Key(DayDone, "练完了"),
            Key(DayBegun, "没练完"),
            Key(DayWithoutTraining, "没训练")
        );
        // The labels have the width and spacing of the cells, which puts each weekday above its
        // column.
        var weekdays = Ui.Row(Gap, Weekdays.Select(day => Ui.Label($"周{day}", 36).Sized(CellWidth, 52)));
        var month = Wells.Column(Theme.Violet, Wells.Width - LegendWidth - Theme.Gap, weekdays, _dayContent);
        Node = Ui.Row(legend, month.Spaced(Gap).Aligned(Anchor.Top)).Named("Train");
    }

    public Node Node { get; }

    /// <summary>The numbers of the cells, each with its day if it is one of this month.</summary>
    public static List<(int Number, TrainingCalendarDay? Day)> Cells(TrainingCalendarResult result, DateTime today)
    {
        // Going back by the day of the month lands on the last day of the month before: from 15
        // March, 15 days back is 28 February in a common year.
        var lastBefore = today.AddDays(-today.Day).Day;
        // The grey cells before the 1st. The clamp keeps the count from going below zero, where
        // Range would throw, or above one full row.
        var leading = Math.Clamp(result.Week, 0, Weekdays.Length);
        List<(int, TrainingCalendarDay?)> cells =
        [
            .. Greyed(lastBefore - leading + 1, leading),
            .. result.MonthCalendar.Select((day, index) => (index + 1, (TrainingCalendarDay?)day)),
        ];
        // Three leading cells and 31 days make 34, so one grey 1 is added to reach 35. With 37
        // cells nothing is added, and the last row stays short.
        return [.. cells.Take(MostCells), .. Greyed(1, Math.Max(0, FewestCells - cells.Count))];
    }

    public void InitTrain(TrainingCalendarResult result)
    {
        var today = Time.Now.Date;
        var cells = Cells(result, today);
        // The cast keeps the fraction for the rounding up: 37 cells need 6 rows, where
        // whole-number division would give 5. Cells returns at least 35, so the row count is never
        // zero.
        var rows = MathF.Ceiling((float)cells.Count / Weekdays.Length);
        // Rows have one gap fewer between them than their number, so a gap is added before
        // dividing and taken off after. Five rows give a cell height of 126.4, six about 103.3.
        _dayContent.CellSize = new(CellWidth, (GridHeight + Gap) / rows - Gap);
        _days.Fill(
            cells,
            (item, cell) =>
            {
                // The number alone cannot tell the months apart, as a grey 1 may follow this
                // month's 1. Only a cell with a day is compared with today.
                if (cell.Day is null)
                    item.InitNullItem(cell.Number);
                else
                    item.InitItem(cell.Day, cell.Number, isToday: cell.Number == today.Day);
            }
        );
    }

    private static IEnumerable<(int, TrainingCalendarDay?)> Greyed(int first, int count) =>
        Enumerable.Range(first, count).Select(number => (number, (TrainingCalendarDay?)null));

    private static RowLayout Key(string status, string text)
    {
        var swatch = Ui.Box(TrainingCalendarDayCell.ColourOf(status), 16).Sized(64);
        swatch.Border = new(Color.White, 4);
        return Ui.Row(swatch, Ui.Label(text));
    }
}
