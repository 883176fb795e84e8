/*
 * Checks the rules of the game on its live objects: how the field grows, how the leader plans and
 * jumps, what swipes and taps count as, and how the flock loses followers. Tests that need the
 * scene go through Open, which returns the manager that leads on to the session, leader and flock.
 * Time advances only as a test steps or waits, in frames of a thirtieth of a second, so many
 * expected values are frame counts. Tests that move the flock first wait for AllowToMove.
 */
using System.Globalization;
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

public sealed class FollowTheLeaderTests
{
    /// <summary>
    /// With play set, the 0.3 s wait outlasts the 0.05 s start delay but ends well before the first
    /// route, which comes a second into play. Callers can therefore still catch the leader's first
    /// jump.
    /// </summary>
    private static FlockGameManager Open(TestApp app, bool play = false)
    {
        app.Arrive().OpenDirectly(FollowTheLeader.SceneName).Step(2);
        if (play)
            app.Tap(ShopCaptions.Play).Wait(0.3f);
        return app.Find<FlockGameManager>();
    }

    [Fact]
    public void The_field_winds_up_and_sideways_but_never_back_and_keeps_its_middle_open()
    {
        using var app = new TestApp();
        Open(app);
        var field = app.Find<FieldManager>();
        var first = field.GeneratedChunks[0];
        Assert.Equal(
            (new Cell(0, 0), new Cell(6, 36), GridDirections.Up),
            (first.IndexOffset, first.Size, first.ForwardVector)
        );
        // Sixty more chunks are built so that the rules below are tested on a long chain; the
        // corner check only applies where an upward chunk is followed by a leftward one.
        for (var i = 0; i < 60; i++)
            field.GenerateNextChunk();
        var chunks = field.GeneratedChunks;
        for (var i = 1; i < chunks.Count; i++)
        {
            Assert.NotEqual(GridDirections.Back(chunks[i - 1].ForwardVector), chunks[i].ForwardVector);
            // The corner is flush with the right side: after an upward chunk at (0, 0) the
            // leftward one starts at (-30, 36), and 36 cells from there end at x = 5, the upward
            // chunk's last column.
            if (chunks[i - 1].ForwardVector == GridDirections.Up && chunks[i].ForwardVector == GridDirections.Left)
                Assert.Equal(chunks[i - 1].IndexOffset + new Cell(6 - 36, 36), chunks[i].IndexOffset);
            // Column 3 is the middle of the six, and it must be open at all 36 places so that an
            // upward chunk can be walked from end to end.
            if (chunks[i].ForwardVector == GridDirections.Up)
                for (var y = 0; y < 36; y++)
                    Assert.True(chunks[i].IsWalkableAt(chunks[i].IndexOffset + new Cell(3, y)));
        }
    }

    [Fact]
    public void The_field_keeps_one_chunk_beyond_the_leader_s_and_play_adds_one()
    {
        using var app = new TestApp();
        var game = Open(app);
        var field = app.Find<FieldManager>();
        // Chunks after the one the leader stands in: with two chunks and the leader in index 0,
        // this is 2 - 1 - 0 = 1. It is a function because both the list and the leader's place may
        // change between the two checks.
        int Ahead() =>
            field.GeneratedChunks.Count - 1 - field.GetChunkIndex(game.GameSession.Leader!.CurrentIndexPosition);
        app.Step(3);
        Assert.Equal(1, Ahead());
        app.Tap(ShopCaptions.Play).Wait(0.3f);
        Assert.Equal(2, Ahead());
    }

    [Fact]
    public void The_first_route_starts_a_second_after_play_within_the_rules_limits()
    {
        using var app = new TestApp();
        var game = Open(app);
        var session = game.GameSession;
        Assert.Equal(
            (15, 0.8f, 0.2f, 0.1f),
            (session.MaxStepCount, session.MaxChangeDirRate, session.StepRandomPercentage, session.CoinFrequency)
        );
        app.Tap(ShopCaptions.Play);
        // Adds up frame times from the tap until the leader moves; a leader that does not exist
        // yet counts as standing still. The expected 1.05 s may come out up to about two frames
        // late, hence the upper bound of 1.12, and the check at 3 s ends the loop if no route
        // starts.
        var seconds = 0f;
        for (; session.Leader?.IsMoving != true; seconds += Time.DeltaTime)
        {
            Assert.True(seconds < 3, "the leader to set off");
            app.Step();
        }
        // The play starts 0.05 s after the button, and the first route a second later.
        Assert.InRange(seconds, 1, 1.12f);
    }

    [Fact]
    public void The_leader_pauses_0_05_s_before_each_jump_of_a_sixth_of_a_second()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        // The leader is fetched only after the wait, since the session may have none before, and
        // the wait ends on the frame that first sees it moving, which is where the pattern has to
        // begin.
        var leader = app.WaitUntil(() => game.GameSession.Leader?.IsMoving == true, 3)
            .Find<FlockGameManager>()
            .GameSession.Leader!;
        // One character a frame: j where the leader's node has moved since the last frame, a dot
        // where it has not. The pause of 0.05 s is 1.5 frames and so shows as two dots, and the
        // dot after the five j's proves that the jump ended there.
        var pattern = new System.Text.StringBuilder();
        var last = leader.Node.Position;
        for (var frame = 0; frame < 40 && leader.IsMoving; frame++)
        {
            app.Step();
            pattern.Append(leader.Node.Position != last ? 'j' : '.');
            last = leader.Node.Position;
        }
        // At 30 frames a second: two still frames, then the five of the first jump.
        Assert.StartsWith("..jjjjj.", pattern.ToString());
    }

    [Fact]
    public void A_follower_s_jump_takes_a_sixth_of_a_second()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        var follower = game.GameSession.Flock!.Followers[0];
        // The start must be read before the jump is ordered, as the node leaves it on the next
        // step.
        var (from, to) = (
            follower.Node.LocalPosition,
            FieldGrid.ConvertBoardToRealWorldPos(follower.CurrentCell + GridDirections.Up)
        );
        follower.JumpToPosition(follower.CurrentCell + GridDirections.Up);
        app.Step();
        // A frame of a thirtieth of a second is a fifth of the jump.
        Assert.Equal(0.2f, Vector3.Distance(from, follower.Node.LocalPosition) / Vector3.Distance(from, to), 2);
    }

    [Fact]
    public void A_puff_goes_after_a_second_and_a_hop_line_fades_out_over_1_5_s()
    {
        using var app = new TestApp();
        Open(app);
        var puff = new Node("Puff");
        puff.Add<TimedRemoval>();
        var lineNode = new Node("Line");
        var line = lineNode.Add(
            new HopLine(lineNode.Add(new LineRenderer(0.1f, Vector3.Zero, Vector3.One)), Color.White, Color.White)
        );
        // Counted from FadeOut, the four checks fall at about 0.95, 1.05, 1.45 and 1.55 s, just
        // before and after each limit. The puff is one frame older than the fade, which is too
        // little to carry it past its second at the first check.
        app.Step();
        line.FadeOut();
        app.Wait(0.95f);
        Assert.True(puff.IsAlive);
        app.Wait(0.1f);
        Assert.False(puff.IsAlive);
        app.Wait(0.4f);
        Assert.True(lineNode.IsAlive);
        app.Wait(0.1f);
        Assert.False(lineNode.IsAlive);
    }

    /// <summary>
    /// The two shares lie just under and just over the limit of 0.1, so a changed threshold fails
    /// one of them.
    /// </summary>
    [Theory]
    [InlineData(0.09f, 0)]
    [InlineData(0.11f, 1)]
    public void A_press_swipes_once_it_has_gone_a_tenth_of_the_screen_s_height(float share, int swipes)
    {
        using var app = new TestApp();
        Open(app, play: true);
        // An input of the test's own, so that its events can be counted apart from what the game
        // does with the same press.
        var input = new Node("Input").Add(new SwipeInput());
        var swiped = 0;
        input.Swiped += _ => swiped++;
        var from = Display.Center;
        // The step between move and release gives the input a frame in which to see the finger at
        // its new place while still down.
        app.Press(from).MoveTo(from + new Vector2(0, share * Display.Size.Y)).Step().Release();
        Assert.Equal(swipes, swiped);
    }

    /// <summary>
    /// Two frames are 0.067 s and four are 0.133 s, on either side of the limit; three would fall
    /// right on it and hang on rounding.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 0)]
    public void A_tap_is_a_press_let_go_within_a_tenth_of_a_second(int frames, int taps)
    {
        using var app = new TestApp();
        Open(app, play: true);
        var input = new Node("Input").Add(new SwipeInput());
        var tapped = 0;
        input.Tapped += () => tapped++;
        app.Press(Display.Center).Step(frames - 1).Release();
        // The frame counts in the data only stand for those times at this rate, so a change of
        // rate fails here with a plain reason.
        Assert.Equal(30, Time.FrameRate);
        Assert.Equal(taps, tapped);
    }

    /// <summary>
    /// Recomputes the walkable map from the same random draws and compares it cell by cell. With a
    /// noise of 0.6, the outermost column gives 1 * 0.6, which reaches 0.5 and is an obstacle,
    /// while the next gives 2/3 * 0.6 = 0.4 and stays open. The middle column has share 0 and is
    /// open whatever the noise.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_edge_cell_is_an_obstacle_where_its_share_of_the_noise_at_a_hundredth_of_its_place_reaches_half(
        long seed
    )
    {
        using var app = new TestApp();
        app.Arrive().Step();
        var builder = new FieldChunkBuilder(new Node("Field"), _ => new Node("Chunk"), new RandomSource(seed));
        // A second source with the same seed repeats the builder's draws. This holds only while
        // the builder takes its two noise offsets first, x before y; an earlier draw added there
        // would shift both.
        var drawn = new RandomSource(seed);
        var (noiseX, noiseY) = (drawn.Value, drawn.Value);
        // The first chunk is built from null and each later one from its predecessor, which
        // decides where it joins on.
        var (obstacles, chunks) = (0, new List<FieldChunk> { builder.Build(null) });
        for (var next = 0; next < 150; next++)
            chunks.Add(builder.Build(chunks[^1]));
        // Straight stretches up the field: across them the share runs 1, 2/3, 1/3, 0, 1/3, 2/3.
        var straight = chunks.Where(
            (chunk, index) =>
                chunk.ForwardVector == GridDirections.Up
                && (index == 0 || chunks[index - 1].ForwardVector == GridDirections.Up)
        );
        foreach (var chunk in straight)
            for (var i = 0; i < 6; i++)
            for (var j = 0; j < 36; j++)
            {
                // The noise is sampled at the cell's place in the whole field, not within its
                // chunk, so it runs on across chunk borders.
                var (x, y) = (chunk.IndexOffset.X + i, chunk.IndexOffset.Y + j);
                var noise = Noise.Perlin(noiseX + x / 100f, noiseY + y / 100f);
                var open = MathF.Abs(MathF.Abs(i - 3) / 3f * noise) < 0.5f;
                Assert.Equal(open, chunk.WalkableMap[i, j]);
                obstacles += open ? 0 : 1;
            }
        // Without a single obstacle the comparison above would say nothing about where they
        // belong.
        Assert.True(obstacles > 0);
    }

    [Fact]
    public void Play_starts_0_05_s_after_the_button_at_30_frames_a_second_and_a_restart_reloads_after_0_2_s()
    {
        using var app = new TestApp();
        var game = Open(app);
        Assert.Equal(30, Time.FrameRate);
        // Frames of a thirtieth of a second: the start comes on the second, the reload by the eighth.
        game.StartGame();
        app.Step();
        Assert.Equal(GameState.Prepare, game.GameState);
        app.Step();
        Assert.Equal(GameState.Playing, game.GameState);
        game.RestartGame();
        app.Step(5);
        // The reload is seen by identity: the same manager object is found until the scene is
        // replaced, then another one.
        Assert.Same(game, app.Find<FlockGameManager>());
        app.Step(3);
        Assert.NotSame(game, app.Find<FlockGameManager>());
    }

    /// <summary>
    /// World z becomes the cell's Y. The rows cover the awkward cases: a zero vector still gives a
    /// step, (0, -1), and a tie goes to z, so (1, 1) becomes (0, 1).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0, -1)]
    [InlineData(1f, 1f, 0, 1)]
    [InlineData(-2f, 1f, -1, 0)]
    public void A_world_vector_becomes_the_grid_step_along_its_larger_axis(float x, float z, int cellX, int cellY) =>
        Assert.Equal(new Cell(cellX, cellY), FieldGrid.NormalizeWorldVector(new(x, 0, z)));

    [Fact]
    public void A_planned_route_is_made_of_distinct_neighbouring_walkable_cells()
    {
        using var app = new TestApp();
        var game = Open(app);
        var field = app.Find<FieldManager>();
        field.GenerateNextChunk();
        var leader = game.GameSession.Leader!;
        for (var trial = 0; trial < 20; trial++)
        {
            // Thirteen steps make fourteen cells, as the starting cell is counted too. Distinct
            // cells, each one apart from the last along a single axis, rule out diagonals, pauses
            // and crossing back.
            var route = leader.GetJumpRoute(new(3, 4), new(3, 5), 13);
            Assert.Equal(14, route.Count);
            Assert.Equal(route.Count, route.Distinct().Count());
            Assert.All(route, cell => Assert.True(field.IsWalkableCell(cell)));
            for (var i = 1; i < route.Count; i++)
                Assert.Equal(1, Math.Abs(route[i].X - route[i - 1].X) + Math.Abs(route[i].Y - route[i - 1].Y));
        }
    }

    /// <summary>
    /// With 14 free cells the lane just suffices and no chunk is added; with 13 the way on is
    /// missing and the field grows by one.
    /// </summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(13, 1)]
    public void The_leader_plans_only_where_10_more_steps_go_on_else_grows_the_field_and_marks_its_cells_0_15_up(
        int free,
        int grown
    )
    {
        using var app = new TestApp();
        var game = Open(app);
        var field = app.Find<FieldManager>();
        var leader = game.GameSession.Leader!;
        // A dead end carved into the first chunk: a straight lane up from (3, 5) with the given number of free cells.
        // A route of 3 + 10 steps takes 13 of them and needs one more beyond its last, as a way on.
        var map = field.GeneratedChunks[0].WalkableMap;
        // Carves the chunk's own map in place, so the field reads the lane as its walkable cells.
        // For 14 free cells it runs from y = 5, where the leader stands, to y = 19.
        for (var x = 0; x < map.GetLength(0); x++)
        for (var y = 0; y < map.GetLength(1); y++)
            map[x, y] = x == 3 && y >= 5 && y <= 5 + free;
        leader.SetPosition(new(3, 5), new(3, 4));
        (leader.MinStepCount, leader.MaxStepCount) = (3, 3);
        var chunks = field.GeneratedChunks.Count;
        leader.StartJumpToNextStop();
        Assert.Equal(chunks + grown, field.GeneratedChunks.Count);
        // The history holds the cell the leader came from, (3, 4), followed by the three cells of
        // the route, its own included.
        Assert.Equal([new(3, 4), new(3, 5), new(3, 6), new(3, 7)], leader.RecentJumpHistory);
        // Each cell of the route, the first included, marks the line 0.15 above where the leader stands on it.
        var points = app.Find<HopLine>().Line.Points;
        // Points are added as the leader goes, so the list is complete only at three; the last one
        // can then be compared with where the leader stands.
        app.WaitUntil(() => points.Count == 3, 2);
        Assert.Equal(leader.Node.Position + new Vector3(0, 0.15f, 0), points[^1]);
        Assert.All(points, point => Assert.Equal(points[^1].Y, point.Y));
    }

    [Fact]
    public void A_leader_with_no_way_on_stays_where_it_is_instead_of_failing()
    {
        using var app = new TestApp();
        var game = Open(app);
        var leader = game.GameSession.Leader!;
        // A cell far away from the chunks generated so far, so no neighbour can be walked on.
        leader.SetPosition(new(500, 500), new(500, 499));
        leader.StartJumpToNextStop();
        // One second is far longer than a pause and a jump together, about 0.22 s, so a wrongly
        // started move would show.
        app.Wait(1);
        Assert.Equal(new Cell(500, 500), leader.CurrentIndexPosition);
        Assert.False(leader.IsMoving);
    }

    [Fact]
    public void A_tap_before_any_swipe_moves_up_and_a_step_off_the_route_costs_the_first_follower()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        var session = game.GameSession;
        app.WaitUntil(() => session.Flock!.AllowToMove, 10);
        var flock = session.Flock!;
        var head = flock.Followers[0].CurrentCell;
        // Whether up happens to be on the route depends on the route drawn, so the test notes it
        // before the tap and accepts the outcome that fits. On the route, all four stay and the
        // flock is one cell up; off it, three stay and its position is still the old head cell.
        var onRoute = session.Leader!.GetNextPosition() == head + GridDirections.Up;
        session.OnTapped();
        // Longer than the sixth of a second a jump takes, so the move and any loss are settled
        // before the checks.
        app.Wait(0.4f);
        Assert.Equal(GridDirections.Up, flock.LastMovingDirection);
        var lost = onRoute ? 0 : 1;
        Assert.Equal(4 - lost, flock.Followers.Count);
        Assert.Equal(onRoute ? head + GridDirections.Up : head, flock.Position);
    }

    [Fact]
    public void The_automatic_player_walks_route_after_route_without_losing_a_follower()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        var session = game.GameSession;
        // Lets the session's own input routine steer in place of a player; four followers after
        // twelve routes mean that none of its steps went astray.
        session.Run(session.AutoInput());
        app.WaitUntil(() => session.Routes >= 12, 120);
        Assert.Equal(4, session.Flock!.Followers.Count);
        Assert.False(session.IsSessionOver);
    }

    [Fact]
    public void Four_routes_make_the_stored_routes_longer_and_more_winding()
    {
        using var app = new TestApp();
        var game = Open(app, play: true);
        var session = game.GameSession;
        // The starting limit is checked first, so that the 4 below is a real rise.
        Assert.Equal(3, session.PlayerUnlockedMaxStep);
        app.WaitUntil(() => session.Flock!.AllowToMove, 10);
        var herder = new FlockHerder(app);
        herder.HerdUntil(() => session.Routes >= 4);
        Assert.Equal(4, session.PlayerUnlockedMaxStep);
        Assert.Equal(0.4f, session.PlayerChangeDirRate, 3);
        // The stored value is read as well, since the session's property alone would not show that
        // the rise was saved.
        Assert.Equal(4, Prefs.GetInt(FlockSession.MaxStepKey));
    }

    [Fact]
    public void A_follower_out_of_the_chain_lives_half_a_second_more_for_its_fall()
    {
        using var app = new TestApp();
        var session = Open(app, play: true).GameSession;
        app.WaitUntil(() => session.Flock!.AllowToMove, 10);
        // Called straight on the last follower, so its removal is timed without playing a wrong
        // step; the checks at 0.45 and 0.55 s enclose the half second.
        var follower = session.Flock!.Followers[^1];
        follower.ActiveOutOfPathAnimation();
        app.Wait(0.45f);
        Assert.True(follower.Node.IsAlive);
        app.Wait(0.1f);
        Assert.False(follower.Node.IsAlive);
    }

    /// <summary>
    /// One in ten is checked as the rate of 0.1 held by both the manager and its session; no coins
    /// are counted.
    /// </summary>
    [Fact]
    public void The_leader_leaves_a_coin_on_one_route_cell_in_ten()
    {
        using var app = new TestApp();
        var game = Open(app);
        Assert.Equal(0.1f, game.CoinFrequency);
        Assert.Equal(0.1f, game.GameSession.CoinFrequency);
    }

    [Fact]
    public void The_shop_counts_down_to_the_gift_in_its_own_words_and_keeps_its_own_delays()
    {
        var settings = FlockShop.Settings;
        // Three different numbers show both their order and the padding to two digits, and the
        // invariant culture keeps the result the same on any machine.
        Assert.Equal("奖励在 01:02:03", string.Format(CultureInfo.InvariantCulture, settings.CountdownFormat, 1, 2, 3));
        Assert.Equal((1, 0.5f), (settings.GameOverDelay, settings.CoinRiseSeconds));
    }
}
