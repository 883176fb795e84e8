namespace Lumora.Engine;

internal sealed class World2D() : PhysicsWorld(flat: true)
{
    public List<Joint2D> Joints { get; } = [];

    /// <summary>Radians about z. Read from the up direction, which flipping a sprite about y leaves alone.</summary>
    public static float AngleOf(Quaternion rotation)
    {
        var up = rotation.Rotate(Vector3.Up);
        return MathF.Atan2(-up.X, up.Y);
    }

    public override Placement Project(Placement placement) =>
        new(Project(placement.Position), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, AngleOf(placement.Rotation)));

    public override Gap Measure(ConvexPiece a, Vector3 offset, ConvexPiece b) => PlaneGeometry.Measure(a, offset, b);

    protected override Solver CreateSolver() => new Solver2D(this);
}
