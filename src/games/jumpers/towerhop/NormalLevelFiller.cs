/*
 * Puts obstacles and coins on one ring. Fill stores the ring and the ball's direction in fields
 * that the spawning methods read, so it has to run before them. The list of spawn points is shared
 * and shrinks on the way: spikes take theirs first, then the lock's button, then the coins, so no
 * two of these share a point. Walls and moving obstacles do not draw on that list.
 */
namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>Fills a normal level's top rings with spike groups, one other obstacle now and then, a lock and coins.</summary>
public sealed class NormalLevelFiller(
    int spikeGroupCount,
    int mostSpikes,
    bool movingSpikes,
    bool wall,
    bool movingWall,
    bool locked,
    ObstacleTemplates obstacles
) : IRingFiller
{
    private const float NearAngle = 30;
    private const int ExtraOdds = 6;
    private const int LockOdds = 5;
    private const int NoCoinsBelow = 4;
    private const int MovingTurns = 60;

    private TowerRing _platformNode = null!;
    private Vector3 _dir;

    public int GroupCount => spikeGroupCount;

    public void Fill(TowerRing platformNode, List<Node> spawnPoints, Node[] wallPoints)
    {
        _platformNode = platformNode;
        var ball = obstacles.BallPosition();
        // Only the heading around the tower counts, so the height is dropped.
        _dir = new(ball.X, 0, ball.Z);
        for (var group = 0; group < spikeGroupCount; group++)
            SpawnSpikes(spawnPoints);
        // Kind 2, the fixed wall, can only come up on a ring that can lock. There each kind has a
        // chance of 1 in 3, elsewhere 1 in 2, and it must then still pass a draw of 4 in 10.
        var kind = Rng.Range(0, platformNode.CanLock ? 3 : 2);
        if (kind == 0 && movingSpikes && Rng.Range(0, 10) >= ExtraOdds)
            SpawnMovingSpikes(platformNode.Node);
        else if (kind == 1 && movingWall && Rng.Range(0, 10) >= ExtraOdds)
            SpawnMovingWall(platformNode.Node);
        else if (kind == 2 && wall && Rng.Range(0, 10) >= ExtraOdds)
            SpawnWall(wallPoints);
        if (locked && platformNode.CanLock && Rng.Range(0, 10) >= LockOdds)
            FillLock(platformNode, spawnPoints);
        SpawnCoins(spawnPoints);
    }

    /// <summary>One group: spikes on the next far points, the first of them left free; the points near the ball go unused.</summary>
    public void SpawnSpikes(List<Node> points)
    {
        // The near list also collects the far points this group takes. With a count of 3, far[0]
        // stays free, far[1] and far[2] get spikes, and all three leave the shared list with the
        // near ones, so the next group starts behind them. A count of 1 places no spike but still
        // uses up a point.
        var (near, far) = (new List<Node>(), new List<Node>());
        foreach (var point in points)
            (AngleToBall(point.Forward.WithY(0)) <= NearAngle ? near : far).Add(point);
        Rng.Range(0, Math.Max(far.Count, 1));
        var count = Rng.Range(1, mostSpikes + 1);
        // More than remain is a fault of the level table, which its test rules out; the group then ends early.
        for (var i = 0; i < Math.Min(count, far.Count); i++)
        {
            if (!near.Contains(far[i]))
                near.Add(far[i]);
            if (i > 0)
                Place(obstacles.Spike, far[i], ObstacleTemplates.SpikePosition, spawned: true);
        }
        points.RemoveAll(near.Contains);
    }

    public void SpawnWall(Node[] wallPoints)
    {
        if (wallPoints.Length == 0)
            return;
        var nearest = wallPoints.MinBy(point => AngleToBall(point.Forward))!;
        // When the closest wall point lies within 30 degrees of the ball, the ring gets no fixed
        // wall; no farther point is tried.
        if (AngleToBall(nearest.Forward) <= NearAngle)
            return;
        var wallNode = Place(obstacles.Wall, nearest, Vector3.Zero, spawned: true);
        Paint(wallNode);
    }

    public void SpawnMovingWall(Node ring) => Paint(SpawnMoving(obstacles.RotateWall, ring));

    public void SpawnMovingSpikes(Node ring) => SpawnMoving(obstacles.MovingSpike, ring);

    public void FillLock(TowerRing ring, List<Node> points)
    {
        // Without a point for the button the ring stays unlocked, so a lock is not placed without
        // the means to open it.
        if (points.Count == 0)
            return;
        var lockPlace = ring.LockPoint.Position;
        var point = points.MinBy(point => Vector3.Distance(point.Position, lockPlace))!;
        var button = Node.Build(obstacles.ButtonTemplate).Under(point);
        (button.LocalPosition, button.LocalRotation) = (ObstacleTemplates.SpikePosition, Quaternion.Identity);
        points.Remove(point);
        // The template's first child must carry the button component; a press then reports to the
        // ring.
        button.Children[0].Get<CageButton>()!.Init(ring.OnButtonContact);
        Place(obstacles.LockedNode, ring.LockPoint, Vector3.Zero, spawned: true);
        ring.Locked = true;
    }

    public void SpawnCoins(List<Node> points)
    {
        if (Rng.Range(0, 10) < NoCoinsBelow)
            return;
        var count = Rng.Range(1, 3);
        // Each coin takes its point off the list, and the second bound keeps the draw from running
        // on an empty one.
        for (var placed = 0; placed < count && placed < points.Count; placed++)
        {
            var point = points[Rng.Range(0, points.Count)];
            Place(obstacles.CoinNode, point, ObstacleTemplates.CoinsPos, spawned: false);
            points.Remove(point);
        }
    }

    private Node SpawnMoving(Func<Node> template, Node ring)
    {
        var moving = Node.Build(template).Under(ring);
        // Place and heading are set in world space after parenting, so they do not depend on the
        // ring's own position or turn.
        moving.Position = Vector3.Zero;
        moving.Rotation = Quaternion.Euler(0, Rng.Range(-MovingTurns, MovingTurns), 0);
        _platformNode.Spawned.Add(moving);
        return moving;
    }

    /// <summary>
    /// Only what is placed with spawned set enters the ring's Spawned list; coins stay out of it.
    /// </summary>
    private Node Place(Func<Node> template, Node parent, Vector3 at, bool spawned)
    {
        var made = Node.Build(template).Under(parent);
        (made.LocalPosition, made.LocalRotation, made.LocalScale) = (at, Quaternion.Identity, Vector3.One);
        if (spawned)
            _platformNode.Spawned.Add(made);
        return made;
    }

    private void Paint(Node wallNode)
    {
        foreach (var renderer in wallNode.AllInChildren<MeshRenderer>())
            renderer.Material = obstacles.WallMaterial();
    }

    /// <summary>
    /// A zero vector has no heading and yields 0, which counts as near: with the ball on the axis,
    /// neither spikes nor a fixed wall are placed.
    /// </summary>
    private float AngleToBall(Vector3 forward) =>
        forward.LengthSquared() == 0 || _dir.LengthSquared() == 0 ? 0 : forward.AngleTo(_dir);
}
