namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// The drift kit's hub: one event object for each thing that happens in the game, made once and kept for the whole
/// run of the app, across scene loads.
/// </summary>
public static class DriftEvents
{
    private static Hub Events => Runtime.Current.Get<Hub>();

    /// <summary>A circle's lap is complete; the argument is the circle.</summary>
    public static Event<DriftComponent> CircleFilled => Events.CircleFilled;
    public static Event CoinPickedUp => Events.CoinPickedUp;
    public static Event CoinCountChanged => Events.CoinCountChanged;
    public static Event GameStarted => Events.GameStarted;
    public static Event GamePaused => Events.GamePaused;
    public static Event GameResumed => Events.GameResumed;
    public static Event GameFinished => Events.GameFinished;
    public static Event GameReload => Events.GameReload;
    public static Event PointerDown => Events.PointerDown;
    public static Event PointerUp => Events.PointerUp;

    /// <summary>The argument is the fuel added.</summary>
    public static Event<int> PlayerFuelIncreased => Events.PlayerFuelIncreased;

    /// <summary>The argument is the skin's index.</summary>
    public static Event<int> SkinUnlocked => Events.SkinUnlocked;
    public static Event SkinUnlockFailed => Events.SkinUnlockFailed;
    public static Event SkinChanged => Events.SkinChanged;
    public static Event RequestStoreShow => Events.RequestStoreShow;
    public static Event StoreClose => Events.StoreClose;
    public static Event UpgradeFailed => Events.UpgradeFailed;
    public static Event UpgradeSucceed => Events.UpgradeSucceed;
    public static Event ApplicationPaused => Events.ApplicationPaused;
    public static Event ApplicationResumed => Events.ApplicationResumed;
    public static Event SceneLoaded => Events.SceneLoaded;

    private sealed class Hub
    {
        public readonly Event<DriftComponent> CircleFilled = new(nameof(CircleFilled));
        public readonly Event CoinPickedUp = new(nameof(CoinPickedUp));
        public readonly Event CoinCountChanged = new(nameof(CoinCountChanged));
        public readonly Event GameStarted = new(nameof(GameStarted));
        public readonly Event GamePaused = new(nameof(GamePaused));
        public readonly Event GameResumed = new(nameof(GameResumed));
        public readonly Event GameFinished = new(nameof(GameFinished));
        public readonly Event GameReload = new(nameof(GameReload));
        public readonly Event PointerDown = new(nameof(PointerDown));
        public readonly Event PointerUp = new(nameof(PointerUp));
        public readonly Event<int> PlayerFuelIncreased = new(nameof(PlayerFuelIncreased));
        public readonly Event<int> SkinUnlocked = new(nameof(SkinUnlocked));
        public readonly Event SkinUnlockFailed = new(nameof(SkinUnlockFailed));
        public readonly Event SkinChanged = new(nameof(SkinChanged));
        public readonly Event RequestStoreShow = new(nameof(RequestStoreShow));
        public readonly Event StoreClose = new(nameof(StoreClose));
        public readonly Event UpgradeFailed = new(nameof(UpgradeFailed));
        public readonly Event UpgradeSucceed = new(nameof(UpgradeSucceed));
        public readonly Event ApplicationPaused = new(nameof(ApplicationPaused));
        public readonly Event ApplicationResumed = new(nameof(ApplicationResumed));
        public readonly Event SceneLoaded = new(nameof(SceneLoaded));
    }
}
