namespace Lumora.Games.Match.GroupPop;

/// <summary>The skins, the burst, the frame and the sounds. All pictures are grey, for the tint.</summary>
internal static class GroupPopArt
{
    public static readonly AudioClip MatchSuccessSound = Sfx.Pop.Varied(nameof(GroupPop));
    public static readonly AudioClip MatchFailSound = Sfx.Denied.Varied(nameof(GroupPop)).AtVolume(0.6f);
    public static readonly AudioClip LevelSuccessSound = Sfx.Fanfare.Varied(nameof(GroupPop));
    public static readonly AudioClip GameOverSound = Sfx.Lose.Varied(nameof(GroupPop));

    private const float BurstSeconds = 0.4f;
    private const int BurstOrder = 20;
    private const int BurstCanvas = 176;
    private const float BurstPixelsPerUnit = 160;
    private const float BurstLine = 8;
    private const float BurstRim = 6;
    private const string BurstRay = "M0 -46L8 -70L0 -78L-8 -70Z";

    private static readonly IReadOnlyList<GroupPopSkins.Skin> All =
    [
        Library("缤纷水果", "red-apple banana grapes strawberry watermelon cherries"),
        Library("海洋朋友", "tropical-fish octopus crab spiral-shell spouting-whale lobster"),
        new("彩色宝石", [.. Gems()]),
    ];

    /// <summary>
    /// A ring of rays that swells and fades. It takes the popped tile's tint and swells over the tiles around, of the
    /// other tint too, so it has a black rim: the edge of one tint over the other would show to both eyes.
    /// </summary>
    public static Sprite Burst { get; } =
        Draw.Sprite(
                BurstCanvas,
                BurstCanvas,
                pen =>
                {
                    var middle = BurstCanvas / 2f;
                    pen.Circle(middle, middle, 30, Brush.Stroke(Color.Black, BurstLine + 2 * BurstRim));
                    pen.Circle(middle, middle, 30, Brush.Stroke(Color.White, BurstLine));
                    for (var ray = 0; ray < 8; ray++)
                    {
                        using (pen.At(middle, middle, degrees: ray * 45))
                        {
                            pen.Path(BurstRay, Brush.Solid(Color.Black).Outlined(Color.Black, 2 * BurstRim));
                            pen.Path(BurstRay, Color.White);
                        }
                    }
                }
            )
            .WithWidth(BurstCanvas / BurstPixelsPerUnit);

    /// <summary>A grey frame round the board, which both eyes see.</summary>
    public static Sprite Frame { get; } =
        Draw.Sprite(200, 200, pen => pen.Box(6, 6, 188, 188, Brush.Stroke(Color.Hex(0x808080), 6), radius: 30))
            .WithWidth(1) with
        {
            Border = 40,
        };

    public static GroupPopSkins Skins(string skinKey) => new(skinKey, All);

    /// <summary>The burst template: its clip ends by switching it off, back into its pool.</summary>
    public static Node Explosion()
    {
        var node = new Node("Explosion");
        node.Add(new SpriteRenderer(Burst, BurstOrder));
        var fx = node.Add(new TileBurst());
        var clip = new AnimationClip(TileBurst.State, BurstSeconds)
            .Scale(node, (0, Vector3.One * 0.5f), (BurstSeconds, Vector3.One * 1.6f))
            .Event(BurstSeconds, fx.Disable);
        node.Add(new Animator(clip));
        return node;
    }

    private static GroupPopSkins.Skin Library(string name, string pictures) =>
        new(name, [.. pictures.Split(' ').Select(Pictures.Grey)]);

    /// <summary>Six gem shapes, each with a lighter facet inside, so that one tint alone still tells them apart.</summary>
    private static IEnumerable<Sprite> Gems()
    {
        (string Name, Sprite Shape)[] shapes =
        [
            ("星星", Shapes.Star),
            ("爱心", Shapes.Heart),
            ("菱形", Shapes.Diamond),
            ("三角", Shapes.Triangle),
            ("六边形", Shapes.Hexagon),
            ("水滴", Shapes.Drop),
        ];
        foreach (var (name, shape) in shapes)
        {
            yield return Draw.Sprite(
                    120,
                    120,
                    pen =>
                    {
                        pen.Sprite(shape, 60, 60, 112, tint: Color.Hex(0xBDBDBD));
                        pen.Sprite(shape, 60, 62, 70, tint: Color.White);
                        pen.Circle(44, 42, 7, Color.Hex(0xFFFFFF));
                    },
                    name
                )
                .WithWidth(1);
        }
    }
}
