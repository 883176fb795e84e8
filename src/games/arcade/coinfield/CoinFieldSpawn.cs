namespace Lumora.Games.Arcade.CoinField;

/// <summary>An item or enemy that the arena may make, and its weight against the others of its table.</summary>
public sealed record CoinFieldSpawn(Func<Node> SpawnObject, int SpawnChance = 1);
