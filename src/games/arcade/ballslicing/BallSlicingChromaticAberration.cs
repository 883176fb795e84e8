namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Ramps a colour-fringe strength up and down again after a blast, for the camera's fringe to read.</summary>
public sealed class BallSlicingChromaticAberration : Component
{
    public float duration { get; private set; } = 5;
    public float speedMulti { get; init; } = 1;
    public float ChromaticAberation { get; private set; } = 1;
    public float minTime { get; init; }
    public float elapsed { get; private set; }
    public float maxTime { get; private set; }
    public Material? curMaterial { get; set; }

    public float Duration
    {
        init => duration = value;
    }

    public void StartAberration()
    {
        StopRoutines();
        Run(Ramp());
    }

    protected override void OnStart() => maxTime = duration;

    protected override void OnUpdate() => ChromaticAberation = elapsed;

    protected override void OnDisable() => curMaterial = null;

    private IEnumerable<Wait> Ramp()
    {
        elapsed = minTime;
        duration = maxTime;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime * speedMulti;
            yield return Wait.Frame;
        }
        elapsed = maxTime;
        duration = minTime;
        while (elapsed > duration)
        {
            elapsed -= Time.DeltaTime * speedMulti;
            yield return Wait.Frame;
        }
    }
}
