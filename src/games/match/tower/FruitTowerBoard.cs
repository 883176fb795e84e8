namespace Lumora.Games.Match.Tower;

/// <summary>A column of cells, the top one first.</summary>
public sealed record GridColumn(List<FruitTowerCell> Cells);

/// <summary>A board: its columns of cells and, over each column, where its new blocks appear.</summary>
public sealed class FruitTowerBoard(List<Vector3> spawnPoints, List<GridColumn> columns) : Component
{
    public List<Vector3> SpawnPoints { get; } = spawnPoints;
    public List<GridColumn> Columns { get; } = columns;

    public IEnumerable<FruitTowerCell> Cells => Columns.SelectMany(column => column.Cells);
}
