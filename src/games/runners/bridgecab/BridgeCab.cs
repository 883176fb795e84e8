using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>Build a bridge from platform to platform by holding, drop it, and drive the taxi across before the time runs out.</summary>
public sealed class BridgeCab : IGame
{
    public const string HomeScene = "BridgeCabHome";
    public const string LoadingScene = "BridgeCabLoading";
    public const string IngameScene = "BridgeCabIngame";
    public const string CharacterScene = "BridgeCabCharacter";

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Prefix(SavrinKeys.CharacterPrefix),
            StoredKey.Exact(SavrinKeys.PPK_SAVED_LEVEL),
            StoredKey.Exact(SavrinKeys.PPK_TOTAL_COINS),
            StoredKey.Exact(SavrinKeys.PPK_SELECTED_CHARACTER),
            StoredKey.Exact(SavrinKeys.PPK_IS_CLAIMED_LAST_REWARD),
            StoredKey.Exact(SavrinKeys.PPK_SAVED_DAY_TIME_OF_LATEST_REWARD),
            StoredKey.Exact(SavrinKeys.PPK_SAVED_DAILY_REWARD_CONFIGURATION_INDEX),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(HomeScene, "搭桥出租车", ZT_HomeScene.Build)
            {
                Category = NativeSceneConfig.Type.FineVision,
                Course = new("taxi", "按住按钮让桥变长，按放下让桥倒向下一个平台，出租车开过去"),
            },
            new(
                LoadingScene,
                "搭桥出租车加载",
                scene =>
                {
                    scene.IsPortrait = true;
                    Kits.LoadingScene.Build(
                        scene,
                        HomeScene,
                        ZT_Art.LoadingFirst,
                        "搭桥出租车",
                        fillsFirst: true,
                        percentPrefix: "Loading...",
                        alternate: ZT_Art.LoadingSecond
                    );
                }
            )
            {
                Category = NativeSceneConfig.Type.FineVision,
            },
            new(IngameScene, "搭桥出租车关卡", ZT_IngameScene.Build) { Category = NativeSceneConfig.Type.FineVision },
            new(CharacterScene, "搭桥出租车车库", ZT_CharacterScene.Build)
            {
                Category = NativeSceneConfig.Type.FineVision,
            },
        ];
}
