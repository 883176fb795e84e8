/*
 * Builds both walls from the prefab on start and sets them evenly about the camera, with their
 * width from the prefab and their height from the view.
 */
namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>Puts the two side walls just outside the view's edges, as tall as the view.</summary>
public sealed class BoundsGenerator(Camera camera, Func<Node, BoxCollider2D> boundPrefab) : Component
{
    private const float Inset = 0.9f;

    public IReadOnlyList<Node> Walls { get; private set; } = [];

    protected override void OnStart()
    {
        var s = camera.HalfHeight;
        var (w, h) = (Display.Size.X, Display.Size.Y);
        var center = camera.Node.Position;
        var left = Node.Build(() => boundPrefab(Scenes.Active.Add("Bound")));
        var width = left.Size.X;
        // With a half-width of 9 and walls 1 wide, d is 9.5 * 0.9 = 8.55, which puts the inner
        // faces 8.05 from the centre.
        var d = (2 * s / h * w * 0.5f + width * 0.5f) * Inset;
        var right = Node.Build(() => boundPrefab(Scenes.Active.Add("Bound")));
        left.Node.Position = new(center.X - d, center.Y, 0);
        right.Node.Position = new(center.X + d, center.Y, 0);
        left.Size = right.Size = new(width, 2 * s);
        Walls = [left.Node, right.Node];
    }
}
