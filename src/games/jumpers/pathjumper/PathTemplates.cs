/*
 * Builds the nodes of the path from code: platforms, obstacles, the diamond, the death effect and
 * the player. The public templates for platforms all end in Platform, which adds colliders, a
 * static body, blocks and the PathPlatform that ties them together. Obstacle platforms first make
 * an obstacle node, which hangs under the platform and moves with it. The step sizes here are also
 * what the spawner lays the path by, so obstacle positions and path spacing change together.
 */
namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>The templates, and the steps and marks by which they fit together.</summary>
public static class PathTemplates
{
    /// <summary>From one step of the path to the next.</summary>
    public const float NextXPos = 0.554f;
    public const float NextYPos = 0.645f;

    public const string PlatformTag = "Platform";
    public const string ObstacleTag = "Obstacle";
    public const string DiamondName = "Diamond";
    public const int PlatformLayer = 8;
    public const int ObstacleLayer = 9;

    /// <summary>How far above its position a platform is stood on.</summary>
    private const float Surface = 0.2f;
    private const float PlayerHalfHeight = 0.25f;

    /// <summary>Where a jump lands that should have led onto the platform but goes the other way.</summary>
    private const float ObstacleX = NextXPos * 2;

    public static IReadOnlyList<Func<Node>> CommonPlatforms { get; } = Obstacles("rock", "wood", "construction");
    public static IReadOnlyList<Func<Node>> GrassPlatforms { get; } =
        Obstacles("deciduous-tree", "mushroom", "cactus", "sunflower");
    public static IReadOnlyList<Func<Node>> WinterPlatforms { get; } =
        Obstacles("snowman-without-snow", "evergreen-tree", "ice");

    /// <summary>
    /// Builds the player around its centre, so the feet are at -0.25. The picture hangs a little
    /// below them, at -0.33, while RayDown starts at -0.2, just inside the collider's lower edge.
    /// </summary>
    public static PathPlayer NewPlayer(
        PathJumperGame game,
        PathSounds sounds,
        PathPieces pieces,
        PlatformSpawner spawner
    )
    {
        var node = new Node("Player");
        var picture = node.AddChild("Picture")
            .At(0, -PlayerHalfHeight - 0.08f)
            .Add(new SpriteRenderer { FlipX = true });
        var rayDown = node.AddChild("RayDown").At(0, -PlayerHalfHeight + 0.05f);
        var collider = node.Add(new BoxCollider2D(0.2f, PlayerHalfHeight * 2));
        var body = node.Add(new Body2D { Frozen = Freeze.Rotation });
        return node.Add(new PathPlayer(body, collider, picture, rayDown, (game, sounds, pieces, spawner)));
    }

    public static Node NormalPlatform() => Platform();

    /// <summary>
    /// Platform gets no mirrors flag for spikes, so their side is fixed by the template; the
    /// spawner has to choose the left or the right one.
    /// </summary>
    public static Node SpikePlatformLeft() => Platform(Obstacle(PathJumperArt.Spikes, -ObstacleX));

    public static Node SpikePlatformRight() => Platform(Obstacle(PathJumperArt.Spikes, ObstacleX));

    /// <summary>
    /// With a rate of 0 nothing is emitted steadily; the 22 stars come out in one burst and are
    /// pulled down by the gravity.
    /// </summary>
    public static Node DeathEffect() =>
        new Node("DeathEffect").Add(
            new ParticleEmitter(Shapes.Star)
            {
                Rate = 0,
                Burst = 22,
                Lifetime = (0.5f, 0.9f),
                Speed = (1, 3),
                Size = (0.14f, 0.32f),
                Spread = 360,
                Gravity = new(0, -4, 0),
                Palette = [Theme.Gold, Theme.Orange, Color.White],
                SortingLayer = (int)SortingLayerName.Player,
            }
        );

    public static Node NewDiamond()
    {
        var node = new Node(DiamondName);
        var gem = new SpriteRenderer(PathJumperArt.Diamond) { SortingLayer = (int)SortingLayerName.PickUp };
        // Only the picture bobs. The collider is on the root node, so the place where the diamond
        // can be touched stays still.
        node.AddChild("Picture").Add(gem).TweenLocalY(0.08f, 0.6f).Eased(Ease.InOutSine).PingPong();
        return node.Add(new CircleCollider2D(0.12f));
    }

    /// <summary>
    /// The sprites are looked up once, when the list is made, and shared; each call of a template
    /// builds a new platform and obstacle around its sprite.
    /// </summary>
    private static Func<Node>[] Obstacles(params string[] pictures) =>
        [
            .. pictures
                .Select(PathJumperArt.Obstacle)
                .Select(sprite => (Func<Node>)(() => Platform(Obstacle(sprite, ObstacleX), mirrors: true))),
        ];

    // The colliders are far narrower than the picture, so that a jump passes clear of them until it comes down.
    private static Node Platform(Node? obstacle = null, bool mirrors = false)
    {
        var node = new Node("Platform").With(obstacle);
        // The offset of half the height puts the box between 0 and 0.2, so that its top is exactly
        // the surface.
        node.Add(new BoxCollider2D(0.24f, Surface) { Offset = new(0, Surface / 2) });
        // A trigger across the surface, from 0.14 to 0.26 in height, with a tag and a layer of its
        // own to tell a landing from a touch of the solid box.
        node.AddChild("Landing")
            .Tagged(PlatformTag)
            .OnLayer(PlatformLayer)
            .Add(new BoxCollider2D(0.16f, 0.12f) { Offset = new(0, Surface), IsTrigger = true });
        var body = node.Add(new Body2D(BodyKind.Static) { Frozen = Freeze.Rotation });
        // An obstacle stands on a block of its own, so such a platform has two blocks to dress in
        // the theme's sprite.
        SpriteRenderer[] blocks = obstacle is null ? [Block(node)] : [Block(node), Block(obstacle)];
        return node.Add(new PathPlatform(body, blocks, mirrors ? obstacle : null));
    }

    /// <summary>
    /// Has no sprite yet: the theme is drawn only when a game starts, and the spawner passes its
    /// sprite to PathPlatform.Init.
    /// </summary>
    private static SpriteRenderer Block(Node parent) =>
        parent
            .AddChild("Block")
            .At(0, Surface)
            .Add(new SpriteRenderer { SortingLayer = (int)SortingLayerName.Platform });

    /// <summary>
    /// The x is relative to the platform. One reached by a step to the right lies at +0.554 from
    /// the last, so an obstacle at -1.108 from it stands at -0.554, where a jump to the left would
    /// land.
    /// </summary>
    private static Node Obstacle(Sprite sprite, float x)
    {
        var node = new Node("Obstacle").Tagged(ObstacleTag).OnLayer(ObstacleLayer).At(x, 0);
        // A little nearer than its block, so that it is drawn over it.
        node.AddChild("Picture")
            .At(0, Surface, -0.1f)
            .Add(new SpriteRenderer(sprite) { SortingLayer = (int)SortingLayerName.Platform });
        return node.Add(new BoxCollider2D(0.3f, 0.55f) { Offset = new(0, 0.5f), IsTrigger = true });
    }
}
