/*
 * Each frame of a shake puts the camera at CameraOrigin plus a random offset, then scales Strength
 * by Decay. OnStart runs Starting, which finds the camera, records its place along with the
 * initial strength and time, and, when PlayOnAwake is set, waits out Delay and calls StartShake.
 * StartShake restores the recorded values, so it relies on Starting having run first.
 */
namespace Lumora.Games.Arcade.CoinField;

/// <summary>Shakes the main camera about where it stood, less every frame, and puts it back when the time is up.</summary>
public sealed class CoinFieldShakeCamera : Component
{
    private const float AtOrigin = 1e-10f;

    public Node? CameraObject { get; set; }
    public Vector3 CameraOrigin { get; private set; }

    /// <summary>The largest offset on each axis.</summary>
    public Vector3 Strength { get; set; } = new(0.2f, 0.2f, 0);
    public Vector3 StrengthDefault { get; private set; }
    public float Decay { get; init; } = 0.8f;
    public float ShakeTime { get; set; } = 1;
    public float ShakeTimeDefault { get; private set; }
    public bool PlayOnAwake { get; init; } = true;
    public float Delay { get; init; }
    public bool IsShaking { get; private set; }

    protected override void OnStart() => Run(Starting());

    public void StartShake()
    {
        IsShaking = true;
        Strength = StrengthDefault;
        ShakeTime = ShakeTimeDefault;
    }

    protected override void OnUpdate()
    {
        if (!IsShaking || CameraObject is null)
            return;
        if (ShakeTime > 0)
        {
            ShakeTime -= Time.DeltaTime;
            var offset = new Vector3(Offset(Strength.X), Offset(Strength.Y), Offset(Strength.Z));
            // The offset is added to the recorded origin and not to the current position, so
            // offsets from successive frames never add up into drift.
            CameraObject.Position = CameraOrigin + offset;
            // Applied once per frame: with Decay at 0.8, a strength of 0.2 falls to 0.16 and then
            // 0.128.
            Strength *= Decay;
        }
        else if (Vector3.DistanceSquared(CameraObject.Position, CameraOrigin) >= AtOrigin)
        {
            ShakeTime = 0;
            CameraObject.Position = CameraOrigin;
            IsShaking = false;
        }
    }

    private static float Offset(float most) => most == 0 ? 0 : Rng.Range(-most, most);

    private IEnumerable<Wait> Starting()
    {
        CameraObject ??= Scenes.FindTagged(Camera.MainTag).FirstOrDefault();
        CameraOrigin = CameraObject?.Position ?? Vector3.Zero;
        (StrengthDefault, ShakeTimeDefault) = (Strength, ShakeTime);
        if (!PlayOnAwake)
            yield break;
        if (Delay > 0)
            yield return Wait.Seconds(Delay);
        StartShake();
    }
}
