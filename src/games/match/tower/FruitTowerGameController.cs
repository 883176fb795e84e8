/*
 * Prepares the boards, then waits for the game to start. OnCreate numbers the cells by column, and
 * OnStart ties blocks already lying on a board to their cells and subscribes to OnGameStart.
 * StartLevel then shows the board for the current level's grid size and hands the filling to the
 * block manager.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>Lays out the level's board when play starts, frames it, and fills it.</summary>
public sealed class FruitTowerGameController(
    IReadOnlyList<FruitTowerBoard> boards,
    Camera camera,
    FruitTowerManagers managers
) : Component
{
    /// <summary>
    /// Half heights indexed by the grid size's number; the bounds test in CameraSize must keep in
    /// step with the length.
    /// </summary>
    private static readonly float[] CameraSizes = [4.6f, 6, 6.6f, 6.6f, 7, 7];

    public IReadOnlyList<FruitTowerBoard> Boards { get; } = boards;
    public FruitTowerBoard? CurrentBoard { get; private set; }

    public static Vector2 GetGridSize(FruitTowerGridSize gridSize) =>
        gridSize switch
        {
            FruitTowerGridSize.ThreeByThree => new(3, 3),
            FruitTowerGridSize.FourByFour => new(4, 4),
            FruitTowerGridSize.FiveByFive => new(5, 5),
            FruitTowerGridSize.FiveByEight => new(5, 8),
            FruitTowerGridSize.NineByNine => new(9, 9),
            _ => new(6, 7),
        };

    /// <summary>The camera's size for a board; null keeps the camera as it is.</summary>
    public static float? CameraSize(FruitTowerGridSize gridSize) =>
        (int)gridSize is >= 0 and < 6 ? CameraSizes[(int)gridSize] : null;

    protected override void OnCreate()
    {
        foreach (var template in Boards)
            for (var c = 0; c < template.Columns.Count; c++)
                foreach (var cell in template.Columns[c].Cells)
                    cell.Column = c;
    }

    protected override void OnStart()
    {
        // Blocks laid on a template by hand start on their cells.
        foreach (var cell in Boards.SelectMany(template => template.Cells).Where(cell => cell.Block is null))
            if (
                Physics3D
                    .OverlapBoxAll(cell.Node.Position, new Vector3(0.5f))
                    .FirstOrDefault(found => found.Node.Name == FruitTowerBlock.ColliderName)
                    is { } collider
                && collider.Node.GetInParents<FruitTowerBlock>() is { } block
            )
            {
                (cell.Block, block.Cell) = (block, cell);
                block.UpdateColor();
            }
        // Play raises the event without replaying it, so a subscription made after Play would miss
        // the level's start.
        if (managers.Game is { } game)
            game.OnGameStart += StartLevel;
    }

    private void StartLevel()
    {
        var size = managers.Levels.CurrentLevel.GridSize;
        foreach (var template in Boards)
            template.Node.Active = false;
        // The enum's value is the index, so Boards must list its boards in the enum's order.
        // Hiding them all first leaves only this one showing.
        CurrentBoard = Boards[(int)size];
        CurrentBoard.Node.Active = true;
        if (CameraSize(size) is { } half)
            camera.HalfHeight = half;
        var blocks = managers.Blocks;
        // An empty chain goes through the same routine that follows a player's move, here only to
        // fill the fresh board.
        blocks.Run(blocks.PopTheBlocksEnum([]));
    }
}
