/*
 * Collects a child's age, sight and training type in four dropdowns and sends them as a request
 * for recommended courses. Opening the panel restores the stored rows, and confirming posts the
 * request through the controller. The panel closes and the rows are stored only when the reply
 * calls OnRecommend, so until then the choices stay on screen.
 */
using static Lumora.Api.ClassicCourseConfig;

namespace Lumora.Screens.Classic;

/// <summary>The panel that asks for the child's age, the sight of each eye and the kind of training.</summary>
internal sealed class ClassicProfilePanel : IHasNode
{
    private const float FieldWidth = 440;

    /// <summary>On the five-point scale that charts print beside the decimal value, the first row is 4.0.</summary>
    private const int FirstRowInTenths = 40;

    /// <summary>
    /// Both ends are included, hence the + 1. Row 0 is YoungestAge, which ButtonVerify adds back to
    /// the row.
    /// </summary>
    private static readonly string[] Ages =
    [
        .. Enumerable.Range(YoungestAge, OldestAge - YoungestAge + 1).Select(age => $"{age}岁"),
    ];
    /// <summary>
    /// Row 10 ends in (5.0), from (40 + 10) / 10. ButtonVerify cuts the text at the bracket, so the
    /// decimal value has to stand first; the invariant culture keeps its decimal point in every
    /// locale.
    /// </summary>
    private static readonly string[] Sights =
    [
        .. AcuityChart.Values.Select(
            (value, row) => FormattableString.Invariant($"{value:0.0#}({(FirstRowInTenths + row) / 10f:0.0})")
        ),
    ];

    // In the order of TrainingType.
    private static readonly string[] Types = ["不用器材", "滤光眼镜", "VR眼镜", "综合训练"];

    // Each dropdown is named after the key that keeps its choice.
    private readonly Dropdown _age = Ui.Dropdown(Ages, width: FieldWidth).Named("SCDropdownAge");
    private readonly Dropdown _leftEye = Ui.Dropdown(Sights, width: FieldWidth).Named("SCDropdownLeftEye");
    private readonly Dropdown _rightEye = Ui.Dropdown(Sights, width: FieldWidth).Named("SCDropdownRightEye");
    private readonly Dropdown _type = Ui.Dropdown(Types, width: FieldWidth).Named("SCDropdownType");

    private readonly ClassicCoursesController _classic;

    public ClassicProfilePanel(ClassicCoursesController classic)
    {
        _classic = classic;
        Node = Ui.Dialog(
                "定制课程",
                Ui.Label("请家长按最近一次检查的结果选择", colour: Theme.SoftInk),
                Ui.Row(
                    48,
                    Ui.Picture(Mascot.Pointing, 340),
                    Ui.Column(
                        Field("年龄", "birthday-cake", _age),
                        Field("左眼视力", "eye", _leftEye),
                        Field("右眼视力", "eye", _rightEye),
                        Field("训练方式", "glasses", _type)
                    )
                ),
                Ui.Button("确认", ButtonVerify, Icons.Check, Theme.Orange)
            )
            .AsPanel("Individuation");
    }

    public Node Node { get; }

    /// <summary>
    /// Restoring and storing both go through this list, so a dropdown left out of it would not be
    /// remembered.
    /// </summary>
    private Dropdown[] Dropdowns => [_age, _leftEye, _rightEye, _type];

    public void OpenProfilePanel()
    {
        PanelStack.Open(Node);
        // The stored number is a row, not a value, so inserting or reordering rows changes what an
        // earlier choice means.
        foreach (var dropdown in Dropdowns)
            dropdown.SetQuietly(Prefs.GetInt(dropdown.Node.Name));
    }

    private static RowLayout Field(string caption, string picture, Dropdown dropdown) =>
        Ui.Row(16, Ui.Picture(picture, 64), Ui.Label(caption).Wide(190).Aligned(Anchor.Left), dropdown);

    /// <summary>
    /// Turns rows into request values: "1.0(5.0)" is sent as "1.0", and the four types are sent as
    /// 1 to 4.
    /// </summary>
    private void ButtonVerify()
    {
        var profile = new RecommendRequest
        {
            Age = _age.Value + YoungestAge,
            LeftEyeVision = _leftEye.Text.Split('(')[0],
            RightEyeVision = _rightEye.Text.Split('(')[0],
            Type = _type.Value + 1,
        };
        Log.Info("确认参数：\n" + ApiJson.Write(profile));
        _classic.PostRecommend(profile, OnRecommend);
    }

    /// <summary>
    /// The controller calls this before the view handles the reply. If the reply has no courses,
    /// the view opens the panel again, and it then restores the rows stored here.
    /// </summary>
    private void OnRecommend()
    {
        PanelStack.Close(Node);
        foreach (var dropdown in Dropdowns)
            Prefs.SetInt(dropdown.Node.Name, dropdown.Value);
    }
}
