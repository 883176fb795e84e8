namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>What a collectable is, and which bar a collected item fills.</summary>
internal enum ItemType
{
    Coin = 0,
    Power = 1,
    Shield = 2,
    Fuel = 3,
}
