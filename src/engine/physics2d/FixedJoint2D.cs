/*
 * Welds two bodies at their anchors, holding both the position and the angle between them.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Lumora.Engine;

/// <summary>Glues the two together.</summary>
public sealed class FixedJoint2D(Body2D? other = null) : Joint2D(other)
{
    private protected override Joint Create(Body own, Body other) =>
        new WeldJoint(other, own, OtherWorldAnchor, WorldAnchor, useWorldCoordinates: true);

    /// <summary>
    /// A weld has no settings of its own to copy.
    /// </summary>
    private protected override void Tune(Joint joint) { }
}
