using static Lumora.Games.BrainGames.Operators;

namespace Lumora.Games.BrainGames;

/// <summary>A level of the calculation task.</summary>
public sealed record CalculationLevels(int LevelNumber)
    : OperatorLevel(
        LevelNumber switch
        {
            2 or 8 => (20, PlusMinus),
            3 => (50, All),
            4 => (100, PlusMinus),
            5 => (20, All),
            6 => (500, PlusMinus),
            7 => (1000, PlusMinus),
            _ => (10, PlusMinus),
        }
    );
