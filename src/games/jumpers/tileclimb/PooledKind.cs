namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>Which of the manager's pools an object comes from and goes back to.</summary>
public enum PooledKind
{
    Tile,
    Item,
    Coin,
    Enemy,
    Bullet,
}
