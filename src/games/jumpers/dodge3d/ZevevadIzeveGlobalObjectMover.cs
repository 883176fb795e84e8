namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>Carries a maze piece towards the player, also after the game is over, and removes it behind.</summary>
public sealed class ZevevadIzeveGlobalObjectMover : Component
{
    public float speed { get; init; } = 2;
    public float destroyThreshold { get; init; } = -10;

    protected override void OnUpdate()
    {
        var state = ZevevadIzeveState.Current;
        if (state.IsPaused)
            return;
        Node.Position -= new Vector3(0, 0, Time.DeltaTime * state.MoveSpeed * speed);
        if (Node.Position.Z < destroyThreshold)
            Node.Destroy();
    }
}
