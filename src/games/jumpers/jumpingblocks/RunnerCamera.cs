namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>Keeps the player at a fixed place across the view as it runs; the height stays.</summary>
public sealed class RunnerCamera(Node target, Vector2 offsets) : Component
{
    protected override void OnLateUpdate() =>
        Node.Position = new(target.Position.X + offsets.X, offsets.Y, Node.Position.Z);
}
