namespace Lumora.Games.RedBlue.AnimalSpotting;

/// <summary>Remember the animal shown, then tap every copy of it in a grid of red and blue outlines.</summary>
public sealed class AnimalSpotting : IGame
{
    public const string SceneName = "RedBlueAnimalSpotting";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝找动物", AnimalSpottingScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "paw-prints", HowTo: "记住出现的小动物，在格子里把它全部点出来"),
            },
        ];
}
