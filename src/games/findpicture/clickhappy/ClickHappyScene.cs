namespace Lumora.Games.Findpicture.ClickHappy;

/// <summary>Builds the scene: the grid on a sweet stage right of the side panel, and the game.</summary>
internal static class ClickHappyScene
{
    private const float StageWidth = 1240;
    private const float StageHeight = 960;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var grid = Ui.Grid(0).Named("GridLayoutGroup");
        Ui.Canvas(
            Stage.OnCanvas(StageWidth, StageHeight, Backdrops.CandyLand()).With(grid).At(GamePanels.SideRoom / 2, -30)
        );
        scene.Add("Game").Add(new ClickHappyGameManager(grid));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(ClickHappy)));
    }
}
