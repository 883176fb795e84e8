/*
 * Subscribes once, on creation, to the body's contacts and plays a randomly numbered BallHit clip
 * when the other node is named exactly "Ball".
 */
namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>The knock of the ball on a disc.</summary>
public sealed class DiscKnock : Component
{
    public DiscFootballCanvas FlickDisc { get; set; } = null!;

    protected override void OnCreate() =>
        Node.Get<Body2D>()!.ContactBegan += contact =>
        {
            if (contact.Other.Node.Name == "Ball")
                FlickDisc.PlaySoundClip("BallHit" + Rng.Range(0, 3));
        };
}
