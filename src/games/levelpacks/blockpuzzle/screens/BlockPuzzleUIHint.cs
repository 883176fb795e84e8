namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>Lights the hint button's bulb while there are coins enough. The button takes taps either way.</summary>
public sealed class BlockPuzzleUIHint(Image hintImage, int hintCoinCost) : Component
{
    public static BlockPuzzleUIHint Create(int hintCoinCost, Action hint)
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
        return Ui.Tappable(plate, hint).Node.Add(new BlockPuzzleUIHint(bulb, hintCoinCost));
    }

    protected override void OnStart()
    {
        CheckHintSpriteByCoin();
        BlockPuzzleCurrencyManager.Instance.OnCurrencyChanged += _ => CheckHintSpriteByCoin();
    }

    private void CheckHintSpriteByCoin() =>
        hintImage.Sprite =
            BlockPuzzleCurrencyManager.Instance.GetAmount(BlockPuzzleGameManager.Coins) < hintCoinCost
                ? BlockPuzzleArt.HintOff
                : BlockPuzzleArt.HintOn;
}
