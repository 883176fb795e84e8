namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The beam: burns whatever enters it except the ball, which its own rule loses.</summary>
public sealed class SlingLaserCollision : Component
{
    protected override void OnStart() =>
        Node.Require<Collider2D>().TriggerEntered += contact =>
        {
            var other = contact.OtherRoot;
            if (other.Tag != SlingArt.BallTag || other.Get<SlingPlayerController>() is null)
                other.Destroy();
            Node.Get<SoundSource>()?.Play(SlingArt.Zap);
        };
}
