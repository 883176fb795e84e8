/*
 * Turns a designed area and its size into the camera's half height or field of view, plus a
 * projection shift in Dynamic mode. Design stores the figures, OnStart applies them, and OnUpdate
 * watches for changes. The property setters apply the view at once, and in Dynamic mode they keep
 * the vertical and horizontal extents in the area's ratio. Each application records the value it
 * gave the camera, so a different value found later must have been set from outside; it is then
 * converted back into the designed size.
 */
namespace Lumora.Games.Arcade.FishingHook;

/// <summary>
/// Keeps a designed main area in view on any screen shape, through an orthographic camera's size or a perspective
/// camera's field of view: by its height, by its width, or whole (dynamic), when the spare strip may be taken from
/// one side by shifting the picture. It applies itself again whenever the screen, the camera's kind or its size change.
/// </summary>
public sealed class FishingCam(Camera aspectCamera) : Component
{
    /// <summary>
    /// Both limits keep the half angle's tangent finite and above zero: it would be 0 at 0 degrees
    /// and unbounded at 180.
    /// </summary>
    private const float LeastFov = 1;
    private const float MostFov = 179;

    /// <summary>
    /// The camera's kind when last looked at, which lets OnUpdate notice a switch.
    /// </summary>
    private CameraType _ct;
    private float _mainAreaWidth = 1;
    private float _mainAreaHeight = 1;
    private float _verticalFieldOfView = 60;
    private float _horizontalFieldOfView = 60;
    private float _verticalSize = 5;
    private float _horizontalSize = 5;
    /// <summary>
    /// The size and angle as this component last left them on the camera, and the screen's size
    /// when last seen.
    /// </summary>
    private float _cameraPreviousSize;
    private float _cameraPreviousFov;
    private float _cameraPreviousPixelWidth;
    private float _cameraPreviousPixelHeight;

    public enum CameraType
    {
        Orthographic,
        Perspective,
    }

    public enum Mode
    {
        FixedHeight,
        FixedWidth,
        Dynamic,
    }

    public enum VerticalSnapMode
    {
        Top,
        Middle,
        Bottom,
    }

    public enum HorizontalSnapMode
    {
        Left,
        Center,
        Right,
    }

    public Mode AdjustMode { get; init; } = Mode.Dynamic;
    public VerticalSnapMode VerticalSnap { get; init; } = VerticalSnapMode.Middle;
    public HorizontalSnapMode HorizontalSnap { get; init; } = HorizontalSnapMode.Center;

    public float ScreenAspect => aspectCamera.ScreenRect.Width / aspectCamera.ScreenRect.Height;

    public float MainAreaAspectRatio
    {
        get => _mainAreaWidth / _mainAreaHeight;
        // The shorter side becomes 1: a ratio of 2 gives an area of 2 by 1, and 0.5 gives 1 by 2.
        // The setter applies no view itself.
        set { (_mainAreaWidth, _mainAreaHeight) = value > 1 ? (value, 1f) : (1f, 1 / value); }
    }

    public float MainAreaWidth
    {
        get => _mainAreaWidth;
        set
        {
            _mainAreaWidth = MathF.Max(value, 1);
            // Setting the unchanged sizes again runs their setters, which in Dynamic mode derive
            // the horizontal extents from the new ratio and then apply the view. A vertical size
            // of 5 with an area of 2 to 1 gives a horizontal 10.
            VerticalSize = _verticalSize;
            VerticalFieldOfView = _verticalFieldOfView;
        }
    }

    public float MainAreaHeight
    {
        get => _mainAreaHeight;
        set
        {
            _mainAreaHeight = MathF.Max(value, 1);
            // Goes through the horizontal values, unlike the width's setter, so a new height keeps
            // the horizontal extent and derives the vertical one.
            HorizontalSize = _horizontalSize;
            HorizontalFieldOfView = _horizontalFieldOfView;
        }
    }

    public float VerticalSize
    {
        get => _verticalSize;
        set
        {
            // Zero is ignored, as it would leave a view of no height.
            if (value == 0)
                return;
            _verticalSize = value;
            if (AdjustMode == Mode.Dynamic)
                _horizontalSize = value * MainAreaAspectRatio;
            ChangeViewForOrthographicCamera();
        }
    }

    public float HorizontalSize
    {
        get => _horizontalSize;
        set
        {
            if (value == 0)
                return;
            _horizontalSize = value;
            if (AdjustMode == Mode.Dynamic)
                _verticalSize = value / MainAreaAspectRatio;
            ChangeViewForOrthographicCamera();
        }
    }

    public float VerticalFieldOfView
    {
        get => _verticalFieldOfView;
        set
        {
            value = Math.Clamp(value, LeastFov, MostFov);
            if (AdjustMode == Mode.Dynamic)
            {
                var a = MainAreaAspectRatio;
                // Angles don't scale in proportion, only their tangents do: 60 degrees at a ratio
                // of 2 becomes about 98.2, not 120. When the result leaves the limits, it is
                // pinned there and the vertical angle is worked back from it: 179 at a ratio of 2
                // would need about 179.5, so the pair becomes 179 across and about 178 down.
                var h = AngleConversionByRatio(value, a);
                (_horizontalFieldOfView, _verticalFieldOfView) = h switch
                {
                    < LeastFov => (LeastFov, AngleConversionByRatio(LeastFov, 1 / a)),
                    > MostFov => (MostFov, AngleConversionByRatio(MostFov, 1 / a)),
                    _ => (h, value),
                };
            }
            else
                _verticalFieldOfView = value;
            ChangeViewForPerspectiveCamera();
        }
    }

    public float HorizontalFieldOfView
    {
        get => _horizontalFieldOfView;
        set
        {
            value = Math.Clamp(value, LeastFov, MostFov);
            if (AdjustMode == Mode.Dynamic)
            {
                var a = MainAreaAspectRatio;
                var v = AngleConversionByRatio(value, 1 / a);
                _verticalFieldOfView = Math.Clamp(v, LeastFov, MostFov);
                // Equality means that the clamp changed nothing, and the requested angle stands.
                // Otherwise the horizontal angle is derived again from the clamped vertical one,
                // so that the pair keeps the area's ratio.
                _horizontalFieldOfView =
                    v == _verticalFieldOfView ? value : AngleConversionByRatio(_verticalFieldOfView, a);
            }
            else
                _horizontalFieldOfView = value;
            ChangeViewForPerspectiveCamera();
        }
    }

    /// <summary>The angle that covers the same span as <paramref name="angle"/> does, stretched by the ratio.</summary>
    public static float AngleConversionByRatio(float angle, float ratio) =>
        2 * MathF.Atan(MathF.Tan(angle / 2 * Maths.ToRadians) * ratio) * Maths.ToDegrees;

    /// <summary>The picture shifted by a rectangle's offset; with a whole-size rectangle, a pure shift in clip space.</summary>
    public static Vector2 SetScissorRect(Rect rect, Vector2 projection) =>
        projection + new Vector2(-2 * rect.X / rect.Width, -2 * rect.Y / rect.Height);

    public void ChangeViewForCamera()
    {
        if (aspectCamera.Orthographic)
            ChangeViewForOrthographicCamera();
        else
            ChangeViewForPerspectiveCamera();
    }

    public void ChangeViewForOrthographicCamera()
    {
        // The screen's ratio and the area's, both width over height; comparing them tells which
        // side has room to spare.
        var (sa, a) = (ScreenAspect, MainAreaAspectRatio);
        switch (AdjustMode)
        {
            case Mode.FixedHeight:
                aspectCamera.HalfHeight = _verticalSize;
                break;
            case Mode.FixedWidth:
                aspectCamera.HalfHeight = _horizontalSize / sa;
                break;
            default:
                // The larger of the two needs wins, so the whole area fits. With sizes 5 and 10, a
                // screen ratio of 1.6 needs 10 / 1.6 = 6.25 to fit the width, while 2.5 would need
                // only 4 and keeps 5.
                aspectCamera.HalfHeight = MathF.Max(_verticalSize, _horizontalSize / sa);
                // At most one of the two shares is below 1: a screen of 1.6 with an area of 2
                // gives 0.8 and 1, so the spare strip lies above and below.
                SetScissorRectForAllModes(MathF.Min(sa / a, 1), MathF.Min(a / sa, 1), aspectCamera);
                break;
        }
        // Read back after the change, so that OnUpdate doesn't take this component's own setting
        // for one from outside.
        _cameraPreviousSize = aspectCamera.HalfHeight;
    }

    public void ChangeViewForPerspectiveCamera()
    {
        var (sa, a) = (ScreenAspect, MainAreaAspectRatio);
        switch (AdjustMode)
        {
            case Mode.FixedHeight:
                aspectCamera.FieldOfView = _verticalFieldOfView;
                break;
            case Mode.FixedWidth:
                aspectCamera.FieldOfView = AngleConversionByRatio(_horizontalFieldOfView, 1 / sa);
                break;
            default:
                // Below 1 only when the screen is narrower than the area. The vertical angle is
                // then widened until the width fits: with a screen of 1 and an area of 2, the
                // share is 0.5 and 60 degrees becomes about 98.2.
                var ad = MathF.Min(sa / a, 1);
                aspectCamera.FieldOfView = AngleConversionByRatio(_verticalFieldOfView, 1 / ad);
                SetScissorRectForAllModes(ad, MathF.Min(a / sa, 1), aspectCamera);
                break;
        }
        _cameraPreviousFov = aspectCamera.FieldOfView;
    }

    /// <summary>Shifts the picture by half the spare strip, so that the main area touches the chosen edge.</summary>
    public void SetScissorRectForAllModes(float aspectDifference, float aspectDifferenceInverted, Camera camera)
    {
        if (aspectDifference < 1)
        {
            // Clip space is 2 high, so half the spare strip equals 1 minus the share. For Top with
            // 0.8, the rectangle's offset is -0.1 and the shift is 0.2, which lifts the area's
            // upper edge from 0.8 to 1.
            camera.ProjectionShift = VerticalSnap switch
            {
                VerticalSnapMode.Top => SetScissorRect(new(0, aspectDifference / 2 - 0.5f, 1, 1), Vector2.Zero),
                VerticalSnapMode.Bottom => SetScissorRect(new(0, 0.5f - aspectDifference / 2, 1, 1), Vector2.Zero),
                _ => Vector2.Zero,
            };
        }
        if (aspectDifferenceInverted < 1)
        {
            // The same sum sideways: with a share of 0.8, Right shifts by 0.2 and Left by -0.2.
            camera.ProjectionShift = HorizontalSnap switch
            {
                HorizontalSnapMode.Right => SetScissorRect(
                    new(aspectDifferenceInverted / 2 - 0.5f, 0, 1, 1),
                    Vector2.Zero
                ),
                HorizontalSnapMode.Left => SetScissorRect(
                    new(0.5f - aspectDifferenceInverted / 2, 0, 1, 1),
                    Vector2.Zero
                ),
                _ => Vector2.Zero,
            };
        }
    }

    /// <summary>Sets the main area and its half height before the view is first applied.</summary>
    public void Design(float width, float height, float halfHeight)
    {
        (_mainAreaWidth, _mainAreaHeight) = (MathF.Max(width, 1), MathF.Max(height, 1));
        (_verticalSize, _horizontalSize) = (halfHeight, halfHeight * MainAreaAspectRatio);
        // The vertical angle is taken from the camera as it stands, so a perspective camera needs
        // its field of view set before Design is called.
        _verticalFieldOfView = aspectCamera.FieldOfView;
        _horizontalFieldOfView = AngleConversionByRatio(_verticalFieldOfView, MainAreaAspectRatio);
    }

    protected override void OnCreate()
    {
        // Noting the kind and the screen's size here keeps the first update from seeing them as
        // changes.
        _ct = aspectCamera.Orthographic ? CameraType.Orthographic : CameraType.Perspective;
        (_cameraPreviousPixelWidth, _cameraPreviousPixelHeight) = (
            aspectCamera.ScreenRect.Width,
            aspectCamera.ScreenRect.Height
        );
    }

    protected override void OnStart() => ChangeViewForCamera();

    protected override void OnUpdate()
    {
        // The screen comes first, since applying the view renews the recorded size; the later
        // comparison then finds only what was set from outside.
        var screen = aspectCamera.ScreenRect;
        if (screen.Width != _cameraPreviousPixelWidth || screen.Height != _cameraPreviousPixelHeight)
        {
            (_cameraPreviousPixelWidth, _cameraPreviousPixelHeight) = (screen.Width, screen.Height);
            ChangeViewForCamera();
        }
        var (sa, a) = (ScreenAspect, MainAreaAspectRatio);
        if (aspectCamera.Orthographic)
        {
            if (_ct == CameraType.Perspective)
            {
                _ct = CameraType.Orthographic;
                ChangeViewForCamera();
            }
            if (aspectCamera.HalfHeight == _cameraPreviousSize)
                return;
            var e = aspectCamera.HalfHeight;
            // A recorded size other than the vertical one means that the width decided the view,
            // so the new half height is converted to the area's own. With a screen of 1.6 and an
            // area of 2, an outside 7.5 becomes 7.5 * 1.6 / 2 = 6; the setter then derives 12
            // across, and the view comes out at 7.5 again.
            if (_cameraPreviousSize != _verticalSize)
                e = e * sa / a;
            VerticalSize = e;
            return;
        }
        if (_ct == CameraType.Orthographic)
        {
            _ct = CameraType.Perspective;
            ChangeViewForCamera();
        }
        if (aspectCamera.FieldOfView == _cameraPreviousFov)
            return;
        var b = aspectCamera.FieldOfView;
        // The same conversion through tangents: about 98.2 degrees on a screen of 1 with an area
        // of 2 goes back to 60.
        if (_cameraPreviousFov != _verticalFieldOfView)
            b = AngleConversionByRatio(b, sa / a);
        VerticalFieldOfView = b;
    }
}
