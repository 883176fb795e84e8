/*
 * Maps each name to a painter that draws with a Pen when the picture is made. Pictures looks here
 * before it asks the library, so a name found in both is painted from here. Later strokes cover
 * earlier ones, so each painter lays down its board or disc before the marks on it.
 */
namespace Lumora.Art;

/// <summary>Pictures in the library's style for things that it lacks, each painted in a square of 256.</summary>
internal static class OwnPictures
{
    private static readonly Color Wood = Color.Hex(0xF3C77B);
    private static readonly Color DarkWood = Color.Hex(0xB07A3A);

    public static IReadOnlyDictionary<string, Action<Pen>> All { get; } =
        new Dictionary<string, Action<Pen>> { ["five-in-a-row"] = FiveInARow, ["chinese-chess"] = ChineseChess };

    private static void FiveInARow(Pen pen)
    {
        const float first = 48;
        const float pitch = 40;
        const int lines = 5;
        pen.Box(16, 16, 224, 224, Wood, radius: 24);
        for (var line = 0; line < lines; line++)
        {
            var (at, last) = (first + line * pitch, first + (lines - 1) * pitch);
            pen.Line(first, at, last, at, DarkWood, 3);
            pen.Line(at, first, at, last, DarkWood, 3);
        }
        // The dark stones run along the diagonal where x + y is 4, a full row of five; no white
        // stone has that sum.
        for (var stone = 0; stone < lines; stone++)
            Stone(stone, lines - 1 - stone, Theme.Ink);
        foreach (var (x, y) in new[] { (1, 1), (2, 1), (1, 2), (3, 3) })
            Stone(x, y, Color.White);

        void Stone(int x, int y, Color color) => pen.Circle(first + x * pitch, first + y * pitch, 18, color);
    }

    private static void ChineseChess(Pen pen)
    {
        Piece(164, 90, "将", Theme.Ink);
        Piece(96, 160, "帅", Color.Hex(0xD7343C));

        void Piece(float x, float y, string name, Color color)
        {
            pen.Circle(x, y + 8, 76, DarkWood);
            pen.Circle(x, y, 76, Wood);
            pen.Arc(x, y, 63, 0, 360, color, 5);
            pen.Text(name, x, y, 84, color);
        }
    }
}
