using static Lumora.Art.Instrument;
using static Lumora.Art.Synth;

namespace Lumora.Games.Match.ColourByNumber;

/// <summary>The pictures, the digits and marks drawn on the board, and the sounds of painting.</summary>
internal static class ColourByNumberArt
{
    /// <summary>Rising in size and colours: the first ones are a few hundred squares, the last ones well over a thousand.</summary>
    private static readonly (int Side, int Colours, string[] Names)[] Shelves =
    [
        (24, 6, ["red-apple", "strawberry", "cherries", "banana", "mushroom", "tulip"]),
        (32, 8, ["baby-chick", "watermelon", "cat-face", "frog", "pig-face", "lady-beetle"]),
        (40, 10, ["dog-face", "rabbit-face", "soft-ice-cream", "tropical-fish", "butterfly", "penguin"]),
        (48, 12, ["panda", "fox", "turtle", "automobile", "rocket", "owl"]),
    ];

    private const int DigitWidth = 64;
    private const int DigitHeight = 80;

    public static IEnumerable<PixelPicture> Library =>
        Shelves.SelectMany(shelf => shelf.Names.Select(name => PixelArt.Of(name, shelf.Side, shelf.Colours)));

    /// <summary>Shows through the gaps between unpainted squares, as the lines of the grid.</summary>
    public static readonly Color BackColor = Color.Hex(0xBFC6D3);

    /// <summary>The squares of the chosen number, seen from afar and from close by.</summary>
    public static readonly Color Highlight1 = Color.Hex(0x8E97AA);
    public static readonly Color Highlight2 = Color.Hex(0xC4CCD9);

    public static readonly Color Paper = Color.Hex(0xFFFDF7);
    public static readonly Color DigitInk = Theme.Ink;

    /// <summary>"0" to "9" side by side, in ink, to be cut into the numbers of thousands of squares.</summary>
    public static Sprite Digits { get; } =
        Draw.Sprite(
            DigitWidth * 10,
            DigitHeight,
            pen =>
            {
                for (var digit = 0; digit < 10; digit++)
                    pen.Text($"{digit}", DigitWidth * (digit + 0.5f), DigitHeight * 0.5f, 66, Color.White);
            },
            "colour-by-number-digits"
        );

    /// <summary>The piece of <see cref="Digits"/> that shows one digit, in texture coordinates.</summary>
    public static Rect DigitUv(int digit) => new(digit / 10f, 0, 0.1f, 1);

    /// <summary>The sheet under the board: paper with a soft edge.</summary>
    public static Sprite Sheet { get; } =
        Draw.Sprite(240, 240, pen => pen.Box(12, 12, 216, 216, Brush.Solid(Paper).Shadowed(), radius: 18)) with
        {
            Border = 40,
        };

    /// <summary>The ring just inside the edge of the chosen number's button.</summary>
    public static Sprite SelectionRing { get; } =
        Draw.Sprite(120, 120, pen => pen.Box(11, 11, 98, 98, Brush.Stroke(Color.White, 10), radius: 20));

    /// <summary>All cards' pictures on one texture, grey ones below and coloured ones above, so that the library is one batch.</summary>
    private static readonly Lazy<(Texture Atlas, Dictionary<string, int> Columns)> Cards = new(() =>
    {
        var pictures = Library.ToList();
        var cell = pictures.Max(picture => picture.Side) + 2;
        var atlas = new Texture(cell * pictures.Count, cell * 2) { Smooth = false, Name = "colour-by-number-cards" };
        for (var column = 0; column < pictures.Count; column++)
        {
            var picture = pictures[column];
            for (var x = 0; x < picture.Side; x++)
            {
                for (var y = 0; y < picture.Side; y++)
                {
                    atlas.SetPixel(column * cell + x, y, picture.Grey.GetPixel(x, y));
                    atlas.SetPixel(column * cell + x, cell + y, picture.Colour.GetPixel(x, y));
                }
            }
        }
        return (atlas, pictures.Select((picture, column) => (picture.Name, column)).ToDictionary());
    });

    public static Sprite Card(PixelPicture picture, bool complete)
    {
        var (atlas, columns) = Cards.Value;
        var cell = atlas.Height / 2;
        return new(atlas)
        {
            Region = new(columns[picture.Name] * cell, complete ? cell : 0, picture.Side, picture.Side),
            PixelsPerUnit = picture.Side,
        };
    }

    public static readonly AudioClip Paint = Note(Marimba, "G5", 0.12f).AtVolume(0.55f);
    public static readonly AudioClip Wrong = Note(Pluck, "D4", 0.16f).AtVolume(0.5f);
    public static readonly AudioClip Choose = Arpeggio(MusicBox, "E5 G5", 0.05f).AtVolume(0.7f);
    public static readonly AudioClip NumberDone = Arpeggio(Bell, "C5 E5 G5 C6", 0.07f).AtVolume(0.7f);
    public static readonly AudioClip PictureDone = Arpeggio(MusicBox, "C5 E5 G5 C6 . E6 G6 C7 -", 0.09f).WithEcho();
}
