namespace Lumora.Games.Puzzles.Kits;

/// <summary>The 140 places of the dots, ten to a row; the tenth of each row stands at its left end.</summary>
public static class SingleStrokeGridManager
{
    public const int Places = 140;
    public const int Columns = 10;
    public const float Spacing = 0.6666667f;
    public const float RowSpacing = Spacing * 0.7f;

    public static Vector2 GetPosForGrid(int gridNum) =>
        new(gridNum % Columns * Spacing - 2.6666667f, 3.7f - (gridNum - 1) / Columns * RowSpacing);

    public static (int Column, int Row) CellOf(int gridNum) => (gridNum % Columns, (gridNum - 1) / Columns);

    public static int NumberAt(int column, int row) => row * Columns + (column == 0 ? Columns : column);
}
