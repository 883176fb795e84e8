namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Plays the clip of the runner's state, and hands over to the next state as the clip ends.</summary>
public sealed class RunnerAnimator(Puppet figure, CapsuleMover mover, RunState run) : Component
{
    private const float HandOver = 0.95f;
    private const float QuickFade = 0.07f;
    private const float SlowFade = 0.2f;
    private const float DropSeconds = 0.35f;

    private float _defaultSpeedRun;

    public RunnerState State { get; private set; }

    /// <summary>Starts the state's clip from its beginning, even if it is the state in force.</summary>
    public void Enter(RunnerState state)
    {
        State = state;
        figure.Animator.Restart(ClipOf(state), state == RunnerState.JumpLoop ? SlowFade : QuickFade);
        // A runner stopped in mid-jump stays where it is; only its figure comes down.
        if (state == RunnerState.Dead)
            figure.TweenLocalY(-Node.Position.Y, DropSeconds).Eased(Ease.InQuad);
    }

    protected override void OnStart()
    {
        _defaultSpeedRun = run.Speed;
        Enter(RunnerState.Run);
    }

    protected override void OnUpdate()
    {
        var animator = figure.Animator;
        animator.Speed = run.IsUnderWay || State == RunnerState.Dead ? 1 : 0;
        animator[PuppetClips.Run].Speed = run.Speed / _defaultSpeedRun;
        var isPlayed = animator.NormalizedTime > HandOver;
        switch (State)
        {
            case RunnerState.Jump or RunnerState.JumpSecond when isPlayed:
                Enter(RunnerState.JumpLoop);
                break;
            case RunnerState.JumpLoop when mover.IsGrounded:
            case RunnerState.TurnLeft or RunnerState.TurnRight or RunnerState.Roll when isPlayed:
                Enter(RunnerState.Run);
                break;
        }
    }

    private static string ClipOf(RunnerState state) =>
        state switch
        {
            RunnerState.Jump => PuppetClips.JumpUp,
            RunnerState.JumpLoop => PuppetClips.JumpLoop,
            RunnerState.TurnLeft => PuppetClips.TurnLeft,
            RunnerState.TurnRight => PuppetClips.TurnRight,
            RunnerState.Roll or RunnerState.JumpSecond => PuppetClips.Roll,
            RunnerState.Dead => PuppetClips.Dead,
            _ => PuppetClips.Run,
        };
}
