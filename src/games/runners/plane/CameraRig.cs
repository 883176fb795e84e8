namespace Lumora.Games.Runners.Plane;

/// <summary>The camera's rig: it keeps its distance behind the plane and follows its roll a little late.</summary>
internal sealed class CameraRig(Node player) : Component
{
    private const float Smooth = 0.3f;

    private float _zVelocity;
    private float _dist;

    protected override void OnStart() => _dist = Node.Position.Z - player.Position.Z;

    protected override void OnLateUpdate()
    {
        var angle = Node.Angle;
        var target = angle + Maths.DeltaAngle(angle, player.Angle);
        Node.Angle = Maths.SmoothDamp(angle, target, ref _zVelocity, Smooth, Time.DeltaTime);
        Node.Position = Node.Position.WithZ(player.Position.Z + _dist);
    }
}
