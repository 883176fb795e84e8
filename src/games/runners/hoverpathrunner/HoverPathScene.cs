/*
 * Puts the whole scene together in Build and supplies the factories from which the manager fills
 * its pools. Build makes the camera, shop and ship first, then the manager, which needs them, and
 * only then connects the parts that refer to each other. Templates and Traps return functions, not
 * nodes: each call makes a fresh copy with its components on it. Names, child order, tags and the
 * place of each component matter, because the manager, the traps and the recycler look nodes up by
 * them.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>Builds the scene: the first row and the ship on it, the camera behind, the recycler, the pools and the shop.</summary>
internal static class HoverPathScene
{
    public const float ShipHeight = 1.2f;
    private const int VoidLayer = 9;
    private const float FogStart = 60;
    private const float FogEnd = 170;
    private const float FieldOfView = 70;
    /// <summary>
    /// Far enough back that the wall, whose front face is 30 behind the ship, stays well behind the
    /// camera, which starts only 4 behind.
    /// </summary>
    private const float ResetterBehind = 31;

    /// <summary>Less than the lead minus a frame's flight at the top speed, so that the camera measures its offset.</summary>
    private static readonly Vector3 CameraOffset = new(-4, 9, 0);
    private static readonly Vector3 LookOffset = new(14, -3, 0);
    private static readonly Vector3 CarouselPlace = new(0, -500, 0);
    private static readonly Vector3 CarouselEye = new(0, 3, -12);
    /// <summary>
    /// The trap code finds tiles by these names and takes left as positive z. The manager measures
    /// the first entry for the row's step and the tile width, and picks a coin run's tile by index.
    /// </summary>
    private static readonly (string Name, float Z)[] Tiles =
    [
        ("LastRight", -6),
        ("MiddleRight", -3),
        ("Middle", 0),
        ("MiddleLeft", 3),
        ("LastLeft", 6),
    ];

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var start = new Vector3(0, ShipHeight, 0);
        var camera = Camera.Perspective(start + CameraOffset, start + LookOffset, FieldOfView);
        // The fog is complete at 170, so cutting the view off at 175 hides nothing that could
        // still be seen.
        camera.Far = FogEnd + 5;
        Grating.Around(camera, new Insets(Theme.Margin, Theme.Margin));
        var sky = HoverArt.SkyColors[0];
        Lighting.Current.Outdoors(sky, sky.Lighter(0.55f), FogStart, FogEnd);

        var settings = HoverShop.Settings;
        var sounds = ShopSounds.Stock(HoverPathRunner.SceneName, HoverArt.Music);
        var shop = ShopParts.Add(scene, settings, sounds, HoverShop.Characters);

        var ship = scene.Add("Player").At(start);
        ship.Add(new Body3D(BodyKind.Kinematic));
        ship.Add(new BoxCollider3D(2.4f, 0.8f, 1.2f) { IsTrigger = true });
        // The mesh sits on a child so that its scale leaves the ship's own collider, set in world
        // sizes above, unchanged.
        var look = ship.AddChild("Look")
            .Scaled(HoverArt.ShipScale)
            .Add(new MeshRenderer(HoverShop.Ships[0].Mesh, Color.White));
        var player = ship.Add(new HoverShipController(look, HoverShop.Ships, shop));
        var follow = camera.Node.Add(new HoverCameraController(ship));

        // The manager needs the templates and the templates need the manager. The lambda below
        // reads this variable when a copy is built, not when it is passed, so it must be assigned
        // before any trap or item template is called.
        HoverGameManager manager = null!;
        var item = new Sound(HoverArt.Item);
        var explode = new Sound(HoverArt.ObjectExplore);
        var templates = Templates(() => manager, shop, item, explode);
        manager = scene.Add(new HoverGameManager(player, shop, templates, Row(), camera));
        // Ship, camera and manager refer to one another, so these links can only be made once all
        // three exist.
        player.Connect(manager, follow);
        follow.Connect(manager);

        // The same place that the resetter's late update works out while the ship is at X 0, so
        // the wall does not jump on the first frame.
        var resetter = scene.Add("ObjectResetter").At(-ResetterBehind, 0, 0);
        resetter.Add(new Body3D(BodyKind.Kinematic));
        // Wide enough to meet everything in a row: the scenery reaches 16.5 to either side, within
        // this box's 30, and the void lies 3 down, within its 20.
        resetter.Add(new BoxCollider3D(2, 40, 60) { IsTrigger = true });
        resetter.Add(new HoverObjectResetter(manager, ship, ResetterBehind));

        // The carousel stands 500 below the path, beyond the game camera's far limit of 175, so it
        // never shows in play.
        var (carousel, carouselCamera) = ShopCarousel.Add(
            scene,
            CarouselPlace,
            CarouselEye,
            halfHeight: 2.4f,
            lookAt: CarouselPlace
        );
        var screens = scene.Add(new HoverScreens(manager, shop.Sounds));
        scene.Add(new ShopUIManager(shop, manager, HoverShop.Captions, carousel, carouselCamera, screens));
    }

    private static HoverTemplates Templates(Func<HoverGameManager> manager, ShopParts shop, Sound item, Sound explode)
    {
        Func<Node> Item(HoverItemType kind, Mesh mesh, float scale) =>
            () =>
            {
                var node = new Node(kind.ToString());
                node.AddChild("Look").Scaled(scale).Add(new MeshRenderer(mesh, Color.White));
                // Must be there before the controller, which subscribes to the node's collider as
                // soon as it is enabled.
                node.Add(new SphereCollider3D(1) { IsTrigger = true });
                node.Add(new HoverItemController(kind, shop, item)).Connect(manager());
                return node;
            };
        return new()
        {
            PathPackPrefab = Row,
            BlackHolePrefab = BlackHole,
            Obstacles = Traps(manager),
            Items = new Dictionary<HoverItemType, Func<Node>>
            {
                [HoverItemType.Coin] = Item(HoverItemType.Coin, HoverArt.Coin, 1.3f),
                [HoverItemType.Laser] = Item(HoverItemType.Laser, HoverArt.Laser, 1.2f),
                [HoverItemType.Magnet] = Item(HoverItemType.Magnet, HoverArt.Magnet, 1.4f),
            },
            HitItem = () => Burst("HitItem", [Color.Hex(0xFFE066), Color.White, Color.Hex(0x8FD3FF)], 0.5f),
            HitObstacle = () =>
                Burst("HitObstacle", [Color.Hex(0xFF8A3D), Color.Hex(0xF2545B), Color.Hex(0xFFE066)], 0.8f),
            ObjectExplore = explode,
            Environments =
            [
                .. HoverArt.Environments.Select(setting => new HoverScenery<Func<Node>>(
                    [.. setting.Left.Select(mesh => (Func<Node>)(() => Side(mesh, 1)))],
                    [.. setting.Right.Select(mesh => (Func<Node>)(() => Side(mesh, -1)))]
                )),
            ],
        };
    }

    /// <summary>Each trap's template, which gives the trap its controller and connects it to the manager.</summary>
    private static Dictionary<TrapType, Func<Node>> Traps(Func<HoverGameManager> manager)
    {
        // Wraps a plain builder so that the controller lands on the trap's root, where ResetObject
        // looks for it to restore the parts.
        Func<Node> Obstacle(TrapType kind, Func<Node> make) =>
            () =>
            {
                var node = make();
                node.Add(new TrapController(kind)).Connect(manager());
                return node;
            };
        // A trap that stands on the ground has its box raised by half its height, such as 1.5 for
        // the pyramid's 3. The rock, the bomb and the ball keep a centred box because the manager
        // places them by their middle. The hinge's box is also moved 3 along its length of 6, so
        // the node is at its end and a turn swings it like a door.
        return new()
        {
            [TrapType.Boxes] = Obstacle(TrapType.Boxes, Boxes),
            [TrapType.RollingRock] = Obstacle(
                TrapType.RollingRock,
                () => Solid("RollingRock", HoverArt.RollingRock, new(2.8f, 2.8f, 2.8f), default)
            ),
            [TrapType.LeftBarrier] = Obstacle(TrapType.LeftBarrier, Barrier),
            [TrapType.RightBarrier] = Obstacle(TrapType.RightBarrier, Barrier),
            [TrapType.Pyramid] = Obstacle(
                TrapType.Pyramid,
                () => Solid("Pyramid", HoverArt.Pyramid, new(2.4f, 3, 2.4f), new(0, 1.5f, 0))
            ),
            [TrapType.RotatingWall] = Obstacle(
                TrapType.RotatingWall,
                () => Solid("RotatingWall", HoverArt.RotatingWall, new(8, 3, 0.8f), new(0, 1.5f, 0))
            ),
            [TrapType.Spindle] = Obstacle(
                TrapType.Spindle,
                () => Solid("Spindle", HoverArt.Spindle, new(0.6f, 2.4f, 6.4f), new(0, 1.2f, 0))
            ),
            [TrapType.Hinge] = Obstacle(
                TrapType.Hinge,
                () => Solid("Hinge", HoverArt.Hinge, new(6, 0.6f, 1.2f), new(3, 0.3f, 0))
            ),
            [TrapType.Bomb] = Obstacle(
                TrapType.Bomb,
                () => Solid("Bomb", HoverArt.Bomb, new(1.8f, 1.8f, 1.8f), default)
            ),
            [TrapType.RollingBall] = Obstacle(
                TrapType.RollingBall,
                () => Solid("RollingBall", HoverArt.RollingBall, new(2.4f, 2.4f, 2.4f), default)
            ),
        };
    }

    /// <summary>A row of five tiles across the path, right edge first.</summary>
    private static Node Row()
    {
        // The recycler knows a row by "Path" in this name; without it, no point would be scored
        // and no new row built.
        var row = new Node("Path");
        foreach (var (name, z) in Tiles)
        {
            var tile = row.AddChild(name).At(0, 0, z);
            tile.Layer = HoverGameManager.TileLayer;
            // On the tile itself, since the manager reads the renderer of the row's first child to
            // learn how far apart rows stand.
            tile.Add(new MeshRenderer(HoverArt.Tile, Color.White) { CastsShadow = false });
            // Lowered by half its thickness so that the top face lies at height 0, the level on
            // which traps are placed.
            tile.Add(
                new BoxCollider3D(
                    HoverArt.RowLength - HoverArt.TileGap,
                    HoverArt.TileThickness,
                    HoverArt.TileWidth - HoverArt.TileGap
                )
                {
                    Offset = new(0, -HoverArt.TileThickness / 2, 0),
                }
            );
        }
        return row;
    }

    private static Node BlackHole()
    {
        var hole = new Node("BlackHole") { Layer = VoidLayer };
        hole.Add(new MeshRenderer(HoverArt.BlackHole, Color.White) { CastsShadow = false });
        // Lets the recycler's trigger meet the hole, which stands alone on the road and so goes
        // back by itself, without scoring.
        hole.Add(new BoxCollider3D(14, 0.2f, 14));
        return hole;
    }

    private static Node Side(Mesh mesh, float outward)
    {
        var side = new Node("Scenery") { Layer = VoidLayer };
        side.Add(new MeshRenderer(mesh, Color.White) { CastsShadow = false });
        // The box starts at the node and runs 9 outwards: on the left, placed at z 7.5, it covers
        // 7.5 to 16.5, and the right side mirrors it.
        side.Add(new BoxCollider3D(HoverArt.RowLength, 1.2f, 9) { Offset = new(0, -0.6f, outward * 4.5f) });
        return side;
    }

    private static Node Boxes()
    {
        var wall = new Node("Boxes");
        foreach (var (_, z) in Tiles)
        {
            // The tag and the collider are on each box, not on the wall. Boxes 2.6 wide at steps
            // of 3 leave gaps of 0.4, too narrow for the ship's 1.2.
            var box = wall.AddChild("Box").At(0, 1.3f, z).Tagged(HoverShipController.ObstacleTag);
            box.Add(new MeshRenderer(HoverArt.Boxes, Color.White));
            box.Add(new BoxCollider3D(2.6f, 2.6f, 2.6f));
        }
        return wall;
    }

    /// <summary>
    /// Serves both sides: the two differ only in the kind given to their controller, their pool and
    /// where CreateBarrier puts them.
    /// </summary>
    private static Node Barrier() => Solid("Barrier", HoverArt.Barrier, new(1, 7.2f, 1), new(0, 3.6f, 0));

    /// <summary>A trap of one piece, whose look and collider are on its root.</summary>
    private static Node Solid(string name, Mesh mesh, Vector3 size, Vector3 offset)
    {
        var node = new Node(name).Tagged(HoverShipController.ObstacleTag);
        // The manager measures the rolling rock through the renderer on its root, so this must not
        // move to a child.
        node.Add(new MeshRenderer(mesh, Color.White));
        node.Add(new BoxCollider3D(size) { Offset = offset });
        return node;
    }

    /// <summary>
    /// Has no collider, so the recycler never meets it. The manager's Exploding plays the emitter,
    /// waits for the longest lifetime, 0.7 seconds, and then parks the node itself; a longer
    /// lifetime keeps each copy out of its pool for longer.
    /// </summary>
    private static Node Burst(string name, Color[] palette, float size)
    {
        var node = new Node(name);
        node.Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Burst = 36,
                Lifetime = (0.35f, 0.7f),
                Speed = (4, 10),
                Size = (size * 0.3f, size),
                In3D = true,
                Drag = 2,
                Palette = palette,
            }
        );
        return node;
    }
}
