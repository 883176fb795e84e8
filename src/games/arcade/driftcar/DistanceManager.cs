/*
 * Tracks the highest y the car's node has reached, starting from 0, and hands it to BestScore when
 * the game finishes.
 */
using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The run's distance, the greatest height the car has reached, and the best distance kept.</summary>
public sealed class DistanceManager(Node car, DriftEvents events) : Component
{
    public const string MaxDistanceKey = "BestDistance";

    public float PlayerPassedDistance { get; private set; }

    /// <summary>
    /// The cast drops the fraction, so 12.9 counts as 12, on screen and for the record alike.
    /// </summary>
    public int GetPlayerCurrentPassedDistance() => (int)PlayerPassedDistance;

    public static int GetPlayerMaxPassedDistance() => Prefs.GetInt(MaxDistanceKey);

    protected override void OnCreate() => events.GameFinished.Subscribe(OnGameFinished);

    protected override void OnDestroy() => events.GameFinished.Unsubscribe(OnGameFinished);

    protected override void OnUpdate()
    {
        // Driving back down leaves the distance as it was.
        if (car.Position.Y > PlayerPassedDistance)
            PlayerPassedDistance = car.Position.Y;
    }

    private void OnGameFinished()
    {
        new BestScore(MaxDistanceKey).Raise(GetPlayerCurrentPassedDistance());
    }
}
