/*
 * Holds the sounds and sprites of the memory game as static fields, so that cards and scenes share
 * one set of them. Back and Face draw a card's two sides from the colours they are given, once in
 * colour and once in grey, and MemoryCard chooses between the two by its glasses. The scene sizes
 * its stage with the same two constants that the table is drawn with, so cloth and stage keep the
 * same proportions.
 */
namespace Lumora.Games.Board.MemoryCards;

internal static class MemoryCardsArt
{
    public const int TableWidth = 1240;
    public const int TableHeight = 1000;

    public static readonly IReadOnlyList<AudioClip> Pairs =
    [
        .. new[] { "C5 E5 G5", "E5 G5 C6", "G5 A5 C6", "D5 G5 D6", "C5 G5 E6" }.Select(notes =>
            Synth.Arpeggio(Instrument.MusicBox, notes)
        ),
    ];
    public static readonly AudioClip FirstCard = Sfx.Flip.Varied("memorycards");
    public static readonly AudioClip WrongPair = Sfx.Wrong.Varied("memorycards");
    public static readonly AudioClip Lost = Sfx.Lose.Varied("memorycards");
    public static readonly AudioClip Won = Sfx.Win.Varied("memorycards");
    public static readonly AudioClip TurnAll = Sfx.Whoosh.Varied("memorycards");

    /// <summary>A checked picnic cloth on the grass.</summary>
    public static readonly Sprite Table = Draw.Sprite(
        TableWidth,
        TableHeight,
        pen =>
        {
            const int check = 60;
            pen.Fill(Brush.Vertical(Theme.Grass.Lighter(0.15f), Theme.Grass));
            // The clip ends with this block: the stripes stop at the cloth's rounded edge, while
            // the corner pictures drawn afterwards may lie across it.
            using (pen.ClipBox(30, 50, TableWidth - 60, TableHeight - 100, 36))
            {
                pen.Fill(0xFFF6E0);
                // Bands 60 wide start at 50, 170, 290 and so on, which leaves gaps of 60. One loop
                // serves both directions, so the last rows, from 1010 on, fall below the table and
                // don't show. Where two see-through bands cross, the orange is stronger, which
                // gives the check.
                for (var at = 50; at < TableWidth; at += 2 * check)
                {
                    pen.Box(at, 0, check, TableHeight, Theme.Orange.WithAlpha(0.2f));
                    pen.Box(0, at, TableWidth, check, Theme.Orange.WithAlpha(0.2f));
                }
            }
            pen.Picture("blossom", 62, 62, 96, -15);
            pen.Picture("butterfly", TableWidth - 66, 62, 96, 20);
            pen.Picture("lady-beetle", 62, TableHeight - 58, 76, 35);
            pen.Picture("basket", TableWidth - 70, TableHeight - 68, 112);
        }
    );

    public static readonly (Sprite Back, Sprite Face) PlainCard = (
        Back(Color.White, Theme.Violet, Theme.Gold),
        Face(Theme.Violet, Color.White)
    );

    /// <summary>Both eyes see the card; the black face leaves its picture to one.</summary>
    public static readonly (Sprite Back, Sprite Face) GreyCard = (
        Back(Color.Hex(0xA0A0A0), Color.Hex(0x3C3C3C), Color.Hex(0xC8C8C8)),
        Face(Color.Hex(0x8C8C8C), Color.Black)
    );

    private static Sprite Back(Color rim, Color ground, Color star) =>
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                pen.Box(3, 3, 194, 194, rim, 25);
                pen.Box(10, 10, 180, 180, Brush.Vertical(ground, ground.Darker(0.2f)), 19);
                pen.Box(22, 22, 156, 156, Brush.Stroke(ground.Lighter(0.4f), 3, dash: 8), 12);
                pen.Circle(100, 100, 54, ground.Darker(0.3f));
                pen.Star(100, 102, 44, star, rounding: 5);
                foreach (var y in new[] { 43, 157 })
                    pen.Mirrored(100, () => pen.Star(43, y, 11, ground.Lighter(0.6f), points: 4, inner: 0.4f));
            }
        );

    private static Sprite Face(Color rim, Color ground) =>
        Draw.Sprite(
            200,
            200,
            pen =>
            {
                pen.Box(2, 2, 196, 196, rim, 26);
                // Covers the first box except for a border of 5, from 2 to 7, which is what
                // remains of the rim colour.
                pen.Box(7, 7, 186, 186, ground, 21);
            }
        );
}
