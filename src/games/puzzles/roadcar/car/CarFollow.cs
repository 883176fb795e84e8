namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Keeps the camera a little ahead of the car, at its own height.</summary>
public sealed class CarFollow(Node target) : Component
{
    private const float OffsetX = 2.5f;

    protected override void OnUpdate()
    {
        var camera = Camera.Main.Node;
        if (target.IsAlive)
            camera.Position = camera.Position.WithX(target.Position.X + OffsetX);
    }
}
