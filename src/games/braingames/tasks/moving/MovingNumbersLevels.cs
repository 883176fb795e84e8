using static Lumora.Games.BrainGames.Operators;

namespace Lumora.Games.BrainGames;

/// <summary>A level of the moving-numbers task.</summary>
public sealed record MovingNumbersLevels(int LevelNumber)
    : OperatorLevel(
        LevelNumber switch
        {
            2 or 3 or 4 or 7 => (100, PlusMinus),
            5 or 8 => (100, TimesDivide),
            6 or 9 => (100, All),
            _ => (20, PlusOnly),
        }
    );
