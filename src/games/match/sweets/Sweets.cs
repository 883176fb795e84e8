namespace Lumora.Games.Match.Sweets;

/// <summary>Swap two neighbouring sweets to line up three or more of a kind before the time runs out.</summary>
public sealed class Sweets : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        SweetsVariant.All.Select(variant => new SceneEntry(
            variant.SceneName,
            variant.Title,
            scene => SweetsScene.Build(scene, variant)
        )
        {
            Glasses = variant.Glasses,
            Category = variant.Glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "candy", HowTo: "按住一个糖果向旁边拖，连成三个一样的就能消掉"),
        });
}
