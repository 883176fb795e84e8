namespace Lumora.Games.RedBlue.AnimalSpotting;

/// <summary>Builds the grid of cells right of the side panel and the hint over it, on a canvas of their own.</summary>
internal static class AnimalSpottingScene
{
    private const int FieldOrder = 10;
    private const int HintOrder = 20;
    private const float CellGap = 16;
    private const float HintSize = 460;

    /// <summary>The black rim inside the hint card's edge.</summary>
    private const float HintRim = 8;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var grid = Ui.Grid(3, new Vector2(240, 240)).Named("AnswerTransform");
        grid.Gap = CellGap;
        GamePanels.Canvas(FieldOrder, grid.Node.Anchored(Anchor.Center, GamePanels.SideRoom / 2, -20));

        var imageHint = Ui.Picture((Sprite?)null, HintSize).Named("ImageHint");
        var frame = Ui.Column(imageHint, Ui.Label("找一找它", Theme.TitleText)).Named("HintFrame").Spaced(24);
        var hintPanel = Ui.Panel(frame).Named("HintPanel");
        // Over the tinted animals the grey card's edge would blend into both lenses' colours; a black rim keeps it apart.
        hintPanel.Border = new(Color.Black, HintRim);
        GamePanels.Canvas(HintOrder, hintPanel.Node.Anchored(Anchor.Center, GamePanels.SideRoom / 2, 0));

        AnimalSpottingManager manager = null!;
        AnimalCell Answer()
        {
            var cell = new Node("Answer").Under(grid);
            var image = Ui.Picture((Sprite?)null, 100).Under(cell).Stretched();
            var answer = cell.Add(new AnimalCell(manager, image));
            Ui.Tappable(cell, answer.Tapped);
            return answer;
        }
        var imageRight = Ui.Picture((Sprite?)null, 140).Named("ImageRight");
        manager = scene.Add("Game").Add(new AnimalSpottingManager(grid, Answer, imageRight, imageHint, hintPanel.Node));
    }
}
