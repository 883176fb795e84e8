namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>Slides a spike or a pick-up down the well, a physics step at a time, while a run goes on.</summary>
public sealed class SpikeDodgeObstacleMover(SpikeDodgeUIController controller, float speed) : Component
{
    /// <summary>Units a second along y; negative moves down.</summary>
    public float Speed { get; } = speed;

    protected override void OnPhysicsStep()
    {
        if (!controller.PlayingMode || controller.IsPause)
            return;
        Node.LocalPosition += new Vector3(0, Time.PhysicsStep * Speed, 0);
    }
}
