namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>The pick-ups: a coin, the laser and the magnet.</summary>
public enum HoverItemType
{
    COIN = 0,
    LASER = 1,
    MAGNET = 2,
}
