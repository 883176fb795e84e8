/*
 * Paints the puzzle's stage, cover, difficulty badges and bundle titles in code, and passes on a
 * few ready pictures. The fixed ones are set up by static initialisers in the order they are
 * written, while BundleName asks for a picture at each call. The cover is drawn from small level
 * texts: PaintCover sets the place, turn and size of each board, and PaintSolved parses the text
 * like any level and paints its shapes in their solved places with TileArt.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>The playroom, the cover and the pictures of the lists.</summary>
internal static class BlockPuzzleArt
{
    private const int BadgeWidth = 152;
    private const int BadgeHeight = 168;
    private const float FloorHeight = 190;

    public static StageLook Playroom { get; } = new(StageLook.Wide, PaintPlayroom);
    public static Sprite Cover { get; } = Draw.Sprite(860, 360, PaintCover, "cover");
    public static Sprite Coin => Props.Coin;
    public static Sprite HintOn => Pictures.Get("light-bulb");
    public static Sprite HintOff => Pictures.Grey("light-bulb");

    /// <summary>By difficulty, with a star for each step of it.</summary>
    public static IReadOnlyList<Sprite> DifficultySprites { get; } =
    [.. new[] { Theme.Green, Theme.Blue, Theme.Violet, Theme.Pink, Theme.Red }.Select(Badge)];
    /// <summary>
    /// Must stay below DifficultySprites: static initialisers run from top to bottom, and this one
    /// reads the count of that list to make one grey badge for each coloured one.
    /// </summary>
    public static IReadOnlyList<Sprite> LockDifficultySprites { get; } =
    [.. Enumerable.Repeat(Theme.SoftInk, DifficultySprites.Count).Select(Badge)];

    public static Sprite BundleName(string name, GridGeometry geometry) =>
        Draw.Sprite(
            376,
            80,
            pen =>
            {
                // The default cell is (0, 0), so a triangle grid shows its upright triangle here
                // and not the flipped one.
                pen.Sprite(TileArt.Of(geometry.KindAt(default)).Piece, 70, 40, 100, tint: TileArt.ShapeColor(1));
                pen.Text(name, 222, 40, 52, Theme.Ink);
            },
            name
        );

    private static Sprite Badge(Color color, int difficulty) =>
        Draw.Sprite(
            BadgeWidth,
            BadgeHeight,
            pen =>
            {
                pen.Box(0, 0, BadgeWidth, BadgeHeight, Brush.Vertical(color.Darker(0.15f), color.Lighter(0.45f)), 28);
                // Draws difficulty + 1 stars, 27 apart and centred on the badge. For difficulty 2
                // the offsets are -27, 0 and 27, so the stars stand at 49, 76 and 103 of the 152
                // across.
                for (var star = 0; star <= difficulty; star++)
                    pen.Star(BadgeWidth / 2f + (star - difficulty / 2f) * 27, 28, 14, Color.Hex(0xFFE680));
            }
        );

    private static void PaintPlayroom(Pen pen)
    {
        // The pen counts y downwards, so this is the top edge of the floor band, and larger values
        // lie nearer the viewer.
        var floor = pen.Height - FloorHeight;
        pen.Fill(Brush.Vertical(Color.Hex(0x7CCBE8), Color.Hex(0xC4EEF0)));
        // Odd rows move right by 60, half the step of 120, so that the stars are staggered.
        foreach (var spot in GridGeometry.AllCells(12, 8))
            pen.Star(spot.X * 120 + spot.Y % 2 * 60, 50 + spot.Y * 105, 15, Color.White.WithAlpha(0.35f));
        pen.Box(0, floor, pen.Width, FloorHeight, Brush.Vertical(Color.Hex(0xE2A866), Color.Hex(0xF0C488)));
        for (var plank = 1; plank < 4; plank++)
            pen.Line(0, floor + plank * 50, pen.Width, floor + plank * 50, Color.Hex(0xD39655), 3);
        pen.Box(0, floor - 22, pen.Width, 26, Theme.Paper);
        pen.Ellipse(pen.Width / 2, floor + 105, 400, 66, Brush.Solid(Color.Hex(0xF7A8B8)).Outlined(Theme.Paper, 8));
        // Small and low, so that the board and the lists do not cut them off.
        string[] toys = ["teddy-bear", "soccer-ball", "locomotive", "drum"];
        // The first two toys are placed from the left edge, at 80 and 185, and the last two from
        // the right, at 185 and 80 before it, so both pairs keep their distance from the edges at
        // any width.
        foreach (var (index, toy) in toys.Index())
            pen.Picture(toy, index < 2 ? 80 + index * 105 : pen.Width - 395 + index * 105, pen.Height - 58, 84);
    }

    private static void PaintCover(Pen pen)
    {
        using (pen.At(130, 210, 0.72f, degrees: -10))
            PaintSolved(pen, "0,2,False,3,3,2,3,3,2,2,3,4,4,4");
        using (pen.At(725, 205, 0.86f, degrees: 10))
            PaintSolved(pen, "0,1,False,2,5,2,2,2,3,3,4,4,4,4,3");
        using (pen.At(430, 180, 0.9f))
            PaintSolved(pen, "0,0,False,3,3,2,2,3,2,4,3,4,4,3");
    }

    private static void PaintSolved(Pen pen, string levelText)
    {
        // The text has to pass the level parser: five header items, then one number for each cell.
        var level = new BlockPuzzleLevelData(levelText, "cover", 0);
        var (geometry, size) = (level.Geometry, TileArt.SizeOf(level.Geometry.KindAt(default)));
        // Taking the middle of the whole board from each cell puts the board's centre on the pen's
        // origin, so PaintCover can place and turn it about that point.
        var middle = geometry.Bounds(level.Cells, size).Center;
        void Paint(Cell cell, Sprite sprite, Color? tint = null)
        {
            var center = geometry.Center(cell, size) - middle;
            // Grid positions count up and the pen counts down, hence the minus sign.
            pen.Sprite(sprite, center.X, -center.Y, sprite.Region.Width, tint: tint);
        }
        // Borders go down in a pass of their own, because they reach beyond their cells and would
        // otherwise cover pieces already painted next to them.
        foreach (var cell in level.Cells)
            Paint(cell, TileArt.Of(geometry.KindAt(cell)).Border);
        foreach (var shape in level.Shapes)
        {
            // Each cover board has three shapes, so stepping by three for each level type gives
            // types 0, 1 and 2 the colours 0-2, 3-5 and 6-8, with none used twice.
            foreach (var cell in shape.CellPositions)
                Paint(
                    cell,
                    TileArt.Of(geometry.KindAt(cell)).Piece,
                    TileArt.ShapeColor(shape.Index + 3 * (int)level.Type)
                );
        }
    }
}
