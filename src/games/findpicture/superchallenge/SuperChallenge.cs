namespace Lumora.Games.Findpicture.SuperChallenge;

/// <summary>One picture fills the grid in two tints: find as many of the asked colour as the tip says.</summary>
public sealed class SuperChallenge : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        SuperChallengeVariant.All.Select(item => new SceneEntry(
            item.SceneName,
            item.Title,
            scene => SuperChallengeScene.Build(scene, item)
        )
        {
            Glasses = item.Glasses,
            Category = item.Glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "vertical-traffic-light", HowTo: "看提示，找出几张那种颜色的图片，点错了会少一秒"),
        });
}
