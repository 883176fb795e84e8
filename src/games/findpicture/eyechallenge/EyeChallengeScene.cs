/*
 * Sets up one copy of the game on screen. Build makes two empty grid containers through Container,
 * puts them under one node on a canvas, and then hands them with the variant to an
 * EyeChallengeManager, which needs them to exist first.
 */
namespace Lumora.Games.Findpicture.EyeChallenge;

/// <summary>Builds the scene: two grid containers side by side, right of the side panel, and the game.</summary>
internal static class EyeChallengeScene
{
    private const float GridWidth = 640;
    private const float GridHeight = 560;
    private const float CellGap = 16;
    /// <summary>
    /// Measured between the grids' centres: they sit at -345 and 345, and with each 640 wide, 50
    /// stay free between them.
    /// </summary>
    private const float GridsApart = 690;
    private const float Lowered = -40;

    public static void Build(Scene scene, EyeChallengeVariant variant)
    {
        TrainingScene.Flat();
        var left = Container("LeftGrid", -GridsApart / 2);
        var right = Container("RightGrid", GridsApart / 2);
        var game = new Node("Game")
            .With(left, right)
            .At(GamePanels.SideRoom / 2, Lowered)
            .Sized(2 * GridWidth, GridHeight);
        Ui.Canvas(game);
        scene.Add("Manager").Add(new EyeChallengeManager(variant, left, right, game));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(EyeChallenge)));
    }

    private static GridLayout Container(string name, float x)
    {
        var grid = Ui.Grid(1).Named(name);
        grid.Gap = CellGap;
        grid.Node.Floating().Sized(GridWidth, GridHeight).At(x, 0);
        return grid;
    }
}
