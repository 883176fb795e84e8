/*
 * Assembles the rocket game by hand-wiring its nodes and components. The controller is made early
 * because the shake, the ring's rotation, the rocket and the pooled things take it in their
 * constructors. Three of its own partners can exist only afterwards, so Build hands them back
 * through Shake, Player and Spawner, and all three must be set before a run starts or restarts.
 * The glasses of the current scene choose the backdrop, the pictures and the spark colours.
 */
namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>Builds the scene: the portal, the turning ring with the rocket on it, and the pools of rocks and stars.</summary>
internal static class CircleDodgeScene
{
    /// <summary>
    /// Both the rocket's distance from the ring's centre and half the width of the drawn orbit, 3.8
    /// across, so that the picture and the path agree.
    /// </summary>
    public const float OrbitRadius = 1.9f;

    /// <summary>Where rocks vanish: beyond the orbit by more than a rocket and a rock, so that they can hit first.</summary>
    public const float CircleRadius = 2.5f;

    private const float HalfHeight = 5;
    private const float StageWidth = 5.4f;
    private const float StageHeight = 9.6f;
    private const float PortalSize = 1.1f;
    private const float RocketSize = 0.8f;
    private const float RocketRadius = 0.3f;
    private const float ThingSize = 1.05f;
    private const float ThingRadius = 0.45f;
    /// <summary>
    /// Things of each kind. With three pictures to a kind, the index wraps and each picture appears
    /// twice.
    /// </summary>
    private const int PoolSize = 6;
    private const int CirclePoints = 64;
    private const int OrbitOrder = 1;
    private const int ThingOrder = 5;
    private const int RocketOrder = 8;
    private const int CrashOrder = 9;

    private static readonly Color OrbitColour = Color.Grey;

    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var glasses = TrainingScene.Glasses;
        var camera = TrainingScene.Flat(HalfHeight);
        // The space backdrop is used only without glasses; a scene for glasses passes null.
        Stage.InWorld(StageWidth, StageHeight, glasses == Glasses.None ? CircleDodgeArt.Space : null);

        scene.Add("Portal").Add(new SpriteRenderer(CircleDodgeArt.Portal.WithWidth(PortalSize), 0));
        scene
            .Add("Orbit")
            .Add(
                new SpriteRenderer(CircleDodgeArt.Orbit.WithWidth(OrbitRadius * 2), OrbitOrder) { Color = OrbitColour }
            );
        scene.Add("Circle").Add(new EdgeCollider2D(CirclePoints2D()));

        var ringNode = scene.Add("Ring");
        var controller = scene.Add(new CircleDodgeController(ringNode));
        controller.Shake = camera.Node.Add(new CameraShake(controller));
        var ring = ringNode.Add(new RingRotation(controller));

        var crash = CrashParticle(scene, glasses);

        // A child of the ring, set off from its centre, so that turning the ring carries the
        // rocket round the orbit.
        var player = ringNode.AddChild("Player").At(0, OrbitRadius);
        var rocket = player
            .AddChild("Picture")
            .Add(new SpriteRenderer(CircleDodgeArt.Rocket(glasses).WithWidth(RocketSize), RocketOrder));
        player.Add(new CircleCollider2D(RocketRadius));
        player.Add(new Body2D(BodyKind.Kinematic));
        controller.Player = player.Add(new Rocket(controller, ring, rocket, crash));

        var obstacles = Pool(scene, controller, glasses, "Obstacle", CircleDodgeArt.ObstacleNames, isScore: false);
        var stars = Pool(scene, controller, glasses, "ScoreObjects", CircleDodgeArt.ScoreNames, isScore: true);
        controller.Spawner = scene.Add(new ObstacleSpawner(scene.Add("Center"), obstacles, stars));
        GamePanels.SoundButtons(CircleDodgeArt.Sounds[0]);
    }

    private static Node CrashParticle(Scene scene, Glasses glasses)
    {
        var crash = scene.Add("CrashParticle");
        crash.Add(
            new ParticleEmitter(Shapes.Sparkle)
            {
                Burst = 40,
                Rate = 0,
                Duration = 0.1f,
                Lifetime = (0.4f, 0.9f),
                Speed = (1.5f, 4f),
                Size = (0.12f, 0.3f),
                Spread = 360,
                Palette = glasses == Glasses.None ? [Color.Hex(0xFFD84A), Color.Hex(0xFF8A3D)] : [Color.White],
                SizeOverLife = Curve.Linear((0, 1), (1, 0)),
                SortingOrder = CrashOrder,
            }
        );

        // Parked after the emitter is attached, so that its single burst of 40 waits until the
        // node is made active.
        crash.Active = false;
        return crash;
    }

    /// <summary>The things of one kind that the spawner sends out, parked until then; a star also flies to the score.</summary>
    private static SpaceObject[] Pool(
        Scene scene,
        CircleDodgeController controller,
        Glasses glasses,
        string name,
        string[] pictures,
        bool isScore
    ) =>
        [
            .. Enumerable
                .Range(0, PoolSize)
                .Select(index =>
                {
                    var node = scene.Add($"{name}{index + 1}");
                    var picture = node.AddChild("Picture")
                        .Add(
                            new SpriteRenderer(
                                CircleDodgeArt.Picture(pictures[index % pictures.Length], glasses).WithWidth(ThingSize),
                                ThingOrder
                            )
                        );
                    // The same collider goes to CaughtStar below, which turns it off while a star
                    // flies to the score and on again when it arrives.
                    var trigger = node.Add(new CircleCollider2D(ThingRadius) { IsTrigger = true });
                    node.Add(new Body2D(BodyKind.Kinematic));
                    var behaviour = node.Add(new SpaceObject(controller, picture));
                    if (isScore)
                        node.Add(new CaughtStar(controller, trigger));
                    // Parked last, once the components are on; the spawner receives the
                    // SpaceObject, not the node, as its handle on this thing.
                    node.Active = false;
                    return behaviour;
                }),
        ];

    private static IEnumerable<Vector2> CirclePoints2D() =>
        Enumerable
            .Range(0, CirclePoints + 1)
            .Select(index =>
            {
                // The range holds 65 indexes for 64 steps, so the last angle is a full turn and
                // meets the first point again, closing the loop; without the extra one a gap of
                // 5.625 degrees would stay open. Index 16, for example, is a quarter turn and
                // gives about (0, 2.5).
                var angle = index * MathF.Tau / CirclePoints;
                return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * CircleRadius;
            });
}
