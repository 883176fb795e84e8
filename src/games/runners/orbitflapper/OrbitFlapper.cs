using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>Fly round a little planet with one button: hold to rise, let go to sink, eat the fruit before it turns bad.</summary>
public sealed class OrbitFlapper : IGame
{
    public const string SceneName = "OrbitFlapper";
    internal const string Title = "绕星飞飞";
    internal const string HowTo = "按住就往上飞，松开就落下；吃掉水果，别碰怪物";

    public IReadOnlyList<StoredKey> StoredKeys =>
        ShopKeys.Of(OrbitShop.Settings, OrbitShop.Birds.Select(bird => bird.Name));

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, Title, OrbitScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "ringed-planet", HowTo: HowTo) { Difficulty = 1 },
            },
        ];
}
