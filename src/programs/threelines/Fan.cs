namespace Lumora.Programs.ThreeLines;

/// <summary>The three lines that an eye and a direction call for, in screen pixels, and the runs on each.</summary>
public sealed record Fan(IReadOnlyList<Vector2[]> Lines, IReadOnlyList<int> Counts)
{
    public const int Positions = Segments + 1;
    public const float PictureSize = 120;

    /// <summary>The gaps along a line.</summary>
    private const int Segments = 11;

    /// <summary>A side of the screen has five divisions, of which a slanted line spans three.</summary>
    private const float EdgeSegments = 5;
    private const float SlantSegments = 3;

    /// <summary>Right eye first, six directions each. A line is named by the hour it starts at, and runs to the opposite one.</summary>
    private static readonly int[][] StartHours =
    [
        [11, 10, 9],
        [10, 9, 8],
        [7, 8, 9],
        [1, 2, 3],
        [2, 3, 4],
        [5, 4, 3],
        [1, 2, 3],
        [2, 3, 4],
        [3, 4, 5],
        [11, 10, 9],
        [10, 9, 8],
        [7, 8, 9],
    ];

    /// <summary>Runs on lines A, B and C, in the same order: the line nearest the chosen direction gets the most.</summary>
    private static readonly int[][] RunCounts =
    [
        [2, 2, 1],
        [1, 2, 1],
        [2, 2, 1],
        [2, 2, 1],
        [1, 2, 1],
        [2, 2, 1],
        [2, 2, 1],
        [1, 2, 1],
        [1, 2, 2],
        [2, 2, 1],
        [1, 2, 1],
        [2, 2, 1],
    ];

    /// <summary>Where each choice of direction leads the eye.</summary>
    public static string[] DirectionNames(int eye) =>
        eye == StrabismusConfig.RightEye
            ? ["向右下", "向右", "向右上", "向左下", "向左", "向左上"]
            : ["向左下", "向左", "向左上", "向右下", "向右", "向右上"];

    public static Fan InitFromData(int eye, int direction)
    {
        var row = direction + (eye == StrabismusConfig.RightEye ? 0 : StartHours.Length / 2);
        return new([.. StartHours[row].Select(Line)], RunCounts[row]);
    }

    private static Vector2[] Line(int startHour)
    {
        const int opposite = EyePlan.Hours / 2;
        if (startHour < opposite)
            return [.. Line(startHour + opposite).Reverse()];

        var (size, half) = (Display.Landscape, PictureSize / 2);
        var near = size / EdgeSegments;
        var far = near + near * SlantSegments;
        var (from, to) = startHour switch
        {
            7 => (new Vector2(near.X, half), new Vector2(far.X, size.Y - half)),
            8 => (new(half, near.Y), new(size.X - half, far.Y)),
            9 => (new(half, size.Y / 2), new(size.X - half, size.Y / 2)),
            10 => (new(half, far.Y), new(size.X - half, near.Y)),
            _ => (new(near.X, size.Y - half), new(far.X, half)),
        };
        return [.. Enumerable.Range(0, Positions).Select(i => Vector2.Lerp(from, to, (float)i / Segments))];
    }
}
