/*
 * Describes the game to the app: the keys it stores and its two scenes. The home entry carries the
 * Course and its builder ignores the argument it is given; the level entry has no Course and
 * passes the argument on to its builder.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>Draw one line to shield the dog from the bees until the clock runs out.</summary>
public sealed class PetShield : IGame
{
    public const string HomeScene = "PetGuardHome";
    public const string LevelScene = "PetGuardLevel";
    public const string LevelsFile = "levels.json";
    public const string Title = "保护小狗";
    public const string HowTo = "画一条线挡住蜜蜂，保护小狗";

    /// <summary>
    /// The list is built anew at each read. A key that the game starts to store belongs here too.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(PetShieldProgress.CurrentLevelKey),
            StoredKey.Exact(PetShieldProgress.UnlockLevelKey),
            StoredKey.Exact(PetShieldProgress.MusicKey),
            StoredKey.Exact(PetShieldProgress.SoundKey),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(HomeScene, Title, _ => PetShieldHomeScene.Build())
            {
                Category = TrainingCategory.FineVision,
                Course = new("dog-face", HowTo) { Difficulty = 2 },
            },
            new(LevelScene, $"{Title}关卡", PetShieldLevelScene.Build) { Category = TrainingCategory.FineVision },
        ];
}
