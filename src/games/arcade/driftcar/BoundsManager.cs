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

    public BoxCollider2D leftBound { get; } = left;
    public BoxCollider2D rightBound { get; } = right;
    public BoxCollider2D BottonBound { get; } = bottom;

    protected override void OnStart()
    {
        var h = camera.HalfHeight;
        var width = 2 * h / Display.Height * Display.Width;
        leftBound.Node.LocalPosition = new(-width / 2, 0, 0);
        leftBound.Size = new(Thickness, 2 * h);
        rightBound.Node.LocalPosition = new(width / 2, 0, 0);
        rightBound.Size = new(Thickness, 2 * h);
        BottonBound.Node.LocalPosition = new(0, -h, 0);
        BottonBound.Size = new(width, Thickness);
    }
}
