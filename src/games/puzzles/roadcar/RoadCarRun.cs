/*
 * Puts the run together in the order in which its parts need one another. Scenery comes first, as
 * it yields the environment and the audio. The car's chassis yields the controller that the game
 * controller, the fuel manager and the hint take, and the fuel manager gets its gauges from the
 * game controller's panels. The rocks form an upper and a lower row, which the tiling moves as
 * pairs while the pickups follow the upper one.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Builds the run: the car on its first piece of road, and three pairs of rocks ahead.</summary>
internal static class RoadCarRun
{
    private const float RoadY = -1.2f;
    private const float RoadEnd = 6;
    private const float FirstRocksX = 18;
    private const float GapHeight = 4.6f;

    // More than half the view plus 4 and the rocks' spread, or pickups would be laid by a pair not yet sent ahead.
    private const float RockSpacing = 16;

    private static readonly float[] GapMiddles = [0, 0.9f, -0.5f];

    public static void Build(Scene scene)
    {
        var (environment, audio) = Scenery.Build(scene, RoadY, RoadEnd);
        var car = Car.Create(scene, audio).At(0, RoadY + Car.RideHeight);
        car.Node.Add(new RoadCarWheelChanger(car));
        var drive = car.AddChassis();
        scene.Add(new CarFollow(car.Node));
        // A callback, because LineColour is not set until the environment's OnStart; a colour read
        // here would be too early.
        var lines = scene.Add(new RoadCarLineCreation(() => RoadCarLine.Create(environment.LineColour)));

        var game = scene.Add(new RoadCarGameController(drive, lines.Node, audio));
        var tank = scene
            .Add("FuelManager")
            .Add(new RoadCarFuelManager(car, drive, game.Panels.FuelBar, game.Panels.FuelPercent));
        GamePanels.SoundButtons(null);

        var (upper, lower) = (Rocks(scene, environment, hanging: true), Rocks(scene, environment, hanging: false));
        scene.Add(new RoadCarObstacleTiling(upper, lower, Landscape.RockWidth));
        // The spread gives the pickups a collection of their own, so reordering upper in place, as
        // Recycling.Exchange does with a group, leaves theirs as it was.
        scene.Add(
            new RoadCarFuelSpawn(
                car.Node,
                [.. upper],
                () => new RoadCarCoinCollision(game),
                () => new RoadCarFuelBoost(tank, audio)
            )
        );
        ShowWhereToDraw(scene, drive);
    }

    /// <summary>
    /// The pair at index 1, with its gap's middle at 0.9, stands at x = 18 + 16 = 34 with its tips
    /// at 0.9 + 2.3 = 3.2 and 0.9 - 2.3 = -1.4.
    /// </summary>
    private static Node[] Rocks(Scene scene, RoadCarEnvironmentManager environment, bool hanging) =>
        [
            .. GapMiddles.Select(
                (middle, index) =>
                {
                    // Both names must contain "Obstacle", which the collision checks of the car's
                    // body and roof look for.
                    var rock = scene
                        .Add(hanging ? "ObstacleUp" : "ObstacleDown")
                        .At(FirstRocksX + index * RockSpacing, middle + (hanging ? GapHeight : -GapHeight) / 2)
                        .Turned(hanging ? 180 : 0);
                    rock.Add(new PolygonCollider2D(Landscape.RockOutline));
                    // No sprite yet: the environment gives the rocks in this list their look when
                    // it starts.
                    environment.Rocks.Add(rock.Add(new SpriteRenderer(order: RoadLayers.Rocks)));
                    return rock;
                }
            ),
        ];

    /// <summary>Until the first touch, a finger keeps tracing on from the end of the road.</summary>
    private static void ShowWhereToDraw(Scene scene, CarController drive)
    {
        const int dots = 8;
        const float dotSpacing = 0.5f;
        var hint = scene.Add("Hint").At(RoadEnd, RoadY);
        for (var dot = 1; dot <= dots; dot++)
            hint.AddChild("Dot")
                .At(dot * dotSpacing, 0)
                .Scaled(0.2f)
                .Add(new SpriteRenderer(Shapes.Circle, RoadLayers.Road) { Color = Theme.SoftInk });
        var hand = Pictures.Get("backhand-index-pointing-up").WithWidth(1.6f) with { Pivot = new(0.42f, 0.95f) };
        var finger = hint.AddChild("Finger").Add(new SpriteRenderer(hand, RoadLayers.Car));
        hint.Add(
            new Hooks
            {
                EachFrame = () =>
                {
                    // Two units a second over 8 * 0.5 = 4 units, so the finger starts again every
                    // two seconds.
                    finger.At(Maths.Repeat(Time.SinceSceneLoad * 2, dots * dotSpacing), 0);
                    hint.Active = !drive.UseMotor;
                },
            }
        );
    }
}
