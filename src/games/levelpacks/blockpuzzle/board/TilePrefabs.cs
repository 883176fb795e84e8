namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>The pools of one kind of tile: parts of shapes, empty cells, blocks and the borders under them.</summary>
internal sealed class TilePrefabs(TileArt art, Node shelf)
{
    public Pool<BlockPuzzleTile> TilePool { get; } = Pool(art, art.Piece, shelf);
    public Pool<BlockPuzzleTile> EmptyGridTilePool { get; } = Pool(art, art.Empty, shelf);
    public Pool<BlockPuzzleTile> BlockGridTilePool { get; } = Pool(art, art.Block, shelf);
    public Pool<BlockPuzzleTile> BorderGridTilePool { get; } = Pool(art, art.Border, shelf);

    /// <summary>A tile of a pool under a parent, shown whole whatever a fade left it at.</summary>
    public static BlockPuzzleTile Take(Pool<BlockPuzzleTile> pool, Node parent)
    {
        var tile = pool.Take(parent);
        tile.Fadable().SetVisibility(true);
        return tile;
    }

    public void ReturnAll()
    {
        TilePool.ReturnAll();
        EmptyGridTilePool.ReturnAll();
        BlockGridTilePool.ReturnAll();
        BorderGridTilePool.ReturnAll();
    }

    private static Pool<BlockPuzzleTile> Pool(TileArt art, Sprite sprite, Node shelf)
    {
        var pool = new Pool<BlockPuzzleTile>(
            () => new Node("tile").Sized(art.Size.X, art.Size.Y).Add(new BlockPuzzleTile(sprite)),
            shelf
        );
        pool.Fill(1);
        return pool;
    }
}
