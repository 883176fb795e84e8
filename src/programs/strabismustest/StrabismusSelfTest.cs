namespace Lumora.Programs.StrabismusTest;

/// <summary>Finds the direction in which each eye cannot hold its gaze, and how far along it that begins.</summary>
public sealed class StrabismusSelfTest : IGame
{
    public const string FlatScene = SceneNames.StrabismusSelfTest;
    public const string VrScene = SceneNames.StrabismusSelfTestVR;

    public IEnumerable<SceneEntry> Scenes =>
        [
            ProgramEntry.Create(
                FlatScene,
                "斜视自测",
                (scene, shell, stores) => Build(scene, shell, stores, inHeadset: false)
            ),
            ProgramEntry.Create(
                VrScene,
                "斜视自测VR",
                (scene, shell, stores) => Build(scene, shell, stores, inHeadset: true)
            ),
        ];

    // The findings so far outlast the scene's reloads.
    private static void Build(Scene scene, ShellController shell, ProgramStores stores, bool inHeadset) =>
        scene.Add(new SelfTestRunner(inHeadset, stores.SelfTest, shell.Opener));
}
