/*
 * Lays out the jigsaw's table and joins its parts. Build makes the slots and the pieces in the
 * same index order, then hands both lists to JigsawManager, which gives each piece its link back.
 * The pictures set here only fill the places until GameStart deals a random one.
 */
namespace Lumora.Games.RedBlue.Jigsaw;

/// <summary>Builds the table: the whole picture as a hint, the board of nine slots, and the nine pieces.</summary>
internal static class JigsawScene
{
    private const float StageWidth = 1250;
    private const float StageHeight = 1000;
    private const float Cell = 190;
    private const float PieceSize = 186;

    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        var stage = Stage.OnCanvas(StageWidth, StageHeight, Backdrops.WoodenTable(1250, 1000));
        Ui.Canvas(stage.At(GamePanels.SideRoom / 2, -20));

        var hint = Ui.Picture(JigsawArt.Pictures[0], 240).Anchored(Anchor.TopLeft, 40, -40).Under(stage);
        Ui.Label("照着拼", Theme.BodyText, Color.White).Anchored(Anchor.TopLeft, 110, -290).Under(stage);

        // 3 x 190 + 24 makes a board of 594.
        var board = Ui.Box(Color.Hex(0x5A3C22, 0.85f))
            .Sized(JigsawArt.Side * Cell + 24)
            .Anchored(Anchor.Center, 120, 0)
            .Under(stage);
        var slots = new List<JigsawSlot>();
        for (var i = 0; i < JigsawArt.Side * JigsawArt.Side; i++)
        {
            // Row 0 is the top one: index 0 lands at (-190, 190) and index 5 at (190, 0). The 1 in
            // the offsets is the middle of three, so it holds only while Side is 3.
            var (column, row) = (i % JigsawArt.Side, i / JigsawArt.Side);
            var slot = Ui.Box(Color.Hex(0x7A5634), 12)
                .Named($"{i}")
                .Sized(Cell - 6)
                .Anchored(Anchor.Center, (column - 1) * Cell, (1 - row) * Cell)
                .Under(board);
            slots.Add(slot.Node.Add(new JigsawSlot()));
        }

        // The pieces get a parent of their own, so bringing a dragged one to the end reorders it
        // among pieces only.
        var pieces = new Node("Pieces").Stretched().Under(stage);
        var fragments = new List<JigsawPiece>();
        for (var i = 0; i < JigsawArt.Side * JigsawArt.Side; i++)
        {
            var image = Ui.Picture(JigsawArt.Piece(JigsawArt.Pictures[0], i), PieceSize)
                .Anchored(Anchor.Center)
                .Under(pieces);
            image.BlocksPointer = true;
            fragments.Add(image.Node.Add(new JigsawPiece(image)));
        }
        pieces.Active = true;
        scene.Add("Game").Add(new JigsawManager(hint, fragments, slots));
    }
}
