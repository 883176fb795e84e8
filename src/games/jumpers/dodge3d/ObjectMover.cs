namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>Carries a maze piece towards the player, also after the game is over, and removes it behind.</summary>
public sealed class ObjectMover(Dodge3DState state) : Component
{
    public float Speed { get; init; } = 2;
    public float DestroyThreshold { get; init; } = -10;

    protected override void OnUpdate()
    {
        if (state.IsPaused)
            return;
        Node.Position -= new Vector3(0, 0, Time.DeltaTime * state.MoveSpeed * Speed);
        if (Node.Position.Z < DestroyThreshold)
            Node.Destroy();
    }
}
