/*
 * Drives the world's movement through one shared number, SpeedMultiplier. While not paused,
 * OnUpdate raises it, adds to the distance, copies it to the layers and reports the distance to
 * the interface and the missions. StartToGenerate begins a run, StopGeneration and
 * ContinueGeneration fade the speed out and back in around a crash, and Reset returns everything
 * to the dock. The fades and the dock's exit are routines that advance once a frame.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Runs the world of a run: the layers' speed and pause, the distance, the dock leaving and the slow-down after a crash.</summary>
public sealed class SubRunLevelGenerator : Component
{
    /// <summary>
    /// At a multiplier of 1 the run covers 10 metres a second, at 1.5 it covers 15.
    /// </summary>
    public const float MetresPerUnit = 10;
    private const float HangarExitX = -30;
    private const float HangarExitSeconds = 4.75f;
    private const float ReturnSeconds = 0.5f;

    public SubRunGUIManager GuiManager { get; set; } = null!;
    public SubRunMissionManager MissionManager { get; set; } = null!;
    public required List<SubRunMovingLayer> MovingLayers { get; init; }
    public required List<SubRunScrollingLayer> ScrollingLayers { get; init; }
    public required SubRunTorpedoLayer TorpedoLayer { get; init; }
    public required SubRunPowerupLayer PowerupLayer { get; init; }
    public required SubRunParticleLayer ParticleLayer { get; init; }
    public required Node Hangar { get; init; }
    public required Node PlayTrigger { get; init; }
    public float SpeedIncreaseRate { get; init; }
    public float Distance { get; set; }
    public float HangarStartX { get; set; }
    public float SpeedMultiplier { get; set; } = 1;
    /// <summary>
    /// The speed to return to after a boost or a revive. StartExtraSpeed and StopGeneration both
    /// write it, so it holds only the latest of the two.
    /// </summary>
    public float LastSpeedMultiplier { get; set; }
    public bool Paused { get; set; } = true;
    /// <summary>
    /// True while the speed grows by itself. It must be off while a boost or a fade sets the
    /// multiplier, or OnUpdate would keep adding to it.
    /// </summary>
    public bool CanModifySpeed { get; set; }

    protected override void OnStart() => (SpeedMultiplier, Paused) = (1, true);

    public void StartToGenerate()
    {
        Paused = false;
        CanModifySpeed = true;
        PlayTrigger.Active = false;
        foreach (var layer in MovingLayers)
            layer.StartGenerating();
        foreach (var layer in ScrollingLayers)
            layer.Paused = false;
        TorpedoLayer.StartGenerating();
        PowerupLayer.StartGenerating();
        ParticleLayer.Paused = false;
        // Remembered before the dock starts moving, because Reset puts it back at this x.
        HangarStartX = Hangar.LocalPosition.X;
        Run(MoveHangar(HangarExitX, HangarExitSeconds));
    }

    /// <summary>
    /// Saves the speed, stops new torpedoes and power-ups and fades the multiplier to 0 over the
    /// given seconds. The world keeps moving, and the distance growing, until the fade ends.
    /// </summary>
    public void StopGeneration(float time)
    {
        LastSpeedMultiplier = SpeedMultiplier;
        CanModifySpeed = false;
        TorpedoLayer.CanSpawn = false;
        PowerupLayer.CanSpawn = false;
        Run(ChangeScrollingMultiplier(0, time, false));
    }

    public void ContinueGeneration()
    {
        TorpedoLayer.CanSpawn = true;
        PowerupLayer.CanSpawn = true;
        Run(ChangeScrollingMultiplier(LastSpeedMultiplier, ReturnSeconds, false));
    }

    public void Reset()
    {
        Paused = true;
        CanModifySpeed = false;
        SpeedMultiplier = 1;
        Distance = 0;
        // Must come before the dock is put back: a routine still running would go on moving it, or
        // go on changing the multiplier.
        StopRoutines();
        PlayTrigger.Active = true;
        foreach (var layer in MovingLayers)
            layer.Reset();
        foreach (var layer in ScrollingLayers)
            layer.Paused = true;
        TorpedoLayer.CanSpawn = true;
        PowerupLayer.CanSpawn = true;
        TorpedoLayer.Reset();
        PowerupLayer.Reset();
        ParticleLayer.Reset();
        Hangar.LocalPosition = new(HangarStartX, Hangar.LocalPosition.Y, 0);
    }

    /// <summary>
    /// Freezes or resumes without losing progress: OnUpdate returns early, and the routines keep
    /// waiting without advancing.
    /// </summary>
    public void SetPauseState(bool state)
    {
        Paused = state;
        foreach (var layer in MovingLayers)
            layer.SetPauseState(state);
        foreach (var layer in ScrollingLayers)
            layer.Paused = state;
        TorpedoLayer.SetPauseState(state);
        PowerupLayer.SetPauseState(state);
        ParticleLayer.Paused = state;
    }

    /// <summary>Sets the multiplier to a fixed value for a boost and stops its growth.</summary>
    public void StartExtraSpeed(float newSpeed)
    {
        LastSpeedMultiplier = SpeedMultiplier;
        CanModifySpeed = false;
        SpeedMultiplier = newSpeed;
        TorpedoLayer.SpeedMultiplier = newSpeed;
        PowerupLayer.SpeedMultiplier = newSpeed;
    }

    public void EndExtraSpeed()
    {
        CanModifySpeed = true;
        SpeedMultiplier = LastSpeedMultiplier;
    }

    public int CurrentDistance() => (int)Distance;

    public void AddCoinParticle(Vector2 contactPoint) => ParticleLayer.AddCoinParticle(contactPoint);

    public void AddExplosionParticle(Vector2 contactPoint) => ParticleLayer.AddExplosion(contactPoint);

    protected override void OnUpdate()
    {
        if (Paused)
            return;
        if (CanModifySpeed)
        {
            SpeedMultiplier += SpeedIncreaseRate * Time.DeltaTime;
            TorpedoLayer.SpeedMultiplier = SpeedMultiplier;
            PowerupLayer.SpeedMultiplier = SpeedMultiplier;
        }
        Distance += SpeedMultiplier * MetresPerUnit * Time.DeltaTime;
        foreach (var layer in MovingLayers)
            layer.SpeedMultiplier = SpeedMultiplier;
        foreach (var layer in ScrollingLayers)
            layer.SpeedMultiplier = SpeedMultiplier;
        ParticleLayer.SpeedMultiplier = SpeedMultiplier;
        // Both get whole metres, cut and not rounded, so 199.9 counts as 199. They are called each
        // frame, so the same metre is usually reported several times.
        GuiManager.UpdateDistance(CurrentDistance());
        MissionManager.DistanceEvent(CurrentDistance());
    }

    public IEnumerable<Wait> MoveHangar(float posX, float time)
    {
        var start = Hangar.LocalPosition;
        var end = new Vector3(posX, start.Y, 0);
        for (var p = 0f; p < 1; )
        {
            // Scaled by the multiplier so that the dock leaves in step with the world: 4.75
            // seconds at 1, about 2.4 at 2.
            if (!Paused)
                p += Time.DeltaTime * SpeedMultiplier / time;
            Hangar.LocalPosition = Vector3.Lerp(start, end, MathF.Min(p, 1));
            yield return Wait.Frame;
        }
    }

    /// <param name="enableIncrease">Not used.</param>
    public IEnumerable<Wait> ChangeScrollingMultiplier(float newValue, float time, bool enableIncrease)
    {
        // Fades in a straight line from the speed at the start. From 1.6 to 0 over 2 seconds, it
        // is 1.2 after half a second. The time must be above zero, as it is a divisor.
        var start = SpeedMultiplier;
        for (var p = 0f; p < 1; )
        {
            if (!Paused)
            {
                p += Time.DeltaTime / time;
                SpeedMultiplier = start + (newValue - start) * Maths.Clamp01(p);
            }
            yield return Wait.Frame;
        }
        // Only a fade to a standstill counts as a crash; the return after a revive has the saved
        // speed as its target. The missions thus get the distance with the slow-down included.
        if (newValue == 0)
            MissionManager.CrashEvent(CurrentDistance());
    }
}
