namespace Lumora.Engine;

/// <summary>What concerns all the tweens of the open game; those on persistent nodes are not touched.</summary>
public static class Tweens
{
    /// <summary>Out-quad again after every scene load.</summary>
    public static Ease DefaultEase
    {
        get => Scenes.Active.Get<Defaults>().Ease;
        set => Scenes.Active.Get<Defaults>().Ease = value;
    }

    public static void KillAll(bool complete = false) => Kill(tween => tween.Scene != Scenes.Persistent, complete);

    /// <summary>Holds every playing tween of the game where it stands, until <see cref="ResumeAll"/>.</summary>
    public static void PauseAll() => SetPaused(true);

    public static void ResumeAll() => SetPaused(false);

    private static void SetPaused(bool paused)
    {
        foreach (var tween in Playing().Where(tween => tween.Scene != Scenes.Persistent))
            tween.Paused = paused;
    }

    internal static void Kill(Func<Tween, bool> which, bool complete)
    {
        foreach (var tween in Playing().Where(which).ToArray())
            tween.Kill(complete);
    }

    internal static IEnumerable<Tween> Playing() =>
        Runtime.Current.Get<TweenSystem>().All.Where(tween => tween.IsActive && !tween.IsNested);

    private sealed class Defaults
    {
        public Ease Ease = Ease.OutQuad;
    }
}
