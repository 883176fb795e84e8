namespace Lumora.Engine;

/// <summary>Pushes everything in its area away from its node's origin, or pulls it in with a negative force.</summary>
public sealed class PointEffector2D : Effector2D
{
    private const float Coincident = 1e-5f;

    private protected override Vector2 Direction(Body2D body)
    {
        var away = body.Position - Node.Position2D;
        return away.Length() < Coincident ? Vector2.Zero : Vector2.Normalize(away);
    }
}
