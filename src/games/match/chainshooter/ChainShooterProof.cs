namespace Lumora.Games.Match.ChainShooter;

/// <summary>
/// Proves a track winnable with the chain's own rules: a shooter that, every few tenths of a second, sets its drawn
/// ball beside one of its colour, a pair first; a bomb goes to the front. The choices are kept, and can be replayed.
/// </summary>
public static class ChainShooterProof
{
    public const float Frame = 1 / 60f;
    public const int FramesPerShot = 21;
    private const int MostFrames = 60 * 600;

    /// <summary>The winning shots under this seed, or null when this shooter loses.</summary>
    public static int[]? Find(ChainShooterMapConfig map, int total, long seed)
    {
        var shots = new List<int>();
        return Run(
            map,
            total,
            seed,
            (chain, type) =>
            {
                var balls = chain.Balls.ToList();
                var pick = Choose(balls, type);
                shots.Add(pick is null ? -1 : balls.IndexOf(pick));
                return pick;
            }
        )
            ? [.. shots]
            : null;
    }

    /// <summary>Whether the stored shots win the track again.</summary>
    public static bool Replay(ChainShooterMapConfig map, int total, long seed, IReadOnlyList<int> shots)
    {
        var turn = 0;
        return Run(
            map,
            total,
            seed,
            (chain, _) =>
            {
                var index = turn < shots.Count ? shots[turn++] : -1;
                var balls = chain.Balls.ToList();
                return index >= 0 && index < balls.Count ? balls[index] : null;
            }
        );
    }

    private static bool Run(
        ChainShooterMapConfig map,
        int total,
        long seed,
        Func<ChainShooterChain, ChainShooterBallType, ChainShooterBall?> aim
    )
    {
        var random = new RandomSource(seed);
        var chain = new ChainShooterChain(map, total, new(), random);
        var next = ChainShooterGameStrategy.SpawnShootBallStrategy(random);
        for (var frame = 1; frame < MostFrames && chain.GameState == ChainShooterGameState.Game; frame++)
        {
            chain.Move(Frame);
            if (frame % FramesPerShot == 0 && chain.Balls.Any())
            {
                if (aim(chain, next) is { } hit)
                    chain.Insert(hit, next);
                next = ChainShooterGameStrategy.SpawnShootBallStrategy(random);
            }
            chain.Settle(Frame);
        }
        return chain.GameState == ChainShooterGameState.Won;
    }

    private static ChainShooterBall? Choose(List<ChainShooterBall> balls, ChainShooterBallType type)
    {
        var entered = balls.Where(ball => ball.Progress >= 0.5f).ToList();
        if (type == ChainShooterBallType.Bomb)
            return entered.MaxBy(ball => ball.Progress);
        return entered
            .Where(ball => ball.BallType == type)
            .OrderByDescending(ball =>
                (ball.Previous?.BallType == type || ball.Next?.BallType == type ? 1000 : 0) + ball.Progress
            )
            .FirstOrDefault();
    }
}
