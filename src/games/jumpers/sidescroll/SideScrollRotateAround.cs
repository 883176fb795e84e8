namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>Turns its node slowly and for ever.</summary>
public sealed class SideScrollRotateAround : Component
{
    public float Speed { get; set; } = 0.5f;

    protected override void OnUpdate() => Node.LocalAngles = Node.LocalAngles with { Z = Node.LocalAngles.Z + Speed };
}
