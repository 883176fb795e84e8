namespace Lumora.Programs.StrabismusTest;

/// <summary>Finds the direction in which each eye cannot hold its gaze, and how far along it that begins.</summary>
public sealed class StrabismusSelfTest : IGame
{
    public const string FlatScene = SceneNames.StrabismusSelfTest;
    public const string VrScene = SceneNames.StrabismusSelfTestVR;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(FlatScene, "斜视自测", (scene, shell) => Build(scene, shell, inHeadset: false)),
            new(VrScene, "斜视自测VR", (scene, shell) => Build(scene, shell, inHeadset: true)),
        ];

    // The findings so far outlast the scene's reloads.
    private static void Build(Scene scene, ShellController shell, bool inHeadset) =>
        scene.Add(new SelfTestRunner(inHeadset, SelfTestChoices.Instance, shell.Opener));
}
