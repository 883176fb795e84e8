namespace Lumora.Games.Runners.Snake;

/// <summary>Steers by dragging: picks the lane of the next row of blocks it can afford, away from obstacles, towards adders.</summary>
internal sealed class SnakeBot(TestApp app)
{
    private const float PointerY = 760;
    private const float StepPixels = 34;
    private const float LaneWidth = 2.4f;
    private const float YawPerUnit = 14;
    private const float YawSlack = 4;
    private const float Edge = 170;
    private const float NearObstacle = 8;

    private bool _pressed;
    private int _lastCount = 10;
    private readonly List<string> _losses = [];

    public CubeSnakePlayerController Player { get; } =
        app.WaitUntil(() => Scenes.Find<CubeSnakePlayerController>() is not null).Find<CubeSnakePlayerController>();
    public CubeSnakeIngameManager Manager { get; } = app.Find<CubeSnakeIngameManager>();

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
                Player.PlayerState != CubeSnakePlayerState.Player_Dead || IsReckless,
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

    private float TargetX()
    {
        if (IsReckless)
            return 20;
        var pools = Manager.Pools;
        var blocks = pools.ListBlockControl.Where(block => block.Node.Active && Ahead(block) > -0.5f).ToList();
        var rowZ = blocks.Count == 0 ? float.MaxValue : blocks.Min(Ahead);
        var row = blocks.FindAll(block => Ahead(block) < rowZ + 0.5f);
        var obstacles = pools
            .ListObstacleControl.Where(obstacle => obstacle.Node.Active && Ahead(obstacle) is > -1 and < 16)
            .ToList();
        var adders = pools
            .ListBodyPartAdder.Where(adder => adder.Node.Active && Ahead(adder) is > 0.5f and < 14)
            .ToList();
        var parts = Player.ListActiveBodyPartControl.Count;
        var lanes = Enumerable.Range(-2, 5).Select(lane => lane * LaneWidth);
        if (rowZ < 1.8f)
            lanes = [Maths.RoundToInt(Head.X / LaneWidth) * LaneWidth];
        return lanes.MinBy(Cost);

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
            // One far down the lane can still be left in time; crossing the path of a near one cannot.
            cost += obstacles
                .Where(obstacle => Math.Abs(obstacle.Node.Position.X - x) < 1.45f && Ahead(obstacle) < rowZ + 8)
                .Sum(obstacle => Ahead(obstacle) < NearObstacle ? 3000 : 1000);
            // Nor may the way there pass close by one.
            var (low, high) = (Math.Min(x, Head.X) - 1.2f, Math.Max(x, Head.X) + 1.2f);
            cost +=
                obstacles.Count(obstacle =>
                    obstacle.Node.Position.X is var at && at > low && at < high && Ahead(obstacle) < 12
                ) * 3000;
            cost -= adders
                .Where(adder => Math.Abs(adder.Node.Position.X - x) < 1.2f && Ahead(adder) < rowZ)
                .Sum(adder => adder.BodyPartNumber * (parts < 8 ? 12 : 4));
            return cost + Math.Abs(x - Head.X) * 0.4f;
        }
    }

    private string Describe()
    {
        var pools = Manager.Pools;
        var near = pools
            .ListObstacleControl.Where(item => item.Node.Active && Math.Abs(Ahead(item)) < 4)
            .Select(item => $"obstacle {item.Node.Position}")
            .Concat(
                pools
                    .ListBlockControl.Where(item => item.Node.Active && Math.Abs(Ahead(item)) < 4)
                    .Select(item => $"block {item.Node.Position} {item.CurrentBrokenNumber}")
            );
        return $"parts {Player.ListActiveBodyPartControl.Count}: "
            + string.Join("; ", near)
            + " losses "
            + string.Join(" ", _losses.TakeLast(12));
    }
}
