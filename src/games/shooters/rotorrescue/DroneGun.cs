namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>A drone that trails a point beside the helicopter and fires with the drone upgrade.</summary>
public sealed class DroneGun : Gun
{
    private Vector3 _currentVelocity;

    public required Node TargetPosition { get; init; }
    public float SmoothTime { get; init; } = 0.2f;

    public void Reset() => ActivateGun = false;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Node.Position = Maths.SmoothDamp(
            Node.Position,
            TargetPosition.Position,
            ref _currentVelocity,
            SmoothTime,
            Time.DeltaTime
        );
    }
}
