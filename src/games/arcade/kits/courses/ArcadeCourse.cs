namespace Lumora.Games.Arcade.Kits.Courses;

/// <summary>The course entry shared by the arcade games that play their own music, one per look or pair of glasses.</summary>
public static class ArcadeCourse
{
    public static SceneEntry Entry(
        Action<Scene> build,
        string name,
        string title,
        Glasses glasses,
        string cover,
        string howTo
    ) =>
        new(name, title, build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: cover, HowTo: howTo),
        };
}
