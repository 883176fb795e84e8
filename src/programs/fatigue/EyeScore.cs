/*
 * Shows one eye's number and, on request, one of two marks beneath it.
 */
namespace Lumora.Programs.Fatigue;

/// <summary>One eye's result on a card, with a mark that tells whether it is the finest.</summary>
public sealed class EyeScore : IHasNode
{
    private readonly Label _value = Ui.Title("", 120);
    private readonly Node _finest = Ui.Pill("最小视标", Icons.Star, Theme.Green, Theme.SmallText).Hidden();
    private readonly Node _coarser = Ui.Pill($"未到{FatigueScale.Finest}", Icons.Flag, Theme.Orange, Theme.SmallText)
        .Hidden();

    public EyeScore(string eye) =>
        Node = Ui.Card(Ui.Label(eye, 48), _value, _finest, _coarser).Spaced(0).Aligned(Anchor.Center).Sized(340, 330);

    public Node Node { get; }

    /// <summary>
    /// Without withMark both marks are hidden. With it just one shows: a result equal to
    /// FatigueScale.Finest or above gets the finest mark, one below it the coarser.
    /// </summary>
    public void Show(int result, bool withMark)
    {
        _value.Text = $"{result}";
        _finest.Active = withMark && result >= FatigueScale.Finest;
        _coarser.Active = withMark && result < FatigueScale.Finest;
    }
}
