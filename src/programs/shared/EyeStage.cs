namespace Lumora.Programs;

/// <summary>
/// The view of a VR program. Its menus are flat, since they are used before the headset goes on; once the view is split,
/// a square stage is shown to one eye or to both.
/// </summary>
public sealed class EyeStage
{
    /// <summary>The side of the stage, in its own pixels.</summary>
    public const int Side = 1080;

    /// <summary>A view this large leaves the eyes' pictures nearly in the middle of their halves.</summary>
    private const float HalfHeight = 20;
    private const float ControlSize = 112;
    private const float CornerRadius = 64;

    /// <summary>An eye's half of the screen in stage pixels, with room for the controls below the stage.</summary>
    private static readonly Vector2 EyeArea = new(1200, 1350);

    private readonly VRCameraControl _rig = VRCameraControl.Flat(HalfHeight).Hidden();
    private readonly Canvas _canvas;
    private readonly Node _stage;
    private bool _isSplit;

    public EyeStage(Node content)
    {
        _stage = new Node("Stage").Sized(Side).With(content, RoundCorners.Create(Color.Black, CornerRadius));
        _canvas = new Node("Stage Canvas")
            .Add(new Canvas { Mode = CanvasMode.World, ReferenceSize = EyeArea })
            .Sized(EyeArea.X, EyeArea.Y)
            .Scaled(2 * HalfHeight / EyeArea.Y)
            .With(_stage);
        _stage.Active = false;
        // The rig's pause view shows the shell's panels through a camera, where an overlay would cover them.
        _rig.Node.Add(new Hooks { WhenDisabled = () => Overlay.Enabled = false });
    }

    /// <summary>Stays flat on the screen: for the menus, and for what is drawn once for each eye.</summary>
    public Canvas Overlay { get; } = Ui.Canvas();

    /// <summary>A row below the stage, with the button that leads back to the menu.</summary>
    public Node AddControls(Action home, IHasNode? beside = null) =>
        Ui.Row(Ui.IconButton(Icons.Home, home, size: ControlSize).Named("Home"), beside)
            .Anchored(Anchor.Bottom, 0, -ControlSize - 12)
            .Under(_stage)
            .Node;

    /// <summary>Starts the split view, once: a rig that its pause view has switched off stays off.</summary>
    public void Split()
    {
        if (_isSplit)
            return;
        _isSplit = true;
        // A rig takes over every canvas that is not in the world when it starts.
        Overlay.Mode = CanvasMode.World;
        _rig.Node.Active = true;
        Overlay.Mode = CanvasMode.Overlay;
    }

    /// <summary>Shows the stage in the split view. An eye that is not trained sees nothing, not even the timer.</summary>
    public void ShowTo(TrainedEye eye)
    {
        Split();
        _stage.Active = true;
        if (eye is not (TrainedEye.Left or TrainedEye.Right))
            return;
        (_canvas.Mode, _canvas.Camera) = (
            CanvasMode.OnCamera,
            eye == TrainedEye.Left ? _rig.LeftCamera : _rig.RightCamera
        );
        _canvas.Run(BlankOtherEye(eye));
    }

    public void Hide() => _stage.Active = false;

    private IEnumerable<Wait> BlankOtherEye(TrainedEye eye)
    {
        while (!_rig.IsReady)
            yield return Wait.Frame;
        _rig.SetCameraModel(eye == TrainedEye.Left ? TrainedEye.Left : TrainedEye.Right);
    }
}
