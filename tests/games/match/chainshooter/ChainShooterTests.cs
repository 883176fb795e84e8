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
            Assert.All(
                points,
                point => Assert.True(MathF.Abs(point.X) <= 2.9f && MathF.Abs(point.Y) <= 4.9f, $"{point}")
            );
            for (var i = 1; i < points.Count; i++)
                Assert.InRange(
                    Vector2.Distance(points[i - 1], points[i]),
                    ChainShooterLevels.Diameter * 0.95f,
                    ChainShooterLevels.Diameter * 1.01f
                );
            for (var i = 0; i < points.Count; i++)
            {
                for (var j = i + 4; j < points.Count; j++)
                    Assert.True(
                        Vector2.Distance(points[i], points[j]) > ChainShooterLevels.Diameter * 1.2f,
                        $"points {i} and {j}"
                    );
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
        var chain = new ChainShooterChain(
            ChainShooterLevels.All[level],
            ChainShooterGameStrategy.SpawnBallCount(level),
            new(),
            random
        );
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
            .OrderByDescending(ball =>
                (ball.Pre?.BallType == type || ball.Next?.BallType == type ? 1000 : 0) + ball.Progress
            )
            .FirstOrDefault();
    }

    /// <summary>A chain on a straight track, laid out by hand from rear to front.</summary>
    private static ChainShooterChain Laid(params ChainShooterBallType[][] parts)
    {
        var track = new ChainShooterMapConfig(
            [.. Enumerable.Range(0, 80).Select(i => new Vector2(i * 0.36f - 14, 0))],
            new(0, -3)
        );
        var chain = new ChainShooterChain(track, parts.Sum(part => part.Length), new(), new RandomSource(1));
        var progress = 2f;
        foreach (var part in parts)
        {
            ChainShooterBall? behind = null;
            foreach (var type in part)
            {
                var ball = new ChainShooterBall
                {
                    BallType = type,
                    Progress = progress++,
                    Active = true,
                    Pre = behind,
                };
                if (behind is null)
                    chain.BallSegmentList.Add(ball);
                else
                    behind.Next = ball;
                behind = ball;
            }
            progress += 3;
        }
        chain.Entered = chain.Total;
        return chain;
    }

    private const ChainShooterBallType R = ChainShooterBallType.Red;
    private const ChainShooterBallType B = ChainShooterBallType.Blue;
    private const ChainShooterBallType Y = ChainShooterBallType.Yellow;

    [Fact]
    public void A_ball_that_makes_three_alike_vanishes_with_them_and_an_unmatched_one_just_joins()
    {
        var chain = Laid([B, R, R, B, Y]);
        var balls = chain.Balls.ToList();
        chain.Insert(balls[2], R);
        chain.Settle(Frame);
        Assert.Equal([B, B, Y], chain.Balls.Select(ball => ball.BallType));
        Assert.Equal(2, chain.BallSegmentList.Count);
        Assert.Contains(chain.FallbackList, ball => ball.BallType == B);

        var other = Laid([B, Y, B]);
        other.Insert(other.Balls.First(), R);
        other.Settle(Frame);
        Assert.Equal([B, R, Y, B], other.Balls.Select(ball => ball.BallType));
    }

    [Fact]
    public void The_front_part_rolls_back_to_a_ball_of_its_colour_and_the_two_runs_vanish_when_they_make_three()
    {
        var chain = Laid([Y, B, R, R, B, B, Y]);
        chain.Insert(chain.Balls.ElementAt(3), R);
        for (var frame = 0; frame < 120; frame++)
            chain.Settle(Frame);
        Assert.Equal([Y, Y], chain.Balls.Select(ball => ball.BallType));
        Assert.Single(chain.BallSegmentList);
    }

    [Fact]
    public void Two_runs_taken_from_one_part_at_once_leave_every_ball_between_them_on_the_track()
    {
        var chain = Laid([R, R, Y, B, B, Y]);
        var balls = chain.Balls.ToList();
        chain.Insert(balls[1], R);
        chain.Insert(balls[4], B);
        chain.Settle(Frame);
        Assert.Equal([Y, Y], chain.Balls.Select(ball => ball.BallType));
        Assert.Equal(2, chain.BallSegmentList.Count);
    }

    [Fact]
    public void A_bomb_takes_five_balls_from_the_middle_and_fewer_at_an_end()
    {
        var chain = Laid([R, B, Y, R, B, Y, R]);
        chain.Insert(chain.Balls.ElementAt(3), ChainShooterBallType.Bomb);
        chain.Settle(Frame);
        Assert.Equal(2, chain.Balls.Count());
        var end = Laid([R, B, Y, R]);
        end.Insert(end.Balls.First(), ChainShooterBallType.Bomb);
        end.Settle(Frame);
        Assert.Single(end.Balls);
    }
}
