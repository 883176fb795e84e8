/*
 * Builds each kind of track segment as a node tree: Root lays the ground and side walls, Obstacle
 * adds the hazards, a path controller on the root drives them, and Coins places the coins. First
 * makes the bare starting segments, and Environments lists the delegates that build the others on
 * demand. Side walls and coins hang directly under the root, since the resetter takes the parent
 * of the collider it meets as the segment to retire.
 */
namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// The track's segments, laid out by hand in rows across the track. The rows of a segment keep one clear gap that
/// drifts little from row to row and lies near the middle at both ends, so that the craft can reach it at top speed;
/// the moving kinds leave wide lanes between their sweeps.
/// </summary>
internal static class CraftRunSegments
{
    /// <summary>
    /// With rows at -100, 0 and 100, the last row of one segment and the first of the next are also
    /// 100 apart, so the spacing runs on across the join.
    /// </summary>
    public const float Length = 300;
    public const float StartLength = 200;
    /// <summary>
    /// A coin's trigger has a radius of 3, so at this height it spans 1 to 7 and takes in the
    /// craft's height of 3.
    /// </summary>
    public const float CoinHeight = 4;
    public const int ObstacleLayer = 9;

    /// <summary>Half the width of each row's clear gap, and how far an obstacle of each kind reaches at its largest.</summary>
    public const float GapHalfWidth = 26;

    /// <summary>Rows along the segment, and where each row's gap lies across it.</summary>
    private static readonly float[] RowZ = [-100, 0, 100];

    private const int SegmentOrder = 0;

    /// <summary>
    /// A starting segment has neither obstacles nor coins, and z is its centre, not its near end.
    /// </summary>
    public static Node First(Material ground, float z)
    {
        var root = Root("StartPath", ground, StartLength, CraftRunArt.StartWall);
        root.Position = new(0, 0, z);
        return root;
    }

    /// <summary>
    /// Each path is a delegate, so no segment is built here; a call builds a new one with its own
    /// obstacles, controllers and coins.
    /// </summary>
    public static IReadOnlyList<CraftRunEnvironmentPath> Environments(Material ground, CraftRunGameManager game) =>
        [Meadow(ground, game), Sand(ground, game)];

    /// <summary>Pines, rocks, growing cones and growing thorns on grass.</summary>
    // Over 60 lines: a table of the meadow's four paths, read most easily whole.
    private static CraftRunEnvironmentPath Meadow(Material ground, CraftRunGameManager game) =>
        new(
            CraftRunArt.Meadow,
            [
                () =>
                    Static(
                        "PinesPath",
                        ground,
                        game,
                        CraftRunArt.Pine,
                        new(6, 16, 6),
                        [-10, 12, 0],
                        reach: 7,
                        (root, items) => root.Add(new CraftRunStaticPinesPathController(items))
                    ),
                () =>
                    Static(
                        "RocksPath",
                        ground,
                        game,
                        CraftRunArt.Rock,
                        new(7, 6, 6),
                        [8, -14, -4],
                        reach: 12,
                        (root, items) => root.Add(new CraftRunStaticRocksPathController(items))
                    ),
                () =>
                    Static(
                        "ConesPath",
                        ground,
                        game,
                        CraftRunArt.Cone,
                        new(6, 10, 6),
                        [-6, 14, 6],
                        reach: 8,
                        (root, items) =>
                            root.Add(
                                new CraftRunGrowingConesPathController(items)
                                {
                                    ScalingUpEase = Ease.OutQuad,
                                    ScalingDownEase = Ease.InQuad,
                                }
                            )
                    ),
                () =>
                    Static(
                        "ThornsPath",
                        ground,
                        game,
                        CraftRunArt.Thorn,
                        new(8, 9, 8),
                        [10, -8, 2],
                        reach: 9,
                        (root, items) =>
                            root.Add(
                                new CraftRunGrowingThornsPathController(items)
                                {
                                    Eases = [Ease.OutCubic, Ease.OutQuart, Ease.Linear],
                                }
                            ),
                        thorns: true
                    ),
            ]
        );

    /// <summary>Turning pyramids, rolling boxes, spindles and moving walls on sand.</summary>
    private static CraftRunEnvironmentPath Sand(Material ground, CraftRunGameManager game) =>
        new(
            CraftRunArt.Sand,
            [
                () =>
                    Static(
                        "PyramidsPath",
                        ground,
                        game,
                        CraftRunArt.Pyramid,
                        new(10, 9, 10),
                        [-12, 6, -2],
                        reach: 10,
                        (root, items) => root.Add(new CraftRunRotatingPyramidsPathController(items)),
                        spins: true
                    ),
                () => Boxes(ground, game),
                () => Spindles(ground, game),
                () => Walls(ground, game),
            ]
        );

    /// <summary>The ground of a segment, its root, and the two side walls that the resetter meets first.</summary>
    private static Node Root(string name, Material ground, float length, Mesh wall)
    {
        var root = new Node(name);
        root.Add(
            new MeshRenderer(Meshes.Ground(2 * CraftRunArt.TrackHalfWidth + 30, length, tileSize: 40), ground)
            {
                CastsShadow = false,
                SortingOrder = SegmentOrder,
            }
        );
        foreach (var (side, x) in new[] { ("LeftWall", -1), ("RightWall", 1) })
        {
            // Moving the wall out by half its thickness puts its inner face on the track's edge.
            var edge = root.AddChild(side).At(x * (CraftRunArt.TrackHalfWidth + CraftRunArt.WallThickness / 2), 0, 0);
            edge.Add(new MeshRenderer(wall) { CastsShadow = false });
            // The box runs the segment's full length, so the resetter meets it on reaching the
            // near end. It carries no obstacle tag, so the craft does not crash on it.
            edge.Add(
                new BoxCollider3D(new(CraftRunArt.WallThickness, CraftRunArt.WallHeight, length))
                {
                    IsTrigger = true,
                    Offset = new(0, CraftRunArt.WallHeight / 2, 0),
                }
            );
        }
        return root;
    }

    private static Node Obstacle(Node root, string name, Mesh mesh, Vector3 box, Vector3 at)
    {
        var obstacle = root.AddChild(name).At(at);
        // The craft crashes only on colliders whose own node has this tag, and the layer below
        // keeps the resetter from reacting to obstacles.
        obstacle.Tag = CraftRunPlayerController.ObstacleTag;
        obstacle.Layer = ObstacleLayer;
        obstacle.Add(new MeshRenderer(mesh));
        // The node stands at ground level, so the box is raised by half its height to rest on the
        // ground: a pine's box, 16 high, is centred at 8.
        obstacle.Add(new BoxCollider3D(box) { IsTrigger = true, Offset = new(0, box.Y / 2, 0) });
        return obstacle;
    }

    /// <summary>
    /// A row of still or spinning things: each row fills the track on both sides of its gap, whose centres are given.
    /// </summary>
    private static Node Static(
        string name,
        Material ground,
        CraftRunGameManager game,
        Mesh mesh,
        Vector3 box,
        float[] gaps,
        float reach,
        Action<Node, List<Node>> drive,
        bool thorns = false,
        bool spins = false
    )
    {
        var root = Root(name, ground, Length, CraftRunArt.Wall);
        var items = new List<Node>();
        // There must be a gap for each row. At the top speed of 200 the 100 between rows takes 0.5
        // seconds, in which the craft slides 15. From the middle of a gap at -10 it gets to 5,
        // inside a next gap centred at 12, which runs from -14 to 38.
        for (var row = 0; row < RowZ.Length; row++)
            foreach (var x in Across(gaps[row], reach))
            {
                var item = Obstacle(root, "Obstacle", mesh, box, new(x, 0, RowZ[row]));
                // The path controller fetches this component from each obstacle, so thorns goes
                // with CraftRunGrowingThornsPathController, as spins does with
                // CraftRunRotatingPyramidsPathController.
                if (thorns)
                    item.Add(new CraftRunThornController(game));
                if (spins)
                    item.Add(new CraftRunPyramidController());
                items.Add(item);
            }
        // Called once the list is full, so the controller is given the complete set of obstacles.
        drive(root, items);
        Coins(root, game, gaps);
        return root;
    }

    /// <summary>Positions across the track clear of the gap by the thing's reach, spaced so the rest of the row is shut.</summary>
    public static IEnumerable<float> Across(float gap, float reach)
    {
        // Neighbours at full reach keep 14 between their edges. With a gap at -10 and a reach of 7
        // the spacing is 28; the first item to the left stands at -43, its edge at -36 on the
        // gap's border.
        var spacing = 2 * reach + 14;
        // The end test lets the outermost obstacle pass the track's edge by less than half its
        // reach.
        for (var x = gap - GapHalfWidth - reach; x > -CraftRunArt.TrackHalfWidth + reach / 2; x -= spacing)
            yield return x;
        for (var x = gap + GapHalfWidth + reach; x < CraftRunArt.TrackHalfWidth - reach / 2; x += spacing)
            yield return x;
    }

    private static Node Walls(Material ground, CraftRunGameManager game)
    {
        var root = Root("WallsPath", ground, Length, CraftRunArt.Wall);
        // The two markers only give the ends of the slide: they have no collider, their renderers
        // are off, and the path controller reads their positions each time it dresses the walls.
        var left = root.AddChild("WallLeftEnd").At(-CraftRunArt.TrackHalfWidth + 5, 0, 0);
        var right = root.AddChild("WallRightEnd").At(CraftRunArt.TrackHalfWidth - 5, 0, 0);
        left.Add(new MeshRenderer(Meshes.Plane) { Enabled = false });
        right.Add(new MeshRenderer(Meshes.Plane) { Enabled = false });
        var walls = new List<Node>();
        foreach (var (x, z) in new[] { (40f, -90f), (-30f, 20f), (50f, 110f) })
        {
            var wall = Obstacle(root, "MovingWall", CraftRunArt.SlidingWall, new(20, 12, 4), new(x, 0, z));
            wall.Add(new CraftRunMovingWallController());
            walls.Add(wall);
        }
        // These ranges replace the controller's defaults of 20 to 40 for speed and 1 to 2 for
        // scale. At 1.4 the 20-wide collider becomes 28 wide.
        root.Add(
            new CraftRunMovingWallsPathController(walls, left, right)
            {
                MinWallMovingSpeed = 15,
                MaxWallMovingSpeed = 28,
                MinScale = 1,
                MaxScale = 1.4f,
            }
        );
        Coins(root, game, [-40, 40, -30]);
        return root;
    }

    private static Node Boxes(Material ground, CraftRunGameManager game)
    {
        var root = Root("BoxesPath", ground, Length, CraftRunArt.Wall);
        var boxes = new List<Node>();
        // If the crates are as wide as their 12-wide colliders, they roll 24 to either side, their
        // centres staying 26 to 74 from the middle line. That keeps the lane within 20 of it
        // clear, where the coins lie.
        foreach (var z in new[] { -60f, 60f })
        foreach (var x in new[] { -50f, 50f })
        {
            // The box is placed by its centre, 6 up for a height of 12, because rolling works out
            // its pivot from the centre.
            var box = Obstacle(root, "RollingBox", CraftRunArt.Crate, new(12, 12, 12), new(x, 6, z));
            // Obstacle has raised the collider by half its height, which would lift it off a box
            // placed by its centre.
            box.Get<BoxCollider3D>()!.Offset = Vector3.Zero;
            boxes.Add(box);
        }
        root.Add(new CraftRunRollingBoxesPathController(boxes) { RotateDirection = CraftRunRotateDirection.Left });
        Coins(root, game, [0, 0, 0]);
        return root;
    }

    private static Node Spindles(Material ground, CraftRunGameManager game)
    {
        var root = Root("SpindlesPath", ground, Length, CraftRunArt.Wall);
        var spindles = new List<Node>();
        foreach (var (x, z) in new[] { (-55f, -90f), (55f, -90f), (0f, 20f), (-60f, 110f), (60f, 110f) })
        {
            var spindle = Obstacle(root, "Spindle", CraftRunArt.SpindlePost, new(3, 12, 3), new(x, 0, z));
            var arm = spindle.AddChild("Arm").At(0, 12, 0);
            arm.Add(new MeshRenderer(CraftRunArt.SpindleArm));
            // The arm is a node of its own and inherits neither tag nor layer from the post, so
            // both are set again here.
            arm.Tag = CraftRunPlayerController.ObstacleTag;
            arm.Layer = ObstacleLayer;
            arm.Add(new BoxCollider3D(new(24, 2, 2)) { IsTrigger = true });
            spindle.Add(new CraftRunSpindleController(arm));
            spindles.Add(spindle);
        }
        root.Add(new CraftRunSpindlesPathController(spindles));
        // The middle spindle stands at 0 and its arm is 24 long, so the coins after it lie at 45,
        // well to the side.
        Coins(root, game, [0, 45, 0]);
        return root;
    }

    /// <summary>A short line of coins down the middle of each row's gap, between the rows.</summary>
    private static void Coins(Node root, CraftRunGameManager game, float[] gaps)
    {
        for (var row = 0; row < gaps.Length; row++)
        for (var i = 0; i < 2; i++)
        {
            // The first row's coins lie at -70 and -52 and the last row's at 130 and 148, short of
            // the segment's end at 150. The gaps may not outnumber the rows in RowZ.
            var coin = root.AddChild("Coin").At(gaps[row], CoinHeight, RowZ[row] + 30 + i * 18);
            coin.Add(new MeshRenderer(CraftRunArt.TrackCoin) { CastsShadow = false });
            coin.Add(new SphereCollider3D(3) { IsTrigger = true });
            coin.Add(new CraftRunCoinController(game));
        }
    }
}
