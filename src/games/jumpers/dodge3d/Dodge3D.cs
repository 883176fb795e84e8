namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>
/// Steer a ball over a floor seen from above while things come from the far end: slip through the gaps of the maze
/// walls, or catch every ball that rolls in before it gets past.
/// </summary>
public sealed class Dodge3D : IGame
{
    private const string HowTo = "移动鼠标或手指，小球跟着走：逃离模式躲开迷宫墙，生存模式接住每个球";
    private const string HeadsetHowTo = "用手柄左摇杆移动小球：躲开迷宫墙，或接住每个滚来的球";

    public IReadOnlyList<StoredKey> StoredKeys => [.. DodgeLook.All.Select(look => StoredKey.Prefix(look.Word))];

    public IEnumerable<SceneEntry> Scenes =>
        [
            Menu(DodgeLook.Garden, "花园躲避球", Glasses.None),
            Game(DodgeLook.Garden.GameScene, "花园躲避球游戏", Glasses.None),
            Menu(DodgeLook.Snow, "冰雪躲避球", Glasses.None),
            Game(DodgeLook.Snow.GameScene, "冰雪躲避球游戏", Glasses.None),
            Menu(DodgeLook.Space, "红绿躲避球", Glasses.RedGreen),
            Game(DodgeLook.Space.GameScene, "红绿躲避球游戏", Glasses.RedGreen),
            Vr(DodgeLook.Garden, "VR花园躲避球"),
            Vr(DodgeLook.Snow, "VR冰雪躲避球"),
            Vr(DodgeLook.Space, "VR星空躲避球"),
        ];

    private static SceneEntry Menu(DodgeLook look, string title, Glasses glasses) =>
        new(look.MenuScene, title, scene => Dodge3DMenuScene.Build(scene, look))
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: look.Cover, HowTo: HowTo),
        };

    // Reached from its menu scene only.
    private static SceneEntry Game(string name, string title, Glasses glasses) =>
        new(name, title, Dodge3DScene.Build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
        };

    private static SceneEntry Vr(DodgeLook look, string title) =>
        Game(look.VrScene, title, Glasses.None) with
        {
            NeedsGamepad = true,
            Course = new(Cover: look.Cover, HowTo: HeadsetHowTo),
        };
}
