namespace Lumora.Games.Board.Gobang;

/// <summary>A person who taps the board, and the base of the computer players.</summary>
public class GobangPlayer(GobangBoard board) : Component
{
    private const float PauseBetweenMoves = 0.3f;

    public StoneColour Colour { get; set; } = StoneColour.Black;

    protected GobangBoard Board => board;

    protected override void OnUpdate()
    {
        if (board.GameStart && Colour == board.Turn && board.Timer > PauseBetweenMoves)
            PlacePiece();
    }

    /// <summary>Null while there is no move to make.</summary>
    protected virtual Cell? ChooseMove()
    {
        if (!Input.PointerDown || Pointer.IsOverUi)
            return null;
        var fromCorner = Camera.Main.ScreenToWorld(Input.PointerPosition) + new Vector2(GobangGrid.Size / 2f);
        var cell = new Cell((int)fromCorner.X, (int)fromCorner.Y);
        return GobangGrid.Contains(cell) ? cell : null;
    }

    private void PlacePiece()
    {
        if (ChooseMove() is { } move && board.Place(move))
            board.Timer = 0;
    }
}
