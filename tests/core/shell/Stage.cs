using Lumora.Screens.WebPage;

namespace Lumora.Core.Tests.Shell;

/// <summary>Bare scenes in place of the app's screens and games, so that only the shell is on trial.</summary>
internal sealed class Stage : IGame
{
    public const string Home = SceneNames.HomePage;
    public const string Game = "Game";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(Home, "首页", _ => SoftwareDeclaration.Create()),
            new("Zone", "专区", _ => { }),
            new("CoursePark", "乐园", _ => { }),
            new("SpecialTeam", "团队", _ => { }),
            new(Game, "游戏", _ => Ui.Canvas(UIButtonMusic.Create().Named("Music"))) { PlaysMusic = true },
            new("Tall", "竖屏", scene => scene.IsPortrait = true),
            new("Glasses", "红蓝", _ => { }) { Glasses = Glasses.RedBlue },
            new("GameVR", "头显", scene => scene.Add(new Rig())) { NeedsGamepad = true },
        ];

    /// <summary>An app that has just been started.</summary>
    public static TestApp Launch(AppSettings? settings = null) =>
        new(new() { Settings = settings ?? new(), Table = new([new Stage(), new WebPageScreen()]) });

    /// <summary>An app on its home page.</summary>
    public static TestApp AtHome(AppSettings? settings = null) => Launch(settings).WaitForScene(Home);

    /// <summary>Treats the shell as a VR rig does.</summary>
    public sealed class Rig : Component, IVrRig
    {
        public void OpenGamePausePanel() => Node.Active = false;

        public void CloseGamePausePanel() => Engine.Scenes.Reload();

        protected override void OnDestroy() => Log.Info(Node.Active ? "rig running" : "rig paused");
    }
}
