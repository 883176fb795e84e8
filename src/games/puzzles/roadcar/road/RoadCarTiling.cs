/*
 * Moves the tile at index 0 a whole group's width to the right when the view nears the last tile,
 * then reorders the array for the next turn.
 */
namespace Lumora.Games.Puzzles.RoadCar;

/// <summary>Makes an endless strip of three tiles.</summary>
public sealed class RoadCarTiling(Node[] objectToTile, float spriteWidth) : Component
{
    public void MoveObject()
    {
        objectToTile[0].Position += Vector3.Right * Recycling.GroupSize * spriteWidth;
        objectToTile.Exchange();
    }

    protected override void OnUpdate()
    {
        if (Recycling.ViewLeft >= objectToTile[^1].Position.X - spriteWidth / 2 - Recycling.OffsetX)
            MoveObject();
    }
}
