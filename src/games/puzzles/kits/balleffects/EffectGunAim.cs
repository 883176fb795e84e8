namespace Lumora.Games.Puzzles.Kits;

/// <summary>Turns the gun towards the pointer, five units in front of its camera, unless the pointer is in a border strip.</summary>
public sealed class EffectGunAim : Component
{
    /// <summary>How far in front of the camera the gun aims.</summary>
    public const float AimDepth = 5;

    public int borderLeft { get; init; }
    public int borderRight { get; init; }
    public int borderTop { get; init; }
    public int borderBottom { get; init; }
    public Camera? parentCamera { get; private set; }
    public bool isOutOfBounds { get; private set; }

    public bool GetIsOutOfBounds() => isOutOfBounds;

    protected override void OnStart() => parentCamera = Node.GetInParents<Camera>();

    protected override void OnUpdate()
    {
        var (x, y) = (Input.PointerPosition.X, Input.PointerPosition.Y);
        isOutOfBounds =
            x <= borderLeft || x >= Display.Width - borderRight || y <= borderBottom || y >= Display.Height - borderTop;
        if (isOutOfBounds || parentCamera is null)
            return;
        Node.LookAt(parentCamera.ScreenToWorld(Input.PointerPosition, AimDepth));
    }
}
