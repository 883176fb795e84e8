using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Lumora.Engine;

/// <summary>Pulls the anchor towards a point in the world, as a finger drags a thing.</summary>
public sealed class TargetJoint2D() : Joint2D(null)
{
    /// <summary>Null holds the body where it is.</summary>
    public Vector2? Target
    {
        get;
        set => Retune(ref field, value);
    }
    public float MaxForce
    {
        get;
        set => Retune(ref field, value);
    } = 1000;
    public float Frequency
    {
        get;
        set => Retune(ref field, value);
    } = 5;
    public float Damping
    {
        get;
        set => Retune(ref field, value);
    } = 1;

    private protected override Joint Create(Body own, Body other) => new FixedMouseJoint(own, WorldAnchor);

    private protected override void Tune(Joint joint)
    {
        var pull = (FixedMouseJoint)joint;
        pull.WorldAnchorB = Target?.ToSolver() ?? WorldAnchor;
        (pull.MaxForce, pull.Frequency, pull.DampingRatio) = (MaxForce, Frequency, Damping);
    }
}
