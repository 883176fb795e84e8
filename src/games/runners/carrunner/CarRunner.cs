using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>Drive a car down five lanes of an endless road: change lane past the traffic, gather gold, speed up.</summary>
public sealed class CarRunner : IGame
{
    public const string SceneName = "CarRunner";
    internal const string Title = "五车道赛车";
    internal const string HowTo = "左右滑动或点按钮换车道，上滑加速；吃金币，别撞车";

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            .. ShopKeys.Of(CarRunnerShop.Settings, CarRunnerShop.Cars.Select(car => car.Name)),
            StoredKey.Exact(CarScreens.FirstTimeKey),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, Title, CarRunnerScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "racing-car", HowTo: HowTo) { Difficulty = 2 },
            },
        ];
}
