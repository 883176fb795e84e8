/*
 * Makes the four pictures of each tile kind and holds the sizes and colours that go with them. One
 * instance for each kind is built when the type is initialised, and Of hands it out by the kind's
 * number. The constructor turns the kind into corners, a centre and an inradius; the paint methods
 * then draw polygons from these through Inset. The sizes here are those in which tiles are made,
 * and GridView scales them to the grid.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>The pictures of one kind of tile, each with a clear margin round the cell.</summary>
internal sealed class TileArt
{
    private const float Side = 100;
    private const int PictureSize = 160;
    private const float Middle = PictureSize / 2f;
    private const float BorderWidth = 11;

    private static readonly Color Frame = Color.Hex(0x8A5630);
    private static readonly Color Hollow = Color.Hex(0xFFF6E2);
    private static readonly Color Stone = Color.Hex(0x4A4F66);
    /// <summary>
    /// Stays below the three colours above, which the paint methods use: static initialisers run in
    /// the order they are written.
    /// </summary>
    private static readonly TileArt[] All = [.. Enum.GetValues<TileKind>().Select(kind => new TileArt(kind))];

    private static readonly Color[] ShapeColors =
    [
        Color.Hex(0xFF5A5F),
        Color.Hex(0x35A7FF),
        Color.Hex(0xFFD23F),
        Color.Hex(0x3CCB6B),
        Color.Hex(0xA678FF),
        Color.Hex(0xFF9534),
        Color.Hex(0x2FE0D5),
        Color.Hex(0xFF8FD0),
        Color.Hex(0x4B62F0),
    ];

    private readonly Vector2[] _corners;
    private readonly Vector2 _center;
    private readonly float _inradius;

    private TileArt(TileKind kind)
    {
        Size = SizeOf(kind);
        // Corners as shares of half the tile's size, with y down. Neighbours in the list must
        // share a side, since the inradius is measured from the first two.
        Vector2[] shares = kind switch
        {
            TileKind.Square => [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)],
            TileKind.Triangle => [new(0, -1), new(1, 1), new(-1, 1)],
            TileKind.TriangleFlipped => [new(0, 1), new(1, -1), new(-1, -1)],
            TileKind.HexagonVertical =>
            [
                new(0, -1),
                new(1, -0.5f),
                new(1, 0.5f),
                new(0, 1),
                new(-1, 0.5f),
                new(-1, -0.5f),
            ],
            _ => [new(-1, 0), new(-0.5f, 1), new(0.5f, 1), new(1, 0), new(0.5f, -1), new(-0.5f, -1)],
        };
        // For a square, -1 gives 80 - 50 = 30 and 1 gives 130, which leaves a margin of 30 on
        // every side of the 160 picture.
        _corners = [.. shares.Select(share => new Vector2(Middle) + share * Size / 2)];
        // The mean of the corners, which for a triangle is not the middle of its box: the upright
        // one has its centre at about y = 94, not 80.
        _center = _corners.Aggregate(Vector2.Add) / _corners.Length;
        // The distance from the centre to the middle of a side. It is the same for each side
        // because the tiles are regular, and so Inset can move all sides equally by scaling: with
        // an inradius of 50, a distance of 2.5 pulls the corners to 95%.
        _inradius = Vector2.Distance(_center, (_corners[0] + _corners[1]) / 2);
        Piece = Picture(PaintPiece);
        Empty = Picture(PaintEmpty);
        Block = Picture(PaintBlock);
        Border = Picture(pen => pen.Polygon(Inset(0), Brush.Solid(Frame).Outlined(Frame, 2 * BorderWidth), 2));
    }

    public Vector2 Size { get; }

    /// <summary>Grey, to be tinted with a shape's colour.</summary>
    public Sprite Piece { get; }
    public Sprite Empty { get; }
    public Sprite Block { get; }
    public Sprite Border { get; }

    public static TileArt Of(TileKind kind) => All[(int)kind];

    /// <summary>
    /// Colours repeat after the ninth, so index 9 looks like index 0. The index must not be
    /// negative, as the remainder would be negative too.
    /// </summary>
    public static Color ShapeColor(int index) => ShapeColors[index % ShapeColors.Length];

    public static Vector2 SizeOf(TileKind kind) =>
        kind switch
        {
            TileKind.Square => new(Side),
            TileKind.HexagonVertical => new(Side * GridGeometry.ShortToLong, Side),
            _ => new(Side, Side * GridGeometry.ShortToLong),
        };

    private static Sprite Picture(Action<Pen> paint) => Draw.Sprite(PictureSize, PictureSize, paint, "tile");

    private static Color Grey(float level) => new(level, level, level);

    /// <summary>The outline with every side moved inwards.</summary>
    private Vector2[] Inset(float distance) =>
        [.. _corners.Select(corner => _center + (corner - _center) * (1 - distance / _inradius))];

    private void PaintPiece(Pen pen)
    {
        // Painted from back to front: dark rim, lighter body, the stud's shadow a little lower,
        // then the stud itself. A square's stud has a radius of 22, with its shadow 4.4 below the
        // centre.
        pen.Polygon(Inset(0), Grey(0.55f), 7);
        pen.Polygon(Inset(2.5f), Brush.Vertical(Color.White, Grey(0.8f)), 6);
        var stud = _inradius * 0.44f;
        pen.Circle(_center.X, _center.Y + stud * 0.2f, stud, Grey(0.68f));
        pen.Circle(_center.X, _center.Y - stud * 0.06f, stud, Color.White);
    }

    private void PaintEmpty(Pen pen) =>
        pen.Polygon(Inset(2.5f), Brush.Vertical(Hollow.Darker(0.1f), Hollow, Hollow), 7);

    private void PaintBlock(Pen pen)
    {
        pen.Polygon(Inset(2.5f), Brush.Vertical(Stone.Lighter(0.12f), Stone), 7);
        pen.Sprite(Icons.Close, _center.X, _center.Y, _inradius * 1.15f, tint: Stone.Lighter(0.6f));
    }
}
