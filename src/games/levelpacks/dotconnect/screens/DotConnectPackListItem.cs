/*
 * Fills a pack's card, which ends in either the stars needed to unlock it or its progress.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

public sealed class DotConnectPackListItem(DotConnectGameManager game) : PackCard<PackInfo>
{
    public override void Setup(PackInfo pack)
    {
        (NameText.Text, DescriptionText.Text, Emblem.Sprite) = (pack.PackName, pack.PackDescription, pack.Emblem);
        // The total is the count of LevelFiles, not of LevelDatas.
        if (game.IsPackLocked(pack))
            ShowLocked($"收集 {pack.UnlockStarsAmount} ", DotConnectArt.Star);
        else
            ShowOpen(game.GetNumCompletedLevels(pack), pack.LevelFiles.Count);
    }
}
