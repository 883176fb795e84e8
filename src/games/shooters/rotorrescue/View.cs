namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>The edges of the fixed landscape view, in world units.</summary>
public sealed record View(float Left, float Right, float Bottom, float Top)
{
    public static View Of(Camera camera)
    {
        var half = new Vector2(camera.HalfHeight * camera.Aspect, camera.HalfHeight);
        var centre = camera.Node.Position2D;
        return new(centre.X - half.X, centre.X + half.X, centre.Y - half.Y, centre.Y + half.Y);
    }
}
