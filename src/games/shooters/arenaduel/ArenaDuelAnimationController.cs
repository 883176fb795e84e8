namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>
/// One character's animation set: its figure and the tempo of its idle, shot, quick shot and hit clips. A fighter
/// takes a new set by building a fresh animator from it, whose shot clips call the fighter's shot at the firing frame.
/// </summary>
public sealed record ArenaDuelAnimationController(Sprite Figure, float FireSeconds, float IdleSeconds, float Kick)
{
    private const float HitSeconds = 0.3f;
    private const float SettleSeconds = 0.18f;
    private const float QuickShare = 0.5f;

    private static readonly Color HitTint = Color.Hex(0xFF8A8A);

    public Animator Build(Node figure, SpriteRenderer picture, Action shoot)
    {
        picture.Sprite = Figure;
        var squash = new Vector3(1.04f, 0.96f, 1);
        var idle = new AnimationClip("Idle", IdleSeconds, loops: true).Scale(
            figure,
            (0, Vector3.One),
            (IdleSeconds / 2, squash),
            (IdleSeconds, Vector3.One)
        );
        return new Animator(
            idle,
            Shot("Shoot", FireSeconds, figure, shoot),
            Shot("RefreshedShoot", FireSeconds * QuickShare, figure, shoot),
            new AnimationClip("PlayerHit", HitSeconds) { Next = "Idle" }.Value(
                share => picture.Color = Color.Lerp(HitTint, Color.White, share),
                Curve.Linear((0, 0), (HitSeconds, 1))
            )
        )
            .OnTrigger("Shoot", "Shoot")
            .OnTrigger("RefreshedShoot", "RefreshedShoot")
            .OnTrigger("PlayerHit", "PlayerHit", from: "Idle");
    }

    /// <summary>The figure draws back, fires at the firing frame and springs forward again.</summary>
    private AnimationClip Shot(string name, float fireAt, Node figure, Action shoot) =>
        new AnimationClip(name, fireAt + SettleSeconds) { Next = "Idle" }
            .Position(
                figure,
                (0, Vector3.Zero),
                (fireAt, new Vector3(-Kick, 0, 0)),
                (fireAt + SettleSeconds, Vector3.Zero)
            )
            .Event(fireAt, shoot);
}
