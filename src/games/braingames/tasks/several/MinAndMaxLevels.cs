using static Lumora.Games.BrainGames.Operators;

namespace Lumora.Games.BrainGames;

/// <summary>A level of the min-and-max task.</summary>
public sealed record MinAndMaxLevels(int LevelNumber)
    : OperatorLevel(
        LevelNumber switch
        {
            2 => (20, PlusMinus),
            3 => (50, PlusMinus),
            4 => (100, PlusMinus),
            5 => (30, All),
            6 => (50, All),
            _ => (10, PlusMinus),
        }
    );
