namespace Lumora.Games.Findpicture.ColorChoice;

/// <summary>Builds the scene: the board on a canvas large enough for it, right of the side panel, and the shell's panels.</summary>
internal static class ColorChoiceScene
{
    /// <summary>The board is 1380 across, so the canvas is laid out at this size and shrunk to the window.</summary>
    private static readonly Vector2 CanvasSize = new(2844, 1600);

    private const float SideRoomHere = GamePanels.SideRoom * 1600 / 1080f;
    private const float Lowered = -60;
    private const float BoardFrame = 1460;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var board = Ui.Grid(1).Named("GridLayoutGroup");
        var stage = Stage
            .OnCanvas(BoardFrame, BoardFrame, colour: Color.Hex(0xFFF8EC))
            .With(board)
            .At(SideRoomHere / 2, Lowered);
        Ui.Canvas(stage).ReferenceSize = CanvasSize;
        // On the board, so that hiding the manager at the end hides the board.
        board.Node.Add(
            new ColorChoiceManager(GameStartPanel.Create(), GameSidePanel.Create(), GameOverPanel.Create(), board)
        );
    }
}
