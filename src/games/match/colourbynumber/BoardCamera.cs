namespace Lumora.Games.Match.ColourByNumber;

/// <summary>Pans the board camera by dragging, zooms it by pinching or the wheel, and keeps it on the board.</summary>
public sealed class BoardCamera(Camera mainCamera) : Component
{
    private const float PinchRate = 0.125f;

    /// <summary>The share of the camera size that one notch of the wheel takes off.</summary>
    private const float WheelStep = 0.12f;

    private float _minSize = PaintBoard.MinOrthographicSize;
    private float _maxSize = 1;
    private float _boardSize;

    public Camera MainCamera => mainCamera;
    public bool Dragging { get; private set; }

    /// <summary>Set while a held press paints: the camera does not move.</summary>
    public bool IsDragLocked { get; set; }

    /// <summary>The desktop zoom; off for a finished picture.</summary>
    public bool ZoomEnabled { get; private set; }

    /// <summary>Where the fitted view stands, which the pan may leave by at most half the board.</summary>
    public Vector2 Home { get; private set; }

    public void SetLimits(float minSize, float maxSize, float boardSize, bool zooms)
    {
        // A picture too small to need a closer view gets none, rather than limits that cross.
        (_minSize, _maxSize, _boardSize, ZoomEnabled) = (MathF.Min(minSize, maxSize), maxSize, boardSize, zooms);
        Home = mainCamera.Node.Position.XY;
        Dragging = false;
    }

    public void OnBeginDrag()
    {
        if (!Enabled || IsDragLocked || Input.Touches.Length > 1)
            return;
        Dragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Dragging || IsDragLocked)
            return;
        var moved =
            mainCamera.ScreenToWorld(pointer.Position) - mainCamera.ScreenToWorld(pointer.Position - pointer.Delta);
        MoveTo(mainCamera.Node.Position.XY - moved);
    }

    public void OnEndDrag() => Dragging = false;

    /// <summary>Zooms about the pointer, so that what lies under it stays there.</summary>
    public void OnWheel(PointerEvent pointer)
    {
        if (!Enabled || !ZoomEnabled || IsDragLocked)
            return;
        var before = mainCamera.ScreenToWorld(pointer.Position);
        mainCamera.HalfHeight = Math.Clamp(
            mainCamera.HalfHeight * MathF.Pow(1 - WheelStep, pointer.Wheel),
            _minSize,
            _maxSize
        );
        MoveTo(mainCamera.Node.Position.XY + before - mainCamera.ScreenToWorld(pointer.Position));
    }

    protected override void OnUpdate()
    {
        var touches = Input.Touches;
        if (touches.Length != 2)
            return;
        Dragging = false;
        var before = Vector2.Distance(touches[0].Position - touches[0].Delta, touches[1].Position - touches[1].Delta);
        var now = Vector2.Distance(touches[0].Position, touches[1].Position);
        var size = mainCamera.HalfHeight;
        mainCamera.HalfHeight = Math.Clamp(
            size + Time.DeltaTime * (before - now) * size * PinchRate,
            _minSize,
            _maxSize
        );
    }

    private void MoveTo(Vector2 position)
    {
        var reach = _boardSize / 2;
        var clamped = Vector2.Clamp(position, Vector2.Min(Home, new(-reach)), Vector2.Max(Home, new(reach)));
        mainCamera.Node.Position = clamped.WithZ(mainCamera.Node.Position.Z);
    }
}
