/*
 * Answers each contact with the squash animation, and a contact with the ball also with a push and
 * a sound.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A bouncer: squashes on every knock and kicks the ball away from its middle.</summary>
public sealed class SlingBounce : Component
{
    public const string BounceState = "BounceObj";
    private const float Coincident = 1e-5f;

    public float Magnitude { get; init; } = 2500;

    private SoundSource Sound => Node.Require<SoundSource>();

    protected override void OnStart() => Node.Require<Collider2D>().ContactBegan += OnContact;

    private void OnContact(Contact contact)
    {
        Node.Get<Animator>()?.Restart(BounceState);
        if (contact.Other.Node.Tag != SlingArt.BallTag || contact.OtherRoot.Get<Body2D>() is not { } ball)
            return;
        var away = ball.Position - Node.Position2D;
        // The push has the same strength at any distance: an offset of (3, 4) gives (1500, 2000)
        // at 2500. Normalising a zero offset would give NaN, hence the zero force.
        ball.AddForce(away.Length() < Coincident ? Vector2.Zero : Vector2.Normalize(away) * Magnitude);
        Sound.Play(SlingArt.Boing);
    }
}
