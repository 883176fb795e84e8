/*
 * Shows the game as nodes: a fixed grid of squares, with pieces and markers parented to the square
 * they stand on. PositionHistory drives it, calling IsEat before IsMove for a move and TakeBack to
 * undo one, while clicks on squares and pieces leave through Clicked. The view keeps its own table
 * of pieces and does not read the position, so both have to receive the same moves in the same
 * order. A captured piece is parked in a hidden pool and comes back on undo.
 */
namespace Lumora.Games.Board.Xiangqi;

/// <summary>The squares, pieces and markers on screen.</summary>
public sealed class XiangqiBoardView
{
    public const float GridWidth = 73;
    public const float GridHeight = 72;

    private const float PieceSize = 68;
    private const float GlideSeconds = 0.18f;

    private readonly ClickableSquare[,] _boardGrid = new ClickableSquare[Pieces.Rows, Pieces.Columns];
    /// <summary>
    /// Null where no piece stands. Put keeps an entry and its piece's Square in step.
    /// </summary>
    private readonly ClickableSquare?[,] _pieces = new ClickableSquare?[Pieces.Rows, Pieces.Columns];
    private readonly Node _takenPool;
    private readonly Pool<Image> _canMoveMarkers = new(() => Marker(XiangqiArt.MoveMarker, "CanMove"));
    private readonly Image _clickMarker = Marker(XiangqiArt.SelectionMarker, "Selection").Hidden();
    private readonly Image _lastPositionMarker = Marker(XiangqiArt.LastPositionMarker, "LastPosition").Hidden();
    private readonly Image _canEatMarker = Marker(XiangqiArt.CaptureMarker, "CanEat").Hidden();
    private readonly Image _burst = Marker(Shapes.ThinRing, "Burst").Hidden();

    public XiangqiBoardView(Node board, XiangqiVariant variant)
    {
        _takenPool = board
            .AddChild("EatChessPool")
            .Hidden()
            .With(_clickMarker, _lastPositionMarker, _canEatMarker, _burst);
        // The grid comes first because placing a piece parents it to a square of the grid.
        InitGrid(board);
        PlacePieces(variant);
    }

    public event Action<ClickableSquare>? Clicked;

    public Node GridAt(Square square) => _boardGrid[square.X, square.Y].Node;

    /// <summary>Takes the piece that the move captures off the board and returns it; null when there is none.</summary>
    public ClickableSquare? IsEat(PieceMove move)
    {
        // The entry is not cleared here; the move's Glide overwrites it, which is why this has to
        // run first.
        var taken = _pieces[move.To.X, move.To.Y];
        if (taken is not null)
            BeEat(taken);
        return taken;
    }

    /// <summary>Moves a piece, and marks the square that it left.</summary>
    public void IsMove(PieceMove move)
    {
        Glide(move.From, move.To);
        ShowLastPositionUI(move.From);
    }

    public void TakeBack(PieceMove move, ClickableSquare? taken)
    {
        // The mover leaves the square first; were the captured piece put back before that, Glide
        // would pick up the wrong piece.
        Glide(move.To, move.From);
        if (taken is not null)
            Put(taken, move.To);
        HideLastPositionUI();
    }

    /// <summary>There is a single capture marker, so only the last of several captures shows it.</summary>
    public void ShowTargets(IEnumerable<PieceMove> moves)
    {
        foreach (var (_, to) in moves)
            Show(_pieces[to.X, to.Y] is null ? _canMoveMarkers.Take() : _canEatMarker, to);
    }

    public void HideTargets()
    {
        HideCanEatUI();
        ClearCurrentCanMoveUIStack();
    }

    public void ShowClickUI(ClickableSquare piece)
    {
        Show(_clickMarker, piece.Square);
        // Finishing a punch that still runs restores the scale, so quick clicks don't add up.
        piece.KillTweens(complete: true);
        piece.PunchScale(0.12f);
    }

    public void HideClickUI() => _clickMarker.Hidden();

    private static Image Marker(Sprite sprite, string name) => Ui.Picture(sprite, GridWidth + 4).Named(name);

    private void ShowLastPositionUI(Square square) => Show(_lastPositionMarker, square);

    private void HideLastPositionUI() => _lastPositionMarker.Hidden();

    private void HideCanEatUI() => _canEatMarker.Hidden();

    private void ClearCurrentCanMoveUIStack() => _canMoveMarkers.ReturnAll();

    private void InitGrid(Node board)
    {
        // Row 0, column 0 lands at (-4 * 73, 4.5 * 72) = (-292, 324), and the middle of the board
        // at the origin.
        foreach (var (x, y) in Pieces.Squares)
            _boardGrid[x, y] = board
                .AddChild($"Item[{x},{y}]")
                .Sized(GridWidth, GridHeight)
                .At((y - (Pieces.Columns - 1) / 2f) * GridWidth, ((Pieces.Rows - 1) / 2f - x) * GridHeight)
                .Add(new ClickableSquare(Pieces.Empty, new(x, y), ClickCheck));
    }

    private void PlacePieces(XiangqiVariant variant)
    {
        var position = Pieces.StartPosition();
        foreach (var square in Pieces.Squares.Where(square => position.On(square) != Pieces.Empty))
            Put(CreatePiece(position.On(square), square, variant), square);
    }

    private ClickableSquare CreatePiece(int code, Square square, XiangqiVariant variant)
    {
        var face = Ui.Picture(XiangqiArt.Piece(code), PieceSize).Colored(variant.TintOf(code));
        // A piece that covered the lines would show to the other eye as a hole in them.
        face.Blend = Blend.Additive;
        return new Node(Pieces.NameOf(code))
            .Sized(PieceSize)
            .With(face)
            .Add(new ClickableSquare(code, square, ClickCheck) { Face = face });
    }

    private void ClickCheck(ClickableSquare item) => Clicked?.Invoke(item);

    private void BeEat(ClickableSquare piece)
    {
        piece.Node.SetParent(_takenPool, keepWorldPose: false);
        Show(_burst, piece.Square);
        // One burst serves all captures, so a running animation is stopped before colour and scale
        // are set back to their start.
        _burst.KillTweens();
        _burst.Colored(piece.Face!.Color).TweenAlpha(0, 0.5f);
        _burst.Scaled(0.9f).TweenScale(2.2f, 0.5f).OnComplete(() => _burst.Hidden());
    }

    private void Glide(Square from, Square to)
    {
        var piece = _pieces[from.X, from.Y]!;
        _pieces[from.X, from.Y] = null;
        Put(piece, to);
        var face = piece.Face!;
        face.KillTweens();
        // The piece already stands on its new square, and its face starts back at the old one.
        // From row 9 to row 8 the offset is -324 + 252 = -72, which then glides to zero.
        face.At(GridAt(from).LocalPosition2D - GridAt(to).LocalPosition2D)
            .TweenLocalPosition(Vector2.Zero, GlideSeconds);
    }

    private void Put(ClickableSquare piece, Square square)
    {
        (_pieces[square.X, square.Y], piece.Square) = (piece, square);
        Show(piece, square);
    }

    private void Show(Component item, Square square)
    {
        item.Node.SetParent(GridAt(square), keepWorldPose: false);
        // The last place among the children puts the item over what is already on the square.
        item.Node.SiblingIndex = int.MaxValue;
        item.At(0, 0).Node.Active = true;
    }
}
