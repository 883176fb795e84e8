/*
 * Starts the power-ups and marks that one was used. The boost runs as a routine that speeds up
 * level and player together and undoes both at the end, while the sonic blast and the revive send
 * the same wave through Blast. Pausing freezes the boost's countdown and the wave alike.
 */
namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Applies the four power-ups: the timed boost, the shield, the sonic blast and the revive blast.</summary>
public sealed class SubRunPowerupManager : Component
{
    public SubRunLevelGenerator LevelGenerator { get; set; } = null!;
    public SubRunGUIManager GuiManager { get; set; } = null!;
    public SubRunPlayerManager PlayerManager { get; set; } = null!;
    public SubRunSonicBlast Blast { get; set; } = null!;
    public float ExtraSpeedFactor { get; init; } = 3;
    public float ExtraSpeedLength { get; init; } = 4;
    public bool PowerupUsed { get; set; }
    public bool Paused { get; set; }

    protected override void OnStart() => Reset();

    public bool CanUsePowerup() => PlayerManager.CanUsePowerup();

    public void ExtraSpeed()
    {
        PowerupUsed = true;
        Run(ExtraSpeedEffect());
    }

    public void Shield()
    {
        PowerupUsed = true;
        PlayerManager.RaiseShield();
    }

    public void SonicBlast() => SendWave();

    public void Revive() => SendWave();

    public void Reset() => (PowerupUsed, Paused) = (false, false);

    public void SetPauseState(bool state)
    {
        Paused = state;
        Blast.Paused = state;
    }

    public IEnumerable<Wait> ExtraSpeedEffect()
    {
        LevelGenerator.StartExtraSpeed(ExtraSpeedFactor);
        PlayerManager.ActivateExtraSpeed();
        // Only unpaused frames count, so a pause of 10 seconds in a boost of 4 still leaves the
        // player the full 4 seconds of boost.
        for (var waited = 0f; waited < ExtraSpeedLength; )
        {
            if (!Paused)
                waited += Time.DeltaTime;
            yield return Wait.Frame;
        }
        LevelGenerator.EndExtraSpeed();
        PlayerManager.DisableExtraSpeed();
        GuiManager.ShowAvailablePowerups();
    }

    private void SendWave()
    {
        PowerupUsed = true;
        // The blast switches its own node off when it resets, so the node has to be woken before
        // the sweep starts.
        Blast.Node.Active = true;
        Blast.Activate();
    }
}
