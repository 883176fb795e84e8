/*
 * Describes the puzzle to its host through IGame: the preference keys it stores and its two
 * scenes. The home scene ignores the argument its builder receives, while the level scene hands it
 * on to PetGuardLevelScene.Build.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>Draw one line to shield the dog from the bees until the clock runs out.</summary>
public sealed class PetGuard : IGame
{
    public const string HomeScene = "PetGuardHome";
    public const string LevelScene = "PetGuardLevel";
    public const string LevelsFile = "levels.json";
    public const string Title = "保护小狗";
    public const string HowTo = "画一条线挡住蜜蜂，保护小狗";

    /// <summary>
    /// Lists each key by its exact name, so a newly stored preference needs its own entry here.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(PetGuardProgress.CurrentLevelKey),
            StoredKey.Exact(PetGuardProgress.UnlockLevelKey),
            StoredKey.Exact(PetGuardProgress.MusicKey),
            StoredKey.Exact(PetGuardProgress.SoundKey),
        ];

    /// <summary>
    /// Only the home entry carries a course, with the how-to text and a difficulty.
    /// </summary>
    public IEnumerable<SceneEntry> Scenes =>
        [
            new(HomeScene, Title, _ => PetGuardHomeScene.Build())
            {
                Category = TrainingCategory.FineVision,
                Course = new("dog-face", HowTo) { Difficulty = 2 },
            },
            new(LevelScene, $"{Title}关卡", PetGuardLevelScene.Build) { Category = TrainingCategory.FineVision },
        ];
}
