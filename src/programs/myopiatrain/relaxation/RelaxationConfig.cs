namespace Lumora.Programs.MyopiaTrain;

/// <summary>The tuning of the flipper training. Times are in seconds.</summary>
public static class RelaxationConfig
{
    public const float GroupWaitTime = 2;
    public const float SmallIconTime = 3;
    public const float BigIconTime = 2;

    public static IReadOnlyList<Stall> Stalls { get; } =
    [
        new("1档 轻微", 0.008f),
        new("2档 较轻", 0.014f),
        new("3档 适中", 0.021f),
        new("4档 较强", 0.03f),
        new("5档 最强", 0.04f),
    ];

    /// <summary>A blur level.</summary>
    /// <param name="Dim">The blur's radius, as a share of the picture's width.</param>
    public sealed record Stall(string Name, float Dim);
}
