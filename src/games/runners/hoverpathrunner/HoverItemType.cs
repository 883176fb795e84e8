namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>The pick-ups: a coin, the laser and the magnet.</summary>
public enum HoverItemType
{
    Coin = 0,
    Laser = 1,
    Magnet = 2,
}
