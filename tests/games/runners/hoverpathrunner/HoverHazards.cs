namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>
/// Where the ship would come to grief over the next frames, as a player sees the path: the box of each trap as it
/// stands, widened to all it may still sweep while it has yet to make its move or is making it, a rolling ball where
/// it will be, and the holes, which only the ship's nose feels.
/// </summary>
internal sealed class HoverHazards(TestApp app, HoverGameManager manager)
{
    /// <summary>The ship's half length and half width, tilted in a turn, with room to spare.</summary>
    private const float ShipHalfLength = 1.6f;
    private const float ShipHalfWidth = 1;

    /// <summary>How far the ship reaches below and above its middle when it leans.</summary>
    private const float ShipReach = 0.7f;
    private const float HoleMargin = 0.1f;
    private const float NoseMargin = 0.6f;
    private const float Tall = 10;

    private readonly Dictionary<TrapController, (Vector3 Position, Quaternion Rotation)> _lastPoses = [];
    private readonly List<Footprint> _footprints = [];
    private float _speed;

    private HoverShipController Ship => manager.PlayerController;

    /// <summary>Whether each place across the path is deadly at each of the coming frames; frame 0 is now.</summary>
    /// <param name="places">The ship's z at each place, edge to edge.</param>
    public bool[,] Map(int frames, IReadOnlyList<float> places, float speed, float frameSeconds)
    {
        var (x, y) = (Ship.Node.Position.X, Ship.Node.Position.Y);
        _speed = speed;
        var reach = speed * frameSeconds * frames;
        Gather(x, x + reach, y, frameSeconds);
        var nose = Nose();
        var holes = Holes();
        var dangers = new bool[frames + 1, places.Count];
        for (var frame = 1; frame <= frames; frame++)
        {
            var shipX = x + speed * frameSeconds * frame;
            for (var i = 0; i < places.Count; i++)
                dangers[frame, i] =
                    _footprints.Any(footprint => footprint.Meets(shipX, places[i], frame))
                    || (!Ship.InLaserMode && OverHole(holes, shipX + nose, places[i]));
        }
        return dangers;
    }

    private void Gather(float fromX, float toX, float shipY, float frameSeconds)
    {
        _footprints.Clear();
        foreach (var trap in app.FindAll<TrapController>().Where(trap => trap.Node.IsActiveInScene))
        {
            var pose = (trap.Node.Position, trap.Node.Rotation);
            var lastPose = _lastPoses.GetValueOrDefault(trap, pose);
            _lastPoses[trap] = pose;
            var settled = trap.HasMoved && lastPose == pose;
            foreach (var collider in Colliders(trap.Node))
            {
                var footprint = Widened(trap, collider, settled, lastPose.Position, frameSeconds);
                var box = footprint.Box;
                if (
                    box.Max.X + ShipHalfLength > fromX
                    && box.Min.X - ShipHalfLength < toX
                    && box.Max.Y > shipY - ShipReach
                    && box.Min.Y < shipY + ShipReach
                )
                    _footprints.Add(footprint);
            }
        }
    }

    private static IEnumerable<Collider> Colliders(Node trap) =>
        trap
            .Children.Where(part => part.Active)
            .Select(part => part.Get<Collider>())
            .Prepend(trap.Get<Collider>())
            .OfType<Collider>();

    /// <summary>What a trap may still cover from now on.</summary>
    private Footprint Widened(
        TrapController trap,
        Collider collider,
        bool settled,
        Vector3 lastPosition,
        float frameSeconds
    )
    {
        var (p, box) = (trap.Node.Position, collider.Bounds);
        switch (trap.ObstacleType)
        {
            case TrapType.Pyramid:
                // It grows out of the tile to its full height without turning.
                return new(Grown(box, 0, Tall));
            case TrapType.Spindle:
            case TrapType.Bomb:
                // Once near, they spin for good.
                return new(Turning(collider, p));
            case TrapType.RollingBall:
                return Rolling(trap, box, settled, lastPosition, frameSeconds);
        }
        if (settled)
            return new(box);
        return trap.ObstacleType switch
        {
            // Two of the wall's boxes will sink, which only opens the way.
            TrapType.Boxes => new(box),
            TrapType.RollingRock => new(Widen(box, 0, box.Size.Z)),
            TrapType.RotatingWall => new(Turning(collider, p)),
            TrapType.Hinge => new(Grown(box, -box.Size.X, box.Size.X)),
            // A standing barrier falls across its half of the path.
            TrapType.LeftBarrier => new(Box(p.X, box.Size.X, p.Z - box.Size.Y - box.Size.Z, p.Z, Tall)),
            TrapType.RightBarrier => new(Box(p.X, box.Size.X, p.Z, p.Z + box.Size.Y + box.Size.Z, Tall)),
            _ => new(box),
        };
    }

    /// <summary>
    /// A ball at rest rolls across once the ship comes near enough, at a known speed; one on its way goes on to the far
    /// edge. When it starts depends on how far across the ship is then, so both the earliest and the latest start count.
    /// </summary>
    private Footprint Rolling(TrapController ball, Bounds box, bool settled, Vector3 lastPosition, float frameSeconds)
    {
        var z = ball.Node.Position.Z;
        if (settled)
            return new(box);
        var edge = TrapController.EdgeZ;
        var widest = 2 * edge;
        var rolled = widest / ball.HandlingTime * frameSeconds;
        if (ball.HasMoved)
        {
            var step = MathF.Sign(z - lastPosition.Z) * rolled;
            return new(box, step, 0, 0, MathF.Max(0, edge - MathF.Sign(step) * z) + rolled);
        }
        var perFrame = -MathF.Sign(z) * rolled;
        var ship = Ship.Node.Position;
        var speed = _speed * frameSeconds;
        var ahead = ball.Node.Position.X - ship.X;
        var early = (ahead - ball.CheckingDistance) / speed;
        var late = (ahead - MathF.Sqrt(MathF.Max(0, Sq(ball.CheckingDistance) - Sq(widest)))) / speed;
        return new(box, perFrame, (int)MathF.Floor(early), (int)MathF.Ceiling(late) + 1, widest + MathF.Abs(perFrame));
    }

    /// <summary>The missing tiles of the rows shown, by their row's x and their own z, read once for all frames and places.</summary>
    private List<(float RowX, float Z)> Holes() =>
        [
            .. manager
                .Rows.Where(row => row.Active)
                .SelectMany(row =>
                    row.Children.Where(tile => !tile.Active).Select(tile => (row.Position.X, tile.Position.Z))
                ),
        ];

    private bool OverHole(List<(float RowX, float Z)> holes, float noseX, float z)
    {
        var halfRow = manager.PathSize.X / 2 + NoseMargin;
        var halfTile = HoverArt.TileWidth / 2 + HoleMargin;
        foreach (var (rowX, tileZ) in holes)
            if (MathF.Abs(rowX - noseX) < halfRow && MathF.Abs(tileZ - z) < halfTile)
                return true;
        return false;
    }

    /// <summary>How far ahead of its middle the ship feels for the floor.</summary>
    private float Nose() =>
        Ship.Node.Children.First(child => child.Name == "Look").Get<MeshRenderer>()!.Bounds.Size.X / 2;

    /// <summary>The square round all that a box turning about the upright through its middle sweeps.</summary>
    private static Bounds Turning(Collider collider, Vector3 centre)
    {
        var size = ((BoxCollider3D)collider).Size;
        var radius = MathF.Sqrt(Sq(size.X) + Sq(size.Z)) / 2;
        return Box(centre.X, 2 * radius, centre.Z - radius, centre.Z + radius, Tall);
    }

    private static Bounds Grown(Bounds box, float down, float up) =>
        box.Including(box.Min with { Y = box.Min.Y + down }).Including(box.Max with { Y = box.Max.Y + up });

    private static Bounds Widen(Bounds box, float x, float z) =>
        new(box.Center, box.Size + new Vector3(2 * x, 0, 2 * z));

    private static Bounds Box(float x, float length, float fromZ, float toZ, float height) =>
        Bounds.Between(new(x - length / 2, 0, fromZ), new(x + length / 2, height, toZ));

    private static float Sq(float value) => value * value;

    /// <summary>
    /// A box that may slide across the path: by so much a frame from a start somewhere between two frames, and no
    /// further than its travel.
    /// </summary>
    private readonly record struct Footprint(
        Bounds Box,
        float PerFrame = 0,
        int EarlyStart = 0,
        int LateStart = 0,
        float Travel = 0
    )
    {
        public bool Meets(float shipX, float shipZ, int frame)
        {
            if (MathF.Abs(shipX - Box.Center.X) >= Box.Extents.X + ShipHalfLength)
                return false;
            var (early, late) = (Shift(frame - EarlyStart), Shift(frame - LateStart));
            var from = Box.Min.Z + MathF.Min(early, late) - ShipHalfWidth;
            var to = Box.Max.Z + MathF.Max(early, late) + ShipHalfWidth;
            return shipZ > from && shipZ < to;
        }

        private float Shift(int frames) => Math.Clamp(PerFrame * Math.Max(0, frames), -Travel, Travel);
    }
}
