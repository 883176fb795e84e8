/*
 * Shakes a node by setting it, frame by frame, to a random offset from the place and turn stored
 * at start, so the jitter does not add up. Do picks a preset by index and replaces a running
 * shake; the Shake routine fades the strength and puts the node back when it ends.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Plays shake presets on one object: a jitter of its place and turn that dies away frame by frame.</summary>
public sealed class BoxTunnelShaker(Node shakeObject, IReadOnlyList<BoxTunnelShaker.Info> shakesPresents) : Component
{
    /// <summary>A shake: how strong it starts, how fast it fades each frame, how much it turns, and its delay.</summary>
    public sealed record Info(
        string Name = "Shake Name",
        float ShakeDecay = 0.002f,
        float ShakeIntensity = 0.02f,
        float ShakeAmount = 0.2f,
        float Delay = 0
    );

    private Vector3 _originPosition;
    private Quaternion _originRotation;
    private Routine? _shake;

    public float ShakeIntensity { get; private set; }
    /// <summary>
    /// Also true during a preset's delay, before the node moves.
    /// </summary>
    public bool IsShaking => _shake is { IsRunning: true };

    protected override void OnStart() =>
        (_originPosition, _originRotation) = (shakeObject.LocalPosition, shakeObject.LocalRotation);

    public void Do(int index)
    {
        // A stopped routine does not reach its own restore, so the node is put back here;
        // otherwise it would stay displaced through the new preset's delay.
        if (_shake is { IsRunning: true })
            (shakeObject.LocalPosition, shakeObject.LocalRotation) = (_originPosition, _originRotation);
        _shake?.Stop();
        _shake = Run(Shake(shakesPresents[index]));
    }

    private IEnumerable<Wait> Shake(Info preset)
    {
        if (preset.Delay > 0)
            yield return Wait.Seconds(preset.Delay);
        // The fade goes by frames, not seconds: the default 0.02, less 0.002 a frame, lasts about
        // ten frames.
        for (ShakeIntensity = preset.ShakeIntensity; ShakeIntensity > 0; ShakeIntensity -= preset.ShakeDecay)
        {
            var jolt = ShakeIntensity * preset.ShakeAmount;
            shakeObject.LocalPosition = _originPosition + Rng.Source.InsideSphere * ShakeIntensity;
            shakeObject.LocalRotation = new(
                _originRotation.X + Rng.Range(-jolt, jolt),
                _originRotation.Y + Rng.Range(-jolt, jolt),
                _originRotation.Z + Rng.Range(-jolt, jolt),
                _originRotation.W + Rng.Range(-jolt, jolt)
            );
            yield return Wait.Frame;
        }
        (shakeObject.LocalPosition, shakeObject.LocalRotation) = (_originPosition, _originRotation);
    }
}
