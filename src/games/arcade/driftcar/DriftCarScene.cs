/*
 * Puts the game together: Build makes the event hub, then hands it and the shared services to the
 * car, camera, managers and screens through their constructors. Some objects are made before they
 * are added to a node, because others need them as arguments, so the order of making differs from
 * the order of adding. The private methods each build one piece: the car with its wheels, the
 * road, the walls, or a single circle. Circles are not built in Build itself but by functions
 * given to CirclesGenerator, which calls them as its pool needs more.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// Builds the upright scene: a track that scrolls upward under a following camera, walls at the edges of the view,
/// the car, circles made from templates as it climbs, the managers, and the panels of one canvas.
/// </summary>
internal static class DriftCarScene
{
    public const float HalfHeight = 9;
    public const float CameraStartY = 2;
    /// <summary>
    /// Equal to CameraStartY, so with the car starting at y 0 the camera rests until the car climbs
    /// above its start.
    /// </summary>
    public const float CameraOffsetY = 2;
    /// <summary>
    /// The widest circles have a radius of 3.6, so two neighbours take up at most 7.2 of these 9
    /// units and their triggers stay apart.
    /// </summary>
    public const float DistanceBetweenCircles = 9;
    /// <summary>
    /// Puts the first two circles at y 6 and 15; even with a radius of 3.6 the nearest edge is at
    /// 2.4, ahead of the car at 0.
    /// </summary>
    public const float StartOffset = 6;

    /// <summary>
    /// Must match the height of one tile of DriftCarArt.Track, or the pattern would jump whenever
    /// the track moves on.
    /// </summary>
    private const float TrackTile = 4;
    private const float KerbWidth = 0.5f;
    private const float SkidWidth = 0.14f;
    private const float SkidSeconds = 1.6f;
    /// <summary>
    /// A share of the coin's full size used as a radius: 0.55 gives 0.2475, just inside the drawn
    /// edge at 0.275.
    /// </summary>
    private const float CoinColliderShare = 0.45f;
    private const int RingPixels = 400;

    /// <summary>Trigger radius and coin places (distance from the centre, angle in degrees) of each circle template.</summary>
    public static readonly (float Radius, (float Distance, float Angle)[] Coins)[] CircleTemplates =
    [
        (3.4f, [(1.5f, 30), (1.5f, 150), (1.5f, 270)]),
        (3.6f, [(1.7f, 0), (1.7f, 90), (1.7f, 180), (1.7f, 270)]),
        (3.2f, [(1.3f, 90), (1.3f, 270)]),
        (3.5f, [(1.6f, 45), (1.6f, 135), (1.6f, 225), (1.6f, 315), (0, 0)]),
    ];

    public static readonly UpgradeSettings Upgrades = new();

    /// <summary>
    /// Pairs each price with the sprite of the same index, so Skins and CarSprites must keep the
    /// same order.
    /// </summary>
    public static readonly SkinsSettings Skins = SkinsSettings.Of(
        0,
        [.. DriftCarArt.Skins.Select((skin, i) => (skin.Price, DriftCarArt.CarSprites[i]))]
    );

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        TweenManager.SetDefaultEase();
        // The hub goes with the scene; the tweens answer it first, so that they are stopped after everything else.
        var events = new DriftEvents();
        TweenManager.Listen(events);
        // Made here to be handed to the car; each is added below, at its place among the managers and panels.
        var touchpad = new TouchpadInput(events);
        var input = new InputManager(touchpad);
        var game = new GameManager(events, input);
        var coins = new CoinBalance(events);
        var skins = new SkinsManager(Skins, coins, events);

        var camera = TrainingScene.Flat(HalfHeight);
        // Set before CarCamera is added below, since its OnCreate takes this height as the first
        // MaxY.
        camera.Node.Position = camera.Node.Position with { X = 0, Y = CameraStartY };
        // The view's full width in world units: 18 high on a 1080 by 1920 screen gives 10.125.
        var viewWidth = 2 * HalfHeight / Display.Height * Display.Width;
        var track = Track(viewWidth);

        var car = Car(events, input, skins);
        car.Game = game;
        var carBase = car.Node.Get<DriftComponent>()!;
        camera.Node.Add(new CarCamera(camera, carBase, CameraOffsetY));
        track.Add(new Hooks { EachFrame = () => FollowCamera(track, camera) });
        Bounds(camera);

        var managers = scene.Add("Managers");
        managers.Add(new ApplicationManager(events));
        managers.Add(game);
        managers.Add(coins);
        var distance = managers.Add(new DistanceManager(car.Node, events));
        var upgrades = managers.Add(new UpgradeManager(Upgrades, coins, events));
        managers.Add(skins);
        var sound = managers.AddChild("Sound").Add(new SoundSource());
        managers.Add(new SoundManager(sound, DriftCarArt.Sounds, events));
        // Each template becomes a function that waits for the holder node, so a circle is built
        // only when the pool asks for one; the hub and the car are caught in it.
        managers.Add(
            new CirclesGenerator(
                [
                    .. CircleTemplates.Select(template =>
                        (Func<Node, Circle>)(holder => Circle(holder, template, events, car))
                    ),
                ],
                car.Node,
                DistanceBetweenCircles,
                StartOffset
            )
        );

        // Comes after the managers because the screens take distance and upgrades, which are made
        // as they are added above.
        DriftCarScreens.Build(new(events, game, coins, distance, upgrades, skins, car), touchpad);
        managers.Add(input);
        GamePanels.SoundButtons(DriftCarArt.ClickClip);
    }

    private static Car Car(DriftEvents events, InputManager input, SkinsManager skins)
    {
        var node = new Node("Car").At(0, 0);
        var body = node.Add(new Body2D { Frozen = Freeze.None });
        // Without friction the car can turn while it presses against a wall, as the rules want.
        var collider = node.Add(
            new BoxCollider2D(DriftCarArt.CarWidth * 0.9f, DriftCarArt.CarLength * 0.9f) { Friction = 0 }
        );
        var picture = node.AddChild("Picture")
            .Add(
                new SpriteRenderer(DriftCarArt.CarSprites[0], order: 5)
                {
                    Size = new(DriftCarArt.CarWidth, DriftCarArt.CarLength),
                }
            );
        var car = node.Add(new Car(body, collider, events, input));
        var halfWidth = DriftCarArt.CarWidth * 0.4f;
        var rear = -DriftCarArt.CarLength * 0.3f;
        // Only the rear pair gets nodes, at x -0.248 and 0.248 and y -0.315, so a drift leaves two
        // marks.
        Node[] wheels =
        [
            node.AddChild("WheelLeft").At(-halfWidth, rear),
            node.AddChild("WheelRight").At(halfWidth, rear),
        ];
        node.Add(new CarTrail(car, SkidTrail, wheels));
        node.Add(new SkinChanger(picture, events, skins));
        return car;
    }

    /// <summary>
    /// CarTrail also calls this once with the car's own node, to read Seconds, so a change to
    /// SkidSeconds also moves the time at which left skids are destroyed.
    /// </summary>
    private static TrailRenderer SkidTrail(Node wheel) =>
        wheel
            .AddChild("Skid")
            .Add(new TrailRenderer(SkidWidth, SkidSeconds) { Color = DriftCarArt.SkidColour, SortingOrder = 1 });

    private static Node Track(float viewWidth)
    {
        var track = new Node("Track");
        // The view is 18 high and the road 26. With the camera at 7.9 the track stands at 4 and
        // reaches up to 17, just past the view's top at 16.9.
        var height = 2 * HalfHeight + 2 * TrackTile;
        // Draw orders climb from the road at -10 through kerbs -9, rings -6, shines -5, skids 1
        // and coins 2 to the car at 5; a new sprite has to fit among them.
        track
            .AddChild("Road")
            .Add(
                new SpriteRenderer(DriftCarArt.Track, order: -10)
                {
                    Size = new(viewWidth, height),
                    Mode = SpriteMode.Tiled,
                }
            );
        // Each kerb's centre lies half its width inside the view's edge, so its outer side meets
        // the edge: 4.8125 from the middle when the view is 10.125 wide.
        foreach (var side in new[] { -1, 1 })
            track
                .AddChild("Kerb")
                .At(side * (viewWidth / 2 - KerbWidth / 2), 0)
                .Add(
                    new SpriteRenderer(DriftCarArt.Kerb, order: -9)
                    {
                        Size = new(KerbWidth, height),
                        Mode = SpriteMode.Tiled,
                    }
                );
        return track;
    }

    // The track moves by whole tiles, so that its pattern stays put under the camera; two spare tiles hide the lag.
    private static void FollowCamera(Node track, Camera camera) =>
        track.Position = new(0, MathF.Floor(camera.Node.Position.Y / TrackTile) * TrackTile, 0);

    private static void Bounds(Camera camera)
    {
        // As children of the camera's node the walls rise along with it.
        var holder = camera.Node.AddChild("Bounds");
        BoxCollider2D Wall(string name) => holder.AddChild(name).Add(new BoxCollider2D(1, 1) { Friction = 0 });
        holder.Add(new BoundsManager(camera, Wall("LeftBound"), Wall("RightBound"), Wall("BottomBound")));
    }

    private static Circle Circle(
        Node holder,
        (float Radius, (float Distance, float Angle)[] Coins) template,
        DriftEvents events,
        Car car
    )
    {
        var node = holder.AddChild("Circle");
        var trigger = node.Add(new CircleCollider2D(template.Radius) { IsTrigger = true });
        var gloss = node.AddChild("Gloss")
            .Add(new SpriteRenderer(DriftCarArt.Shines[0], order: -5) { Size = new(1.1f, 1.1f) });

        var diameter = 2 * template.Radius;
        // The canvas is drawn at 400 pixels and scaled to the trigger's diameter, so ring and
        // trigger match: a radius of 3.4 gives 0.017 units a pixel.
        var ring = node.AddChild("Ring")
            .Add(new Canvas(-6) { Mode = CanvasMode.World, ReferenceSize = new(RingPixels, RingPixels) })
            .Sized(RingPixels, RingPixels)
            .Scaled(diameter / RingPixels);
        var band = Shapes.Ring;
        ring.Node.AddChild("Track").Stretched().Add(new Image(band) { Color = DriftCarArt.RingTrackColour });
        // Circle turns this pivot to the side where the car came in. The fill below it keeps its
        // own half turn, which sets its start at the bottom, and a car entering from straight
        // below leaves the pivot at 0.
        var pivot = ring.Node.AddChild("RingPivot").Stretched();
        var fill = pivot
            .AddChild("Fill")
            .Stretched()
            .Turned(180)
            .Add(
                new Image(band)
                {
                    Color = DriftCarArt.RingColour,
                    FillDirection = FillDirection.Clockwise,
                    Fill = 0,
                }
            );

        var coins = new List<Coin>();
        foreach (var (distance, angle) in template.Coins)
        {
            // Turns distance and angle into a place around the centre: 1.5 at 270 degrees lies at
            // (0, -1.5), and a distance of 0 puts the coin in the middle.
            var coin = node.AddChild("Coin").At(distance * Maths.Cos(angle), distance * Maths.Sin(angle));
            coin.Add(
                new SpriteRenderer(DriftCarArt.Coin, order: 2)
                {
                    Size = new(DriftCarArt.CoinSize, DriftCarArt.CoinSize),
                }
            );
            var collider = coin.Add(
                new CircleCollider2D(DriftCarArt.CoinSize * CoinColliderShare) { IsTrigger = true }
            );
            coins.Add(coin.Add(new Coin(collider, events)));
        }
        // Added last because its constructor takes the trigger, pivot, fill and coins made above.
        return node.Add(new Circle(trigger, pivot, fill, [.. coins], gloss, DriftCarArt.Shines, events, car));
    }
}
