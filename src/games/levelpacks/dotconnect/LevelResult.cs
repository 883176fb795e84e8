namespace Lumora.Games.LevelPacks.DotConnect;

/// <summary>What the level-complete popup shows.</summary>
/// <param name="Lines">Also the most moves that earn the star.</param>
/// <param name="PreviousCount">How many of the pack's levels had been solved before.</param>
public sealed record LevelResult(
    bool IsLastLevel,
    int Moves,
    int Lines,
    bool EarnedStar,
    bool HadStar,
    bool IsFirstTime,
    bool GiftAwarded,
    int PreviousCount,
    int LevelNumber,
    int GiftInterval
);
