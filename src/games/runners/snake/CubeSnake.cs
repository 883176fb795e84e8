/*
 * Declares the snake game to its host: the keys it stores and the scenes it can open, each with
 * the method that builds it. The scene names are shared constants, because other classes pass them
 * to LoadingTarget.Go to travel through the loading scene.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>Steer a snake of cubes past number blocks that cost a cube a point, and grow it again on the way.</summary>
public sealed class CubeSnake : IGame
{
    public const string HomeScene = "C_S_Home";
    public const string LoadingScene = "C_S_Loading";
    public const string InGameScene = "C_S_Ingame";
    public const string CharacterScene = "C_S_Character";

    /// <summary>
    /// The prefix covers keys that begin with C_S_; those outside it are listed one by one. Each
    /// reward day adds two, such as CLAIMED_DAY_1 and TIME_DAY_1, which must match the keys the
    /// daily reward tile writes. A new key without the prefix has to be added here.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Prefix("C_S_"),
            StoredKey.Exact(SnakeKeys.BestDistance),
            .. SnakeKeys.EnvironmentNames.Select(StoredKey.Exact),
            .. SnakeCharacters.All.Select(character => StoredKey.Exact(character.CharacterName)),
            .. CubeSnakeDailyRewardItem.DailyRewardItems.SelectMany(day =>
                new[] { StoredKey.Exact($"CLAIMED_{day.DayName}"), StoredKey.Exact($"TIME_{day.DayName}") }
            ),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(HomeScene, "方块蛇跑酷", SnakeHomeScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new("snake", "左右拖动让小蛇转弯，撞碎数字方块，吃绿方块变长"),
            },
            new(
                LoadingScene,
                "方块蛇跑酷加载",
                scene =>
                    Kits.LoadingScene.Build(
                        scene,
                        HomeScene,
                        SnakeModels.Environments[0].Backdrop,
                        "方块蛇跑酷",
                        fillsFirst: false
                    )
            )
            {
                Category = TrainingCategory.FineVision,
            },
            new(InGameScene, "方块蛇跑酷关卡", SnakeRunScene.Build) { Category = TrainingCategory.FineVision },
            new(CharacterScene, "方块蛇跑酷角色", SnakeCharacterScene.Build) { Category = TrainingCategory.FineVision },
        ];
}
