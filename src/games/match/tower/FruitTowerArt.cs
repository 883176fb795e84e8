/*
 * Builds the game's pictures, colours and sounds once, as static fields that the other classes
 * read. The fruit lists run in parallel: one index picks a name, its line colour, its trimmed
 * picture and its block tile. Static fields are initialised from top to bottom, so FruitNames and
 * LineColors must stay above Fruit and Blocks, which read them while the class is being set up.
 * FruitTowerAudioManager takes its clips from the sound fields at the end.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>The eight fruit with their line colours, the cell, the tray, the effects, the icons and the sounds.</summary>
internal static class FruitTowerArt
{
    /// <summary>
    /// Handed to Varied for the nine shared effects below; the mallet notes are synthesised and do
    /// without it.
    /// </summary>
    private const string Game = "tower";

    /// <summary>
    /// Order matters: entry 2 pairs "grapes" with the violet at LineColors[2], so moving a name
    /// without its colour puts the fruit on the wrong tile.
    /// </summary>
    public static readonly string[] FruitNames =
    [
        "red-apple",
        "banana",
        "grapes",
        "pear",
        "blueberries",
        "tangerine",
        "peach",
        "watermelon",
    ];

    /// <summary>
    /// Needs at least as many entries as FruitNames, because Blocks looks up a colour for each
    /// name's index and would run past the end.
    /// </summary>
    public static readonly Color[] LineColors =
    [
        Color.Hex(0xF2545B),
        Color.Hex(0xFFD23F),
        Color.Hex(0x8B6CF0),
        Color.Hex(0xB5D94A),
        Color.Hex(0x2E9BF0),
        Color.Hex(0xFF8A3D),
        Color.Hex(0xF0628F),
        Color.Hex(0x3DBE6C),
    ];

    public static readonly Sprite[] Fruit = [.. FruitNames.Select(Pictures.Trimmed)];

    /// <summary>A fruit on a round tile of its colour, as a block shows it from above.</summary>
    public static readonly Sprite[] Blocks =
    [
        .. FruitNames.Select(
            (name, index) =>
                Draw.Sprite(
                    120,
                    120,
                    pen =>
                    {
                        var colour = LineColors[index];
                        // Both boxes are 106 high, but this dark one starts at 10 and the light
                        // one at 4, so a strip of 6 stays uncovered and gives the tile its
                        // thickness.
                        pen.Box(6, 10, 108, 106, colour.Darker(0.3f), 30);
                        pen.Box(6, 4, 108, 106, Brush.Vertical(colour.Lighter(0.55f), colour.Lighter(0.15f)), 30);
                        pen.Picture(name, 60, 58, 84);
                    }
                )
        ),
    ];

    /// <summary>
    /// The margin of 4 on each side (4 + 92 + 4 = 100) leaves room for the outline.
    /// </summary>
    public static readonly Sprite Cell = Draw.Sprite(
        100,
        100,
        pen => pen.Box(4, 4, 92, 92, Brush.Solid(Color.Hex(0xFFF3DC)).Outlined(Color.Hex(0xE3C79B), 4), 18)
    );

    public static readonly Sprite Tray = Draw.Sprite(
        200,
        200,
        pen =>
        {
            pen.Box(0, 0, 200, 200, Brush.Vertical(Color.Hex(0xD9A066), Color.Hex(0xB5793F)), 40);
            // Drawn second so that it covers the middle and leaves a rim of 14 all round (14 + 172
            // + 14 = 200).
            pen.Box(14, 14, 172, 172, Color.Hex(0xC98B4F), 30);
        }
    );

    /// <summary>A picnic cloth on the grass, under every board.</summary>
    public static readonly Sprite Cloth = Draw.Sprite(
        600,
        600,
        pen =>
        {
            pen.Box(0, 0, 600, 600, Color.Hex(0x86D36E), 80);
            pen.Box(40, 40, 520, 520, Color.White, 50);
            // The path retraces the white cloth, from 40 to 560 with rounded corners, so the
            // corner checks do not spill onto the grass. Thirteen checks of 40 fill its 520
            // exactly, and as 13 is odd all four corners are tinted.
            using (pen.Clip("M40 90 Q40 40 90 40 H510 Q560 40 560 90 V510 Q560 560 510 560 H90 Q40 560 40 510 Z"))
                for (var row = 0; row < 13; row++)
                for (var column = 0; column < 13; column++)
                    if ((row + column) % 2 == 0)
                        pen.Box(40 + column * 40, 40 + row * 40, 40, 40, Color.Hex(0xFFDCD5));
        }
    );

    public static readonly Sprite Gem = Pictures.Get("gem-stone");
    public static readonly Sprite Bomb = Pictures.Get("bomb");
    public static readonly Sprite Clear = Pictures.Get("collision");
    public static readonly Sprite Star = Pictures.Get("glowing-star");
    public static readonly Sprite Hand = Pictures.Get("backhand-index-pointing-up");

    public static readonly AudioClip Win = Sfx.Win.Varied(Game);
    public static readonly AudioClip Pop = Sfx.Pop.Varied(Game);
    public static readonly AudioClip Pop2 = Sfx.Bubble.Varied(Game);
    public static readonly AudioClip Splash = Sfx.Splash.Varied(Game);
    public static readonly AudioClip SuperCombo = Sfx.Magic.Varied(Game);
    public static readonly AudioClip Purchase = Sfx.Buy.Varied(Game);
    public static readonly AudioClip BombSound = Sfx.Explosion.Varied(Game);
    public static readonly AudioClip ClearSound = Sfx.PowerUp.Varied(Game);
    public static readonly AudioClip Click = Sfx.Click.Varied(Game);

    /// <summary>One note for each length of chain, up a pentatonic scale.</summary>
    public static readonly AudioClip[] Mallet =
    [
        .. "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7".Split(' ').Select(note => Synth.Note(Instrument.Marimba, note, 0.3f)),
    ];
}
