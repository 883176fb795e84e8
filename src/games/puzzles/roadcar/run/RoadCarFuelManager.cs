/*
 * Drains the tank by 0.1 a second while the motor runs, so a full one lasts ten seconds, and shows
 * the level on the bar and the label. An empty tank stops the motor, which also ends the updates
 * here.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>The tank, which drains while the motor runs and ends the run when it is dry.</summary>
internal sealed class RoadCarFuelManager(Car body, CarController car, ProgressBar fuelBar, Label fuelPercent)
    : Component
{
    private const float ReduceValue = 0.1f;
    private const float LowFuel = 0.3f;

    private int _shownPercent = 100;

    /// <summary>1 is full.</summary>
    public float CurrentFuel { get; set; } = 1;

    protected override void OnUpdate()
    {
        if (!car.IsAlive || !car.UseMotor)
            return;
        CurrentFuel = Maths.Clamp01(CurrentFuel - ReduceValue * Time.DeltaTime);
        // The exact comparison works because the clamp returns 0 itself for anything below.
        if (CurrentFuel == 0)
        {
            car.UseMotor = false;
            body.Explode(car.Node.Position);
        }
        fuelBar.Value = CurrentFuel;
        fuelBar.Fill.Color = CurrentFuel < LowFuel ? Theme.Red : Theme.Green;
        var percent = Maths.RoundToInt(CurrentFuel * 100);
        // Rewrites the label only when the whole percentage changes.
        if (percent != _shownPercent)
            fuelPercent.Text = $"{_shownPercent = percent}%";
    }
}
