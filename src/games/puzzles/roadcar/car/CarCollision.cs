namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Wrecks the car when its body hits a rock. The wheels may roll over one.</summary>
public sealed class CarCollision(Body2D body) : Component
{
    protected override void OnCreate() =>
        body.ContactBegan += contact =>
        {
            if (contact.Other.Node.Name.Contains("Obstacle"))
                Car.Explode(Node, Node.Position);
        };
}
