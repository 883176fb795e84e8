/*
 * Runs timed power-ups and turns operation names into method calls. ActivatePowerup calls a
 * record's start operation, counts its Duration down each frame, then calls its end operation,
 * both through Call. Duration above zero marks a power-up as running, and OnCreate must first have
 * moved the configured length into DurationMax.
 */
namespace Lumora.Games.Jumpers.ColumnHopper;

public sealed partial class ColumnHopGameController
{
    /// <summary>Starts a power-up, or gives a running one its full length again.</summary>
    public IEnumerable<Wait> ActivatePowerup(int powerupIndex)
    {
        var powerup = Powerups[powerupIndex];
        if (powerup.Duration > 0)
        {
            // The routine already counting down sees the refilled Duration, so this one leaves
            // without applying the start effect twice.
            powerup.Duration = powerup.DurationMax;
            yield break;
        }
        if (powerup.Icon is { } shown)
            shown.Active = true;
        if (powerup.StartFunction.Length > 0)
            Call(powerup.StartFunction, powerup.StartParameter);
        powerup.Duration = powerup.DurationMax;
        var fill = powerup.Icon?.Find("FillAmount")?.Get<Image>();
        // GameOver sets Duration to zero, which ends this loop after its next frame and still runs
        // the end operation.
        while (powerup.Duration > 0)
        {
            yield return Wait.Frame;
            powerup.Duration -= Time.DeltaTime;
            if (fill is not null)
                fill.Fill = Math.Max(powerup.Duration, 0) / powerup.DurationMax;
        }
        if (powerup.EndFunction.Length > 0)
            Call(powerup.EndFunction, powerup.EndParameter);
        if (powerup.Icon is { } hidden)
            hidden.Active = false;
    }

    /// <summary>Calls one of the operations that records and buttons name; a name it does not know does nothing.</summary>
    public void Call(string name, float argument = 0)
    {
        // Names come from nameof, so renaming a method also changes the text that records and
        // buttons must hold.
        switch (name)
        {
            case nameof(SetScoreMultiplier):
                // The cast drops any fraction: 2.9 becomes 2.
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
