/*
 * Lays out the start page once, when Build is called, with a centred panel whose button hands over
 * to SpacePilotMenuManager to load the game. With filter glasses it swaps the grating for a dark
 * look on black.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>Builds a menu scene: the title and the start button of its skin.</summary>
internal static class SpacePilotMenuScene
{
    public static void Build(Scene scene)
    {
        scene.IsPortrait = true;
        var glasses = TrainingScene.Glasses;
        var camera = Camera.Flat(5);
        if (glasses == Glasses.None)
            Grating.Behind();
        else
        {
            Ui.UseDarkLook();
            camera.Background = Color.Black;
        }
        scene.Add(new SpacePilotMenuManager());
        // The saucer is drawn in grey when glasses are worn, so that its own colours do not meet
        // the filters.
        Ui.Canvas(
            Ui.Panel(
                    Ui.Title("太空飞船"),
                    Ui.Picture(
                        glasses == Glasses.None ? Pictures.Get("flying-saucer") : Pictures.Grey("flying-saucer"),
                        260
                    ),
                    Ui.Paragraph("按住左下角的摇杆移动飞船，躲开门和激光，吃到爱心加一条命", 700, 40),
                    Ui.Button("开始游戏", SpacePilotMenuManager.ClickOnStartButton, Icons.Play, Theme.Orange)
                )
                .Anchored(Anchor.Center)
        );
    }
}
