using static Lumora.Games.BrainGames.Operators;

namespace Lumora.Games.BrainGames;

/// <summary>A level of the choose-a-symbol task.</summary>
public sealed record ChooseASymbolLevels(int LevelNumber)
    : OperatorLevel(
        LevelNumber switch
        {
            2 => (20, PlusMinus),
            3 or 10 => (50, All),
            4 => (100, PlusMinus),
            5 => (20, All),
            6 => (500, PlusMinus),
            7 => (1000, PlusMinus),
            8 => (30, All),
            9 => (40, All),
            _ => (10, PlusMinus),
        }
    );
