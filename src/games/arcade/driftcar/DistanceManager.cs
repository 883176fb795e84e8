using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>The run's distance, the greatest height the car has reached, and the best distance kept.</summary>
public sealed class DistanceManager(Node car) : Component
{
    public const string MaxDistanceKey = "BestDistance";

    private static Reached State => Runtime.Current.Get<Reached>();

    public static float PlayerPassedDistance => State.Distance;

    public static int GetPlayerCurrentPassedDistance() => (int)State.Distance;

    public static int GetPlayerMaxPassedDistance() => Prefs.GetInt(MaxDistanceKey);

    protected override void OnCreate()
    {
        DriftEvents.GameFinished.Subscribe(OnGameFinished);
        State.Distance = 0;
    }

    protected override void OnDestroy() => DriftEvents.GameFinished.Unsubscribe(OnGameFinished);

    protected override void OnUpdate()
    {
        if (car.Position.Y > State.Distance)
            State.Distance = car.Position.Y;
    }

    private void OnGameFinished()
    {
        if (GetPlayerMaxPassedDistance() < GetPlayerCurrentPassedDistance())
            Prefs.SetInt(MaxDistanceKey, GetPlayerCurrentPassedDistance());
    }

    private sealed class Reached
    {
        public float Distance;
    }
}
