namespace Lumora.Engine;

/// <summary>
/// Curves the world away in the picture only: a point d units beyond <paramref name="Start"/> in front of the camera is
/// drawn d² × <paramref name="Right"/> to the right and d² × <paramref name="Up"/> higher. Values near 0.002 suit a runner.
/// </summary>
public readonly record struct WorldBend(float Right, float Up, float Start = 0)
{
    public bool IsStraight => Right == 0 && Up == 0;

    /// <summary>How far a point at this distance in front of the camera is moved, in the camera's own axes.</summary>
    public Vector3 OffsetAt(float distance)
    {
        var beyond = MathF.Max(distance - Start, 0);
        return new Vector3(Right, Up, 0) * beyond * beyond;
    }
}
