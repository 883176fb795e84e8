/*
 * Supplies the speed and distance that the inherited bobbing motion reads, and lets callers freeze
 * that motion through the base's Paused flag.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Makes a power-up bob as it floats along.</summary>
public sealed class SubRunPowerup : SubRunBobbing
{
    public float VerticalSpeed { get; init; } = 3;
    public float VerticalDistance { get; init; } = 0.5f;

    protected override float Speed => VerticalSpeed;
    protected override float Distance => VerticalDistance;

    public void SetPauseState(bool newState) => Paused = newState;
}
