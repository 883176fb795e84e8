/*
 * Lists where pieces can go, for the search and for the evaluation. CreatePossibleMove walks one
 * side's pieces and AddMoves turns the squares from ReachableFrom into moves, while the evaluation
 * calls ReachableFrom directly because it also counts protected squares. ReachableFrom writes into
 * a list that belongs to the instance, so a result must be used up before the next call.
 * SearchEngine and PositionEvaluation hold separate instances, so neither overwrites the other's
 * list.
 */
namespace Lumora.Games.Board.Xiangqi;

/// <summary>The move generator. The search breaks ties by the order of its moves, so every order here matters.</summary>
public sealed class MoveGenerator
{
    private static readonly Square[] Rays = [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];
    private static readonly Square[] ElephantJumps = [new(2, 2), new(-2, 2), new(2, -2), new(-2, -2)];
    private static readonly Square[] HorseJumps =
    [
        new(2, 1),
        new(-2, 1),
        new(2, -1),
        new(-2, -1),
        new(1, 2),
        new(-1, 2),
        new(1, -2),
        new(-1, -2),
    ];

    // Row by row, which is the order in which the palace is visited.
    private static readonly Square[] KingSteps = [new(-1, 0), new(0, -1), new(0, 1), new(1, 0)];
    private static readonly Square[] AdvisorSteps = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

    private readonly List<Square> _relatePos = [];

    /// <summary>Replaces the list's contents with every move of one side, column by column.</summary>
    public void CreatePossibleMove(int[,] position, bool red, List<PieceMove> moves)
    {
        moves.Clear();
        for (var y = 0; y < Pieces.Columns; y++)
        for (var x = 0; x < Pieces.Rows; x++)
        {
            if (position[x, y] != Pieces.Empty && XiangqiRules.IsRed(position[x, y]) == red)
                AddMoves(position, new(x, y), moves);
        }
    }

    /// <summary>Appends the moves of one piece.</summary>
    public void AddMoves(int[,] position, Square from, List<PieceMove> moves)
    {
        foreach (var to in ReachableFrom(position, from))
        {
            var move = new PieceMove(from, to);
            // ReachableFrom keeps squares held by the mover's own side, so they are dropped here.
            if (
                !XiangqiRules.IsSameSide(position.On(from), position.On(to))
                && XiangqiRules.CapturesKing(position, move)
            )
                moves.Add(move);
        }
    }

    /// <summary>The squares that a piece moves to, attacks or protects. The next call reuses the list.</summary>
    public List<Square> ReachableFrom(int[,] position, Square from)
    {
        _relatePos.Clear();
        // An empty square has kind None, matches no case and gives an empty list.
        switch (Pieces.KindOf(position.On(from)))
        {
            case PieceKind.King:
                AddJumps(position, from, KingSteps);
                break;
            case PieceKind.Advisor:
                AddJumps(position, from, AdvisorSteps);
                break;
            case PieceKind.Elephant:
                AddJumps(position, from, ElephantJumps);
                break;
            case PieceKind.Horse:
                AddJumps(position, from, HorseJumps);
                break;
            case PieceKind.Chariot:
                AddRays(position, from, screens: 0);
                break;
            case PieceKind.Cannon:
                AddRays(position, from, screens: 1);
                break;
            case PieceKind.Pawn:
                AddPawnSteps(position.On(from), from);
                break;
        }
        return _relatePos;
    }

    private void AddJumps(int[,] position, Square from, Square[] jumps)
    {
        foreach (var jump in jumps)
        {
            var to = from + jump;
            // The board test comes first, so the rules are asked only about squares on the board;
            // the jump tables themselves know no limits.
            if (to.IsOnBoard && XiangqiRules.IsValid(position, new(from, to)))
                _relatePos.Add(to);
        }
    }

    /// <summary>
    /// With no screens a ray takes empty squares and the first piece it meets. With one, it takes
    /// the empty squares before the first piece, skips that piece and the empties behind it, and
    /// takes the next piece. At the start, black's cannon on (2, 1) going down the rows gets (3, 1)
    /// to (6, 1), jumps (7, 1) and gets the horse on (9, 1).
    /// </summary>
    private void AddRays(int[,] position, Square from, int screens)
    {
        foreach (var ray in Rays)
        {
            var passed = 0;
            for (var to = from + ray; to.IsOnBoard && passed <= screens; to += ray)
            {
                var isEmpty = position.On(to) == Pieces.Empty;
                if (passed == (isEmpty ? 0 : screens))
                    _relatePos.Add(to);
                if (!isEmpty)
                    passed++;
            }
        }
    }

    private void AddPawnSteps(int code, Square from)
    {
        AddPos(from + new Square(Pieces.Forward(code), 0));
        // A red pawn on (6, 0) gets (5, 0) alone; on (4, 0) it gets (3, 0) and (4, 1), and AddPos
        // drops (4, -1).
        if (!Pieces.IsAcrossRiver(code, from.X))
            return;
        AddPos(from + new Square(0, 1));
        AddPos(from + new Square(0, -1));
    }

    private void AddPos(Square square)
    {
        if (square.IsOnBoard)
            _relatePos.Add(square);
    }
}
