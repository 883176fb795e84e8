namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>
/// Searches for taps that keep the flyer clear of the ground, the sky and the columns for a while. Heights and speeds
/// are rounded so that the search stays small.
/// </summary>
internal static class FlightSearch
{
    public const float Step = 0.02f;
    private const float SpawnSeconds = 1.5f;

    /// <summary>Room kept round the flyer, for what a real hand and the engine's steps do differently.</summary>
    private const float Clearance = 0.12f;

    private const float HeightGrain = 0.05f;
    private const float SpeedGrain = 0.5f;

    /// <summary>Two groups in a row, sent as the game sends them: at the right edge, one spawn interval apart.</summary>
    public static bool CanPass(ObstacleGroups.Group first, ObstacleGroups.Group second)
    {
        var radius = TapToFlyScene.FlyerRadius + Clearance;
        var start = TapToFlyScene.GroupStart;
        var seconds = SpawnSeconds + (start + second.Width - TapToFlyScene.FlyerX + radius) / TapToFlyScene.GroupSpeed;
        (float, ObstacleGroups.Group)[] groups =
        [
            (start, first),
            (start + SpawnSeconds * TapToFlyScene.GroupSpeed, second),
        ];
        return CanFly(0, 0, groups, seconds, Clearance);
    }

    /// <summary>Whether some taps from this height and speed keep clear of these groups, given by their left edges.</summary>
    public static bool CanFly(
        float y,
        float v,
        IReadOnlyList<(float Left, ObstacleGroups.Group Group)> groups,
        float seconds,
        float clearance
    )
    {
        var radius = TapToFlyScene.FlyerRadius + clearance;
        var grid = new Grid(v, seconds);
        List<(float Y, float V)> states = [(y, v)];
        var next = new List<(float Y, float V)>();
        var near = new List<(float Left, ObstacleGroups.Block Block)>();
        for (var time = 0f; time < seconds; time += Step)
        {
            // The pilot asks this at every frame: of all the blocks, only the few beside the flyer at this moment are tried.
            FindBlocksNear(groups, time + Step, radius, near);
            next.Clear();
            grid.NextStep();
            foreach (var (height, speed) in states)
            {
                TryFrom(height, speed);
                TryFrom(height, FlyerControl.FlapSpeed);
            }
            if (next.Count == 0)
                return false;
            (states, next) = (next, states);
        }
        return true;

        void TryFrom(float height, float start)
        {
            var newSpeed = start - TapToFlyScene.Fall * Step;
            var newY = height + newSpeed * Step;
            if (newY - radius < ObstacleGroups.GroundTop || newY + radius > ObstacleGroups.SkyBottom)
                return;
            // A cell already reached at this step is passed over before the blocks are tried.
            ref var reached = ref grid.At(newY, newSpeed);
            if (reached == grid.Mark || HitsBlock(newY))
                return;
            reached = grid.Mark;
            next.Add((newY, newSpeed));
        }

        bool HitsBlock(float height)
        {
            foreach (var (left, block) in near)
            {
                var nearest = new Vector2(
                    Math.Clamp(TapToFlyScene.FlyerX, left + block.X, left + block.X + block.Width),
                    Math.Clamp(height, block.Y, block.Y + block.Height)
                );
                if (Vector2.Distance(nearest, new(TapToFlyScene.FlyerX, height)) < radius)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// The rounded heights and speeds reached at a step: the first state to reach one stands for all that do. Each cell
    /// holds the last step that reached it, counted on for the whole thread, so that no table is emptied at a step: a
    /// table that was took the pilot more time than the flight itself.
    /// </summary>
    private readonly struct Grid
    {
        private const int Margin = 2;

        [ThreadStatic]
        private static int[]? _reachedAt;

        [ThreadStatic]
        private static int _step;

        private readonly int[] _cells;
        private readonly int _lowestHeight;
        private readonly int _lowestSpeed;
        private readonly int _speeds;

        /// <param name="speed">The speed at the start: every later one lies between it, a flap's, and the fall from the lower of the two for so long.</param>
        public Grid(float speed, float seconds)
        {
            _lowestHeight = HeightCell(ObstacleGroups.GroundTop) - Margin;
            var heights = HeightCell(ObstacleGroups.SkyBottom) + Margin - _lowestHeight + 1;
            var steps = (int)MathF.Ceiling(seconds / Step) + Margin;
            var lowest = MathF.Min(speed, FlyerControl.FlapSpeed) - steps * TapToFlyScene.Fall * Step;
            _lowestSpeed = SpeedCell(lowest) - Margin;
            _speeds = SpeedCell(MathF.Max(speed, FlyerControl.FlapSpeed)) + Margin - _lowestSpeed + 1;
            if (_reachedAt is null || _reachedAt.Length < heights * _speeds)
                _reachedAt = new int[heights * _speeds];
            _cells = _reachedAt;
        }

        /// <summary>The mark of the step now searched.</summary>
        public int Mark => _step;

        public void NextStep() => _step++;

        /// <summary>The step that last reached the cell of this height and speed, one between the ground and the sky.</summary>
        public ref int At(float height, float speed) =>
            ref _cells[(HeightCell(height) - _lowestHeight) * _speeds + SpeedCell(speed) - _lowestSpeed];

        private static int HeightCell(float height) => (int)MathF.Round(height / HeightGrain);

        private static int SpeedCell(float speed) => (int)MathF.Round(speed / SpeedGrain);
    }

    /// <summary>
    /// The blocks that the flyer could touch at this time, whatever its height: those of groups already sent whose sides
    /// lie within its reach, with a little room so that rounding never leaves one out that the full check would find.
    /// </summary>
    private static void FindBlocksNear(
        IReadOnlyList<(float Left, ObstacleGroups.Group Group)> groups,
        float time,
        float radius,
        List<(float Left, ObstacleGroups.Block Block)> near
    )
    {
        const float Room = 0.01f;
        near.Clear();
        foreach (var (groupLeft, group) in groups)
        {
            // A group not yet sent stands still at the right edge, out of reach.
            var left = groupLeft - TapToFlyScene.GroupSpeed * time;
            if (left >= TapToFlyScene.GroupStart + 0.01f)
                continue;
            foreach (var block in group.Blocks)
            {
                var side = Math.Clamp(TapToFlyScene.FlyerX, left + block.X, left + block.X + block.Width);
                if (MathF.Abs(side - TapToFlyScene.FlyerX) < radius + Room)
                    near.Add((left, block));
            }
        }
    }
}
