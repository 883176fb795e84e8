/*
 * Shows the packs of the current bundle as cards and decides what a tap on one does. An open pack
 * opens at once, a pack locked behind stars only brings up a notice, and any other locked pack
 * goes through the purchase popup, whose answer comes back to OnPurchasePackPopupClosed. Locks and
 * payment are left to the game manager.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

public sealed class BlockEscapeBundleScreen(BlockEscapeGameManager game, IGameEvents events)
    : BundleScreenBase<BlockEscapeBundleInfo, BlockEscapePackInfo>(game.Managers, events, game.BundleInfos)
{
    public const string NotEnoughStarsPopup = "not_enough_stars";

    private PackPopupManager Popups => Managers.Popups;

    public override void Initialize()
    {
        // With a single bundle there is nothing to switch to, so both arrows are hidden.
        LeftBundleButton.Node.Active = RightBundleButton.Node.Active = game.BundleInfos.Count > 1;
        base.Initialize();
    }

    protected override IReadOnlyList<BlockEscapePackInfo> PacksOf(BlockEscapeBundleInfo bundle) => bundle.PackInfos;

    protected override PackCard<BlockEscapePackInfo> CreatePackItem(BlockEscapeBundleInfo bundle) =>
        new BlockEscapePackListItem(game, bundle.Color);

    protected override void ShowBundleName(BlockEscapeBundleInfo bundle, bool animate) =>
        ShowBundleText(bundle.BundleName, animate);

    protected override void OnPackItemSelected(int index, BlockEscapePackInfo pack)
    {
        if (!game.IsPackLocked(pack))
            OpenPack(pack);
        else if (pack.UnlockType == PackUnlockType.Stars)
            Popups.Show(NotEnoughStarsPopup);
        else
            Popups.Show(BlockEscapePurchasePackPopup.Id, [CurrentBundle, pack], OnPurchasePackPopupClosed);
    }

    /// <summary>
    /// Agreeing returns the pack as the first item; a cancelled popup or any other shape of data
    /// ends here without spending.
    /// </summary>
    private void OnPurchasePackPopupClosed(bool cancelled, object[]? outData)
    {
        if (cancelled || outData is not [BlockEscapePackInfo pack, ..])
            return;
        if (!game.TryUnlockPackWithCoins(pack))
        {
            Popups.Show(BlockEscapeGameManager.NotEnoughCoinsPopup);
            return;
        }
        // The cards were drawn while the pack was locked, so they are redrawn before leaving the
        // screen.
        UpdateUI(animate: false);
        OpenPack(pack);
    }
}
