namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>A bomb among the balls: cut, it explodes, shakes the camera, blows the balls near it away and ends the game.</summary>
/// <param name="endGame">Ends the classic game: a cut bomb costs every life.</param>
public sealed class BallSlicingDestroyBomb(
    Func<Node> gameOverBombGibs,
    Func<Node> gameOverBombParticleEffect,
    Action endGame
) : Component
{
    public const float BlastRadius = 48;
    public const float BlastPush = 3;
    private static readonly Vector3 ExplosionForward = new(0, 0, -20);

    public BallSlicingChromaticAberration? Chroma { get; private set; }
    public BallSlicingSimpleCameraShake? Shake { get; private set; }

    public void GameOverBombDestroy()
    {
        endGame();
        BallSlicingSpawn.At(gameOverBombGibs, Node.Position, Quaternion.Identity);
        BallSlicingSpawn.At(gameOverBombParticleEffect, Node.Position + ExplosionForward, Quaternion.Identity);
        Shake?.StartShake();
        Chroma?.StartAberration();
        foreach (var collider in Physics3D.OverlapSphereAll(Node.Position, BlastRadius))
        {
            var thing = collider.Node;
            if (!BallSlicingTag.Is(thing, BallSlicingTag.Tag.Ball) || thing.Get<Body3D>() is not { } body)
                continue;
            body.AddImpulse(BlastPush * (thing.Position - Node.Position));
            body.AddAngularImpulse(Rng.Source.InsideSphere);
        }
        Audio.Play(BallSlicingArt.Boom);
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        var camera = Scenes.FindTagged(Camera.MainTag).FirstOrDefault();
        Chroma = camera?.Get<BallSlicingChromaticAberration>();
        Shake = camera?.Get<BallSlicingSimpleCameraShake>();
    }
}
