namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>The world of all three scenes: camera, grating, sounds, the endless land and the first piece of road.</summary>
internal static class Scenery
{
    private const float HalfHeight = 5;
    private const float RoadStart = -14;

    // The run's bar and the course timer stand on the grating above the view, where they hide no rock.
    private static readonly Insets Border = new(Left: 104, Bottom: 72, Right: 104, Top: 152);

    public static (RoadCarEnvironmentManager Environment, RoadCarAudioManager Audio) Build(
        Scene scene,
        float roadY,
        float roadEnd,
        bool newEnvironment = false
    )
    {
        Grating.Around(Camera.Flat(HalfHeight, Theme.Sky), Border);
        var audio = scene.Add(new RoadCarAudioManager());
        var environment = scene.Add(new RoadCarEnvironmentManager(newEnvironment));
        environment.Backdrops.AddRange(Strip(scene, "Backdrop", 0, RoadLayers.Backdrop));
        environment.Grounds.AddRange(
            Strip(scene, "Ground", Landscape.GroundHeight / 2 - HalfHeight, RoadLayers.Ground)
        );
        foreach (var ground in environment.Grounds)
            ground.Node.Add(new BoxCollider2D(Landscape.TileWidth, Landscape.GroundHeight) { Friction = 1 });

        var road = RoadCarLine.Create(Theme.Ink);
        road.SetPoint(new(RoadStart, roadY));
        road.SetPoint(new(roadEnd, roadY));
        environment.StartingLine = road.Renderer;
        return (environment, audio);
    }

    private static List<SpriteRenderer> Strip(Scene scene, string name, float y, int order)
    {
        var tiles = Enumerable
            .Range(-1, Recycling.GroupSize)
            .Select(place => scene.Add(name).At(place * Landscape.TileWidth, y).Add(new SpriteRenderer(order: order)))
            .ToList();
        scene.Add(new RoadCarTiling([.. tiles.Select(tile => tile.Node)], Landscape.TileWidth));
        return tiles;
    }
}
