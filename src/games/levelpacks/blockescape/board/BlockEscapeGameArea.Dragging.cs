namespace Lumora.Games.LevelPacks.BlockEscape;

// A block follows the pointer along its lane. Every cell on the way is checked, so no drag is too fast to be stopped.
public sealed partial class BlockEscapeGameArea : IPressHandler, IDragHandler
{
    private const float SmallestStepSquared = 1e-10f;

    private readonly List<Cell> _sweptCells = [];
    private BlockObject? _activeBlockObject;
    private Vector2 _dragOffset;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        var point = BoardPosition(pointer);
        var block = _blockObjects.Find(block => new Rect(block.Position, block.Block.RectT.Size).Contains(point));
        if (_active is null || block is null || !new Rect(Vector2.Zero, Geometry.Size).Contains(point))
            return;
        if (_active.Record.HintUsed && _active.HintMove?.BlockIndex != block.Index)
            return;
        PackUIAnimation.DestroyAllAnimations(block.Block);
        (_activeBlockObject, _dragOffset) = (block, block.Position - point);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_active is not null && _activeBlockObject is not null)
            UpdateActiveBlockPosition(_active, _activeBlockObject, BoardPosition(pointer));
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (_active is not null && _activeBlockObject is not null)
            Drop(_active, _activeBlockObject);
        _activeBlockObject = null;
    }

    private Vector2 BoardPosition(PointerEvent pointer) => pointer.In(BoardContainer) + Geometry.Size / 2;

    private void UpdateActiveBlockPosition(ActiveLevel active, BlockObject block, Vector2 point)
    {
        var data = block.BlockData;
        var wanted = Geometry.Clamp(data, point + _dragOffset);
        var step = data.Along(wanted - block.Position);
        if (step * step < SmallestStepSquared)
            return;

        Geometry.GetGridPositionsBetween(data, block.Position, wanted, _sweptCells);
        if (!DoesBlockOccupyCell(active.Record, block.Index, out var lastEmptyPos))
            block.Position = wanted;
        else if (lastEmptyPos is { } end)
            block.Position = Geometry.CornerOf(step > 0 ? end - data.Step * (data.Size - 1) : end);
        else
            Log.Error("[GameArea] UpdateActiveBlockPosition | lastEmptyPos is negative");

        if (active.Record.HintUsed)
            UpdateHintArrow(block);
    }

    /// <summary>Whether another block stands on one of the swept cells.</summary>
    private bool DoesBlockOccupyCell(BlockEscapeLevelSaveData record, int ignoreIndex, out Cell? lastEmptyPos)
    {
        lastEmptyPos = null;
        foreach (var cell in _sweptCells)
        {
            foreach (var other in _blockObjects)
            {
                if (other.Index != ignoreIndex && other.BlockData.Covers(record.BlockPositions[other.Index], cell))
                    return true;
            }
            lastEmptyPos = cell;
        }
        return false;
    }
}
