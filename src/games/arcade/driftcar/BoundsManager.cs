using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>
/// Puts the side walls at the edges of the view and the floor at its bottom. They are children of the camera, so
/// they rise with it, and their places are taken in its frame.
/// </summary>
public sealed class BoundsManager(Camera camera, BoxCollider2D left, BoxCollider2D right, BoxCollider2D bottom)
    : Component
{
    private const float Thickness = 1;

    public BoxCollider2D LeftBound { get; } = left;
    public BoxCollider2D RightBound { get; } = right;
    public BoxCollider2D BottomBound { get; } = bottom;

    protected override void OnStart()
    {
        var h = camera.HalfHeight;
        var width = 2 * h / Display.Height * Display.Width;
        LeftBound.Node.LocalPosition = new(-width / 2, 0, 0);
        LeftBound.Size = new(Thickness, 2 * h);
        RightBound.Node.LocalPosition = new(width / 2, 0, 0);
        RightBound.Size = new(Thickness, 2 * h);
        BottomBound.Node.LocalPosition = new(0, -h, 0);
        BottomBound.Size = new(width, Thickness);
    }
}
