namespace Lumora.Training;

/// <summary>
/// The grating's canvas and the cameras that draw it before all others: one for the whole window, or one for each eye.
/// </summary>
internal sealed class GratingView : Component
{
    private const int BackDepth = -100;
    private const int FrontDepth = 100;

    /// <summary>The window's shorter side is this many canvas units, so a pattern is as large in every scene.</summary>
    private const float ShortSide = 1080;

    /// <summary>Where the canvas of a VR scene lies, out of the eyes' way.</summary>
    private static readonly Vector3 Offstage = new(0, 0, -20_000);

    private readonly bool _isSplit = GameFlow.IsVr;
    private Camera[] _cameras = [];
    private VRCameraControl? _rig;

    public Canvas Canvas { get; } = new() { CoversMargins = true, ReferenceSize = new(ShortSide) };

    /// <summary>Whether the scene's cameras are to give up their background, so that the grating shows through.</summary>
    public bool ReplacesBackground { get; init; }

    public void Place(bool isFront)
    {
        if (!_isSplit)
            Canvas.Mode = isFront ? CanvasMode.Overlay : CanvasMode.OnCamera;
        foreach (var camera in _cameras)
            camera.Depth = isFront && _isSplit ? FrontDepth : BackDepth;
    }

    protected override void OnAttached()
    {
        _cameras = _isSplit
            ? [AddCamera(new(0, 0, 0.5f, 1)), AddCamera(new(0.5f, 0, 0.5f, 1))]
            : [AddCamera(Rect.Unit)];
        Canvas.Camera = _cameras[0];
        Node.AddChild("RasterCanvas").Add(Canvas);
        if (!_isSplit)
            return;
        Canvas.Mode = CanvasMode.World;
        Canvas.Scaled(1).Sized(Display.Width / 2, Display.Height).OnLayer(VRCameraControl.UnseenLayer);
        Canvas.Node.Position = Offstage;
    }

    protected override void OnStart()
    {
        _rig = _isSplit ? VRCameraControl.Alive : null;
        if (!ReplacesBackground)
            return;
        if (_rig is not null)
            (_rig.LeftCamera.Background, _rig.RightCamera.Background) = (null, null);
        else
            Camera.MainOrNull?.Background = null;
    }

    protected override void OnLateUpdate()
    {
        if (!_isSplit)
            return;
        Follow(_cameras[0], _rig?.LeftCamera);
        Follow(_cameras[1], _rig?.RightCamera);
    }

    /// <summary>An eye that is blanked sees no grating either.</summary>
    private static void Follow(Camera camera, Camera? eye) =>
        camera.LayerMask = eye is { LayerMask: Layers.None } or { IsRunning: false }
            ? Layers.None
            : Layers.Mask(VRCameraControl.UnseenLayer);

    private Camera AddCamera(Rect viewport)
    {
        const float distance = 0.5f;
        Canvas.Distance = distance;
        var camera = new Camera
        {
            Orthographic = true,
            HalfHeight = ShortSide / 2,
            Far = 2 * distance,
            Viewport = viewport,
            FillsWindow = !_isSplit,
            LayerMask = Layers.None,
            Background = null,
        };
        return Node.AddChild("RasterCamera").Add(camera).At(Offstage - new Vector3(0, 0, distance));
    }
}
