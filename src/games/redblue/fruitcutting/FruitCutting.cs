namespace Lumora.Games.RedBlue.FruitCutting;

/// <summary>Fruits slide towards a knife; tap to swing it and cut them, in their own colours or for red/blue glasses.</summary>
public sealed class FruitCutting : IGame
{
    public const string SceneName = "FruitCutting";

    /// <summary>"All" in the name paints every fruit pure red or pure blue.</summary>
    public const string AllSceneName = "FruitCuttingAll";

    public IEnumerable<SceneEntry> Scenes =>
        [Entry(SceneName, "切水果", Glasses.None), Entry(AllSceneName, "红蓝切水果", Glasses.RedBlue)];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, scene => FruitCuttingScene.Build(scene, glasses))
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "kitchen-knife", HowTo: "水果滑到刀下面时点一下，切开它，别让水果溜过去"),
        };
}
