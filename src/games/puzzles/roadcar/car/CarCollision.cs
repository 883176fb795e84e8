namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Wrecks the car when its body hits a rock. The wheels may roll over one.</summary>
internal sealed class CarCollision(Body2D body, Car car) : Component
{
    protected override void OnCreate() =>
        body.ContactBegan += contact =>
        {
            if (contact.Other.Node.Name.Contains("Obstacle"))
                car.Explode(Node.Position);
        };
}
