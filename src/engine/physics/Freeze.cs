namespace Lumora.Engine;

/// <summary>The world axes along and about which physics may not move a body.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = X | Y | Z,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
