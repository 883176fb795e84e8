/*
 * Puts three clips on an animal's look node, a still loop, a hop and a fall, and ties the hop and
 * the fall to triggers of the same names.
 */
namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>The hop and the fall of an animal, as the states "Jump" and "Die" of its animator.</summary>
internal static class AnimalMotion
{
    public const string Jump = "Jump";
    public const string Die = "Die";
    public const string Alive = "Alive";
    private const string Idle = "Idle";
    private const float HopHeight = 0.45f;
    private const float DieSeconds = 0.5f;

    public static Animator For(Node look, float hopSeconds)
    {
        var idle = new AnimationClip(Idle, 1, loops: true).Position(look, (0, Vector3.Zero), (1, Vector3.Zero));
        // The hop starts and ends at zero, where Idle holds the look, so the change of clip does
        // not show. With hopSeconds at 0.1666667 the peak of 0.45 comes after about 0.083 seconds.
        var hop = new AnimationClip(Jump, hopSeconds) { Next = Idle }.Position(
            look,
            (0, Vector3.Zero),
            (hopSeconds / 2, new(0, HopHeight, 0)),
            (hopSeconds, Vector3.Zero)
        );
        // No Next clip is named here, unlike the hop, so the fall does not lead back to Idle.
        var die = new AnimationClip(Die, DieSeconds)
            .Angles(look, (0, Vector3.Zero), (DieSeconds, new(0, 0, 180)))
            .Scale(look, (0, Vector3.One), (DieSeconds, Vector3.One * 0.2f));
        var animator = look.Add(new Animator(idle, hop, die)).OnTrigger(Jump, Jump).OnTrigger(Die, Die);
        animator.Set(Alive, true);
        return animator;
    }
}
