/*
 * Keeps the tile under the pointer at the press and acts only if the release finds the same tile,
 * so sliding off it cancels the click. A press on the UI gives null, which no release acts on. The
 * toggle and IsPlaying are read at the release, not at the press.
 */
namespace Lumora.Games.Board.Minesweeper;

/// <summary>Turns a press and release on one tile into uncovering it or, with the toggle off, marking it.</summary>
public sealed class GreateThiefTileInputHandler(GreateThiefGameManager game, Toggle openToggle) : Component
{
    private GreateThiefTile? _pressed;

    private GreateThiefTileState Mode => openToggle.IsOn ? GreateThiefTileState.Revealed : GreateThiefTileState.Flagged;

    private GreateThiefTile? TileUnderPointer =>
        Pointer.IsOverUi ? null : game.Grid.TileUnder(Camera.Main.ScreenToWorld(Input.PointerPosition));

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
            _pressed = TileUnderPointer;
        if (!Input.PointerUp || _pressed is not { } tile)
            return;
        _pressed = null;
        if (tile != TileUnderPointer || !game.IsPlaying)
            return;
        if (Mode == GreateThiefTileState.Revealed)
            game.OnTileNormalClick(tile);
        else
            game.StepMark(tile);
    }
}
