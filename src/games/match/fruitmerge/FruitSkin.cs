namespace Lumora.Games.Match.FruitMerge;

/// <summary>A picture for each kind, smallest first. All are round and one unit wide, to fit their colliders.</summary>
/// <param name="Greys">The same for filter glasses.</param>
internal sealed record FruitSkin(string Name, IReadOnlyList<Sprite> Sprites, IReadOnlyList<Sprite> Greys)
{
    private static readonly uint[] BadgeColours =
    [
        0xB79BFF,
        0xFF8FA3,
        0x7FD1FF,
        0xFFE066,
        0x8FE08A,
        0xFFB067,
        0x6FE0D2,
        0xF7A8E0,
        0x9DB4FF,
        0xC6E86B,
        0xFF8A70,
    ];

    public static IReadOnlyList<FruitSkin> All { get; } =
    [
        new("笑脸水果", FruitPictures.All, [.. FruitPictures.All.Select(Draw.Grey)]),
        Badges("动物朋友", "mouse-face hamster frog cat-face rabbit-face dog-face fox pig-face panda tiger-face lion"),
        Badges(
            "甜甜点心",
            "candy cookie lollipop doughnut cupcake soft-ice-cream custard shortcake pancakes pie birthday-cake"
        ),
    ];

    private static FruitSkin Badges(string name, string pictures)
    {
        var names = pictures.Split(' ');
        // Under a tint a picture would melt into a bright disc, so the grey badge is only a ring.
        var ring = Brush.Solid(Color.Black).Outlined(Color.White, 9);
        return new(
            name,
            [.. names.Zip(BadgeColours, (picture, rgb) => Badge(Pictures.Get(picture), Disc(Color.Hex(rgb))))],
            [.. names.Select(picture => Badge(Pictures.Grey(picture), ring))]
        );
    }

    private static Brush Disc(Color colour) =>
        Brush.Radial(colour.Lighter(0.5f), colour).Outlined(colour.Darker(0.35f), 8);

    private static Sprite Badge(Sprite picture, Brush disc) =>
        Draw.Sprite(
                200,
                200,
                pen =>
                {
                    pen.Circle(100, 100, 95, disc);
                    pen.Sprite(picture, 100, 100, 152);
                }
            )
            .WithWidth(1);
}
