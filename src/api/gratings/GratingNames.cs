namespace Lumora.Api;

/// <summary>What the picture name of a grating says: a prefix for its fineness or its kind of switch, then the picture.</summary>
public static class GratingNames
{
    public const string RotationSwitch = "rotationswitch_";
    public const string Ball = "outerglowball";

    private static readonly string[] ThreePictureColours =
    [
        "redandwhiteandgreen",
        "redandwhiteandblack",
        "redandwhiteandblue",
        "redandblueandwhite",
        "redandblackandwhite",
    ];

    /// <summary>From the finest to the coarsest, with the size of the pattern in per cent of its picture.</summary>
    public static IReadOnlyList<(string Prefix, float PixelsPerUnit)> Grades { get; } =
    [("minuteness_", 20), ("blockette_", 40), ("crude_", 80), ("coarse_", 100)];

    /// <summary>The switches, with the speed at which their fineness swings.</summary>
    public static IReadOnlyList<(string Prefix, float PingPongSpeed)> Switches { get; } =
    [("pictureswitch_easy_", 0), ("pictureswitch_general_", 10), ("pictureswitch_different_", 20)];

    /// <summary>The one or two pictures that follow a switch's first. A ball has those that are listed for it, if any.</summary>
    public static IReadOnlyList<string> SwitchedPictures(
        string picture,
        Func<string, IReadOnlyList<string>?> ballPictures
    )
    {
        var hasThree = ThreePictureColours.Any(colours => picture.Contains(colours, StringComparison.Ordinal));
        if (picture.Contains(Ball, StringComparison.Ordinal))
            return [.. (ballPictures(picture) ?? []).Take(hasThree ? 2 : 1)];
        return hasThree ? [picture + "_switch1", picture + "_switch2"] : [picture + "_switch"];
    }

    /// <summary>The bundles that a grating of the built-in table fetches.</summary>
    public static IReadOnlyList<string> PicturesOf(string name)
    {
        bool Starts(string prefix) => name.StartsWith(prefix, StringComparison.Ordinal);
        if (Switches.Select(kind => kind.Prefix).Append(RotationSwitch).FirstOrDefault(Starts) is not { } prefix)
            return [name[(Grades.Select(grade => grade.Prefix).FirstOrDefault(Starts)?.Length ?? 0)..]];
        var first = name[prefix.Length..];
        return [first, .. SwitchedPictures(first, GratingTable.BallSwitches.GetValueOrDefault)];
    }
}
