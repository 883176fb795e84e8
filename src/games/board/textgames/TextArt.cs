/*
 * Holds the look and sounds that both text games share, and paints the scroll behind their rows.
 * The scroll is drawn from code for a given height, with two patterned bands and a roller at each
 * end. Its widths are fixed, so rows can be fitted to the paper without asking the sprite.
 */
namespace Lumora.Games.Board.TextGames;

public static class TextArt
{
    /// <summary>
    /// The scene entries and the label tints both read this, so the declared glasses and the
    /// colours change together.
    /// </summary>
    public const Glasses Glasses = Glasses.RedGreen;
    public const int ScrollWidth = 1520;

    /// <summary>The room for a row between the scroll's rollers.</summary>
    public const int PaperWidth = 1370;

    public static readonly AudioClip Lift = Sfx.Pop.Varied("textgames");
    public static readonly AudioClip Failure = Synth.Arpeggio(Instrument.Wood, "E4 C4", step: 0.1f);

    /// <summary>Pentatonic phrases, as on a zither.</summary>
    public static readonly IReadOnlyList<AudioClip> Successes =
    [
        Synth.Arpeggio(Instrument.Pluck, "C5 D5 E5 G5 A5 C6 - -", step: 0.11f),
        Synth.Arpeggio(Instrument.Pluck, "G4 A4 C5 E5 D5 G5 - -", step: 0.11f),
        Synth.Arpeggio(Instrument.Pluck, "E5 G5 A5 G5 C6 - - -", step: 0.12f),
    ];

    /// <summary>
    /// CharacterRow finds the label as the tile's first child, so add nothing to the tile here.
    /// </summary>
    public static RoundedBox Tile(float corner)
    {
        var tile = Ui.Box(Color.Black, corner).Named("Character");
        tile.Border = new(Color.Hex(0xA0A0A0), 4);
        return tile;
    }

    /// <summary>An open hand scroll. Its paper stays black, so that each character shows to one eye only.</summary>
    public static Sprite Scroll(int height) => Draw.Sprite(ScrollWidth, height, pen => PaintScroll(pen, height));

    private static void PaintScroll(Pen pen, int height)
    {
        const float bandHeight = 34;
        // Both bands sit 24 from their edge: at height 520 they start at 24 and 462.
        foreach (var top in (float[])[24, height - 24 - bandHeight])
        {
            pen.Box(40, top, ScrollWidth - 80, bandHeight, 0x484848);
            for (var x = 76; x < ScrollWidth - 90; x += 42)
                pen.Path($"M{x} {top + 26}v-18h26v18h-16v-9h7", Brush.Stroke(Color.Hex(0xA8A8A8), 3));
        }
        // Only the left roller is described, ending at x = 58; its mirror image starts at 1462.
        // The 1404 between them leaves 17 beside PaperWidth on each side.
        pen.Mirrored(
            ScrollWidth / 2f,
            () =>
            {
                pen.Box(18, 0, 28, height, 0x808080, radius: 12);
                var roller = Brush.Horizontal(Color.Hex(0x909090), Color.Hex(0xE8E8E8), Color.Hex(0x909090));
                pen.Box(6, 18, 52, height - 36, roller, radius: 12);
            }
        );
    }
}
