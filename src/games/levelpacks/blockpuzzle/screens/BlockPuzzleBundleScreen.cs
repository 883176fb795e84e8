/*
 * Shows the packs of a bundle in two columns and opens the one that is chosen. The base class gets
 * its packs, cards and heading picture from the overrides, while locks and purchases are decided
 * by the game manager.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzleBundleScreen : BundleScreenBase<BlockPuzzleBundleInfo, BlockPuzzlePackInfo>
{
    private readonly BlockPuzzleGameManager _game;
    private readonly Image _bundleNameImage;

    public BlockPuzzleBundleScreen(
        BlockPuzzleGameManager game,
        IGameEvents events,
        IReadOnlyList<BlockPuzzleBundleInfo> bundles
    )
        : base(game.Managers, events, bundles, columns: 2)
    {
        (_game, HidesOldListAtOnce) = (game, true);
        // Starts with the first bundle's name, so the list must not be empty.
        _bundleNameImage = Ui.Picture(bundles[0].BundleNameSprite).Stretched(4).Under(Heading);
    }

    protected override IReadOnlyList<BlockPuzzlePackInfo> PacksOf(BlockPuzzleBundleInfo bundle) => bundle.PackInfos;

    protected override PackCard<BlockPuzzlePackInfo> CreatePackItem(BlockPuzzleBundleInfo bundle) =>
        new BlockPuzzlePackListItem(_game);

    protected override void ShowBundleName(BlockPuzzleBundleInfo bundle, bool animate)
    {
        if (animate)
            PackUIAnimation.SwapImage(_bundleNameImage, bundle.BundleNameSprite, PackUi.SwapSeconds);
        else
            _bundleNameImage.Sprite = bundle.BundleNameSprite;
    }

    protected override void OnPackItemSelected(int index, BlockPuzzlePackInfo pack)
    {
        if (_game.IsPackLocked(pack))
        {
            // A refused purchase ends the tap here, and the pack is not opened.
            if (!_game.TryUnlockPackWithCoins(pack))
                return;
            // The cards were set up while the pack was locked, so they are updated before it is
            // opened.
            UpdateUI(animate: false);
        }
        OpenPack(pack);
    }
}
