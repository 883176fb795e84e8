namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The root of a built level: its index and its dogs, in order.</summary>
public sealed class PetGuardLevel(int levelIndex, IReadOnlyList<PetGuardDogController> dogList) : Component
{
    public int LevelIndex { get; } = levelIndex;
    public IReadOnlyList<PetGuardDogController> DogList { get; } = dogList;
}
