namespace Lumora.Games.Arcade.CoinField;

/// <summary>Plays a panel's intro clip on real time, so that it runs while the game is paused.</summary>
public sealed class CoinFieldAnimateUI(Animator? animationObject, AnimationClip? introAnimation) : Component
{
    public float currentTime { get; private set; }
    public float previousTime { get; private set; }
    public float deltaTime { get; private set; }
    public AnimationClip? introAnimation { get; } = introAnimation;
    public Animator? animationObject { get; } = animationObject;
    public float animationTime { get; private set; }
    public bool isAnimating { get; private set; }
    public bool playOnEnabled { get; init; } = true;

    protected override void OnCreate() => currentTime = previousTime = Time.UnscaledElapsed;

    protected override void OnEnable()
    {
        if (playOnEnabled)
            PlayAnimation();
    }

    public void PlayAnimation()
    {
        if (introAnimation is null)
            return;
        animationTime = 0;
        currentTime = previousTime = Time.UnscaledElapsed;
        isAnimating = true;
        animationObject?.Add(introAnimation);
        animationObject?.Sample(introAnimation.Name, 0);
    }

    protected override void OnUpdate()
    {
        if (introAnimation is null || !isAnimating || animationObject is null)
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
