/*
 * Asks whether to unlock a pack for coins and passes the pack back when the player agrees.
 * OnShowing must run before Unlock, as it stores the pack that Unlock returns. No coins are taken
 * here, so paying is left to the caller.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>Asks whether to buy a pack. Its data are the bundle and the pack; agreed to, it returns the pack.</summary>
public sealed class BlockPuzzlePurchasePackPopup : PackPopup
{
    public const string Id = "purchase_pack";

    private readonly Label _messageText = Ui.Label("").Wide(InnerWidth);
    private readonly Label _amountText = Ui.Label("", Theme.LargeText);
    private BlockPuzzlePackInfo? _packInfo;

    public BlockPuzzlePurchasePackPopup()
        : base("解锁关卡") =>
        Panel.With(
            _messageText,
            Ui.Row(Ui.Picture(BlockPuzzleArt.Coin, 80), _amountText),
            Ui.Row(CancelButton("取消", Icons.Close), Ui.Button("解锁", Unlock, Icons.Unlock, Theme.Orange))
        );

    public void Unlock() => Hide(cancelled: false, [_packInfo!]);

    protected override void OnShowing(object[] inData)
    {
        // The caller must pass the bundle first and the pack second, or the casts throw.
        _packInfo = (BlockPuzzlePackInfo)inData[1];
        _messageText.Text = $"解锁 {((BlockPuzzleBundleInfo)inData[0]).BundleName} - {_packInfo.PackName} 需要:";
        _amountText.Text = $"x {_packInfo.UnlockCoinsAmount}";
    }
}
