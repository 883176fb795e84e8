/*
 * Holds the difficulty table as plain data. SkateInGameManager looks up the band for the current
 * level and draws the run from it: the skater's speed and steering once, a car speed and a coin
 * count for each road. Frequencies are chances from 0 to 1, tested separately on each road that
 * carries objects. A member that a band leaves out keeps the default of LevelConfiguration, as the
 * life count does in the three middle bands.
 */
namespace Lumora.Games.Runners.Skate;

/// <summary>
/// The level bands, covering every level from 1 up without a gap: the last band is open. The worlds take turns band by
/// band; speed, traffic and length rise with the level.
/// </summary>
internal static class SkateLevels
{
    /// <summary>
    /// Order matters. Neighbouring bands share a bound, such as 3, which ends the first and starts
    /// the second, and BandOf takes the first band that covers a level. Keep them ascending, and
    /// let each start no later than one past the end of the band before, or a level in the gap
    /// would get no band and no roads.
    /// </summary>
    public static readonly LevelConfiguration[] Bands =
    [
        new()
        {
            // As an example, 12 roads less the 3 bare ones leave 9, and a car chance of 0.2 then
            // gives about 2 cars in the run. Coin amounts from 3 to 6 give rows of 3, 4 or 5, the
            // upper end being left out.
            MinLevel = 1,
            MaxLevel = 3,
            MinPlayerMovementSpeed = 12,
            MaxPlayerMovementSpeed = 15,
            MinPlayerSteeringSpeed = 1.6f,
            MaxPlayerSteeringSpeed = 2.2f,
            PlayerLifeAmount = 3,
            CoinItemFrequency = 0.5f,
            MinCoinItemAmount = 3,
            MaxCoinItemAmount = 6,
            MagnetItemFrequency = 0.08f,
            ShieldItemFrequency = 0.08f,
            EnvironmentType = EnvironmentType.Forest,
            MinRoadAmount = 12,
            MaxRoadAmount = 15,
            VehicleFrequency = 0.2f,
            MinVehicleMovingSpeed = 4,
            MaxVehicleMovingSpeed = 8,
            ObstacleFrequency = 0.15f,
        },
        new()
        {
            MinLevel = 3,
            MaxLevel = 6,
            MinPlayerMovementSpeed = 13,
            MaxPlayerMovementSpeed = 17,
            MinPlayerSteeringSpeed = 1.6f,
            MaxPlayerSteeringSpeed = 2.4f,
            CoinItemFrequency = 0.45f,
            MinCoinItemAmount = 3,
            MaxCoinItemAmount = 7,
            EnvironmentType = EnvironmentType.Desert,
            MinRoadAmount = 14,
            MaxRoadAmount = 18,
            VehicleFrequency = 0.3f,
            MinVehicleMovingSpeed = 5,
            MaxVehicleMovingSpeed = 10,
            ObstacleFrequency = 0.2f,
        },
        new()
        {
            MinLevel = 6,
            MaxLevel = 10,
            MinPlayerMovementSpeed = 14,
            MaxPlayerMovementSpeed = 18,
            MinPlayerSteeringSpeed = 1.8f,
            MaxPlayerSteeringSpeed = 2.6f,
            CoinItemFrequency = 0.4f,
            MinCoinItemAmount = 3,
            MaxCoinItemAmount = 7,
            EnvironmentType = EnvironmentType.City,
            MinRoadAmount = 16,
            MaxRoadAmount = 20,
            VehicleFrequency = 0.35f,
            MinVehicleMovingSpeed = 6,
            MaxVehicleMovingSpeed = 12,
            ObstacleFrequency = 0.25f,
        },
        new()
        {
            MinLevel = 10,
            MaxLevel = 20,
            MinPlayerMovementSpeed = 15,
            MaxPlayerMovementSpeed = 20,
            MinPlayerSteeringSpeed = 1.8f,
            MaxPlayerSteeringSpeed = 2.8f,
            CoinItemFrequency = 0.4f,
            MinCoinItemAmount = 4,
            MaxCoinItemAmount = 8,
            EnvironmentType = EnvironmentType.Snowy,
            MinRoadAmount = 18,
            MaxRoadAmount = 24,
            VehicleFrequency = 0.4f,
            MinVehicleMovingSpeed = 7,
            MaxVehicleMovingSpeed = 14,
            ObstacleFrequency = 0.3f,
        },
        new()
        {
            MinLevel = 20,
            MaxLevel = int.MaxValue,
            MinPlayerMovementSpeed = 16,
            MaxPlayerMovementSpeed = 22,
            MinPlayerSteeringSpeed = 2,
            MaxPlayerSteeringSpeed = 3,
            PlayerLifeAmount = 4,
            CoinItemFrequency = 0.4f,
            MinCoinItemAmount = 4,
            MaxCoinItemAmount = 8,
            EnvironmentType = EnvironmentType.Cemetery,
            MinRoadAmount = 20,
            MaxRoadAmount = 28,
            VehicleFrequency = 0.45f,
            MinVehicleMovingSpeed = 8,
            MaxVehicleMovingSpeed = 16,
            ObstacleFrequency = 0.3f,
        },
    ];
}
