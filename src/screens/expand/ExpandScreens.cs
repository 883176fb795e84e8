namespace Lumora.Screens.Expand;

/// <summary>The list of the expansion courses, which are web pages, and their player.</summary>
public sealed class ExpandScreens : IGame
{
    public const string PlayerScene = "CourseWeb";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(ScreenNames.AmblyopiaExpand, "拓展课程", scene => scene.Add(new AmblyopiaExpandController(new()))),
            new(PlayerScene, "拓展课程播放", CourseWebController.Build),
        ];
}
