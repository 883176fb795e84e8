/*
 * Counts one coin on the run's controller, which stores the sum in EndGame.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>A coin.</summary>
public sealed class RoadCarCoinCollision(RoadCarGameController game)
    : Pickup(CarArt.Coin, RoadCarAudioManager.Coin, game.Audio)
{
    protected override void Collect() => game.CurrentCoins++;
}
