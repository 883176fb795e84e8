/*
 * Builds each page of the self-test up front and switches between them; the runner passed to the
 * constructor supplies the handlers. There is one start page per eye for the direction sweep and
 * one for the level sweep, each followed in the flow by a choice page that reports the picked
 * number to the runner. The four result labels are created empty, placed in the result cards once,
 * and only rewritten later. The runner calls the Show methods to move on, and reads the public
 * pages directly.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Programs.EyeTests.TestWidgets;

namespace Lumora.Programs.StrabismusTest;

/// <summary>The pages of the strabismus self-test.</summary>
public sealed class SelfTestView
{
    private const float ClockRadius = 272;
    private const float NumberPitch = 160;
    /// <summary>
    /// The 1.5 offsets in Numbers centre a row of exactly four, so changing this count means
    /// changing them too.
    /// </summary>
    private const int NumbersInARow = 4;

    private readonly bool _inHeadset;
    /// <summary>
    /// Index 0 is the left eye and 1 the right, the order in which StartPages returns them;
    /// _levelStarts follows the same rule.
    /// </summary>
    private readonly Node[] _directionStarts;
    private readonly Node[] _levelStarts;
    private readonly Node _panelLevelResult;
    private readonly Label _textDirectionResultLeft = Ui.Title("");
    private readonly Label _textDirectionResultRight = Ui.Title("");
    private readonly Label _textLevelResultLeft = Ui.Title("");
    private readonly Label _textLevelResultRight = Ui.Title("");

    public SelfTestView(SelfTestRunner game, SceneOpener opener, bool inHeadset)
    {
        Pages = new("斜视自测", Backdrops.Sky(), TestPages.Leave(opener));
        // Set before StartPages runs, because the page builder there reads it to choose picture
        // and wording. Pages must exist by then as well, since each sheet is created through it.
        _inHeadset = inHeadset;
        PanelDirectionMain = Pages.Sheet("PanelDirectionMain", EyeChoice(Theme.Blue, game.ButtonSelectLeftRightEye));
        _directionStarts = StartPages(
            "方向",
            "头不动，看住钟面上亮起的数字",
            "记住哪个数字很难坚持看5秒",
            game.ButtonEyeDirectionStart
        );
        _levelStarts = StartPages(
            "程度",
            "头不动，从0看到12，每个看5秒",
            "记住从哪个数字开始很难坚持",
            game.ButtonEyeLevel
        );
        PanelDirectionTest = new(
            Pages,
            "PanelDirectionTest",
            Hours(),
            game.ChooseHour,
            game.ButtonSelectLeftRightEye,
            game.ButtonDirectionTest
        );
        PanelLevelTest = new(
            Pages,
            "PanelLevelTest",
            Numbers(),
            game.LevelToggleTrans,
            game.OpenPanelLevelGame,
            game.ButtonLevelTest
        );
        EndOfTest = Pages.Sheet(
            "EndOfTest",
            Ui.Picture(Mascot.Cheering, 420),
            Heading("没有发现看起来困难的方向"),
            Disclaimer(),
            ClosingButtons(game.LoadScene, Pages.Back)
        );
        // The labels are handed over by reference, left card first, so ShowResult can change the
        // texts without rebuilding the page. Here the finishing button opens the strabismus module
        // list, whereas on EndOfTest it calls Pages.Back.
        _panelLevelResult = Pages.Sheet(
            "PanelLevelResult",
            Ui.Title("自测结果"),
            Ui.Row(
                56,
                ResultCard(false, _textDirectionResultLeft, _textLevelResultLeft),
                ResultCard(true, _textDirectionResultRight, _textLevelResultRight)
            ),
            Disclaimer(),
            ClosingButtons(game.LoadScene, () => opener.Open(SceneNames.Modules(Zone.Strabismus)))
        );
    }

    public TestPages Pages { get; }
    public Node PanelDirectionMain { get; }
    public ChoicePage PanelDirectionTest { get; }
    public ChoicePage PanelLevelTest { get; }
    public Node EndOfTest { get; }

    public void ShowDirectionStart(bool isRight) => Pages.Show(_directionStarts[isRight ? 1 : 0]);

    public void ShowLevelStart(bool isRight) => Pages.Show(_levelStarts[isRight ? 1 : 0]);

    /// <summary>
    /// Fills both cards before showing the page, so results from an earlier run do not appear
    /// first.
    /// </summary>
    public void ShowResult(SelfTestResult result)
    {
        (_textDirectionResultLeft.Text, _textLevelResultLeft.Text) = (result.LeftEyDirection, result.LeftEyeDegree);
        (_textDirectionResultRight.Text, _textLevelResultRight.Text) = (result.RightEyDirection, result.RightEyeDegree);
        Pages.Show(_panelLevelResult);
    }

    /// <summary>
    /// Twelve choices on a circle of radius 272, plus one in the centre whose value is
    /// EyeFinding.NoDifficulty instead of an hour. ChooseHour therefore has to handle that value
    /// too.
    /// </summary>
    private static IEnumerable<(int, string, Vector2)> Hours() =>
        [
            .. Enumerable.Range(1, 12).Select(hour => (hour, $"{hour}", EyePlan.Towards(hour) * ClockRadius)),
            (EyeFinding.NoDifficulty, "都不困难", Vector2.Zero),
        ];

    private static IEnumerable<(int, string, Vector2)> Numbers()
    {
        // Integer division gives the row and the remainder gives the column, with y growing
        // upwards. Number 1 is slot 0 and lands at (-240, 80); number 12 is slot 11, column 3 of
        // row 2, and lands at (240, -240). Zero sits alone above them at (0, 240).
        static Vector2 Place(int slot) =>
            new Vector2(slot % NumbersInARow - 1.5f, 0.5f - slot / NumbersInARow) * NumberPitch;
        return
        [
            (0, "0", new(0, 1.5f * NumberPitch)),
            .. Enumerable.Range(1, 12).Select(number => (number, $"{number}", Place(number - 1))),
        ];
    }

    private static Node ClosingButtons(Action again, Action done) =>
        Ui.Row(Ui.Button("再测一次", again, Icons.Restart), Main("完成", done, Icons.Check));

    private static Node ResultCard(bool isRight, Label direction, Label degree)
    {
        static Node Line(string caption, Label value) => Ui.Row(Ui.Label(caption, colour: Theme.SoftInk), value);
        return Ui.Card(
                Ui.Row(
                    40,
                    Ui.Column(8, Ui.Picture(LookingWith(isRight), 260), Heading(EyeName(isRight))),
                    Ui.Column(32, Line("方向", direction), Line("程度", degree)).Aligned(Anchor.Left).Wide(410)
                )
            )
            .Padded(36);
    }

    /// <summary>The instruction before a sweep: for the left eye, then for the right.</summary>
    private Node[] StartPages(string part, string look, string remember, Action start)
    {
        // In the headset the page tells the user to put the goggles on before the countdown ends;
        // on a flat screen it shows which eye looks and how to cover the other.
        Node Page(bool isRight) =>
            Pages.Sheet(
                isRight ? "Start right" : "Start left",
                Guide(
                    _inHeadset ? Pictures.Get("goggles") : LookingWith(isRight),
                    $"{EyeName(isRight)}{part}检测",
                    _inHeadset ? "点开始后，在倒数结束前戴好VR眼镜" : CoverStep(isRight),
                    look,
                    remember
                ),
                Main("开始", start, Icons.Play)
            );
        // Left first: the Show methods index this array with isRight ? 1 : 0.
        return [Page(false), Page(true)];
    }
}
