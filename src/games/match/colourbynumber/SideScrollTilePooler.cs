namespace Lumora.Games.Match.ColourByNumber;

/// <summary>Keeps the squares of one picture for the next, so that opening a picture makes few new ones.</summary>
public sealed class SideScrollTilePooler
{
    public const int PoolAmount = 20;

    private readonly Stack<SideScrollTile> _pool = new(
        Enumerable.Range(0, PoolAmount).Select(_ => new SideScrollTile())
    );

    public int Count => _pool.Count;

    public SideScrollTile GetPooledTile() => _pool.TryPop(out var tile) ? tile : new();

    public void FreeTile(SideScrollTile tile)
    {
        tile.ResetVariables();
        _pool.Push(tile);
    }
}
