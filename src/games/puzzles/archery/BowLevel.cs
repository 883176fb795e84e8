namespace Lumora.Games.Puzzles.Archery;

/// <summary>One level template: the bow, the characters on their ropes, the other items, and the shots that win it.</summary>
public sealed record BowLevel
{
    public int Number { get; init; } = 1;
    public int Arrows { get; init; } = 3;
    public int PerfectScore { get; init; } = 1000;
    public float BowX { get; init; } = -7.6f;
    public float BowY { get; init; } = -2.4f;
    public BowHang[] Characters { get; init; } = [];
    public BowItem[] Items { get; init; } = [];
    public BowShot[] Solution { get; init; } = [];
}

/// <summary>A character hanging from a hook at (X, Top) by a rope of a few links, its body below.</summary>
public readonly record struct BowHang(float X, float Top, float Length, int Links = 3);

/// <summary>An item; To is a second place (a bird's far end), Angle its facing, Flag its turning.</summary>
public readonly record struct BowItem(
    BowItemKind Kind,
    float X,
    float Y,
    float ToX = 0,
    float ToY = 0,
    float Angle = 0,
    bool Flag = false
);

public enum BowItemKind
{
    Ledge,
    Bird,
    Sheep,
    Bomb,
    Windmill,
    Cloud,
    Helper,
    DoubleHelper,
    Teleport,
}

/// <summary>A shot: the bow's aim in degrees and the pull, from 0.1 to 0.5.</summary>
public readonly record struct BowShot(float Angle, float Pull, float Delay = 0);
