/*
 * Runs one minesweeper board from its creation to the win or loss. OnCreate lays the mines, fills
 * the other cells with safe tiles and then counts the neighbours, in that order. Afterwards
 * OnTileNormalClick uncovers tiles and StepMark changes their marks, while OnUpdate moves the
 * clock as long as IsPlaying holds. The grid finds tiles by cell and the list goes through them
 * all; AddTileToGrid fills both together. The end is announced through Ended.
 */
namespace Lumora.Games.Board.Minesweeper;

/// <summary>Lays the mines, keeps the clock and the mine counter, and decides the game.</summary>
public sealed class MinesweeperGameManager(MinesweeperLevel level, MinesweeperLook look, MinesweeperUIManager ui)
    : Component
{
    private readonly List<MinesweeperTile> _tiles = [];
    private float _elapsedTime;
    private bool _isOver;

    /// <summary>With true when the game is won.</summary>
    public event Action<bool>? Ended;

    public required StatBox BombText { get; init; }
    public required StatBox ClockText { get; init; }

    public MinesweeperTileGrid Grid { get; } = new(level.Side, level.CellScale);
    public IReadOnlyList<MinesweeperTile> Tiles => _tiles;

    /// <summary>The mines less the flags.</summary>
    public int BombTextCount { get; private set; }
    public int WholeSeconds => (int)_elapsedTime;
    public bool IsPlaying => !_isOver && !ui.IsPaused;

    /// <summary>Uncovers a tile, safe or not, unless it is marked.</summary>
    public void OnTileNormalClick(MinesweeperTile tile)
    {
        if (tile.FlagState != MinesweeperFlagState.None)
            return;
        // Comes before the check for an uncovered tile, so a click on one still sounds but changes
        // nothing.
        Audio.Play(tile.IsBomb ? MinesweeperArt.MineFound : MinesweeperArt.Dig);
        if (tile.IsRevealed)
            return;
        if (tile.IsBomb)
        {
            tile.Reveal();
            tile.Shake(0.2f, 0.6f);
            GameOver(won: false);
            return;
        }
        Reveal(tile);
        if (HasRevealedAllSafeTiles())
            GameOver(won: true);
    }

    /// <summary>From no mark to a flag, to a question mark, and back to none.</summary>
    public void StepMark(MinesweeperTile tile)
    {
        if (tile.IsRevealed)
            return;
        switch (tile.FlagState)
        {
            // Needs a flag to spare. At zero no case matches and the tile stays unmarked, so the
            // counter never goes below zero; turning a flag into a question mark gives one back.
            case MinesweeperFlagState.None when BombTextCount > 0:
                tile.SwitchFlag(MinesweeperFlagState.Flag);
                ChangeBombText(-1);
                Audio.Play(MinesweeperArt.FlagPlaced);
                break;
            case MinesweeperFlagState.Flag:
                tile.SwitchFlag(MinesweeperFlagState.Question);
                ChangeBombText(1);
                break;
            case MinesweeperFlagState.Question:
                tile.SwitchFlag(MinesweeperFlagState.None);
                break;
        }
    }

    protected override void OnCreate() => CreateBoard();

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        var before = WholeSeconds;
        _elapsedTime += Time.DeltaTime;
        // The text changes only when a new whole second begins: from 4.98 to 5.01 it is renewed,
        // from 5.01 to 5.03 it is not.
        if (WholeSeconds != before)
            ClockText.Text = GetTime();
    }

    private string GetTime() => TimeText.MinutesSeconds(_elapsedTime);

    private void CreateBoard()
    {
        // The upper bound is left out of the draw, hence the 1 added to let MostMines itself come
        // up.
        AddBombsToGrid(Rng.Range(level.FewestMines, level.MostMines + 1));
        AddNormalTilesToGrid();
        AssignBombNumbers();
    }

    private void AssignBombNumbers() =>
        _tiles.ForEach(tile => tile.SetNumberOfBombs(GetNumberOfSurroundingBombs(tile)));

    private int GetNumberOfSurroundingBombs(MinesweeperTile tile) =>
        Grid.GetNeighbors(tile).Count(neighbor => neighbor.IsBomb);

    private void AddBombsToGrid(int bombCount)
    {
        // The counter doubles as the target of the loop below, which works because the list holds
        // nothing but mines at this point. The limit to the number of cells keeps the loop from
        // running forever on a board that is already full.
        ChangeBombText(Math.Min(bombCount, Grid.Side * Grid.Side));
        // A cell drawn twice adds no tile, so the list doesn't grow and the loop draws again.
        while (_tiles.Count < BombTextCount)
            AddTileToGrid(new(Rng.Range(0, Grid.Side), Rng.Range(0, Grid.Side)), isBomb: true);
    }

    private void AddNormalTilesToGrid()
    {
        // Goes over the whole board and relies on AddTileToGrid to pass over the cells with mines.
        for (var y = 0; y < Grid.Side; y++)
        for (var x = 0; x < Grid.Side; x++)
            AddTileToGrid(new(x, y), isBomb: false);
    }

    /// <summary>A cell that has a tile keeps it.</summary>
    private void AddTileToGrid(Cell cell, bool isBomb)
    {
        if (Grid.TileAt(cell) is not null)
            return;
        var tile = Node.AddChild($"{(isBomb ? "Bomb" : "Normal")}({cell.X},{cell.Y})")
            .At(Grid.GetWorldPosition(cell))
            .Scaled(Grid.CellScale)
            .Add(new MinesweeperTile(cell, isBomb, look));
        Grid.SetTile(tile);
        _tiles.Add(tile);
    }

    /// <summary>Uncovers a safe tile, and floods on from one with no mine beside it as far as numbers and marks.</summary>
    private void Reveal(MinesweeperTile tile)
    {
        // Must come before the flood: the tile then counts as revealed, so its neighbours don't
        // call back and the recursion ends.
        tile.Reveal();
        if (tile.BombsAround > 0)
            return;
        foreach (var neighbor in Grid.GetNeighbors(tile))
        {
            if (neighbor is { IsRevealed: false, FlagState: MinesweeperFlagState.None })
                Reveal(neighbor);
        }
    }

    /// <summary>
    /// Marks don't count. A safe tile under a flag is passed over by the flood and holds up the win
    /// until it is unmarked and uncovered.
    /// </summary>
    private bool HasRevealedAllSafeTiles() => _tiles.All(tile => tile.IsBomb || tile.IsRevealed);

    private void ChangeBombText(int add) => BombText.Show(BombTextCount += add);

    private void GameOver(bool won)
    {
        // Set before Ended is raised, so listeners already find IsPlaying false, and the clock
        // stands still from here on.
        _isOver = true;
        Audio.Play(won ? MinesweeperArt.Won : MinesweeperArt.Lost);
        Ended?.Invoke(won);
    }
}
