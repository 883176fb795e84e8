/*
 * Holds the camera at the offset from the ball that it had in OnStart, so both must be in place by
 * then. It follows only while the state is Playing; ShakeCamera jolts it about its current spot
 * and puts it back.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>Follows the ball at a fixed offset, without smoothing or turning, and shakes when it dies.</summary>
public sealed class CurvedCameraController(Node playerTransform, CurvedGameManager manager) : Component
{
    private Vector3 _originalDistance;
    private float _currentShakeDuration;

    public float ShakeDuration { get; init; } = 0.1f;
    public float ShakeAmount { get; init; } = 0.2f;
    public float DecreaseFactor { get; init; } = 0.3f;

    public void ShakeCamera() => Run(Shake());

    protected override void OnStart() => _originalDistance = Node.Position - playerTransform.Position;

    protected override void OnLateUpdate()
    {
        if (manager.GameState == GameState.Playing)
            Node.Position = playerTransform.Position + _originalDistance;
    }

    private IEnumerable<Wait> Shake()
    {
        var originalPos = Node.Position;
        _currentShakeDuration = ShakeDuration;
        while (_currentShakeDuration > 0)
        {
            Node.Position = originalPos + Rng.Source.InsideSphere * ShakeAmount;
            // The factor stretches the shake: 0.1 drained at 0.3 a second lasts about 0.33
            // seconds, not 0.1. It must be above zero for the loop to end.
            _currentShakeDuration -= Time.DeltaTime * DecreaseFactor;
            yield return Wait.Frame;
        }
        Node.Position = originalPos;
    }
}
