namespace Lumora.Games.Findpicture.MovingFind;

/// <summary>Items drift about the field, each showing a picture in both tints: tap the one that shows the target.</summary>
public sealed class MovingFind : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        MovingFindVariant.All.Select(variant => new SceneEntry(
            variant.SceneName,
            variant.Title,
            scene => MovingFindScene.Build(scene, variant)
        )
        {
            Glasses = variant.Glasses,
            Category = variant.Glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "flying-disc", HowTo: "图片会跑来跑去，找到和上面一样的那个，点它"),
        });
}
