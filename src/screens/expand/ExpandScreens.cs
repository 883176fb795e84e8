namespace Lumora.Screens.Expand;

/// <summary>The list of the expansion courses, which are web pages, and their player.</summary>
public sealed class ExpandScreens : IGame
{
    public const string PlayerScene = "CourseWeb";

    public IEnumerable<SceneEntry> Scenes =>
        [
            ScreenEntry.Create(
                ScreenNames.AmblyopiaExpand,
                "拓展课程",
                (scene, shell, stores) =>
                    scene.Add(new AmblyopiaExpandController(new(stores), stores, shell.Services.Textures))
            ),
            ScreenEntry.Create(PlayerScene, "拓展课程播放", CourseWebController.Build),
        ];
}
