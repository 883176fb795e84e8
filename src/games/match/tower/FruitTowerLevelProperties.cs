namespace Lumora.Games.Match.Tower;

/// <summary>So many blocks of one kind to collect.</summary>
public sealed record Objective
{
    public FruitTowerBlockColor Color { get; init; }
    public int Count { get; set; }
}

/// <summary>The kind of one block to drop.</summary>
public sealed record BlockData(FruitTowerBlockColor BlockColor);

/// <summary>The first blocks to drop into one column, first first.</summary>
public sealed record BlockDataColumn
{
    public List<BlockData> ColumnData { get; init; } = [];
}

/// <summary>One level: its prize, its moves, what to collect, its board and the first blocks of each column.</summary>
public sealed record FruitTowerLevelProperties
{
    public int LevelPrize { get; init; }
    public int Moves { get; init; }
    public List<Objective> LevelObjectives { get; init; } = [];
    public FruitTowerGridSize GridSize { get; init; }

    /// <summary>The kinds the level shows; kept with it.</summary>
    public List<FruitTowerBlockColor> LevelColors { get; init; } = [];
    public List<BlockDataColumn> BlockData { get; init; } = [];
}
