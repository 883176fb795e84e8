/*
 * Runs a figure's clips as a chain of routines. OnStart registers the clips with the animator and
 * starts Intro, which plays the first clip, moves on to the idle and hands over to RandomClips, a
 * loop without end. Clips are played by name, so they have to be registered before Intro runs.
 * Without an animator nothing plays.
 */
namespace Lumora.Games.Arcade.CoinField;

/// <summary>A figure's clips: a first one, then its idle, and now and then a random one after a random pause.</summary>
public sealed class CoinFieldIdleAnimation(Animator? animation) : Component
{
    public AnimationClip? FirstAnimation { get; init; }
    public AnimationClip? IdleAnimation { get; init; }
    public IReadOnlyList<AnimationClip> RandomAnimations { get; init; } = [];

    /// <summary>Seconds between random clips, least and most.</summary>
    public Vector2 RandomAnimationDelay { get; init; } = new(3, 10);
    public float AnimationDelay { get; private set; }

    protected override void OnStart()
    {
        if (animation is not null)
        {
            if (FirstAnimation is not null)
                animation.Add(FirstAnimation);
            if (IdleAnimation is not null)
                animation.Add(IdleAnimation);
            foreach (var clip in RandomAnimations)
                animation.Add(clip);
        }
        Run(Intro());
    }

    private IEnumerable<Wait> Intro()
    {
        if (animation is null)
            yield break;
        if (FirstAnimation is not null)
        {
            animation.Restart(FirstAnimation.Name);
            yield return Wait.Seconds(FirstAnimation.Seconds);
        }
        if (IdleAnimation is not null)
            animation.Restart(IdleAnimation.Name);
        if (RandomAnimations.Count > 0)
            Run(RandomClips(animation));
    }

    private IEnumerable<Wait> RandomClips(Animator animation)
    {
        while (true)
        {
            // The pause counts from the end of the last clip: after a pause of 4 seconds and a
            // clip of 0.9, the next pause begins at 4.9.
            AnimationDelay = Rng.Range(RandomAnimationDelay.X, RandomAnimationDelay.Y);
            yield return Wait.Seconds(AnimationDelay);
            var clip = RandomAnimations[Rng.Range(0, RandomAnimations.Count)];
            animation.Restart(clip.Name);
            // The loop does not restart the idle; a clip leads back to it through its own Next.
            yield return Wait.Seconds(clip.Seconds);
        }
    }
}
