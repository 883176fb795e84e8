/*
 * Puts the game together in one pass of Build: camera and light, then the shop, the manager, the
 * factories in RoadParts, the road builder and the character carousel. The private methods are
 * factories that the builder calls later for planes, gates, balls, coins and the player's ball, so
 * Build itself puts none of these on the road. Factories that need the builder get it as a
 * function, because they are handed over before it exists. Each thing they make carries a
 * RoadThingTag, by which the other classes tell what has been touched.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>Builds the scene: the road's two edge markers, the road builder over its start, the camera, pools and the shop.</summary>
internal static class CurvedScene
{
    private const float FogStart = 220;
    private const float FogEnd = 440;
    private const float BallMass = 10;
    private const float GroupSeconds = 0.8f;
    private const float CoinScale = 4;
    private const float CoinRadius = 2.5f;
    /// <summary>
    /// Balls made ahead for each of the three colours, so 45 are ready before the first row.
    /// </summary>
    private const int PoolSize = 15;
    private static readonly Vector3 BuilderStart = new(0, 6, 12);
    private static readonly Vector3 CameraOffset = new(0, 20, -32);
    private static readonly Vector3 LookOffset = new(0, 0, 30);
    /// <summary>
    /// Far below the road: the main camera starts at height 26 and draws no further than 450, so a
    /// carousel 526 lower stays out of its picture.
    /// </summary>
    private static readonly Vector3 CarouselPlace = new(0, -500, 0);

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var camera = Camera.Perspective(BuilderStart + CameraOffset, BuilderStart + LookOffset);
        // A little past the full fog, 450 against 440, so that things are already hidden by fog
        // where the camera cuts them off.
        camera.Far = FogEnd + 10;
        Grating.Around(camera, new Insets(Theme.Margin, Theme.Margin));
        Lighting.Current.Outdoors(CurvedArt.SkyColors[0], CurvedArt.SkyColors[0].Lighter(0.6f), FogStart, FogEnd);
        Lighting.Current.Shadows = false;

        var settings = CurvedShop.Settings;
        var sounds = ShopSounds.Stock(CurvedPathRunner.SceneName, null);
        var shop = ShopParts.Add(scene, settings, sounds, CurvedShop.Characters, sharesScreenshots: true);

        // Groups further apart than the usual half second, so that a child can reach the next lane in time.
        // The art's softer colours in place of the manager's pure ones.
        var manager = scene.Add(
            new CurvedGameManager(shop)
            {
                TimeCreateBall = GroupSeconds,
                PlaneFirstColor = CurvedArt.PlaneFirst,
                PlaneSecondColor = CurvedArt.PlaneSecond,
                Color1 = CurvedArt.Color1,
                Color2 = CurvedArt.Color2,
                Color3 = CurvedArt.Color3,
            }
        );
        // Set only after the parts are made. The lambdas below capture the variable, not its
        // present null, so they see the real builder as long as none of them runs before the
        // assignment.
        RoadBuilder builder = null!;
        var ballSounds = new PlayerBallController.Sounds(
            new(CurvedArt.Score),
            new(CurvedArt.Jump),
            new(CurvedArt.Wrong)
        );
        // The list of gates and the list of their kinds must keep the same order: the builder
        // draws one index, tests the kind there and builds the gate at that same place.
        var parts = new RoadParts(
            () => Plane(() => builder, () => manager),
            [
                () => Gate(ItemType.ChangeToColor3, manager, () => builder),
                () => Gate(ItemType.ChangeToColor1, manager, () => builder),
                () => Gate(ItemType.ChangeToColor2, manager, () => builder),
            ],
            [ItemType.ChangeToColor3, ItemType.ChangeToColor1, ItemType.ChangeToColor2],
            () => Coin(shop, () => builder),
            [
                .. new[] { ItemType.Color1, ItemType.Color2, ItemType.Color3 }.Select(kind =>
                    (kind, (Func<Node>)(() => RoadBall(kind, manager, shop, () => builder)))
                ),
            ],
            PoolSize,
            index => PlayerBall(CurvedShop.Balls[Math.Clamp(index, 0, CurvedShop.Balls.Count - 1)], shop, ballSounds),
            Effect(),
            Effect()
        );
        // The markers stand on the two edges of the road at its near end; the builder moves them
        // forward with each plane it lays.
        var left = scene.Add("OriginalPoint1").At(-manager.Width / 2, 0, 0);
        var right = scene.Add("OriginalPoint2").At(manager.Width / 2, 0, 0);
        builder = scene.Add(new RoadBuilder(manager, shop, parts, left, right)).At(BuilderStart);
        manager.PlayerController = builder;
        builder.PlayerDied += shop.Screenshot!.OnPlayerDied;
        camera.Node.Add(new CurvedCameraController(builder.Node, manager));

        var (carousel, carouselCamera) = ShopCarousel.Add(
            scene,
            CarouselPlace,
            new(0, 1, -12),
            halfHeight: 2.2f,
            lookAt: CarouselPlace
        );
        scene.Add(new ShopUIManager(shop, manager, CurvedShop.Captions, carousel, carouselCamera));
    }

    /// <summary>
    /// The renderer starts without a mesh, since the corners are known only when the builder lays
    /// the plane and has RoadPlaneMesh make one.
    /// </summary>
    private static Node Plane(Func<RoadBuilder?> builder, Func<CurvedGameManager?> manager)
    {
        var plane = new Node("Plane");
        var look = plane.Add(new MeshRenderer(null, Color.White) { CastsShadow = false });
        plane.Add(new RoadThingTag(ItemType.Plane));
        plane.Add(new RoadPlaneMesh(look, builder, manager));
        return plane;
    }

    private static Node Gate(ItemType kind, CurvedGameManager manager, Func<RoadBuilder?> builder)
    {
        var gate = new Node("Gate");
        var look = gate.Add(new MeshRenderer(CurvedArt.Gate, manager.ColorOf(kind)));
        gate.Add(new BoxCollider3D(CurvedArt.GateWidth, 1.2f, 0.6f) { IsTrigger = true });
        gate.Add(new RoadThingTag(kind));
        gate.Add(new PassedThingRemover(look, builder));
        return gate;
    }

    private static Node RoadBall(ItemType kind, CurvedGameManager manager, ShopParts shop, Func<RoadBuilder?> builder)
    {
        var ball = new Node("Ball");
        var look = ball.Add(new MeshRenderer(CurvedArt.RoadBall, manager.ColorOf(kind)));
        // No gravity, because a swaying ball becomes a dynamic body when it is placed and would
        // otherwise fall.
        ball.Add(new Body3D(BodyKind.Kinematic) { GravityScale = 0 });
        ball.Add(new SphereCollider3D(CurvedArt.RoadBallRadius) { IsTrigger = true });
        ball.Add(new RoadThingTag(kind));
        ball.Add(new RoadBallController(shop.Score, builder, look));
        return ball;
    }

    private static Node Coin(ShopParts shop, Func<RoadBuilder?> builder)
    {
        var coin = new Node("Coin");
        // The scale sits on a child, so that it enlarges the picture and leaves the trigger's
        // radius of 2.5 as it is.
        var look = coin.AddChild("Look").Scaled(CoinScale).Add(new MeshRenderer(CurvedArt.Coin, Color.White));
        coin.Add(new SphereCollider3D(CoinRadius) { IsTrigger = true });
        coin.Add(new RoadThingTag(ItemType.Gold));
        coin.Add(new PassedThingRemover(look, builder));
        // Only the player's ball takes a coin, not a ball or a gate that passes through it.
        var pickup = coin.Add(
            new ShopCoinController(shop.Settings, shop.IdleCoins)
            {
                TakenBy = contact => contact.OtherRoot.Get<PlayerBallController>() is not null,
            }
        );
        // Only the total grows here; the sound and the pop-up come from the player's ball when its
        // own trigger handler runs.
        pickup.Taken += () => shop.Coins.AddTotalCoins(1);
        return coin;
    }

    private static Node PlayerBall(BallLook look, ShopParts shop, PlayerBallController.Sounds sounds)
    {
        // The order of the children matters: the controller takes child 0 as the trail and child 1
        // as the spinning body, and the builder also takes child 0 as the trail.
        return Node.Build(() =>
        {
            var ball = new Node("PlayerBall");
            // Only the body spins: the ball itself keeps facing down the road, which is where it is driven.
            ball.Add(new Body3D { Mass = BallMass, Frozen = Freeze.Rotation });
            ball.Add(new SphereCollider3D(CurvedArt.BallRadius) { Friction = 0 });
            ball.Add(new RoadThingTag(ItemType.Color3));
            var trail = ball.AddChild("Trail").Add(new TrailRenderer(CurvedArt.BallRadius * 1.4f, 0.25f));
            trail.Node.Active = false;
            var body = ball.AddChild("Body");
            var bodyLook = body.Add(new MeshRenderer(look.Mesh, Color.White));
            body.Add(new RoadThingTag(ItemType.Color3));
            ball.Add(new PlayerBallController(shop, sounds, bodyLook));
            return ball;
        });
    }

    /// <summary>
    /// Idle until the ball moves it to a spot and calls Play; the same emitter is cleared and used
    /// again for each burst.
    /// </summary>
    private static ParticleEmitter Effect() =>
        new Node("Effect").Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Burst = 24,
                Lifetime = (0.3f, 0.6f),
                Speed = (8, 18),
                Size = (0.4f, 1),
                In3D = true,
                Drag = 2,
                PlaysOnEnable = false,
            }
        );
}
