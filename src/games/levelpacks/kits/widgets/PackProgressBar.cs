namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A track with a fill that is <paramref name="minSize"/> wide at progress 0.</summary>
public sealed class PackProgressBar(Node bar, float minSize = 60) : Component
{
    private float? _pendingProgress;

    public float GetBarWidth(float progress) => minSize + (Node.Rect.Width - minSize) * progress;

    /// <summary>Takes effect at the end of the first frame in which the bar is active, when the track has its width.</summary>
    public void SetProgress(float progress)
    {
        PackUIAnimation.DestroyAllAnimations(bar);
        bar.Rect.Width = GetBarWidth(progress);
        _pendingProgress = progress;
    }

    public void SetProgressAnimated(float fromProgress, float toProgress, float animDuration, float startDelay)
    {
        SetProgress(fromProgress);
        _pendingProgress = null;
        PackUIAnimation
            .Width(bar, GetBarWidth(fromProgress), GetBarWidth(toProgress), animDuration)
            .Delayed(startDelay)
            .Play();
    }

    protected override void OnUpdate()
    {
        if (_pendingProgress is not null)
            Run(ApplyAfterLayout());
    }

    private IEnumerable<Wait> ApplyAfterLayout()
    {
        yield return Wait.EndOfFrame;
        if (_pendingProgress is { } progress)
            bar.Rect.Width = GetBarWidth(progress);
        _pendingProgress = null;
    }
}
