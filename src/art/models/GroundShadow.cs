/*
 * Draws a blurred spot on a flat, unlit plane that Beneath hangs under an owner node. Each late
 * update then measures the owner's height above groundY and resizes and lowers the spot to match.
 */
namespace Lumora.Art;

/// <summary>A soft spot on level ground under a thing, which shrinks as the thing rises. Far cheaper than real shadows.</summary>
public sealed class GroundShadow(Vector2 size, float groundY) : Component
{
    private const float Clearance = 0.02f;
    private const float ShrinkPerUnit = 0.3f;

    private static readonly Sprite Spot = Draw.Sprite(
        64,
        64,
        pen => pen.Circle(32, 32, 22, Brush.Solid(Theme.Ink.WithAlpha(0.4f)).Blurred(4))
    );

    public static GroundShadow Beneath(Node owner, float width, float? length = null, float groundY = 0)
    {
        var node = owner.AddChild("Shadow");
        var material = new Material
        {
            Texture = Spot.Texture,
            Blend = Blend.Alpha,
            Lit = false,
        };
        node.Add(new MeshRenderer(Meshes.Plane, material) { SortingOrder = -1 });
        return node.Add(new GroundShadow(new(width, length ?? width), groundY));
    }

    protected override void OnLateUpdate()
    {
        // Needs a parent node, which Beneath provides.
        var height = Node.Parent!.Position.Y - groundY;
        // At height 5 the divisor is 1 + 5 * 0.3 = 2.5, leaving 40% of the size. Below ground the
        // height counts as 0, so the spot never grows.
        var spread = size / (1 + MathF.Max(height, 0) * ShrinkPerUnit);
        // Cancels the owner's height, leaving the spot just above groundY so that it does not
        // flicker against the ground. This assumes an owner that is neither tilted nor scaled.
        Node.LocalPosition = Node.LocalPosition.WithY(Clearance - height);
        Node.LocalScale = new(spread.X, 1, spread.Y);
    }
}
