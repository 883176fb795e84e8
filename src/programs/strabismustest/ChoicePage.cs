/*
 * Collects the answer to a sweep and offers both eyes for another test. SelfTestRunner calls Ask
 * to name the eye and clear the choice, and ShowEye once per eye to refresh its card. A press on
 * an option runs through Pick, which colours the options, opens the way on and reports the value.
 * The page keeps no answer itself: the findings live with the caller, which writes them back
 * through ShowEye.
 */
using Lumora.Programs.EyeTests;

namespace Lumora.Programs.StrabismusTest;

/// <summary>The page after a sweep: the child picks what was hard, beside both eyes' findings and their test buttons.</summary>
public sealed class ChoicePage
{
    private readonly Label _prompt = Ui.Label("", 52);
    private readonly Dictionary<int, PushButton> _options = [];
    /// <summary>
    /// Left eye at 0, right eye at 1, as in _testButtons; EyeCard and ShowEye index both arrays
    /// that way.
    /// </summary>
    private readonly Label[] _findings = [Ui.Label("", 44), Ui.Label("", 44)];
    private readonly PushButton[] _testButtons;
    private readonly PushButton _continue;

    /// <param name="options">Each value with its text and its place in a square of 700.</param>
    /// <param name="test">Is told whether to test the right eye.</param>
    public ChoicePage(
        TestPages pages,
        string name,
        IEnumerable<(int Value, string Text, Vector2 Place)> options,
        Action<int> choose,
        Action<bool> test,
        Action proceed
    )
    {
        foreach (var (value, text, place) in options)
        {
            var button = Ui.Button(text, () => Pick(value, choose)).Named($"Choice {value}").At(place);
            // Texts of one or two characters, such as an hour, get a circle of 124; longer ones
            // get a pill 280 wide.
            button.Sized(text.Length > 2 ? 280 : 124, 124).Box.Radius = RoundedBox.FullyRound;
            _options[value] = button;
        }
        PushButton TestButton(bool isRight) =>
            Ui.Button("开始检测", () => test(isRight)).Named(isRight ? "Test right" : "Test left");
        // Has to be filled before the sheet is built, because EyeCard takes its button from here.
        _testButtons = [TestButton(false), TestButton(true)];
        _continue = TestWidgets.Main("下一步", proceed);
        var board = Ui.Box(Theme.Mist, 64).Sized(700).With(_options.Values);
        Node = pages.Sheet(
            name,
            ProgramUi.Banner(_prompt),
            Ui.Row(64, board, Ui.Column(32, EyeCard(false), EyeCard(true), _continue))
        );
    }

    public Node Node { get; }

    /// <summary>Asks afresh: the way on stays shut until something is picked.</summary>
    public void Ask(bool isRight, string what)
    {
        _prompt.Text = $"请选择<color=orange>{TestWidgets.EyeName(isRight)}</color>坚持5秒困难的{what}";
        Mark(null);
    }

    /// <summary>
    /// A closed test outranks a finished one: with canTest false the button is white, can't be
    /// pressed and says there is no data, whatever isTested holds. Otherwise blue invites a first
    /// test and white offers a repeat.
    /// </summary>
    public void ShowEye(bool isRight, string finding, bool isTested, bool canTest = true)
    {
        var button = _testButtons[isRight ? 1 : 0];
        _findings[isRight ? 1 : 0].Text = finding;
        button.Interactable = canTest;
        button.Color = isTested || !canTest ? Color.White : Theme.Blue;
        button.Text = (canTest, isTested) switch
        {
            (false, _) => "暂无数据",
            (_, true) => "重新检测",
            _ => "开始检测",
        };
        if (isTested)
            button.Label.Color = Color.Black;
    }

    private void Pick(int value, Action<int> choose)
    {
        // Marks before reporting, so the choice is coloured and the way on open by the time the
        // caller reacts.
        Mark(value);
        choose(value);
    }

    /// <summary>
    /// Null matches no option, so it turns them all white and shuts the way on; a value lights its
    /// own option alone.
    /// </summary>
    private void Mark(int? picked)
    {
        _continue.Interactable = picked is not null;
        foreach (var (value, button) in _options)
            button.Color = value == picked ? Theme.Orange : Color.White;
    }

    private Node EyeCard(bool isRight) =>
        Ui.Card(
            Ui.Row(
                    Ui.Picture(TestWidgets.LookingWith(isRight), 170),
                    Ui.Column(8, TestWidgets.Heading(TestWidgets.EyeName(isRight)), _findings[isRight ? 1 : 0])
                        .Aligned(Anchor.Left),
                    Ui.Spacer(),
                    _testButtons[isRight ? 1 : 0]
                )
                .Wide(880)
        );
}
