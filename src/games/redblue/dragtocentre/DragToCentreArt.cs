namespace Lumora.Games.RedBlue.DragToCentre;

/// <summary>The sixteen pictures in greys for the tint, the tile and centre frames, and the three sounds.</summary>
internal static class DragToCentreArt
{
    public const float TileSize = 1.5f;
    public const float CentreWidth = 2.6f;
    public const float CentreHeight = 4.8f;

    public static readonly AudioClip ClipRight = Synth.Arpeggio(Instrument.MusicBox, "E5 A5", step: 0.06f);
    public static readonly AudioClip ClipWin = Sfx.Fanfare;
    public static readonly AudioClip ClipWrong = Sfx.Denied;

    /// <summary>Pictures of sixteen shapes that differ at a glance.</summary>
    public static IReadOnlyList<Sprite> SnowSprites { get; } =
    [
        .. new[]
        {
            "red-apple",
            "banana",
            "automobile",
            "tropical-fish",
            "rocket",
            "umbrella",
            "house",
            "deciduous-tree",
            "sailboat",
            "bicycle",
            "teddy-bear",
            "guitar",
            "basketball",
            "crescent-moon",
            "mushroom",
            "duck",
        }.Select(name => Pictures.Grey(name).WithWidth(TileSize * 0.8f)),
    ];

    /// <summary>The grey rim of a tile's place, which both eyes see.</summary>
    public static Sprite Place { get; } =
        Draw.Sprite(
                160,
                160,
                pen => pen.Box(6, 6, 148, 148, Brush.Stroke(Color.Hex(0x5A5A5A), 6, dash: 16), radius: 28)
            )
            .WithWidth(TileSize);

    /// <summary>The centre: a grey frame with a line between its two halves.</summary>
    public static Sprite Centre { get; } =
        Draw.Sprite(
                260,
                480,
                pen =>
                {
                    pen.Box(4, 4, 252, 472, Brush.Stroke(Color.Hex(0xBDBDBD), 8), radius: 36);
                    pen.Line(24, 240, 236, 240, Color.Hex(0x8A8A8A), 4, dash: 14);
                }
            )
            .WithWidth(CentreWidth);
}
