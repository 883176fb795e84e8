namespace Lumora.Programs.StrabismusTest;

/// <summary>Finds the direction in which each eye cannot hold its gaze, and how far along it that begins.</summary>
public sealed class StrabismusSelfTest : IGame
{
    public const string FlatScene = SceneNames.StrabismusSelfTest;
    public const string VrScene = SceneNames.StrabismusSelfTestVR;

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(
                FlatScene,
                "斜视自测",
                scene => scene.Add(new SelfTestRunner(inHeadset: false, SelfTestChoices.Instance))
            ),
            new(
                VrScene,
                "斜视自测VR",
                scene => scene.Add(new SelfTestRunner(inHeadset: true, SelfTestChoices.Instance))
            ),
        ];
}
