using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>A car picture that the store sells.</summary>
public sealed record SkinInfo(string Name, int Index, int Price, Sprite Sprite);
