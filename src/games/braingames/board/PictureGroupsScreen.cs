namespace Lumora.Games.BrainGames;

/// <summary>Two trays of up to twelve pictures, with an operator between them.</summary>
public sealed class PictureGroupsScreen : TaskScreen
{
    private const int Columns = 3;
    private const int Rows = 4;
    private const float PictureSize = 120;
    private const float TrayWidth = 440;

    public PictureGroupsScreen()
        : base("TwoMatrix3x4AndTextSymbolScreen") =>
        Node.With(Ui.Row(Tray(LeftGroup).Named("LeftGroup"), Operator, Tray(RightGroup).Named("RightGroup")));

    public IReadOnlyList<Image> LeftGroup { get; } = Cells();
    public IReadOnlyList<Image> RightGroup { get; } = Cells();
    public Label Operator { get; } = Chalk(170, 150, 240).Named("Operator");

    /// <summary>Different cells of a group, taken from a shuffle so that a full group fills all twelve.</summary>
    public static IEnumerable<Image> DrawCells(IReadOnlyList<Image> group, int count, TaskDraws draws) =>
        draws.CreateRandomNumbersRange(count, 0, group.Count - 1).Select(index => group[index]);

    public override void Clear()
    {
        Operator.Text = "";
        foreach (var cell in LeftGroup.Concat(RightGroup))
            (cell.Sprite, cell.Color) = (null, Color.Clear);
    }

    private static Image[] Cells() =>
        [.. Enumerable.Range(0, Columns * Rows).Select(_ => Ui.Picture(sprite: null, PictureSize))];

    private static RoundedBox Tray(IEnumerable<Image> cells) =>
        Frame(TrayWidth, Size.Y).With(Ui.Grid(Columns, cells).Spaced(10));
}
