/*
 * Runs a countdown that ShakeCamera starts and OnUpdate spends. Each frame draws a fresh offset
 * from the stored resting position, so offsets never add up, and the first frame with no time left
 * puts that position back.
 */
namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>Jolts the camera about its place for a moment, then sets it back exactly.</summary>
public sealed class SpikeDodgeCameraShake : Component
{
    public float ShakeAmount { get; init; } = 0.7f;
    public float DecreaseFactor { get; init; } = 1;
    public bool IsShaking { get; private set; }

    private float _shakeDuration;
    private Vector3 _originalPos;

    public void ShakeCamera(float shakeDuration)
    {
        IsShaking = true;
        _originalPos = Node.LocalPosition;
        _shakeDuration = shakeDuration;
    }

    protected override void OnUpdate()
    {
        if (!IsShaking)
            return;
        if (_shakeDuration > 0)
        {
            Node.LocalPosition = _originalPos + Rng.Source.InsideSphere * ShakeAmount;
            // A factor of 2 would end a 0.4-second shake in about 0.2 seconds.
            _shakeDuration -= Time.DeltaTime * DecreaseFactor;
            return;
        }
        _shakeDuration = 0;
        IsShaking = false;
        Node.LocalPosition = _originalPos;
    }
}
