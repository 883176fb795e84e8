namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>A bomb or a hedgehog crossing the pond: the tongue must not touch it.</summary>
public sealed class Obstacle(FrogTongueGame manager) : CrossingItem
{
    public void Init(float moveTime)
    {
        (SpawnPos, TargetPos) = manager.GetRandomEdgePosition();
        Node.LocalPosition2D = SpawnPos;
        MoveTime = moveTime;
        StartMove();
    }
}
