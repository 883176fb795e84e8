namespace Lumora.Games.Arcade.Kits.Panels;

/// <summary>
/// Plays a panel's intro clip on real time each time the panel is shown, so that it runs while the game is paused. The
/// clip is sampled here, frame by frame, so the animator's own clock stands still.
/// </summary>
public sealed class RealTimeIntro(Animator animator, AnimationClip clip) : Component
{
    private float _previousTime;

    public AnimationClip Clip => clip;
    public float AnimationTime { get; private set; }
    public bool IsAnimating { get; private set; }
    public bool PlayOnEnabled { get; init; } = true;

    public void PlayAnimation()
    {
        AnimationTime = 0;
        _previousTime = Time.UnscaledElapsed;
        IsAnimating = true;
        animator.Add(clip);
        animator.Sample(clip.Name, 0);
    }

    protected override void OnCreate()
    {
        _previousTime = Time.UnscaledElapsed;
        animator.Speed = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnabled)
            PlayAnimation();
    }

    protected override void OnUpdate()
    {
        if (!IsAnimating)
            return;
        var now = Time.UnscaledElapsed;
        var step = now - _previousTime;
        _previousTime = now;
        // A frame behind the clock, as the clip's first frame is shown where it starts.
        animator.Sample(clip.Name, AnimationTime);
        AnimationTime += step;
        if (AnimationTime < clip.Seconds)
            return;
        animator.Sample(clip.Name, clip.Seconds);
        IsAnimating = false;
    }
}
