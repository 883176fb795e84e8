/*
 * Wires the whole game together and holds the factories for its bird, fruit, coins, trees, magnet,
 * star and monsters. Build makes the rig, camera and land first, then the shop and manager, then
 * what depends on the manager. The factories take the manager as a function, because they are
 * handed over before it exists and called later. Several node names and one child position are a
 * contract with other classes, which find things by them.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>
/// Builds the scene: the planet of grass and sea at the origin, the rig that turns about it with the camera, the
/// generator ahead and the trailing edge behind, and the shop.
/// </summary>
internal static class OrbitScene
{
    public const float R = OrbitArt.PlanetRadius;
    /// <summary>
    /// With a body radius of 0.5 the bird starts 0.1 above the ground.
    /// </summary>
    public const float StartHeight = R + 0.6f;
    public const float CameraAbove = 3.25f;
    /// <summary>
    /// The spawner's heights are added to this: fruit at -5 to 0 appears 3 to 8 above the ground,
    /// other items at -7 to 1 appear 1 to 9 above it.
    /// </summary>
    public const float GeneratorFrameHeight = R + 8;

    /// <summary>Degrees ahead of the bird, clockwise: just beyond the view's leading edge at every spawn height.</summary>
    public const float GeneratorAhead = 48;
    /// <summary>
    /// A sideways distance in the rig's frame, in units, not degrees as for GeneratorAhead.
    /// </summary>
    public const float EdgeBehind = -17.5f;
    private const float HalfHeight = 9;
    /// <summary>
    /// Segments to an arc; AddArc makes one point more, so both ends are included.
    /// </summary>
    private const int ArcPoints = 24;
    private const float BirdRadius = 0.5f;
    private const float RangeRadius = 1.3f;
    private const float ItemRadius = 0.5f;
    /// <summary>
    /// Serves both to notice the bird and to pull fruit and coins, since the magnet has a single
    /// collider.
    /// </summary>
    private const float MagnetReach = 2.5f;
    /// <summary>
    /// Far below the planet, so the shop's birds and the play scene stay out of each other's view.
    /// </summary>
    private static readonly Vector3 CarouselPlace = new(0, -500, 0);

    public static void Build(Scene scene)
    {
        var rig = scene.Add("Rig");
        var target = rig.Add(new OrbitCameraRig());
        var camera = Camera.Flat(HalfHeight, OrbitArt.Sky);
        camera.Node.SetParent(rig, keepWorldPose: false);
        // Local to the rig, so the camera turns with the bird and the bird stays upright on the
        // screen.
        camera.Node.LocalPosition = new(0, StartHeight + CameraAbove, -10);
        Grating.Around(camera, Grating.WideBorder);
        Land(scene);

        var shop = ShopParts.Add(
            scene,
            OrbitShop.Settings,
            ShopSounds.Stock(OrbitFlapper.SceneName, null),
            OrbitShop.Characters
        );
        var collectItem = new Sound(OrbitArt.CollectItem);
        var explosion = new Sound(OrbitArt.Explosion);

        // Declared before it is assigned so that the lambdas below can capture the variable. They
        // must not be called until scene.Add has returned.
        OrbitGameManager manager = null!;
        // The generator's frame stands upright on the planet ahead, so its heights are heights above the ground.
        var frame = rig.AddChild("GeneratorFrame")
            .At(Maths.Sin(GeneratorAhead) * GeneratorFrameHeight, Maths.Cos(GeneratorAhead) * GeneratorFrameHeight, 0)
            .Turned(0, 0, -GeneratorAhead);
        var generatorNode = frame.AddChild("Generator");
        // Switched off before the spawner is added, so it does no work until StartGenerate.
        generatorNode.Active = false;
        manager = scene.Add(
            new OrbitGameManager(shop, generatorNode, target, index => Player(() => manager, shop, collectItem, index))
            {
                StartPlayerPosition = new(0, StartHeight, 0),
            }
        );
        // The rig was added before the manager, so it gets its access here; its OnUpdate calls
        // this without a null check.
        target.Manager = () => manager;
        generatorNode.Add(new OrbitSkyFiller(manager, Templates(() => manager, shop, collectItem, explosion)));
        var follow = camera.Node.Add(new OrbitCameraController(manager));

        // Spans 17 to 18 units to the left, from 7 below the ground line to 17 above it, and turns
        // with the rig.
        var edge = rig.AddChild("LeftBound").At(EdgeBehind, R + 5, 0);
        edge.Add(new Body2D(BodyKind.Kinematic));
        edge.Add(new BoxCollider2D(1, 24) { IsTrigger = true });
        edge.Add<OrbitTrailingEdge>();

        var (carousel, carouselCamera) = ShopCarousel.Add(
            scene,
            CarouselPlace,
            new(0, 0.3f, -12),
            halfHeight: 2,
            lookAt: null
        );
        var screens = scene.Add(new OrbitScreens(manager, shop.Sounds));
        var ui = scene.Add(new ShopUIManager(shop, manager, OrbitShop.Captions, carousel, carouselCamera, screens));
        // The manager drops the old bird first and makes the new one at the frame's end, so
        // follow.ChangeCharacter runs while PlayerController is still null.
        ui.Carousel.ChangeCharacter += manager.CreateNewCharacter;
        ui.Carousel.ChangeCharacter += follow.ChangeCharacter;
    }

    /// <summary>The planet: arcs of grass and sea, each a collider of its own named for what it is.</summary>
    private static void Land(Scene scene)
    {
        // OrbitCameraRig looks for a root of this name and does not turn without it.
        var land = scene.Add("Land");
        land.Add(new SpriteRenderer(OrbitArt.Planet, -5));
        for (var arc = 0; arc < OrbitArt.Arcs; arc++)
        {
            // Each pair of grass and sea begins a quarter turn after the last, the sea where the
            // grass ends.
            var start = arc * 90f;
            AddArc(land, $"Ground{arc}", start, OrbitArt.GroundDegrees);
            AddArc(land, $"Water{arc}", start + OrbitArt.GroundDegrees, OrbitArt.WaterDegrees);
        }
    }

    private static void AddArc(Node land, string name, float from, float sweep)
    {
        // Degrees run clockwise from the top, hence sine for X: 0 gives (0, R) and 90 gives (R,
        // 0). This is also the way the rig turns.
        var points = Enumerable
            .Range(0, ArcPoints + 1)
            .Select(i => from + sweep * i / ArcPoints)
            .Select(degrees => new Vector2(Maths.Sin(degrees), Maths.Cos(degrees)) * R);
        land.AddChild(name).Add(new EdgeCollider2D(points));
    }

    private static OrbitBirdController Player(
        Func<OrbitGameManager> manager,
        ShopParts shop,
        Sound collectItem,
        int index
    ) =>
        Node.Build(() =>
        {
            // The index comes from a stored choice, so it is held in range: with six birds, 9
            // becomes 5 and -1 becomes 0.
            var bird = OrbitShop.Birds[Math.Clamp(index, 0, OrbitShop.Birds.Count - 1)];
            var node = new Node("Player");
            // Physics neither pulls the bird down nor lets a contact spin it.
            node.Add(
                new Body2D
                {
                    GravityScale = 0,
                    Frozen = Freeze.Rotation,
                    Mass = 1,
                }
            );
            var body = node.Add(new CircleCollider2D(BirdRadius));
            node.AddChild("Look").Add(new SpriteRenderer(OrbitArt.Bird(bird), 10));
            // The ring is drawn 2.6 units across, the same size as the PlayerRange trigger, so a
            // change to RangeRadius keeps picture and reach together.
            var indicator = node.AddChild("Marks")
                .AddChild("Indicator")
                .Add(
                    new SpriteRenderer(Shapes.Ring, 9)
                    {
                        Size = new(2 * RangeRadius, 2 * RangeRadius),
                        Color = Color.White.WithAlpha(0.6f),
                    }
                )
                .Node;
            // OrbitStarGuard recognises the bird's reach by this name.
            var range = node.AddChild("PlayerRange");
            range.Add(new CircleCollider2D(RangeRadius) { IsTrigger = true });
            range.Add(new OrbitBirdReach(shop));
            var splash = node.AddChild("Splash")
                .At(0, -0.5f, 0)
                .Add(
                    new ParticleEmitter(OrbitArt.Splash)
                    {
                        Rate = 20,
                        Lifetime = (0.3f, 0.6f),
                        Speed = (2, 4),
                        Size = (0.15f, 0.3f),
                        Spread = 50,
                        Gravity = new(0, -8, 0),
                        PlaysOnEnable = false,
                    }
                );
            // Calls manager() while building, so a bird can be made only after the manager is
            // assigned; Create's wait sees to that.
            return node.Add(new OrbitBirdController(manager(), shop, collectItem, body, splash, indicator));
        });

    /// <summary>
    /// OrbitMagnet pulls things by the names "Food" and "Coin" given here. A fruit also carries the
    /// factory for its own monster, which is called only if it finishes growing.
    /// </summary>
    private static OrbitTemplates Templates(
        Func<OrbitGameManager> manager,
        ShopParts shop,
        Sound collectItem,
        Sound explosion
    ) =>
        new(
            [
                .. OrbitArt.Foods.Select(sprite =>
                    Item(
                        "Food",
                        sprite,
                        ItemRadius,
                        food => food.Add(new OrbitFruit(manager(), shop.Score, () => Monster(manager)))
                    )
                ),
            ],
            [.. OrbitArt.Trees.Select(sprite => (Func<Node>)(() => Tree(manager, sprite)))],
            [Item("Coin", OrbitArt.Coin, ItemRadius)],
            () => Magnet(manager),
            () => Star(manager, shop, collectItem, explosion)
        );

    /// <summary>
    /// Returns a factory, not a node, so each spawn gets a node and components of its own; extra
    /// adds what one kind needs beyond picture and trigger.
    /// </summary>
    private static Func<Node> Item(string name, Sprite sprite, float radius, Action<Node>? extra = null) =>
        () =>
        {
            var node = new Node(name);
            node.Add(new SpriteRenderer(sprite, 6));
            node.Add(new CircleCollider2D(radius) { IsTrigger = true });
            extra?.Invoke(node);
            return node;
        };

    /// <summary>A monster that a missed fruit grows into, with the burst it leaves when a guard blows it up.</summary>
    private static Node Monster(Func<OrbitGameManager> manager)
    {
        // OrbitStarGuard matches the name "Enemy". The monster starts at 0.6 and OrbitMonster
        // grows it to its TargetScale.
        var enemy = new Node("Enemy").Scaled(0.6f);
        // Must stay the first child: OrbitStarGuard.Boom activates Children[0] to show the burst.
        enemy
            .AddChild("Explosion")
            .Add(
                new ParticleEmitter(Shapes.Circle)
                {
                    Burst = 30,
                    Lifetime = (0.3f, 0.5f),
                    Speed = (3, 7),
                    Size = (0.15f, 0.4f),
                    Palette = [Color.Hex(0xFF8A3D), Color.Hex(0xFFE066), Color.Hex(0xF2545B)],
                }
            )
            .Node.Active = false;
        var picture = enemy.Add(new SpriteRenderer(OrbitArt.Enemy, 8));
        enemy.Add(new CircleCollider2D(0.6f) { IsTrigger = true });
        enemy.Add(new OrbitMonster(manager, picture));
        return enemy;
    }

    private static Node Tree(Func<OrbitGameManager> manager, Sprite sprite)
    {
        var tree = new Node("Tree");
        tree.Add(new SpriteRenderer(sprite, -3));
        tree.Add(new OrbitTree(manager));
        return tree;
    }

    private static Node Magnet(Func<OrbitGameManager> manager)
    {
        var magnet = new Node("Magnet");
        var picture = magnet.Add(new SpriteRenderer(OrbitArt.Magnet, 6));
        magnet.Add(new Body2D(BodyKind.Kinematic));
        magnet.Add(new CircleCollider2D(MagnetReach) { IsTrigger = true });
        magnet.Add(new OrbitMagnet(manager, picture));
        return magnet;
    }

    /// <summary>The star, with the halo it shows once it has become a guard.</summary>
    private static Node Star(Func<OrbitGameManager> manager, ShopParts shop, Sound collectItem, Sound explosion)
    {
        var star = new Node("Protector");
        // Silent until OrbitStarGuard.EnableHalo sets its rate and plays it.
        var halo = star.AddChild("Halo")
            .Add(
                new ParticleEmitter(Shapes.Glow)
                {
                    Lifetime = (0.4f, 0.7f),
                    Speed = (0.5f, 1.5f),
                    Size = (0.3f, 0.6f),
                    Additive = true,
                    Palette = [Color.Hex(0xFFE066), Color.White],
                    PlaysOnEnable = false,
                }
            );
        star.Add(new SpriteRenderer(OrbitArt.Star, 7));
        star.Add(new Body2D(BodyKind.Kinematic));
        star.Add(new CircleCollider2D(0.7f) { IsTrigger = true });
        star.Add(new OrbitStarGuard(manager, shop, collectItem, explosion, halo));
        return star;
    }
}
