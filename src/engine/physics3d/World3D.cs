/*
 * Measures the gap between two convex pieces and finds the shortest way out of an overlap,
 * treating each piece as a point hull swollen by a radius. Measure compares the bare hulls and
 * subtracts the radii afterwards; WayOut builds on it and runs a costlier penetration query only
 * when the bare hulls themselves overlap. The constructor also hands the contact tracker a test
 * for whether two colliders still touch.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Lumora.Engine;

internal sealed unsafe class World3D : PhysicsWorld
{
    /// <summary>How far apart two solids may drift and still touch: the floor under a body sinks that much in a step.</summary>
    private const float ContactSlop = 0.01f;

    public World3D()
        : base(flat: false) => Contacts.Lingers = AreClose;

    public override Gap Measure(ConvexPiece a, Vector3 offset, ConvexPiece b)
    {
        // With radii 0.5 and 0.25, bare hulls 1 apart give a gap of 0.25, and hulls 0.5 apart give
        // -0.25 with the normal still known. Overlapping hulls have no distance, so they return a
        // zero normal, which WayOut takes as its cue.
        var radii = a.Radius + b.Radius;
        fixed (
            Vector3* pointsA = a.Points,
                pointsB = b.Points
        )
        {
            var (hullA, hullB) = (new Hull(pointsA, a.Points.Length), new Hull(pointsB, b.Points.Length));
            if (
                !NarrowPhase.Distance(
                    hullB,
                    hullA,
                    JQuaternion.Identity,
                    offset,
                    out var onB,
                    out _,
                    out var normal,
                    out var distance
                )
            )
                return new(-radii, Vector3.Zero, a.Points[0] + offset);
            return new(distance - radii, normal, onB + normal * b.Radius);
        }
    }

    /// <summary>The shortest move that frees the first piece from the second; zero if they are apart.</summary>
    public Vector3 WayOut(ConvexPiece a, Vector3 offset, ConvexPiece b)
    {
        var gap = Measure(a, offset, b);
        if (gap.Normal != Vector3.Zero)
            return gap.Normal * MathF.Max(0, -gap.Distance);
        fixed (
            Vector3* pointsA = a.Points,
                pointsB = b.Points
        )
        {
            // Here the radii go into the hulls, since the depth has to cover the rounded surfaces
            // too.
            var (hullA, hullB) = (
                new Hull(pointsA, a.Points.Length, a.Radius),
                new Hull(pointsB, b.Points.Length, b.Radius)
            );
            return NarrowPhase.MprEpa(
                hullB,
                hullA,
                JQuaternion.Identity,
                offset,
                out _,
                out _,
                out var normal,
                out var depth
            )
                ? normal * depth
                : Vector3.Zero;
        }
    }

    private bool AreClose(Collider a, Collider b)
    {
        var onB = Queries.ClosestPoint(b, a.Bounds.Center);
        return Vector3.Distance(onB, Queries.ClosestPoint(a, onB)) <= ContactSlop;
    }

    protected override Solver CreateSolver() => new Solver3D(this);

    /// <summary>
    /// Holds raw pointers, so it may only be used inside the fixed block that pinned the points.
    /// </summary>
    private readonly struct Hull(Vector3* points, int count, float radius = 0) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = HullShape.Farthest(new(new(points, count), radius), direction);

        public void GetCenter(out JVector point) => point = HullShape.Middle(new(points, count));
    }
}
