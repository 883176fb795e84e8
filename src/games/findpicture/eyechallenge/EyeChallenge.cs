namespace Lumora.Games.Findpicture.EyeChallenge;

/// <summary>Two grids side by side: find the cells that show the same picture on both sides.</summary>
public sealed class EyeChallenge : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        EyeChallengeVariant.All.Select(variant => new SceneEntry(
            variant.SceneName,
            variant.Title,
            scene => EyeChallengeScene.Build(scene, variant)
        )
        {
            Glasses = variant.Glasses,
            Category = variant.Glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "eyes", HowTo: "左右两边同一个位置的图片一样时，点它"),
        });
}
