namespace Lumora.Engine;

/// <summary>Where a <see cref="CapsuleMover"/> was stopped during a move.</summary>
[Flags]
public enum MoverTouch
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
