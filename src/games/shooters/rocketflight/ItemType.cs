namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>What a collectable is, and which bar a collected item fills.</summary>
internal enum ItemType
{
    COIN = 0,
    POWER = 1,
    SHIELD = 2,
    FUEL = 3,
}
