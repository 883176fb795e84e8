namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>
/// Stops, pauses and resumes the game's tweens on the hub's events. The scene's builder makes it listen before any
/// component subscribes, so a replay stops the tweens only after every circle has gone back to its pool.
/// </summary>
public static class TweenManager
{
    /// <summary>
    /// The kit's tweens default to a linear ease. The default belongs to the scene, so the game's builder sets it for
    /// its own scene; no other game's tweens are touched.
    /// </summary>
    public static void SetDefaultEase() => Tweens.DefaultEase = Ease.Linear;

    public static void OnApplicationPaused() => Tweens.PauseAll();

    public static void OnApplicationResumed() => Tweens.ResumeAll();

    /// <summary>Kills every tween of the game without completing it; the shell's go on.</summary>
    public static void OnApplicationFinished() => Tweens.KillAll();

    /// <summary>Answers the scene's hub; call it before anything else subscribes.</summary>
    public static void Listen(DriftEvents events)
    {
        events.ApplicationResumed.Subscribe(OnApplicationResumed);
        events.ApplicationPaused.Subscribe(OnApplicationPaused);
        events.GameReload.Subscribe(OnApplicationFinished);
    }
}
