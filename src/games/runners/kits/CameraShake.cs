namespace Lumora.Games.Runners.Kits;

/// <summary>
/// A crash's jolt of the camera: after a short delay it throws the node about its place across the screen, at random
/// every frame, until the time counts down at the fade's rate; then it sets the node back exactly.
/// </summary>
public sealed record CameraShake(float Seconds = 0.5f, float Amount = 0.25f, float Fade = 1.5f, float Delay = 0.15f)
{
    public IEnumerable<Wait> Of(Node node)
    {
        yield return Wait.Seconds(Delay);
        var from = node.LocalPosition;
        for (var remaining = Seconds; remaining > 0; remaining -= Time.DeltaTime * Fade)
        {
            var r = InsideUnitBall();
            node.LocalPosition = from + new Vector3(r.X * Amount, r.Y * Amount, 0);
            yield return Wait.Frame;
        }
        node.LocalPosition = from;
    }

    /// <summary>A point in the ball of radius 1, drawn in the cube around it until one falls inside.</summary>
    public static Vector3 InsideUnitBall()
    {
        while (true)
        {
            var point = new Vector3(Rng.Range(-1f, 1), Rng.Range(-1f, 1), Rng.Range(-1f, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
