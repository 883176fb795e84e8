namespace Lumora.Games.Puzzles.BallToss;

/// <summary>One level: its walls, the box, fans, push buttons with the gates they open, and a throw that wins it.</summary>
public sealed record TossLevel
{
    public TossBlock[] Blocks { get; init; } = [];

    /// <summary>The middle of the box's floor.</summary>
    public TossSpot Box { get; init; }
    public TossSpot[] Fans { get; init; } = [];
    public TossButton[] Buttons { get; init; } = [];

    /// <summary>Each throw as the pointer's press and release, in world units.</summary>
    public TossThrow[] Solution { get; init; } = [];
}

public readonly record struct TossSpot(float X, float Y);

/// <summary>A wall or a ramp: its middle, size and turn in degrees.</summary>
public readonly record struct TossBlock(float X, float Y, float Width, float Height, float Angle = 0);

/// <summary>A push button standing on the middle of its gate's top, which slides away while the button is down.</summary>
public readonly record struct TossButton(TossBlock Gate, float Slide);

public readonly record struct TossThrow(float PressX, float PressY, float ReleaseX, float ReleaseY)
{
    public Vector2 Press => new(PressX, PressY);
    public Vector2 Release => new(ReleaseX, ReleaseY);
}
