/*
 * Lists a pack's line puzzle levels in four columns and starts the one that is tapped. The base
 * class calls the overrides for the levels, the heading, the tiles and the taps.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

public sealed class LinePuzzleGameLevelListScreen(LinePuzzleGameGameManager game, IGameEvents events)
    : LevelListScreenBase<PackInfo, LinePuzzleGameLevelData>(events, columns: 4, itemSize: new(148, 160))
{
    protected override IReadOnlyList<LinePuzzleGameLevelData> LevelsOf(PackInfo pack) => pack.LevelDatas;

    protected override void ShowPackName(PackInfo pack) => PackNameText.Text = pack.PackName;

    protected override BlockPuzzleRecyclableListItem<LinePuzzleGameLevelData> CreateLevelItem() =>
        new LinePuzzleGameLevelListItem(game);

    protected override void OnLevelListItemClicked(PackInfo pack, LinePuzzleGameLevelData level)
    {
        // The lock is tested at the tap, so a locked level never reaches StartLevel.
        if (!game.IsLevelLocked(level))
            game.StartLevel(pack, level);
    }
}
