namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>A drone that trails a point beside the helicopter and fires with the drone upgrade.</summary>
public sealed class HelicopterDrones : HelicopterGun
{
    private Vector3 _currentVelocity;

    public required Node targetPosition { get; init; }
    public float smoothTime { get; init; } = 0.2f;

    public void Reset() => activateGun = false;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Node.Position = Maths.SmoothDamp(
            Node.Position,
            targetPosition.Position,
            ref _currentVelocity,
            smoothTime,
            Time.DeltaTime
        );
    }
}
