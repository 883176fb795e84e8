namespace Lumora.Games.Puzzles.Balloon;

/// <summary>A heavy ball that rolls on the bar; it bursts on the ground, and that loses.</summary>
public sealed class BalloonLiftSphere(BalloonLiftGameControl? game, BalloonLiftSoundManager? sound) : Component
{
    private const float MaxSpin = 250;
    private const float Push = 50;

    private bool _burst;

    public void Explosion()
    {
        if (_burst)
            return;
        _burst = true;
        Bursts.Explosion(Node.Position.XY, size: 0.8f);
        Node.Destroy();
        game?.HandleLose();
    }

    /// <summary>When the level starts: a spin and a push down, once.</summary>
    public void Begin(Body2D body)
    {
        body.AddAngularImpulse(Rng.Range(-MaxSpin, MaxSpin));
        body.AddForce(new Vector2(0, -Push));
    }

    protected override void OnAttached() =>
        Node.Add(new Body2D()).ContactBegan += contact =>
        {
            if (!contact.Other.Node.Name.Contains("Ground", StringComparison.Ordinal) || _burst)
                return;
            sound?.Play(BalloonLiftSoundManager.Fall);
            Explosion();
            game?.HandleLose();
        };
}
