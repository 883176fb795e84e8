namespace Lumora.Training;

/// <summary>
/// The split view for a headset. Its two eyes stand 10 units behind its node, and the canvases that are active when
/// it is created become panels at the node, which both eyes see. Move the node to move the view.
/// </summary>
public sealed class VRCameraControl : SceneSingleton<VRCameraControl>, IVrRig
{
    /// <summary>The layer that neither eye draws.</summary>
    public const int UnseenLayer = 6;
    public const float EyeDistance = 10;

    private const float SpreadPerPixel = 0.0005f;
    private const float UiCanvasScale = 0.7f;
    private const string UiCanvasName = "UICanvas";

    /// <summary>Keeps what was an overlay over the game's sprites.</summary>
    private const int OverlayLayer = 1000;

    private static readonly Vector3 PauseCameraPosition = new(100);

    private Canvas[] _canvas = [];
    private Camera? _mainCamera;

    private VRCameraControl(Camera left, Camera right) => (LeftCamera, RightCamera) = (left, right);

    /// <summary>A reference size that fits an eye, for the canvases of a VR scene.</summary>
    public static Vector2 EyeSize { get; } = new(1080);

    /// <summary>Also the scene's main camera.</summary>
    public Camera LeftCamera { get; }
    public Camera RightCamera { get; }

    /// <summary>Whether the set-up, which takes two frames and sets the eyes' masks, is over.</summary>
    public bool IsReady { get; private set; }

    private static float Spread => Display.Width * SpreadPerPixel;

    /// <summary>For a flat game in the plane z = 0, or for UI alone.</summary>
    public static VRCameraControl Flat(float halfHeight = 5, Color? background = null) =>
        Create(() =>
            new()
            {
                Orthographic = true,
                HalfHeight = halfHeight,
                Background = background ?? Color.Black,
            }
        );

    /// <summary>The half height at which both eyes see the whole of a flat field.</summary>
    public static float HalfHeightFor(float width, float height) =>
        MathF.Max(height / 2, (width / 2 + Spread) * Display.Height / (Display.Width / 2));

    /// <summary>For a 3D game; <paramref name="position"/> is the point between the eyes.</summary>
    public static VRCameraControl Perspective(Vector3 position, Vector3 lookAt, float fieldOfView = 60)
    {
        var rig = Create(() => new() { FieldOfView = fieldOfView }).At(position);
        rig.Node.LookAt(lookAt);
        rig.Node.MoveAlongSelf(new(0, 0, EyeDistance));
        return rig;
    }

    /// <summary>Shows the scene to the eye trained, or to both.</summary>
    public void SetCameraModel(TrainedEye eye)
    {
        var seen = ~Layers.Mask(UnseenLayer);
        LeftCamera.LayerMask = eye == TrainedEye.Right ? Layers.None : seen;
        RightCamera.LayerMask = eye == TrainedEye.Left ? Layers.None : seen;
    }

    public void SetUICanvasScale(float size)
    {
        foreach (var canvas in Kept().Where(IsUiCanvas))
            canvas.Node.LocalScale *= size;
    }

    public void SetCameraMoveX(float x)
    {
        LeftCamera.At(-x, 0, -EyeDistance);
        RightCamera.At(x, 0, -EyeDistance);
    }

    public void OpenGamePausePanel()
    {
        _mainCamera ??= new Node("2DCamera") { Tag = Camera.MainTag }
            .Add(new Camera { LayerMask = Layers.None })
            .At(PauseCameraPosition);
        foreach (var canvas in Kept().Where(IsShell))
            (canvas.Mode, canvas.Camera, canvas.ReferenceSize) = (CanvasMode.OnCamera, _mainCamera, Display.Size);
        Node.Active = false;
    }

    public void CloseGamePausePanel() => GameScenes.Restart();

    protected override void OnCreate()
    {
        base.OnCreate();
        // A canvas that is in the world already is a thing in the game, and stays where it is.
        _canvas =
        [
            .. Scenes
                .FindAll<Canvas>()
                .Where(canvas => canvas.Root == canvas && (canvas.Mode != CanvasMode.World || IsShell(canvas))),
        ];
    }

    protected override void OnStart() => Run(SetUp());

    // Once a frame rather than once a physics step, or the panels would tremble on a moving rig.
    protected override void OnLateUpdate()
    {
        foreach (var canvas in _canvas)
        {
            if (canvas is { IsAlive: true, Mode: CanvasMode.World })
                (canvas.Node.Position, canvas.Node.Rotation) = (Node.Position, Node.Rotation);
        }
    }

    private static VRCameraControl Create(Func<Camera> makeEye)
    {
        Camera Eye(string name, float left)
        {
            var eye = new Node(name).Add(makeEye()).At(0, 0, -EyeDistance);
            eye.Viewport = new(left, 0, 0.5f, 1);
            return eye;
        }
        var (left, right) = (Eye("LeftCamera", 0).Tagged(Camera.MainTag), Eye("RightCamera", 0.5f));
        // It follows last, after whatever moves the rig.
        return Scenes.Active.Add(new VRCameraControl(left, right) { Order = int.MaxValue }).With(left, right);
    }

    private static bool IsShell(Canvas canvas) => canvas.Node.Name.Contains(ShellCanvas.Name, StringComparison.Ordinal);

    private static bool IsUiCanvas(Canvas canvas) => canvas.Node.Name.Contains(UiCanvasName, StringComparison.Ordinal);

    private IEnumerable<Canvas> Kept() => _canvas.Where(canvas => canvas.IsAlive);

    private IEnumerable<Wait> SetUp()
    {
        yield return Wait.Frame;
        // Once the eyes are apart each misses a strip at one side, so panels are laid out in what both of them see.
        var shared = MathF.Max(1 - Spread / LeftCamera.HalfSizeAt(EyeDistance).X, 0.5f);
        foreach (var canvas in Kept())
        {
            if (canvas.Mode == CanvasMode.Overlay)
                canvas.SortingLayer = OverlayLayer;
            (canvas.Mode, canvas.Camera, canvas.Distance) = (CanvasMode.OnCamera, LeftCamera, EyeDistance);
            var size = IsShell(canvas) ? EyeSize : canvas.ReferenceSize ?? Display.Size;
            canvas.ReferenceSize = IsUiCanvas(canvas) ? size : size.WithX(size.X / shared);
        }
        yield return Wait.Frame;
        foreach (var canvas in Kept())
        {
            (canvas.Mode, canvas.Camera) = (CanvasMode.World, LeftCamera);
            if (!IsUiCanvas(canvas))
                canvas.Node.Rect.Width *= shared;
        }
        SetCameraModel(TrainedCourse.Current.Eye);
        SetUICanvasScale(UiCanvasScale);
        SetCameraMoveX(Spread);
        IsReady = true;
    }
}
