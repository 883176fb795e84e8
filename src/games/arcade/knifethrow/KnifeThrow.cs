namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>
/// Throw knives into a turning log without hitting the knives already in it; every fifth log is a boss, and apples
/// hit on the way buy new knives in the shop.
/// </summary>
public sealed class KnifeThrow : IGame
{
    public const string HomeScene = "BladeLogHome";
    public const string GameScene = "BladeLogGame";

    internal const string HowTo = "点一下扔出飞刀，别碰到木桩上的刀";

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(KnifeThrowState.AppleKey),
            StoredKey.Exact(KnifeThrowState.HighScoreKey),
            StoredKey.Exact(KnifeThrowState.SelectedKnifeIndexKey),
            StoredKey.Exact(KnifeThrowState.NextGiftTimeKey),
            StoredKey.Prefix(ShopItem.UnlockKeyPrefix),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(HomeScene, "飞刀达人", KnifeThrowHomeScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "kitchen-knife", HowTo: HowTo),
            },
            new(GameScene, "飞刀达人木桩", KnifeThrowPlayScene.Build) { Category = TrainingCategory.FineVision },
        ];
}
