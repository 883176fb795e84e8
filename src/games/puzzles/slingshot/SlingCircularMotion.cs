/*
 * Advances an angle each frame and places the node from its cosine and sine.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Carries its object round an ellipse about its parent.</summary>
public sealed class SlingCircularMotion : Component
{
    public float Speed { get; init; }
    public float Width { get; init; }
    public float Height { get; init; }
    public float DelayTimer { get; set; }
    public float X { get; private set; }
    public float Y { get; private set; }
    public float Z { get; init; }

    protected override void OnUpdate()
    {
        DelayTimer += Time.DeltaTime * Speed;
        // DelayTimer is in radians: 0 gives (Width, 0) and a quarter turn (0, Height), so both are
        // half-axes.
        X = MathF.Cos(DelayTimer) * Width;
        Y = MathF.Sin(DelayTimer) * Height;
        Node.LocalPosition = new(X, Y, Z);
    }
}
