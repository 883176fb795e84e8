namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The root of a built level: its index and its dogs, in order.</summary>
public sealed class PetShieldLevel(int levelIndex, IReadOnlyList<PetShieldDogController> dogList) : Component
{
    public int LevelIndex { get; } = levelIndex;
    public IReadOnlyList<PetShieldDogController> DogList { get; } = dogList;
}
