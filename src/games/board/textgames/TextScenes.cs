/*
 * Assembles the scenes of two text games, each from the loaded content, a page and rows of
 * characters. Both builders keep the same order: the page takes the rows, the game manager is
 * added to the scene with them, and only then are the tile or option components made, because each
 * takes the manager in its constructor. In the select scene, an option's index decides its tint
 * here, while its letter and key are set later by TextSelectOption.Show.
 */
namespace Lumora.Games.Board.TextGames;

internal static class TextScenes
{
    private static readonly Vector2 OptionSize = new(360, 190);

    /// <summary>The cell sizes of the rows for the three difficulties and for sums.</summary>
    private static readonly float[] RowCellSizes = [140, 140, 116, 100];

    public static void BuildLine(Scene scene)
    {
        TrainingScene.Flat();
        var content = TextGameContent.Load();
        var page = new TextPage(content, "TextLineCanvas", PageLayout.Line);
        var rows = RowCellSizes.Select(size => CharacterRow.Create(size).Hidden()).ToList();
        page.Hold(rows);
        var game = scene.Add(new TextLineGameManager(content, page, rows));
        foreach (var tile in rows.SelectMany(row => row.Tiles))
            tile.Add(new TextLineSwap(game, page.Canvas, tile.Add<FadeGroup>()));
    }

    public static void BuildSelect(Scene scene)
    {
        TrainingScene.Flat();
        var content = TextGameContent.Load();
        var page = new TextPage(content, "TextSelectCanvas", PageLayout.Select);
        var (question, options) = (CharacterRow.Create(RowCellSizes[^1]), Ui.Row().Named("Options"));
        // The option row goes onto the page empty: the manager needs its node and the options need
        // the manager, so the row can only be filled afterwards.
        page.Hold([question], options);
        var game = scene.Add(new TextSelectGameManager(content, page, question, options.Node));
        options.With(Enumerable.Range(0, TextSelectOption.MostOptions).Select(index => Option(game, index)));
    }

    private static Node Option(TextSelectGameManager game, int index)
    {
        var letter = Ui.Label("", 52).Anchored(Anchor.TopLeft, 24, -14);
        var answer = Ui.Label("", 104, TextArt.Glasses.Tint(index)).At(34, 0);
        var key = Ui.Icon(Icons.ArrowUp, 48, Ui.Look.SoftText).Anchored(Anchor.BottomLeft, 22, 24);
        var cell = TextArt
            .Tile(Theme.Corner)
            .Named("Option")
            .Sized(OptionSize.X, OptionSize.Y)
            .With(letter, answer, key);
        var item = cell.Node.Add(new TextSelectOption(game, letter, answer, key));
        return Ui.Tappable(cell, item.Choose).Node;
    }
}
