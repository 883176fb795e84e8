namespace Lumora.Games.Match.ColourByNumber;

/// <summary>
/// The input surface over the board. A tap paints the square under it; a press held still for 0.3 s starts a sweep
/// that paints every square the pointer passes until it lets go; a press that moves first pans the board.
/// </summary>
public sealed class BoardInput(ColourByNumberState state, BoardCamera mainCam)
    : Component,
        IPressHandler,
        IDragHandler,
        IWheelHandler
{
    public const float HoldSeconds = 0.3f;

    private PaintSquare? _pressed;

    public required PaintBoard Board { get; set; }

    /// <summary>The square whose press is held, or null.</summary>
    public PaintSquare? Pressed => _pressed;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!Enabled || Board.TileAtScreen(pointer.Position) is not { } tile)
            return;
        if (tile.IsErrored && tile.ErrorNumber == state.SelectedNumber)
            return;
        tile.MouseDownTime = Time.UnscaledElapsed;
        tile.IsHolding = true;
        _pressed = tile;
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (Enabled && _pressed is { IsHolding: true } tile && IsOverSurface() && !mainCam.Dragging)
            Board.Paint(tile);
        EndHold();
    }

    void IDragHandler.OnDragStart(PointerEvent pointer) => mainCam.OnBeginDrag();

    void IDragHandler.OnDrag(PointerEvent pointer) => mainCam.OnDrag(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => mainCam.OnEndDrag();

    void IWheelHandler.OnWheel(PointerEvent pointer) => mainCam.OnWheel(pointer);

    /// <summary>The press is over: no square is held, the sweep stops and the camera is free again.</summary>
    public void EndHold()
    {
        if (_pressed is not null)
            _pressed.IsHolding = false;
        _pressed = null;
        state.ContinuousPaint = false;
        mainCam.IsDragLocked = false;
    }

    protected override void OnUpdate()
    {
        if (!IsOverSurface() || Board.TileAtScreen(Input.PointerPosition) is not { } tile)
            return;
        if (tile.IsHolding && Time.UnscaledElapsed - tile.MouseDownTime > HoldSeconds && !mainCam.Dragging)
        {
            mainCam.IsDragLocked = true;
            state.ContinuousPaint = true;
        }
        if (state.ContinuousPaint)
            Board.Paint(tile);
    }

    protected override void OnDisable() => EndHold();

    private bool IsOverSurface() => Pointer.Over is { } over && over.IsWithin(Node);
}
