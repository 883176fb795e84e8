/*
 * Sets four answer buttons out as a cross and passes their clicks on through one event. Texts are
 * matched to buttons by position, so callers must keep to the order of Buttons.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The four answer buttons, set out like arrow keys.</summary>
public sealed class AnswerPad : IHasNode
{
    private readonly Variant _variant;

    public AnswerPad(Variant variant)
    {
        _variant = variant;
        // Picked is looked up at the moment of the click, so handlers can subscribe after the pad
        // is built.
        AnswerButton Answer(string name, Color rim) => new(name, rim, button => Picked?.Invoke(button));
        Buttons =
        [
            Answer("Left", Theme.Blue),
            Answer("Right", Theme.Pink),
            Answer("Up", Theme.Orange),
            Answer("Down", Theme.Violet),
        ];
        // The indices rest on the order above: 2 is up, 0 and 1 are left and right, 3 is down.
        Node = Ui.Column(Buttons[2], Ui.Row(Buttons[0], Buttons[1]), Buttons[3]).Node;
    }

    public event Action<AnswerButton>? Picked;

    public Node Node { get; }

    /// <summary>In the order left, right, up, down.</summary>
    public IReadOnlyList<AnswerButton> Buttons { get; }

    public void SetButtonsText(IReadOnlyList<string> texts)
    {
        // Zip ends with the shorter list, so given three texts the fourth button would keep its
        // old one.
        foreach (var (button, text) in Buttons.Zip(texts))
        {
            button.Label.Text = text;
            _variant.TintAtRandom(button.Label);
        }
    }

    public void Clear() => SetButtonsText(["", "", "", ""]);
}
