/*
 * Turns a trigger contact into a single pickup. The constructor subscribes Touched to the trigger;
 * it checks the toucher's tag, sends the touch functions, runs the effect and removes the node.
 * OnStart looks up the controller and the sound source by tag, so their nodes have to be in the
 * scene by then, and sets off the spawn clip followed by the idle.
 */
namespace Lumora.Games.Arcade.CoinField;

/// <summary>Something to pick up: it pops up, and when the character touches it, it sends its touch functions once.</summary>
public sealed class CoinFieldItem : Component
{
    public CoinFieldItem(
        Collider trigger,
        IReadOnlyList<CoinFieldTouchFunction> touchFunctions,
        Animator? animation = null
    )
    {
        this.TouchFunctions = touchFunctions;
        _animation = animation;
        trigger.TriggerEntered += contact => Touched(contact.Other.Node);
    }

    private readonly Animator? _animation;

    public Node ThisTransform => Node;
    public Node? GameController { get; private set; }
    public string TouchTargetTag { get; init; } = CoinFieldPlayer.Tag;
    public IReadOnlyList<CoinFieldTouchFunction> TouchFunctions { get; }
    public Action<Vector3>? PickupEffect { get; init; }
    public bool RemoveOnPickup { get; init; } = true;
    public bool IsPickedUp { get; private set; }
    public AnimationClip? SpawnAnimation { get; init; }
    public AnimationClip? IdleAnimation { get; init; }
    public AudioClip? SoundPickup { get; init; }
    public string SoundSourceTag { get; init; } = CoinFieldGameController.Tag;
    public SoundSource? SoundSource { get; private set; }
    /// <summary>
    /// Only Playing clears this, at the end of SpawnAnimation; without an animator or a spawn clip
    /// it stays true.
    /// </summary>
    public bool IsSpawning { get; private set; } = true;

    protected override void OnStart()
    {
        GameController = Scenes.FindTagged(CoinFieldGameController.Tag).FirstOrDefault();
        SoundSource = string.IsNullOrEmpty(SoundSourceTag)
            ? null
            : Scenes.FindTagged(SoundSourceTag).FirstOrDefault()?.Get<SoundSource>();
        if (_animation is not null)
        {
            if (SpawnAnimation is not null)
                _animation.Add(SpawnAnimation);
            if (IdleAnimation is not null)
                _animation.Add(IdleAnimation);
        }
        PlayAnimation(SpawnAnimation, IdleAnimation);
    }

    /// <summary>Plays the first clip to its end and then cross-fades into the other; the spawn ends with its clip.</summary>
    public Routine? PlayAnimation(AnimationClip? first, AnimationClip? fallback) =>
        _animation is null ? null : Run(Playing(_animation, first, fallback));

    private IEnumerable<Wait> Playing(Animator animation, AnimationClip? first, AnimationClip? fallback)
    {
        if (first is not null)
        {
            animation.Stop();
            animation.Restart(first.Name);
            yield return Wait.Seconds(first.Seconds);
            // PlayAnimation is public and may be given other clips, so the spawn ends only if the
            // clip just played is SpawnAnimation.
            if (IsSpawning && first == SpawnAnimation)
                IsSpawning = false;
        }
        if (fallback is not null)
        {
            animation.Stop();
            animation.CrossFade(fallback.Name);
        }
    }

    private void Touched(Node toucher)
    {
        if (IsPickedUp || toucher.Tag != TouchTargetTag)
            return;
        // Set before the messages go out, so a further contact, even one caused by a touch
        // function, finds it true. It also holds the item to one pickup when RemoveOnPickup is
        // false.
        IsPickedUp = true;
        CoinFieldTouchFunction.SendAll(TouchFunctions, Node, toucher);
        PickupEffect?.Invoke(Node.Position);
        if (RemoveOnPickup)
            Node.Destroy();
        if (SoundSource is not null && SoundPickup is not null)
            SoundSource.PlayOnce(SoundPickup);
    }
}
