namespace Lumora.Games.Runners.Snake;

/// <summary>Steers by dragging: picks the lane of the next row of blocks it can afford, away from obstacles, towards adders.</summary>
internal sealed class SnakeBot(TestApp app)
{
    private const float PointerY = 760;
    private const float StepPixels = 34;
    private const float LaneWidth = 2.4f;
    private const float YawPerUnit = 40;
    private const float YawSlack = 4;
    private const float Edge = 170;

    // The head's middle keeps this far from an obstacle's to pass it, and is on a lane this close to its middle.
    private const float ObstacleClearance = 1.3f;
    private const float LaneSlack = 0.8f;
    private const float TrackHalfWidth = 2 * LaneWidth + 0.3f;

    // How far in front of and behind their middles obstacles and blocks reach.
    private const float ObstacleReach = 1.2f;
    private const float BlockReach = 1.6f;

    // Steered as it is, the snake moves forward about twice as far as across.
    private const float ForwardPerSideways = 2.2f;
    private const float TurnRun = 1;

    private bool _pressed;
    private int _lastCount = 10;
    private readonly List<string> _losses = [];

    public CubeSnakePlayerController Player { get; } =
        app.WaitUntil(() => Scenes.Find<CubeSnakePlayerController>() is not null).Find<CubeSnakePlayerController>();
    public CubeSnakeInGameManager Manager { get; } = app.Find<CubeSnakeInGameManager>();

    /// <summary>Makes for the right-hand wall instead.</summary>
    public bool IsReckless { get; set; }

    private Vector3 Head => Player.Node.Position;

    /// <summary>A tap on the empty middle of the home opens the list of worlds.</summary>
    public static TestApp OpenWorlds(TestApp app) =>
        app.Press(new Vector2(960, 560)).Step().Release().Wait(CubeSnakeEnvironmentViewController.ShowSeconds);

    public void PlayUntil(Func<bool> done, float seconds = 240)
    {
        var end = Time.Elapsed + seconds;
        while (!done())
        {
            Assert.True(Time.Elapsed < end, $"Ran out of time at {Head}, score {Manager.Score}, {Player.PlayerState}");
            Assert.True(
                Player.PlayerState != CubeSnakePlayerState.Dead || IsReckless,
                $"Died at {Head}, score {Manager.Score}, {Describe()}"
            );
            Steer();
            var count = Player.ListActiveBodyPartControl.Count;
            if (count < _lastCount)
                _losses.Add($"{Head.X:0.0},{Head.Z:0}:{count}");
            _lastCount = count;
        }
    }

    public void Let()
    {
        if (_pressed)
            app.Release();
        _pressed = false;
    }

    private void Steer()
    {
        var yaw = Maths.DeltaAngle(0, Player.Node.Angles.Y);
        var target = TargetX();
        var wanted = Math.Clamp(
            (target - Head.X) * YawPerUnit,
            -CubeSnakePlayerController.LimitRotatingAngle,
            CubeSnakePlayerController.LimitRotatingAngle
        );
        var direction = Math.Abs(wanted - yaw) < YawSlack ? 0 : Math.Sign(wanted - yaw);
        if (!_pressed)
        {
            app.Press(new Vector2(Display.Center.X, PointerY));
            _pressed = true;
            return;
        }
        var x = Input.PointerPosition.X + direction * StepPixels;
        if (x < Edge || x > Display.Width - Edge)
        {
            app.Release().Press(new Vector2(Display.Center.X, PointerY));
            return;
        }
        app.MoveTo(new(x, PointerY));
    }

    private float Ahead(IHasNode item) => item.Node.Position.Z - Head.Z;

    // Its local functions share what it sees of the row, the obstacles and the adders, so it runs past 60 lines.
    private float TargetX()
    {
        if (IsReckless)
            return 20;
        var pieces = Manager.Pieces;
        var blocks = pieces.ListBlockControl.Where(block => block.Node.Active && Ahead(block) > -0.5f).ToList();
        var rowZ = blocks.Count == 0 ? float.MaxValue : blocks.Min(Ahead);
        var row = blocks.FindAll(block => Ahead(block) < rowZ + 0.5f);
        // Those not yet passed on the way to the row; one beyond it waits for the next row's choice.
        var obstacles = pieces
            .ListObstacleControl.Where(obstacle =>
                obstacle.Node.Active && Ahead(obstacle) > -ObstacleReach && Ahead(obstacle) < Math.Min(rowZ, 16)
            )
            .ToList();
        var adders = pieces
            .ListBodyPartAdder.Where(adder => adder.Node.Active && Ahead(adder) is > 0.5f and < 14)
            .ToList();
        var parts = Player.ListActiveBodyPartControl.Count;
        var lane = Enumerable.Range(-2, 5).Select(lane => lane * LaneWidth).MinBy(Cost);
        return AroundObstacles(lane);

        float Cost(float x)
        {
            var block = row.Where(block => Math.Abs(block.Node.Position.X - x) < 1.7f)
                .MaxBy(block => block.CurrentBrokenNumber);
            // Breaking what it can afford scores; it keeps a few parts in hand, and an obstacle is worse than any block.
            var number = block?.CurrentBrokenNumber ?? 0;
            var cost =
                block is null ? 0
                : number + 7 <= parts ? -number * 3
                : number < parts - 1 ? 200 + number * 10
                : 1000 + number;
            // A lane it cannot reach in time, round the obstacles on the way, would end on whatever lies in between.
            if (!CanReach(x, rowZ))
                cost += 2000;
            cost -= adders
                .Where(adder => Math.Abs(adder.Node.Position.X - x) < 1.2f && Ahead(adder) < rowZ)
                .Sum(adder => adder.BodyPartNumber * (parts < 8 ? 12 : 4));
            return cost + Math.Abs(x - Head.X) * 0.4f;
        }

        // It keeps beside each obstacle until past it, then makes for the lane in what is left before the row.
        bool CanReach(float x, float until)
        {
            var (from, at) = (Head.X, 0f);
            foreach (var obstacle in obstacles.OrderBy(Ahead))
            {
                var ox = obstacle.Node.Position.X;
                if (Math.Abs(ox - x) >= ObstacleClearance && !Between(ox, from, x))
                    continue;
                var side = Beside(ox, from);
                var room = Ahead(obstacle) - at - ObstacleReach;
                if (Run(from, side, 0) <= room)
                    from = side;
                else if (Math.Abs(from - ox) < ObstacleClearance)
                    return false;
                at = Ahead(obstacle) + ObstacleReach;
            }
            return Run(from, x, LaneSlack) <= until - BlockReach - at;
        }

        // Aims at the lane once clear; from the furthest in, each obstacle in the way of that aim moves it beside it.
        float AroundObstacles(float x)
        {
            var aim = x;
            foreach (var obstacle in obstacles.OrderByDescending(Ahead))
            {
                var ox = obstacle.Node.Position.X;
                if (Math.Abs(ox - aim) < ObstacleClearance || Between(ox, Head.X, aim))
                    aim = Beside(ox, Head.X);
            }
            return aim;
        }
    }

    /// <summary>Where to pass an obstacle: on the side that it comes from, unless the wall leaves no room there.</summary>
    private static float Beside(float obstacle, float from)
    {
        var side = from < obstacle ? -1 : 1;
        if (Math.Abs(obstacle + side * ObstacleClearance) > TrackHalfWidth)
            side = -side;
        return obstacle + side * ObstacleClearance;
    }

    private static bool Between(float x, float one, float other) =>
        x > Math.Min(one, other) && x < Math.Max(one, other);

    /// <summary>
    /// The way forward it needs to come within the slack of a place across, with the turn at each end; none where it is
    /// there already, or the lane it is on would look out of reach just before a row.
    /// </summary>
    private static float Run(float from, float to, float slack) =>
        Math.Abs(to - from) <= slack ? 0 : (Math.Abs(to - from) - slack) * ForwardPerSideways + TurnRun;

    private string Describe()
    {
        var pieces = Manager.Pieces;
        var near = pieces
            .ListObstacleControl.Where(item => item.Node.Active && Math.Abs(Ahead(item)) < 4)
            .Select(item => $"obstacle {item.Node.Position}")
            .Concat(
                pieces
                    .ListBlockControl.Where(item => item.Node.Active && Math.Abs(Ahead(item)) < 4)
                    .Select(item => $"block {item.Node.Position} {item.CurrentBrokenNumber}")
            );
        return $"parts {Player.ListActiveBodyPartControl.Count}: "
            + string.Join("; ", near)
            + " losses "
            + string.Join(" ", _losses.TakeLast(12));
    }
}
