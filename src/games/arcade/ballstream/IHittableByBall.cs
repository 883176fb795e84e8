namespace Lumora.Games.Arcade.BallStream;

/// <summary>Takes the destroyed thing that a ball hit away.</summary>
public delegate void OnDestroyedEventHandler(IHittableByBall sender);

/// <summary>What a ball can hit: it counts the hit and says when it is gone.</summary>
public interface IHittableByBall
{
    event OnDestroyedEventHandler? OnDestroyedByBall;

    void BallHit(Ball ball);
}
