namespace Lumora.Games.Arcade.PopSplit;

/// <summary>Plays an intro clip on real time, so that it runs while the game is paused.</summary>
public sealed class PopSplitAnimateUI : Component
{
    public float currentTime { get; private set; }
    public float previousTime { get; private set; }
    public float deltaTime { get; private set; }
    public AnimationClip? introAnimation { get; init; }
    public Animator? animationObject { get; private set; }
    public float animationTime { get; private set; }
    public bool isAnimating { get; private set; }
    public bool playOnEnabled { get; init; } = true;

    public void PlayAnimation()
    {
        if (introAnimation is null)
            return;
        animationTime = 0;
        currentTime = previousTime = Time.UnscaledElapsed;
        isAnimating = true;
        animationObject?.Sample(introAnimation.Name, 0);
    }

    protected override void OnCreate()
    {
        currentTime = previousTime = Time.UnscaledElapsed;
        animationObject = Node.Get<Animator>();
        // The clock here drives the clip, not the animator's own.
        if (animationObject is not null)
            animationObject.Speed = 0;
    }

    protected override void OnEnable()
    {
        if (playOnEnabled)
            PlayAnimation();
    }

    protected override void OnUpdate()
    {
        if (!isAnimating || introAnimation is null || animationObject is null)
            return;
        currentTime = Time.UnscaledElapsed;
        deltaTime = currentTime - previousTime;
        previousTime = currentTime;
        animationObject.Sample(introAnimation.Name, animationTime);
        animationTime += deltaTime;
        if (animationTime < introAnimation.Seconds)
            return;
        animationObject.Sample(introAnimation.Name, introAnimation.Seconds);
        isAnimating = false;
    }
}
