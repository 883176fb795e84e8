namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>A chick walks and jumps through five tile levels and picks up every star while bugs patrol the ground.</summary>
public sealed class LevelPlatformer : IGame
{
    private const string HowTo = "← → 走，空格跳：摘到所有星星就过关，小心瓢虫";

    public IEnumerable<SceneEntry> Scenes =>
        LevelPlatformerSkin.All.Select(skin => new SceneEntry(
            skin.SceneName,
            skin.Title,
            scene => LevelPlatformerScene.Build(scene, skin)
        )
        {
            Glasses = skin.Glasses,
            Category = skin.Glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "baby-chick", HowTo: HowTo),
        });
}
