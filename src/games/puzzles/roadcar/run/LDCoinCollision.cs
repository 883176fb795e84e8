/*
 * Adds one to the run's coin count when the pickup is collected.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>A coin.</summary>
public sealed class LDCoinCollision(LDGameController game) : Pickup(CarArt.Coin, LDAudioManager.Coin)
{
    protected override void Collect() => game.CurrentCoins++;
}
