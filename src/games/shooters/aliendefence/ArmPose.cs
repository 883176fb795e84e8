namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The arm's animation: at rest, or kicking back with each shot while its "Attack" flag is up.</summary>
internal static class ArmPose
{
    public const string Attack = "Attack";
    private const string Idle = "Idle";
    private const float KickSeconds = 0.25f;

    /// <summary>An animator for an arm whose picture sits on the given child, resting at its local x.</summary>
    public static Animator For(Node picture, float kick)
    {
        var rest = picture.LocalPosition;
        var back = rest - new Vector3(kick, 0, 0);
        var animator = new Animator(
            new AnimationClip(Idle, 1, loops: true).Position(picture, (0, rest), (1, rest)),
            new AnimationClip(Attack, KickSeconds, loops: true).Position(
                picture,
                (0, rest),
                (KickSeconds * 0.3f, back),
                (KickSeconds, rest)
            )
        );
        return animator
            .When(() => animator.GetBool(Attack), Attack, Idle)
            .When(() => !animator.GetBool(Attack), Idle, Attack);
    }
}
