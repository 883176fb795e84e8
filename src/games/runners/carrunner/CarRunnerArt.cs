/*
 * Builds the car runner's meshes in code from boxes, cylinders and stock models, and derives its
 * music and crash and pickup sounds from shared ones. The road, lamps, gold, scenery and traffic
 * are built once, when the class is initialised, and shared from then on. RacerModel builds a new
 * mesh at each call; CarLook keeps the result, and ShowCar reads it from there.
 */
namespace Lumora.Games.Runners.CarRunner;

/// <summary>The road, the roadside, the cars and the sounds.</summary>
internal static class CarRunnerArt
{
    /// <summary>
    /// The dashes and rail posts are spaced to run on evenly from one piece to the next at this
    /// length; a change here shifts their gaps at the seams.
    /// </summary>
    public const float PieceLength = 20;
    public const float RoadHalfWidth = 10;
    public const float CarScale = 1.8f;
    private const float GrassWidth = 60;
    private const float StripeLength = 4;

    public static readonly Color Asphalt = Color.Hex(0x4A5068);
    public static readonly Color Grass = Color.Hex(0x86D36E);
    public static readonly Color SkyTop = Color.Hex(0x4FB0F5);
    public static readonly Color SkyHorizon = Color.Hex(0xDDF2FF);
    public static readonly Color Sunlight = new(0.36f, 0.35f, 0.31f);
    /// <summary>
    /// These colours must stay above Road and the lamps: static initialisers run in textual order,
    /// so a mesh built earlier would get default colours.
    /// </summary>
    private static readonly Color Stripe = Color.Hex(0xFFFDF7);
    private static readonly Color Kerb = Color.Hex(0xF2545B);
    private static readonly Color Rail = Color.Hex(0xC9D3E6);
    private static readonly Color LampPost = Color.Hex(0x5B6785);
    private static readonly Color LampLight = Color.Hex(0xFFF3B0);

    public static readonly AudioClip Music = Tunes.For(CarRunner.SceneName, Mood.Racing);
    public static readonly AudioClip HitCar = Synth.Mix(Sfx.Crash, Sfx.Thud).Varied(CarRunner.SceneName);
    public static readonly AudioClip HitGold = Sfx.Collect.Varied(CarRunner.SceneName);

    /// <summary>One piece of road with its verges: a single mesh, so a piece is one draw.</summary>
    public static Mesh Road { get; } = BuildRoad();

    /// <summary>
    /// The left lamp's arm points to +x and the right one's to -x, so both reach in over the road.
    /// </summary>
    public static Mesh LeftLamp { get; } = BuildLamp(1);
    public static Mesh RightLamp { get; } = BuildLamp(-1);
    public static Mesh Gold { get; } = Models.Coin();

    public static IReadOnlyList<Mesh> Scenery { get; } =
    [Models.Tree(), Models.Pine(), Models.Rock(), Models.Bush(), Models.Tree(Color.Hex(0x9BD65A))];

    public static IReadOnlyList<Mesh> Traffic { get; } =
    [
        Models.Car(Color.Hex(0xFF8A3D)),
        Models.Car(Color.Hex(0xFFFDF7)),
        Models.Car(Color.Hex(0x26335C)),
        Models.Truck(Color.Hex(0x2E9BF0)),
        Models.Truck(Color.Hex(0x3DBE6C)),
    ];

    /// <summary>A sports car: the stock body with a stripe and a wing.</summary>
    public static Mesh RacerModel(Color paint) =>
        new ModelBuilder()
            .Add(Models.Car(paint))
            .Box(new(0, 0.62f, 0.55f), new(0.22f, 0.02f, 0.8f), Stripe)
            .Box(new(0, 0.95f, -0.95f), new(0.95f, 0.06f, 0.22f), paint)
            .Mirrored(side => side.Box(new(0.35f, 0.76f, -0.95f), new(0.05f, 0.3f, 0.1f), Asphalt))
            .Build();

    /// <summary>A car as the carousel shows it.</summary>
    public static Node ShowCar(CarLook car)
    {
        var node = new Node(car.Name);
        // Scale and drop sit on a child, so whoever receives the outer node can place and turn it
        // without disturbing them.
        node.AddChild("Body").Scaled(CarScale).At(0, -0.8f, 0).Add(new MeshRenderer(car.Mesh, Color.White));
        return node;
    }

    /// <summary>
    /// The asphalt's top is at height 0 and the grass's at -0.01, while the painted lines rise to
    /// 0.02, so no two of these surfaces share a height and flicker. Sideways, the grass starts
    /// where the asphalt ends, at 10.
    /// </summary>
    private static Mesh BuildRoad()
    {
        var half = PieceLength / 2;
        var model = new ModelBuilder()
            .Box(new(0, -0.05f, 0), new(2 * RoadHalfWidth, 0.1f, PieceLength), Asphalt)
            .Mirrored(side =>
                side.Box(new(RoadHalfWidth + GrassWidth / 2, -0.06f, 0), new(GrassWidth, 0.1f, PieceLength), Grass)
                    .Box(new(RoadHalfWidth - 0.4f, 0.01f, 0), new(0.25f, 0.02f, PieceLength), Stripe)
                    .Box(new(RoadHalfWidth + 0.3f, 0.08f, 0), new(0.6f, 0.16f, PieceLength), Kerb)
                    .Box(new(RoadHalfWidth + 1.2f, 0.7f, 0), new(0.15f, 0.3f, PieceLength), Rail)
                    .Box(new(RoadHalfWidth + 1.2f, 0.35f, -half / 2), new(0.15f, 0.7f, 0.15f), LampPost)
                    .Box(new(RoadHalfWidth + 1.2f, 0.35f, half / 2), new(0.15f, 0.7f, 0.15f), LampPost)
            );
        // Lines at -6, -2, 2 and 6 split the 20-wide road into five lanes 4 wide, centred on -8,
        // -4, 0, 4 and 8. Dashes 4 long centred at z -5 and 5 leave gaps of 6, both within a piece
        // and across a seam.
        foreach (var x in (float[])[-6, -2, 2, 6])
        foreach (var z in (float[])[-half / 2, half / 2])
            model.Box(new(x, 0.01f, z), new(0.22f, 0.02f, StripeLength), Stripe);
        return model.Build();
    }

    /// <summary>A street lamp whose arm reaches over the road, towards +x for <paramref name="towards"/> 1.</summary>
    private static Mesh BuildLamp(float towards) =>
        new ModelBuilder()
            .Cylinder(new(0, 3, 0), 0.15f, 6, LampPost)
            .Box(new(towards * 1.1f, 6, 0), new(2.4f, 0.15f, 0.15f), LampPost)
            .Box(new(towards * 2.1f, 5.85f, 0), new(0.7f, 0.2f, 0.45f), LampPost)
            .Box(new(towards * 2.1f, 5.72f, 0), new(0.55f, 0.08f, 0.35f), LampLight)
            .Build();
}
