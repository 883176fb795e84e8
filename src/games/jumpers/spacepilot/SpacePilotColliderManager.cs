namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>A life-up's guard: a door that runs into it takes the life-up away, so none is left inside a door.</summary>
public sealed class SpacePilotColliderManager : Component
{
    protected override void OnCreate()
    {
        if (Node.Get<Body3D>() is null)
            Node.Add(new Body3D(BodyKind.Kinematic));
        Node.Get<Collider>()!.TriggerEntered += contact =>
        {
            if (contact.Other.Node.Name.Contains("Door", StringComparison.Ordinal))
                Node.Parent?.Destroy();
        };
    }
}
