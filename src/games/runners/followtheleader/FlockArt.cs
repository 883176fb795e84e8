namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>The field's grass and decorations, the animals, the coin, the jump line and the sounds.</summary>
internal static class FlockArt
{
    public static readonly Color Grass = Color.Hex(0x86D36E);
    public static readonly Color GrassDark = Color.Hex(0x74C35E);
    public static readonly AudioClip Jump = Sfx.Jump.Varied(FollowTheLeader.SceneName);
    public static readonly AudioClip Zippy = Sfx.Whoosh.Varied(FollowTheLeader.SceneName);

    /// <summary>A 2 by 2 tree, its trunk in the middle of its four cells.</summary>
    public static IReadOnlyList<Mesh> Trees { get; } =
    [
        new ModelBuilder().Add(Models.Tree(), new(0.5f, 0, 0.5f), scale: 1.6f).Build(),
        new ModelBuilder().Add(Models.Pine(), new(0.5f, 0, 0.5f), scale: 1.8f).Build(),
    ];

    /// <summary>A fence along two cells.</summary>
    public static IReadOnlyList<Mesh> Fences { get; } =
    [new ModelBuilder().Add(Models.Fence(), new(0, 0, 0.5f), turn: new(0, 90, 0), scale: 0.9f).Build()];

    public static IReadOnlyList<Mesh> HayStacks { get; } =
    [
        new ModelBuilder()
            .Cylinder(new(0, 0.35f, 0), 0.42f, 0.7f, Color.Hex(0xF2D39A), turn: new(90, 0, 0))
            .Cylinder(new(0, 0.35f, 1), 0.42f, 0.7f, Color.Hex(0xE8C27A), turn: new(90, 0, 0))
            .Build(),
    ];

    public static IReadOnlyList<Mesh> Bushes { get; } = [Models.Bush(), Models.Rock(), Models.Flower()];

    /// <summary>A chunk's grass in squares of two shades; the turn pieces carry a path of lighter grass round the bend.</summary>
    public static Mesh Ground(Cell size, TurnType turn)
    {
        var model = new ModelBuilder();
        for (var x = 0; x < size.X; x++)
        for (var y = 0; y < size.Y; y++)
            model.Box(new(x, -0.1f, y), new(1, 0.2f, 1), (x + y) % 2 == 0 ? Grass : GrassDark);
        if (turn is not (TurnType.UpToUp or TurnType.LeftToLeft or TurnType.RightToRight))
            model.Box(new(size.X / 2f - 0.5f, 0.01f, size.Y / 2f - 0.5f), new(1.5f, 0.02f, 1.5f), Color.Hex(0xC9E8A8));
        return model.Build();
    }

    public static Mesh Animal(Color body, Color head, float size) =>
        new ModelBuilder()
            .Ellipsoid(new(0, 0.35f * size, 0), new Vector3(0.6f, 0.5f, 0.75f) * size, body)
            .Sphere(new(0, 0.7f * size, 0.35f * size), 0.22f * size, head)
            .Cone(
                new(0, 0.7f * size, 0.6f * size),
                0.06f * size,
                0.15f * size,
                Color.Hex(0xFF8A3D),
                turn: new(90, 0, 0)
            )
            .Mirrored(side =>
                side.Sphere(new(0.1f * size, 0.78f * size, 0.52f * size), 0.04f * size, Color.Hex(0x26335C))
            )
            .Build();
}
