/*
 * Registers two entries for one game, which share the scene builder, the how-to text and the
 * difficulty and differ in name, title and glasses.
 */
namespace Lumora.Games.Board.BoxPushing;

/// <summary>Push every box onto a target; a box can never be pulled.</summary>
public sealed class BoxPushing : IGame
{
    /// <summary>
    /// One prefix covers the level, skin and history keys, since all three begin with it.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Prefix(BoxPushingCanvas.KeyPrefix)];

    private const string HowTo = "按方向键或屏幕上的箭头走动，把箱子全部推到圆圈上";

    public IEnumerable<SceneEntry> Scenes =>
        [Entry("BoxPushing", "推箱子", Glasses.None), Entry("FusionBoxPushing", "红蓝推箱子", Glasses.RedBlue)];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, scene => BoxPushingScene.Build(scene, glasses))
        {
            Category = glasses.Category,
            Glasses = glasses,
            Course = new("package", HowTo) { Difficulty = 2 },
            PlaysMusic = true,
        };
}
