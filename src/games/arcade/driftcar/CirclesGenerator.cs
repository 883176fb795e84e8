using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Stands circles one above the other on the line x = 0: two ahead at the start, one more each time the car has climbed the spacing.</summary>
public sealed class CirclesGenerator(
    IReadOnlyList<Func<Node, Circle>> templates,
    Node player,
    float distanceBetweenCircles,
    float startOffset
) : Component
{
    private float _lastPlayerPositionY;
    private float _nextCirclePositionY;

    public IReadOnlyList<Func<Node, Circle>> CirclesGenerators { get; } = templates;
    public float DistanceBetweenCircles { get; } = distanceBetweenCircles;
    public float StartOffset { get; } = startOffset;

    protected override void OnStart()
    {
        _lastPlayerPositionY = player.Position.Y;
        _nextCirclePositionY = player.Position.Y + StartOffset;
        GenerateCircle();
        GenerateCircle();
    }

    protected override void OnUpdate()
    {
        if (player.Position.Y > _lastPlayerPositionY + DistanceBetweenCircles)
            GenerateCircle();
    }

    protected override void OnDestroy() => PoolsManager.DestroyElements<Circle>();

    private void GenerateCircle()
    {
        var y = _nextCirclePositionY;
        PoolsManager.RetrieveElement(CirclesGenerators, circle => circle.SetPosition(new Vector3(0, y, 0)));
        _lastPlayerPositionY = player.Position.Y;
        _nextCirclePositionY += DistanceBetweenCircles;
    }
}
