namespace Lumora.Games.RedBlue.WolfChase;

/// <summary>Steer the pig home with the stick, then turn the house's cannon on the wolves, for red/blue glasses.</summary>
public sealed class WolfChase : IGame
{
    public const string SceneName = "RedBlueWolfChase";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝小猪躲灰狼", WolfChaseScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "pig", HowTo: "推摇杆让小猪跑进房子，再转动大炮，按开炮打灰狼"),
            },
        ];
}
