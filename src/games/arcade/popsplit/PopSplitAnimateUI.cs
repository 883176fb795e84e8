/*
 * Drives an intro clip by hand: PlayAnimation rewinds it, and OnUpdate adds the unscaled time
 * since the last frame and samples the animator there until the clip's length is reached. The
 * animator's own speed is held at 0, so without these samples the picture would not move.
 */
namespace Lumora.Games.Arcade.PopSplit;

/// <summary>Plays an intro clip on real time, so that it runs while the game is paused.</summary>
public sealed class PopSplitAnimateUI : Component
{
    public float CurrentTime { get; private set; }
    public float PreviousTime { get; private set; }
    public float DeltaTime { get; private set; }
    public AnimationClip? IntroAnimation { get; init; }
    public Animator? AnimationObject { get; private set; }
    public float AnimationTime { get; private set; }
    public bool IsAnimating { get; private set; }
    public bool PlayOnEnabled { get; init; } = true;

    public void PlayAnimation()
    {
        if (IntroAnimation is null)
            return;
        AnimationTime = 0;
        // Both stamps restart at the present, or the first step would include the time since the
        // last play.
        CurrentTime = PreviousTime = Time.UnscaledElapsed;
        IsAnimating = true;
        AnimationObject?.Sample(IntroAnimation.Name, 0);
    }

    protected override void OnCreate()
    {
        CurrentTime = PreviousTime = Time.UnscaledElapsed;
        AnimationObject = Node.Get<Animator>();
        // The clock here drives the clip, not the animator's own.
        if (AnimationObject is not null)
            AnimationObject.Speed = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnabled)
            PlayAnimation();
    }

    protected override void OnUpdate()
    {
        if (!IsAnimating || IntroAnimation is null || AnimationObject is null)
            return;
        CurrentTime = Time.UnscaledElapsed;
        DeltaTime = CurrentTime - PreviousTime;
        PreviousTime = CurrentTime;
        AnimationObject.Sample(IntroAnimation.Name, AnimationTime);
        AnimationTime += DeltaTime;
        if (AnimationTime < IntroAnimation.Seconds)
            return;
        // The last step can overshoot: in a 1 second clip, 0.99 plus 0.02 gives 1.01, so the exact
        // end pose is set before stopping.
        AnimationObject.Sample(IntroAnimation.Name, IntroAnimation.Seconds);
        IsAnimating = false;
    }
}
