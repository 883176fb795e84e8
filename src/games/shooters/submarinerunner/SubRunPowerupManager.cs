namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Applies the four power-ups: the timed boost, the shield, the sonic blast and the revive blast.</summary>
public sealed class SubRunPowerupManager : Component
{
    public SubRunLevelGenerator levelGenerator = null!;
    public SubRunGUIManager guiManager = null!;
    public SubRunPlayerManager playerManager = null!;
    public SubRunSonicBlast sonicBlast = null!;
    public float extraSpeedFactor { get; init; } = 3;
    public float extraSpeedLength { get; init; } = 4;
    public bool powerupUsed;
    public bool paused;

    protected override void OnStart() => Reset();

    public bool CanUsePowerup() => playerManager.CanUsePowerup();

    public void ExtraSpeed()
    {
        powerupUsed = true;
        Run(ExtraSpeedEffect());
    }

    public void Shield()
    {
        powerupUsed = true;
        playerManager.RaiseShield();
    }

    public void SonicBlast() => SendWave();

    public void Revive() => SendWave();

    public bool PowerupUsed() => powerupUsed;

    public void Reset() => (powerupUsed, paused) = (false, false);

    public void SetPauseState(bool state)
    {
        paused = state;
        sonicBlast.paused = state;
    }

    public IEnumerable<Wait> ExtraSpeedEffect()
    {
        levelGenerator.StartExtraSpeed(extraSpeedFactor);
        playerManager.ActivateExtraSpeed();
        for (var waited = 0f; waited < extraSpeedLength; )
        {
            if (!paused)
                waited += Time.DeltaTime;
            yield return Wait.Frame;
        }
        levelGenerator.EndExtraSpeed();
        playerManager.DisableExtraSpeed();
        guiManager.ShowAvailablePowerups();
    }

    private void SendWave()
    {
        powerupUsed = true;
        sonicBlast.Node.Active = true;
        sonicBlast.Activate();
    }
}
