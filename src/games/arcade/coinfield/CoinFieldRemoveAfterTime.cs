namespace Lumora.Games.Arcade.CoinField;

/// <summary>Removes its object after a time, its removal clip and effect included.</summary>
public sealed class CoinFieldRemoveAfterTime(Animator? animation = null) : Component
{
    public float removeAfterTime { get; set; } = 10;
    public AnimationClip? removeAnimation { get; init; }
    public Action<Vector3>? removeEffect { get; init; }

    protected override void OnStart()
    {
        if (removeAnimation is not null && animation is not null)
        {
            animation.Add(removeAnimation);
            removeAfterTime -= removeAnimation.Seconds;
        }
        Run(Removing());
    }

    private IEnumerable<Wait> Removing()
    {
        yield return Wait.Seconds(removeAfterTime);
        if (removeAnimation is not null && animation is not null)
        {
            animation.Restart(removeAnimation.Name);
            yield return Wait.Seconds(removeAnimation.Seconds);
        }
        removeEffect?.Invoke(Node.Position);
        Node.Destroy();
    }
}
