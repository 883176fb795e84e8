namespace Lumora.Screens.Classic;

/// <summary>The classic courses that the backend recommends for the child.</summary>
public sealed class ClassicCourses : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            ScreenEntry.Create(
                ScreenNames.ClassicCourses,
                "经典课程",
                (scene, shell, stores) => scene.Add(new ClassicCoursesController(shell, stores))
            ),
        ];
}
