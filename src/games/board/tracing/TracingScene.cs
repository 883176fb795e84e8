/*
 * Puts together a writing scene in which the player picks a letter or digit and traces it. Build
 * first makes the two key grids and two hidden holders, because the game manager takes them as
 * properties when it is added. The loop then fills the holders with hidden characters and gives
 * both a writing handler; the two handlers share one game manager, camera, hand and caption.
 */
namespace Lumora.Games.Board.Tracing;

internal static class TracingScene
{
    /// <summary>
    /// Seven keys of 124 with six gaps of 16 make 964 across; five of 176 with four gaps make 944,
    /// so both grids come out about equally wide.
    /// </summary>
    private const float KeySize = 124;
    private const float LargeKeySize = 176;

    private static readonly Color[] KeyColors = [Theme.Orange, Theme.Blue, Theme.Green, Theme.Violet, Theme.Pink];

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat();
        Stage.InWorld(11.4f, 9.5f, TracingArt.Desk);
        GameSidePanel.Create();
        var alphabet = Board(Glyphs.Letters, columns: 7, KeySize);
        var number = Board(Glyphs.Digits, columns: 5, LargeKeySize);
        var (letterHolder, digitHolder) = (scene.Add("AlphabetObj").Hidden(), scene.Add("NumberObj").Hidden());
        var boardScreen = Ui.Group(Ui.Title("选一个，开始写吧", 64).At(0, 350), alphabet, number).Hidden();
        Ui.Canvas(boardScreen);

        var game = scene.Add(
            new AlphabetGameManager(GameStartPanel.Create(), GameOverPanel.Create())
            {
                BoardScreen = boardScreen,
                Alphabet = alphabet,
                Number = number,
                LetterHolder = letterHolder,
                DigitHolder = digitHolder,
            }
        );
        var hand = scene.Add(new SpriteRenderer(TracingArt.Hand, TracingArt.HandOrder)).Hidden();
        var caption = scene.Add(new WorldText(fontSize: 0.46f) { Color = Theme.Ink, Bold = true }).At(0, -3.95f);
        var ruling = scene
            .Add(new SpriteRenderer(TracingArt.Ruling, Stage.SortingOrder + 1))
            .At(TracingGlyph.Center)
            .Hidden();
        foreach (var (holder, glyphs) in new[] { (letterHolder, Glyphs.Letters), (digitHolder, Glyphs.Digits) })
        {
            holder.With(glyphs.Select(glyph => TracingCharacter.Create(glyph).Hidden()));
            holder.Add(new AlphabetWritingHandler(game, camera, hand.Node, caption));
            // The ruling and the hand start hidden and appear when either holder is enabled.
            holder.Add(new Hooks { WhenEnabled = () => ruling.Node.Active = hand.Node.Active = true });
        }
    }

    private static Node Board(IEnumerable<TracingGlyph> glyphs, int columns, float size) =>
        Ui.Grid(columns, new Vector2(size), glyphs.Select((glyph, index) => Key(glyph, index, size)))
            .Spaced(16)
            .At(0, -40)
            .Hidden()
            .Node;

    private static Button Key(TracingGlyph glyph, int index, float size)
    {
        // The colours repeat after five keys, so the key at index 5 is orange again.
        var key = Ui.Box(Theme.UnderWhiteText(KeyColors[index % KeyColors.Length]), 28);
        key.Lip = 8;
        return Ui.Tappable(key.Named("Key").With(Ui.Label(glyph.Name, size * 0.66f, Color.White).At(0, 4)));
    }
}
