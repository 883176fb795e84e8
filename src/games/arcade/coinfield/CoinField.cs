namespace Lumora.Games.Arcade.CoinField;

/// <summary>Walk about a fenced field picking up coins, gems and power-ups, and keep clear of the wanderers.</summary>
public sealed class CoinField : IGame
{
    public const string SceneName = "CoinField";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "金币乐园", CoinFieldScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "coin", HowTo: CoinFieldScene.HowTo),
            },
        ];

    /// <summary>The sound switch is shared with another game's, so that one press mutes both.</summary>
    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Shared(CoinFieldToggleSound.SharedKey)];
}
