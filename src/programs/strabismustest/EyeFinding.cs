namespace Lumora.Programs.StrabismusTest;

/// <summary>One eye's two choices, and the labels that follow from them.</summary>
public sealed class EyeFinding(bool isRight)
{
    public const int Untested = -1;
    public const int NoDifficulty = 20;
    public const string NoLabel = "--";

    private const string Outward = "外斜";
    private const string Inward = "内斜";

    private static readonly string[] Degrees =
    [
        "重度+",
        "重度",
        "重度-",
        "中度+",
        "中度",
        "中度-",
        "轻度+",
        "轻度",
        "轻度-",
        "微小+",
        "微小",
        "微小-",
    ];

    /// <summary>The clock hour that was hard to hold, or <see cref="NoDifficulty"/>.</summary>
    public int Time { get; set; } = Untested;

    /// <summary>The mark along that direction at which holding became hard.</summary>
    public int Number { get; set; } = Untested;

    public bool HasDirection => Time is >= 1 and <= 12;

    public string Direction =>
        Time switch
        {
            6 or 12 => "垂直斜视",
            >= 1 and <= 5 => isRight ? Inward : Outward,
            >= 7 and <= 11 => isRight ? Outward : Inward,
            _ => NoLabel,
        };

    public string Degree => Direction is Inward or Outward && Number is >= 1 and <= 12 ? Degrees[Number - 1] : NoLabel;
}
