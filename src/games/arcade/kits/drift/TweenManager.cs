namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// Stops, pauses and resumes the game's tweens on the hub's events. Its subscriptions are made at start-up, before
/// any game component's, so a replay stops the tweens only after every circle has gone back to its pool.
/// </summary>
public sealed class TweenManager : IAutoLoadable
{
    private TweenManager() { }

    public static void Initialize()
    {
        Subscribe();
        SetDefaultEase();
    }

    /// <summary>
    /// The kit's tweens default to a linear ease. The default belongs to the scene, so the game's own scene is set
    /// here and again by its builder; no other game's tweens are touched.
    /// </summary>
    public static void SetDefaultEase() => Tweens.DefaultEase = Ease.Linear;

    public static void OnApplicationPaused() => Tweens.PauseAll();

    public static void OnApplicationResumed() => Tweens.ResumeAll();

    /// <summary>Kills every tween of the game without completing it; the shell's go on.</summary>
    public static void OnApplicationFinished() => Tweens.KillAll();

    private static void Subscribe()
    {
        DriftEvents.ApplicationResumed.Subscribe(OnApplicationResumed);
        DriftEvents.ApplicationPaused.Subscribe(OnApplicationPaused);
        DriftEvents.GameReload.Subscribe(OnApplicationFinished);
    }
}
