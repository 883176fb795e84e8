namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>The pools of one kind of tile: parts of shapes, empty cells, blocks and the borders under them.</summary>
internal sealed class TilePrefabs(TileArt art, Node poolContainer)
{
    public BlockPuzzleObjectPool TilePool { get; } = Pool(art, art.Piece, poolContainer);
    public BlockPuzzleObjectPool EmptyGridTilePool { get; } = Pool(art, art.Empty, poolContainer);
    public BlockPuzzleObjectPool BlockGridTilePool { get; } = Pool(art, art.Block, poolContainer);
    public BlockPuzzleObjectPool BorderGridTilePool { get; } = Pool(art, art.Border, poolContainer);

    public void ReturnAll()
    {
        TilePool.ReturnAllObjectsToPool();
        EmptyGridTilePool.ReturnAllObjectsToPool();
        BlockGridTilePool.ReturnAllObjectsToPool();
        BorderGridTilePool.ReturnAllObjectsToPool();
    }

    private static BlockPuzzleObjectPool Pool(TileArt art, Sprite sprite, Node container) =>
        new(
            () => new Node("tile").Sized(art.Size.X, art.Size.Y).Add(new BlockPuzzleTile(sprite)),
            1,
            container,
            PoolBehaviour.CanvasGroup
        );
}
