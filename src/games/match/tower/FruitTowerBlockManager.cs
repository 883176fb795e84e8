namespace Lumora.Games.Match.Tower;

/// <summary>The blocks: new ones over each column, the fall and refill, and the routines that pop chains and crowds.</summary>
public sealed class FruitTowerBlockManager(Func<Node> blockTemplate, FruitTowerManagers managers) : Component
{
    public const int Passes = 9;
    private const float MoveSeconds = 0.1f;

    private List<BlockDataColumn>? _scriptedColumns;

    public Routine? FallBlocksCoroutine { get; private set; }
    public bool SuperCombo { get; set; }
    public int SelectedBlocksCount { get; set; }
    public Func<Node> BlockTemplate { get; } = blockTemplate;

    /// <summary>The level's scripted kinds still to drop, by column; copied on the first spawn.</summary>
    public IReadOnlyList<BlockDataColumn>? ScriptedColumns => _scriptedColumns;

    private FruitTowerBoard Board => managers.Boards.CurrentBoard!;

    public IEnumerable<FruitTowerBlock> Blocks =>
        Node.AllInChildren<FruitTowerBlock>().Where(block => block.Node != Node);

    /// <summary>A new block over every column whose top cell is empty, moving onto it.</summary>
    public void SpawnNewBlock()
    {
        var level = managers.Levels.CurrentLevel;
        _scriptedColumns ??=
        [
            .. level.BlockData.Select(column => new BlockDataColumn { ColumnData = [.. column.ColumnData] }),
        ];
        var board = Board;
        for (var c = 0; c < board.Columns.Count; c++)
        {
            var top = board.Columns[c].Cells[0];
            if (!top.IsEmpty)
                continue;
            FruitTowerBlockColor colour;
            var scripted = c < _scriptedColumns.Count ? _scriptedColumns[c].ColumnData : null;
            if (scripted is { Count: > 0 })
            {
                colour = scripted[0].BlockColor;
                scripted.RemoveAt(0);
            }
            else
                colour = Rng.Pick(level.LevelObjectives).Color;
            var node = Node.Build(BlockTemplate);
            node.SetParent(Node, keepWorldPose: false);
            node.Position = board.SpawnPoints[c];
            var block = node.Require<FruitTowerBlock>();
            block.Init(colour);
            SetBlockToGrid(block, top);
        }
    }

    public void SetBlockToGrid(FruitTowerBlock block, FruitTowerCell grid)
    {
        grid.Block = block;
        block.Cell = grid;
        block.Node.KillTweens();
        block.Node.TweenPosition(grid.Node.Position, MoveSeconds);
    }

    /// <summary>Stops the fall and refill that runs, if any, and starts it again.</summary>
    public void RestartFall()
    {
        FallBlocksCoroutine?.Stop();
        FallBlocksCoroutine = Run(FallBlocksAnimation());
    }

    public IEnumerable<Wait> FallBlocksAnimation()
    {
        yield return Wait.Seconds(0.15f);
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var column in Board.Columns)
                for (var j = 0; j < column.Cells.Count; j++)
                {
                    if (j == 0)
                    {
                        SpawnNewBlock();
                        continue;
                    }
                    var (below, above) = (column.Cells[j], column.Cells[j - 1]);
                    if (!below.IsEmpty || above.IsEmpty)
                        continue;
                    SetBlockToGrid(above.Block!, below);
                    above.Block = null;
                    yield return Wait.Seconds(0.005f);
                }
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Pops a released chain: its blocks fly one into the next, then the end block sets off its cross.</summary>
    public IEnumerable<Wait> PopTheBlocksEnum(FruitTowerBlock[] blocks)
    {
        foreach (var block in blocks)
            block.IsBusy = true;
        var input = managers.Input;
        var end = input.LastGrid?.Block;
        input.LastGrid = null;
        var objectives = managers.Objectives;
        var audio = managers.Audio;
        for (var i = 0; i < blocks.Length - 1; i++)
        {
            var block = blocks[i];
            objectives?.BlockIsPoppable(block);
            audio?.PlayBlockPopSound();
            block.Node.TweenPosition(blocks[i + 1].Node.Position, 0.05f).OnComplete(block.DestroyMe);
            yield return Wait.Seconds(0.05f);
        }
        // The chain list was emptied at the release already, so a chain begun since is left alone.
        RestartFall();
        if (end is null)
            yield break;
        if (end.GedReadyForBombArea())
            yield return Wait.Seconds(0.6f);
        end.BombArea();
    }

    /// <summary>Starts the chain pop; nothing in the game calls it.</summary>
    public void PopTheBlocks(FruitTowerBlock[] blocks) => Run(PopTheBlocksEnum(blocks));

    /// <summary>Pops every entry at once, each counted; the refill follows a fifth of a second later.</summary>
    public IEnumerable<Wait> PopTheBlocksSpeed(FruitTowerBlock[] blocks)
    {
        var objectives = managers.Objectives;
        var audio = managers.Audio;
        foreach (var block in blocks)
        {
            objectives?.BlockIsPoppable(block);
            audio?.PlayBlockPopSound();
            block.DestroyMe();
        }
        yield return Wait.Seconds(0.2f);
        RestartFall();
    }

    public void ExplodeBlocksWithThisColor(FruitTowerBlockColor color)
    {
        if (managers.Boosters.UseBooster(1) != true)
            return;
        Run(PopTheBlocksSpeed([.. Blocks.Where(block => !block.IsDestroyed && block.BlockColor == color)]));
    }

    public void ExplodeAllBlocks()
    {
        if (managers.Boosters.UseBooster(2) != true)
            return;
        managers.Effects.Show<Node>("AtomicBoosterFX", new Vector3(0, 1, 0), lifeTime: 2);
        Run(PopTheBlocksSpeed([.. Blocks.Where(block => !block.IsDestroyed)]));
    }
}
