/*
 * Fills a pack's card, tinted with its bundle's colour. A locked pack shows its price, with a star
 * or a coin to tell what is asked for; an open one shows completed levels out of all its level
 * files.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

public sealed class BlockEscapePackListItem(BlockEscapeGameManager game, Color bundleColor)
    : PackCard<BlockEscapePackInfo>
{
    public override void Setup(BlockEscapePackInfo pack)
    {
        (NameText.Text, DescriptionText.Text) = (pack.PackName, pack.PackDescription);
        (Emblem.Sprite, Badge.Color) = (pack.Emblem, bundleColor);
        if (game.IsPackLocked(pack))
            ShowLocked(
                $"{pack.UnlockAmount}",
                pack.UnlockType == PackUnlockType.Stars ? BlockEscapeArt.Star : Props.Coin
            );
        else
            ShowOpen(game.GetNumCompletedLevels(pack), pack.LevelFiles.Count);
    }
}
