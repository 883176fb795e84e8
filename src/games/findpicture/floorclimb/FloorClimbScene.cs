/*
 * Lays out the target, time bar and grid on one canvas, then hands all three to the game manager,
 * which works on these same objects. The target is created without a sprite.
 */
namespace Lumora.Games.Findpicture.FloorClimb;

/// <summary>Builds the scene: the target above the grid of items, right of the side panel, and the game.</summary>
internal static class FloorClimbScene
{
    private const float TargetSide = 150;
    private const float GridWidth = 1000;
    private const float GridHeight = 780;
    private const float TimeBarWidth = 400;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var target = Ui.Picture((Sprite?)null, TargetSide).Named("ImageGameScelet");
        var grid = Ui.Grid(1).Named("LevelManager");
        grid.Gap = 8;
        var timeBar = Ui.ProgressBar(1).Wide(TimeBarWidth);
        var board = Ui.Column(Ui.Row(Ui.Label("找一找："), target, timeBar), grid.Node.Sized(GridWidth, GridHeight))
            .Spaced(Theme.Gap);
        // Moving the board by half the side panel's room centres it in the width that remains.
        Ui.Canvas(board.At(GamePanels.SideRoom / 2, -10));
        scene.Add("Game").Add(new FloorClimbGameManager(grid, target, timeBar));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(FloorClimb)));
    }
}
