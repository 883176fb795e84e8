namespace Lumora.Games.Runners.CraftRun;

/// <summary>A craft on sale: its name, price and free flag, its model and where its two trails leave it.</summary>
public sealed record CraftLook(string Name, int Price, bool IsFree, Mesh Model, Vector3 LeftTrail, Vector3 RightTrail);
