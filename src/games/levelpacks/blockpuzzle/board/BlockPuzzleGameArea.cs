/*
 * Runs play on the board, from picking a shape up to reporting where it fell. Initialize has to
 * come first, as it makes the tile pools; SetupLevel then replaces whatever the last level left. A
 * press picks a shape and opens a Drag, moves update its preview, and the release lays it on the
 * grid or returns it to the tray. ShapeBoard decides what fits, while GridView and ShapeTray only
 * place the nodes, so a change to one side must be matched on the other.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>The board: drags one shape at a time between the tray and the grid, and reports every drop.</summary>
public sealed class BlockPuzzleGameArea(
    GridView grid,
    ShapeTray tray,
    Action<Shape, Cell?> shapePlaced,
    PackManagers managers
) : Component, IPressHandler, IDragHandler
{
    private const float ShapePlacementAlpha = 0.5f;
    private const float HintAnimDuration = 1;

    private readonly Dictionary<TileKind, TilePrefabs> _tilePrefabs = [];
    /// <summary>
    /// In the order of Shape.Index, which Pick relies on to get from a shape or a tray holder to
    /// its object.
    /// </summary>
    private readonly List<ShapeObject> _shapeObjects = [];
    private readonly List<ShapeObject> _hintShapeObjects = [];

    /// <summary>Null once the level is completed.</summary>
    private (BlockPuzzleLevelData Level, ShapeBoard Board)? _active;
    /// <summary>
    /// Set from press to release; while it is set, further presses are ignored.
    /// </summary>
    private Drag? _drag;

    /// <summary>The opacity a hint pulses between; the screen sets its own range.</summary>
    public float HintMinAlpha { get; init; } = 0.5f;
    public float HintMaxAlpha { get; init; } = 0.5f;

    public GridView Grid => grid;
    public IReadOnlyList<ShapeObject> ShapeObjects => _shapeObjects;
    public IReadOnlyList<ShapeObject> HintShapeObjects => _hintShapeObjects;

    public void Initialize(IGameEvents events)
    {
        var shelf = Node.AddChild("pool_container").Hidden();
        foreach (var kind in Enum.GetValues<TileKind>())
            _tilePrefabs[kind] = new(TileArt.Of(kind), shelf);
        // With no active level, presses and hints do nothing until the next SetupLevel.
        events.RegisterEventHandler(PackIds.ActiveLevelCompleted, (_, _) => _active = null);
    }

    public void SetupLevel(BlockPuzzleLevelData levelData, BlockPuzzleLevelSaveData levelSaveData)
    {
        // Comes before the rest because the grid takes its tiles from the pools again and the tray
        // destroys its holders, which must be empty by then.
        Clear();
        var board = new ShapeBoard(levelData);
        _active = (levelData, board);
        grid.Build(levelData, _tilePrefabs);
        _shapeObjects.AddRange(levelData.Shapes.Select(shape => CreateShapeObject(levelData, shape)));
        // Every shape goes through the tray first, even one that was already placed, so that it
        // has a holder to return to and counts towards the common scale.
        tray.Fill(_shapeObjects);
        foreach (var shape in _shapeObjects)
        {
            // Saved places are kept by shape index; null means that the shape still waits in the
            // tray.
            if (levelSaveData.PlacedCellPositions[shape.Shape.Index] is { } cell)
                Place(shape, cell, board);
        }
        levelSaveData.HintsPlaced.ForEach(DisplayHint);
    }

    /// <summary>Shows a shape's place in the solution. A hint covers no cell.</summary>
    public void DisplayHint(int shapeIndex)
    {
        if (_active is not var (level, _))
            return;
        var hint = CreateShapeObject(level, level.Shapes[shapeIndex]);
        _hintShapeObjects.Add(hint);
        grid.Lay(hint, hint.Shape.Anchor, grid.HintLayer);
        // With the default range both ends are 0.5, so the hint stays at an even half opacity.
        var pulse = PackUIAnimation.Alpha(hint.TileContainer.Fadable(), HintMinAlpha, HintMaxAlpha, HintAnimDuration);
        pulse.LoopType = AnimationLoop.Reverse;
        pulse.Eased(Curve.EaseInOut).FromFirstFrame().Play();
    }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (_drag is not null || _active is not var (level, board) || Pick(pointer, board) is not { } shape)
            return;
        // Frees the shape's own cells, which would otherwise block it from landing on a place that
        // overlaps its old one. For a shape from the tray there is nothing to remove.
        board.Lift(shape.Shape);
        // Finishes a punch still running from the last drop before the scale is set, so that the
        // two do not compete.
        shape.TileContainer.KillTweens(complete: true);
        // Follow sets positions in this node's space, so the shape has to be its child, and at
        // grid scale rather than tray scale.
        shape.TileContainer.Under(Node).Scaled(grid.TileScale.X, grid.TileScale.Y);
        // A second set of tiles for the same shape, hidden until OnDrag finds a landing cell.
        var preview = CreateShapeObject(level, shape.Shape);
        preview.TileContainer.Under(grid.HintLayer).Hidden().Fadable().Alpha = ShapePlacementAlpha;
        _drag = new(shape, preview, board);
        Follow(shape, pointer);
        managers.Sounds.Play(BlockPuzzleSounds.ShapeSelected);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_drag is not { } drag)
            return;
        Follow(drag.Shape, pointer);
        var landing = FindLandingCell(drag);
        drag.Preview.TileContainer.Active = landing is not null;
        if (landing is { } cell)
            grid.Lay(drag.Preview, cell, grid.HintLayer);
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (_drag is not { } drag)
            return;
        // Cleared before the callback below, so that code called from there finds no drag in
        // progress.
        _drag = null;
        // Worked out afresh from where the shape hangs, so a press and release without any move is
        // handled as well.
        var landing = FindLandingCell(drag);
        if (landing is { } cell)
            Place(drag.Shape, cell, drag.Board);
        else
            tray.PutBack(drag.Shape);
        drag.Shape.TileContainer.PunchScale(0.08f, 0.25f);
        // Reported once board and tray are up to date; a null cell tells that the shape went back
        // to the tray.
        shapePlaced(drag.Shape.Shape, landing);
        drag.Preview.Destroy();
        managers.Sounds.Play(BlockPuzzleSounds.ShapePlaced);
    }

    private void Clear()
    {
        foreach (var kind in _tilePrefabs.Values)
            kind.ReturnAll();
        // Destroy returns pooled tiles before it removes the container, which would otherwise take
        // them with it.
        foreach (var shape in _shapeObjects.Concat(_hintShapeObjects))
            shape.Destroy();
        // The preview is in neither list, so it needs its own call; the dragged shape itself is
        // among _shapeObjects.
        _drag?.Preview.Destroy();
        _drag = null;
        _shapeObjects.Clear();
        _hintShapeObjects.Clear();
    }

    private ShapeObject CreateShapeObject(BlockPuzzleLevelData level, Shape shape)
    {
        var (geometry, tileSize) = (level.Geometry, TileArt.SizeOf(level.Geometry.KindAt(default)));
        // The container is as large as the shape's box, and tiles are placed from the box's
        // centre: three squares in a row make it 300 wide, with tiles at -100, 0 and 100.
        var bounds = geometry.Bounds(shape.CellPositions, tileSize);
        var container = Node.AddChild("tile_container").Sized(bounds.Width, bounds.Height);
        foreach (var cell in shape.CellPositions)
        {
            var tile = TilePrefabs.Take(_tilePrefabs[geometry.KindAt(cell)].TilePool, container);
            tile.At(geometry.Center(cell, tileSize) - bounds.Center).TileBkg.Color = TileArt.ShapeColor(shape.Index);
        }
        // The first child serves as the anchor tile, so tiles must be added in the order of
        // CellPositions.
        return new(shape, container, container.Children[0], ReturnShapeTiles);
    }

    /// <summary>A shape's tiles go back to the pools of their kinds, which may differ from cell to cell.</summary>
    private void ReturnShapeTiles(Node container)
    {
        foreach (var kind in _tilePrefabs.Values)
            kind.TilePool.ReturnChildren(container);
    }

    private ShapeObject? Pick(PointerEvent pointer, ShapeBoard board)
    {
        // A point within the grid's area is settled here: an uncovered cell or a block gives null,
        // and the tray is not asked.
        if (grid.Nearest(pointer.In(grid.Node)) is { } cell)
            return board.ShapeAt(cell) is { } covering ? _shapeObjects[covering.Index] : null;
        // Holders stay when their shape is on the grid, so IsOnGrid keeps an empty one from giving
        // a shape.
        var point = pointer.In(tray.Node);
        return
            tray.Node.Rect.Local.Contains(point)
            && tray.NearestHolder(point) is { } index
            && !_shapeObjects[index].IsOnGrid
            ? _shapeObjects[index]
            : null;
    }

    /// <summary>The shape rides above the pointer, so that the hand does not hide it.</summary>
    private void Follow(ShapeObject shape, PointerEvent pointer) =>
        shape.TileContainer.LocalPosition2D =
            pointer.In(Node) + Vector2.Up * shape.TileContainer.Rect.Height * grid.TileScale.Y / 2;

    private Cell? FindLandingCell(Drag drag)
    {
        // Only the nearest cell that suits the anchor is tried. If the whole shape does not fit
        // there, the result is null, and no cell further off is looked at.
        var anchor = PackUtilities.SwitchToRectTransform(drag.Shape.AnchorTile, grid.Node);
        return grid.Nearest(anchor, drag.Shape.Shape) is { } cell && drag.Board.Fits(drag.Shape.Shape, cell)
            ? cell
            : null;
    }

    private void Place(ShapeObject shape, Cell cell, ShapeBoard board)
    {
        shape.IsOnGrid = board.TryPlace(shape.Shape, cell);
        grid.Lay(shape, cell, grid.ShapeLayer);
    }

    /// <summary>
    /// Holds the board itself, because _active may become null before the shape is released.
    /// </summary>
    private sealed record Drag(ShapeObject Shape, ShapeObject Preview, ShapeBoard Board);
}
