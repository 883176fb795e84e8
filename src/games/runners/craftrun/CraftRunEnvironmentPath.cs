namespace Lumora.Games.Runners.CraftRun;

/// <summary>One environment: its ground colour and its segment templates in the order they are used.</summary>
public sealed record CraftRunEnvironmentPath(Color GroundColor, IReadOnlyList<Func<Node>> Templates);
