namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Shakes the camera it sits on, at full strength for three quarters of the time and then dying away.</summary>
public sealed class BallSlicingSimpleCameraShake : Component
{
    public float ShakeDuration { get; init; } = 0.5f;
    public float ShakeMagnitude { get; init; } = 0.1f;
    public Node ShakeCam { get; private set; } = null!;
    public Vector3 StartPos { get; private set; }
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
        ShakeCam = Node;
        StartPos = Node.Position;
    }

    private IEnumerable<Wait> Shake()
    {
        IsShaking = true;
        for (var elapsed = 0f; elapsed < ShakeDuration; )
        {
            elapsed += Time.DeltaTime;
            var damping = Damping(elapsed / ShakeDuration);
            ShakeCam.Position += new Vector3(
                (2 * Rng.Value - 1) * ShakeMagnitude * damping,
                (2 * Rng.Value - 1) * ShakeMagnitude * damping,
                0
            );
            yield return Wait.Frame;
        }
        ShakeCam.Position = StartPos;
        IsShaking = false;
    }
}
