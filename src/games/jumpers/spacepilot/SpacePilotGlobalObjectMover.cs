namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>Carries a placed thing down the corridor towards the ship, and removes it behind.</summary>
public sealed class SpacePilotGlobalObjectMover(SpacePilotState state) : Component
{
    public const float Speed = 1.9f;
    public const float DestroyThreshold = -9;

    protected override void OnUpdate()
    {
        if (!state.IsRunning)
            return;
        Node.Position -= new Vector3(0, 0, Time.DeltaTime * state.MoveSpeed * Speed * SpacePilotState.MoveSpeedScale);
        if (Node.Position.Z < DestroyThreshold)
            Node.Destroy();
    }
}
