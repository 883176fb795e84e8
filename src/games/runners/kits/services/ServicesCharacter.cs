namespace Lumora.Games.Runners.Kits;

/// <summary>A character on sale: its name, price and free flag, and the template that makes its look.</summary>
public sealed record ServicesCharacter(string Name, int Price, bool IsFree, Func<Node> Make);
