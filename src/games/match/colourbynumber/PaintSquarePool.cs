namespace Lumora.Games.Match.ColourByNumber;

/// <summary>Keeps the squares of one picture for the next, so that opening a picture makes few new ones.</summary>
public sealed class PaintSquarePool
{
    public const int PoolAmount = 20;

    private readonly Stack<PaintSquare> _pool = new(Enumerable.Range(0, PoolAmount).Select(_ => new PaintSquare()));

    public int Count => _pool.Count;

    public PaintSquare GetPooledTile() => _pool.TryPop(out var tile) ? tile : new();

    public void FreeTile(PaintSquare tile)
    {
        tile.ResetVariables();
        _pool.Push(tile);
    }
}
