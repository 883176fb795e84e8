/*
 * Lists a pack's levels in three columns and passes a chosen one to the game manager to start. The
 * base class supplies the list; this class supplies the levels, the tiles and the pack's name.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

public sealed class BlockEscapeLevelListScreen(BlockEscapeGameManager game, IGameEvents events)
    : LevelListScreenBase<BlockEscapePackInfo, BlockEscapeLevelData>(events, columns: 3, itemSize: new(200, 168))
{
    protected override IReadOnlyList<BlockEscapeLevelData> LevelsOf(BlockEscapePackInfo pack) => pack.LevelDatas;

    protected override void ShowPackName(BlockEscapePackInfo pack) => PackNameText.Text = pack.PackName;

    protected override PackRecyclableListItem<BlockEscapeLevelData> CreateLevelItem() =>
        new BlockEscapeLevelListItem(game);

    protected override void OnLevelListItemClicked(BlockEscapePackInfo pack, BlockEscapeLevelData level)
    {
        // A tap on a locked level does nothing.
        if (!game.IsLevelLocked(level))
            game.StartLevel(pack, level);
    }
}
