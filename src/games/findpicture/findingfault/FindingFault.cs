namespace Lumora.Games.Findpicture.FindingFault;

/// <summary>Two pictures, one for each eye, differ in five places: tap each difference before the time runs out.</summary>
public sealed class FindingFault : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        FindingFaultVariant.All.Select(variant => new SceneEntry(
            variant.SceneName,
            variant.Title,
            FindingFaultScene.Build
        )
        {
            Glasses = variant.Glasses,
            Category = variant.Glasses.Category,
            PlaysMusic = true,
            Course = new(
                Cover: "magnifying-glass-tilted-right",
                HowTo: "两张图有五处不一样，找到就点一下，点错会少一秒"
            ),
        });
}
