using static Lumora.Games.BrainGames.Operators;

namespace Lumora.Games.BrainGames;

/// <summary>A level of the picture-counting task. Its largest operand is the most pictures in a group.</summary>
public sealed record CountingPicturesLevels(int LevelNumber)
    : OperatorLevel(
        LevelNumber switch
        {
            1 or 2 => (8, PlusOnly),
            3 => (8, PlusMinus),
            _ => (12, PlusMinus),
        }
    )
{
    public int MaxDifferentTypesOnScreen =>
        LevelNumber switch
        {
            1 or 4 => 1,
            3 or 6 => 3,
            7 => 4,
            8 => 5,
            _ => 2,
        };
}
