namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>What every level template needs of the scene: the skin, the star pictures, the win panel, the chick's
/// movement, and a row of fresh star slots.</summary>
internal sealed record LevelPlatformerParts(
    LevelPlatformerSkin Skin,
    Sprite CollectedStar,
    Sprite UncollectedStar,
    Dialog WinPanel,
    PlayerMovement Movement,
    Func<int, List<Image>> StarSlots
);
