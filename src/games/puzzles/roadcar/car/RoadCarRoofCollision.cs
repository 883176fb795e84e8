namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Wrecks the car when its roof meets a rock or the ground.</summary>
internal sealed class RoadCarRoofCollision(Collider roof, Car car) : Component
{
    protected override void OnCreate() =>
        roof.TriggerEntered += contact =>
        {
            var name = contact.Other.Node.Name;
            if (name.Contains("Obstacle") || name.Contains("Ground"))
                car.Explode(Node.Position);
        };
}
