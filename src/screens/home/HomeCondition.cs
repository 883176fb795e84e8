/*
 * Asks a parent for the kind of sight problem and its details, and posts both. A dropdown is built
 * for each kind, and ToggleSet shows the one that belongs to the selected tab, so each keeps its
 * own selection while hidden. OpenPanel shows the form and starts a spoken prompt. ButtonSubmit
 * sends the answer and hides the form.
 */
namespace Lumora.Screens.Home;

/// <summary>The questionnaire on the child's sight. It is not on the panel stack: only an answer closes it.</summary>
internal sealed class HomeCondition : Component
{
    private const float ChoiceWidth = 620;

    // Both texts are sent as they are shown.
    private static readonly (string Type, string[] Problems)[] Answers =
    [
        ("弱视", ["程度还不清楚", "轻度弱视", "中度弱视", "重度弱视"]),
        ("近视", ["度数还不清楚", "还没近视，想预防", "300度以下", "300到600度", "600度以上"]),
        ("斜视", ["类型还不清楚", "内斜视", "外斜视", "垂直斜视", "做过斜视手术"]),
        ("散光", ["度数还不清楚", "100度以下", "100到200度", "200度以上"]),
        ("其他", ["还没有检查过", "视功能需要训练", "眼睛容易疲劳"]),
    ];

    private readonly TabBar _types;
    /// <summary>
    /// A tab, its dropdown and its entry in Answers share one index. All are built from that table,
    /// so a new kind needs only a new entry there.
    /// </summary>
    private readonly Dropdown[] _problems =
    [
        .. Answers.Select(answer => Ui.Dropdown(answer.Problems, width: ChoiceWidth)),
    ];
    private readonly LoadAudioUrl _prompt = new(new SoundSource());

    private HomeCondition()
    {
        _types = Ui.Tabs(Answers.Select(answer => answer.Type), ToggleSet);
        // Leaves only the first dropdown showing before any tab is touched.
        ToggleSet(0);
    }

    /// <summary>The hidden panel.</summary>
    public static HomeCondition Create()
    {
        var form = new HomeCondition();
        var dialog = Ui.Dialog(
            "孩子的视力情况",
            Ui.Row(Ui.Picture(Mascot.Thinking, 150), Ui.Label("请家长按照医生的检查结果来选", colour: Theme.SoftInk)),
            form._types,
            Ui.Row([Ui.Label("具体情况"), .. form._problems]),
            Ui.Button("提交", form.ButtonSubmit, Icons.Check, Theme.Orange).Wide(480)
        );
        var node = dialog.Named("Condition").Hidden().Node;
        node.Add(form._prompt.AudioSource);
        node.Add(form._prompt);
        return node.Add(form);
    }

    public void OpenPanel()
    {
        Node.Active = true;
        // Not awaited, so the form can be answered while the sound is still loading.
        _prompt.LoadAudio("视力情况", HttpsConfig.ResourceUrl + ContentPaths.QuestionnairePrompt).Forget();
    }

    /// <summary>
    /// Hiding the node on submit leads here, so ButtonSubmit need not stop the sound itself.
    /// </summary>
    protected override void OnDisable() => _prompt.StopClip();

    private void ToggleSet(int type)
    {
        foreach (var (index, choice) in _problems.Index())
            choice.Node.Active = index == type;
    }

    private void ButtonSubmit()
    {
        var answer = new HomePageConfig.SaveVisionCaseRequest
        {
            Type = Answers[_types.Selected].Type,
            Problem = _problems[_types.Selected].Text,
        };
        Log.Info(ApiJson.Write(answer));
        // No handler is given for the reply, and the form closes without waiting for it.
        Backend.Post("视力情况", ApiPaths.SaveVisionCase, answer);
        Node.Active = false;
    }
}
