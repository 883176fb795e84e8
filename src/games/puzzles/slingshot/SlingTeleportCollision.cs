namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>One end of a portal pair, sending the ball that enters it to the other end.</summary>
public sealed class SlingTeleportCollision : Component
{
    public bool A { get; init; }
    public bool B { get; init; }

    protected override void OnStart() =>
        Node.Require<CapsuleCollider2D>().TriggerEntered += contact =>
        {
            if (
                contact.OtherRoot.Tag != SlingArt.BallTag
                || contact.OtherRoot.Get<Body2D>() is not { } ball
                || Node.GetInParents<SlingTeleport>() is not { } pair
            )
                return;
            if (A)
                pair.TeleportAToB(ball);
            else if (B)
                pair.TeleportBToA(ball);
            Node.Get<SoundSource>()?.Play(SlingArt.Warp);
        };
}
