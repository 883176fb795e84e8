namespace Lumora.Games.Runners.LaneRunner;

/// <summary>
/// Tries every way across one floor, on a model of the runner that is stricter than the game: obstacles are larger,
/// any touch is fatal, a command can be given only every tenth of a second, and there are no power-ups.
/// </summary>
internal sealed class RouteSearch(SetItem pattern, float speed)
{
    private const float Frame = 1 / 60f;
    private const int FramesPerCommand = 6;
    private const int RollFrames = 42;
    private const float Margin = 0.15f;
    private const float SideStep = RunnerController.SideSpeed * Frame;
    private const float HalfFloor = RoadPatternSystem.NextPosFloor / 2;

    private static readonly int StepsPerLane = Maths.RoundToInt(RunnerController.LaneWidth / SideStep);

    private readonly List<(ItemKind Kind, Vector3 Place)> _obstacles =
    [
        .. from column in Enumerable.Range(0, SetItem.Columns)
        from slot in Enumerable.Range(0, SetItem.Slots)
        let kind = ItemKind.All.ElementAtOrDefault(pattern[column, slot].Kind - 1)
        where kind is { DecreaseLife: > 0 }
        select (kind, pattern.PlaceOf(column, slot)),
    ];

    /// <summary>The lanes, -1 to 1, in which a runner who enters in this one can leave, plainly running again.</summary>
    public List<int> ExitsFrom(int lane)
    {
        HashSet<Runner> runners = [Running(lane)];
        for (var frame = 0; frame * speed * Frame < 2 * HalfFloor; frame += FramesPerCommand)
        {
            var next = new HashSet<Runner>();
            foreach (var choice in runners.SelectMany(Choices))
            {
                if (RunOn(choice, frame) is { } survivor)
                    next.Add(survivor);
            }
            // No command is given so late that it would reach into the next floor.
            if ((frame + FramesPerCommand) * speed * Frame > 2 * HalfFloor)
                next.IntersectWith(runners.Where(runner => runner == Running(runner.Lane)));
            runners = next;
        }
        return [.. Enumerable.Range(-1, 3).Where(exit => runners.Contains(Running(exit)))];
    }

    private static Runner Running(int lane) => new(lane, lane * StepsPerLane, 0, 0);

    private static float Height(int airFrames) =>
        (RunnerController.JumpValue - RunnerController.Gravity * (airFrames + 1) * Frame / 2) * airFrames * Frame;

    private static IEnumerable<Runner> Choices(Runner runner)
    {
        yield return runner;
        if (runner.Lane > -1)
            yield return runner with
            {
                Lane = runner.Lane - 1,
                RollLeft = 0,
            };
        if (runner.Lane < 1)
            yield return runner with
            {
                Lane = runner.Lane + 1,
                RollLeft = 0,
            };
        if (runner.AirFrames > 0)
            yield break;
        yield return runner with
        {
            AirFrames = 1,
            RollLeft = 0,
        };
        yield return runner with
        {
            RollLeft = RollFrames,
        };
    }

    private Runner? RunOn(Runner runner, int from)
    {
        var (lane, steps, air, roll) = runner;
        for (var frame = from + 1; frame <= from + FramesPerCommand; frame++)
        {
            steps += Math.Sign(lane * StepsPerLane - steps);
            var place = new Vector3(steps * SideStep, MathF.Max(Height(air), 0), frame * speed * Frame - HalfFloor);
            if (Hits(place, isRolling: roll > 0))
                return null;
            (air, roll) = (place.Y > 0 ? air + 1 : 0, Math.Max(roll - 1, 0));
        }
        return new(lane, steps, air, roll);
    }

    private bool Hits(Vector3 runner, bool isRolling)
    {
        foreach (var (kind, place) in _obstacles)
        {
            var room = kind.Size / 2 + new Vector3(PlayerTemplate.Radius + Margin);
            var sinceWaking = runner.Z + ItemWaker.Reach - (place.Z - kind.Size.Z / 2);
            var z = place.Z - kind.SpeedMove * MathF.Max(sinceWaking, 0) / speed;
            // A frame's run more, since the frames may fall anywhere on the floor.
            var isLevel = MathF.Abs(runner.Z - z) < room.Z + speed * Frame && MathF.Abs(runner.X - place.X) < room.X;
            if (
                isLevel
                && runner.Y < kind.Size.Y + Margin
                && !(isRolling && kind.TouchEffect == TouchEffect.RollingObstacle)
            )
                return true;
        }
        return false;
    }

    private readonly record struct Runner(int Lane, int Steps, int AirFrames, int RollLeft);
}
