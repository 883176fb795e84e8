namespace Lumora.Tour.Tests;

/// <summary>A tour of some plays fails the scenes that they leave unpictured, as the whole tour does every scene.</summary>
public sealed class GuideTests
{
    [Fact]
    public void A_run_of_every_course_of_a_play_must_show_every_scene_of_its_game_and_one_course_its_own_only()
    {
        // A game of several courses, one of whose scenes no course lists.
        var play = Stop
            .All.Select(stop => stop.Play)
            .First(play => play.Entrances.Count() > 1 && play.OwnScenes.Count() > play.Entrances.Count());
        var stops = Stop.All.Where(stop => stop.Play == play).ToHashSet();
        var reached = play.OwnScenes.First(scene => !play.Entrances.Contains(scene)).Name;
        var course = play.Entrances.First().Name;
        var other = Stop.All.First(stop => stop.Play != play);

        Assert.All(play.OwnScenes, scene => Assert.True(Guide.IsWhole(scene.Name, stops, Stop.All)));
        Assert.False(Guide.IsWhole(other.Scene.Name, stops, Stop.All));
        Assert.False(Guide.IsWhole("NoSuchScene", stops, Stop.All));

        HashSet<Stop> one = [stops.First(stop => stop.Scene.Name == course), other];
        Assert.False(Guide.IsWhole(reached, one, Stop.All));
        Assert.False(Guide.IsWhole(course, one, Stop.All));
    }
}
