using static Lumora.Games.BrainGames.Operators;

namespace Lumora.Games.BrainGames;

/// <summary>A level of the choose-a-number task.</summary>
public sealed record ChooseANumberLevels(int LevelNumber)
    : OperatorLevel(
        LevelNumber switch
        {
            1 => (10, PlusMinus),
            2 => (20, PlusMinus),
            3 or 5 => (10, TimesDivide),
            4 => (100, PlusMinus),
            6 => (500, PlusMinus),
            7 => (1000, PlusMinus),
            8 => (500, TimesDivide),
            9 => (500, All),
            10 => (1000, All),
            _ => (10, PlusOnly),
        }
    );
