namespace Lumora.Games.Match.ChainShooter;

public sealed class ChainShooterTests
{
    private const float Frame = 1 / 60f;

    [Fact]
    public void Every_track_lies_in_the_field_one_ball_apart_clear_of_itself_and_of_the_shooter()
    {
        foreach (var map in ChainShooterLevels.All)
        {
            var points = map.PathPointList;
            Assert.All(points, point => Assert.True(MathF.Abs(point.X) <= 2.9f && MathF.Abs(point.Y) <= 4.9f, $"{point}"));
            for (var i = 1; i < points.Count; i++)
                Assert.InRange(Vector2.Distance(points[i - 1], points[i]), ChainShooterLevels.Diameter * 0.95f, ChainShooterLevels.Diameter * 1.01f);
            for (var i = 0; i < points.Count; i++)
            {
                for (var j = i + 4; j < points.Count; j++)
                    Assert.True(Vector2.Distance(points[i], points[j]) > ChainShooterLevels.Diameter * 1.2f, $"points {i} and {j}");
                Assert.True(Vector2.Distance(points[i], map.Shooter) > 0.6f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_steady_shooter_wins_every_level(int level)
    {
        foreach (var seed in new long[] { 1, 2, 3 })
            Assert.True(Bot(level, seed), $"level {level} lost with seed {seed}");
    }

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, ChainShooterLevels.Count)];

    /// <summary>Every 0.35 s puts the drawn ball where it makes three, else beside its colour, a bomb near the front.</summary>
    internal static bool Bot(int level, long seed)
    {
        var random = new RandomSource(seed);
        var chain = new ChainShooterChain(ChainShooterLevels.All[level], ChainShooterGameStrategy.SpawnBallCount(level), new(), random);
        var next = ChainShooterGameStrategy.SpawnShootBallStrategy(random);
        var clock = 0f;
        for (var frame = 0; frame < 60 * 600 && chain.GameState == ChainShooterGameState.Game; frame++)
        {
            chain.Move(Frame);
            if ((clock += Frame) >= 0.35f && chain.Balls.Any())
            {
                clock = 0;
                if (Target(chain, next) is { } hit)
                    chain.Insert(hit, next);
                next = ChainShooterGameStrategy.SpawnShootBallStrategy(random);
            }
            chain.Settle(Frame);
        }
        return chain.GameState == ChainShooterGameState.Succ;
    }

    private static ChainShooterBall? Target(ChainShooterChain chain, ChainShooterBallType type)
    {
        var balls = chain.Balls.Where(ball => ball.Progress >= 0.5f).ToList();
        if (type == ChainShooterBallType.Bomb)
            return balls.MaxBy(ball => ball.Progress);
        return balls
            .Where(ball => ball.BallType == type)
            .OrderByDescending(ball => (ball.Pre?.BallType == type || ball.Next?.BallType == type ? 1000 : 0) + ball.Progress)
            .FirstOrDefault();
    }
}
