namespace Lumora.Games.Match.ChainShooter;

public enum ChainShooterBallType
{
    Red = 0,
    Blue = 1,
    Yellow = 2,
    Green = 3,
    Bomb = 4,
}

/// <summary>A ball of the chain: its place along the path and its neighbours ahead (towards the end) and behind.</summary>
public sealed class ChainShooterBall
{
    public float Progress { get; set; }
    public bool DeleteFlag { get; set; }
    public ChainShooterBall? FallbackTarget { get; set; }
    public ChainShooterBallType BallType { get; set; }
    public ChainShooterBall? Next { get; set; }
    public ChainShooterBall? Previous { get; set; }
    public bool Active { get; set; }

    /// <summary>The rearmost ball of its part.</summary>
    public ChainShooterBall Head
    {
        get
        {
            var ball = this;
            while (ball.Previous is not null)
                ball = ball.Previous;
            return ball;
        }
    }

    /// <summary>The frontmost ball of its part.</summary>
    public ChainShooterBall Tail
    {
        get
        {
            var ball = this;
            while (ball.Next is not null)
                ball = ball.Next;
            return ball;
        }
    }

    /// <summary>Each ball ahead stands one place after the one behind it.</summary>
    public void Respace()
    {
        for (var ball = this; ball.Next is { } next; ball = next)
            next.Progress = ball.Progress + 1;
    }
}
