namespace Lumora.Games.Runners.Snake;

/// <summary>The wide collider that runs behind the snake and sends back what it has left behind.</summary>
internal sealed class CubeSnakeRecycler(Node head) : Component
{
    public const float Behind = 16;

    protected override void OnUpdate() => Node.Position = new(0, 0.5f, head.Position.Z - Behind);
}
