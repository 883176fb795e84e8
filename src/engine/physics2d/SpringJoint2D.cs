using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Lumora.Engine;

/// <summary>A spring from the anchor to the other anchor, which here is the other body's origin unless it is given.</summary>
public sealed class SpringJoint2D(Body2D? other = null) : Joint2D(other)
{
    private const float LeastLength = 0.005f;

    /// <summary>At rest; null for the distance at which the two were joined.</summary>
    public float? Length
    {
        get;
        set => Retune(ref field, value);
    }

    /// <summary>Swings a second; 0 makes it a rigid rod.</summary>
    public float Frequency
    {
        get;
        set => Retune(ref field, value);
    } = 1;

    /// <summary>0 swings for ever, 1 settles without swinging.</summary>
    public float Damping
    {
        get;
        set => Retune(ref field, value);
    }

    private protected override Joint Create(Body own, Body other)
    {
        var end = OtherAnchor is null && Other is not null ? other.Position : OtherWorldAnchor;
        return new DistanceJoint(other, own, end, WorldAnchor, useWorldCoordinates: true);
    }

    private protected override void Tune(Joint joint)
    {
        var spring = (DistanceJoint)joint;
        (spring.Length, spring.Frequency, spring.DampingRatio) = (
            MathF.Max(Length ?? spring.Length, LeastLength),
            Frequency,
            Damping
        );
    }
}
