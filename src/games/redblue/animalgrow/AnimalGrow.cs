namespace Lumora.Games.RedBlue.AnimalGrow;

/// <summary>Move the animal between three lanes to meet its own kind and grow, for red/blue glasses.</summary>
public sealed class AnimalGrow : IGame
{
    public const string SceneName = "RedBlueAnimalGrows";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝动物长大", AnimalGrowScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "hatching-chick", HowTo: "按上下换道，碰到和自己一样的动物就得分长大"),
            },
        ];
}
