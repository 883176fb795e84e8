/*
 * Holds the camera still until the ship is far enough ahead, then damps it towards the ship plus
 * an offset. Connect must come before the first update, which reads the game state, the ship and
 * the allowed lead from the manager. The offset is measured afresh on each playing frame until
 * following begins, and FixPosition reuses it. The shake writes the same node position from its
 * own routine.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>Lets the ship run ahead by a lead, then follows it smoothly; it shakes when the ship hits a trap.</summary>
public sealed class HoverCameraController(Node playerTransform) : Component
{
    private HoverGameManager _manager = null!;
    private Vector3 _velocity;
    /// <summary>
    /// From ship to camera; zero until the first playing update and frozen once following begins,
    /// so later lag never alters it.
    /// </summary>
    private Vector3 _originalDistance;
    private float _currentShakeDuration;

    public float SmoothTime { get; init; } = 0.1f;
    public float ShakeDuration { get; init; } = 0.1f;
    public float ShakeAmount { get; init; } = 0.2f;
    public float DecreaseFactor { get; init; } = 0.3f;
    public bool IsFollow { get; private set; }
    public bool IsShaking => _currentShakeDuration > 0;

    public void Connect(HoverGameManager manager) => _manager = manager;

    public void ShakeCamera() => Run(Shake());

    public void FixPosition() => Node.Position = playerTransform.Position + _originalDistance;

    protected override void OnStart() => IsFollow = false;

    protected override void OnUpdate()
    {
        if (_manager.GameState != GameState.Playing)
            return;
        var lead = _manager.PlayerController.Node.Position.X - Node.Position.X;
        if (lead > _manager.DistanceCameraToPlayer)
        {
            Node.Position = Maths.SmoothDamp(
                Node.Position,
                playerTransform.Position + _originalDistance,
                ref _velocity,
                SmoothTime,
                Time.DeltaTime
            );
            IsFollow = true;
        }
        else if (!IsFollow)
            _originalDistance = Node.Position - playerTransform.Position;
    }

    private IEnumerable<Wait> Shake()
    {
        var originalPos = Node.Position;
        _currentShakeDuration = ShakeDuration;
        while (_currentShakeDuration > 0)
        {
            Node.Position = originalPos + CameraShake.InsideUnitBall() * ShakeAmount;
            // The factor stretches the shake: 0.1 falling at 0.3 a second lasts about a third of a
            // second.
            _currentShakeDuration -= Time.DeltaTime * DecreaseFactor;
            yield return Wait.Frame;
        }
        Node.Position = originalPos;
    }
}
