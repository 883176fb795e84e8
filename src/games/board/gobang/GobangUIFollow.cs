namespace Lumora.Games.Board.Gobang;

/// <summary>Keeps the marker on the newest stone.</summary>
public sealed class GobangUIFollow(GobangChessBoard board, SpriteRenderer marker) : Component
{
    protected override void OnLateUpdate()
    {
        marker.Enabled = board.LastStone is not null;
        if (board.LastStone is { } stone)
            marker.Node.Position = stone.Position;
    }
}
