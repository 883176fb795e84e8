namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>Bounce up an endless tower of tiles, steering left and right, shooting the monsters and picking up coins.</summary>
public sealed class TileClimb : IGame
{
    public const string SceneName = "TileClimb";
    public const string VrSceneName = "TileClimbVR";

    private const string HowTo = "按住左右按钮移动，落到砖块上就会弹起，点射击打掉怪物，别掉下去";

    public IEnumerable<SceneEntry> Scenes => [Entry(SceneName, "跳跳登高"), Entry(VrSceneName, "VR跳跳登高")];

    private static SceneEntry Entry(string name, string title) =>
        new(name, title, TileClimbScene.Build)
        {
            Category = TrainingCategory.FineVision,
            PlaysMusic = true,
            NeedsGamepad = name == VrSceneName,
            Course = new(Cover: "frog", HowTo: HowTo),
        };
}
