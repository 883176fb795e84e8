/*
 * On starting, gives the saved look to the renderers it holds by then, so a scene's builder has to
 * fill the lists and StartingLine before that.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Dresses the scenery and the road in one look, which the menu draws anew and the other scenes keep.</summary>
public sealed class RoadCarEnvironmentManager(bool newEnvironment) : Component
{
    public List<SpriteRenderer> Backdrops { get; } = [];
    public List<SpriteRenderer> Grounds { get; } = [];
    public List<SpriteRenderer> Rocks { get; } = [];
    public LineRenderer? StartingLine { get; set; }
    public Color LineColour { get; private set; }

    protected override void OnStart()
    {
        if (newEnvironment)
        {
            var drawn = Rng.Range(0, Grounds.Count);
            Prefs.SetInt(RoadCarKeys.Environment, drawn);
            // The line's colour is looked up under a key of its own, so both keys need the same
            // number for road and land to match.
            Prefs.SetInt(RoadCarKeys.Material, drawn);
        }
        var look = Stored(RoadCarKeys.Environment);
        Backdrops.ForEach(tile => tile.Sprite = look.Backdrop);
        Grounds.ForEach(tile => tile.Sprite = look.Ground);
        Rocks.ForEach(rock => rock.Sprite = look.Rock);
        LineColour = Stored(RoadCarKeys.Material).Line;
        StartingLine?.Color = LineColour;
    }

    /// <summary>
    /// An index outside the list, such as 7 among three looks, gives the first look.
    /// </summary>
    private static Landscape Stored(string key) =>
        Landscape.All.ElementAtOrDefault(Prefs.GetInt(key)) ?? Landscape.All[0];
}
