using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>A car picture that the store sells.</summary>
public sealed record SkinInfo(string name, int index, int price, Sprite sprite);
