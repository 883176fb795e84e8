/*
 * Guides one eye through an astigmatism self-test, page by page. The constructor builds the pages
 * once, and the buttons move between them with _pages.Show: eye, cover guide, numbered dial, then
 * the choice of numbers if some lines look darker. ButtonChoiceEye keeps the eye in _isRight for
 * later. Both ways of answering, ClearButtonOnClick and ButtonAnswer, end in Answer, which fills
 * the last page and posts the result.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Programs.EyeTests.TestWidgets;

namespace Lumora.Programs.AstigmatismTest;

/// <summary>Leads from the choice of an eye to the dial, takes the numbers of the darker lines and saves the answer.</summary>
public sealed class AstigmatismTestScreen : Component
{
    /// <summary>
    /// Shown to the user and also saved as the result, in the place where the numbers would stand.
    /// </summary>
    private const string AllClear = "无黑实线; 无散光";
    private const float AsideWidth = 700;

    private static readonly Color NumberBlue = Color.Bytes(7, 167, 253);

    private readonly TestPages _pages;
    private readonly Node _mainPlane;
    private readonly Node _choicePlane;
    private readonly Node _testPlane;
    private readonly Node _numberPlane;
    private readonly Node _answerPlane;
    /// <summary>
    /// Both guides lie on the same page; ButtonChoiceEye leaves one of them active.
    /// </summary>
    private readonly Node _guideLeft = EyeGuide(isRight: false);
    private readonly Node _guideRight = EyeGuide(isRight: true);
    private readonly Image _answerImage = Ui.Picture(Mascot.Cheering, 480);
    private readonly Label _answerTitle = Ui.Title("");
    private readonly Label _textAnswer = Ui.Label("", 64, Theme.UnderWhiteText(Theme.Pink)).Sized(860, 170);
    private readonly Label _advice = Ui.Paragraph("", 860);
    /// <summary>
    /// The toggle at index i stands for number i + 1. Finding the opposite end of a line needs an
    /// even count.
    /// </summary>
    private readonly Toggle[] _toggles;
    private bool _isRight;

    private readonly ShellController _shell;

    /// <param name="shell">Opens the hub at the end, and holds the records on its panel stack.</param>
    /// <param name="kept">Where the month's answers are kept for the run.</param>
    public AstigmatismTestScreen(ShellController shell, AstigmatismTestManager kept)
    {
        _shell = shell;
        _pages = new(
            "散光自测",
            Backdrops.Beach(),
            BackButtonOnClick,
            new AstigmatismTestRecord(shell.Panels, kept).OpenRecordPanel
        );
        // Must come before the number page, which lays these toggles over its dial.
        _toggles = [.. Enumerable.Range(0, AstigmatismDial.Positions).Select(NumberToggle)];
        _mainPlane = _pages.Sheet("MainPlane", EyeChoice(Theme.Pink, ButtonChoiceEye));
        _testPlane = DialPage(
            "TestPlane",
            Ui.Picture(AstigmatismDial.Numbered, AstigmatismDial.Side),
            "看住中间的黑点",
            "周围的线条都一样清楚吗？有没有哪几条特别黑、特别实？",
            Ui.Button("都一样清楚", ClearButtonOnClick, Icons.Check, Theme.Green).Wide(520),
            Main("有的线更黑", SetToggle, Icons.Search).Wide(520)
        );
        _numberPlane = DialPage(
            "NumberPlane",
            Ui.Picture(AstigmatismDial.Lines, AstigmatismDial.Side).With(_toggles),
            "哪些线更黑、更实？",
            "点一下它们的数字，对面的数字会一起选上。再点一下可以取消。",
            Ui.Row(Previous(() => _pages.Show(_testPlane)), Main("选好了", ButtonAnswer, Icons.Check))
        );
        _choicePlane = _pages.Sheet(
            "ChoicePlane",
            _guideLeft,
            _guideRight,
            Ui.Row(Previous(() => _pages.Show(_mainPlane)), Main("开始检测", () => _pages.Show(_testPlane), Icons.Play))
        );
        _answerPlane = _pages.Sheet(
            "AnswerPlane",
            Ui.Row(64, _answerImage, Ui.Card(_answerTitle, _textAnswer, _advice).Padded(56)),
            Disclaimer(),
            Ui.Row(Ui.Button("再测一次", ButtonBackHome, Icons.Restart), Main("完成", BackButtonOnClick, Icons.Check))
        );
        _pages.Show(_mainPlane);
    }

    /// <summary>
    /// Serves both as the way back and as the finish button, and opens the same hub from either.
    /// </summary>
    private void BackButtonOnClick() => _shell.Opener.Open(SceneNames.Hub(Zone.Astigmatism));

    private static void ButtonBackHome() => GameScenes.Restart();

    private static Node EyeGuide(bool isRight) =>
        CoverGuide(isRight, "坐正，离屏幕一臂远，头不要歪", "看住表盘中间，比一比周围的线条");

    private void ButtonChoiceEye(bool isRight)
    {
        // Answer reads this when it names the eye, so it has to be set before the test pages are
        // reached.
        _isRight = isRight;
        (_guideLeft.Active, _guideRight.Active) = (!isRight, isRight);
        _pages.Show(_choicePlane);
    }

    private void SetToggle()
    {
        // Clears what an earlier visit to the page left chosen. Quietly, so that no toggle reports
        // a change, which would play the sound for each.
        foreach (var toggle in _toggles)
            toggle.SetQuietly(false);
        _pages.Show(_numberPlane);
    }

    // A line runs right across the dial, so its two ends are always chosen together.
    private void ToggleValueChange(int index, bool isOn)
    {
        // Half a turn further, wrapped round: with 24 toggles, index 2 (number 3) sets index 14
        // (number 15), and index 20 (number 21) sets index 8 (number 9). Setting it quietly keeps
        // the two ends from calling each other without end.
        _toggles[(index + _toggles.Length / 2) % _toggles.Length].SetQuietly(isOn);
        Audio.Play(Sfx.Toggle);
    }

    private void ButtonAnswer()
    {
        // Both ends of a line are listed in rising order, so one chosen line gives "3;15".
        var answers = Enumerable.Range(1, _toggles.Length).Where(number => _toggles[number - 1].IsOn).ToList();
        // With nothing chosen the button does nothing and the page stays, since equal lines have
        // their own button on the page before.
        if (answers.Count > 0)
            Answer(
                string.Join(';', answers),
                Mascot.Thinking,
                "这些方向的线看起来更黑，可能和散光有关。建议到眼科做一次验光。"
            );
    }

    private void ClearButtonOnClick() =>
        Answer(AllClear, Mascot.Cheering, "各个方向的线一样清楚。请继续爱护眼睛，定期做视力检查。");

    /// <summary>
    /// Shared end of both answers. The page is shown first and the post has no callback here, so
    /// the user does not wait for the save.
    /// </summary>
    private void Answer(string result, Sprite picture, string advice)
    {
        var eye = _isRight ? AstigmatismTestConfig.RightEye : AstigmatismTestConfig.LeftEye;
        (_answerTitle.Text, _textAnswer.Text, _answerImage.Sprite, _advice.Text) = (
            $"{eye}自测结果",
            result,
            picture,
            advice
        );
        _pages.Show(_answerPlane);
        Audio.Play(Sfx.Ding);
        Backend.Post(
            "散光自测保存",
            ApiPaths.AstigmatismTestSave,
            new AstigmatismTestConfig.AstigmatismTestSaveRequest { Eye = eye, Result = result }
        );
    }

    /// <summary>
    /// Common layout of the two dial pages: the dial on one side, the heading, question and buttons
    /// in a column beside it.
    /// </summary>
    private Node DialPage(string name, Image dial, string heading, string question, params IHasNode[] buttons) =>
        _pages
            .Sheet(
                name,
                Ui.Row(96, dial, Ui.Column(40, [Heading(heading), Ui.Paragraph(question, AsideWidth, 44), .. buttons]))
            )
            .Padded(16);

    private Toggle NumberToggle(int index)
    {
        var number = index + 1;
        // Builds one look of the button; the toggle gets one for on and one for off, both with the
        // same number.
        Node Face(Color ground, Color ink) =>
            Ui.Box(ground, RoundedBox.FullyRound).Stretched().With(Ui.Label($"{number}", 44, ink));
        var (on, off) = (Face(Theme.UnderWhiteText(Theme.Pink), Color.White), Face(Theme.Ink, NumberBlue));
        var toggle = new Node($"Line {number}")
            .Sized(Theme.SmallestControl)
            .At(AstigmatismDial.Towards(number) * AstigmatismDial.NumberRadius)
            .With(on, off)
            .Add(new Toggle { OnMark = on, OffMark = off });
        // Joined after the toggle is built. Changes made with SetQuietly are not meant to arrive
        // here.
        toggle.Changed += isOn => ToggleValueChange(index, isOn);
        return toggle;
    }
}
