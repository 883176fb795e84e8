/*
 * Produces a value that climbs to a peak and falls back whenever StartAberration is called. A
 * routine moves Elapsed, OnUpdate copies it to ChromaticAberration, and BallSlicingFringe turns
 * that into visible glows.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Ramps a colour-fringe strength up and down again after a blast, for the camera's fringe to read.</summary>
public sealed class BallSlicingChromaticAberration : Component
{
    public float CurrentDuration { get; private set; } = 5;
    public float SpeedMultiplier { get; init; } = 1;
    public float ChromaticAberration { get; private set; } = 1;
    public float MinTime { get; init; }
    public float Elapsed { get; private set; }
    public float MaxTime { get; private set; }
    public Material? CurrentMaterial { get; set; }

    public float Duration
    {
        init => CurrentDuration = value;
    }

    public void StartAberration()
    {
        StopRoutines();
        Run(Ramp());
    }

    /// <summary>
    /// Ramp overwrites CurrentDuration with the end of its current leg, so the configured peak is
    /// kept in MaxTime.
    /// </summary>
    protected override void OnStart() => MaxTime = CurrentDuration;

    protected override void OnUpdate() => ChromaticAberration = Elapsed;

    protected override void OnDisable() => CurrentMaterial = null;

    private IEnumerable<Wait> Ramp()
    {
        Elapsed = MinTime;
        CurrentDuration = MaxTime;
        while (Elapsed < CurrentDuration)
        {
            Elapsed += Time.DeltaTime * SpeedMultiplier;
            yield return Wait.Frame;
        }
        // Drops the overshoot of the last step, so the way down starts exactly at the peak.
        Elapsed = MaxTime;
        CurrentDuration = MinTime;
        while (Elapsed > CurrentDuration)
        {
            Elapsed -= Time.DeltaTime * SpeedMultiplier;
            yield return Wait.Frame;
        }
    }
}
