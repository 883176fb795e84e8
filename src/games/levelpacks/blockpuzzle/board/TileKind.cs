/*
 * The values index TileArt's pictures, so they must run from zero without gaps.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

public enum TileKind
{
    Square,
    Triangle,
    TriangleFlipped,
    HexagonVertical,
    HexagonHorizontal,
}
