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
    private Pool<Circle> _circles = null!;

    public IReadOnlyList<Func<Node, Circle>> CirclesGenerators { get; } = templates;
    public float DistanceBetweenCircles { get; } = distanceBetweenCircles;
    public float StartOffset { get; } = startOffset;

    /// <summary>The circles out on the track.</summary>
    public IEnumerable<Circle> Circles => _circles.Items.Where(circle => circle.Node.Active);

    protected override void OnStart()
    {
        var holder = new Node("PoolCircle");
        _circles = new(() => Make(holder));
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

    /// <summary>A circle of one of the templates, picked at random, under the holder where all of them stay.</summary>
    private Circle Make(Node holder)
    {
        var circle = CirclesGenerators[Rng.Range(0, CirclesGenerators.Count)](holder);
        circle.Finished += Park;
        return circle;
    }

    private void GenerateCircle()
    {
        var circle = _circles.Take();
        circle.SetPosition(new Vector3(0, _nextCirclePositionY, 0));
        circle.Subscribe();
        circle.Renew();
        _lastPlayerPositionY = player.Position.Y;
        _nextCirclePositionY += DistanceBetweenCircles;
    }

    /// <summary>Puts a circle that is done with back, deaf to the game's events until it is taken again.</summary>
    private void Park(Circle circle)
    {
        circle.Unsubscribe();
        _circles.Return(circle);
    }
}
