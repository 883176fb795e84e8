/*
 * Assembles the scene in one call to Build: the camera and collision rules, then factories for
 * shots and enemies, then the manager that pools what they make, and last the player's plane. The
 * factories capture the manager variable while it is still null, so none may run before the
 * manager has been added. Manager and plane need each other: the plane takes the manager in its
 * constructor and is handed back through a property.
 */
namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>Builds the sky: the background, the player's plane with its muzzles, and the templates of enemies, bullets and explosions.</summary>
internal static class SkyShooterScene
{
    /// <summary>Upright in a window, so that the half width stays beyond the stick's range.</summary>
    private const float WindowHalfHeight = 8.6f;
    private const float HeadsetHalfHeight = 6.4f;

    /// <summary>
    /// A layer added here must also enter the list in IgnoreAllExcept, or no rule is set for it.
    /// </summary>
    private const int PlayerLayer = 8;
    private const int PlayerBulletLayer = 9;
    private const int EnemyLayer = 10;
    private const int EnemyBulletLayer = 11;

    private const int SkyOrder = -10;
    private const int PlaneOrder = 2;
    private const int BulletOrder = 4;
    private const int BoomOrder = 6;

    /// <summary>The player's plane sits this far above the bottom edge.</summary>
    private const float PlayerLift = 1.6f;

    private const float BulletFlySpeed = 8;
    /// <summary>
    /// Seconds between two volleys, so a smaller value fires faster.
    /// </summary>
    private const float FireSpeed = 0.28f;
    /// <summary>
    /// The share of the gap to the finger closed per second: at 60 frames a second, 9 / 60 = 0.15
    /// of it each frame.
    /// </summary>
    private const float Smoothing = 9;

    private static readonly Vector2 CentreMuzzle = new(0, 0.75f);
    private static readonly Vector2 LeftMuzzle = new(-0.45f, 0.35f);
    private static readonly Vector2 RightMuzzle = new(0.45f, 0.35f);

    // Long: its components take one another in their initializers, so the pieces are made and wired in one place.
    public static void Build(Scene scene)
    {
        scene.IsPortrait = !GameFlow.IsVr;
        var camera = TrainingScene.Flat(GameFlow.IsVr ? HeadsetHalfHeight : WindowHalfHeight);
        // Enemies that overlap and shots that cross pass through one another; what meets is the
        // player with enemies and their shots, and enemies with the player's shots.
        IgnoreAllExcept((PlayerLayer, EnemyLayer), (PlayerLayer, EnemyBulletLayer), (PlayerBulletLayer, EnemyLayer));

        var halfSize = new Vector2(camera.HalfHeight * camera.Aspect, camera.HalfHeight);
        var sky = scene.Add(new SpriteRenderer(SkyShooterArt.Skies[0], SkyOrder) { Size = halfSize * 2 });
        var prefabManager = scene.Add("PerfabManager");

        SkyShooterGame manager = null!;
        Func<Node> bullet(Sprite look, int layer) =>
            () =>
            {
                // The name is provisional: SkyShooterGame renames the node after its BulletType,
                // from which Bullet takes its direction and Enemy recognises a hit.
                var node = new Node("Bullet") { Layer = layer };
                node.Add(new SpriteRenderer(look, BulletOrder));
                node.Add(new CircleCollider2D(look.Size.X / 2) { IsTrigger = true });
                node.Add(new Body2D(BodyKind.Kinematic));
                node.Add(new Bullet(manager));
                return node;
            };
        var enemyBullet = bullet(SkyShooterArt.EnemyBullet, EnemyBulletLayer);
        var bossBullet = bullet(SkyShooterArt.BossBullet, EnemyBulletLayer);

        Func<Node> enemy(EnemyStats stats, IReadOnlyList<Sprite> looks) =>
            () =>
            {
                var node = new Node(stats.Type.ToString()) { Layer = EnemyLayer };
                var (left, right) = Layers(node);
                // The planes are drawn nose up, so enemies are flipped to face down, towards the
                // muzzle at their lower edge.
                left.FlipY = right.FlipY = true;
                var size = looks[0].Size;
                // Smaller than the picture, so a shot that only grazes a wing tip misses: a Small,
                // 1.2 wide, is hit across 0.96.
                var collider = node.Add(new BoxCollider2D(size.X * 0.8f, size.Y * 0.6f) { IsTrigger = true });
                node.Add(new Body2D(BodyKind.Kinematic));
                var muzzle = node.AddChild("BulletPoint").At(0, -size.Y / 2);
                List<Enemy.Skin> skins = [.. looks.Select(look => new Enemy.Skin(look))];
                node.Add(
                    new Enemy(manager, stats, collider)
                    {
                        Bullet = stats.Bullet == BulletType.BossBullet ? bossBullet : enemyBullet,
                        BulletPoint = muzzle,
                        BossList = skins,
                        EnemyList = skins,
                    }
                );
                return node;
            };

        // The templates must follow the order of EnemyType, as a pool is found at the type's
        // number less one: Small (1) at 0, BigBoss (5) at 4.
        manager = scene.Add(
            new SkyShooterGame(
                prefabManager,
                [
                    enemy(EnemyStats.Small, SkyShooterArt.SmallLooks),
                    enemy(EnemyStats.Medium, SkyShooterArt.MediumLooks),
                    enemy(EnemyStats.Large, SkyShooterArt.LargeLooks),
                    enemy(EnemyStats.Boss, SkyShooterArt.BossLooks),
                    enemy(EnemyStats.BigBoss, SkyShooterArt.BigBossLooks),
                ],
                Boom
            )
            {
                BulletFlySpeed = BulletFlySpeed,
                BoomClip = SkyShooterArt.BoomClip,
                LoseClips = SkyShooterArt.LoseClips,
            }
        );

        // In a window y is -8.6 + 1.6 = -7, in a headset -4.8; PlayerShip changes only x
        // afterwards.
        var plane = scene.Add("SkyShooter").At(0, -halfSize.Y + PlayerLift);
        plane.Layer = PlayerLayer;
        var (planeLeft, planeRight) = Layers(plane);
        var playerSize = SkyShooterArt.PlayerLooks[0].Size;
        var planeArea = plane.Add(new BoxCollider2D(playerSize.X * 0.6f, playerSize.Y * 0.6f) { IsTrigger = true });
        plane.Add(new Body2D(BodyKind.Kinematic));
        // Must be set before a game starts, since StartGame calls StartInit on it.
        manager.SkyShooter = plane.Add(
            new PlayerShip(manager, planeArea)
            {
                BgSpriteRenderer = sky,
                Smoothing = Smoothing,
                FireSpeed = FireSpeed,
                Bullet = bullet(SkyShooterArt.PlayerBullet, PlayerBulletLayer),
                BulletPoint1 = plane.AddChild("BulletPoint1").At(CentreMuzzle),
                BulletPoint2 = plane.AddChild("BulletPoint2").At(LeftMuzzle),
                BulletPoint3 = plane.AddChild("BulletPoint3").At(RightMuzzle),
                RightSprites = SkyShooterArt.PlayerLooks,
                Backgrounds = SkyShooterArt.Skies,
                LeftSpriteRenderer = planeLeft,
                RightSpriteRenderer = planeRight,
                BulletClip = SkyShooterArt.BulletClip,
            }
        );
        // Layers leaves both sprites empty, so this look fills in until StartInit picks one.
        planeLeft.Sprite = planeRight.Sprite = SkyShooterArt.PlayerLooks[0];
    }

    private static Node Boom()
    {
        var node = new Node("Boom");
        node.Add(new SpriteRenderer(SkyShooterArt.Boom, BoomOrder));
        return node;
    }

    /// <summary>Two layers of one picture in one place, adding their light, so that each eye sees the whole of its own.</summary>
    private static (SpriteRenderer Left, SpriteRenderer Right) Layers(Node node)
    {
        // Enemy.OnStart finds the two layers by these names.
        var left = node.AddChild(Enemy.LeftLayerName).Add(new SpriteRenderer(null, PlaneOrder) { Additive = true });
        var right = node.AddChild(Enemy.RightLayerName).Add(new SpriteRenderer(null, PlaneOrder) { Additive = true });
        return (left, right);
    }

    /// <summary>Only the given pairs of the game's layers meet; the player's bullets pass the player.</summary>
    private static void IgnoreAllExcept(params (int A, int B)[] meeting)
    {
        // Goes through all 16 ordered pairs, a layer with itself included. A meeting pair is
        // listed once, so both orders are looked up: (10, 8) is found as (8, 10) and stays on,
        // while (8, 9) is found in neither order and is ignored.
        int[] layers = [PlayerLayer, PlayerBulletLayer, EnemyLayer, EnemyBulletLayer];
        foreach (var a in layers)
        foreach (var b in layers)
            Physics2D.IgnoreLayers(a, b, !meeting.Contains((a, b)) && !meeting.Contains((b, a)));
    }
}
