namespace Lumora.Games.Runners.Missiles;

/// <summary>A plane on sale: its name, price and free flag, its picture and the outline that its collider takes.</summary>
public sealed record PlaneLook(string Name, int Price, bool IsFree, Sprite Picture, IReadOnlyList<Vector2> Outline);
