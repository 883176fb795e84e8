namespace Lumora.Games.Arcade.BricksBreaker;

/// <summary>Where the paddle should go: under the next ball to come down, and out from under a skull or a shrinking pickup.</summary>
internal sealed class BricksPilot(BricksBreakerGameManager game)
{
    private const float PaddleY = -3.1f;

    /// <summary>Where a small ball's centre meets the paddle's top.</summary>
    private const float HitY = -2.75f;

    /// <summary>How far off the paddle's middle the ball may land, as a share of the paddle's half width.</summary>
    private const float Reach = 0.75f;
    private const float BallUrgent = -1.2f;
    private const float PickupHeed = 2.6f;

    /// <summary>Pickups that the paddle keeps clear of.</summary>
    private static readonly string[] Avoided = [BricksBreakerPickups.Death, BricksBreakerPickups.Shrink];

    public float Target()
    {
        var balls = game.Balls.ToList();
        var falling = balls
            .Where(ball => ball.Body.Velocity.Y < 0)
            .OrderBy(ball => (ball.Node.Position.Y - HitY) / -ball.Body.Velocity.Y)
            .FirstOrDefault();
        var ball = falling ?? game.MainBall;
        var x = ball is null ? 0 : Aimed(Landing(ball));
        if (falling is not null && falling.Node.Position.Y < BallUrgent)
            return x;
        var half = game.Player.Width / 2 + 0.45f;
        foreach (var pickup in Scenes.Active.Roots.Where(IsAvoided))
        {
            var (px, height) = (pickup.Position.X, pickup.Position.Y - PaddleY);
            if (height > 0 && height < PickupHeed && MathF.Abs(px - x) < half)
                x = px + (x >= px ? half : -half);
        }
        return x;
    }

    /// <summary>The paddle's place that sends a ball landing at x towards a brick still standing.</summary>
    private float Aimed(float x)
    {
        if (game.CurrentLevelInstance is not { } level)
            return x;
        var half = game.Player.Width / 2 * Reach;
        var most = 2 * half / (game.Player.UnscaledWidth / 2);
        var (bestSlope, bestScore) = (0f, float.MaxValue);
        foreach (var brick in level.Children)
        {
            if (brick.IsDoomed)
                continue;
            var slope = (brick.Position.X - x) / (brick.Position.Y - HitY);
            var score = MathF.Abs(Math.Clamp(slope, -most, most) - slope) * 10 + brick.Position.Y;
            if (score < bestScore)
                (bestSlope, bestScore) = (Math.Clamp(slope, -most, most), score);
        }
        return x - bestSlope * (game.Player.UnscaledWidth / 2) / 2;
    }

    private static bool IsAvoided(Node node) =>
        !node.IsDoomed && Avoided.Any(word => node.Name.Contains(word, StringComparison.Ordinal));

    /// <summary>Where a ball will cross the paddle's line, folded back off the side walls.</summary>
    private float Landing(BricksBreakerBall ball)
    {
        var (position, velocity) = (ball.Node.Position2D, ball.Body.Velocity);
        if (velocity.Y >= 0)
            return position.X;
        var x = position.X + velocity.X * (position.Y - HitY) / -velocity.Y;
        var (left, right) = (game.Left.Position.X + 0.3f, game.Right.Position.X - 0.3f);
        var width = right - left;
        var folded = ((x - left) % (2 * width) + 2 * width) % (2 * width);
        return left + (folded > width ? 2 * width - folded : folded);
    }
}
