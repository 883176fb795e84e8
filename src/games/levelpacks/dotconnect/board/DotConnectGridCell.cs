/*
 * Holds the pictures a cell may need, created hidden in the constructor, so that drawing only
 * switches and tints them. Setup fits the cell to its place in a level; after that BoardView
 * clears it and sets its segment, tint and hint at each redraw. At most one line segment is shown
 * at a time, remembered in _shownSegment.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>The pictures of one cell: its floor and frame, and every shape that a line can take in it.</summary>
public sealed class DotConnectGridCell : Component
{
    private const float PlacedAlpha = 0.3f;
    private const float PopScale = 1.3f;
    private const float PopSeconds = 0.3f;

    /// <summary>Each side, the corner that follows it clockwise, and the turn that takes a picture of the top to it.</summary>
    private static readonly (Sides Side, Sides Next, Sides Opposite, float Angle)[] Turns =
    [
        (Sides.Top, Sides.Right, Sides.Bottom, 0),
        (Sides.Right, Sides.Bottom, Sides.Left, -90),
        (Sides.Bottom, Sides.Left, Sides.Top, 180),
        (Sides.Left, Sides.Top, Sides.Right, 90),
    ];

    private readonly Node _pictures = Ui.Group();
    private readonly List<(Image Image, Sides Side)> _separators = [];
    private readonly List<(Image Image, Sides Blanks)> _outline = [];
    /// <summary>
    /// Keyed by whether the cell is a dot and by the sides the line leaves: one bare dot, four dots
    /// with a stub, four tips, four bends and two straights.
    /// </summary>
    private readonly Dictionary<(bool IsLineEnd, Sides Sides), Image> _lineSegments = [];
    private readonly Image _background;
    private readonly Image _placed;
    private readonly Image _block;
    private readonly Image _animal;
    private readonly Image _hint;
    private Image? _shownSegment;

    public DotConnectGridCell()
    {
        _background = AddPicture(Sprite.White, CellArt.Floor);
        _placed = AddPicture(Sprite.White, Color.White);
        foreach (var (side, next, _, angle) in Turns)
        {
            // A negative width puts the separator inside the cell, while the frame below lies
            // outside it.
            _separators.Add((AddStrip(CellArt.Separator, angle, -CellArt.SeparatorWidth), side));
            _outline.Add((AddStrip(CellArt.Frame, angle, CellArt.FrameWidth), side));
            var corner = AddPicture(CellArt.FrameCorner, CellArt.Frame, angle).Sized(CellArt.FrameWidth);
            // The centre is at (54.5, 54.5) before turning, so the corner fills the 9 by 9 gap
            // between two frame strips.
            corner.Node.Rect.Position = Turned(new((CellArt.Size + CellArt.FrameWidth) / 2), angle);
            _outline.Add((corner, side | next));
        }
        _block = AddPicture(CellArt.Block, Color.White);
        _lineSegments[(true, Sides.None)] = AddPicture(CellArt.Dot, Color.White);
        foreach (var (side, next, opposite, angle) in Turns)
        {
            _lineSegments[(true, side)] = AddPicture(CellArt.DotWithStub, Color.White, angle);
            _lineSegments[(false, side)] = AddPicture(CellArt.Tip, Color.White, angle);
            _lineSegments[(false, side | next)] = AddPicture(CellArt.Bend, Color.White, angle);
            // Lets one of each opposite pair through, so Top with Bottom and Left with Right get a
            // single picture. Otherwise the second would take the first one's key and leave that
            // picture unused among the children.
            if (side < opposite)
                _lineSegments[(false, side | opposite)] = AddPicture(CellArt.Straight, Color.White, angle);
        }
        // Added after the line shapes, so that the animal lies over its dot.
        _animal = AddPicture(Sprite.White, Color.White);
        _hint = AddPicture(CellArt.HintMark, Color.White);
    }

    /// <summary>The sides by which the line shown here leaves the cell; null when it shows none.</summary>
    public Sides? ShownSides { get; private set; }
    public bool IsPlaced => _placed.Node.Active;

    /// <param name="blanks">The sides that face a blank or the edge of the board.</param>
    public void Setup(CellKind kind, Sides blanks)
    {
        // A blank has no floor, separators or frame; the cells around it draw the frame on the
        // sides facing it.
        var exists = kind != CellKind.Blank;
        (_background.Node.Active, _block.Node.Active) = (exists, kind == CellKind.Block);
        foreach (var (image, side) in _separators)
            image.Node.Active = exists && !blanks.HasFlag(side);
        // HasFlag asks for all the given sides, so a corner appears only where both of its sides
        // are blank.
        foreach (var (image, sides) in _outline)
            image.Node.Active = exists && blanks.HasFlag(sides);
        // A cell from the pool may still show a line of the level before.
        ClearLineSegment();
    }

    public void SetLineSegment(bool isLineEnd, Sides sides, LineLook look)
    {
        // Hidden first, so that a second call on the same cell replaces the segment instead of
        // adding to it.
        _shownSegment?.Hidden();
        (_shownSegment, ShownSides) = (_lineSegments.GetValueOrDefault((isLineEnd, sides)), sides);
        _shownSegment?.Node.Active = true;
        _shownSegment?.Color = look.Color;
        (_animal.Node.Active, _animal.Sprite) = (isLineEnd, look.Animal);
    }

    /// <summary>
    /// Translucent, so the floor still shows through the line's colour.
    /// </summary>
    public void SetPlaced(Color color) => (_placed.Node.Active, _placed.Color) = (true, color.WithAlpha(PlacedAlpha));

    public void SetHint(bool isShownForHint) => _hint.Node.Active = isShownForHint;

    public void ClearLineSegment()
    {
        _shownSegment?.Hidden();
        (_shownSegment, ShownSides) = (null, null);
        // Tint, animal and hint go as well; DrawLines sets them again where they belong.
        _placed.Node.Active = _animal.Node.Active = _hint.Node.Active = false;
    }

    /// <summary>The animal on a dot jumps for joy.</summary>
    public void Cheer()
    {
        // Both axes run with the same values, so the animal keeps its proportions.
        PackUIAnimation.ScaleX(_animal, PopScale, 1, PopSeconds).EasedOut().Play();
        PackUIAnimation.ScaleY(_animal, PopScale, 1, PopSeconds).EasedOut().Play();
    }

    protected override void OnAttached() => Node.Sized(CellArt.Size).With(_pictures);

    /// <summary>
    /// Positive angles turn anticlockwise, as y points up: (0, 54.5) turned by -90 becomes (54.5,
    /// 0), on the right.
    /// </summary>
    private static Vector2 Turned(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    private Image AddPicture(Sprite sprite, Color color, float angle = 0) =>
        _pictures
            .AddChild("Picture")
            .Add(new Image(sprite) { Color = color })
            .Sized(CellArt.Size)
            .Turned(angle)
            .Hidden();

    /// <summary>A band along one side: outside the cell, or inside it when the width is negative.</summary>
    private Image AddStrip(Color color, float angle, float width)
    {
        var strip = AddPicture(Sprite.White, color, angle).Sized(CellArt.Size, Math.Abs(width));
        // The centre lies half the signed width from the edge at 50: a frame of 9 is centred at
        // 54.5 and covers 50 to 59, a separator of -2 is centred at 49 and covers 48 to 50.
        strip.Node.Rect.Position = Turned(new(0, (CellArt.Size + width) / 2), angle);
        return strip;
    }
}
