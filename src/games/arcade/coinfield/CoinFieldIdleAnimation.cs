namespace Lumora.Games.Arcade.CoinField;

/// <summary>A figure's clips: a first one, then its idle, and now and then a random one after a random pause.</summary>
public sealed class CoinFieldIdleAnimation(Animator? animation) : Component
{
    public AnimationClip? firstAnimation { get; init; }
    public AnimationClip? idleAnimation { get; init; }
    public IReadOnlyList<AnimationClip> randomAnimations { get; init; } = [];

    /// <summary>Seconds between random clips, least and most.</summary>
    public Vector2 randomAnimationDelay { get; init; } = new(3, 10);
    public float animationDelay { get; private set; }

    protected override void OnStart()
    {
        if (animation is not null)
        {
            if (firstAnimation is not null)
                animation.Add(firstAnimation);
            if (idleAnimation is not null)
                animation.Add(idleAnimation);
            foreach (var clip in randomAnimations)
                animation.Add(clip);
        }
        Run(Intro());
    }

    private IEnumerable<Wait> Intro()
    {
        if (animation is null)
            yield break;
        if (firstAnimation is not null)
        {
            animation.Restart(firstAnimation.Name);
            yield return Wait.Seconds(firstAnimation.Seconds);
        }
        if (idleAnimation is not null)
            animation.Restart(idleAnimation.Name);
        if (randomAnimations.Count > 0)
            Run(RandomClips(animation));
    }

    private IEnumerable<Wait> RandomClips(Animator animation)
    {
        while (true)
        {
            animationDelay = Rng.Range(randomAnimationDelay.X, randomAnimationDelay.Y);
            yield return Wait.Seconds(animationDelay);
            var clip = randomAnimations[Rng.Range(0, randomAnimations.Count)];
            animation.Restart(clip.Name);
            yield return Wait.Seconds(clip.Seconds);
        }
    }
}
