/*
 * Assembles the gameplay scene by hand, in an order set by what each part needs. The manager comes
 * first, built on templates, which are delegates that make missiles, pick-ups, clouds and blasts
 * when its pools ask for them. The screens follow because they need the manager, then the plane
 * because it needs the manager and the screens' joystick, and last the camera's follower, which
 * needs the plane. The private methods at the end are the recipes behind the delegates, and most
 * of them give their node a component that holds the manager.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>Builds the gameplay scene: an upright sky that follows the plane, the pools' templates, the stick and the screens.</summary>
internal static class MissileDodgeScene
{
    /// <summary>
    /// Drawing orders of the scene. The plane's trail takes PlaneOrder - 1 = 7 and its bubble
    /// PlaneOrder + 1 = 9, so those two values must stay free between the missiles at 5 and the
    /// effects at 10.
    /// </summary>
    public const int CloudOrder = 1;
    public const int ItemOrder = 4;
    public const int MissileOrder = 5;
    public const int PlaneOrder = 8;
    public const int EffectOrder = 10;

    /// <summary>The view is 2 × 8 units high: the corners it launches from, and what it places ahead, lie outside it.</summary>
    public const float HalfHeight = 8;
    /// <summary>
    /// Stays below the lowest missile speed, 7.5 in the first row of MissileKinds; at 7.5 or more
    /// the plane could keep level with the slowest missiles.
    /// </summary>
    public const float PlaneSpeed = 7;

    private const float CloudAlpha = 0.85f;
    private const float TrailWidth = 0.35f;
    private const float TrailSeconds = 0.6f;
    /// <summary>
    /// Share of the missile's width and length that its collider covers: 0.8 of each side is 0.64
    /// of the area, so the rim of the picture can overlap the plane without a hit.
    /// </summary>
    private const float MissileCollider = 0.8f;

    private static readonly (float Width, Vector2 At)[] FirstClouds =
    [
        (4, new(-2, 3)),
        (3, new(2.5f, -2)),
        (5, new(-1, -6)),
    ];
    /// <summary>
    /// One template per width. The manager's pool takes them in turn as it makes new clouds: 3, 4,
    /// 5.5, then 3 again.
    /// </summary>
    private static readonly float[] CloudWidths = [3, 4, 5.5f];

    /// <summary>Each kind's speed range and turn factor, from the slowest; all are a little faster than the plane.</summary>
    private static readonly (float MinSpeed, float MaxSpeed, float MinTurn, float MaxTurn)[] MissileKinds =
    [
        (7.5f, 8.5f, 14, 20),
        (8, 9.5f, 18, 25),
        (8.5f, 10.5f, 20, 30),
        (9.5f, 11.5f, 24, 34),
    ];

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = Camera.Flat(HalfHeight, MissileDodgeArt.Skies[0]);
        Grating.Around(camera, new Insets(Theme.Margin, Theme.Margin));
        var hub = MissileDodgeKit.Hub();

        // Manager and templates need each other, so both variables start as null and the delegates
        // below capture the variables, not their values. No delegate may run until both have been
        // assigned; a missile made earlier would be given a null manager.
        MissileDodgeGameManager game = null!;
        MissileDodgeUIManager screens = null!;
        var firstClouds = new List<Node>();
        var templates = new MissileDodgeTemplates(
            [.. MissileKinds.Select((kind, index) => (Func<Node>)(() => Missile(game, index, kind)))],
            () => Explosion(1),
            () => PickUp(game, screens, ItemType.Coin, MissileDodgeArt.CoinPicture),
            () => PickUp(game, screens, ItemType.Shield, MissileDodgeArt.ShieldPicture),
            [.. CloudWidths.Select(width => (Func<Node>)(() => Cloud(game, width)))],
            firstClouds,
            MissileDodgeArt.Skies
        );
        game = scene.Add(new MissileDodgeGameManager(hub, camera, templates));
        screens = scene.Add(new MissileDodgeUIManager(game, MissileDodge.Title, MissileDodge.HowTo));
        // The manager already holds this list through the templates, and the clouds need the
        // manager, so the list is filled only now. It must be full before the manager's OnStart,
        // where PrepareGame hands each cloud to the pool.
        firstClouds.AddRange(FirstClouds.Select(cloud => Cloud(game, cloud.Width).At(cloud.At)));

        var plane = scene.Add(PlayerPlaneController.PlayerName);
        plane.AddChild("Picture").Add(new SpriteRenderer(MissileDodgeArt.Planes[0].Picture, PlaneOrder));
        plane.Add(new PolygonCollider2D(MissileDodgeArt.Planes[0].Outline) { IsTrigger = true });
        plane.Add(new Body2D(BodyKind.Kinematic) { GravityScale = 0 });
        var protector = plane.AddChild("Protector");
        protector.Add(
            new SpriteRenderer(Shapes.Bubble.WithWidth(MissileDodgeArt.ProtectorSize), PlaneOrder + 1)
            {
                Color = Theme.Sky.WithAlpha(0.8f),
            }
        );
        // Sits 0.4 of the plane's size below its centre, so the trail leaves from the tail of a
        // plane that points up. As a child of the plane it turns and moves with it.
        var trail = plane
            .AddChild("Trail")
            .At(0, -MissileDodgeArt.PlaneSize * 0.4f)
            .Add(
                new TrailRenderer(TrailWidth, TrailSeconds)
                {
                    Color = Color.White.WithAlpha(0.8f),
                    SortingOrder = PlaneOrder - 1,
                }
            );
        // The plane's own blast is a delegate of size 2.2 and does not come from the manager's
        // pool, whose missile blasts have size 1.
        plane.Add(
            new PlayerPlaneController(
                game,
                screens.Joystick,
                MissileDodgeArt.Planes,
                protector,
                trail,
                () => Explosion(2.2f)
            )
            {
                FlyingSpeed = PlaneSpeed,
            }
        );
        camera.Node.Add(new MissileDodgeCamera(game, plane));
        GamePanels.SoundButtons(MissileDodgeArt.Button);
    }

    /// <summary>
    /// The kind is the row in MissileKinds, the picture's index and the key of the manager's pool
    /// at once, so the art needs a picture for every row. The manager opens one more kind per 30
    /// points: at a score of 65, 65 / 30 + 1 = 3, and kinds 0 to 2 are drawn.
    /// </summary>
    private static Node Missile(
        MissileDodgeGameManager game,
        int kind,
        (float MinSpeed, float MaxSpeed, float MinTurn, float MaxTurn) tuning
    )
    {
        var missile = new Node($"Missile{kind}");
        missile.Add(new SpriteRenderer(MissileDodgeArt.Missiles[kind], MissileOrder));
        missile.Add(
            new BoxCollider2D(
                MissileDodgeArt.MissileWidth * MissileCollider,
                MissileDodgeArt.MissileLength * MissileCollider
            )
            {
                IsTrigger = true,
            }
        );
        // Kinematic and without gravity: the body does not fall or get pushed, and its movement is
        // left to code.
        missile.Add(new Body2D(BodyKind.Kinematic) { GravityScale = 0 });
        missile.Add(
            new MissileController(game)
            {
                DifficultyIndex = kind,
                MinMovingSpeed = tuning.MinSpeed,
                MaxMovingSpeed = tuning.MaxSpeed,
                MinRotatingSpeed = tuning.MinTurn,
                MaxRotatingSpeed = tuning.MaxTurn,
            }
        );
        return missile;
    }

    /// <summary>
    /// The collider's radius is half the picture's size, so a pick-up is caught across its full
    /// width, unlike a missile, whose collider is smaller than its picture.
    /// </summary>
    private static Node PickUp(
        MissileDodgeGameManager game,
        MissileDodgeUIManager screens,
        ItemType type,
        Sprite picture
    )
    {
        var item = new Node($"{type}{ItemController.ItemName}");
        item.Add(new SpriteRenderer(picture.WithWidth(MissileDodgeArt.PickUpSize), ItemOrder));
        item.Add(new CircleCollider2D(MissileDodgeArt.PickUpSize / 2) { IsTrigger = true });
        item.Add(new Body2D(BodyKind.Kinematic) { GravityScale = 0 });
        item.Add(new ItemController(game, screens) { ItemType = type });
        return item;
    }

    /// <summary>
    /// Serves both the three clouds laid out at the start and those the pool makes later, so they
    /// can share one pool.
    /// </summary>
    private static Node Cloud(MissileDodgeGameManager game, float width)
    {
        var cloud = new Node("Cloud");
        cloud.Add(
            new SpriteRenderer(MissileDodgeArt.Cloud.WithWidth(width), CloudOrder)
            {
                Color = Color.White.WithAlpha(CloudAlpha),
            }
        );
        cloud.Add(new CloudController(game));
        return cloud;
    }

    /// <summary>
    /// Size scales the speed and the size of the particles but not their lifetime, so a bigger
    /// blast also reaches further: size 1 flies at 2 to 5, size 2.2 at 4.4 to 11.
    /// </summary>
    private static Node Explosion(float size)
    {
        var blast = new Node("Explosion");
        // PlaysOnEnable is off because a pooled blast is placed only after it has been taken; the
        // manager sets its position and then calls StartExplosion.
        blast.Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Burst = 26,
                Lifetime = (0.35f, 0.7f),
                Speed = (2 * size, 5 * size),
                Size = (0.2f * size, 0.45f * size),
                Spread = 360,
                Palette = [Color.Hex(0xFFD84A), Color.Hex(0xFF8A3D), Color.Hex(0xF2545B), Color.White],
                SortingOrder = EffectOrder,
                PlaysOnEnable = false,
            }
        );
        blast.Add(new ExplosionController());
        return blast;
    }
}
