namespace Lumora.Games.Runners.LaneRunner;

/// <summary>
/// Plays with the keys: makes for the best lane of the next row, then jumps or rolls if it must, or if it means to.
/// </summary>
internal sealed class RunnerBot(TestApp app)
{
    private const float LeadSeconds = 0.38f;
    private const float RowDepth = 7;
    private const float Clearance = 0.35f;
    private const float SettleSeconds = 0.3f;

    private readonly RoadPatternSystem _road = app.Find<RoadPatternSystem>();

    public RunState Run { get; } = app.Find<RunState>();
    public RunnerController Player { get; } =
        app.WaitUntil(() => app.Find<LaneRunnerGameController>().Player is not null).Find<RunnerController>();

    /// <summary>Steers into crates instead. A truck would drive on over the fallen runner and hide it.</summary>
    public bool IsReckless { get; set; }

    /// <summary>
    /// An obstacle to make for, when there is time to reach its lane, so as to jump it or roll under it. The draw may
    /// leave a way round every hurdle and gate for minutes.
    /// </summary>
    public ItemKind? Sought { get; set; }

    private int Lane =>
        Player.PositionStand switch
        {
            Position.Left => -1,
            Position.Right => 1,
            _ => 0,
        };

    public void PlayUntil(Func<bool> done, float seconds = 240)
    {
        var end = Time.Elapsed + seconds;
        while (!done())
        {
            Assert.True(Run.Life > 0, $"Fell at {Player.Node.Position}, at speed {Run.Speed}");
            Assert.True(Time.Elapsed < end, "Ran out of time");
            if (Choose() is { } key)
                app.Tap(key);
            else
                app.Step();
        }
    }

    private static int LaneOf(RoadItem item) => Maths.RoundToInt(item.Node.Position.X / RunnerController.LaneWidth);

    private float Ahead(RoadItem item) => item.Node.Position.Z - Player.Node.Position.Z;

    private Key? Choose()
    {
        var items = _road
            .Floors.SelectMany(floor => floor.GetItem)
            .Where(item => item.Node.Active && Ahead(item) > -item.Kind.Size.Z / 2 - Clearance && Ahead(item) < 24)
            .OrderBy(Ahead)
            .ToList();
        var obstacles = items.FindAll(item => item.Kind.DecreaseLife > 0);
        if (obstacles.Count == 0)
            return null;
        var row = obstacles.FindAll(item => Ahead(item) < Ahead(obstacles[0]) + RowDepth);
        var prize = items.Find(item => item.Kind.DecreaseLife == 0 && Ahead(item) > 1);
        var isBeside = Ahead(row[0]) < 2;
        var best = isBeside ? Lane : Enumerable.Range(-1, 3).MinBy(Cost);
        if (best != Lane)
            return best < Lane ? Key.A : Key.D;
        var next = row.Find(item => LaneOf(item) == Lane && Ahead(item) > 0 && Ahead(item) < Run.Speed * LeadSeconds);
        if (next?.Kind == ItemKind.Hurdle && Player.IsGrounded)
            return Key.W;
        return next?.Kind == ItemKind.Gate && !Player.IsRoll ? Key.S : null;

        float Cost(int lane)
        {
            var obstacle = row.Find(item => LaneOf(item) == lane);
            var danger =
                obstacle is null ? 0
                : IsReckless && obstacle.Kind == ItemKind.Crates ? -100
                : obstacle.Kind == Sought && CanReach(obstacle, lane) ? -100
                : obstacle.Kind.IsSolid ? 100
                : 5;
            var hasTime = Ahead(row[0]) > Run.Speed * 1.3f;
            return Math.Abs(lane - Lane) + danger - (hasTime && prize is not null && LaneOf(prize) == lane ? 10 : 0);
        }

        // Whether the runner is in the lane, or would be settled there a little before the obstacle comes. Once in,
        // it stays, or it would turn aside at the last moment.
        bool CanReach(RoadItem obstacle, int lane)
        {
            var seconds = Math.Abs(lane - Lane) * RunnerController.LaneWidth / RunnerController.SideSpeed;
            return lane == Lane || Ahead(obstacle) > Run.Speed * (seconds + SettleSeconds);
        }
    }
}
