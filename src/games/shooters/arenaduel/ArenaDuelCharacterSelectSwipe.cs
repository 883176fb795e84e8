namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A sideways swipe over the conveyor changes the character, the way the arrow buttons do.</summary>
public sealed class ArenaDuelCharacterSelectSwipe : Component, ArenaDuelIStartable
{
    public Vector3 StartPos;
    public Vector3 EndPos;
    public ArenaDuelSelectCharacter? cs;
    public float threshold;
    public Camera? mainCamera;

    public void StartGame() => cs = Node.Get<ArenaDuelSelectCharacter>();

    public void DragStart(PointerEvent pointer) => StartPos = World(pointer.Position);

    public void DragEnd(PointerEvent pointer)
    {
        EndPos = World(pointer.Position);
        var dx = EndPos.X - StartPos.X;
        if (dx > threshold)
            cs?.ChangeCharacterRight();
        else if (dx < -threshold)
            cs?.ChangeCharacterLeft();
    }

    private Vector3 World(Vector2 screen) =>
        (mainCamera ?? Camera.Main) is { } camera ? new(camera.ScreenToWorld(screen), 0) : Vector3.Zero;
}
