namespace Lumora.Games.Jumpers.BoxJump;

/// <summary>The figure, the boxes, the meadow and the sounds.</summary>
internal static class BoxJumpArt
{
    public static readonly Color Sky = Color.Hex(0x8FD3FF);
    public static readonly Color Horizon = Color.Hex(0xE4F5FF);

    /// <summary>Ten units tall, so that its rest scale of a tenth stands one unit box a quarter high.</summary>
    public static readonly Mesh Body = new ModelBuilder { Smooth = true }
        .Cylinder(new(0, 0.25f, 0), radius: 0.55f, height: 0.5f, Color.Hex(0x26335C))
        .Cone(new(0, 1.55f, 0), 0.75f, 2.1f, Color.Hex(0x8B6CF0))
        .Build();

    public static readonly Mesh Head = new ModelBuilder { Smooth = true }
        .Sphere(Vector3.Zero, 0.075f, Color.Hex(0xFFD7B5))
        .Ellipsoid(new(-0.006f, 0.028f, 0), new(0.165f, 0.11f, 0.165f), Color.Hex(0x26335C))
        .Sphere(new(0.068f, 0.004f, 0.026f), 0.011f, Color.Hex(0x26335C))
        .Sphere(new(0.068f, 0.004f, -0.026f), 0.011f, Color.Hex(0x26335C))
        .Build();

    /// <summary>Unit boxes in white and grey, which the random colour of each box then tints.</summary>
    public static readonly Mesh[] Boxes =
    [
        new ModelBuilder().Box(default, Vector3.One, Color.White, bevel: 0.04f).Build(),
        new ModelBuilder()
            .Box(default, Vector3.One, Color.Hex(0xD9D9D9))
            .Box(default, new(0.2f, 1.01f, 1.01f), Color.White)
            .Box(default, new(1.01f, 1.01f, 0.2f), Color.White)
            .Build(),
        new ModelBuilder()
            .Box(default, Vector3.One, Color.White)
            .Box(new(0, 0.5f, 0), new(0.7f, 0.02f, 0.7f), Color.Hex(0xBDBDBD))
            .Box(new(0, 0, 0), new(1.02f, 0.12f, 1.02f), Color.Hex(0xBDBDBD))
            .Build(),
    ];

    public static readonly Mesh Ground = Meshes.Ground(GroundSize, GroundSize, tileSize: 2);

    public const float GroundSize = 500;

    public static readonly AudioClip ReadyGo = Sfx.Start.Varied("boxjump");
    public static readonly AudioClip[] Landed =
    [
        Sfx.Ding.Varied("boxjump"),
        Sfx.Correct.Varied("boxjump"),
        Sfx.Land.Varied("boxjump"),
    ];
    public static readonly AudioClip[] Lost = [Sfx.Lose.Varied("boxjump"), Sfx.Fall.Varied("boxjump")];
    public static readonly AudioClip Music = Tunes.For("boxjump", Mood.Playful);

    /// <summary>Sparks that gather at the feet while the figure charges.</summary>
    public static ParticleEmitter ChargeSparks() =>
        new(Shapes.Sparkle)
        {
            Rate = 24,
            Lifetime = (0.3f, 0.5f),
            Speed = (0.3f, 0.6f),
            Size = (0.04f, 0.08f),
            Area = new(0.5f, 0, 0.5f),
            Direction = Vector3.Up,
            Spread = 20,
            Palette = [Color.Hex(0xFFD84A), Color.White, Color.Hex(0x8FD3FF)],
        };
}
