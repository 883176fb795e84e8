namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>A setting's scenery for the two sides of the path: templates, or the pooled pieces made from them.</summary>
public sealed record HoverScenery<T>(IReadOnlyList<T> LeftBackgrounds, IReadOnlyList<T> RightBackgrounds);
