/*
 * Gives the kit's code static access to its shared events. Each property forwards to a field of
 * the private Hub, which Events fetches from the current runtime on each read, so a subscriber and
 * a caller meet on the same event object as long as the runtime returns the same Hub. A new event
 * needs both a field in Hub and a property here. Nothing in this class clears subscribers, so a
 * listener that goes away has to unsubscribe itself.
 */
namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// The drift kit's hub: one event object for each thing that happens in the game, made once and kept for the whole
/// run of the app, across scene loads.
/// </summary>
public static class ZazoZuzidEvents
{
    /// <summary>
    /// Looked up on each read instead of being kept in a static field, so the events follow
    /// Runtime.Current if that changes.
    /// </summary>
    private static Hub Events => Runtime.Current.Get<Hub>();

    /// <summary>A circle's lap is complete; the argument is the circle.</summary>
    public static Event<ZazoZuzidPoolableElement> CircleFilled => Events.CircleFilled;
    public static ZazoZuzidEvent CoinPickedUp => Events.CoinPickedUp;
    /// <summary>
    /// Carries no number, as its callbacks are plain actions; a listener has to read the count
    /// elsewhere.
    /// </summary>
    public static ZazoZuzidEvent CoinCountChanged => Events.CoinCountChanged;
    public static ZazoZuzidEvent GameStarted => Events.GameStarted;
    public static ZazoZuzidEvent GamePaused => Events.GamePaused;
    public static ZazoZuzidEvent GameResumed => Events.GameResumed;
    public static ZazoZuzidEvent GameFinished => Events.GameFinished;
    public static ZazoZuzidEvent GameReload => Events.GameReload;
    public static ZazoZuzidEvent PointerDown => Events.PointerDown;
    public static ZazoZuzidEvent PointerUp => Events.PointerUp;

    /// <summary>The argument is the fuel added.</summary>
    public static Event<int> PlayerFuelIncreased => Events.PlayerFuelIncreased;

    /// <summary>The argument is the skin's index.</summary>
    public static Event<int> SkinUnlocked => Events.SkinUnlocked;
    /// <summary>
    /// Unlike SkinUnlocked, this does not say which skin was meant.
    /// </summary>
    public static ZazoZuzidEvent SkinUnlockFailed => Events.SkinUnlockFailed;
    public static ZazoZuzidEvent SkinChanged => Events.SkinChanged;
    public static ZazoZuzidEvent RequestStoreShow => Events.RequestStoreShow;
    public static ZazoZuzidEvent StoreClose => Events.StoreClose;
    public static ZazoZuzidEvent UpgradeFailed => Events.UpgradeFailed;
    public static ZazoZuzidEvent UpgradeSucceed => Events.UpgradeSucceed;
    public static ZazoZuzidEvent ApplicationPaused => Events.ApplicationPaused;
    public static ZazoZuzidEvent ApplicationResumed => Events.ApplicationResumed;
    public static ZazoZuzidEvent SceneLoaded => Events.SceneLoaded;

    /// <summary>
    /// Being private, it leaves the properties above as the way in for other code. The readonly
    /// fields keep each event object, and with it the subscriber list, from being swapped for
    /// another while the hub lives.
    /// </summary>
    private sealed class Hub
    {
        /// <summary>
        /// Taking the name from nameof keeps the event's name equal to its field when the field is
        /// renamed.
        /// </summary>
        public readonly Event<ZazoZuzidPoolableElement> CircleFilled = new(nameof(CircleFilled));
        public readonly ZazoZuzidEvent CoinPickedUp = new(nameof(CoinPickedUp));
        public readonly ZazoZuzidEvent CoinCountChanged = new(nameof(CoinCountChanged));
        public readonly ZazoZuzidEvent GameStarted = new(nameof(GameStarted));
        public readonly ZazoZuzidEvent GamePaused = new(nameof(GamePaused));
        public readonly ZazoZuzidEvent GameResumed = new(nameof(GameResumed));
        public readonly ZazoZuzidEvent GameFinished = new(nameof(GameFinished));
        public readonly ZazoZuzidEvent GameReload = new(nameof(GameReload));
        public readonly ZazoZuzidEvent PointerDown = new(nameof(PointerDown));
        public readonly ZazoZuzidEvent PointerUp = new(nameof(PointerUp));
        public readonly Event<int> PlayerFuelIncreased = new(nameof(PlayerFuelIncreased));
        public readonly Event<int> SkinUnlocked = new(nameof(SkinUnlocked));
        public readonly ZazoZuzidEvent SkinUnlockFailed = new(nameof(SkinUnlockFailed));
        public readonly ZazoZuzidEvent SkinChanged = new(nameof(SkinChanged));
        public readonly ZazoZuzidEvent RequestStoreShow = new(nameof(RequestStoreShow));
        public readonly ZazoZuzidEvent StoreClose = new(nameof(StoreClose));
        public readonly ZazoZuzidEvent UpgradeFailed = new(nameof(UpgradeFailed));
        public readonly ZazoZuzidEvent UpgradeSucceed = new(nameof(UpgradeSucceed));
        public readonly ZazoZuzidEvent ApplicationPaused = new(nameof(ApplicationPaused));
        public readonly ZazoZuzidEvent ApplicationResumed = new(nameof(ApplicationResumed));
        public readonly ZazoZuzidEvent SceneLoaded = new(nameof(SceneLoaded));
    }
}
