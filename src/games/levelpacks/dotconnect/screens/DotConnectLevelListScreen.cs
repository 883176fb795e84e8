/*
 * Lists a pack's levels in four columns and starts the one that is tapped. The base class drives
 * it through these overrides, and the game decides what is locked.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

public sealed class DotConnectLevelListScreen(DotConnectGameManager game, IGameEvents events)
    : LevelListScreenBase<PackInfo, DotConnectLevelData>(events, columns: 4, itemSize: new(148, 160))
{
    protected override IReadOnlyList<DotConnectLevelData> LevelsOf(PackInfo pack) => pack.LevelDatas;

    protected override void ShowPackName(PackInfo pack) => PackNameText.Text = pack.PackName;

    protected override PackRecyclableListItem<DotConnectLevelData> CreateLevelItem() =>
        new DotConnectLevelListItem(game);

    protected override void OnLevelListItemClicked(PackInfo pack, DotConnectLevelData level)
    {
        // A tap on a locked tile also arrives here and is dropped.
        if (!game.IsLevelLocked(level))
            game.StartLevel(pack, level);
    }
}
