namespace Lumora.Screens.Home;

/// <summary>Greets a new user with the three steps of a day's training.</summary>
internal static class WelcomePanel
{
    // Large enough to hide the questionnaire, which opens behind it.
    private static readonly Vector2 StepSize = new(380, 440);

    /// <summary>The hidden panel.</summary>
    public static Node Create()
    {
        var start = Ui.Button("出发吧", icon: Icons.Play, colour: Theme.Orange).Wide(480);
        var dialog = Ui.Dialog(
            "欢迎你，新朋友！",
            Ui.Row(
                Step(Mascot.Pointing, "选一个训练区", Theme.Blue),
                Step(Pictures.Get("video-game"), "每天玩一会儿", Theme.Green),
                Step(Pictures.Get("glowing-star"), "做任务，得星星", Theme.Violet)
            ),
            start
        );
        start.Clicked += () => PanelStack.Close(dialog);
        return dialog.Named("NewUser").Hidden();
    }

    private static ColumnLayout Step(Sprite picture, string text, Color colour)
    {
        var step = Ui.Column(Ui.Picture(picture, 260), Ui.Label(text, 44)).Sized(StepSize.X, StepSize.Y);
        step.Node.Add(new RoundedBox(colour.Lighter(0.82f)));
        return step;
    }
}
