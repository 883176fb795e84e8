namespace Lumora.Games.Shooters.SkyShooter;

/// <summary>Fly a plane up the sky; it fires by itself at the planes and bosses coming down, for red/blue glasses.</summary>
public sealed class SkyShooter : IGame
{
    public const string SceneName = "SkyShooter";
    public const string VrSceneName = "SkyShooterVR";

    public IEnumerable<SceneEntry> Scenes => [Entry(SceneName, "红蓝飞机大战"), Entry(VrSceneName, "VR红蓝飞机大战")];

    private static SceneEntry Entry(string name, string title) =>
        new(name, title, SkyShooterScene.Build)
        {
            Glasses = Glasses.RedBlue,
            Category = Glasses.RedBlue.Category,
            PlaysMusic = true,
            NeedsGamepad = name.Contains("VR", StringComparison.Ordinal),
            Course = new(Cover: "airplane", HowTo: "按住屏幕左右移动飞机，飞机会自动开火，打下敌机，别被撞到"),
        };
}
