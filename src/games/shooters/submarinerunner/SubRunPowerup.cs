namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Makes a power-up bob as it floats along.</summary>
public sealed class SubRunPowerup : SubRunBobbing
{
    public float verticalSpeed { get; init; } = 3;
    public float verticalDistance { get; init; } = 0.5f;

    protected override float Speed => verticalSpeed;
    protected override float Distance => verticalDistance;

    public void SetPauseState(bool newState) => paused = newState;
}
