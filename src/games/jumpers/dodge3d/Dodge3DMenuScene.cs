/*
 * Fills a menu scene in one call: it creates the Dodge3DMenu component with its own SoundSource,
 * then lays out a centred panel whose two mode rows hold that component's click methods. A press
 * therefore runs in Dodge3DMenu, which stores the mode and loads the game scene after its delay.
 * The component has to exist before the canvas, since the buttons bind to it.
 */
namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>Builds a menu scene: the look's title and ball, and a button for each mode with a line on how it is won.</summary>
internal static class Dodge3DMenuScene
{
    /// <summary>
    /// Fixed widths keep both rows in the same columns; with the spacing a row takes 400 + 24 + 440
    /// = 864.
    /// </summary>
    private const float ButtonWidth = 400;
    private const float LineWidth = 440;

    public static void Build(Scene scene, DodgeLook look)
    {
        scene.IsPortrait = true;
        var glasses = TrainingScene.Glasses;
        TrainingScene.Flat();
        var menu = scene.Add(new Dodge3DMenu(scene.Add(new SoundSource())));
        var cover = Pictures.Get(look.Cover);
        Ui.Canvas(
            Ui.Panel(
                    Ui.Title(SceneTable.ActiveEntry?.Title ?? look.Name + "躲避球"),
                    Ui.Picture(glasses == Glasses.None ? cover : Draw.Grey(cover), 240),
                    Mode(
                        "逃离模式",
                        "躲开迎面而来的迷宫墙，从缺口钻过去",
                        Icons.Play,
                        Theme.Orange,
                        menu.ClickOnEscapeButton
                    ),
                    Mode(
                        "生存模式",
                        "接住每一个滚来的球，一个也别放过",
                        Icons.Play,
                        Theme.Blue,
                        menu.ClickOnSurvivalButton
                    ),
                    Ui.Label("移动鼠标或手指，小球跟着走", 36)
                )
                .Anchored(Anchor.Center)
        );
        GamePanels.SoundButtons(Dodge3DArt.Click);
    }

    private static Node Mode(string name, string line, Sprite icon, Color colour, Action chosen) =>
        Ui.Row(
                Ui.Button(name, chosen, icon, colour).Wide(ButtonWidth),
                Ui.Label(line, 34).Wide(LineWidth).Aligned(Anchor.Left)
            )
            .Spaced(24)
            .Node;
}
