namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Runs the world of a run: the layers' speed and pause, the distance, the dock leaving and the slow-down after a crash.</summary>
public sealed class SubRunLevelGenerator : Component
{
    public const float MetresPerUnit = 10;
    private const float HangarExitX = -30;
    private const float HangarExitSeconds = 4.75f;
    private const float ReturnSeconds = 0.5f;

    public SubRunGUIManager GuiManager { get; set; } = null!;
    public SubRunMissionManager MissionManager { get; set; } = null!;
    public required List<SubRunMovingLayer> movingLayers { get; init; }
    public required List<SubRunScrollingLayer> scrollingLayers { get; init; }
    public required SubRunTorpedoLayer torpedoLayer { get; init; }
    public required SubRunPowerupLayer powerupLayer { get; init; }
    public required SubRunParticleLayer particleLayer { get; init; }
    public required Node hangar { get; init; }
    public required Node playTriggerer { get; init; }
    public float speedIncreaseRate { get; init; }
    public float distance { get; set; }
    public float HangarStartPosX { get; set; }
    public float SpeedMultiplier { get; set; } = 1;
    public float LastSpeedMultiplier { get; set; }
    public bool paused { get; set; } = true;
    public bool CanModifySpeed { get; set; }

    protected override void OnStart() => (SpeedMultiplier, paused) = (1, true);

    public void StartToGenerate()
    {
        paused = false;
        CanModifySpeed = true;
        playTriggerer.Active = false;
        foreach (var layer in movingLayers)
            layer.StartGenerating();
        foreach (var layer in scrollingLayers)
            layer.paused = false;
        torpedoLayer.StartGenerating();
        powerupLayer.StartGenerating();
        particleLayer.paused = false;
        HangarStartPosX = hangar.LocalPosition.X;
        Run(MoveHangar(HangarExitX, HangarExitSeconds));
    }

    public void StopGeneration(float time)
    {
        LastSpeedMultiplier = SpeedMultiplier;
        CanModifySpeed = false;
        torpedoLayer.CanSpawn = false;
        powerupLayer.CanSpawn = false;
        Run(ChangeScrollingMultiplier(0, time, false));
    }

    public void ContinueGeneration()
    {
        torpedoLayer.CanSpawn = true;
        powerupLayer.CanSpawn = true;
        Run(ChangeScrollingMultiplier(LastSpeedMultiplier, ReturnSeconds, false));
    }

    public void Reset()
    {
        paused = true;
        CanModifySpeed = false;
        SpeedMultiplier = 1;
        distance = 0;
        StopRoutines();
        playTriggerer.Active = true;
        foreach (var layer in movingLayers)
            layer.Reset();
        foreach (var layer in scrollingLayers)
            layer.paused = true;
        torpedoLayer.CanSpawn = true;
        powerupLayer.CanSpawn = true;
        torpedoLayer.Reset();
        powerupLayer.Reset();
        particleLayer.Reset();
        hangar.LocalPosition = new(HangarStartPosX, hangar.LocalPosition.Y, 0);
    }

    public void SetPauseState(bool state)
    {
        paused = state;
        foreach (var layer in movingLayers)
            layer.SetPauseState(state);
        foreach (var layer in scrollingLayers)
            layer.paused = state;
        torpedoLayer.SetPauseState(state);
        powerupLayer.SetPauseState(state);
        particleLayer.paused = state;
    }

    /// <summary>Sets the multiplier to a fixed value for a boost and stops its growth.</summary>
    public void StartExtraSpeed(float newSpeed)
    {
        LastSpeedMultiplier = SpeedMultiplier;
        CanModifySpeed = false;
        SpeedMultiplier = newSpeed;
        torpedoLayer.SpeedMultiplier = newSpeed;
        powerupLayer.SpeedMultiplier = newSpeed;
    }

    public void EndExtraSpeed()
    {
        CanModifySpeed = true;
        SpeedMultiplier = LastSpeedMultiplier;
    }

    public int CurrentDistance() => (int)distance;

    public void AddCoinParticle(Vector2 contactPoint) => particleLayer.AddCoinParticle(contactPoint);

    public void AddExplosionParticle(Vector2 contactPoint) => particleLayer.AddExplosion(contactPoint);

    protected override void OnUpdate()
    {
        if (paused)
            return;
        if (CanModifySpeed)
        {
            SpeedMultiplier += speedIncreaseRate * Time.DeltaTime;
            torpedoLayer.SpeedMultiplier = SpeedMultiplier;
            powerupLayer.SpeedMultiplier = SpeedMultiplier;
        }
        distance += SpeedMultiplier * MetresPerUnit * Time.DeltaTime;
        foreach (var layer in movingLayers)
            layer.SpeedMultiplier = SpeedMultiplier;
        foreach (var layer in scrollingLayers)
            layer.SpeedMultiplier = SpeedMultiplier;
        particleLayer.SpeedMultiplier = SpeedMultiplier;
        GuiManager.UpdateDistance(CurrentDistance());
        MissionManager.DistanceEvent(CurrentDistance());
    }

    public IEnumerable<Wait> MoveHangar(float posX, float time)
    {
        var start = hangar.LocalPosition;
        var end = new Vector3(posX, start.Y, 0);
        for (var p = 0f; p < 1; )
        {
            if (!paused)
                p += Time.DeltaTime * SpeedMultiplier / time;
            hangar.LocalPosition = Vector3.Lerp(start, end, MathF.Min(p, 1));
            yield return Wait.Frame;
        }
    }

    /// <param name="enableIncrease">Not used.</param>
    public IEnumerable<Wait> ChangeScrollingMultiplier(float newValue, float time, bool enableIncrease)
    {
        var start = SpeedMultiplier;
        for (var p = 0f; p < 1; )
        {
            if (!paused)
            {
                p += Time.DeltaTime / time;
                SpeedMultiplier = start + (newValue - start) * Maths.Clamp01(p);
            }
            yield return Wait.Frame;
        }
        if (newValue == 0)
            MissionManager.CrashEvent(CurrentDistance());
    }
}
