/*
 * Shows nine fixed digits and marks some of them by repainting lamp and digit.
 * SetScreenMatrix3x3Values lights the given digits and dims the rest, while Clear dims them all;
 * both go through Paint, where the variant decides how a digit is coloured.
 */
namespace Lumora.Games.BrainGames;

/// <summary>The digits 1 to 9 on lamps that can be lit.</summary>
public sealed class ShiningScreen : TaskScreen
{
    public const int CellCount = 9;

    private const float CellSize = 168;
    private const float DimAlpha = 0.5f;
    private const float ClearedAlpha = 80 / 255f;

    private readonly Variant _variant;

    public ShiningScreen(Variant variant)
        : base("Matrix3x3")
    {
        _variant = variant;
        var lamp = variant.IsColoured ? ArithmeticArt.LampRim : ArithmeticArt.Lamp;
        Cells =
        [
            .. Enumerable
                .Range(1, CellCount)
                .Select(digit => (Ui.Picture(lamp, CellSize), Ui.Label(digit.ToString(), 112))),
        ];
        Node.With(Ui.Grid(3, Cells.Select(cell => cell.Lamp.With(cell.Digit))).Spaced(16));
    }

    public IReadOnlyList<(Image Lamp, Label Digit)> Cells { get; }

    public void SetScreenMatrix3x3Values(int[] values)
    {
        for (var i = 0; i < CellCount; i++)
        {
            // Values are digits, not indexes: 3 lights the cell at index 2. Repeated values change
            // nothing, and those outside 1 to 9 light no lamp.
            var isLit = values.Contains(i + 1);
            Paint(i, isLit ? 1 : DimAlpha, isLit ? _variant.Glasses.FirstTint : _variant.Glasses.SecondTint);
        }
    }

    /// <summary>
    /// The digits stay in place; all fade to about 0.31, fainter than an unlit lamp during a task.
    /// </summary>
    public override void Clear()
    {
        for (var i = 0; i < CellCount; i++)
            Paint(i, ClearedAlpha, _variant.Glasses.SecondTint);
    }

    private void Paint(int cell, float alpha, Color tint)
    {
        Cells[cell].Lamp.Alpha = alpha;
        // With glasses the digit keeps its full tint and only the lamp fades; without them the
        // tint is ignored and the black digit fades with its lamp.
        Cells[cell].Digit.Color = _variant.IsColoured ? tint : Color.Black.WithAlpha(alpha);
    }
}
