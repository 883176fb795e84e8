/*
 * Waits, plays the removal clip if there is both a clip and an animator, then runs the effect and
 * destroys the node. OnStart registers the clip and starts the routine.
 */
namespace Lumora.Games.Arcade.CoinField;

/// <summary>Removes its object after a time, its removal clip and effect included.</summary>
public sealed class CoinFieldRemoveAfterTime(Animator? animation = null) : Component
{
    public float RemoveAfterTime { get; set; } = 10;
    public AnimationClip? RemoveAnimation { get; init; }
    public Action<Vector3>? RemoveEffect { get; init; }

    protected override void OnStart()
    {
        if (RemoveAnimation is not null && animation is not null)
        {
            animation.Add(RemoveAnimation);
            // The clip counts toward the total: 10 seconds with a 2-second clip means waiting 8,
            // playing 2 and removing at 10.
            RemoveAfterTime -= RemoveAnimation.Seconds;
        }
        Run(Removing());
    }

    private IEnumerable<Wait> Removing()
    {
        yield return Wait.Seconds(RemoveAfterTime);
        if (RemoveAnimation is not null && animation is not null)
        {
            animation.Restart(RemoveAnimation.Name);
            yield return Wait.Seconds(RemoveAnimation.Seconds);
        }
        RemoveEffect?.Invoke(Node.Position);
        Node.Destroy();
    }
}
