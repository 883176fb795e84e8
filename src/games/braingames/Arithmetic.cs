namespace Lumora.Games.BrainGames;

/// <summary>Thirteen kinds of arithmetic task, played in levels of ten against a bar that takes stars away.</summary>
public sealed class Arithmetic : IGame
{
    /// <summary>The colourful-numbers task asks for the sum of one colour's numbers, in the same four colours in every copy.</summary>
    private static readonly PrescribedColours NumberColours = new(
        "The colourful-numbers task is told by its colours, the same red, yellow, green and blue in every copy",
        [.. Enum.GetValues<NumberColor>().Select(TaskDraws.GetColorForGame)]
    );

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Prefix(PlayerData.ProgressPrefix),
            StoredKey.Exact(PlayerData.InitialisedKey),
            StoredKey.Exact(SoundManager.FxKey),
            StoredKey.Exact(SoundManager.MusicKey),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        Variant.All.Select(variant => new SceneEntry(
            variant.SceneName,
            variant.Title,
            scene => ArithmeticScene.Build(scene, variant)
        )
        {
            Category = variant.Category,
            Glasses = variant.Glasses,
            PrescribedColours = variant.IsColoured ? NumberColours : null,
            Course = new(Cover: "abacus", ArithmeticScene.HowTo) { Difficulty = 2 },
        });
}
