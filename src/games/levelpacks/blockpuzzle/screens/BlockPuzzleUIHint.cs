/*
 * Builds the hint button and keeps its bulb in step with the player's coins. Create gives the
 * component the same bulb image that it puts in the row, and the component checks it at the start
 * and after each change of currency.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>Lights the hint button's bulb while there are coins enough. The button takes taps either way.</summary>
public sealed class BlockPuzzleUIHint(PackManagers managers, Image hintImage, int hintCoinCost) : Component
{
    public static BlockPuzzleUIHint Create(PackManagers managers, int hintCoinCost, Action hint)
    {
        var bulb = Ui.Picture(BlockPuzzleArt.HintOn, 64);
        var row = Ui.Row(
            8,
            bulb,
            Ui.Label("提示", 44),
            Ui.Space(4),
            Ui.Picture(BlockPuzzleArt.Coin, 40),
            Ui.Label($"{hintCoinCost}", 36)
        );
        var plate = PackUi.Plate(row, 330).Named("Hint");
        plate.Border = new(Theme.Orange, 5);
        return Ui.Tappable(plate, hint).Node.Add(new BlockPuzzleUIHint(managers, bulb, hintCoinCost));
    }

    protected override void OnStart()
    {
        // The event comes only with a change, so without this first check the bulb would stay lit,
        // as Create made it.
        CheckHintSpriteByCoin();
        managers.Currency.OnCurrencyChanged += _ => CheckHintSpriteByCoin();
    }

    /// <summary>
    /// Having exactly the cost is enough: at a cost of 20, 20 coins light the bulb and 19 do not.
    /// </summary>
    private void CheckHintSpriteByCoin() =>
        hintImage.Sprite =
            managers.Currency.GetAmount(BlockPuzzleGameManager.Coins) < hintCoinCost
                ? BlockPuzzleArt.HintOff
                : BlockPuzzleArt.HintOn;
}
