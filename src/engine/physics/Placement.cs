/*
 * Holds a pose as a plain value that can be blended, compared and turned; TurnTo yields a turn
 * vector of the kind TurnedBy applies.
 */
namespace Lumora.Engine;

/// <summary>A position and a rotation in the world, without scale.</summary>
internal record struct Placement(Vector3 Position, Quaternion Rotation)
{
    private const float SameRotation = 1e-6f;

    public static Placement Of(Node node) => new(node.Position, node.Rotation);

    /// <summary>
    /// At the end, or when nothing moved, b comes back exactly, without interpolation rounding.
    /// </summary>
    public static Placement Between(Placement a, Placement b, float t) =>
        a == b || t >= 1 ? b : new(Maths.Lerp(a.Position, b.Position, t), Maths.Slerp(a.Rotation, b.Rotation, t));

    /// <summary>
    /// A quaternion and its negation are the same rotation, so the nearer one counts.
    /// </summary>
    public readonly bool IsTurnedLike(Placement other) =>
        MathF.Min((Rotation - other.Rotation).Length(), (Rotation + other.Rotation).Length()) < SameRotation;

    public readonly bool IsLike(Placement other) => Position == other.Position && IsTurnedLike(other);

    /// <summary>The shorter turn to a rotation: its axis, as long as the angle in radians.</summary>
    public readonly Vector3 TurnTo(Quaternion target)
    {
        var turn = target * Rotation.Inverted;
        // Flipping by the sign of W picks the shorter way round.
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * Maths.Sign(turn.W);
        var sine = axis.Length();
        // Atan2 gives half the angle: a quarter turn has 0.707 for both, so π/4 doubles to π/2.
        return sine == 0 ? default : axis / sine * 2 * MathF.Atan2(sine, MathF.Abs(turn.W));
    }

    /// <summary>
    /// A zero vector has no axis and leaves the rotation unchanged.
    /// </summary>
    public readonly Quaternion TurnedBy(Vector3 radians) =>
        radians.Length() is > 0 and var angle
            ? Quaternion.Normalize(Quaternion.CreateFromAxisAngle(radians / angle, angle) * Rotation)
            : Rotation;
}
