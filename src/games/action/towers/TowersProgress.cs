/*
 * Shows a tower's progress as a pair of numbers and a bar, which the game manager refreshes
 * through Show at each deal.
 */
namespace Lumora.Games.Arcade.Towers;

/// <summary>The card that shows which block of how many is in play.</summary>
internal sealed class TowersProgress : IHasNode
{
    private const float BarWidth = 200;

    private readonly Label _currentBlockText = Ui.Label("", Theme.LargeText);
    private readonly Label _towerSizeText = Ui.Label("", Theme.LargeText);
    private readonly ProgressBar _barFill = Ui.ProgressBar(width: BarWidth, colour: Theme.Orange);

    public TowersProgress()
    {
        var card = Ui.Card(
            Ui.Label("楼层", Theme.SmallText, Theme.SoftInk),
            Ui.Row(8, _currentBlockText, Ui.Label("/", Theme.LargeText), _towerSizeText),
            _barFill
        );
        card.Border = new(Theme.Sky, 5);
        Node = card.Spaced(6);
    }

    public Node Node { get; }

    /// <summary>
    /// The number counts the block in play, the bar only those landed: 2 landed of 5 gives "3", "5"
    /// and 0.4. The cast keeps the division from rounding down to 0.
    /// </summary>
    public void Show(int landed, int towerSize) =>
        (_currentBlockText.Text, _towerSizeText.Text, _barFill.Value) = (
            $"{landed + 1}",
            $"{towerSize}",
            (float)landed / towerSize
        );
}
