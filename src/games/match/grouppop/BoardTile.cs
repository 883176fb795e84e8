namespace Lumora.Games.Match.GroupPop;

/// <summary>One tile: its cell, its kind (the name of its picture) and its glide to a new cell.</summary>
public sealed class BoardTile(GroupPopBoard board, SpriteRenderer picture) : Component
{
    private const float MoveTotalTime = 0.25f;
    private static readonly Vector3 SelectedScale = new(1.2f, 1.2f, 1);

    private readonly BoardTile?[] _neighbors = new BoardTile?[4];
    private Vector3 _targetPosition;
    private Vector3 _startPosition;
    private bool _isMoving;
    private float _moveTime;

    public int X { get; set; }
    public int Y { get; set; }

    /// <summary>The kind: tiles of one kind have the same picture name.</summary>
    public string Value { get; set; } = "";
    public SpriteRenderer Picture => picture;

    public string GetID() => $"{X}_{Y}";

    /// <summary>Left, right, lower and upper, in one array that every call reuses.</summary>
    public BoardTile?[] GetNeighbors(bool sameKindOnly)
    {
        _neighbors[0] = board.GetAt(X - 1, Y);
        _neighbors[1] = board.GetAt(X + 1, Y);
        _neighbors[2] = board.GetAt(X, Y - 1);
        _neighbors[3] = board.GetAt(X, Y + 1);
        if (sameKindOnly)
        {
            for (var i = 0; i < _neighbors.Length; i++)
            {
                if (_neighbors[i] is { } neighbor && neighbor.Value != Value)
                    _neighbors[i] = null;
            }
        }
        return _neighbors;
    }

    public int GetNeighborCount() => GetNeighbors(sameKindOnly: true).Count(neighbor => neighbor is not null);

    /// <summary>Glides to a new cell in a quarter of a second, from wherever it is.</summary>
    public void GlideTo(int x, int y)
    {
        (X, Y) = (x, y);
        _targetPosition = board.LocalPositionOf(x, y);
        _startPosition = Node.LocalPosition;
        _moveTime = 0;
        _isMoving = true;
    }

    public void SetSelected(bool selected) => Node.LocalScale = selected ? SelectedScale : Vector3.One;

    protected override void OnUpdate()
    {
        if (!_isMoving)
            return;
        _moveTime += Time.DeltaTime;
        var t = _moveTime / MoveTotalTime;
        if (t >= 1)
        {
            _isMoving = false;
            Node.LocalPosition = _targetPosition;
        }
        else
            Node.LocalPosition = _startPosition + (_targetPosition - _startPosition) * t;
    }
}
