namespace Lumora.Games.Jumpers.ColumnHopper;

public sealed partial class ColumnHopGameController
{
    /// <summary>Starts a power-up, or gives a running one its full length again.</summary>
    public IEnumerable<Wait> ActivatePowerup(int powerupIndex)
    {
        var powerup = powerups[powerupIndex];
        if (powerup.duration > 0)
        {
            powerup.duration = powerup.durationMax;
            yield break;
        }
        if (powerup.icon is { } shown)
            shown.Active = true;
        if (powerup.startFunction.Length > 0)
            Call(powerup.startFunction, powerup.startParamater);
        powerup.duration = powerup.durationMax;
        var fill = powerup.icon?.Find("FillAmount")?.Get<Image>();
        while (powerup.duration > 0)
        {
            yield return Wait.Frame;
            powerup.duration -= Time.DeltaTime;
            if (fill is not null)
                fill.Fill = Math.Max(powerup.duration, 0) / powerup.durationMax;
        }
        if (powerup.endFunction.Length > 0)
            Call(powerup.endFunction, powerup.endParamater);
        if (powerup.icon is { } hidden)
            hidden.Active = false;
    }

    /// <summary>Calls one of the operations that records and buttons name; a name it does not know does nothing.</summary>
    public void Call(string name, float argument = 0)
    {
        switch (name)
        {
            case nameof(SetScoreMultiplier):
                SetScoreMultiplier((int)argument);
                break;
            case nameof(RescalePlayer):
                RescalePlayer(argument);
                break;
            case nameof(ChangeContinues):
                ChangeContinues((int)argument);
                break;
            case nameof(StartJump):
                StartJump();
                break;
            case nameof(EndJump):
                EndJump();
                break;
            case nameof(Pause):
                Pause();
                break;
            case nameof(Unpause):
                Unpause();
                break;
            case nameof(Restart):
                Restart();
                break;
            case nameof(MainMenu):
                MainMenu();
                break;
            case nameof(ActivatePowerup):
                Run(ActivatePowerup((int)argument));
                break;
        }
    }
}
