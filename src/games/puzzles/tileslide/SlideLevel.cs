namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The four sides of a cell, clockwise, so that a quarter turn clockwise adds one.</summary>
public enum Side
{
    Up,
    Right,
    Down,
    Left,
}

/// <summary>What a tile is: track that links two sides, the start or goal with one, or a solid block with none.</summary>
public enum TileKind
{
    Track,
    Start,
    Goal,
    Solid,
}

/// <summary>The piece of track printed on a tile, before its turns.</summary>
public enum TrackPiece
{
    /// <summary>Nothing: a solid tile.</summary>
    None,

    /// <summary>One side, up: start and goal.</summary>
    End,

    /// <summary>Up to down.</summary>
    Straight,

    /// <summary>Up to right.</summary>
    Curve,
}

/// <summary>A cell of the board: columns from the left, rows from the top.</summary>
public readonly record struct SlideCell(int Column, int Row)
{
    public SlideCell Beside(Side side) =>
        side switch
        {
            Side.Up => this with { Row = Row - 1 },
            Side.Right => this with { Column = Column + 1 },
            Side.Down => this with { Row = Row + 1 },
            _ => this with { Column = Column - 1 },
        };
}

/// <summary>One tile as a level lays it out.</summary>
public sealed record SlideTile
{
    public required SlideCell Cell { get; init; }
    public required TileKind Kind { get; init; }
    public TrackPiece Piece { get; init; }

    /// <summary>Quarter turns clockwise from the piece's own pose.</summary>
    public int Turns { get; init; }

    public bool IsFixed { get; init; }
    public bool IsRotatable { get; init; }
    public bool HasStar { get; init; }
}

/// <summary>A tile slid one cell toward a side, or turned a quarter clockwise when <see cref="Toward"/> is null.</summary>
public readonly record struct SlideMove(SlideCell Cell, Side? Toward)
{
    public bool IsTurn => Toward is null;
}

/// <summary>One level: the scrambled board, the hint marks along the path in order, and moves that win it.</summary>
public sealed record SlideLevel
{
    public required int Columns { get; init; }
    public required int Rows { get; init; }
    public required SlideTile[] Tiles { get; init; }

    /// <summary>The cells of the winning path, from the start to the goal.</summary>
    public required SlideCell[] Hints { get; init; }

    public required SlideMove[] Solution { get; init; }
}
