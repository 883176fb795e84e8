using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>What the path is built of: the row, the void under it, the traps, the pick-ups, the effects and the settings.</summary>
public sealed record HoverTemplates
{
    public required Func<Node> PathPackPrefab { get; init; }
    public required Func<Node> BlackHolePrefab { get; init; }
    public required IReadOnlyDictionary<TrapType, Func<Node>> Obstacles { get; init; }
    public required IReadOnlyDictionary<HoverItemType, Func<Node>> Items { get; init; }
    public required Func<Node> HitItem { get; init; }
    public required Func<Node> HitObstacle { get; init; }
    public required IReadOnlyList<HoverScenery<Func<Node>>> Environments { get; init; }

    /// <summary>The bang of a trap shot down or of the ship.</summary>
    public required Sound ObjectExplore { get; init; }
}
