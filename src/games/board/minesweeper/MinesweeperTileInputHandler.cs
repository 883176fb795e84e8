/*
 * Checks the pointer on each update, remembers the tile under a press and acts on the release. A
 * release over another tile, over the UI or outside play does nothing.
 */
namespace Lumora.Games.Board.Minesweeper;

/// <summary>Turns a press and release on one tile into uncovering it or, with the toggle off, marking it.</summary>
public sealed class MinesweeperTileInputHandler(MinesweeperGameManager game, Toggle openToggle) : Component
{
    private MinesweeperTile? _pressed;

    private MinesweeperTileState Mode => openToggle.IsOn ? MinesweeperTileState.Revealed : MinesweeperTileState.Flagged;

    private MinesweeperTile? TileUnderPointer =>
        Pointer.IsOverUi ? null : game.Grid.TileUnder(Camera.Main.ScreenToWorld(Input.PointerPosition));

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
            _pressed = TileUnderPointer;
        if (!Input.PointerUp || _pressed is not { } tile)
            return;
        // Cleared before the checks, so that a refused release leaves no tile behind for a later
        // one.
        _pressed = null;
        if (tile != TileUnderPointer || !game.IsPlaying)
            return;
        if (Mode == MinesweeperTileState.Revealed)
            game.OnTileNormalClick(tile);
        else
            game.StepMark(tile);
    }
}
