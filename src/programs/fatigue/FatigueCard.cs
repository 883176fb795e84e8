/*
 * Lays out one test result as a card: the child and the facts of the test, both eyes' scores
 * beside them and the advice below. The constructor builds it with empty labels and Show
 * overwrites them all, so one card can show one test after another. isFresh tells a new result
 * from a record, which affects the age text and the marks of the eye scores.
 */
using Lumora.Programs.EyeTests;
using static Lumora.Api.FatigueTestConfig;

namespace Lumora.Programs.Fatigue;

/// <summary>The card with both eyes' results, for a test just taken or for a record.</summary>
public sealed class FatigueCard : IHasNode
{
    private const float Width = 1560;

    private readonly Image _headImage = Ui.Picture("boy", 150);
    private readonly Label _phoneNumText = Ui.Label("", 48);
    private readonly Label _textAge = Ui.Label("");
    private readonly Label _textGlass = Ui.Label("");
    private readonly Label _textTestTime = TestWidgets.Note("");
    private readonly Label _textDistance = Ui.Label("");
    private readonly Label _textBrightness = Ui.Label("");
    private readonly Label _textStartNum = Ui.Label("");
    /// <summary>
    /// The 180 taken off the card's width leaves room for the picture, 96 wide, and the row's
    /// padding.
    /// </summary>
    private readonly Label _textSuggestion = Ui.Paragraph("", Width - 180);
    private readonly EyeScore _rightEye = new("右眼");
    private readonly EyeScore _leftEye = new("左眼");

    public FatigueCard()
    {
        static Node Fact(string caption, Label value) => Ui.Column(4, TestWidgets.Note(caption), value).Wide(200);
        var child = Ui.Row(_headImage, Ui.Column(8, _phoneNumText, Ui.Row(_textAge, _textGlass)).Aligned(Anchor.Left));
        var facts = Ui.Row(
            Fact("检测距离", _textDistance),
            Fact("屏幕亮度", _textBrightness),
            Fact("起始数字", _textStartNum)
        );
        var advice = Ui.Row(Ui.Picture("light-bulb", 96), _textSuggestion).Sized(Width, 170).Padded(24, 0);
        Node = Ui.Column(
            32,
            Ui.Row(32, Ui.Column(child, facts, _textTestTime), Ui.Spacer(), _leftEye, _rightEye).Wide(Width),
            advice.Node.Add(new RoundedBox(Theme.Green.Lighter(0.85f)))
        );
    }

    public Node Node { get; }

    /// <param name="isFresh">A test just taken has marks, and tells that the oldest age stands for all above it.</param>
    public void Show(SaveVisionCaseRequest test, string time, bool isFresh)
    {
        var isOldest = test.Age >= FatigueProfile.OldestAge;
        var child = test.Gender == FatigueProfile.Boy ? "boy" : "girl";
        // From OldestAge on the picture is the student whatever the gender; below that age, a
        // gender other than Boy gives the girl.
        _headImage.Sprite = Pictures.Get(isOldest ? "student" : child);
        // The phone number comes from the current session and not from the test, and stays empty
        // when the session has none.
        _phoneNumText.Text = UserSession.Current.Phone ?? "";
        // Age 6 reads ≥6岁 on a fresh test but 6岁 on a record, while age 5 reads 5岁 on both.
        _textAge.Text = isFresh && isOldest ? $"≥{FatigueProfile.OldestAge}岁" : $"{test.Age}岁";
        _textGlass.Text = $"{FatigueProfile.GlassText(test.IsGlasses)}视力";
        _textTestTime.Text = time;
        _textDistance.Text = $"{test.TestCm}厘米";
        _textBrightness.Text = test.Brightness;
        _textStartNum.Text = $"{test.StartNum}";
        _textSuggestion.Text = test.Advice;
        _rightEye.Show(test.RightEye, isFresh);
        _leftEye.Show(test.LeftEye, isFresh);
    }
}
