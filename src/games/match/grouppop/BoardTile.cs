namespace Lumora.Games.Match.GroupPop;

/// <summary>One tile: its cell, its kind (the name of its picture) and its glide to a new cell.</summary>
public sealed class BoardTile(GroupPopBoard board, SpriteRenderer picture) : Component
{
    private const float moveTotalTime = 0.25f;
    private static readonly Vector3 SelectedScale = new(1.2f, 1.2f, 1);

    private readonly BoardTile?[] neighbors = new BoardTile?[4];
    private Vector3 targetPosition;
    private Vector3 startPosition;
    private bool isMoving;
    private float moveTime;

    public int X { get; set; }
    public int Y { get; set; }

    /// <summary>The kind: tiles of one kind have the same picture name.</summary>
    public string Value { get; set; } = "";
    public SpriteRenderer Picture => picture;

    public string GetID() => $"{X}_{Y}";

    /// <summary>Left, right, lower and upper, in one array that every call reuses.</summary>
    public BoardTile?[] GetNeighbors(bool sameKindOnly)
    {
        neighbors[0] = board.GetAt(X - 1, Y);
        neighbors[1] = board.GetAt(X + 1, Y);
        neighbors[2] = board.GetAt(X, Y - 1);
        neighbors[3] = board.GetAt(X, Y + 1);
        if (sameKindOnly)
        {
            for (var i = 0; i < neighbors.Length; i++)
            {
                if (neighbors[i] is { } neighbor && neighbor.Value != Value)
                    neighbors[i] = null;
            }
        }
        return neighbors;
    }

    public int GetNeighborCount() => GetNeighbors(sameKindOnly: true).Count(neighbor => neighbor is not null);

    /// <summary>Glides to a new cell in a quarter of a second, from wherever it is.</summary>
    public void NewXY(int x, int y)
    {
        (X, Y) = (x, y);
        targetPosition = board.LocalPositionOf(x, y);
        startPosition = Node.LocalPosition;
        moveTime = 0;
        isMoving = true;
    }

    public void SetSelected(bool selected) => Node.LocalScale = selected ? SelectedScale : Vector3.One;

    protected override void OnUpdate()
    {
        if (!isMoving)
            return;
        moveTime += Time.DeltaTime;
        var t = moveTime / moveTotalTime;
        if (t >= 1)
        {
            isMoving = false;
            Node.LocalPosition = targetPosition;
        }
        else
            Node.LocalPosition = startPosition + (targetPosition - startPosition) * t;
    }
}
