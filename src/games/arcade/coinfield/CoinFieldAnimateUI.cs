/*
 * Drives a clip by hand: PlayAnimation rewinds it and starts the clock, and each update samples
 * the pose and adds the unscaled time passed. Once the clip's length is reached, it sets the last
 * pose and stops.
 */
namespace Lumora.Games.Arcade.CoinField;

/// <summary>Plays a panel's intro clip on real time, so that it runs while the game is paused.</summary>
public sealed class CoinFieldAnimateUI(Animator? animationObject, AnimationClip? introAnimation) : Component
{
    public float CurrentTime { get; private set; }
    public float PreviousTime { get; private set; }
    public float DeltaTime { get; private set; }
    public AnimationClip? IntroAnimation { get; } = introAnimation;
    public Animator? AnimationObject { get; } = animationObject;
    public float AnimationTime { get; private set; }
    public bool IsAnimating { get; private set; }
    public bool PlayOnEnabled { get; init; } = true;

    protected override void OnCreate() => CurrentTime = PreviousTime = Time.UnscaledElapsed;

    protected override void OnEnable()
    {
        if (PlayOnEnabled)
            PlayAnimation();
    }

    public void PlayAnimation()
    {
        if (IntroAnimation is null)
            return;
        AnimationTime = 0;
        // The clock restarts too, or the first step would include all the time since the last
        // update that ran.
        CurrentTime = PreviousTime = Time.UnscaledElapsed;
        IsAnimating = true;
        AnimationObject?.Add(IntroAnimation);
        AnimationObject?.Sample(IntroAnimation.Name, 0);
    }

    protected override void OnUpdate()
    {
        if (IntroAnimation is null || !IsAnimating || AnimationObject is null)
            return;
        CurrentTime = Time.UnscaledElapsed;
        DeltaTime = CurrentTime - PreviousTime;
        PreviousTime = CurrentTime;
        // Sampled before the time is added, so the first update shows the start. With a 0.5 second
        // clip and 0.2 second frames it samples 0, 0.2 and 0.4, then the exact end at 0.5.
        AnimationObject.Sample(IntroAnimation.Name, AnimationTime);
        AnimationTime += DeltaTime;
        if (AnimationTime < IntroAnimation.Seconds)
            return;
        AnimationObject.Sample(IntroAnimation.Name, IntroAnimation.Seconds);
        IsAnimating = false;
    }
}
