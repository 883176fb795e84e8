/*
 * Supplies the sounds, number colours and complete looks of the minesweeper boards. Meadow paints
 * a look in full colour, while Night paints one in greys for tinting and takes its pictures and
 * second tint from the caller. Both first make the tile sprites and then pass the look to
 * WithPoster, which paints the setting, lays sample tiles over it and returns a copy that has the
 * poster. The tiles are drawn on a square of 100 units, whatever size they are shown at.
 */
using Lumora.Games.Board.Kits;

namespace Lumora.Games.Board.Minesweeper;

public static class MinesweeperArt
{
    private const int StageSide = 1000;

    /// <summary>
    /// Held back by 0.4 seconds, because uncovering a mine plays MineFound in the same call and the
    /// two would sound together.
    /// </summary>
    public static readonly AudioClip Lost = Sfx.Lose.Varied("minesweeper").After(0.4f);
    public static readonly AudioClip Won = Sfx.Fanfare.Varied("minesweeper");
    public static readonly AudioClip FlagPlaced = Sfx.Twang.Varied("minesweeper");
    public static readonly AudioClip Dig = Sfx.Pop.Varied("minesweeper");
    public static readonly AudioClip MineFound = Sfx.Explosion.Varied("minesweeper");

    /// <summary>
    /// Indexed by the number of dangers around a tile, from 0 to 5.
    /// </summary>
    private static readonly Color[] NumberColors =
    [
        Theme.Ink,
        Color.Hex(0x1467C4),
        Color.Hex(0x1B7A3C),
        Color.Hex(0xCC2936),
        Color.Hex(0x6440D0),
        Color.Hex(0x9A4A00),
    ];

    /// <summary>
    /// A tile can have up to eight neighbours, but the table ends at 5, so 6, 7 and 8 fall back to
    /// the ink colour.
    /// </summary>
    public static Color NumberColor(int count) => count < NumberColors.Length ? NumberColors[count] : Theme.Ink;

    /// <summary>Turf that a bear digs up.</summary>
    public static MinesweeperLook Meadow()
    {
        static void Turf(Pen pen, Color color)
        {
            pen.Box(3, 3, 94, 94, color.Darker(0.25f), 16);
            // Seven units shorter than the darker box beneath it, whose lower edge stays in sight
            // and makes the turf look raised.
            pen.Box(3, 3, 94, 87, Brush.Vertical(color.Lighter(0.15f), color), 16);
        }
        var look = new MinesweeperLook
        {
            Covered = Tile(pen =>
            {
                Turf(pen, Theme.Grass);
                pen.Tuft(34, 72, Color.Hex(0x4FA845), 0.6f);
                pen.Tuft(68, 42, Color.Hex(0x4FA845), 0.45f);
            }),
            Open = Tile(pen => pen.Box(3, 3, 94, 94, 0xFFF3D6, 16)),
            Mine = Tile(pen =>
            {
                pen.Box(3, 3, 94, 94, 0xFF9A8F, 16);
                pen.Picture("bomb", 50, 50, 80);
            }),
            Flag = Tile(pen =>
            {
                Turf(pen, Color.Hex(0xFFDF6B));
                pen.Picture("triangular-flag", 53, 47, 68);
            }),
            Question = Tile(pen =>
            {
                Turf(pen, Theme.Sky);
                pen.Text("?", 50, 45, 68, Theme.Ink);
            }),
            Stage = Draw.Sprite(
                StageSide,
                StageSide,
                pen =>
                {
                    pen.Box(0, 0, StageSide, StageSide, 0xC98A4B, 36);
                    pen.Box(18, 18, StageSide - 36, StageSide - 36, 0x8A5A2E, 24);
                }
            ),
            Hero = "bear",
            Villain = "bomb",
        };
        return WithPoster(
            look,
            pen =>
            {
                pen.Fill(Brush.Vertical(Theme.Sky, Color.Hex(0xE4F6FF)));
                pen.Cloud(470, 90, 0.7f);
                pen.Hills(300, 30, 520, Color.Hex(0xB4E69A));
                pen.Tree(80, 330, 0.75f);
                pen.Picture("bear", 310, 240, 270);
                pen.Picture("honey-pot", 520, 300, 120);
                pen.Picture("honeybee", 530, 190, 70);
                // The bed for the sample tiles of WithPoster, which cover 50 to 570 across and 390
                // to 650 down. That leaves a border of 12 on all sides, so this box has to change
                // together with the pitch and offsets there.
                pen.Box(38, 378, 544, 284, 0x8A5A2E, 28);
            }
        );
    }

    /// <summary>Grey tiles to be tinted. An open one is black inside, so that a number of the same colour shows.</summary>
    public static MinesweeperLook Night(string villain, string motif, string hero, string scenery, Color second)
    {
        var frame = Color.Hex(0xA0A0A0);
        // Meadow sets marked tiles apart by the colour of their turf. A tint would take that
        // difference away, so here a white line without a filled ground does it.
        static void Rim(Pen pen) => pen.Box(7, 7, 86, 86, Brush.Stroke(Color.White, 6), 14);
        var look = new MinesweeperLook
        {
            Covered = Tile(pen =>
            {
                pen.Box(4, 4, 92, 92, 0xA8A8A8, 16);
                // As in Meadow, the lighter box is 7 shorter and leaves a darker lower edge, here
                // in two greys that survive the tint.
                pen.Box(4, 4, 92, 85, 0xF0F0F0, 16);
                pen.Sprite(Pictures.Grey(motif), 50, 47, 58, tint: Color.Hex(0x909090));
            }),
            Open = Tile(pen => pen.Box(5, 5, 90, 90, Brush.Stroke(Color.Hex(0x909090), 2.5f), 16)),
            Mine = Tile(pen => pen.Sprite(Pictures.Grey(villain), 50, 50, 84)),
            Flag = Tile(pen =>
            {
                Rim(pen);
                pen.Sprite(Icons.Flag, 50, 50, 66);
            }),
            Question = Tile(pen =>
            {
                Rim(pen);
                pen.Text("?", 50, 48, 68, Color.White);
            }),
            Stage = Draw.Sprite(
                StageSide,
                StageSide,
                pen => pen.Box(6, 6, StageSide - 12, StageSide - 12, Brush.Stroke(frame, 6), 32)
            ),
            Hero = hero,
            Villain = villain,
            SecondTint = second,
        };
        return WithPoster(
            look,
            pen =>
            {
                pen.Box(3, 3, pen.Width - 6, pen.Height - 6, Brush.Solid(Color.Black).Outlined(frame, 4), 32);
                pen.Sprite(Pictures.Grey("crescent-moon"), 530, 90, 100);
                pen.Sprite(Pictures.Grey(scenery), 105, 280, 160);
                pen.Sprite(Pictures.Grey(villain), 320, 225, 260);
                pen.Sprite(Pictures.Grey(hero), 525, 300, 120);
            }
        );
    }

    private static Sprite Tile(Action<Pen> paint) => Draw.Sprite(100, 100, paint);

    /// <summary>The theme's setting over a few tiles that show how the numbers count.</summary>
    private static MinesweeperLook WithPoster(MinesweeperLook look, Action<Pen> paintSetting)
    {
        const int pitch = 130;
        // One character for each tile: # is covered, * a mine, ? a question mark, and a digit an
        // open tile. The digits must agree with the mine: each 1 here touches it, from the left,
        // from below or across a corner. They must also stay 1, since the text below takes the
        // colour of that number.
        string[] rows = ["#1*#", "#11?"];
        // Painted from the look's own tiles, so those have to be finished before this runs.
        var poster = Draw.Sprite(
            TableUi.PosterWidth,
            TableUi.PosterHeight,
            pen =>
            {
                // Stays in force to the end of the painting, so the setting and the tiles are both
                // cut to the rounded corners.
                using var frame = pen.ClipBox(0, 0, pen.Width, pen.Height, 32);
                paintSetting(pen);
                foreach (var (y, row) in rows.Index())
                foreach (var (x, sign) in row.Index())
                {
                    // With a second tint the tiles alternate like a chessboard: the mine at column
                    // 2, row 0 has an even sum and is red, and the 1 to its left takes the second
                    // colour. Without one they keep their own colours.
                    Color? tint = look.SecondTint is { } second
                        ? (x + y) % 2 == 0
                            ? Color.Red
                            : second
                        : null;
                    var sprite = sign switch
                    {
                        '#' => look.Covered,
                        '*' => look.Mine,
                        '?' => look.Question,
                        _ => look.Open,
                    };
                    // Undone after each tile, so that every offset counts from the poster's corner
                    // and not from the tile before.
                    using var place = pen.At(115 + x * pitch, 455 + y * pitch);
                    pen.Sprite(sprite, 0, 0, pitch, tint: tint);
                    if (char.IsDigit(sign))
                        pen.Text($"{sign}", 0, 0, 88, tint ?? NumberColor(1));
                }
            }
        );
        return look with { Poster = poster };
    }
}
