namespace Lumora.Games.Match.Tower;

/// <summary>A column of cells, the top one first.</summary>
public sealed record GridColumn(List<FruitTowerGrid> Grids);

/// <summary>A board: its columns of cells and, over each column, where its new blocks appear.</summary>
public sealed class FruitTowerGridGroup(List<Vector3> spawnPoints, List<GridColumn> myGrids) : Component
{
    public List<Vector3> SpawnPoints { get; } = spawnPoints;
    public List<GridColumn> MyGrids { get; } = myGrids;

    public IEnumerable<FruitTowerGrid> Cells => MyGrids.SelectMany(column => column.Grids);
}
