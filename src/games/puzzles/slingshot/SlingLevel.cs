using System.Text.Json.Serialization;

namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>One level template: its balls, its parts, and the throws that win it.</summary>
public sealed record SlingLevel
{
    public int Balls { get; init; } = 3;
    public SlingPart[] Parts { get; init; } = [];

    /// <summary>One throw a ball, in order; fewer than the balls when the level is won sooner.</summary>
    public SlingShot[] Solution { get; init; } = [];
}

/// <summary>
/// One thing of a level. Every kind reads its place and size; <see cref="To"/> is its second place (the far end of a
/// mover or teleporter, the hop of a pin, the hook of a chained pin), <see cref="Target"/> the part that a switch works
/// on, and <see cref="Parent"/> the holder or mover that carries a pin.
/// </summary>
public sealed record SlingPart
{
    public SlingKind Kind { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Width { get; init; }
    public float Height { get; init; }
    public float Angle { get; init; }
    public float ToX { get; init; }
    public float ToY { get; init; }

    /// <summary>A mover's or spinner's pace, a cannon's or fan's force, a bouncer's push.</summary>
    public float Speed { get; init; }
    public int Target { get; init; } = -1;
    public int Parent { get; init; } = -1;
    public SwitchMode Mode { get; init; }

    [System.Text.Json.Serialization.JsonIgnore]
    public Vector2 At => new(X, Y);

    [System.Text.Json.Serialization.JsonIgnore]
    public Vector2 To => new(ToX, ToY);
}

public enum SlingKind
{
    Block,
    Pin,
    ChainedPin,
    TeleportPin,
    Holder,
    CircleHolder,
    Bomb,
    Bouncer,
    Bubble,
    Switch,
    Cannon,
    Flipper,
    Laser,
    Magnet,
    Fan,
    Teleporter,
    Mover,
    Spinner,
    Slider,
}

/// <summary>What a switch does to its target; <see cref="None"/> only turns the switch off.</summary>
public enum SwitchMode
{
    None,
    AnimStart,

    [JsonStringEnumMemberName("ObjDisappear")]
    TargetDisappears,
    AnimStop,
    CannonStart,
    FanStart,
    FanStop,

    [JsonStringEnumMemberName("ObjAppear")]
    TargetAppears,
}

/// <summary>A throw: the launch offset from the ball's rest (the pull is the other way), after a pause in seconds.</summary>
public readonly record struct SlingShot(float X, float Y, float Delay = 0)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public Vector2 Offset => new(X, Y);
}
