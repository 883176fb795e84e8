namespace Lumora.Games.Arcade.FishingHook;

/// <summary>
/// Keeps a designed main area in view on any screen shape, through an orthographic camera's size or a perspective
/// camera's field of view: by its height, by its width, or whole (dynamic), when the spare strip may be taken from
/// one side by shifting the picture. It applies itself again whenever the screen, the camera's kind or its size change.
/// </summary>
public sealed class FishingCam(Camera aspectCamera) : Component
{
    private const float LeastFov = 1;
    private const float MostFov = 179;

    private CameraType _ct;
    private float _mainAreaWidth = 1;
    private float _mainAreaHeight = 1;
    private float _verticalFOV = 60;
    private float _horizontalFOV = 60;
    private float _verticalSize = 5;
    private float _horizontalSize = 5;
    private float _cameraPrevSize;
    private float _cameraPrevFOV;
    private float _cameraPrevPixelWidth;
    private float _cameraPrevPixelHeight;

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

    public enum VecticalSnapMode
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
    public VecticalSnapMode VerticalSnapMode { get; init; } = VecticalSnapMode.Middle;
    public HorizontalSnapMode HorizontalSnap { get; init; } = HorizontalSnapMode.Center;

    public float screenAspect => aspectCamera.ScreenRect.Width / aspectCamera.ScreenRect.Height;

    public float mainAreaAspectRatio
    {
        get => _mainAreaWidth / _mainAreaHeight;
        set { (_mainAreaWidth, _mainAreaHeight) = value > 1 ? (value, 1f) : (1f, 1 / value); }
    }

    public float mainAreaWidth
    {
        get => _mainAreaWidth;
        set
        {
            _mainAreaWidth = MathF.Max(value, 1);
            verticalSize = _verticalSize;
            verticalFOV = _verticalFOV;
        }
    }

    public float mainAreaHeight
    {
        get => _mainAreaHeight;
        set
        {
            _mainAreaHeight = MathF.Max(value, 1);
            horizontalSize = _horizontalSize;
            horizontalFOV = _horizontalFOV;
        }
    }

    public float verticalSize
    {
        get => _verticalSize;
        set
        {
            if (value == 0)
                return;
            _verticalSize = value;
            if (AdjustMode == Mode.Dynamic)
                _horizontalSize = value * mainAreaAspectRatio;
            ChangeViewForOrthographicCamera();
        }
    }

    public float horizontalSize
    {
        get => _horizontalSize;
        set
        {
            if (value == 0)
                return;
            _horizontalSize = value;
            if (AdjustMode == Mode.Dynamic)
                _verticalSize = value / mainAreaAspectRatio;
            ChangeViewForOrthographicCamera();
        }
    }

    public float verticalFOV
    {
        get => _verticalFOV;
        set
        {
            value = Math.Clamp(value, LeastFov, MostFov);
            if (AdjustMode == Mode.Dynamic)
            {
                var a = mainAreaAspectRatio;
                var h = AngleConversionByRatio(value, a);
                (_horizontalFOV, _verticalFOV) = h switch
                {
                    < LeastFov => (LeastFov, AngleConversionByRatio(LeastFov, 1 / a)),
                    > MostFov => (MostFov, AngleConversionByRatio(MostFov, 1 / a)),
                    _ => (h, value),
                };
            }
            else
                _verticalFOV = value;
            ChangeViewForPerspectiveCamera();
        }
    }

    public float horizontalFOV
    {
        get => _horizontalFOV;
        set
        {
            value = Math.Clamp(value, LeastFov, MostFov);
            if (AdjustMode == Mode.Dynamic)
            {
                var a = mainAreaAspectRatio;
                var v = AngleConversionByRatio(value, 1 / a);
                _verticalFOV = Math.Clamp(v, LeastFov, MostFov);
                _horizontalFOV = v == _verticalFOV ? value : AngleConversionByRatio(_verticalFOV, a);
            }
            else
                _horizontalFOV = value;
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
        var (sa, a) = (screenAspect, mainAreaAspectRatio);
        switch (AdjustMode)
        {
            case Mode.FixedHeight:
                aspectCamera.HalfHeight = _verticalSize;
                break;
            case Mode.FixedWidth:
                aspectCamera.HalfHeight = _horizontalSize / sa;
                break;
            default:
                aspectCamera.HalfHeight = MathF.Max(_verticalSize, _horizontalSize / sa);
                SetScissorRectForAllModes(MathF.Min(sa / a, 1), MathF.Min(a / sa, 1), aspectCamera);
                break;
        }
        _cameraPrevSize = aspectCamera.HalfHeight;
    }

    public void ChangeViewForPerspectiveCamera()
    {
        var (sa, a) = (screenAspect, mainAreaAspectRatio);
        switch (AdjustMode)
        {
            case Mode.FixedHeight:
                aspectCamera.FieldOfView = _verticalFOV;
                break;
            case Mode.FixedWidth:
                aspectCamera.FieldOfView = AngleConversionByRatio(_horizontalFOV, 1 / sa);
                break;
            default:
                var ad = MathF.Min(sa / a, 1);
                aspectCamera.FieldOfView = AngleConversionByRatio(_verticalFOV, 1 / ad);
                SetScissorRectForAllModes(ad, MathF.Min(a / sa, 1), aspectCamera);
                break;
        }
        _cameraPrevFOV = aspectCamera.FieldOfView;
    }

    /// <summary>Shifts the picture by half the spare strip, so that the main area touches the chosen edge.</summary>
    public void SetScissorRectForAllModes(float aspectDifference, float aspectDifferenceInverted, Camera camera)
    {
        if (aspectDifference < 1)
        {
            camera.ProjectionShift = VerticalSnapMode switch
            {
                VecticalSnapMode.Top => SetScissorRect(new(0, aspectDifference / 2 - 0.5f, 1, 1), Vector2.Zero),
                VecticalSnapMode.Bottom => SetScissorRect(new(0, 0.5f - aspectDifference / 2, 1, 1), Vector2.Zero),
                _ => Vector2.Zero,
            };
        }
        if (aspectDifferenceInverted < 1)
        {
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

    /// <summary>The main area takes the screen's shape and the camera's present size.</summary>
    public void ResetPublicFields()
    {
        var sa = screenAspect;
        (_mainAreaWidth, _mainAreaHeight) = sa > 1 ? (sa, 1f) : (1f, 1 / sa);
        if (AdjustMode is Mode.FixedHeight or Mode.Dynamic)
        {
            verticalSize = aspectCamera.HalfHeight;
            verticalFOV = aspectCamera.FieldOfView;
        }
        else
        {
            horizontalSize = aspectCamera.HalfHeight * mainAreaAspectRatio;
            horizontalFOV = AngleConversionByRatio(aspectCamera.FieldOfView, mainAreaAspectRatio);
        }
    }

    /// <summary>Sets the main area and its half height before the view is first applied.</summary>
    public void Design(float width, float height, float halfHeight)
    {
        (_mainAreaWidth, _mainAreaHeight) = (MathF.Max(width, 1), MathF.Max(height, 1));
        (_verticalSize, _horizontalSize) = (halfHeight, halfHeight * mainAreaAspectRatio);
        _verticalFOV = aspectCamera.FieldOfView;
        _horizontalFOV = AngleConversionByRatio(_verticalFOV, mainAreaAspectRatio);
    }

    protected override void OnCreate()
    {
        _ct = aspectCamera.Orthographic ? CameraType.Orthographic : CameraType.Perspective;
        (_cameraPrevPixelWidth, _cameraPrevPixelHeight) = (
            aspectCamera.ScreenRect.Width,
            aspectCamera.ScreenRect.Height
        );
    }

    protected override void OnStart() => ChangeViewForCamera();

    protected override void OnUpdate()
    {
        var screen = aspectCamera.ScreenRect;
        if (screen.Width != _cameraPrevPixelWidth || screen.Height != _cameraPrevPixelHeight)
        {
            (_cameraPrevPixelWidth, _cameraPrevPixelHeight) = (screen.Width, screen.Height);
            ChangeViewForCamera();
        }
        var (sa, a) = (screenAspect, mainAreaAspectRatio);
        if (aspectCamera.Orthographic)
        {
            if (_ct == CameraType.Perspective)
            {
                _ct = CameraType.Orthographic;
                ChangeViewForCamera();
            }
            if (aspectCamera.HalfHeight == _cameraPrevSize)
                return;
            var e = aspectCamera.HalfHeight;
            if (_cameraPrevSize != _verticalSize)
                e = e * sa / a;
            verticalSize = e;
            return;
        }
        if (_ct == CameraType.Orthographic)
        {
            _ct = CameraType.Perspective;
            ChangeViewForCamera();
        }
        if (aspectCamera.FieldOfView == _cameraPrevFOV)
            return;
        var b = aspectCamera.FieldOfView;
        if (_cameraPrevFOV != _verticalFOV)
            b = AngleConversionByRatio(b, sa / a);
        verticalFOV = b;
    }
}
