namespace Lumora.Games.Runners.LaneRunner;

/// <summary>What the runner is seen doing.</summary>
public enum RunnerState
{
    Run,
    Jump,
    JumpSecond,
    JumpLoop,
    TurnLeft,
    TurnRight,
    Roll,
    Dead,
}
