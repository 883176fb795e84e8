namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>
/// The eight groups of columns that scroll in from the right, in the group's own units: x from its left edge, y as in
/// the world. The room between the ground and the sky is shared with the scene.
/// </summary>
internal static class ObstacleGroups
{
    /// <summary>Where the deadly ground begins and the sky ends.</summary>
    public const float GroundTop = -3.7f;
    public const float SkyBottom = 4.4f;

    public const float Gap = 3.2f;
    private const float Wide = 1.2f;
    private const float Narrow = 0.7f;

    /// <summary>Index i is the group that is drawn as number i + 1.</summary>
    public static IReadOnlyList<Group> All { get; } =
    [
        Gate(0, Wide, 0),
        Gate(0, Wide, 1.6f),
        Gate(0, Wide, -1.4f),
        new([.. Pair(0, Narrow, 0.6f), .. Pair(1.5f, Narrow, 0.6f)], [new(0.35f, 0.6f), new(1.85f, 0.6f)]),
        new([.. Pair(0, Narrow, -0.8f), .. Pair(1.5f, Narrow, 0.6f)], [new(0.35f, -0.8f), new(1.85f, 0.6f)]),
        new([new(0, -0.6f, 1.4f, 1.2f)], [new(0.7f, 2.9f), new(0.7f, -2.3f)]),
        Gate(0, Wide, 1.9f),
        Gate(0, Wide, -1.6f),
    ];

    private static Group Gate(float x, float width, float middle) =>
        new(Pair(x, width, middle), [new(x + width / 2, middle)]);

    /// <summary>A column from the ground and one from the sky, with a gap round <paramref name="middle"/>.</summary>
    private static Block[] Pair(float x, float width, float middle) =>
        [
            new(x, GroundTop, width, middle - Gap / 2 - GroundTop),
            new(x, middle + Gap / 2, width, SkyBottom - (middle + Gap / 2)),
        ];

    /// <summary>A column piece: its lower left corner and its size.</summary>
    public sealed record Block(float X, float Y, float Width, float Height)
    {
        public Vector2 Centre => new(X + Width / 2, Y + Height / 2);
        public Vector2 Size => new(Width, Height);
    }

    public sealed record Group(IReadOnlyList<Block> Blocks, IReadOnlyList<Vector2> Stars)
    {
        public float Width => Blocks.Max(block => block.X + block.Width);
    }
}
