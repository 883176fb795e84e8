/*
 * Runs a picture self-check as two sheets, a menu of tests and a question page, with an answer
 * dialog on the shell's panel stack. Tapping a test copies its questions, shuffles them and shows
 * the first; tapping a choice opens the dialog with that choice's result. The dialog's main button
 * moves on to the next question, and after the last one the same questions are shuffled again. The
 * question list and the index are the state of a run, and the same widgets are refilled from them
 * for each question.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Programs.EyeTests.TestWidgets;
using static Lumora.Programs.Questionnaire.VisionTestConfig;

namespace Lumora.Programs.Questionnaire;

/// <summary>Offers the tests, and asks the chosen one's questions round and round, each round in a new order.</summary>
public sealed class VisionTestController : Component
{
    private const float AsideWidth = 800;

    private readonly TestPages _pages;
    private readonly Node _visionPanel;
    private readonly Node _testPanel;
    private readonly Dialog _answerPanel;
    private readonly Pill _textVisionTitle = Ui.Pill("", Icons.Eye, Theme.Violet);
    private readonly Label _textVisionTest = Note("");
    private readonly Label _textQuestionTitle = Ui.Label("", 52).Sized(AsideWidth, 150);
    private readonly Label _textAnswerResult = Ui.Paragraph("", 860, 44);
    private readonly Image _questionImage = new Node("Question").Add(new Image());
    private readonly RoundedBox _questionColor = Ui.Box(Color.White).Sized(800);
    private readonly Node _content = Ui.Grid(2, new Vector2(388, 116));
    /// <summary>
    /// Grows to the largest number of choices met so far and never shrinks; spare buttons are only
    /// hidden.
    /// </summary>
    private readonly List<PushButton> _buttons = [];
    private List<ChoiceBox> _choiceBoxs = [];
    private int _questionIndex;

    private readonly ShellController _shell;

    /// <param name="shell">Opens the team page at the end, and holds the answer on its panel stack.</param>
    public VisionTestController(VisionTestConfig table, ShellController shell)
    {
        _shell = shell;
        _pages = new("看图自测", Backdrops.Meadow(), ButtonBlackHome);
        _visionPanel = _pages.Sheet(
            "VisionPanel",
            Heading("选一项来测一测"),
            Ui.Row(56, table.Configs.Select(TestCard)),
            Disclaimer()
        );
        _testPanel = _pages.Sheet(
            "TestPanel",
            Ui.Row(
                64,
                _questionColor.With(_questionImage),
                Ui.Column(
                        32,
                        _textVisionTitle,
                        _textVisionTest,
                        _textQuestionTitle,
                        _content,
                        Ui.Spacer(),
                        Ui.Button("换一项", () => PanelSetActive(true), Icons.Grid, Color.White)
                    )
                    .Sized(AsideWidth, 790)
            )
        );
        _answerPanel = Ui.Dialog(
                "检测结果：",
                Ui.Row(40, Ui.Picture(Mascot.Pointing, 260), _textAnswerResult),
                Disclaimer(),
                Main("下一题", ButtonRetest)
            )
            .WithCloseButton(CloseAnswer)
            .Hidden();
        PanelSetActive(true);
    }

    /// <summary>
    /// Valid only once a test has been chosen, as the list is empty until then.
    /// </summary>
    public ChoiceBox Question => _choiceBoxs[_questionIndex];

    private void ButtonBlackHome() => _shell.Opener.Open(SceneNames.SpecialTeam);

    /// <summary>
    /// Turns each lower-case n into a line break, so "AnB" becomes two lines. A Latin word with an
    /// n in it would be split too.
    /// </summary>
    private static string WithLineBreaks(string text) => text.Replace('n', '\n');

    /// <summary>
    /// The card borrows the picture and colour of the first question, so a test in the table needs
    /// at least one.
    /// </summary>
    private Button TestCard(Config test) =>
        Ui.Tappable(
            Ui.Card(
                Ui.Box(test.ChoiceBoxs[0].Color).Sized(440).With(Ui.Picture(test.ChoiceBoxs[0].Sprite, 380)),
                Heading(test.VisionTitleName)
            ),
            () => SetVisionTestConfig(test)
        );

    private void PanelSetActive(bool isActive) => _pages.Show(isActive ? _visionPanel : _testPanel);

    private void SetVisionTestConfig(Config test)
    {
        (_textVisionTitle.Text, _textVisionTest.Text) = (test.VisionTitleName, test.VisionTestName);
        // A copy, so that shuffling works on this list and leaves the table's own order alone.
        _choiceBoxs = [.. test.ChoiceBoxs];
        StartRound();
        PanelSetActive(false);
        SetChoiceBox();
    }

    /// <summary>
    /// The right side is evaluated first, so the shuffle draws from the old list before the field
    /// is replaced.
    /// </summary>
    private void StartRound() => (_choiceBoxs, _questionIndex) = (Shuffle.DrawAllFrom(_choiceBoxs), 0);

    private void SetChoiceBox()
    {
        _questionImage.Sprite = Question.Sprite;
        // Has to follow the new sprite, since the size is taken from it.
        _questionImage.SetNativeSize();
        _questionColor.Color = Question.Color;
        _textQuestionTitle.Text = WithLineBreaks(Question.Title);
        CreateQuestionButton(Question.Choices);
    }

    private void CreateQuestionButton(IReadOnlyList<Choice> choices)
    {
        while (_buttons.Count < choices.Count)
        {
            // A local for each pass, so each button keeps its own position. The choice itself is
            // looked up at the press, which lets one button serve every later question.
            var index = _buttons.Count;
            _buttons.Add(
                Ui.Button("", () => SetAnswerPanel(Question.Choices[index])).Named($"Answer {index}").Under(_content)
            );
        }
        foreach (var (index, button) in _buttons.Index())
        {
            // With four buttons made and three choices, the fourth is hidden and keeps its old
            // text.
            button.Node.Active = index < choices.Count;
            if (button.Node.Active)
                button.Text = choices[index].Name;
        }
    }

    private void SetAnswerPanel(Choice choice)
    {
        _answerPanel.Title.Text = $"检测结果：{choice.Name}";
        _textAnswerResult.Text = WithLineBreaks(choice.Result);
        _shell.Panels.OpenObject(_answerPanel);
    }

    /// <summary>
    /// Leaves the index alone, so closing the dialog by its corner button returns to the same
    /// question.
    /// </summary>
    private void CloseAnswer() => _shell.Panels.CloseObject(_answerPanel);

    private void ButtonRetest()
    {
        CloseAnswer();
        // With three questions the index runs 0, 1, 2; the step to 3 starts a new round at 0
        // before the question is read.
        if (++_questionIndex == _choiceBoxs.Count)
            StartRound();
        SetChoiceBox();
    }
}
