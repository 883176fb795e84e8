/*
 * Assembles the playable scene. Build sets up the camera and light first, then the shop, the
 * player, the manager, the camera follower and the screens, because later parts take earlier ones
 * as constructor arguments. Links that point the other way, such as from player to manager, are
 * made afterwards through Connect and event subscriptions. The private methods each build one kind
 * of node, and RoadTemplates carries them to the manager as functions, so a node comes into being
 * only when one is called. Node names matter here: the player's collision code recognises traffic
 * and gold by them.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>Builds the scene: the road ahead of the car, the camera behind it, the traffic pools and the shop.</summary>
internal static class CarRunnerScene
{
    public const float CarHeight = 1;

    /// <summary>Marks the places across a road piece where traffic may stand.</summary>
    public const string LaneMarkerTag = "LaneMarker";

    /// <summary>Marks a pooled tree or rock at the roadside.</summary>
    public const string SceneryTag = "Scenery";
    /// <summary>
    /// The car's root stands at CarHeight, 1 above the road surface at 0, so a model lowered by
    /// 0.95 sits 0.05 above the road. The collision box takes the same drop in AddBox, and the two
    /// must stay equal or the box parts from the model.
    /// </summary>
    private const float BodyDrop = -0.95f;
    private const float CarMass = 10;
    private const float LandX = 14;
    private const float BarrierX = 11.2f;
    private const float FogStart = 70;
    private const float FogEnd = 175;
    private const float SceneryScale = 3;
    private const float GoldScale = 1.6f;
    private const float GoldRadius = 1.1f;
    private const float SwipeThreshold = 0.05f;
    private static readonly Vector3 CameraOffset = new(0, 8, -11);
    private static readonly Vector3 LookOffset = new(0, 0, 9);
    /// <summary>
    /// Far below the road on purpose: the driving camera sees only FogEnd + 5 = 180 units, so the
    /// carousel, 500 down, cannot come into its view.
    /// </summary>
    private static readonly Vector3 CarouselPlace = new(0, -500, 0);
    private static readonly Vector3 CarouselEye = new(0, 3, -12);

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var start = new Vector3(0, CarHeight, 0);
        // With the car at (0, 1, 0) this puts the eye at (0, 9, -11), looking at (0, 1, 9): behind
        // and above the car, aimed at the road in front of it.
        var camera = Camera.Perspective(start + CameraOffset, lookAt: start + LookOffset);
        // The far plane lies 5 units beyond the end of the fog, so the road is cut off where the
        // fog already covers it.
        camera.Far = FogEnd + 5;
        Grating.Around(camera, new Insets(Theme.Margin, Theme.Margin));
        var light = Lighting.Current;
        light.Outdoors(CarRunnerArt.SkyTop, CarRunnerArt.SkyHorizon, FogStart, FogEnd);
        light.Bend = new(Right: 0.0012f, Up: -0.0016f, Start: 15);

        var settings = CarRunnerShop.Settings;
        // The copy changes just the game-over sound, the one PlayerCarController plays in a wreck;
        // the losing tune follows 0.3 seconds after the crash begins.
        var sounds = ShopSounds.Stock(CarRunner.SceneName, CarRunnerArt.Music) with
        {
            GameOver = new(Synth.Mix(Sfx.Crash, Sfx.Lose.After(0.3f)).Varied(CarRunner.SceneName)),
        };
        var shop = ShopParts.Add(scene, settings, sounds, CarRunnerShop.Characters, sharesScreenshots: true);

        var player = Player(scene, shop, start);
        // Declared ahead of its assignment because the lambda given to Templates captures the
        // variable, not its value. The state must not be asked for until the constructor has
        // returned and the assignment is done, or the lambda meets null.
        CarRunnerGameManager manager = null!;
        // A twentieth of the screen is a clear swipe: the manager's own thresholds are more than a screen.
        manager = scene.Add(
            new CarRunnerGameManager(player, shop, Templates(() => manager.GameState), Piece())
            {
                HorizontalThresholdSwipe = SwipeThreshold,
                VerticalThresholdSwipe = SwipeThreshold,
            }
        );
        var follow = camera.Node.Add(new CarRunnerCameraController(camera, player));
        follow.Connect(manager);
        // The player's start and update code reads the manager, so this has to run before the
        // player's first frame.
        player.Connect(manager, follow);
        player.PlayerDied += shop.Screenshot!.OnPlayerDied;

        var (carousel, carouselCamera) = ShopCarousel.Add(
            scene,
            CarouselPlace,
            CarouselEye,
            halfHeight: 3.4f,
            lookAt: CarouselPlace + new Vector3(0, 0.3f, 0)
        );
        var screens = scene.Add(new CarScreens(manager, player));
        var ui = scene.Add(new ShopUIManager(shop, manager, CarRunnerShop.Captions, carousel, carouselCamera, screens));
        ui.Carousel.ChangeCharacter += player.ShowCharacter;
    }

    private static PlayerCarController Player(Scene scene, ShopParts shop, Vector3 start)
    {
        var node = scene.Add("Player").At(start);
        var body = node.Add(new Body3D { Mass = CarMass, Frozen = TrafficCarController.Upright });
        var look = node.AddChild("Look")
            .At(0, BodyDrop, 0)
            .Scaled(CarRunnerArt.CarScale)
            .Add(new MeshRenderer(CarRunnerShop.Cars[0].Mesh, Color.White));
        // The box is measured here from the first car. ShowCharacter later swaps only the mesh, so
        // whichever car is chosen drives with this box.
        AddBox(node, look.Mesh!);
        // A node of its own rather than a child of the car, so the streaks do not swing with the
        // yaw of a lane change. PlayerCarController moves it along in each physics step while the
        // game is playing.
        var boost = scene.Add("Boost");
        boost.Add(
            new ParticleEmitter(Shapes.Circle)
            {
                Rate = 90,
                Lifetime = (0.35f, 0.6f),
                Speed = (70, 90),
                Direction = Vector3.Back,
                Spread = 4,
                Area = new(22, 7, 0),
                Size = (0.08f, 0.14f),
                PointsAhead = true,
                Palette = [Color.White, Color.Hex(0xFFF3B0)],
            }
        );
        return node.Add(
            new PlayerCarController(body, look, boost, CarRunnerShop.Cars, shop, new(CarRunnerArt.HitGold))
        );
    }

    /// <summary>
    /// The scenery and traffic lists hold one function per mesh, each bound to its own mesh, so an
    /// index into the list chooses a model. The state function is passed on to each traffic car,
    /// which can then read the game state without a reference to the manager.
    /// </summary>
    private static RoadTemplates Templates(Func<GameState> state) =>
        new(
            Piece,
            () => Lamp(CarRunnerArt.LeftLamp),
            () => Lamp(CarRunnerArt.RightLamp),
            Gold,
            [.. CarRunnerArt.Scenery.Select(mesh => (Func<Node>)(() => Scenery(mesh)))],
            [.. CarRunnerArt.Traffic.Select(mesh => (Func<TrafficCarController>)(() => Traffic(mesh, state)))]
        );

    /// <summary>A piece of road: its look first, the roadside anchors, the five lane markers, and the ground.</summary>
    private static Node Piece()
    {
        var piece = new Node("Path");
        piece.AddChild("Road").Add(new MeshRenderer(CarRunnerArt.Road, Color.White) { CastsShadow = false });
        piece.AddChild("LeftLand").At(-LandX, 0, 0);
        piece.AddChild("RightLand").At(LandX, 0, 0);
        piece.AddChild("LeftBarrier").At(-BarrierX, 0, 0);
        piece.AddChild("RightBarrier").At(BarrierX, 0, 0);
        // Five markers, at -2 to 2 lane widths from the middle. The player steps by its own
        // LaneWidth of 4, out to 8, so the two lane widths must agree for traffic to stand in the
        // player's lanes.
        for (var lane = -2; lane <= 2; lane++)
            piece.AddChild("Marker").At(lane * TrafficCarController.LaneWidth, 0, 0).Tagged(LaneMarkerTag);
        // The box is 1 high and centred at -0.5, which puts its top face at 0, the level the cars'
        // heights are reckoned from.
        piece
            .AddChild("Ground")
            .At(0, -0.5f, 0)
            .Add(new BoxCollider3D(new(2 * CarRunnerArt.RoadHalfWidth + 4, 1, CarRunnerArt.PieceLength)));
        return piece;
    }

    private static Node Lamp(Mesh mesh)
    {
        var lamp = new Node("Lamp");
        lamp.Add(new MeshRenderer(mesh, Color.White));
        return lamp;
    }

    private static Node Gold()
    {
        var gold = new Node("Gold");
        // The scale goes on the child, so the trigger on the root keeps its radius of 1.1 when the
        // coin's size changes. The trigger has to be on the root named Gold, because the player
        // checks the name of the very node it touched and then puts that node away.
        gold.AddChild("Coin").Scaled(GoldScale).Add(new MeshRenderer(CarRunnerArt.Gold, Color.White));
        gold.Add(new SphereCollider3D(GoldRadius) { IsTrigger = true });
        return gold;
    }

    private static Node Scenery(Mesh mesh)
    {
        var thing = new Node("Scenery").Tagged(SceneryTag);
        // The scale is on the root itself here, so code that places a piece of scenery must leave
        // the node's scale alone.
        thing.Scaled(SceneryScale).Add(new MeshRenderer(mesh, Color.White));
        return thing;
    }

    private static TrafficCarController Traffic(Mesh mesh, Func<GameState> state)
    {
        // The player's contact handler wants a root whose name contains "Car", in this case, and
        // which holds the TrafficCarController; renaming this node would let the player hit
        // traffic without effect.
        var car = new Node("Car");
        var body = car.Add(new Body3D { Mass = CarMass, Frozen = TrafficCarController.Upright });
        car.AddChild("Look").At(0, BodyDrop, 0).Scaled(CarRunnerArt.CarScale).Add(new MeshRenderer(mesh, Color.White));
        AddBox(car, mesh);
        return car.Add(new TrafficCarController(body, state));
    }

    /// <summary>A box round the model as it is drawn, a little clear of the road so it slides without friction.</summary>
    private static void AddBox(Node car, Mesh mesh)
    {
        var size = mesh.Bounds.Size * CarRunnerArt.CarScale;
        // Bounds are in the mesh's own units, so size and centre are both scaled as the look is,
        // and the centre is then lowered with it. The box child itself stays unscaled, otherwise
        // the scale would count twice.
        var centre = mesh.Bounds.Center * CarRunnerArt.CarScale + new Vector3(0, BodyDrop, 0);
        car.AddChild("Box").At(centre).Add(new BoxCollider3D(size));
    }
}
