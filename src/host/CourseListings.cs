/*
 * Flattens a scene table into one listing per course, game by game and scene by scene, with a
 * scene's own course ahead of its further ones; the host hands the result to the bundled server.
 */
namespace Lumora.Host;

/// <summary>Turns the scenes' declarations into what the bundled server's catalogue is made from.</summary>
public static class CourseListings
{
    public static IReadOnlyList<CourseListing> Of(SceneTable table) =>
        [.. table.Games.SelectMany(game => game.Scenes.SelectMany(scene => Of(scene, game.PackageName)))];

    /// <summary>
    /// OfType drops a null, so a scene without a course of its own still lists its MoreCourses. The
    /// category crosses between the two enums by name, and Enum.Parse throws if CourseCategory
    /// lacks that name.
    /// </summary>
    private static IEnumerable<CourseListing> Of(SceneEntry scene, string game) =>
        scene
            .MoreCourses.Prepend(scene.Course)
            .OfType<CourseEntry>()
            .Select(course => new CourseListing(
                scene.Name,
                course.Title ?? scene.Title,
                Enum.Parse<CourseCategory>(scene.Category.ToString())
            )
            {
                // Glasses and IsVr come from the scene, so its courses share them; the rest is the
                // course's own.
                Glasses = scene.Glasses,
                Game = game,
                IsVr = scene.IsVr,
                Cover = course.Cover,
                HowTo = course.HowTo,
                Difficulty = course.Difficulty,
                Seconds = course.Seconds,
                Module = course.Module,
                Zones = course.Zones,
                InPark = course.InPark,
                Episodes = course.Episodes,
            });
}
