using Lumora.Screens.Stars;

namespace Lumora.Screens.Park;

/// <summary>The course park, where trainings are redeemed with stars.</summary>
public sealed class CoursePark : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            ScreenEntry.Create(
                ScreenNames.CoursePark,
                "课程乐园",
                (scene, shell, stores) => scene.Add(new CourseParkController(shell, stores))
            ),
        ];
}
