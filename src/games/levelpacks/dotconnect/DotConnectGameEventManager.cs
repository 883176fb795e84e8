/*
 * Gives the base class the events of this game with the types of data that each carries, in order.
 * An empty array stands for an event without data.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

public sealed class DotConnectGameEventManager : PackEventManager
{
    public const string StarsIncreased = "StarsIncreased";

    private static readonly IReadOnlyDictionary<string, Type[]> DataTypes = new Dictionary<string, Type[]>
    {
        [PackIds.BundleSelected] = [typeof(BundleInfo)],
        [PackIds.PackSelected] = [typeof(PackInfo)],
        [PackIds.ActiveLevelCompleted] = [typeof(int)],
        [PackIds.LevelStarted] = [],
        [StarsIncreased] = [],
    };

    protected override IReadOnlyDictionary<string, Type[]> GetEventDataTypes() => DataTypes;
}
