namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>A coin in the corridor: the ball takes it as a drop, and it goes back to the pool.</summary>
public sealed class CorridorCoin(ZigZagBallGameManager manager) : Component
{
    protected override void OnCreate() => Node.Get<Collider2D>()!.TriggerEntered += Touched;

    private void Touched(Contact contact)
    {
        if (contact.Other.Node.Tag != ZigZagBallScene.BallTag || !Node.Active)
            return;
        manager.PlayerAudio(ZigZagBallGameManager.CoinClip);
        Bursts.Sparkle(Node.Position2D);
        manager.Drops++;
        manager.Corridor.PutInCoinPool(Node);
    }
}
