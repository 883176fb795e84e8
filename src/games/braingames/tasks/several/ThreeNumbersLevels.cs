using static Lumora.Games.BrainGames.Operators;

namespace Lumora.Games.BrainGames;

/// <summary>A level of the three-number task.</summary>
public sealed record ThreeNumbersLevels(int LevelNumber)
    : OperatorLevel(
        LevelNumber switch
        {
            2 => (20, PlusMinus),
            3 => (100, PlusOnly),
            4 => (20, TimesDivide),
            5 or 6 => (100, PlusMinus),
            7 => (100, All),
            _ => (20, PlusOnly),
        }
    );
