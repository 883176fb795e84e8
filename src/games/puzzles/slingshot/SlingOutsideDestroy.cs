namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The bounds around the play area: what leaves them is removed, save a ball in its bubble and bubbles.</summary>
public sealed class SlingOutsideDestroy : Component
{
    private const float Linger = 1.5f;

    protected override void OnStart() =>
        Node.Require<Collider2D>().TriggerExited += contact =>
        {
            var other = contact.OtherRoot;
            if (other.IsDoomed)
                return;
            if (other.Get<SlingPlayerController>() is { } ball)
            {
                if (ball.InBubble)
                    return;
                Node.Get<SoundSource>()?.Play(SlingArt.Fall);
                other.DestroyAfter(Linger);
            }
            else if (other.Tag == SlingArt.BallTag || !other.Name.Contains("Bubble", StringComparison.Ordinal))
                other.DestroyAfter(Linger);
        };
}
