namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>A shape as it is shown: one to play, a hint, or the preview of a landing.</summary>
/// <param name="AnchorTile">The tile of the shape's anchor cell, a child of the container.</param>
/// <param name="ReturnTiles">Gives the container's tiles back to their pools.</param>
public sealed record ShapeObject(Shape Shape, Node TileContainer, Node AnchorTile, Action<Node> ReturnTiles)
{
    public bool IsOnGrid { get; set; }

    /// <summary>Gives the tiles back to their pools.</summary>
    public void Destroy()
    {
        ReturnTiles(TileContainer);
        TileContainer.DestroyNow();
    }
}
