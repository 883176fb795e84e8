/*
 * Records the rig's offset from the taxi once at start, then on each update eases the rig towards
 * the taxi plus that offset, holding still while following is switched off or the taxi is not
 * living.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>The camera rig: it follows the living taxi at its starting offset and turns with it; its camera shakes on a death.</summary>
internal sealed class CameraRootController(Func<PlayerController> taxi, Node cameraTrans) : Component
{
    public float SmoothTime { get; init; } = 0.15f;
    public CameraShake Shaking { get; init; } = new();

    private Vector3 _offset;
    private Vector3 _velocity;

    public bool IsFollowPlayer { get; private set; } = true;

    public void FollowPlayer(bool followPlayer) => IsFollowPlayer = followPlayer;

    public void Shake() => Run(Shaking.Of(cameraTrans));

    protected override void OnStart() => _offset = Node.Position - taxi().Node.Position;

    protected override void OnUpdate()
    {
        var player = taxi();
        if (player.PlayerState != PlayerState.Living || !IsFollowPlayer)
            return;
        var at = player.Node.Position;
        // The offset stays in world axes and is not turned with the taxi. Y is the rig's own, so
        // the taxi's height has no effect on the camera.
        var target = new Vector3(at.X + _offset.X, Node.Position.Y, at.Z + _offset.Z);
        var position = Maths.SmoothDamp(Node.Position, target, ref _velocity, SmoothTime, Time.DeltaTime);
        (Node.Position, Node.Rotation) = (position, Quaternion.Slerp(Node.Rotation, player.Node.Rotation, SmoothTime));
    }
}
