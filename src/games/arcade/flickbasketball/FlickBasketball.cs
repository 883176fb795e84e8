namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>Swipe the ball into the basket: a clean shot scores double and builds a combo; a miss ends the game.</summary>
public sealed class FlickBasketball : IGame
{
    public const string SceneName = "BKBBasketball";

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Exact(StoredValues.Stars),
            StoredKey.Exact(StoredValues.ModeNormal),
            StoredKey.Exact(StoredValues.ModeSliding),
            StoredKey.Exact(StoredValues.ModeDual),
            StoredKey.Exact(StoredValues.ChosenBall),
            .. Enumerable.Range(0, ShopItems.Prices.Count).Select(id => StoredKey.Exact(ShopItemManager.UnlockKey(id))),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "投篮高手", FlickBasketballScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "basketball", HowTo: "按住篮球朝篮筐一划，空心入网得分翻倍"),
            },
        ];
}
