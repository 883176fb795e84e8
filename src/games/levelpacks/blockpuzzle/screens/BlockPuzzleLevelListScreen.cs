/*
 * Lists the levels of a pack in seven columns and starts the one that is clicked. The overrides
 * give the base class its levels, tiles and heading, while the game manager knows the locks and
 * runs the level.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzleLevelListScreen : LevelListScreenBase<BlockPuzzlePackInfo, BlockPuzzleLevelData>
{
    private readonly BlockPuzzleGameManager _game;
    private readonly Image _packNameImage;

    public BlockPuzzleLevelListScreen(BlockPuzzleGameManager game, IGameEvents events)
        : base(events, columns: 7, itemSize: new(160, 160))
    {
        _game = game;
        // Empty until ShowPackName puts in the pack's sprite.
        _packNameImage = Ui.Picture((Sprite?)null).Anchored(Anchor.Left, 12, 8).Under(Heading);
    }

    protected override IReadOnlyList<BlockPuzzleLevelData> LevelsOf(BlockPuzzlePackInfo pack) => pack.LevelDatas;

    protected override PackRecyclableListItem<BlockPuzzleLevelData> CreateLevelItem() =>
        new BlockPuzzleLevelListItem(_game);

    protected override void ShowPackName(BlockPuzzlePackInfo pack)
    {
        (PackNameText.Text, _packNameImage.Sprite) = (pack.PackName, pack.PackNameSprite);
        // Follows the change of sprite, because the native size is taken from it.
        _packNameImage.SetNativeSize();
    }

    protected override void OnLevelListItemClicked(BlockPuzzlePackInfo pack, BlockPuzzleLevelData level)
    {
        // A click on a locked level does nothing.
        if (!_game.IsLevelLocked(level))
            _game.StartLevel(pack, level);
    }
}
