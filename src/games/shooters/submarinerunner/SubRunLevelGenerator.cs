namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Runs the world of a run: the layers' speed and pause, the distance, the dock leaving and the slow-down after a crash.</summary>
public sealed class SubRunLevelGenerator : Component
{
    public const float MetresPerUnit = 10;
    private const float HangarExitX = -30;
    private const float HangarExitSeconds = 4.75f;
    private const float ReturnSeconds = 0.5f;

    public SubRunGUIManager guiManager = null!;
    public SubRunMissionManager missionManager = null!;
    public required List<SubRunMovingLayer> movingLayers { get; init; }
    public required List<SubRunScrollingLayer> scrollingLayers { get; init; }
    public required SubRunTorpedoLayer torpedoLayer { get; init; }
    public required SubRunPowerupLayer powerupLayer { get; init; }
    public required SubRunParticleLayer particleLayer { get; init; }
    public required Node hangar { get; init; }
    public required Node playTriggerer { get; init; }
    public float speedIncreaseRate { get; init; }
    public float distance;
    public float hangarStartPosX;
    public float speedMultiplier = 1;
    public float lastSpeedMultiplier;
    public bool paused = true;
    public bool canModifySpeed;

    protected override void OnStart() => (speedMultiplier, paused) = (1, true);

    public void StartToGenerate()
    {
        paused = false;
        canModifySpeed = true;
        playTriggerer.Active = false;
        foreach (var layer in movingLayers)
            layer.StartGenerating();
        foreach (var layer in scrollingLayers)
            layer.paused = false;
        torpedoLayer.StartGenerating();
        powerupLayer.StartGenerating();
        particleLayer.paused = false;
        hangarStartPosX = hangar.LocalPosition.X;
        Run(MoveHangar(HangarExitX, HangarExitSeconds));
    }

    public void StopGeneration(float time)
    {
        lastSpeedMultiplier = speedMultiplier;
        canModifySpeed = false;
        torpedoLayer.canSpawn = false;
        powerupLayer.canSpawn = false;
        Run(ChangeScrollingMultiplier(0, time, false));
    }

    public void ContinueGeneration()
    {
        torpedoLayer.canSpawn = true;
        powerupLayer.canSpawn = true;
        Run(ChangeScrollingMultiplier(lastSpeedMultiplier, ReturnSeconds, false));
    }

    public void Reset()
    {
        paused = true;
        canModifySpeed = false;
        speedMultiplier = 1;
        distance = 0;
        StopRoutines();
        playTriggerer.Active = true;
        foreach (var layer in movingLayers)
            layer.Reset();
        foreach (var layer in scrollingLayers)
            layer.paused = true;
        torpedoLayer.canSpawn = true;
        powerupLayer.canSpawn = true;
        torpedoLayer.Reset();
        powerupLayer.Reset();
        particleLayer.Reset();
        hangar.LocalPosition = new(hangarStartPosX, hangar.LocalPosition.Y, 0);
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
        lastSpeedMultiplier = speedMultiplier;
        canModifySpeed = false;
        speedMultiplier = newSpeed;
        torpedoLayer.speedMultiplier = newSpeed;
        powerupLayer.speedMultiplier = newSpeed;
    }

    public void EndExtraSpeed()
    {
        canModifySpeed = true;
        speedMultiplier = lastSpeedMultiplier;
    }

    public int CurrentDistance() => (int)distance;

    public void AddCoinParticle(Vector2 contactPoint) => particleLayer.AddCoinParticle(contactPoint);

    public void AddExplosionParticle(Vector2 contactPoint) => particleLayer.AddExplosion(contactPoint);

    protected override void OnUpdate()
    {
        if (paused)
            return;
        if (canModifySpeed)
        {
            speedMultiplier += speedIncreaseRate * Time.DeltaTime;
            torpedoLayer.speedMultiplier = speedMultiplier;
            powerupLayer.speedMultiplier = speedMultiplier;
        }
        distance += speedMultiplier * MetresPerUnit * Time.DeltaTime;
        foreach (var layer in movingLayers)
            layer.speedMultiplier = speedMultiplier;
        foreach (var layer in scrollingLayers)
            layer.speedMultiplier = speedMultiplier;
        particleLayer.speedMultiplier = speedMultiplier;
        guiManager.UpdateDistance(CurrentDistance());
        missionManager.DistanceEvent(CurrentDistance());
    }

    public IEnumerable<Wait> MoveHangar(float posX, float time)
    {
        var start = hangar.LocalPosition;
        var end = new Vector3(posX, start.Y, 0);
        for (var p = 0f; p < 1; )
        {
            if (!paused)
                p += Time.DeltaTime * speedMultiplier / time;
            hangar.LocalPosition = Vector3.Lerp(start, end, MathF.Min(p, 1));
            yield return Wait.Frame;
        }
    }

    /// <param name="enableIncrease">Not used.</param>
    public IEnumerable<Wait> ChangeScrollingMultiplier(float newValue, float time, bool enableIncrease)
    {
        var start = speedMultiplier;
        for (var p = 0f; p < 1; )
        {
            if (!paused)
            {
                p += Time.DeltaTime / time;
                speedMultiplier = start + (newValue - start) * Maths.Clamp01(p);
            }
            yield return Wait.Frame;
        }
        if (newValue == 0)
            missionManager.CrashEvent(CurrentDistance());
    }
}
