namespace Lumora.Programs.MyopiaTrain;

/// <summary>The panels round a myopia program: eye choice, instructions, the stage for its picture, and the end.</summary>
public sealed class MyopiaFrame
{
    private static readonly TrainedEye[] EyeOrder = [TrainedEye.Left, TrainedEye.Both, TrainedEye.Right];

    private readonly Scene _scene;
    private readonly VRCountController.AutoSceneType? _next;
    private readonly Dictionary<TrainedEye, Node> _eyeTips = [];

    /// <summary>A scene with nothing to follow it is a flat one.</summary>
    public MyopiaFrame(Scene scene, MyopiaProgram program, VRCountController.AutoSceneType? next)
    {
        (_scene, Program, _next) = (scene, program, next);
        GamePanel = Ui.Group().Named("GamePanel").Hidden();
    }

    public MyopiaProgram Program { get; }
    public bool IsVr => _next is not null;

    /// <summary>Holds the program's picture: the whole screen, or a square before the eyes.</summary>
    public Node GamePanel { get; }
    public Node MainPanel { get; private set; } = null!;
    public Node SelectPanel { get; private set; } = null!;
    public Node OverPanel { get; private set; } = null!;
    public VRCountController? VRController { get; private set; }

    /// <summary>The program's backdrop, in the shape of the stage.</summary>
    public Image Setting() => Ui.Backdrop(IsVr ? Program.Setting(EyeStage.Side, EyeStage.Side) : Wide);

    private Sprite Wide => Program.Setting((int)Display.Landscape.X, (int)Display.Landscape.Y);

    /// <summary>Builds the panels and wires them to the manager. The option goes under the instructions.</summary>
    public T Build<T>(T manager, IHasNode? option = null)
        where T : MyopiaManager
    {
        foreach (var eye in EyeOrder)
            _eyeTips[eye] = ProgramUi.EyeTip(eye, IsVr).Hidden().Node;
        MainPanel = ProgramUi.Page(
            Program.Title,
            Wide,
            Ui.Label("今天练哪只眼睛？", Theme.LargeText),
            Ui.Row(EyeOrder.Select(eye => ProgramUi.EyeChoice(eye, () => manager.SelectEyes(eye)))),
            ProgramUi.TwinButton(IsVr, manager.SwitchToTwin)
        );
        SelectPanel = ProgramPages.Instructions(
            Wide,
            manager.ButtonBack,
            manager.StartButtonOnClick,
            [.. _eyeTips.Values, ProgramUi.Tip(Program.HowTo.Replace('，', '\n'), Pictures.Get(Program.Cover))],
            option
        );

        if (_next is { } next)
            BuildVr(next);
        else
            BuildFlat(manager);
        return manager;
    }

    public void ShowTipFor(TrainedEye chosen)
    {
        foreach (var (eye, tip) in _eyeTips)
            tip.Active = eye == chosen;
    }

    private void BuildFlat(MyopiaManager manager)
    {
        OverPanel = ProgramUi.Over(MyopiaManager.LoadScene, ProgramUi.QuitTraining).Node;
        Ui.Canvas(MainPanel, SelectPanel, GamePanel.With(Ui.BackButton(manager.LeavePractice)), OverPanel);
    }

    private void BuildVr(VRCountController.AutoSceneType next)
    {
        var stage = new EyeStage(GamePanel);
        var speech = new Speech(Package.Find);
        VRController = _scene.Add(
            new VRCountController(stage, speech.Line(Program.Name), speech.Clip($"end/{next}"), next)
        );
        OverPanel = VRController.OverPanel;
        stage.Overlay.With(MainPanel, SelectPanel, VRController.Countdown, OverPanel);
    }
}
