namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>
/// The rules of a level without a scene: which moves are legal, and whether the track links the start to the goal.
/// The scene moves its tiles by the same rules; the level tool and the tests play whole solutions on it.
/// </summary>
public sealed class SlideBoard
{
    private readonly SlideTile?[,] _cells;

    public SlideBoard(SlideLevel level)
    {
        (Columns, Rows) = (level.Columns, level.Rows);
        _cells = new SlideTile?[Columns, Rows];
        foreach (var tile in level.Tiles)
            _cells[tile.Cell.Column, tile.Cell.Row] = tile;
    }

    public int Columns { get; }
    public int Rows { get; }

    public SlideTile? this[SlideCell cell] => IsOnBoard(cell) ? _cells[cell.Column, cell.Row] : null;

    public IEnumerable<SlideTile> Tiles => _cells.Cast<SlideTile?>().OfType<SlideTile>();

    public bool IsOnBoard(SlideCell cell) =>
        cell.Column >= 0 && cell.Column < Columns && cell.Row >= 0 && cell.Row < Rows;

    /// <summary>The sides of a tile that carry track, as it lies now.</summary>
    public static IEnumerable<Side> Openings(SlideTile tile)
    {
        Side[] own = tile.Piece switch
        {
            TrackPiece.End => [Side.Up],
            TrackPiece.Straight => [Side.Up, Side.Down],
            TrackPiece.Curve => [Side.Up, Side.Right],
            _ => [],
        };
        return own.Select(side => Turned(side, tile.Turns));
    }

    public static Side Turned(Side side, int quarters) => (Side)((((int)side + quarters) % 4 + 4) % 4);

    public static Side Opposite(Side side) => Turned(side, 2);

    public bool IsLegal(SlideMove move) =>
        this[move.Cell] is { } tile
        && (
            move.Toward is { } side
                ? !tile.IsFixed && IsOnBoard(move.Cell.Beside(side)) && this[move.Cell.Beside(side)] is null
                : tile.IsRotatable
        );

    /// <summary>Makes a legal move; an illegal one changes nothing and answers false.</summary>
    public bool Apply(SlideMove move)
    {
        if (!IsLegal(move))
            return false;
        var tile = this[move.Cell]!;
        _cells[move.Cell.Column, move.Cell.Row] = null;
        if (move.Toward is { } side)
        {
            var to = move.Cell.Beside(side);
            _cells[to.Column, to.Row] = tile with { Cell = to };
        }
        else
            _cells[move.Cell.Column, move.Cell.Row] = tile with { Turns = (tile.Turns + 1) % 4 };
        return true;
    }

    /// <summary>The tiles that link the start to the goal, in order and without the start; null while there is a gap.</summary>
    public IReadOnlyList<SlideTile>? Path()
    {
        var start = Tiles.FirstOrDefault(tile => tile.Kind == TileKind.Start);
        if (start is null)
            return null;
        List<SlideTile> path = [];
        var (current, entry) = (start, Openings(start).First());
        while (path.Count <= Columns * Rows)
        {
            if (this[current.Cell.Beside(entry)] is not { } next || !Openings(next).Contains(Opposite(entry)))
                return null;
            path.Add(next);
            if (next.Kind == TileKind.Goal)
                return path;
            if (next.Kind != TileKind.Track)
                return null;
            (current, entry) = (next, Openings(next).First(side => side != Opposite(entry)));
        }
        return null;
    }
}
