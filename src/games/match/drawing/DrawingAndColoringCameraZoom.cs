namespace Lumora.Games.Match.Drawing;

/// <summary>Zooms the view by pinching, the wheel or the held zoom buttons, easing the camera to a bounded size.</summary>
public sealed class DrawingAndColoringCameraZoom(Camera targetCamera, DrawingAndColoringGameManager gameManager)
    : Component
{
    /// <summary>Camera size a pixel of pinch, or a unit of zoom value a second.</summary>
    public const float Factor = 0.01f;

    private const float WheelValue = 1200;
    private const float ButtonValue = 500;

    public Vector2 CameraScope { get; init; } = new(2, 5);
    public float Speed { get; init; } = 5;
    public bool EnableWheelZoom { get; init; } = true;
    public Camera TargetCamera => targetCamera;

    public bool ZoomRunning { get; private set; }
    public bool ZoomStartedBefore { get; set; }
    public bool IsCameraZooming { get; private set; }
    public bool TwoTouchesOrMoreDetected { get; private set; }
    public float CurrentOrthographicSize { get; private set; }
    public float InitialOrthographicSize { get; private set; }
    public bool ZoomInPress { get; private set; }
    public bool ZoomOutPress { get; private set; }
    public DrawingAndColoringCameraDrag? Drag { get; set; }

    private float _initialDistance;

    public void ZoomIn(float value) => CurrentOrthographicSize -= Factor * value * Time.DeltaTime;

    public void ZoomOut(float value) => CurrentOrthographicSize += Factor * value * Time.DeltaTime;

    public void ResetZoom() => CurrentOrthographicSize = InitialOrthographicSize;

    public void OnZoomInPress()
    {
        ZoomInPress = true;
        if (Drag is not null && IsHand)
            Drag.DragAllowed = false;
    }

    public void OnZoomInPressRelease()
    {
        ZoomInPress = false;
        if (Drag is not null && IsHand)
            Drag.DragAllowed = true;
    }

    public void OnZoomOutPress()
    {
        ZoomOutPress = true;
        if (Drag is not null)
            Drag.DragAllowed = false;
    }

    public void OnZoomOutPressRelease()
    {
        ZoomOutPress = false;
        if (Drag is not null && IsHand)
            Drag.DragAllowed = true;
    }

    public void OnScreenTouches()
    {
        var touches = Input.Touches;
        if (touches.Length < 2)
        {
            (TwoTouchesOrMoreDetected, IsCameraZooming) = (false, false);
            return;
        }
        (ZoomStartedBefore, IsCameraZooming) = (true, true);
        var distance = Vector2.Distance(touches[0].Position, touches[1].Position);
        if (!TwoTouchesOrMoreDetected)
            _initialDistance = distance;
        TwoTouchesOrMoreDetected = true;
        var offset = _initialDistance - distance;
        if (offset == 0)
            return;
        CurrentOrthographicSize += offset * Factor;
        _initialDistance = distance;
    }

    public void LerpToSize()
    {
        CurrentOrthographicSize = Math.Clamp(CurrentOrthographicSize, CameraScope.X, CameraScope.Y);
        var size = targetCamera.HalfHeight;
        targetCamera.HalfHeight = size + (CurrentOrthographicSize - size) * Math.Clamp(Speed * Time.DeltaTime, 0, 1);
    }

    protected override void OnStart()
    {
        ZoomRunning = true;
        (ZoomInPress, ZoomOutPress, ZoomStartedBefore, IsCameraZooming) = (false, false, false, false);
        CurrentOrthographicSize = InitialOrthographicSize = targetCamera.HalfHeight;
    }

    protected override void OnUpdate()
    {
        if (!ZoomRunning || !gameManager.PointerInDrawArea)
            return;
        OnScreenTouches();
        if (!EnableWheelZoom)
            return;
        if (Input.Wheel > 0)
            ZoomIn(WheelValue);
        else if (Input.Wheel < 0)
            ZoomOut(WheelValue);
    }

    protected override void OnLateUpdate()
    {
        LerpToSize();
        if (ZoomInPress)
            ZoomIn(ButtonValue);
        else if (ZoomOutPress)
            ZoomOut(ButtonValue);
    }

    private bool IsHand => gameManager.CurrentTool?.Feature == DrawingAndColoringToolButton.ToolFeature.Hand;
}
