/*
 * A non-null rest position marks a running shake: CameraJump records it, OnUpdate jitters round
 * it, and the timer restores and clears it.
 */
namespace Lumora.Games.Runners.Plane;

/// <summary>Shakes the camera after a crash.</summary>
internal sealed class CameraShake : Component
{
    private const float JumpCD = 0.01f;
    private const float JumpLength = 0.5f;
    private const float Strength = 0.1f;

    private Vector3? _rest;
    private float _nextJumpTime;

    public void CameraJump()
    {
        // A second call during a shake keeps the first rest position, not a jittered one.
        var rest = _rest ??= Node.LocalPosition;
        After(JumpLength, () => (Node.LocalPosition, _rest) = (rest, null));
    }

    protected override void OnUpdate()
    {
        if (_rest is not { } rest || Time.Elapsed < _nextJumpTime)
            return;
        Node.LocalPosition = rest + new Vector3(Rng.Range(-Strength, Strength), Rng.Range(-Strength, Strength), 0);
        _nextJumpTime = Time.Elapsed + JumpCD;
    }
}
