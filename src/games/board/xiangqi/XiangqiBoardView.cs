namespace Lumora.Games.Board.Xiangqi;

/// <summary>The squares, pieces and markers on screen.</summary>
public sealed class XiangqiBoardView
{
    public const float GridWidth = 73;
    public const float GridHeight = 72;

    private const float PieceSize = 68;
    private const float GlideSeconds = 0.18f;

    private readonly DisChessChessOrGrid[,] _boardGrid = new DisChessChessOrGrid[Pieces.Rows, Pieces.Columns];
    private readonly DisChessChessOrGrid?[,] _pieces = new DisChessChessOrGrid?[Pieces.Rows, Pieces.Columns];
    private readonly Node _eatChessPool;
    private readonly Pool<Image> _canMoveMarkers = new(() => Marker(XiangqiArt.MoveMarker, "CanMove"));
    private readonly Image _clickMarker = Marker(XiangqiArt.SelectionMarker, "Selection").Hidden();
    private readonly Image _lastPositionMarker = Marker(XiangqiArt.LastPositionMarker, "LastPosition").Hidden();
    private readonly Image _canEatMarker = Marker(XiangqiArt.CaptureMarker, "CanEat").Hidden();
    private readonly Image _burst = Marker(Shapes.ThinRing, "Burst").Hidden();

    public XiangqiBoardView(Node board, XiangqiVariant variant)
    {
        _eatChessPool = board
            .AddChild("EatChessPool")
            .Hidden()
            .With(_clickMarker, _lastPositionMarker, _canEatMarker, _burst);
        var position = Pieces.StartPosition();
        foreach (var square in Pieces.Squares)
        {
            var (x, y) = square;
            _boardGrid[x, y] = board
                .AddChild($"Item[{x},{y}]")
                .Sized(GridWidth, GridHeight)
                .At((y - (Pieces.Columns - 1) / 2f) * GridWidth, ((Pieces.Rows - 1) / 2f - x) * GridHeight)
                .Add(new DisChessChessOrGrid(Pieces.Empty, square, OnClicked));
            if (position[x, y] != Pieces.Empty)
                Put(CreateChess(position[x, y], square, variant), square);
        }
    }

    public event Action<DisChessChessOrGrid>? Clicked;

    public Node GridAt(ChessSteps square) => _boardGrid[square.X, square.Y].Node;

    /// <summary>Returns the captured piece, if any.</summary>
    public DisChessChessOrGrid? Play(Chess move)
    {
        var taken = _pieces[move.To.X, move.To.Y];
        if (taken is not null)
            BeEat(taken);
        Glide(move.From, move.To);
        Show(_lastPositionMarker, move.From);
        return taken;
    }

    public void TakeBack(Chess move, DisChessChessOrGrid? taken)
    {
        Glide(move.To, move.From);
        if (taken is not null)
            Put(taken, move.To);
        _lastPositionMarker.Hidden();
    }

    /// <summary>There is a single capture marker, so only the last of several captures shows it.</summary>
    public void ShowTargets(IEnumerable<Chess> moves)
    {
        foreach (var (_, to) in moves)
            Show(_pieces[to.X, to.Y] is null ? _canMoveMarkers.Take() : _canEatMarker, to);
    }

    public void HideTargets()
    {
        _canEatMarker.Hidden();
        _canMoveMarkers.ReturnAll();
    }

    public void ShowClickUI(DisChessChessOrGrid piece)
    {
        Show(_clickMarker, piece.Square);
        piece.KillTweens(complete: true);
        piece.PunchScale(0.12f);
    }

    public void HideClickUI() => _clickMarker.Hidden();

    private static Image Marker(Sprite sprite, string name) => Ui.Picture(sprite, GridWidth + 4).Named(name);

    private DisChessChessOrGrid CreateChess(int code, ChessSteps square, XiangqiVariant variant)
    {
        var face = Ui.Picture(XiangqiArt.Piece(code), PieceSize).Colored(variant.TintOf(code));
        // A piece that covered the lines would show to the other eye as a hole in them.
        face.Blend = Blend.Additive;
        return new Node(Pieces.NameOf(code))
            .Sized(PieceSize)
            .With(face)
            .Add(new DisChessChessOrGrid(code, square, OnClicked) { Face = face });
    }

    private void OnClicked(DisChessChessOrGrid item) => Clicked?.Invoke(item);

    private void BeEat(DisChessChessOrGrid piece)
    {
        piece.Node.SetParent(_eatChessPool, keepWorldPose: false);
        Show(_burst, piece.Square);
        _burst.KillTweens();
        _burst.Colored(piece.Face!.Color).TweenAlpha(0, 0.5f);
        _burst.Scaled(0.9f).TweenScale(2.2f, 0.5f).OnComplete(() => _burst.Hidden());
    }

    private void Glide(ChessSteps from, ChessSteps to)
    {
        var piece = _pieces[from.X, from.Y]!;
        _pieces[from.X, from.Y] = null;
        Put(piece, to);
        var face = piece.Face!;
        face.KillTweens();
        face.At(GridAt(from).LocalPosition2D - GridAt(to).LocalPosition2D)
            .TweenLocalPosition(Vector2.Zero, GlideSeconds);
    }

    private void Put(DisChessChessOrGrid piece, ChessSteps square)
    {
        (_pieces[square.X, square.Y], piece.Square) = (piece, square);
        Show(piece, square);
    }

    private void Show(Component item, ChessSteps square)
    {
        item.Node.SetParent(GridAt(square), keepWorldPose: false);
        item.Node.SiblingIndex = int.MaxValue;
        item.At(0, 0).Node.Active = true;
    }
}
