namespace Lumora.Games.Findpicture.FindingFault;

/// <summary>Builds the scene: the two pictures side by side right of the side panel, and the miss mark over them.</summary>
internal static class FindingFaultScene
{
    private const float PanelY = -40;
    private const float MissSide = 110;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var levels = Package.ReadJson(FaultLevel.File, FindingFaultJson.Default.FaultLevelArray);
        var panel = new Node("Panel_Game").Sized(
            2 * FaultPicture.Width + FindingFaultItem.PictureGap,
            FaultPicture.Height
        );
        var miss = new Node("False").Add(new Image(FindingFaultArt.MissMark) { Color = Color.White }).Sized(MissSide);
        var area = new Node("canvasRect").Sized(panel.Rect.Size.X, panel.Rect.Size.Y).With(panel, miss);
        Ui.Canvas(area.At(GamePanels.SideRoom / 2, PanelY));
        scene.Add("Game").Add(new FindingFaultManager(panel, area, miss, levels));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(FindingFault)));
    }
}
