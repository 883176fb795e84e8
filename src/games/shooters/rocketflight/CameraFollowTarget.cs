/*
 * Moves its node part of the way to the targets in each late update of a played round, taking X
 * and Y from separate nodes and leaving Z alone.
 */
namespace Lumora.Games.Shooters.RocketFlight;

/// <summary>Eases the camera after the rocket while a round is played, and stands still otherwise.</summary>
internal sealed class CameraFollowTarget(Managers managers) : Component
{
    public required Node TargetYFollow { get; init; }
    public required Node TargetXFollow { get; init; }
    public float Speed { get; init; } = 6;
    public float YOffset { get; init; }
    public float XOffset { get; init; }

    private float _interpolation;
    private Vector3 _position;

    public void ResetCameraPosition() => Node.Position = new(0, 0, Node.Position.Z);

    protected override void OnLateUpdate()
    {
        if (!managers.IsPlaying)
            return;
        _interpolation = Speed * Time.DeltaTime;
        // At Speed 6 a frame of 0.02 s closes 0.12 of the gap; the clamp keeps a long frame from
        // overshooting the target.
        var step = Maths.Clamp01(_interpolation);
        _position = Node.Position;
        _position.Y += (TargetYFollow.Position.Y + YOffset - _position.Y) * step;
        _position.X += (TargetXFollow.Position.X + XOffset - _position.X) * step;
        Node.Position = _position;
    }
}
