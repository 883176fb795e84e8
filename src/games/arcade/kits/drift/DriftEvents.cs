namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// The drift kit's hub: one event object for each thing that happens in the game. The scene's builder makes one and
/// hands it to everything that raises or answers an event, so that it goes with its scene.
/// </summary>
public sealed class DriftEvents
{
    /// <summary>A circle's lap is complete; the argument is the circle.</summary>
    public Event<DriftComponent> CircleFilled { get; } = new(nameof(CircleFilled));
    public Event CoinPickedUp { get; } = new(nameof(CoinPickedUp));
    public Event CoinCountChanged { get; } = new(nameof(CoinCountChanged));
    public Event GameStarted { get; } = new(nameof(GameStarted));
    public Event GamePaused { get; } = new(nameof(GamePaused));
    public Event GameResumed { get; } = new(nameof(GameResumed));
    public Event GameFinished { get; } = new(nameof(GameFinished));
    public Event GameReload { get; } = new(nameof(GameReload));
    public Event PointerDown { get; } = new(nameof(PointerDown));
    public Event PointerUp { get; } = new(nameof(PointerUp));

    /// <summary>The argument is the fuel added.</summary>
    public Event<int> PlayerFuelIncreased { get; } = new(nameof(PlayerFuelIncreased));

    /// <summary>The argument is the skin's index.</summary>
    public Event<int> SkinUnlocked { get; } = new(nameof(SkinUnlocked));
    public Event SkinUnlockFailed { get; } = new(nameof(SkinUnlockFailed));
    public Event SkinChanged { get; } = new(nameof(SkinChanged));
    public Event RequestStoreShow { get; } = new(nameof(RequestStoreShow));
    public Event StoreClose { get; } = new(nameof(StoreClose));
    public Event UpgradeFailed { get; } = new(nameof(UpgradeFailed));
    public Event UpgradeSucceed { get; } = new(nameof(UpgradeSucceed));
    public Event ApplicationPaused { get; } = new(nameof(ApplicationPaused));
    public Event ApplicationResumed { get; } = new(nameof(ApplicationResumed));
    public Event SceneLoaded { get; } = new(nameof(SceneLoaded));
}
