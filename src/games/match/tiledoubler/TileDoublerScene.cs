namespace Lumora.Games.Match.TileDoubler;

/// <summary>Builds the scene: the board on its stage, and the manager with the copy's panels.</summary>
internal static class TileDoublerScene
{
    private const float StageMargin = 40;

    public static void Build(Scene scene, TileDoublerVariant variant)
    {
        TrainingScene.Flat();
        var boardSprite = variant.UsesShell ? TileDoublerArt.PlainBoard : TileDoublerArt.TintedBoard;
        float boardPixels = variant.UsesShell ? TileDoublerArt.PlainBoardSide : TileDoublerArt.TintedBoardSide;
        var boardSide = boardPixels * variant.BoardScale;
        var stageSide = boardSide + 2 * StageMargin;
        var setParent = Ui.Group().Named("SetParent");
        var board = Ui.Picture(boardSprite, boardPixels).Named("Board").Scaled(variant.BoardScale);
        board.Node.With(setParent);
        // Centred in the room right of the side panel, and a little below the middle to clear the timer.
        var stage = Stage.OnCanvas(stageSide, stageSide, Backdrops.WoodenTable()).With(board);
        Ui.Canvas(stage.At(GamePanels.SideRoom / 2, -20));
        var sounds = scene.Add("Sounds").Add(new SoundSource());
        scene
            .Add("Game")
            .Add(new TileDoublerGameManager(variant, new TileDoublerTemplates(variant, setParent), sounds));
        GamePanels.SoundButtons(Sfx.Click.Varied(nameof(TileDoubler)));
    }
}
