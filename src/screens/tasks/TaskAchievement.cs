/*
 * Registers the tasks scene and builds it: the controller makes its own view, both join the scene,
 * and the controller's start then requests the tasks.
 */
using Lumora.Screens.Stars;

namespace Lumora.Screens.Tasks;

/// <summary>The tasks screen, where stars are earned.</summary>
public sealed class TaskAchievement : IGame
{
    public IEnumerable<SceneEntry> Scenes => [ScreenEntry.Create(ScreenNames.TaskAchievement, "星愿市集", Build)];

    private static void Build(Scene scene, ShellController shell, ScreenStores stores)
    {
        var controller = new TaskAchievementController(shell.Services.ClickLog, stores);
        scene.Add(controller.View);
        scene.Add(controller);
    }
}
