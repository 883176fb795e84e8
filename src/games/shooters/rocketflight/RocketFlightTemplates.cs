/*
 * Builds the nodes of the flight field in code: each builder makes a fresh node, hangs renderers,
 * colliders and behaviours on it and leaves the placing to its caller. Parts come first and the
 * component that drives them last, because Collectable, EnemyShip and Wall are handed references
 * to renderers, colliders or child nodes that must already exist. Some builders feed others: coin
 * patterns are assembled from Item, and EnemyShip receives the Bullet method itself, so a bullet
 * is built only when that method is called. The layer and sorting constants keep these nodes
 * consistent with one another.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>The templates of the field: planets, satellites, far clouds, coin patterns, items, enemy ships, bullets and walls.</summary>
internal static class RocketFlightTemplates
{
    public const int RocketLayer = 8;
    public const int FieldLayer = 9;
    public const int EnemyLayer = 10;
    public const int BulletLayer = 11;

    /// <summary>
    /// Sorting runs from the far dots at -15 to the effects at 12. Wall decorations use WallOrder +
    /// 1 and + 2, which gives 9 and 10, so moving WallOrder or RocketOrder changes how crystals
    /// sort against the rocket, also at 10.
    /// </summary>
    public const int DotOrder = -15;
    public const int ShadowOrder = -12;
    public const int PlanetOrder = 0;
    public const int SatelliteOrder = 1;
    public const int ItemOrder = 2;
    public const int EnemyOrder = 6;
    public const int BulletOrder = 7;
    public const int WallOrder = 8;
    public const int RocketOrder = 10;
    public const int EffectOrder = 12;

    private const int DotsPerGroup = 14;
    /// <summary>
    /// Gap between neighbouring coins in the straight patterns: five in a column lie at y = -1.4,
    /// -0.7, 0, 0.7 and 1.4.
    /// </summary>
    private const float CoinStep = 0.7f;
    /// <summary>
    /// Serves as both the length of the collected clip and the time of its last key, so the picture
    /// reaches zero scale just as the clip ends.
    /// </summary>
    private const float CollectSeconds = 0.5f;

    /// <summary>The wall's rock face lies this far inside the segment's origin.</summary>
    private const float WallFace = 1.5f;
    /// <summary>
    /// How far the rock reaches outwards from the origin. With WallFace it gives a width of 6.1,
    /// spanning x from -4.6 to 1.5.
    /// </summary>
    private const float WallBack = 4.6f;

    /// <summary>Where the coins of each pattern lie about its centre.</summary>
    private static readonly Vector2[][] CoinPatterns =
    [
        [.. Enumerable.Range(0, 5).Select(i => new Vector2(0, (i - 2) * CoinStep))],
        [.. Enumerable.Range(0, 5).Select(i => new Vector2((i - 2) * CoinStep, -MathF.Abs(i - 2) * 0.35f))],
        [.. Enumerable.Range(0, 6).Select(i => Around(i * 60, 1.1f))],
        [.. Enumerable.Range(0, 6).Select(i => new Vector2((i % 2 - 0.5f) * CoinStep, (i / 2 - 1) * CoinStep))],
    ];

    /// <summary>
    /// The root carries the Field tag, so a restart can find the whole group, dots included,
    /// through one node. Dots are scattered within halfWidth either side of the centre and over the
    /// full group height.
    /// </summary>
    public static Node Group(Managers managers, float halfWidth)
    {
        var group = new Node("ObstaclesGroup") { Tag = RocketFlightTags.Field };
        group.Add(new ObstaclesGroup(managers));
        for (var i = 0; i < DotsPerGroup; i++)
        {
            var dot = group
                .AddChild("SpaceDot")
                .At(
                    Rng.Range(-halfWidth, halfWidth),
                    Rng.Range(-GameManager.GroupHalfHeight, GameManager.GroupHalfHeight)
                )
                .Scaled(Rng.Range(0.5f, 1.2f));
            var look = dot.Add(new SpriteRenderer(RocketFlightArt.Dot, DotOrder));
            // SpaceDot gets the renderer so that it can tint this dot once, when it starts.
            dot.Add(new SpaceDot(look, RocketFlightArt.StarColours));
        }
        return group;
    }

    /// <summary>
    /// The renderer starts without a sprite, and RandomSprite is given it together with the list of
    /// planets to choose from. The collider takes 0.48 of the planet width, slightly under half, so
    /// the very rim does not count as a hit. The speed range straddles zero, so planets may turn
    /// either way.
    /// </summary>
    public static Node Planet()
    {
        var node = new Node("Planet") { Tag = RocketFlightTags.Deadly, Layer = FieldLayer };
        var look = node.Add(new SpriteRenderer(null, PlanetOrder));
        node.Add(new RandomSprite(look, RocketFlightArt.Planets));
        node.Add(new CircleCollider2D(RocketFlightArt.PlanetWidth * 0.48f) { IsTrigger = true });
        node.Add(new ObstacleRotation { MinSpeed = -25, MaxSpeed = 25 });
        return node;
    }

    /// <summary>
    /// Unlike a planet, a satellite has one fixed sprite and a speed range wholly above zero, so it
    /// turns in one direction only. Its box is 0.9 of the sprite's width and a flat 0.4 high.
    /// </summary>
    public static Node Satellite()
    {
        var node = new Node("Satellite") { Tag = RocketFlightTags.Deadly, Layer = FieldLayer };
        node.Add(new SpriteRenderer(RocketFlightArt.Satellite, SatelliteOrder));
        node.Add(new BoxCollider2D(RocketFlightArt.SatelliteWidth * 0.9f, 0.4f) { IsTrigger = true });
        node.Add(new ObstacleRotation { MinSpeed = 20, MaxSpeed = 60 });
        return node;
    }

    /// <summary>
    /// Pure backdrop: with no collider and no tag it can't be hit or mistaken for an obstacle.
    /// </summary>
    public static Node SpaceShadow()
    {
        var node = new Node("SpaceShadow");
        var look = node.Add(new SpriteRenderer(null, ShadowOrder));
        node.Add(new RandomSprite(look, RocketFlightArt.Nebulae));
        return node;
    }

    /// <summary>
    /// Gives one factory per entry of CoinPatterns, in the same order: column, arch, ring of six,
    /// then two columns of three. Each factory captures its own pattern and builds new coins at
    /// every call.
    /// </summary>
    public static IReadOnlyList<Func<Node>> CoinPatternTemplates(Managers managers) =>
        [.. CoinPatterns.Select(pattern => (Func<Node>)(() => CoinPattern(managers, pattern)))];

    /// <summary>
    /// Shared by single items and the coins of a pattern. The sprite sits on a child so that the
    /// clips scale only the picture, while the collider on the root keeps its size.
    /// </summary>
    public static Node Item(Managers managers, ItemType type, Sprite look, string name)
    {
        var node = new Node(name) { Layer = FieldLayer };
        var picture = node.AddChild("Look");
        picture.Add(new SpriteRenderer(look, ItemOrder));
        var collider = node.Add(new CircleCollider2D(look.Size.X / 2) { IsTrigger = true });
        // Does not play when enabled; Collectable holds the emitter and has to set off the burst.
        var sparkle = node.Add(
            new ParticleEmitter(Shapes.Sparkle)
            {
                PlaysOnEnable = false,
                Burst = 10,
                Lifetime = (0.3f, 0.6f),
                Speed = (1.5f, 3.5f),
                Size = (0.15f, 0.3f),
                Drag = 3,
                Palette = [Color.Hex(0xFFE27A), Color.White],
                SortingOrder = EffectOrder,
            }
        );
        // The collected clip swells the picture to 1.5 at 0.15 and then shrinks it to nothing. The
        // idle clip ends on the scale it began with, so its loop shows no jump.
        var animator = node.Add(
            new Animator(
                new AnimationClip(Collectable.CollectedState, CollectSeconds).Scale(
                    picture,
                    (0, Vector3.One),
                    (0.15f, new(1.5f, 1.5f, 1)),
                    (CollectSeconds, Vector3.Zero)
                ),
                new AnimationClip("Idle", 1.6f, loops: true).Scale(
                    picture,
                    (0, Vector3.One),
                    (0.8f, new(1.1f, 1.1f, 1)),
                    (1.6f, Vector3.One)
                )
            )
        );
        animator.Play("Idle");
        node.Add(
            new Collectable(managers)
            {
                ItemType = type,
                Animator = animator,
                Particle = sparkle,
                Collider = collider,
                Star = node,
            }
        );
        return node;
    }

    /// <summary>
    /// Each gun offset becomes a child node, so the muzzles move and turn with the ship. The
    /// collider radius is 0.42 of the sprite's width, a little inside its outline.
    /// </summary>
    public static Node Enemy(Managers managers, Sprite look, Vector2[] guns, float speed, int fireRate)
    {
        var node = new Node("Enemy") { Layer = EnemyLayer };
        var picture = node.Add(new SpriteRenderer(look, EnemyOrder));
        node.Add(new CircleCollider2D(look.Size.X * 0.42f) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        node.Add(
            new EnemyShip(managers)
            {
                BulletPrefab = Bullet,
                SpawnPoints = [.. guns.Select(gun => node.AddChild("Gun").At(gun))],
                Look = picture,
                EnemySpeed = speed,
                FireRate = fireRate,
                BulletSpeed = 4.5f,
            }
        );
        return node;
    }

    /// <summary>
    /// Sets no speed and no tag: a bullet is recognised by its layer, and EnemyShip holds the
    /// BulletSpeed.
    /// </summary>
    public static Node Bullet()
    {
        var node = new Node("Bullet") { Layer = BulletLayer };
        node.Add(new SpriteRenderer(RocketFlightArt.Bullet, BulletOrder));
        node.Add(new CircleCollider2D(RocketFlightArt.BulletWidth * 0.4f) { IsTrigger = true });
        node.Add(new Body2D(BodyKind.Kinematic));
        return node;
    }

    /// <summary>A segment of the left wall: rock from far outside up to its face, which faces the middle.</summary>
    public static Node Wall(Managers managers, float height)
    {
        var node = new Node("Wall") { Tag = RocketFlightTags.Deadly, Layer = FieldLayer };
        var width = WallFace + WallBack;
        // The picture is one unit wider than the collider and shifted by half a unit, so both
        // start at x = -4.6 but the rock is drawn to 2.5 while the collider stops at 1.5. Tiling
        // repeats the rock over the height instead of stretching it.
        node.AddChild("Rock")
            .At(WallFace - width / 2 + 0.5f, 0)
            .Add(
                new SpriteRenderer(RocketFlightArt.WallRock, WallOrder)
                {
                    Size = new(width + 1, height),
                    Mode = SpriteMode.Tiled,
                }
            );
        // A solid collider, not a trigger like those of planets, items and bullets.
        node.Add(new BoxCollider2D(width, height) { Offset = new(WallFace - width / 2, 0) });
        // Makes count child pieces at once and returns them for the Wall component; they are given
        // no position here. Only deadly pieces get the tag and a collider, so craters and crystals
        // are mere decoration.
        Node[] Decoration(string name, int count, Sprite look, int order, bool deadly) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(_ =>
                    {
                        var piece = node.AddChild(name);
                        piece.Layer = FieldLayer;
                        piece.Add(new SpriteRenderer(look, order));
                        if (deadly)
                        {
                            piece.Tag = RocketFlightTags.Deadly;
                            piece.Add(new CircleCollider2D(look.Size.X * 0.4f));
                        }
                        return piece;
                    }),
            ];
        node.Add(
            new Wall(managers)
            {
                Rocks = Decoration("Boulder", 5, RocketFlightArt.Boulder, WallOrder + 1, deadly: true),
                Shadows = Decoration("Crater", 4, RocketFlightArt.Crater, WallOrder + 1, deadly: false),
                Objects = Decoration("Crystal", 4, RocketFlightArt.Crystal, WallOrder + 2, deadly: false),
            }
        );
        return node;
    }

    /// <summary>
    /// One ring with no speed, so it stays at the tap and only widens over its short life. It must
    /// be triggered, as it does not play on enable.
    /// </summary>
    public static Node TapEffect()
    {
        var node = new Node("TapEffect");
        node.Add(
            new ParticleEmitter(Shapes.Ring)
            {
                PlaysOnEnable = false,
                Burst = 1,
                Lifetime = 0.3f,
                Speed = 0,
                Size = 0.5f,
                SizeOverLife = Curve.Linear((0, 0.4f), (1, 1.6f)),
                Palette = [Color.White.WithAlpha(0.8f)],
                SortingOrder = EffectOrder,
            }
        );
        return node;
    }

    /// <summary>
    /// Built at the origin; only the node of the burst is handed on, for the caller to place.
    /// </summary>
    public static Node RocketExplosion() => Bursts.Explosion(Vector3.Zero, 1.6f).Node;

    public static Node SmokeExplosion() => Bursts.Puff(Vector3.Zero, 1.4f, Color.Hex(0xC9D2E3)).Node;

    /// <summary>
    /// Coins are children placed relative to the pattern's node, so moving that node moves the
    /// whole pattern.
    /// </summary>
    private static Node CoinPattern(Managers managers, Vector2[] pattern)
    {
        var node = new Node("CoinPattern");
        foreach (var at in pattern)
            Item(managers, ItemType.Coin, RocketFlightArt.Coin, "StarCoin").Under(node).At(at);
        return node;
    }

    /// <summary>
    /// Point on a circle, with the angle in degrees from the positive x axis: 60 at radius 1.1
    /// gives about (0.55, 0.95).
    /// </summary>
    private static Vector2 Around(float degrees, float radius) =>
        new(Maths.Cos(degrees) * radius, Maths.Sin(degrees) * radius);
}
