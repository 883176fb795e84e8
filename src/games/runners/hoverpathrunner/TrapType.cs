namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>The kinds of trap, each with its one move.</summary>
public enum TrapType
{
    Boxes = 0,
    RollingRock = 1,
    LeftBarrier = 2,
    RightBarrier = 3,
    Pyramid = 4,
    RotatingWall = 5,
    Spindle = 6,
    Hinge = 7,
    Bomb = 8,
    RollingBall = 9,
}
