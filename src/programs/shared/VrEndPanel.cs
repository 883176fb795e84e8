namespace Lumora.Programs;

/// <summary>The end of a VR program: a message with yes and no, once for each eye on a flat canvas. It starts hidden.</summary>
public sealed class VrEndPanel
{
    private const float TextWidth = 600;
    private const float ButtonWidth = 280;

    private readonly List<Label> _messages = [];
    private readonly List<PushButton> _yesButtons = [];

    public VrEndPanel(Action yes, Action no) =>
        Node = ProgramUi.ForEachEye(() => Card(yes, no)).Named("OverPanel").Hidden();

    public Node Node { get; }

    public void SetMessage(string text) => _messages.ForEach(message => message.Text = text);

    public void SetYesCaption(string text) => _yesButtons.ForEach(button => button.Text = text);

    private RoundedBox Card(Action yes, Action no)
    {
        _messages.Add(Ui.Label(ProgramUi.Finished, 48).Wide(TextWidth));
        _yesButtons.Add(Ui.Button("是", yes, Icons.Check, Theme.Orange).Wide(ButtonWidth));
        return Ui.Panel(
            Ui.Picture(Mascot.Cheering, 240),
            _messages[^1],
            Ui.Row(Ui.Button("否", no, Icons.Close).Wide(ButtonWidth), _yesButtons[^1])
        );
    }
}
