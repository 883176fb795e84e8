namespace Lumora.Screens;

/// <summary>The choice of a year.</summary>
public static class YearList
{
    private const float Width = 270;

    /// <summary>Option 0 is the first year. The list reaches the current year, and opens on it.</summary>
    public static Dropdown Create(int firstYear, Action<int> changed)
    {
        var count = Math.Max(1, Time.Now.Year - firstYear + 1);
        var years = Enumerable.Range(firstYear, count).Select(year => $"{year}年");
        return Ui.Dropdown(years, count - 1, changed, Width).Named("Year");
    }
}
