namespace Lumora.Games.Runners.CraftRun;

/// <summary>Follows the living craft from behind, smoothly, looking at it with its up, so the view banks with it.</summary>
public sealed class CraftRunCameraController(CraftRunPlayerController player) : Component
{
    public float SmoothTime { get; init; } = 0.2f;

    private Vector3 _velocity;
    private float _originalZDistance;

    protected override void OnStart() =>
        _originalZDistance = MathF.Abs(MathF.Abs(Node.Position.Z) - MathF.Abs(player.Node.Position.Z));

    protected override void OnLateUpdate()
    {
        if (player.PlayerState != CraftRunPlayerState.Living)
            return;
        var (craft, camera) = (player.Node.Position, Node.Position);
        var target = new Vector3(
            craft.X,
            camera.Y,
            camera.Z + MathF.Abs(_originalZDistance - MathF.Abs(craft.Z - camera.Z))
        );
        Node.Position = Maths.SmoothDamp(camera, target, ref _velocity, SmoothTime, Time.DeltaTime);
        Node.LookAt(craft, player.Node.Up);
    }
}
