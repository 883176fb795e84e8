/*
 * Lists the three scenes of one game, which differ in name, title and glasses; Entry hands the
 * same glasses to the scene builder and to the menu data, so the two cannot disagree.
 */
namespace Lumora.Games.Match.FruitMerge;

/// <summary>Drop fruit into the crate; two alike become the next bigger one.</summary>
public sealed class FruitMerge : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry("Compound", "合成水果", Glasses.None),
            Entry("FuseCompound", "红蓝合成水果", Glasses.RedBlue),
            Entry("DisCompound", "红绿合成水果", Glasses.RedGreen),
        ];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, scene => FruitMergeScene.Build(scene, glasses))
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "watermelon", HowTo: "左右拖动一下，松手放下水果，两个一样的会合成更大的"),
        };
}
