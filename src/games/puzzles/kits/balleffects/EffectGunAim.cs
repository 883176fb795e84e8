namespace Lumora.Games.Puzzles.Kits;

/// <summary>Turns the gun towards the pointer, five units in front of its camera, unless the pointer is in a border strip.</summary>
public sealed class EffectGunAim : Component
{
    /// <summary>How far in front of the camera the gun aims.</summary>
    public const float AimDepth = 5;

    public int BorderLeft { get; init; }
    public int BorderRight { get; init; }
    public int BorderTop { get; init; }
    public int BorderBottom { get; init; }
    public Camera? ParentCamera { get; private set; }
    public bool IsOutOfBounds { get; private set; }

    public bool GetIsOutOfBounds() => IsOutOfBounds;

    protected override void OnStart() => ParentCamera = Node.GetInParents<Camera>();

    protected override void OnUpdate()
    {
        var (x, y) = (Input.PointerPosition.X, Input.PointerPosition.Y);
        IsOutOfBounds =
            x <= BorderLeft || x >= Display.Width - BorderRight || y <= BorderBottom || y >= Display.Height - BorderTop;
        if (IsOutOfBounds || ParentCamera is null)
            return;
        Node.LookAt(ParentCamera.ScreenToWorld(Input.PointerPosition, AimDepth));
    }
}
