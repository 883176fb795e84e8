namespace Lumora.Games.Match.Sweets;

/// <summary>The part that lets a sweet be cleared: it plays its clear animation, scores, and then removes the sweet.</summary>
/// <param name="clearAnimation">The clip of the clear; the sweet's animator has a state of its name.</param>
/// <param name="clearSound">The sound of a clear that scores.</param>
public class ClearableSweet(AnimationClip clearAnimation, AudioClip clearSound) : Component
{
    private Animator? _animator;

    public SweetsGameManager GameManager { get; set; } = null!;
    public bool IsClearing { get; private set; }
    protected Sweet Sweet { get; private set; } = null!;

    public virtual void Clear()
    {
        IsClearing = true;
        Run(ClearCoroutine());
    }

    protected override void OnCreate()
    {
        Sweet = Node.Require<Sweet>();
        _animator = Node.Get<Animator>();
    }

    private IEnumerable<Wait> ClearCoroutine()
    {
        if (_animator is null)
            yield break;
        _animator.Play(clearAnimation.Name);
        // Only the swap's own clears and the first pass after it score; later chain reactions are silent.
        if (!GameManager.IsRefresh)
        {
            GameManager.AddTextScore();
            Audio.Play(clearSound, pitch: Notes.Climb(Rng.Range(0, 3)));
        }
        yield return Wait.Seconds(clearAnimation.Seconds);
        Node.Destroy();
    }
}
