namespace Lumora.Engine;

/// <summary>The way an <see cref="Image"/> appears as its fill grows. The round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
