namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Where the submarine is in its run.</summary>
public enum SubRunPlayerStatus
{
    Idle = 0,
    MovingUp = 1,
    MovingDown = 2,
    Sinking = 3,
    Crashed = 4,
}
