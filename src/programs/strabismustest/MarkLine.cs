namespace Lumora.Programs.StrabismusTest;

/// <summary>Where the 13 marks of the degree test lie: right across the screen, with the last towards the chosen hour.</summary>
public static class MarkLine
{
    public const int Marks = 13;
    public const float MarkSide = 80;

    /// <summary>A diagonal line begins and ends this share of the screen in from its corners.</summary>
    private const float Inset = 1 / 5f;

    /// <summary>Screen points, mark 0 first; none for a value that is no hour.</summary>
    public static Vector2[] TimeOrNum(int hour)
    {
        if (hour is < 1 or > 12)
            return [];
        var screen = Display.Landscape;
        var edge = (screen - new Vector2(MarkSide)) / 2;
        var inset = screen * (0.5f - Inset);
        var reach = (hour % 6) switch
        {
            1 => new Vector2(inset.X, edge.Y),
            2 => new(edge.X, inset.Y),
            3 => new(edge.X, 0),
            4 => new(edge.X, -inset.Y),
            5 => new(inset.X, -edge.Y),
            _ => new(0, -edge.Y),
        };
        if (hour > 6)
            reach = -reach;
        return
        [
            .. Enumerable.Range(0, Marks).Select(mark => screen / 2 + Vector2.Lerp(-reach, reach, mark / (Marks - 1f))),
        ];
    }
}
