namespace Lumora.Games.RedBlue.AnimalDrop;

/// <summary>Drag the gift onto the animal and let go there; one is red and the other blue, for red/blue glasses.</summary>
public sealed class AnimalDrop : IGame
{
    public const string SceneName = "AnimalDrop";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝拖给小动物", AnimalDropScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "wrapped-gift", HowTo: "按住礼物拖到小动物身上，松手送给它"),
            },
        ];
}
