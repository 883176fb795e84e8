namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Runs a game from start to end: start, pause, crash, revive, the end of a run and what is stored then.</summary>
public sealed class SubRunLevelManager : Component
{
    public const int TargetFrameRate = 60;
    private const float CrashScreenDelay = 2.5f;
    private const float SlowDownSeconds = 2;
    private const float ContinueDelay = 0.75f;

    public SubRunPlayerManager playerManager = null!;
    public SubRunGUIManager guiManager = null!;
    public SubRunLevelGenerator levelGenerator = null!;
    public SubRunMissionManager missionManager = null!;
    public SubRunPowerupManager powerupManager = null!;
    public int collectedCoins;

    /// <summary>Loads the stored values before every other component's first frame reads them.</summary>
    public SubRunLevelManager() => Order = -100;

    protected override void OnStart()
    {
        Time.FrameRate = TargetFrameRate;
        collectedCoins = 0;
        var save = SubRunSaveManager.Instance;
        save.LoadData();
        save.LoadMissionData();
        missionManager.LoadData();
    }

    public void StartLevel()
    {
        collectedCoins = 0;
        playerManager.EnableSubmarine();
        levelGenerator.StartToGenerate();
        missionManager.LoadData();
    }

    public void Restart()
    {
        levelGenerator.Reset();
        playerManager.Reset();
        missionManager.SaveData();
        StartLevel();
    }

    public void QuitToMain()
    {
        playerManager.Reset();
        levelGenerator.Reset();
        missionManager.SaveData();
    }

    public void PauseLevel()
    {
        playerManager.SetPauseState(true);
        levelGenerator.SetPauseState(true);
        powerupManager.SetPauseState(true);
    }

    public void ResumeLevel()
    {
        playerManager.SetPauseState(false);
        levelGenerator.SetPauseState(false);
        powerupManager.SetPauseState(false);
    }

    /// <summary>The sunk submarine has reached the sea floor.</summary>
    public void StopLevel()
    {
        var distance = levelGenerator.CurrentDistance();
        levelGenerator.StopGeneration(SlowDownSeconds);
        After(CrashScreenDelay, () => guiManager.ShowCrashScreen(distance));
    }

    public void ReviveUsed()
    {
        playerManager.Revive();
        After(ContinueDelay, levelGenerator.ContinueGeneration);
    }

    public void LevelEnded()
    {
        SaveStats();
        missionManager.SaveData();
        missionManager.LoadData();
    }

    public void SaveStats()
    {
        var save = SubRunSaveManager.Instance;
        var distance = levelGenerator.CurrentDistance();
        if (distance > save.BestDistance)
            save.BestDistance = distance;
        save.CoinAmount += collectedCoins;
        save.SaveData();
    }

    public void CoinCollected(Vector2 contactPoint)
    {
        collectedCoins++;
        guiManager.UpdateCoins(collectedCoins);
        levelGenerator.AddCoinParticle(contactPoint);
        missionManager.CoinEvent(collectedCoins);
    }

    public void Collision(string collidedWith, Vector2 contactPoint)
    {
        levelGenerator.AddExplosionParticle(contactPoint);
        missionManager.CollisionEvent(collidedWith);
    }

    public void PowerupPickup(string name)
    {
        missionManager.CollisionEvent(name);
        guiManager.ShowPowerup(name);
    }

    public int CollectedCoins() => collectedCoins;
}
