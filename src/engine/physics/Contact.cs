namespace Lumora.Engine;

/// <summary>Two colliders touching, as seen from <paramref name="Own"/>.</summary>
/// <param name="Normal">Points from the other collider towards the own one: up when standing on it. Zero for triggers.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, before the impact.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    /// <summary>The node of the other's body or, without one, of the other collider.</summary>
    public Node OtherRoot => Other.Carrier?.Node ?? Other.Node;

    /// <summary>How many separate points the two touch at, those closer than a centimetre counted as one; at least 1.</summary>
    public int PointCount { get; init; } = 1;

    internal Contact Reversed =>
        this with
        {
            Own = Other,
            Other = Own,
            Normal = -Normal,
            RelativeVelocity = -RelativeVelocity,
        };
}
