namespace Lumora.Games.Match.Drawing;

/// <summary>
/// Drags the zoomed view with the hand or the right mouse button, easing the camera after the pointer and flinging it
/// on at release; the closer the zoom, the farther it may go, and at the first zoom not at all.
/// </summary>
public sealed class DrawingAndColoringCameraDrag(
    Camera targetCamera,
    DrawingAndColoringCameraZoom zoom,
    DrawingAndColoringGameManager gameManager
) : Component
{
    private const float Fling = 5;

    public float Speed { get; private set; } = 10;
    public float MaxSpeed { get; private set; }
    public Vector2 CurrentTouchPosition { get; private set; }
    public Vector2 PreviousTouchPosition { get; private set; }
    public Vector2 FirstTouchPosition { get; private set; }
    public Vector2 Offset { get; private set; }
    public Vector2 XClamp { get; private set; }
    public Vector2 YClamp { get; private set; }
    public float InitialOrthographicSize { get; private set; }

    public bool TouchBegan { get; private set; }

    /// <summary>Dragging is allowed: with the hand, or while the right button is held.</summary>
    public bool DragAllowed { get; set; }
    public bool IsCameraDragging { get; private set; }
    public bool RightClickBegan { get; private set; }

    /// <summary>The pointer's world point as a camera that never moves would see it, scaled to the view's zoom.</summary>
    public Vector2 WorldPoint(Vector2 screen) =>
        (screen - Display.Size / 2) / (Display.Size.Y / 2) * targetCamera.HalfHeight;

    public void StartDrag(Vector2 screen)
    {
        TouchBegan = true;
        Speed = MaxSpeed;
        CurrentTouchPosition = PreviousTouchPosition = FirstTouchPosition = WorldPoint(screen);
        Offset = CurrentTouchPosition - targetCamera.Node.Position.XY;
    }

    public void TouchMoved(Vector2 screen)
    {
        IsCameraDragging = true;
        PreviousTouchPosition = CurrentTouchPosition;
        CurrentTouchPosition = WorldPoint(screen);
    }

    public void TouchRelease()
    {
        Speed = MaxSpeed * 0.5f;
        CurrentTouchPosition += (CurrentTouchPosition - PreviousTouchPosition) * Fling;
        (IsCameraDragging, TouchBegan, RightClickBegan) = (false, false, false);
    }

    public void OnScreenTouch()
    {
        var touches = Input.Touches;
        if (touches.Length != 1 || zoom.IsCameraZooming)
            return;
        var touch = touches[0];
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                StartDrag(touch.Position);
                break;
            case TouchPhase.Moved when zoom.ZoomStartedBefore:
                zoom.ZoomStartedBefore = false;
                StartDrag(touch.Position);
                break;
            case TouchPhase.Moved:
                TouchMoved(touch.Position);
                break;
            case TouchPhase.Ended when TouchBegan && !zoom.ZoomStartedBefore:
                TouchRelease();
                break;
        }
    }

    /// <summary>The camera's target: its place at the drag's start, moved against the pointer.</summary>
    public Vector2 GetTargetPosition() => FirstTouchPosition - (CurrentTouchPosition - FirstTouchPosition) - Offset;

    public void LerpToTouchPosition()
    {
        var difference = MathF.Abs(InitialOrthographicSize - zoom.CurrentOrthographicSize);
        var aspect = targetCamera.Aspect;
        XClamp = new(-difference * aspect, difference * aspect);
        YClamp = new(-difference, difference);
        var target = GetTargetPosition();
        var position = targetCamera.Node.Position;
        var step = Math.Clamp(Speed * Time.DeltaTime, 0, 1);
        var x = Math.Clamp(position.X + (target.X - position.X) * step, XClamp.X, XClamp.Y);
        var y = Math.Clamp(position.Y + (target.Y - position.Y) * step, YClamp.X, YClamp.Y);
        // At a bound the drag starts again from here, so that moving back answers at once.
        if (x <= XClamp.X || x >= XClamp.Y)
        {
            FirstTouchPosition = FirstTouchPosition with { X = CurrentTouchPosition.X };
            Offset = Offset with { X = CurrentTouchPosition.X - x };
        }
        if (y <= YClamp.X || y >= YClamp.Y)
        {
            FirstTouchPosition = FirstTouchPosition with { Y = CurrentTouchPosition.Y };
            Offset = Offset with { Y = CurrentTouchPosition.Y - y };
        }
        targetCamera.Node.Position = new(x, y, position.Z);
    }

    protected override void OnStart()
    {
        (TouchBegan, DragAllowed, IsCameraDragging, RightClickBegan) = (false, false, false, false);
        MaxSpeed = Speed;
        InitialOrthographicSize = targetCamera.HalfHeight;
    }

    protected override void OnUpdate()
    {
        if (!gameManager.PointerInDrawArea)
            return;
        if (Input.KeyDown(Key.MouseRight))
        {
            (DragAllowed, RightClickBegan) = (true, true);
            StartDrag(Input.PointerPosition);
        }
        if (!DragAllowed)
            return;
        if (Input.PointerDown)
            StartDrag(Input.PointerPosition);
        else if (Input.PointerUp || Input.KeyUp(Key.MouseRight))
        {
            if (RightClickBegan)
            {
                TouchRelease();
                if (gameManager.CurrentTool?.Feature != DrawingAndColoringToolButton.ToolFeature.Hand)
                    DragAllowed = false;
            }
            else if (TouchBegan)
                TouchRelease();
        }
        if (TouchBegan || RightClickBegan)
            TouchMoved(Input.PointerPosition);
    }

    protected override void OnLateUpdate() => LerpToTouchPosition();
}
