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
        this.touchFunctions = touchFunctions;
        _animation = animation;
        trigger.TriggerEntered += contact => Touched(contact.Other.Node);
    }

    private readonly Animator? _animation;

    public Node thisTransform => Node;
    public Node? GameController { get; private set; }
    public string touchTargetTag { get; init; } = CoinFieldPlayer.Tag;
    public IReadOnlyList<CoinFieldTouchFunction> touchFunctions { get; }
    public Action<Vector3>? pickupEffect { get; init; }
    public bool removeOnPickup { get; init; } = true;
    public bool isPickedUp { get; private set; }
    public AnimationClip? spawnAnimation { get; init; }
    public AnimationClip? idleAnimation { get; init; }
    public AudioClip? soundPickup { get; init; }
    public string soundSourceTag { get; init; } = CoinFieldGameController.Tag;
    public SoundSource? soundSource { get; private set; }
    public bool isSpawning { get; private set; } = true;

    protected override void OnStart()
    {
        GameController = Scenes.FindTagged(CoinFieldGameController.Tag).FirstOrDefault();
        soundSource = string.IsNullOrEmpty(soundSourceTag)
            ? null
            : Scenes.FindTagged(soundSourceTag).FirstOrDefault()?.Get<SoundSource>();
        if (_animation is not null)
        {
            if (spawnAnimation is not null)
                _animation.Add(spawnAnimation);
            if (idleAnimation is not null)
                _animation.Add(idleAnimation);
        }
        PlayAnimation(spawnAnimation, idleAnimation);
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
            if (isSpawning && first == spawnAnimation)
                isSpawning = false;
        }
        if (fallback is not null)
        {
            animation.Stop();
            animation.CrossFade(fallback.Name);
        }
    }

    private void Touched(Node toucher)
    {
        if (isPickedUp || toucher.Tag != touchTargetTag)
            return;
        isPickedUp = true;
        CoinFieldTouchFunction.SendAll(touchFunctions, Node, toucher);
        pickupEffect?.Invoke(Node.Position);
        if (removeOnPickup)
            Node.Destroy();
        if (soundSource is not null && soundPickup is not null)
            soundSource.PlayOnce(soundPickup);
    }
}
