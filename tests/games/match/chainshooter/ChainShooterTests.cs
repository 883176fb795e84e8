/*
 * Tests the chain shooter at two depths. The rules of the chain are checked without a scene: Laid
 * builds a small chain by hand, Insert puts a shot into it, and Settle or Move advances it by one
 * frame, after which the balls and parts left are compared. Timing, effects, reloading and the
 * choice of level are checked in a running TestApp. The stored levels are checked for the shape of
 * their tracks and replayed with their own shots. Limits of time and distance are tested by a
 * value just inside and one just outside.
 */
using Lumora.Levels;

namespace Lumora.Games.Match.ChainShooter;

public sealed class ChainShooterTests
{
    private const float Frame = 1 / 60f;

    private static readonly ChainShooterLevel[] Stored = LevelFile.Read<ChainShooterLevel>(
        new DeclaredGame(new ChainShooter()).ReadFile(ChainShooterLevels.File)
    );

    [Fact]
    public void Every_track_lies_in_the_field_one_ball_apart_clear_of_itself_and_of_the_shooter()
    {
        Assert.Equal(ChainShooterLevels.Count, Stored.Length);
        foreach (var map in Stored.Select(level => level.Map()))
        {
            var points = map.PathPointList;
            Assert.All(
                points,
                point => Assert.True(MathF.Abs(point.X) <= 2.9f && MathF.Abs(point.Y) <= 4.9f, $"{point}")
            );
            // Neighbouring points must be about one diameter apart, because a ball's Progress
            // counts in points: balls whose Progress differs by 1 then just touch.
            for (var i = 1; i < points.Count; i++)
                Assert.InRange(
                    Vector2.Distance(points[i - 1], points[i]),
                    ChainShooterLevels.Diameter * 0.95f,
                    ChainShooterLevels.Diameter * 1.01f
                );
            for (var i = 0; i < points.Count; i++)
            {
                // Near points along the path are close by design: neighbours lie at most 1.01
                // diameters apart and would fail the test for 1.2. Starting four points on leaves
                // room for a bend, yet still catches a track that comes back beside itself.
                for (var j = i + 4; j < points.Count; j++)
                    Assert.True(
                        Vector2.Distance(points[i], points[j]) > ChainShooterLevels.Diameter * 1.2f,
                        $"points {i} and {j}"
                    );
                Assert.True(Vector2.Distance(points[i], map.Shooter) > 0.6f);
            }
        }
    }

    [Fact]
    public void The_stored_shots_win_every_level_from_50_balls_to_340()
    {
        Assert.Equal(
            (50, 340),
            (ChainShooterGameStrategy.SpawnBallCount(0), ChainShooterGameStrategy.SpawnBallCount(29))
        );
        // The position in the file is the level index and so sets the ball count. Count, seed,
        // track and shots belong together: a change to one of them, or to the chain's rules, can
        // turn a stored win into a loss.
        for (var level = 0; level < Stored.Length; level++)
        {
            var stored = Stored[level];
            Assert.True(
                ChainShooterProof.Replay(
                    stored.Map(),
                    ChainShooterGameStrategy.SpawnBallCount(level),
                    stored.Seed,
                    stored.Shots
                ),
                $"level {level + 1}"
            );
        }
    }

    /// <summary>A chain on a straight track, laid out by hand from rear to front.</summary>
    private static ChainShooterChain Laid(params ChainShooterBallType[][] parts)
    {
        // The 80 points run from x = -14 to x = 14.44 along y = 0, with the shooter 3 below.
        var track = new ChainShooterMapConfig(
            [.. Enumerable.Range(0, 80).Select(i => new Vector2(i * 0.36f - 14, 0))],
            new(0, -3)
        );
        var chain = new ChainShooterChain(track, parts.Sum(part => part.Length), new(), new RandomSource(1));
        // Progress grows towards the front. A first part of two balls gets 2 and 3, and the next
        // part starts at 7, which leaves a gap that the chain must treat as a break.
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
                    Previous = behind,
                };
                // Only the rear ball of a part goes into BallSegmentList; the others are reached
                // from it through Next. Both links must be set, since a ball is also asked for the
                // one behind it.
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
        // The new ball goes in ahead of the one it is given, making B R R R B Y. The three reds
        // vanish and leave B and B Y as separate parts, whose facing ends are both blue.
        chain.Insert(balls[2], R);
        chain.Settle(Frame);
        Assert.Equal([B, B, Y], chain.Balls.Select(ball => ball.BallType));
        Assert.Equal(2, chain.BallSegmentList.Count);
        Assert.Contains(chain.FallbackList, ball => ball.BallType == B);

        var other = Laid([B, Y, B]);
        // No run of three arises here, so the red stays just in front of the first ball.
        other.Insert(other.Balls.First(), R);
        other.Settle(Frame);
        Assert.Equal([B, R, Y, B], other.Balls.Select(ball => ball.BallType));
    }

    [Fact]
    public void The_front_part_rolls_back_to_a_ball_of_its_colour_and_the_two_runs_vanish_when_they_make_three()
    {
        var chain = Laid([Y, B, R, R, B, B, Y]);
        chain.Insert(chain.Balls.ElementAt(3), R);
        // Two seconds are ample for the whole sequence: the reds vanish, B B Y rolls back to the
        // single B, and three blues vanish in turn. The last Y then rolls back to the first, and
        // the two stay as one part, being too few to vanish.
        for (var frame = 0; frame < 120; frame++)
            chain.Settle(Frame);
        Assert.Equal([Y, Y], chain.Balls.Select(ball => ball.BallType));
        Assert.Single(chain.BallSegmentList);
    }

    [Fact]
    public void Two_runs_taken_from_one_part_at_once_leave_every_ball_between_them_on_the_track()
    {
        var chain = Laid([R, R, Y, B, B, Y]);
        // The list is taken before either shot goes in, so index 4 still means the second blue
        // after the first insertion. Both runs are then full when the one Settle looks at them.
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
        // Seven balls less five leave two, and the bomb itself does not stay. At the rear end of
        // four balls only three are taken, which leaves one.
        Assert.Equal(2, chain.Balls.Count());
        var end = Laid([R, B, Y, R]);
        end.Insert(end.Balls.First(), ChainShooterBallType.Bomb);
        end.Settle(Frame);
        Assert.Single(end.Balls);
    }

    [Fact]
    public void A_shot_flies_10_a_second_until_it_leaves_the_field_past_5_up()
    {
        using var app = new TestApp();
        var shots = new Node("Shots").Add(new ChainShooterShootBallManager());
        shots.Fire(R, Vector2.Zero, new Vector2(0, 2));
        // The flight goes on past the point aimed at: a quarter of a second at 10 a second gives
        // 2.5, although the aim was at 2. The later steps bring it to 4.9, still inside, and then
        // to 5.1, outside.
        shots.Step(0.25f, (_, _) => false);
        Assert.Equal(2.5f, shots.Flying.Single().At.Y, 3);
        shots.Step(0.24f, (_, _) => false);
        Assert.Equal(1, shots.InFlight);
        shots.Step(0.02f, (_, _) => false);
        Assert.Equal(0, shots.InFlight);
    }

    [Fact]
    public void A_part_left_behind_a_gap_falls_back_15_a_second()
    {
        var chain = Laid([B, R, R, B, Y]);
        chain.Insert(chain.Balls.ElementAt(2), R);
        // The first Settle removes the run and opens the gap; only the second is measured, which
        // should move the ball back by 15 / 60 = 0.25.
        chain.Settle(Frame);
        var back = chain.FallbackList.First();
        var before = back.Progress;
        chain.Settle(Frame);
        Assert.Equal(before - 15 * Frame, back.Progress, 3);
    }

    [Fact]
    public void Ten_bursts_are_made_ahead_and_one_shows_for_half_a_second_where_the_balls_went()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(ChainShooterGameData.GameScene).Wait(0.5f);
        static int Shown(TestApp app) =>
            app.FindAll<SpriteRenderer>().Count(fx => fx.Node.Name == "DestroyFX" && fx.Node.IsActiveInScene);
        // Ten made ahead, hidden, before any is wanted.
        Assert.Equal(10, Scenes.AllNodes().Count(node => node.Name == "DestroyFX"));
        var before = Shown(app);
        Assert.Equal(0, before);
        app.Find<ChainShooterGameUI>().ShowDestroyEffect(new(1, 1));
        // The burst must still show after 0.45 s and be gone after 0.55 s.
        app.Wait(0.45f);
        Assert.Equal(before + 1, Shown(app));
        app.Wait(0.1f);
        Assert.Equal(before, Shown(app));
    }

    /// <summary>
    /// The index is ten times the world plus the button less one: button 3 gives 2 in the first
    /// world and 12 in the second, and button 10 gives 29 in the third.
    /// </summary>
    [Theory]
    [InlineData(CourseDifficulty.Easy, 3, 2)]
    [InlineData(CourseDifficulty.Normal, 3, 12)]
    [InlineData(CourseDifficulty.Hard, 10, 29)]
    public void The_difficulty_picks_the_world_and_its_levels_follow_ten_to_a_world(
        CourseDifficulty difficulty,
        int button,
        int level
    )
    {
        using var app = new TestApp();
        app.Arrive();
        TrainedCourse.Current.Difficulty = difficulty;
        app.OpenDirectly(ChainShooterGameData.MainScene).Wait(0.5f).Tap("开始游戏").Wait(0.3f).Tap($"Level{button}");
        Assert.Equal(level, ChainShooterGameData.Current.LevelIndex);
    }

    [Fact]
    public void The_chain_comes_in_at_12_for_its_first_second_and_the_frog_reloads_0_2_s_after_a_shot()
    {
        using var app = new TestApp();
        // The speed is read at 0.9 s and again at 1.1 s, one on each side of the first second.
        app.Arrive().OpenDirectly(ChainShooterGameData.GameScene).Wait(0.9f);
        var game = app.Find<ChainShooterGameManager>();
        Assert.Equal(12, game.Chain.MoveSpeed);
        app.Wait(0.2f);
        Assert.Equal(2, game.Chain.MoveSpeed);

        var shooter = app.Find<ChainShooterShooter>();
        app.Press(app.ToScreen(new Vector2(0, 4))).Release();
        Assert.False(shooter.Loaded);
        app.Wait(0.17f);
        Assert.False(shooter.Loaded);
        app.Wait(0.06f);
        Assert.True(shooter.Loaded);
    }

    [Fact]
    public void A_rewind_pulls_the_front_back_16_a_second_and_the_balls_behind_it_follow()
    {
        var chain = Laid([R, B, Y]);
        var front = chain.Balls.Last();
        var before = front.Progress;
        chain.StartBack();
        chain.Move(Frame);
        // The front moves by 16 / 60, about 0.267, and the ball behind it must end exactly one
        // point further back.
        Assert.Equal(before - 16 * Frame, front.Progress, 3);
        Assert.Equal(front.Progress - 1, front.Previous!.Progress, 3);
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.31f, false)]
    public void A_shot_hits_a_ball_within_0_3_of_it(float distance, bool hits)
    {
        var chain = Laid([R, B, Y]);
        var ball = chain.Balls.ElementAt(1);
        // The offset is at right angles to the track, so the neighbours, 0.36 along it, are at
        // least 0.46 away and cannot be the ball hit.
        var at = chain.Map.GetPosition(ball.Progress) + new Vector2(0, distance);
        Assert.Equal(hits ? ball : null, chain.HitBy(at));
    }

    [Theory]
    [InlineData(0.29f, 1)]
    [InlineData(0.31f, 0)]
    public void A_shot_leaves_the_field_past_3_to_the_side(float seconds, int inFlight)
    {
        using var app = new TestApp();
        var shots = new Node("Shots").Add(new ChainShooterShootBallManager());
        shots.Fire(R, Vector2.Zero, new Vector2(1, 0));
        // At 10 a second the two rows end at 2.9 and 3.1.
        shots.Step(seconds, (_, _) => false);
        Assert.Equal(inFlight, shots.InFlight);
    }
}
