/*
 * Describes the taxi game through IGame: which saved keys belong to it and which scenes it has,
 * each with the method that builds it. The scene-name constants are shared, as the home and shop
 * scenes pass LoadingScene to their view managers and the loading scene is given HomeScene.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>Build a bridge from platform to platform by holding, drop it, and drive the taxi across before the time runs out.</summary>
public sealed class BridgeCab : IGame
{
    public const string HomeScene = "BridgeCabHome";
    public const string LoadingScene = "BridgeCabLoading";
    public const string InGameScene = "BridgeCabIngame";
    public const string CharacterScene = "BridgeCabCharacter";

    /// <summary>
    /// The prefix entry covers a family of keys with the same beginning, while the exact entries
    /// name one key each. A new list is built on each read.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Prefix(BridgeCabKeys.CharacterPrefix),
            StoredKey.Exact(BridgeCabKeys.SavedLevel),
            StoredKey.Exact(BridgeCabKeys.TotalCoins),
            StoredKey.Exact(BridgeCabKeys.SelectedCharacter),
            StoredKey.Exact(BridgeCabKeys.LastRewardClaimed),
            StoredKey.Exact(BridgeCabKeys.LatestRewardTime),
            StoredKey.Exact(BridgeCabKeys.DailyRewardIndex),
        ];

    /// <summary>
    /// Builders are handed over as delegates, so reading the list builds no scene. Only the home
    /// entry carries a Course, whose how-to text the home scene shows in a pill.
    /// </summary>
    public IEnumerable<SceneEntry> Scenes =>
        [
            new(HomeScene, "搭桥出租车", BridgeCabHomeScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new("taxi", "按住按钮让桥变长，按放下让桥倒向下一个平台，出租车开过去"),
            },
            new(
                LoadingScene,
                "搭桥出租车加载",
                scene =>
                {
                    // Set here because this builder is written inline; the home and shop builders
                    // set it for themselves.
                    scene.IsPortrait = true;
                    // The Kits qualifier is needed: inside this class the bare name LoadingScene
                    // means the string constant above.
                    Kits.LoadingScene.Build(
                        scene,
                        HomeScene,
                        BridgeCabArt.LoadingFirst,
                        "搭桥出租车",
                        fillsFirst: true,
                        percentPrefix: "Loading...",
                        alternate: BridgeCabArt.LoadingSecond
                    );
                }
            )
            {
                Category = TrainingCategory.FineVision,
            },
            new(InGameScene, "搭桥出租车关卡", BridgeCabInGameScene.Build) { Category = TrainingCategory.FineVision },
            new(CharacterScene, "搭桥出租车车库", BridgeCabCharacterScene.Build)
            {
                Category = TrainingCategory.FineVision,
            },
        ];
}
