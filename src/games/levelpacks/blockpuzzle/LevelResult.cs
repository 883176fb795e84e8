namespace Lumora.Games.LevelPacks.BlockPuzzle;

/// <summary>What the level-complete popup is told.</summary>
/// <param name="PreviousCount">How many of the pack's levels were completed before.</param>
public sealed record LevelResult(
    bool IsLastLevel,
    bool IsNew,
    bool GiftAwarded,
    int PreviousCount,
    int LevelNumber,
    int NumLevelsForGift,
    int NumCoinsPerGift
);
