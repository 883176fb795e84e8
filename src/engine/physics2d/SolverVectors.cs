/*
 * Carries vectors over the border with the 2D solver: z is dropped on the way in and comes back as
 * 0.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Lumora.Engine;

/// <summary>Between our vectors and the 2D solver's.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector3 v) => new(v.X, v.Y);

    public static SolverVector ToSolver(this Vector2 v) => new(v.X, v.Y);

    public static Vector3 ToWorld(this SolverVector v) => new(v.X, v.Y, 0);
}
