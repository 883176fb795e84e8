/*
 * Holds the puzzle's sounds, its tray and its pictures. For each entry of SkinsList, Cut paints
 * one whole picture from a backdrop and seven figures, then has PieceOf paint a numbered piece for
 * each tile. The whole and the pieces are made one unit wide, so the scene sets their size by
 * scaling alone. Piece and TileOrder.GridSize fix the pixel layout that both methods share.
 */
namespace Lumora.Games.Board.SlidingPicture;

internal static class SlidingPictureArt
{
    /// <summary>
    /// Pixels along one side of a piece. The figure positions in Cut are partly in plain pixels, so
    /// they do not all follow a change here.
    /// </summary>
    private const int Piece = 220;
    /// <summary>
    /// 4 pieces of 220 make 880 pixels.
    /// </summary>
    private const int Whole = Piece * TileOrder.GridSize;

    public static readonly AudioClip MoveableTileSound = Sfx.Slide.Varied("slidingpicture");
    public static readonly AudioClip UnmovableTileSound = Sfx.Knock.Varied("slidingpicture");
    public static readonly AudioClip Shuffle = Sfx.Whoosh.Varied("slidingpicture");
    public static readonly AudioClip Solved = Sfx.Fanfare.Varied("slidingpicture");

    public static readonly Sprite Tray = Draw.Sprite(
        1000,
        1000,
        pen =>
        {
            pen.Box(
                4,
                4,
                992,
                992,
                Brush.Vertical(Color.Hex(0xF0B56B), Color.Hex(0xD8934A)).Outlined(Color.White, 4),
                40
            );
            // The sunken middle leaves 42 pixels of frame on each side, since 42 + 916 + 42 =
            // 1000.
            pen.Box(42, 42, 916, 916, 0x6B4423, 26);
            // Two heights, each mirrored about x = 500, put a stud near each corner, at x = 32 and
            // 968.
            foreach (var y in new[] { 27, 973 })
                pen.Mirrored(500, () => pen.Circle(32, y, 8, 0x8A5A2E));
        }
    );

    /// <summary>The chosen picture is stored by its index, so new ones go at the end.</summary>
    public static readonly IReadOnlyList<SlidingGrid.Skins> SkinsList =
    [
        Cut(
            "快乐农场",
            Backdrops.Farm(Whole, Whole),
            "cow",
            ["dove", "butterfly", "kite", "honeybee"],
            ["pig", "sunflower"]
        ),
        Cut(
            "海底世界",
            Backdrops.Underwater(Whole, Whole),
            "octopus",
            ["tropical-fish", "spouting-whale", "jellyfish", "blowfish"],
            ["crab", "turtle"]
        ),
        Cut(
            "太空旅行",
            Backdrops.Space(Whole, Whole),
            "rocket",
            ["flying-saucer", "glowing-star", "comet", "satellite"],
            ["globe-showing-asia-australia", "robot"]
        ),
        Cut(
            "森林朋友",
            Backdrops.Forest(Whole, Whole),
            "tiger",
            ["owl", "maple-leaf", "parrot", "butterfly"],
            ["hedgehog", "chipmunk"]
        ),
        Cut(
            "糖果乐园",
            Backdrops.CandyLand(Whole, Whole),
            "birthday-cake",
            ["balloon", "candy", "rainbow", "party-popper"],
            ["doughnut", "strawberry"]
        ),
        Cut(
            "热闹小镇",
            Backdrops.Town(Whole, Whole),
            "fire-engine",
            ["helicopter", "balloon", "airplane", "dove"],
            ["dog", "taxi"]
        ),
        Cut(
            "冰雪天地",
            Backdrops.Snow(Whole, Whole),
            "snowman",
            ["snowflake", "glowing-star", "bell", "bird"],
            ["penguin", "wrapped-gift"]
        ),
        Cut(
            "恐龙时代",
            Backdrops.Desert(Whole, Whole),
            "t-rex",
            ["butterfly", "eagle", "comet", "feather"],
            ["sauropod", "lizard"]
        ),
    ];

    /// <summary>A large figure across the middle tiles, with small ones in an arch above it and two at its feet.</summary>
    private static SlidingGrid.Skins Cut(string name, Sprite backdrop, string hero, string[] above, string[] below)
    {
        // Centres for the small figures, matched by index, so "above" needs at least four names; a
        // shorter array would fail in the loop below.
        Vector2[] arch = [new(105, 320), new(325, 105), new(570, 105), new(775, 270)];
        var whole = Draw.Sprite(
            Whole,
            Whole,
            pen =>
            {
                // Rounds the corners of the whole picture. The clip lasts to the end of this
                // block, so it covers the figures as well as the backdrop.
                using var frame = pen.ClipBox(0, 0, Whole, Whole, 20);
                pen.Sprite(backdrop, Whole / 2f, Whole / 2f, Whole);
                pen.Picture(hero, Whole / 2f, 480, 500);
                // Even figures lean by -8 degrees and odd ones by 8, so neighbours tilt opposite
                // ways.
                for (var i = 0; i < arch.Length; i++)
                    pen.Picture(above[i], arch[i].X, arch[i].Y, 160, degrees: i % 2 == 0 ? -8 : 8);
                // The two centres are at x = 319 and 528. With a size of 160 they span 239 to 399
                // and 448 to 608, so each stays within one tile of the bottom row and clear of the
                // last cell, which starts at 660.
                pen.Picture(below[0], 1.45f * Piece, 790, 160);
                pen.Picture(below[1], 2.4f * Piece, 790, 160);
            }
        );
        // Makes 15 pieces for 16 cells. The bottom right cell is the gap's and gets none.
        var pieces = Enumerable
            .Range(0, TileOrder.GridSize * TileOrder.GridSize - 1)
            .Select(tile => PieceOf(whole, tile));
        return new(name, whole.WithWidth(1), [.. pieces]);
    }

    /// <summary>The number tells apart pieces of plain sky.</summary>
    private static Sprite PieceOf(Sprite whole, int tile) =>
        Draw.Sprite(
                Piece,
                Piece,
                pen =>
                {
                    // Tile 6 gives row 1 and column 2, counted from 0.
                    var (row, column) = Math.DivRem(tile, TileOrder.GridSize);
                    // The whole is moved left and up until the wanted cell fills the canvas. For
                    // tile 6 its centre goes to (0, 220), which brings its pixel (440, 220) to the
                    // piece's top left corner. The clip ends with this statement, so the rim and
                    // number are drawn without it.
                    using (pen.ClipBox(0, 0, Piece, Piece, 16))
                        pen.Sprite(whole, Whole / 2f - column * Piece, Whole / 2f - row * Piece, Whole);
                    pen.Box(2, 2, Piece - 4, Piece - 4, Brush.Stroke(Color.White.WithAlpha(0.6f), 4), 14);
                    pen.Circle(35, 35, 26, Brush.Solid(Theme.Paper).Shadowed(3, 2));
                    // Tiles count from 0 but show 1 to 15.
                    pen.Text($"{tile + 1}", 35, 35, 34, Theme.Ink);
                }
            )
            .WithWidth(1);
}
