namespace Lumora.Programs;

/// <summary>The pages and cards that the training programs are put together from.</summary>
public static class ProgramUi
{
    public const string Finished = "本次训练已完成";

    private const float CardWidth = 400;
    private const float CardPicture = 260;

    /// <summary>From the screen's side to what an eye looks at: a little past its half's middle, as with the stage, so both lie at one depth.</summary>
    private const float EyeInset = 0.2635f;

    /// <summary>A whole screen: a sheet with a title over its children, in front of a setting.</summary>
    public static Node Page(string title, Sprite backdrop, params IEnumerable<IHasNode?> children) =>
        Ui.Group(Ui.Backdrop(backdrop), Ui.Panel([Ui.Title(title), .. children]).Spaced(32)).Named("Page");

    /// <summary>A picture to tap, with its caption.</summary>
    public static Button Choice(string caption, Sprite picture, Color colour, Action action)
    {
        var card = Ui.Card(Ui.Picture(picture, CardPicture), Ui.Label(caption, Theme.LargeText, Color.White));
        (card.Color, card.TopColor) = (Theme.UnderWhiteText(colour), colour.Lighter(0.35f));
        return Ui.Tappable(card.Wide(CardWidth), action);
    }

    /// <summary>One instruction: a picture over a line or two.</summary>
    public static RoundedBox Tip(string text, Sprite picture) =>
        Ui.Card(Ui.Picture(picture, CardPicture), Ui.Label(text).Sized(CardWidth - 2 * Theme.Gap, 116))
            .Colored(Ui.Look.Well)
            .Wide(CardWidth);

    /// <summary>A line on a dark band, where its orange words stand out as they would not on paper.</summary>
    public static RoundedBox Banner(Label text) => Ui.Card(text.Colored(Color.White)).Colored(Theme.Ink).Padded(40, 8);

    public static Button EyeChoice(TrainedEye eye, Action action) =>
        Choice(
            NameOf(eye),
            PictureOf(eye),
            eye switch
            {
                TrainedEye.Left => Theme.Blue,
                TrainedEye.Right => Theme.Violet,
                _ => Theme.Green,
            },
            action
        );

    /// <summary>Which eye to cover; in the headset none, since only the trained eye gets the picture.</summary>
    public static RoundedBox EyeTip(TrainedEye eye, bool inHeadset) =>
        inHeadset
            ? Tip($"戴好VR眼镜\n画面给{NameOf(eye)}看", Pictures.Get("goggles"))
            : Tip(
                eye switch
                {
                    TrainedEye.Left => "遮住右眼\n用左眼看",
                    TrainedEye.Right => "遮住左眼\n用右眼看",
                    _ => "两只眼睛都睁开\n一起看",
                },
                PictureOf(eye)
            );

    public static PushButton StartButton(Action action, string text = "开始训练") =>
        Ui.Button(text, action, Icons.Play, Theme.Orange);

    public static PushButton PreviousButton(Action action) => Ui.Button("上一步", action, Icons.Back);

    /// <summary>Leads from a flat program to its VR twin, or back.</summary>
    public static PushButton TwinButton(bool fromVr, Action action) =>
        Ui.Button(fromVr ? "普通模式" : "VR模式", action, fromVr ? Icons.Eye : Icons.Glasses);

    /// <summary>The end of a flat program, hidden.</summary>
    public static Dialog Over(Action again, Action leave) =>
        Ui.Dialog(
                Finished,
                Ui.Picture(Mascot.Cheering, CardPicture),
                Ui.Label("要再练一次吗？"),
                Ui.Row(
                    Ui.Button("结束训练", leave, Icons.Exit),
                    Ui.Button("再练一次", again, Icons.Restart, Theme.Orange)
                )
            )
            .Hidden();

    /// <summary>Ends the course early, recording the time so far.</summary>
    public static void QuitTraining() => ShellController.Alive?.Training.ButtonQuitTrain();

    /// <summary>The same thing twice on a flat canvas, once in each eye's half.</summary>
    public static Node ForEachEye(Func<IHasNode> build) =>
        Ui.Group(Half(EyeInset).With(build()), Half(1 - EyeInset).With(build()));

    private static Node Half(float middle) => new Node("Half").Sized(0).Anchored(new(middle, 0.5f));

    public static string NameOf(TrainedEye eye) =>
        eye switch
        {
            TrainedEye.Left => "左眼",
            TrainedEye.Right => "右眼",
            _ => "双眼",
        };

    private static Sprite PictureOf(TrainedEye eye) =>
        eye switch
        {
            TrainedEye.Left => Mascot.RightEyeCovered,
            TrainedEye.Right => Mascot.LeftEyeCovered,
            _ => Mascot.Waving,
        };
}
