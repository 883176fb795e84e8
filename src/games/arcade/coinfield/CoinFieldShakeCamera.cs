namespace Lumora.Games.Arcade.CoinField;

/// <summary>Shakes the main camera about where it stood, less every frame, and puts it back when the time is up.</summary>
public sealed class CoinFieldShakeCamera : Component
{
    private const float AtOrigin = 1e-10f;

    public Node? cameraObject { get; set; }
    public Vector3 cameraOrigin { get; private set; }

    /// <summary>The largest offset on each axis.</summary>
    public Vector3 strength { get; set; } = new(0.2f, 0.2f, 0);
    public Vector3 strengthDefault { get; private set; }
    public float decay { get; init; } = 0.8f;
    public float shakeTime { get; set; } = 1;
    public float shakeTimeDefault { get; private set; }
    public bool playOnAwake { get; init; } = true;
    public float delay { get; init; }
    public bool isShaking { get; private set; }

    protected override void OnStart() => Run(Starting());

    public void StartShake()
    {
        isShaking = true;
        strength = strengthDefault;
        shakeTime = shakeTimeDefault;
    }

    protected override void OnUpdate()
    {
        if (!isShaking || cameraObject is null)
            return;
        if (shakeTime > 0)
        {
            shakeTime -= Time.DeltaTime;
            var offset = new Vector3(Offset(strength.X), Offset(strength.Y), Offset(strength.Z));
            cameraObject.Position = cameraOrigin + offset;
            strength *= decay;
        }
        else if (Vector3.DistanceSquared(cameraObject.Position, cameraOrigin) >= AtOrigin)
        {
            shakeTime = 0;
            cameraObject.Position = cameraOrigin;
            isShaking = false;
        }
    }

    private static float Offset(float most) => most == 0 ? 0 : Rng.Range(-most, most);

    private IEnumerable<Wait> Starting()
    {
        cameraObject ??= Scenes.FindTagged(Camera.MainTag).FirstOrDefault();
        cameraOrigin = cameraObject?.Position ?? Vector3.Zero;
        (strengthDefault, shakeTimeDefault) = (strength, shakeTime);
        if (!playOnAwake)
            yield break;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        StartShake();
    }
}
