namespace Lumora.Games.LevelPacks.BlockEscape;

/// <summary>What the level-complete popup is told.</summary>
/// <param name="CountBefore">First-time completions since the last coin reward.</param>
/// <param name="CountAfter">The same with this level, before a reward sets it back.</param>
public sealed record LevelResult(
    bool FirstTime,
    bool HadStar,
    bool EarnedStar,
    bool IsLastLevel,
    int CountBefore,
    int CountAfter,
    int NumLevelsForReward,
    int NumCoinsRewarded,
    int SolutionMoves
);
