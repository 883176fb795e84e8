/*
 * Carries the clips that SoundManager plays on the hub's events; a clip left null makes its event
 * silent. StoreClick serves both the opening and the closing of the store.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The sound manager's clips; one left out is skipped.</summary>
public sealed record DriftCarSounds
{
    public AudioClip? UpgradeSucceed { get; init; }
    public AudioClip? UpgradeFailed { get; init; }
    public AudioClip? GamePaused { get; init; }
    public AudioClip? GameResumed { get; init; }
    public AudioClip? GameFinished { get; init; }
    public AudioClip? CoinPickedUp { get; init; }
    public AudioClip? CircleFilled { get; init; }
    public AudioClip? StoreClick { get; init; }
    public AudioClip? SkinUnlockFailed { get; init; }
    public AudioClip? SkinChanged { get; init; }
}
