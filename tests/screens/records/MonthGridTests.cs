/*
 * Checks the cells computed for March 2027 from a first weekday and a number of days; a cell whose
 * Day is null belongs to a month around it.
 */
namespace Lumora.Screens.Records;

public sealed class MonthGridTests
{
    /// <summary>
    /// 3 leading cells and 31 days make 34, so one follows to reach 35. 5 and 31 make 36, already
    /// past five weeks, so none follows.
    /// </summary>
    [Theory]
    [InlineData(3, 31, "26 27 28", "1")]
    [InlineData(0, 28, "", "1 2 3 4 5 6 7")]
    [InlineData(5, 31, "24 25 26 27 28", "")]
    public void Days_of_the_months_around_fill_the_grid_to_five_weeks(int week, int days, string before, string after)
    {
        var result = new TrainingCalendarConfig.TrainingCalendarResult
        {
            Week = week,
            MonthCalendar = [.. Enumerable.Repeat(new TrainingCalendarConfig.TrainingCalendarDay(), days)],
        };

        var cells = TrainingCalendarMonthTab.Cells(result, new(2027, 3, 15));

        Assert.Equal(before, string.Join(' ', cells.TakeWhile(cell => cell.Day is null).Select(cell => cell.Number)));
        Assert.Equal(Enumerable.Range(1, days), cells.Where(cell => cell.Day is not null).Select(cell => cell.Number));
        Assert.Equal(after, string.Join(' ', cells.Skip(week + days).Select(cell => cell.Number)));
    }
}
