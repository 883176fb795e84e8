namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Hold a finger on the screen and a rocket flies to it, through a field of planets, coins, items and enemy ships.</summary>
public sealed class RocketFlight : IGame
{
    public const string SceneName = "RocketFlight";

    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            StoredKey.Prefix("RR_"),
            .. Enumerable
                .Range(0, RocketFlightArt.Rockets.Count)
                .Select(id => StoredKey.Exact(RocketFlightKeys.RocketKey(id))),
            StoredKey.Shared(RocketFlightKeys.MuteEffects),
        ];

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "火箭太空飞行", RocketFlightScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "rocket", HowTo: RocketFlightMenus.HowTo),
            },
        ];
}
