/*
 * Repeats a timed on and off cycle for one beam for as long as play is running. OnUpdate starts
 * Cycle when _canLaserStart is set, and Cycle switches the beam's picture and its collider
 * together, then sets the flag again at its end.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>A beam across the corridor, lit for 1.25 s of every 3.25 s.</summary>
public sealed class SpacePilotLaserManager(SpacePilotState state, Renderer beam, Collider hurt, AudioClip laserActive)
    : Component
{
    public const float LaserOnTime = 1.25f;
    public const float LaserOffTime = 2;

    private bool _canLaserStart;

    public bool IsLit => hurt.Enabled;

    protected override void OnEnable() => _canLaserStart = true;

    protected override void OnUpdate()
    {
        if (!state.IsRunning || !_canLaserStart)
            return;
        Run(Cycle());
        Audio.Play(laserActive, volume: 0.5f);
        // Cleared at once, so that the next frames do not start a second cycle over this one.
        _canLaserStart = false;
    }

    private IEnumerable<Wait> Cycle()
    {
        (beam.Enabled, hurt.Enabled) = (true, true);
        yield return Wait.Seconds(LaserOnTime);
        (beam.Enabled, hurt.Enabled) = (false, false);
        yield return Wait.Seconds(LaserOffTime);
        _canLaserStart = true;
    }
}
