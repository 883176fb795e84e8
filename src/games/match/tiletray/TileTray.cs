namespace Lumora.Games.Match.TileTray;

/// <summary>Take free tiles from the heap into the tray; three alike side by side vanish.</summary>
public sealed class TileTray : IGame
{
    public const string SceneName = "TileTray";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "叠叠乐消消", TileTrayScene.Build)
            {
                Category = Glasses.None.Category,
                PlaysMusic = true,
                Course = new(
                    Cover: "mahjong-red-dragon",
                    HowTo: "点没有被压住的方块放进下面的托盘，三个一样的就会消掉"
                ),
            },
        ];
}
