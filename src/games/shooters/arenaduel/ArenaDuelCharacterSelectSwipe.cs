/*
 * Compares the world positions where a drag starts and ends, and passes a long enough sideways
 * move to the selector. StartGame has to run first, since without the selector a swipe does
 * nothing.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A sideways swipe over the conveyor changes the character, the way the arrow buttons do.</summary>
public sealed class ArenaDuelCharacterSelectSwipe : Component, IArenaDuelStartable
{
    public Vector3 StartPosition { get; set; }
    public Vector3 EndPosition { get; set; }
    public ArenaDuelSelectCharacter? Cs { get; set; }
    public float Threshold { get; set; }
    public Camera? MainCamera { get; set; }

    public void StartGame() => Cs = Node.Get<ArenaDuelSelectCharacter>();

    public void DragStart(PointerEvent pointer) => StartPosition = World(pointer.Position);

    public void DragEnd(PointerEvent pointer)
    {
        EndPosition = World(pointer.Position);
        // Only x counts. A move of exactly the threshold is ignored, so with a threshold of 0 a
        // purely vertical drag changes nothing.
        var dx = EndPosition.X - StartPosition.X;
        if (dx > Threshold)
            Cs?.ChangeCharacterRight();
        else if (dx < -Threshold)
            Cs?.ChangeCharacterLeft();
    }

    /// <summary>
    /// With no camera both ends become zero, so the drag has no length and is ignored.
    /// </summary>
    private Vector3 World(Vector2 screen) =>
        (MainCamera ?? Camera.Main) is { } camera ? new(camera.ScreenToWorld(screen), 0) : Vector3.Zero;
}
