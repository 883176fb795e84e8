namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Shakes the camera it sits on, at full strength for three quarters of the time and then dying away.</summary>
public sealed class BallSlicingSimpleCameraShake : Component
{
    public float shakeDuration { get; init; } = 0.5f;
    public float shakeMagnitude { get; init; } = 0.1f;
    public Node shakeCam { get; private set; } = null!;
    public Vector3 startPos { get; private set; }
    public bool IsShaking { get; private set; }

    public void StartShake()
    {
        StopRoutines();
        Run(Shake());
    }

    /// <summary>The strength left at a share of the time, from 1 down to 0 over the last quarter.</summary>
    public static float Damping(float progress) => 1 - Math.Clamp(4 * progress - 3, 0, 1);

    protected override void OnStart()
    {
        shakeCam = Node;
        startPos = Node.Position;
    }

    private IEnumerable<Wait> Shake()
    {
        IsShaking = true;
        for (var elapsed = 0f; elapsed < shakeDuration; )
        {
            elapsed += Time.DeltaTime;
            var damping = Damping(elapsed / shakeDuration);
            shakeCam.Position += new Vector3(
                (2 * Rng.Value - 1) * shakeMagnitude * damping,
                (2 * Rng.Value - 1) * shakeMagnitude * damping,
                0
            );
            yield return Wait.Frame;
        }
        shakeCam.Position = startPos;
        IsShaking = false;
    }
}
