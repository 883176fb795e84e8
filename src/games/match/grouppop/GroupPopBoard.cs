/*
 * Keeps the grid of tiles, finds connected groups, pops them and packs what is left. SetupBoard
 * has to run before play, as the grid starts with no cells. OnUpdate finds the tile under the
 * pointer, highlights its group and hands a press to HandleTileClicked, which reports Matched or
 * NoMatch. After a match the board stays locked until BoardCompressCheck has packed the grid, and
 * LevelCleared follows when AnyoneWithNeighbours finds no move. The cells of _tiles, the list
 * _currentGameItems and the X and Y of the tiles describe the same board and must change together.
 */
namespace Lumora.Games.Match.GroupPop;

/// <summary>
/// The board: tiles of a few kinds dealt at random. A tap removes a group of two or more alike; the rest fall and the
/// columns close up to the right. It reports what happens through <see cref="OnGameBoardChange"/>.
/// </summary>
public sealed class GroupPopBoard(GroupPopSkins gameSpritesManager, Glasses glasses) : Component
{
    private const float CompressDelay = 0.15f;
    private const float PaddingX = 0.1f;
    private const float PaddingY = 0.1f;
    /// <summary>
    /// Lies between the frame's order of 0 and the burst's 20.
    /// </summary>
    private const int TileOrder = 10;
    private const int FewestKinds = 2;

    /// <summary>
    /// Holds the group of the latest search, keyed by tile ID, so it doubles as the set of tiles
    /// already visited. Hovering and clicking both overwrite it.
    /// </summary>
    private readonly Dictionary<string, BoardTile> _friends = [];
    private readonly List<BoardTile> _currentGameItems = [];
    private readonly Queue<BoardTile> _searchQueue = new();
    private BoardTile?[,] _tiles = new BoardTile?[0, 0];
    private bool _boardLocked;
    private int _maxSpriteIndex = FewestKinds;
    private BoardTile? _hovered;

    /// <summary>Raised with each report; the data's related tiles are emptied after the listeners have run.</summary>
    public event Action<BoardEvent>? OnGameBoardChange;

    public int BoardWidth { get; init; } = 13;
    public int BoardHeight { get; init; } = 11;
    public static float Pitch => 1 + PaddingX;

    /// <summary>How many kinds are dealt: at least two, and at most the skin's pictures.</summary>
    public int MaxSpriteIndex
    {
        get => _maxSpriteIndex;
        set
        {
            // The floor is applied before the cap, so the picture count wins: with six pictures, 1
            // becomes 2, 4 stays 4 and 9 becomes 6. The count is that of the skin in use at this
            // moment, so set the property again after a change of skin and before dealing.
            _maxSpriteIndex = Math.Max(value, FewestKinds);
            var pictures = gameSpritesManager.GetSpriteNames().Count;
            if (_maxSpriteIndex >= pictures)
                _maxSpriteIndex = pictures;
        }
    }

    public bool BoardLocked => _boardLocked;
    public IReadOnlyList<BoardTile> CurrentGameItems => _currentGameItems;
    public IReadOnlyDictionary<string, BoardTile> Friends => _friends;

    /// <summary>
    /// The position is the tile's centre, relative to the board's node: cell (0, 0) sits on the
    /// node itself and cell (12, 10) at (13.2, 11).
    /// </summary>
    public Vector3 LocalPositionOf(int x, int y) => new(x * (1 + PaddingX), y * (1 + PaddingY), 0);

    public void SetupBoard()
    {
        _tiles = new BoardTile?[BoardWidth, BoardHeight];
        DrawSprites();
        _boardLocked = false;
    }

    /// <summary>Deals a new board as it falls: nothing keeps it playable.</summary>
    public void DrawSprites()
    {
        DetachAndDestroyChildren(Node);
        _currentGameItems.Clear();
        _friends.Clear();
        // The old tile is gone, so the next frame takes whatever lies under the pointer as a new
        // hover.
        _hovered = null;
        var names = gameSpritesManager.GetSpriteNames();
        for (var x = 0; x < BoardWidth; x++)
        for (var y = 0; y < BoardHeight; y++)
        {
            // The same k picks both the picture and the tint, and must stay below the number of
            // names, which the cap in MaxSpriteIndex provides.
            var k = Rng.Range(0, _maxSpriteIndex);
            var item = Node.Build(() => Tile(names[k], k, x, y));
            _tiles[x, y] = item;
            _currentGameItems.Add(item);
        }
    }

    /// <summary>
    /// Null stands for an empty cell and for a place off the board alike, so a caller can ask for x
    /// - 1 at the edge.
    /// </summary>
    public BoardTile? GetAt(int x, int y) =>
        x >= 0 && x < BoardWidth && y >= 0 && y < BoardHeight ? _tiles[x, y] : null;

    /// <summary>
    /// The group of a tile, breadth first. The tile itself comes in only as a neighbour of a member, so a tile with no
    /// neighbour of its kind has an empty group.
    /// </summary>
    public void SetAllNeighbors(BoardTile tile)
    {
        _friends.Clear();
        _searchQueue.Clear();
        _searchQueue.Enqueue(tile);
        while (_searchQueue.TryDequeue(out var item))
        {
            foreach (var neighbor in item.GetNeighbors(sameKindOnly: true))
            {
                // TryAdd refuses a tile already found, which is what ends the search. For a pair A
                // and B, A brings in B, B brings in A, and the second look at A adds nothing,
                // leaving a group of two.
                if (neighbor is not null && _friends.TryAdd(neighbor.GetID(), neighbor))
                    _searchQueue.Enqueue(neighbor);
            }
        }
    }

    /// <summary>Highlights a tile and its group.</summary>
    public void HandleTileSelected(BoardTile tile)
    {
        SetAllNeighbors(tile);
        // Selected on its own because a lone tile is not in its own group.
        tile.SetSelected(true);
        foreach (var friend in _friends.Values)
            friend.SetSelected(true);
    }

    public void DeselectAll()
    {
        foreach (var item in _currentGameItems)
            item.SetSelected(false);
    }

    public void HandleTileClicked(BoardTile tile)
    {
        if (_boardLocked)
            return;
        SetAllNeighbors(tile);
        // The group already counts the clicked tile, so a pair gives 2 and a lone tile 0.
        if (_friends.Count < 2)
        {
            DispatchChangeEvent(BoardEventType.NoMatch, tile, null);
            return;
        }
        var group = _friends.Values.ToList();
        foreach (var item in group)
            _tiles[item.X, item.Y] = null;
        // The cells are emptied before this report, so a listener that counts the board no longer
        // sees the group. The tiles are destroyed only after it, because the game reads their
        // positions and colours for the bursts.
        DispatchChangeEvent(BoardEventType.Matched, tile, group);
        foreach (var item in group)
        {
            _currentGameItems.Remove(item);
            item.Node.Destroy();
        }
        _hovered = null;
        // Refuses clicks until the grid is packed; hovering still highlights.
        _boardLocked = true;
        Run(BoardCompressCheck());
    }

    /// <summary>
    /// Counts cells, not _currentGameItems, which still holds the popped group during a Matched
    /// report.
    /// </summary>
    public int GetRemainingItemCount()
    {
        var count = 0;
        foreach (var item in _tiles)
            count += item is null ? 0 : 1;
        return count;
    }

    public bool ColumnHasItems(int column)
    {
        for (var y = 0; y < BoardHeight; y++)
        {
            if (_tiles[column, y] is not null)
                return true;
        }
        return false;
    }

    public bool AnyoneWithNeighbours()
    {
        for (var x = 0; x < BoardWidth; x++)
        for (var y = 0; y < BoardHeight; y++)
        {
            if (_tiles[x, y] is { } item && item.GetNeighborCount() > 0)
                return true;
        }
        return false;
    }

    /// <summary>Every column packs down onto its bottom row, keeping its order.</summary>
    public void CompressVertical()
    {
        // Going upwards, each empty cell takes the nearest tile above it. With A in row 1 and B in
        // row 3, row 0 takes A, then row 1 takes B.
        for (var x = 0; x < BoardWidth; x++)
        for (var y = 0; y < BoardHeight; y++)
        {
            if (_tiles[x, y] is not null)
                continue;
            for (var above = y + 1; above < BoardHeight; above++)
            {
                if (_tiles[x, above] is not { } item)
                    continue;
                _tiles[x, above] = null;
                _tiles[x, y] = item;
                item.GlideTo(x, y);
                break;
            }
        }
    }

    /// <summary>The columns that hold tiles pack against the right edge, keeping their order.</summary>
    public void CompressRight()
    {
        // Going leftwards, each empty column takes the nearest filled one on its left, with its
        // tiles keeping their rows. If only columns 0 and 2 of five are filled, 2 moves to 4, then
        // 0 moves to 3.
        for (var i = BoardWidth - 1; i >= 0; i--)
        {
            if (ColumnHasItems(i))
                continue;
            for (var left = i - 1; left >= 0; left--)
            {
                if (!ColumnHasItems(left))
                    continue;
                for (var y = 0; y < BoardHeight; y++)
                {
                    if (_tiles[left, y] is not { } item)
                        continue;
                    _tiles[left, y] = null;
                    _tiles[i, y] = item;
                    item.GlideTo(i, y);
                }
                break;
            }
        }
    }

    public void DispatchChangeEvent(BoardEventType eventType, BoardTile? tile, List<BoardTile>? items)
    {
        var data = new BoardEvent { EventType = eventType, ClickedItem = tile };
        // Copied into the event's own list, since LevelCleared passes _currentGameItems itself and
        // the Clear below would otherwise empty it.
        if (items is not null)
            data.RelatedItems.AddRange(items);
        OnGameBoardChange?.Invoke(data);
        data.RelatedItems.Clear();
    }

    public static void DetachAndDestroyChildren(Node parent)
    {
        while (parent.Children.Count > 0)
        {
            var child = parent.Children[^1];
            // Detaching shortens Children, which lets the loop end.
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>The tile under the pointer takes the highlight and the press, unless a control is in the way.</summary>
    protected override void OnUpdate()
    {
        var over = Pointer.IsOverUi ? null : ItemUnderPointer();
        if (over != _hovered)
        {
            if (_hovered is not null)
                DeselectAll();
            _hovered = over;
            if (over is not null)
                HandleTileSelected(over);
        }
        if (Input.PointerDown && over is not null)
            HandleTileClicked(over);
    }

    private IEnumerable<Wait> BoardCompressCheck()
    {
        yield return Wait.Seconds(CompressDelay);
        CompressVertical();
        CompressRight();
        _boardLocked = false;
        // Checked after both packings, as they bring new tiles together. The report says only that
        // no move is left; whether the level was passed is for the listener to decide.
        if (!AnyoneWithNeighbours())
            DispatchChangeEvent(BoardEventType.LevelCleared, null, _currentGameItems);
    }

    private BoardTile? ItemUnderPointer()
    {
        if (Camera.MainOrNull is not { } camera)
            return null;
        // Moved onto the board's plane and into its local space, to compare with the tiles'
        // LocalPosition.
        var local = Node.PointToLocal(camera.ScreenToWorld(Input.PointerPosition).WithZ(Node.Position.Z));
        foreach (var item in _currentGameItems)
        {
            var offset = local - item.Node.LocalPosition;
            // A tile at x = 1.1 is hit between 0.6 and 1.6, and the 0.1 gap between resting tiles
            // hits nothing.
            if (MathF.Abs(offset.X) < 0.5f && MathF.Abs(offset.Y) < 0.5f)
                return item;
        }
        return null;
    }

    private BoardTile Tile(string name, int k, int x, int y)
    {
        var node = new Node($"Sprite_{name}", Node) { LocalPosition = LocalPositionOf(x, y) };
        var picture = node.Add(
            new SpriteRenderer(gameSpritesManager.GetSprite(name), TileOrder) { Color = glasses.Tint(k) }
        );
        var item = node.Add(new BoardTile(this, picture));
        (item.X, item.Y, item.Value) = (x, y, name);
        return item;
    }
}
