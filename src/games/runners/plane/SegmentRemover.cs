using static Lumora.Games.Runners.Plane.TunnelTag;

namespace Lumora.Games.Runners.Plane;

/// <summary>A trigger behind the plane that removes the segments it reaches.</summary>
internal sealed class SegmentRemover : Component
{
    protected override void OnCreate()
    {
        Node.Add(new BoxCollider3D(Vector3.One) { IsTrigger = true });
        Node.Add(new Body3D(BodyKind.Kinematic)).TriggerEntered += contact =>
        {
            if (Of(contact) == ItemType.Hole)
                contact.Other.Node.Destroy();
        };
    }
}
