namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>A glowing pipe of coloured bands; a cube, a prism and a ball for the player and its gates; a diamond.</summary>
internal static class ShapeTunnelArt
{
    public const string Game = "ZizuzIzuzor";
    public const float PipeRadius = 4.6f;
    public const float Ride = 3;

    /// <summary>The pipe's pattern repeats over this length, which it travels in one reset period.</summary>
    public const float PipePeriod = 13.2f;

    public const string PassSound = "pass";
    public const string TokenSound = "token";
    public const string DeathSound = "death";

    /// <summary>The game's three sounds by name: a gate passed, a diamond taken, and the end.</summary>
    public static readonly IReadOnlyDictionary<string, AudioClip> Sounds = new Dictionary<string, AudioClip>
    {
        [PassSound] = Sfx.Match.Varied(Game),
        [TokenSound] = Sfx.Sparkle.Varied(Game),
        [DeathSound] = Synth.Mix(Sfx.Shatter, Sfx.Lose.After(0.25f)).Varied(Game),
    };
    public static readonly AudioClip Music = Tunes.For(Game, Mood.Dreamy);

    public static readonly Mesh Cube = new ModelBuilder()
        .Box(Vector3.Zero, Vector3.One * 0.8f, Color.White, bevel: 0.08f)
        .Build();
    public static readonly Mesh Prism = new ModelBuilder()
        .Cylinder(Vector3.Zero, 0.55f, 0.8f, Color.White, turn: new(90, 0, 0), sides: 3)
        .Build();
    public static readonly Mesh Sphere = new ModelBuilder().Sphere(Vector3.Zero, 0.45f, Color.White).Build();

    public static readonly Mesh CubeGate = Gate(Cube);
    public static readonly Mesh PrismGate = Gate(Prism);
    public static readonly Mesh SphereGate = Gate(Sphere);

    public static readonly Mesh Diamond = new ModelBuilder().Add(Models.Gem(Color.Hex(0x4FD0F5)), scale: 0.9f).Build();

    public static readonly Mesh PipePart = new ModelBuilder()
        .Cylinder(Vector3.Zero, PipeRadius, PipePeriod, Color.White, turn: new(90, 0, 0), sides: 24)
        .Torus(new(0, 0, -PipePeriod / 4), PipeRadius - 0.05f, 0.18f, Color.White.Darker(0.25f), turn: new(90, 0, 0))
        .Torus(new(0, 0, PipePeriod / 4), PipeRadius - 0.05f, 0.18f, Color.White.Darker(0.25f), turn: new(90, 0, 0))
        .Build();

    public static readonly IReadOnlyList<Color> TunnelColours =
    [
        Color.Hex(0x8FD3FF),
        Color.Hex(0xB9A8F5),
        Color.Hex(0xFFC7A1),
        Color.Hex(0x9FE0C2),
    ];

    public static readonly IReadOnlyList<Color> PlayerColours =
    [
        Color.Hex(0xFF8A3D),
        Color.Hex(0xF2545B),
        Color.Hex(0x3DBE6C),
        Color.Hex(0x2E9BF0),
        Color.Hex(0x8B6CF0),
        Color.Hex(0xF0628F),
    ];

    /// <summary>A gate: a ring round the shape it lets through, the shape floating in its middle.</summary>
    private static Mesh Gate(Mesh shape) =>
        new ModelBuilder()
            .Torus(Vector3.Zero, 0.85f, 0.12f, Color.Hex(0xFFFDF7), turn: new(90, 0, 0))
            .Add(shape, scale: 1.1f, tint: Color.Hex(0xFFD84A))
            .Build();
}
