namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>A shape as it is shown: one to play, a hint, or the preview of a landing.</summary>
/// <param name="AnchorTile">The tile of the shape's anchor cell, a child of the container.</param>
public sealed record ShapeObject(Shape Shape, Node TileContainer, Node AnchorTile)
{
    public bool IsOnGrid { get; set; }

    /// <summary>Gives the tiles back to their pools.</summary>
    public void Destroy()
    {
        BlockPuzzleObjectPool.ReturnChildObjectsToPool(TileContainer);
        TileContainer.DestroyNow();
    }
}
