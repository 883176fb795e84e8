namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A sideways swipe over the conveyor changes the character, the way the arrow buttons do.</summary>
public sealed class ArenaDuelCharacterSelectSwipe : Component, IArenaDuelStartable
{
    public Vector3 StartPos { get; set; }
    public Vector3 EndPos { get; set; }
    public ArenaDuelSelectCharacter? Cs { get; set; }
    public float Threshold { get; set; }
    public Camera? MainCamera { get; set; }

    public void StartGame() => Cs = Node.Get<ArenaDuelSelectCharacter>();

    public void DragStart(PointerEvent pointer) => StartPos = World(pointer.Position);

    public void DragEnd(PointerEvent pointer)
    {
        EndPos = World(pointer.Position);
        var dx = EndPos.X - StartPos.X;
        if (dx > Threshold)
            Cs?.ChangeCharacterRight();
        else if (dx < -Threshold)
            Cs?.ChangeCharacterLeft();
    }

    private Vector3 World(Vector2 screen) =>
        (MainCamera ?? Camera.Main) is { } camera ? new(camera.ScreenToWorld(screen), 0) : Vector3.Zero;
}
