namespace Lumora.Games.Findpicture.GridSnake;

/// <summary>The snake as it starts, and one added segment: white, for the game to tint.</summary>
internal static class GridSnakeTemplates
{
    /// <summary>The head first, with the body trailing to its right, since it sets off to the left.</summary>
    private static readonly Vector2[] StartingCells =
    [
        new(0, 0),
        new(GridSnakeGame.Cell, 0),
        new(2 * GridSnakeGame.Cell, 0),
    ];

    /// <summary>Its children, in order, are the segments, head first.</summary>
    public static Node NewSnake()
    {
        var snake = new Node("Snake");
        foreach (var (index, cell) in StartingCells.Index())
            (index == 0 ? Piece("Head", GridSnakeArt.Head) : Segment()).Under(snake).At(cell);
        return snake;
    }

    public static Node Segment() => Piece("Segment", GridSnakeArt.Segment);

    private static Node Piece(string name, Sprite sprite) =>
        new Node(name).Add(new Image(sprite)).Sized(GridSnakeGame.Cell, GridSnakeGame.Cell).Node;
}
