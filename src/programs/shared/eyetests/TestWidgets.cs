namespace Lumora.Programs.EyeTests;

/// <summary>What the pages of several eye tests have in common.</summary>
public static class TestWidgets
{
    public static string EyeName(bool isRight) => isRight ? "右眼" : "左眼";

    /// <summary>Piko with only the tested eye open.</summary>
    public static Sprite LookingWith(bool isRight) => isRight ? Mascot.LeftEyeCovered : Mascot.RightEyeCovered;

    public static string CoverStep(bool isRight) => $"用遮眼板或手心遮住{EyeName(!isRight)}，不要按压";

    public static Label Heading(string text) => Ui.Label(text, Theme.LargeText);

    public static Label Note(string text) => Ui.Label(text, Theme.SmallText, Theme.SoftInk, bold: false);

    public static Label Disclaimer() => Note("自测结果仅供参考，不能代替眼科医生的检查");

    public static Image Ground(Color colour) => new Node("Ground").Add(new Image { Color = colour }).Stretched();

    public static PushButton Main(string text, Action action, Sprite? icon = null) =>
        Ui.Button(text, action, icon ?? Icons.ArrowRight, Theme.Orange);

    public static PushButton Previous(Action action) => Ui.Button("上一步", action, Icons.ArrowLeft, Color.White);

    /// <summary>A question over a card for each eye; <paramref name="choose"/> is told whether it is the right one.</summary>
    public static IHasNode EyeChoice(Color colour, Action<bool> choose)
    {
        Button Card(bool isRight) =>
            Ui.Tappable(
                Ui.Card(
                    Ui.Box(colour.Lighter(0.8f)).Sized(480, 420).With(Ui.Picture(LookingWith(isRight), 380)),
                    Heading($"测{EyeName(isRight)}")
                ),
                () => choose(isRight)
            );
        return Ui.Column(40, Heading("这次测哪只眼睛？"), Ui.Row(80, Card(false), Card(true)), Disclaimer());
    }

    /// <summary>A picture of the eye to cover, beside that instruction and any further ones.</summary>
    public static Node CoverGuide(bool isRight, params string[] steps) =>
        Guide(LookingWith(isRight), $"检测{EyeName(isRight)}", [CoverStep(isRight), .. steps]);

    public static Node Guide(Sprite picture, string title, params string[] steps) =>
        Ui.Row(
            72,
            Ui.Box(Theme.Sky.Lighter(0.6f), 48).Sized(560).With(Ui.Picture(picture, 500)),
            Ui.Column(
                    36,
                    [
                        Ui.Title(title),
                        .. steps.Select(
                            (step, i) => Ui.Row(Ui.Pill($"{i + 1}", colour: Theme.Blue), Ui.Paragraph(step, 820, 44))
                        ),
                    ]
                )
                .Aligned(Anchor.Left)
        );
}
