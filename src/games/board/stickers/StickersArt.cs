/*
 * Makes the sounds and sprites of the sticker game. Pictures and letters are drawn in grey or
 * white so that StickersManager can tint them for the two eyes. Slot, Album and Paper go through
 * OnScreen, which gives them one shared scale, while Letters are drawn one by one by Letter.
 */
namespace Lumora.Games.Board.Stickers;

public static class StickersArt
{
    public const float PictureSize = 1.3f;

    private const float FontSize = 38;
    private const int LetterHeight = 50;
    /// <summary>
    /// At this scale the 180-pixel slot is 0.9 units wide.
    /// </summary>
    private const float ScreenPixelsPerUnit = 200;

    /// <summary>
    /// Static fields are set in written order, so this stays above Slot and Album, whose painting
    /// uses it.
    /// </summary>
    private static readonly Color Line = Color.Hex(0x808080);

    public static readonly AudioClip Peel = Sfx.Flip.Varied("stickers");
    public static readonly AudioClip Pair = Sfx.Match.Varied("stickers");
    public static readonly AudioClip Failure = Sfx.Wrong.Varied("stickers");
    /// <summary>
    /// The applause comes in 0.4 s after the tune. StickersManager waits for the length of the
    /// chosen clip before it reloads the scene.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> Cheers =
    [
        Synth.Mix(Sfx.Fanfare.Varied("stickers"), Sfx.Applause.AtVolume(0.5f).After(0.4f)),
        Synth.Mix(Sfx.Win.Varied("stickers"), Sfx.Applause.AtVolume(0.5f).After(0.4f)),
    ];

    /// <summary>
    /// Without the filter by name, a picture found in two sets would have two numbers, and two
    /// stickers could be dealt the same motif.
    /// </summary>
    public static readonly IReadOnlyList<NamedPicture> Motifs =
    [
        .. PictureSets
            .Animals.Concat(PictureSets.Sea)
            .Concat(PictureSets.Vehicles)
            .Concat(PictureSets.Toys)
            .DistinctBy(picture => picture.Name),
    ];

    /// <summary>White, each as wide as its letter, on a common baseline.</summary>
    public static readonly IReadOnlyDictionary<char, Sprite> Letters = Enumerable
        .Range('a', 26)
        .ToDictionary(code => (char)code, code => Letter($"{(char)code}"));

    public static readonly Sprite Piko = Draw.Grey(Mascot.RedBlueGlasses).WithHeight(0.85f);

    public static readonly Sprite Slot = OnScreen(
        180,
        180,
        pen => pen.Box(4, 4, 172, 172, Brush.Stroke(Line, 5, dash: 14), Theme.Corner)
    );

    /// <summary>A ring-bound album page with nothing on it, since a target may lie anywhere.</summary>
    public static readonly Sprite Album = OnScreen(
        1880,
        860,
        pen =>
        {
            pen.Box(6, 30, 1868, 824, Brush.Stroke(Line, 8), Theme.Corner);
            // Seventeen rings, from x = 140 to 1740, lie evenly about the middle at 940.
            for (var x = 140; x < 1800; x += 100)
            {
                pen.Circle(x, 56, 13, 0x505050);
                pen.Box(x - 7, 4, 14, 56, 0xD0D0D0, radius: 7);
            }
            // Draws the corner piece and the column of stars for the left edge, and mirrors them
            // to the right.
            pen.Mirrored(
                940,
                () =>
                {
                    pen.Path("M10 740L120 850H38Q10 850 10 822z", 0x505050);
                    pen.Star(44, 816, 22, 0xD0D0D0, rounding: 3);
                    for (var y = 130; y < 700; y += 90)
                        pen.Star(40, y, 13, 0x686868, rounding: 2);
                }
            );
        }
    );

    /// <summary>
    /// This is 0.35 by 0.5 units, so a letter up to 0.3 wide has at least 0.05 to spare; PaperFor
    /// widens the slip just for wider ones.
    /// </summary>
    private static readonly Sprite Paper = OnScreen(70, 100, pen => pen.Box(0, 0, 70, 100, Color.White, radius: 14));

    /// <summary>A white slip a little larger than the letter.</summary>
    public static Sprite PaperFor(Sprite letter) =>
        letter.Size.X > 0.3f ? Paper.WithWidth(letter.Size.X + 0.04f) : Paper;

    private static Sprite OnScreen(int width, int height, Action<Pen> paint) =>
        Draw.Sprite(width, height, paint) with
        {
            PixelsPerUnit = ScreenPixelsPerUnit,
        };

    /// <summary>
    /// The width is rounded up with 2 pixels added, so a letter measuring 20.3 gets 23. The fixed
    /// height and text position are what keep the letters on one line.
    /// </summary>
    private static Sprite Letter(string letter)
    {
        using var font = FontFace.Bold.AtSize(FontSize);
        var width = (int)MathF.Ceiling(font.MeasureText(letter)) + 2;
        return Draw.Sprite(width, LetterHeight, pen => pen.Text(letter, width / 2f, 22, FontSize, Color.White), letter);
    }
}
