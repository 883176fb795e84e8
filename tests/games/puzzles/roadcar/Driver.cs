/*
 * Steers the car for the tests by drawing its road with a pointer that is pressed at construction
 * and stays down. DriveTo moves the pen on from its last place, so successive calls continue one
 * stroke.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Holds the pointer a little ahead of the car, and leads the road through each gap and pickup in turn.</summary>
internal sealed class Driver
{
    private const float Lead = 4.5f;
    private const float SteepestSlope = 0.45f;
    private const float CarAboveRoad = 0.9f;

    private readonly TestApp _app;
    private readonly CarController _car;
    /// <summary>
    /// Collected once, when the driver is made, so the run scene must already be open. Upper and
    /// lower rocks are paired by their order among the scene's roots.
    /// </summary>
    private readonly Node[] _upper = Rocks("ObstacleUp");
    private readonly Node[] _lower = Rocks("ObstacleDown");
    private Vector2 _pen;

    public Driver(TestApp app)
    {
        (_app, _car) = (app, app.Find<CarController>());
        _pen = new(Lead, app.Find<RoadCarLine>().Points[0].Y);
        app.Press(app.ToScreen(_pen));
    }

    /// <summary>Stops early when the car is lost.</summary>
    public void DriveTo(float x)
    {
        while (_car.IsAlive && _car.Node.Position.X < x)
        {
            var ahead = MathF.Max(_pen.X, _car.Node.Position.X + Lead);
            var gaps = _upper.Zip(_lower, (up, down) => (up.Position2D + down.Position2D) / 2);
            var goal = gaps.Concat(_app.FindAll<Pickup>().Select(pickup => pickup.Node.Position2D))
                .Where(place => place.X > ahead - 1)
                .MinBy(place => place.X);
            // The height changes by at most 0.45 per unit drawn: an advance of 0.2 allows 0.09.
            _pen = new(ahead, Maths.MoveTowards(_pen.Y, goal.Y - CarAboveRoad, (ahead - _pen.X) * SteepestSlope));
            _app.MoveTo(_app.ToScreen(_pen));
        }
    }

    public static Node[] Rocks(string name) => [.. Scenes.Active.Roots.Where(node => node.Name == name)];
}
