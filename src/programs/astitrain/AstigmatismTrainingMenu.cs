/*
 * Collects the eye, the picture type and the axis over four pages, then leaves the start to the
 * action it was given. Each choice stores its value and shows the next page, and the manager reads
 * Eye, RunPictures and Angle once the training begins. The instructions page, which holds the
 * start, opens only when an angle has been chosen, so the values are set by then.
 */
namespace Lumora.Programs.AstigmatismTrain;

/// <summary>The pages before the training, in their order: eye, type, angle, instructions.</summary>
internal sealed class AstigmatismTrainingMenu
{
    private readonly AxisAnglePicker _angles = new();
    private readonly Label _angleAdvice = Ui.Label("");
    /// <summary>
    /// One tip for each entry of EyeBriefing.Eyes, in the same order; SetSelectEyes pairs the two
    /// lists by position.
    /// </summary>
    private readonly Node[] _eyeTips;
    private readonly Node _selectEyes;
    private readonly Node _selectType;
    private readonly Node _selectAngle;
    private readonly Node _eyeShow;

    public AstigmatismTrainingMenu(bool isVr, Action start, Action help)
    {
        var setting = Backdrops.Sunset();
        _eyeTips = [.. EyeBriefing.Eyes.Select(eye => ProgramUi.EyeTip(eye, isVr).Node)];
        _selectEyes = ProgramUi.Page(
            "散光轴位训练",
            setting,
            Ui.Label("今天练哪只眼睛？", Theme.LargeText),
            Ui.Row(EyeBriefing.Eyes.Select(eye => ProgramUi.EyeChoice(eye, () => SetSelectEyes(eye)))),
            Ui.Row(
                Ui.Button("视频教程", help, Icons.Help),
                ProgramUi.TwinButton(
                    isVr,
                    () => SceneOpener.Alive?.Open(isVr ? AstigmatismTraining.Flat : AstigmatismTraining.Vr)
                )
            )
        );
        _selectType = ProgramUi.Page(
            "选择训练类型",
            setting,
            Ui.Row(
                ProgramUi.Choice("放射线", AstigmatismTrainingArt.Charts[2].Sprite, Theme.Blue, () => SetSelectType(0)),
                ProgramUi.Choice(
                    "同心圆",
                    AstigmatismTrainingArt.Charts[3].Sprite,
                    Theme.Violet,
                    () => SetSelectType(1)
                )
            ),
            ProgramUi.PreviousButton(ShowFirstPage)
        );
        _selectAngle = ProgramUi.Page(
            "选择散光轴位",
            setting,
            Ui.Row(Ui.Picture("clipboard", 80), _angleAdvice),
            _angles.Node,
            Ui.Row(
                ProgramUi.PreviousButton(() => ProgramPages.ShowAlone(_selectType)),
                ProgramPages.NextButton(ButtonPracticeNext)
            )
        );
        _eyeShow = ProgramPages.Instructions(
            setting,
            () => ProgramPages.ShowAlone(_selectAngle),
            start,
            [.. _eyeTips, ProgramUi.Tip("头不要动\n看清亮起来的星星", Pictures.Get("glowing-star"))]
        );
        Node = Ui.Group(_selectEyes, _selectType, _selectAngle, _eyeShow);
        ShowFirstPage();
    }

    public Node Node { get; }
    public TrainedEye Eye { get; private set; }
    public int Angle => _angles.Angle;

    /// <summary>The three pictures of this run, out of the four.</summary>
    public IReadOnlyList<int> RunPictures { get; private set; } = [];

    private void SetSelectEyes(TrainedEye eye)
    {
        Eye = eye;
        _angleAdvice.Text = $"请家长照着验光单，选出{ProgramUi.NameOf(eye)}的轴位（度）";
        // The instructions page holds the tips of both eyes from the beginning, so the other eye's
        // tip must be switched off here.
        foreach (var (tip, itsEye) in _eyeTips.Zip(EyeBriefing.Eyes))
            tip.Active = itsEye == eye;
        ProgramPages.ShowAlone(_selectType);
    }

    private void SetSelectType(int type)
    {
        // Type 0 gives 0, 1, 2 and type 1 gives 0, 1, 3, which matches the charts pictured on the
        // two choices.
        RunPictures = [0, 1, type == 0 ? 2 : 3];
        // Choosing a type again drops an angle chosen before, while going back from the
        // instructions to the angle page keeps it.
        _angles.SetPractice();
        ProgramPages.ShowAlone(_selectAngle);
    }

    private void ButtonPracticeNext()
    {
        // The angle 0 is a proper choice, so the test is against None, which is -1. Without a
        // choice the page stays and the advice label is punched as a reminder.
        if (Angle == AxisAnglePicker.None)
        {
            Log.Info($"没选择{Angle}");
            _angleAdvice.PunchScale(0.08f);
        }
        else
        {
            ProgramPages.ShowAlone(_eyeShow);
        }
    }

    private void ShowFirstPage() => ProgramPages.ShowAlone(_selectEyes);
}
