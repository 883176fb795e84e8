namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Applies the four power-ups: the timed boost, the shield, the sonic blast and the revive blast.</summary>
public sealed class SubRunPowerupManager : Component
{
    public SubRunLevelGenerator LevelGenerator { get; set; } = null!;
    public SubRunGUIManager GuiManager { get; set; } = null!;
    public SubRunPlayerManager PlayerManager { get; set; } = null!;
    public SubRunSonicBlast sonicBlast { get; set; } = null!;
    public float extraSpeedFactor { get; init; } = 3;
    public float extraSpeedLength { get; init; } = 4;
    public bool powerupUsed { get; set; }
    public bool paused { get; set; }

    protected override void OnStart() => Reset();

    public bool CanUsePowerup() => PlayerManager.CanUsePowerup();

    public void ExtraSpeed()
    {
        powerupUsed = true;
        Run(ExtraSpeedEffect());
    }

    public void Shield()
    {
        powerupUsed = true;
        PlayerManager.RaiseShield();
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
        LevelGenerator.StartExtraSpeed(extraSpeedFactor);
        PlayerManager.ActivateExtraSpeed();
        for (var waited = 0f; waited < extraSpeedLength; )
        {
            if (!paused)
                waited += Time.DeltaTime;
            yield return Wait.Frame;
        }
        LevelGenerator.EndExtraSpeed();
        PlayerManager.DisableExtraSpeed();
        GuiManager.ShowAvailablePowerups();
    }

    private void SendWave()
    {
        powerupUsed = true;
        sonicBlast.Node.Active = true;
        sonicBlast.Activate();
    }
}
