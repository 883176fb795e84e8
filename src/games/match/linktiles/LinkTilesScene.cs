/*
 * Creates the grid and its marker first and the manager last, since the manager's constructor
 * takes both and opens the menu or starts play.
 */
namespace Lumora.Games.Match.LinkTiles;

/// <summary>Builds the scene: the grid on its stage right of the side panel, the marker over it and the manager.</summary>
internal static class LinkTilesScene
{
    private const float StageWidth = 1240;
    private const float StageHeight = 960;

    public static void Build(Scene scene, LinkTilesVariant variant)
    {
        TrainingScene.Flat();
        // StartInit replaces the columns and the cell size with the level's.
        var grid = Ui.Grid(0, new Vector2(100)).Named("GridGroup");
        grid.Gap = 0;
        var marker = LinkTilesTemplates.Marker().Under(grid.Node);
        var backdrop = variant.UsesBundle ? Backdrops.Meadow() : null;
        Ui.Canvas(Stage.OnCanvas(StageWidth, StageHeight, backdrop).With(grid).At(GamePanels.SideRoom / 2, -30));
        var templates = new LinkTilesTemplates(variant);
        // Marker and manager need each other, so the marker gets a lambda that reads this variable
        // when called, which must be after the assignment below.
        LinkTilesGameManager manager = null!;
        var drawLine = marker.Node.Add(new LinkMarker(() => manager, marker, randomColour: variant.UsesBundle));
        manager = scene.Add("Game").Add(new LinkTilesGameManager(variant, templates, grid, drawLine));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(LinkTiles)));
    }
}
