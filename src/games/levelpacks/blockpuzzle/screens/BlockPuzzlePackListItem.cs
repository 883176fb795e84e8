/*
 * Draws the card of one pack, either locked with its price or open with its number of completed
 * levels.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

public sealed class BlockPuzzlePackListItem : PackCard<BlockPuzzlePackInfo>
{
    private readonly BlockPuzzleGameManager _game;
    private readonly Image _bgImage;

    public BlockPuzzlePackListItem(BlockPuzzleGameManager game)
    {
        _game = game;
        _bgImage = Badge.Node.AddChild("Difficulty").Stretched().Add(new Image());
        // Turns off the badge's own picture only, and the difficulty picture on its child node
        // stays in view.
        Badge.Enabled = false;
        Emblem.At(0, -18);
    }

    public override void Setup(BlockPuzzlePackInfo pack)
    {
        var isLocked = _game.IsPackLocked(pack);
        (NameText.Text, DescriptionText.Text) = (pack.PackName, pack.PackDescription);
        Emblem.Sprite = isLocked ? pack.PackNameLockedSprite : pack.PackNameSprite;
        Emblem.SetNativeSize();
        // The enum's number is the index, from Beginner at 0 to Impossible at 4, so both sprite
        // lists must keep the enum's order.
        _bgImage.Sprite = (isLocked ? BlockPuzzleArt.LockDifficultySprites : BlockPuzzleArt.DifficultySprites)[
            (int)pack.DifficultyType
        ];
        if (isLocked)
            ShowLocked($"{pack.UnlockCoinsAmount}", BlockPuzzleArt.Coin);
        else
            ShowOpen(_game.GetNumCompletedLevels(pack), pack.LevelFiles.Count);
    }
}
