namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>A rocket look of the shop: its picture and what it costs.</summary>
public sealed record RocketSkin(Sprite Picture, int Price);
