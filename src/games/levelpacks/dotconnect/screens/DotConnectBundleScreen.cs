/*
 * Fits the shared bundle screen to this game by supplying each bundle's packs, cards and title,
 * and by deciding what a tap on a pack does.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

public sealed class DotConnectBundleScreen(DotConnectGameManager game, IGameEvents events)
    : BundleScreenBase<BundleInfo, PackInfo>(game.Managers, events, game.BundleInfos)
{
    public const string PackLockedPopup = "pack_locked";

    protected override IReadOnlyList<PackInfo> PacksOf(BundleInfo bundle) => bundle.PackInfos;

    /// <summary>
    /// The nested braces colour the badge that the card already has; they do not replace it.
    /// </summary>
    protected override PackCard<PackInfo> CreatePackItem(BundleInfo bundle) =>
        new DotConnectPackListItem(game) { Badge = { Color = bundle.CardColor } };

    protected override void ShowBundleName(BundleInfo bundle, bool animate) =>
        ShowBundleText(bundle.BundleName, animate);

    protected override void OnPackItemSelected(int index, PackInfo pack)
    {
        // Asked anew on each tap.
        if (game.IsPackLocked(pack))
            Managers.Popups.Show(PackLockedPopup);
        else
            OpenPack(pack);
    }
}
