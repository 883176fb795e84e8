namespace Lumora.Games.Match.LinkTiles;

/// <summary>The tinted copy's pictures, the tile face, the frames, the marker and the sounds.</summary>
internal static class LinkTilesArt
{
    public static readonly IReadOnlyList<AudioClip> LinkClips =
    [
        Sfx.Ding.Varied(nameof(LinkTiles)),
        Sfx.Correct.Varied(nameof(LinkTiles)),
        Sfx.Star.Varied(nameof(LinkTiles)),
        Sfx.Sparkle.Varied(nameof(LinkTiles)),
    ];

    public static readonly AudioClip WrongClip = Sfx.Wrong.Varied(nameof(LinkTiles)).AtVolume(0.7f);
    public static readonly AudioClip WinClip = Sfx.Fanfare.Varied(nameof(LinkTiles));
    public static readonly AudioClip LoseClip = Sfx.Lose.Varied(nameof(LinkTiles));

    /// <summary>Grey, each a different shape, since a pair may come in two tints.</summary>
    public static IReadOnlyList<Sprite> TintedPictures { get; } =
    [.. "red-apple banana grapes strawberry watermelon cherries pear pineapple".Split(' ').Select(Pictures.Grey)];

    /// <summary>A cream tile with a soft edge, under the picture.</summary>
    public static Sprite TileFace { get; } =
        Draw.Sprite(
            120,
            120,
            pen =>
                pen.Box(
                    6,
                    6,
                    108,
                    108,
                    Brush
                        .Vertical(Color.Hex(0xFFFFFF), Color.Hex(0xFFF1D6))
                        .Outlined(Color.Hex(0xE8C98F), 4)
                        .Shadowed(),
                    radius: 18
                )
        );

    public static Sprite Frame { get; } =
        Draw.Sprite(120, 120, pen => pen.Box(5, 5, 110, 110, Brush.Stroke(Color.Hex(0xFF8A3D), 8), radius: 20));

    /// <summary>Grey, which both eyes see.</summary>
    public static Sprite DarkFrame { get; } =
        Draw.Sprite(120, 120, pen => pen.Box(5, 5, 110, 110, Brush.Stroke(Color.Hex(0xBBBBBB), 7), radius: 20));

    /// <summary>A round marker with a soft rim, drawn in the colour that each copy gives its runs.</summary>
    public static Sprite Marker { get; } =
        Draw.Sprite(
            120,
            120,
            pen =>
            {
                pen.Circle(60, 60, 34, Color.White);
                pen.Circle(60, 60, 46, Brush.Stroke(Color.Hex(0xFFFFFF, 0.6f), 6));
            }
        );
}
