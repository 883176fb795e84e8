namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The command of one frame.</summary>
public enum DirectionInput
{
    Null,
    Left,
    Right,
    Up,
    Down,
}
