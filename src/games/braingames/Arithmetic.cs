namespace Lumora.Games.BrainGames;

/// <summary>Thirteen kinds of arithmetic task, played in levels of ten against a bar that takes stars away.</summary>
public sealed class Arithmetic : IGame
{
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Prefix(MAPlayerDataManager.ProgressPrefix),
            StoredKey.Exact(MAPlayerDataManager.InitialisedKey),
            StoredKey.Exact(MASoundManager.FxKey),
            StoredKey.Exact(MASoundManager.MusicKey),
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
            Course = new(Cover: "abacus", ArithmeticScene.HowTo) { Difficulty = 2 },
        });
}
