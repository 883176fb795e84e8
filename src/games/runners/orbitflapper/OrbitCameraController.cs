/*
 * Keeps the camera at a fixed offset from the bird within the rig. WaitingPlayerController must
 * first find the bird and measure the offset; until then OnUpdate and FixPosition do nothing.
 * During play OnUpdate eases towards the goal, while FixPosition jumps to it at once.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>
/// Rides the rig and keeps its offset to the bird there, with a short smoothing, turned as the bird is; it can shake.
/// </summary>
public sealed class OrbitCameraController(OrbitGameManager manager) : Component
{
    public const float WaitForPlayer = 0.05f;

    private Node? _playerTransform;
    /// <summary>
    /// SmoothDamp's own state, carried from frame to frame; resetting it would make the movement
    /// jerk.
    /// </summary>
    private Vector3 _velocity;
    private Vector3 _originalDistance;
    private float _currentShakeDuration;

    public float SmoothTime { get; init; } = 0.1f;
    public float ShakeDuration { get; init; } = 0.1f;
    public float ShakeAmount { get; init; } = 0.2f;
    public float DecreaseFactor { get; init; } = 0.3f;

    public void ChangeCharacter(int index) => Run(WaitingPlayerController());

    public void FixPosition()
    {
        if (_playerTransform is { } player)
            Node.LocalPosition = player.LocalPosition + _originalDistance;
    }

    public void ShakeCamera() => Run(Shake());

    protected override void OnStart() => Run(WaitingPlayerController());

    protected override void OnUpdate()
    {
        if (manager.GameState != GameState.Playing || _playerTransform is not { IsAlive: true } player)
            return;
        Node.LocalPosition = Maths.SmoothDamp(
            Node.LocalPosition,
            player.LocalPosition + _originalDistance,
            ref _velocity,
            SmoothTime,
            Time.DeltaTime
        );
        Node.Rotation = player.Rotation;
    }

    private IEnumerable<Wait> WaitingPlayerController()
    {
        // The short wait gives the manager time to have its bird; if there is none by then, the
        // earlier target and offset stay.
        yield return Wait.Seconds(WaitForPlayer);
        if (manager.PlayerController is not { } player)
            yield break;
        _playerTransform = player.Node;
        // The bird's world position is taken into the rig's frame, so the offset is right even
        // before the bird has become the rig's child.
        _originalDistance = Node.LocalPosition - RigLocal(player.Node.Position);
    }

    /// <summary>A world point in the frame of the rig that the camera rides.</summary>
    private Vector3 RigLocal(Vector3 world) => Node.Parent is { } rig ? rig.PointToLocal(world) : world;

    private IEnumerable<Wait> Shake()
    {
        var originalPos = Node.LocalPosition;
        _currentShakeDuration = ShakeDuration;
        while (_currentShakeDuration > 0)
        {
            Node.LocalPosition = originalPos + Rng.Source.InsideSphere * ShakeAmount;
            // The factor stretches the shake: 0.1 drained at 0.3 a second lasts about 0.33
            // seconds.
            _currentShakeDuration -= Time.DeltaTime * DecreaseFactor;
            yield return Wait.Frame;
        }
        Node.LocalPosition = originalPos;
    }
}
