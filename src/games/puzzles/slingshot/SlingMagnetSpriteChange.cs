/*
 * Reacts to the ball crossing the magnet's trigger by swapping the magnet's picture and starting
 * two spark emitters. Other objects are ignored by their root's tag.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The magnet's field: lights the magnet and sparks while the ball is inside it.</summary>
public sealed class SlingMagnetSpriteChange(Sprite on, Sprite off, ParticleEmitter[] particles) : Component
{
    private const float SecondSparkWait = 0.2f;

    public Sprite OnSprite => on;
    public Sprite OffSprite => off;
    public ParticleEmitter[] Particles { get; } = particles;

    protected override void OnStart()
    {
        foreach (var system in Particles)
            system.Stop();
        var field = Node.Require<Collider2D>();
        field.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Tag != SlingArt.BallTag)
                return;
            Look()?.Sprite = on;
            if (!Particles[0].IsPlaying)
                Particles[0].Play();
            // The second emitter waits up to 0.2 s so that the two do not spark in step.
            if (!Particles[1].IsPlaying)
                After(Rng.Range(0, SecondSparkWait), Particles[1].Play);
        };
        field.TriggerExited += contact =>
        {
            if (contact.OtherRoot.Tag == SlingArt.BallTag)
                Look()?.Sprite = off;
        };
    }

    /// <summary>
    /// Searches upward first, then under the parent; with no picture found it gives null and the
    /// callers skip the swap.
    /// </summary>
    private SpriteRenderer? Look() =>
        Node.GetInParents<SpriteRenderer>() ?? Node.Parent?.GetInChildren<SpriteRenderer>();
}
