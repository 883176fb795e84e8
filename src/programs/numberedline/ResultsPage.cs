/*
 * Shows the earlier answers for both eyes and lets the trainee mark the largest number followed
 * this time. The constructor builds the cells and toggles before the eye is known, so Open must
 * run first to set it, read the earlier answers and show the page. Each mark then goes through
 * ToggleNumber, which stores it at once under the key of that eye.
 */
namespace Lumora.Programs.NumberedLine;

/// <summary>The last page, on which the largest number that the eye could follow is marked and kept.</summary>
internal sealed class ResultsPage
{
    private const string NoAnswer = "数字--";
    private const float CellWidth = 260;

    private readonly Variant _variant;
    private readonly ToggleGroup _numbers = new();
    private readonly Label _prompt = Ui.Label("", 48);
    private readonly Label[] _last = [Cell(""), Cell("")];
    private readonly Label[] _now = [Cell(NoAnswer), Cell(NoAnswer)];
    private readonly PushButton _confirm;
    private int _eye;

    public ResultsPage(Variant variant, Action confirmed)
    {
        _variant = variant;
        _confirm = Ui.Button("本次训练结束", confirmed, Icons.Check, Theme.Orange);
        var numbers = Enumerable.Range(0, DialLine.Stars).Chunk(7).Select(row => Ui.Row(row.Select(NumberToggle)));
        var table = Ui.Card(
            Ui.Row(Cell("记录"), Cell("左眼"), Cell("右眼")),
            Ui.Row([Cell("上次"), .. _last]),
            Ui.Row([Cell("本次"), .. _now])
        );
        Node = ProgramUi
            .Page(
                "练完啦",
                Backdrops.NightSky(),
                ProgramUi.Banner(_prompt),
                Ui.Column(numbers),
                table.Colored(Ui.Look.Well),
                _confirm
            )
            .Hidden();
    }

    public Node Node { get; }

    public static string NameOf(int eye) => eye == StrabismusConfig.RightEye ? "右眼" : "左眼";

    public void Open(int eye)
    {
        _eye = eye;
        _prompt.Text = $"请选择本次<color=#FF8D1A>{NameOf(eye)}</color>挑战成功的<color=#FF8D1A>最大极限</color>数字";
        // The index is the eye itself, so it picks both the column and the key. Reading happens
        // before any new mark, which leaves the earlier answer in view.
        for (var each = 0; each < _last.Length; each++)
            _last[each].Text = Prefs.GetString(KeyOf(each), NoAnswer);
        if (_variant.IsVr)
            _confirm.Text = $"确认{NameOf(eye)}数据";
        // On the flat screen the button waits for a mark; in the headset it can be pressed at
        // once.
        _confirm.Interactable = _variant.IsVr;
        Node.Active = true;
    }

    private static Label Cell(string text) => Ui.Label(text).Wide(CellWidth);

    private string KeyOf(int eye) =>
        eye == StrabismusConfig.RightEye ? _variant.RightAnswerKey : _variant.LeftAnswerKey;

    private Toggle NumberToggle(int number)
    {
        var chosen = Ui.Box(Theme.Gold).Stretched();
        var box = Ui.Box(Theme.Sky.Lighter(0.5f)).Sized(116, 100).With(chosen, Ui.Label($"{number}", Theme.LargeText));
        var toggle = box.Node.Add(new Toggle { OnMark = chosen, Group = _numbers });
        toggle.Changed += isOn =>
        {
            // Changed also reports a number being switched off, and that must not store anything.
            if (isOn)
                ToggleNumber(number);
        };
        return toggle;
    }

    private void ToggleNumber(int number)
    {
        Prefs.SetString(KeyOf(_eye), _now[_eye].Text = $"数字{number}");
        _confirm.Interactable = true;
        Audio.Play(Sfx.Select);
    }
}
