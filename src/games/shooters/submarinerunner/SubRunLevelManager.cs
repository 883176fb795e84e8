/*
 * Turns the game's events into ordered calls on the player, the level, the missions, the interface
 * and the saved progress. OnStart loads the stored values, StartLevel begins a run, and StopLevel
 * leads to the crash screen, from which ReviveUsed carries on. LevelEnded stores the result.
 * CollectedCoins is the state kept here: it counts one run's coins and joins the saved amount only
 * in SaveStats.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Runs a game from start to end: start, pause, crash, revive, the end of a run and what is stored then.</summary>
public sealed class SubRunLevelManager : Component
{
    public const int TargetFrameRate = 60;
    /// <summary>
    /// Longer than the 2 seconds of slowing down, so the world has stopped, and the missions have
    /// heard of the crash, before the screen appears.
    /// </summary>
    private const float CrashScreenDelay = 2.5f;
    private const float SlowDownSeconds = 2;
    private const float ContinueDelay = 0.75f;

    /// <summary>The saved progress, which outlasts the scene; the builder hands it over.</summary>
    public SubRunSaveManager Save { get; set; } = null!;

    public SubRunPlayerManager PlayerManager { get; set; } = null!;
    public SubRunGUIManager GuiManager { get; set; } = null!;
    public SubRunLevelGenerator LevelGenerator { get; set; } = null!;
    public SubRunMissionManager MissionManager { get; set; } = null!;
    public SubRunPowerupManager PowerupManager { get; set; } = null!;
    public int CollectedCoins { get; set; }

    /// <summary>Loads the stored values before every other component's first frame reads them.</summary>
    public SubRunLevelManager() => Order = -100;

    protected override void OnStart()
    {
        Time.FrameRate = TargetFrameRate;
        CollectedCoins = 0;
        var save = Save;
        save.LoadData();
        save.LoadMissionData();
        MissionManager.LoadData();
    }

    public void StartLevel()
    {
        CollectedCoins = 0;
        PlayerManager.EnableSubmarine();
        LevelGenerator.StartToGenerate();
        MissionManager.LoadData();
    }

    public void Restart()
    {
        LevelGenerator.Reset();
        PlayerManager.Reset();
        // Saved before StartLevel, which makes the mission manager load its data again.
        MissionManager.SaveData();
        StartLevel();
    }

    public void QuitToMain()
    {
        PlayerManager.Reset();
        LevelGenerator.Reset();
        MissionManager.SaveData();
    }

    public void PauseLevel()
    {
        PlayerManager.SetPauseState(true);
        LevelGenerator.SetPauseState(true);
        PowerupManager.SetPauseState(true);
    }

    public void ResumeLevel()
    {
        PlayerManager.SetPauseState(false);
        LevelGenerator.SetPauseState(false);
        PowerupManager.SetPauseState(false);
    }

    /// <summary>The sunk submarine has reached the sea floor.</summary>
    public void StopLevel()
    {
        // Read before the slow-down, so the crash screen leaves out the metres still covered while
        // stopping, about 10 at a multiplier of 1.
        var distance = LevelGenerator.CurrentDistance();
        LevelGenerator.StopGeneration(SlowDownSeconds);
        After(CrashScreenDelay, () => GuiManager.ShowCrashScreen(distance));
    }

    public void ReviveUsed()
    {
        PlayerManager.Revive();
        // The submarine is revived at once, and the world begins to move again 0.75 seconds later.
        After(ContinueDelay, LevelGenerator.ContinueGeneration);
    }

    public void LevelEnded()
    {
        // Call once per run: CollectedCoins is not cleared here, so a second call would add the
        // same coins to the saved amount again.
        SaveStats();
        MissionManager.SaveData();
        MissionManager.LoadData();
    }

    public void SaveStats()
    {
        var save = Save;
        var distance = LevelGenerator.CurrentDistance();
        if (distance > save.BestDistance)
            save.BestDistance = distance;
        save.CoinAmount += CollectedCoins;
        save.SaveData();
    }

    public void CoinCollected(Vector2 contactPoint)
    {
        CollectedCoins++;
        GuiManager.UpdateCoins(CollectedCoins);
        LevelGenerator.AddCoinParticle(contactPoint);
        // Passes the run's count so far, not one coin at a time.
        MissionManager.CoinEvent(CollectedCoins);
    }

    public void Collision(string collidedWith, Vector2 contactPoint)
    {
        LevelGenerator.AddExplosionParticle(contactPoint);
        MissionManager.CollisionEvent(collidedWith);
    }

    public void PowerupPickup(string name)
    {
        // Pick-ups are reported as collisions too, which is why the catalogue describes them with
        // Collide.
        MissionManager.CollisionEvent(name);
        GuiManager.ShowPowerup(name);
    }
}
