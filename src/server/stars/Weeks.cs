namespace Lumora.Server;

/// <summary>Weeks, which begin on Monday.</summary>
internal static class Weeks
{
    public const int Length = 7;

    // Day number 0 is a Monday.
    public static DateOnly Monday(this DateOnly day) => day.AddDays(-(day.DayNumber % Length));

    /// <summary>A few of the courses: the same all week, and the next ones the week after.</summary>
    public static IEnumerable<CourseInfo> PickOfTheWeek(this IEnumerable<CourseInfo> courses, DateOnly day, int count)
    {
        // The catalogue has a family's games side by side; a fixed shuffle mixes them.
        var mixed = new Engine.RandomSource(seed: 1).Shuffled(courses);
        var first = day.DayNumber / Length * count;
        return Enumerable
            .Range(0, Math.Clamp(count, 0, mixed.Count))
            .Select(index => mixed[(first + index) % mixed.Count]);
    }
}
