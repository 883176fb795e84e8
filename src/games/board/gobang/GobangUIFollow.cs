namespace Lumora.Games.Board.Gobang;

/// <summary>Keeps the marker on the newest stone, and serves the buttons of the winner panel.</summary>
public sealed class GobangUIFollow(GobangBoard board, SpriteRenderer marker, GobangVariant variant) : Component
{
    public void OnReplayClicked() => Scenes.Load(variant.GameScene);

    public void ReturnToStart() => Scenes.Load(variant.StartScene);

    protected override void OnLateUpdate()
    {
        marker.Enabled = board.LastStone is not null;
        if (board.LastStone is { } stone)
            marker.Node.Position = stone.Position;
    }
}
