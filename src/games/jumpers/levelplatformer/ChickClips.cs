/*
 * Builds the animator that shows the chick's state by swapping its picture and bending its figure
 * node. Callers feed it a speed, a jumping flag and a death trigger, and the rules at the end
 * choose the clip.
 */
namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>The chick's clips: standing, running, in the air and knocked down, led by "Speed", "IsJumping" and "Die".</summary>
internal static class ChickClips
{
    private const float RunningSpeed = 0.1f;

    public static Animator Animator(Node figure, SpriteRenderer renderer, Sprite standing, Sprite hurt)
    {
        void Show(Sprite sprite) => renderer.Sprite = sprite;
        // Each clip sets picture, angles and scale, even where they stay at rest. Otherwise a clip
        // would inherit what the last one left, such as a lean from Run or the flattened scale at
        // the end of Die.
        var animator = new Animator(
            new AnimationClip("Idle", 1.2f, loops: true)
                .Frames<Sprite>(Show, [standing])
                .Scale(figure, (0, Vector3.One), (0.6f, new(1.04f, 0.96f, 1)), (1.2f, Vector3.One))
                .Angles(figure, (0, Vector3.Zero), (1.2f, Vector3.Zero)),
            new AnimationClip("Run", 0.32f, loops: true)
                .Frames<Sprite>(Show, [standing])
                .Angles(
                    figure,
                    (0, Vector3.Zero),
                    (0.08f, new(0, 0, -7)),
                    (0.16f, Vector3.Zero),
                    (0.24f, new(0, 0, 7)),
                    (0.32f, Vector3.Zero)
                )
                .Scale(figure, (0, Vector3.One), (0.16f, new(0.96f, 1.05f, 1)), (0.32f, Vector3.One)),
            new AnimationClip("Jump", 0.3f)
                .Frames<Sprite>(Show, [standing])
                .Angles(figure, (0, Vector3.Zero), (0.3f, Vector3.Zero))
                .Scale(figure, (0, new(0.85f, 1.18f, 1)), (0.3f, Vector3.One)),
            new AnimationClip("Die", PlayerHealth.RespawnDelay)
                .Frames<Sprite>(Show, [hurt])
                .Angles(
                    figure,
                    (0, Vector3.Zero),
                    (0.15f, new(0, 0, 15)),
                    (0.3f, new(0, 0, -15)),
                    (0.45f, Vector3.Zero)
                )
                .Scale(figure, (0, Vector3.One), (0.2f, new(1.2f, 0.75f, 1)), (1, new(1, 0.9f, 1)))
        );
        // Holds the other clips back until Die has played to its end, which is as long as the
        // respawn delay.
        bool Up() => animator.State != "Die" || animator.NormalizedTime >= 1;
        // The three conditions exclude one another, so their order does not matter. A speed of
        // exactly 0.1 counts as standing.
        animator
            .OnTrigger("Die", "Die")
            .When(() => Up() && animator.GetBool("IsJumping"), "Jump")
            .When(() => Up() && !animator.GetBool("IsJumping") && animator.GetNumber("Speed") > RunningSpeed, "Run")
            .When(() => Up() && !animator.GetBool("IsJumping") && animator.GetNumber("Speed") <= RunningSpeed, "Idle");
        return animator;
    }
}
