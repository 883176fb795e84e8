namespace Lumora.Games.Runners.Kits;

/// <summary>A character on sale: its name, price, whether it is free, and the model that the carousel shows.</summary>
public sealed record ShopCharacter(string Name, int Price, bool IsFree, Func<Node> Model);
