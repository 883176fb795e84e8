namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>The kinds of trap, each with its one move.</summary>
public enum TrapType
{
    BOXES = 0,
    ROLLING_ROCK = 1,
    LEFT_BARRIER = 2,
    RIGHT_BARRIER = 3,
    PYRAMID = 4,
    ROTATING_WALL = 5,
    SPINDLE = 6,
    HINGE = 7,
    BOMB = 8,
    ROLLING_BALL = 9,
}
