using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The sound manager's clips; one left out is skipped.</summary>
public sealed record DriftCarSounds
{
    public AudioClip? upgradeSucceed { get; init; }
    public AudioClip? upgradeFailed { get; init; }
    public AudioClip? gamePaused { get; init; }
    public AudioClip? gameResumed { get; init; }
    public AudioClip? gameFinished { get; init; }
    public AudioClip? coinPickedUp { get; init; }
    public AudioClip? circleFilled { get; init; }
    public AudioClip? storeClick { get; init; }
    public AudioClip? skinUnlockFailed { get; init; }
    public AudioClip? skinChanged { get; init; }
}
