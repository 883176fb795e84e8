using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>Watch the leader hop a path across the field, then lead the flock over the same cells, one swipe a step.</summary>
public sealed class FollowTheLeader : IGame
{
    public const string SceneName = "FollowTheLeader";
    internal const string Title = "跟着走";
    internal const string HowTo = "记住领头的跳过的格子，再滑动让小队一格一格走同样的路";

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            .. ShopKeys.Of(FlockShop.Settings, FlockShop.Animals.Select(animal => animal.Name)),
            StoredKey.Exact(FlockSession.MaxStepKey),
            StoredKey.Exact(FlockSession.ChangeDirKey),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, Title, FlockScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "duck", HowTo: HowTo) { Difficulty = 2 },
            },
        ];
}
