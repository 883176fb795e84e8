using System.Globalization;

namespace Lumora.Games.Arcade.CoinField;

/// <summary>The operations that items, enemies, power-ups and buttons ask for by name, and the timed routines.</summary>
public sealed partial class CoinFieldGameController
{
    public void ChangeScore(int value)
    {
        Score += ScoreMultiplier * value;
        UpdateScore();
    }

    public void SetScoreMultiplier(int value) => ScoreMultiplier = value;

    public void SetSpeedMultiplier(float value)
    {
        Log.Info($"Speed multiplier {value.ToString(CultureInfo.InvariantCulture)}");
        SendToPlayer("SetSpeedMultiplier", value);
    }

    public void RescalePlayer(float scale) => SendToPlayer("Rescale", scale);

    public void ToggleImmortal() => SendToPlayer("ToggleImmortal");

    public void ToggleKiller() => SendToPlayer("ToggleKiller");

    public void SetGiant(float scale)
    {
        RescalePlayer(scale);
        ToggleImmortal();
        ToggleKiller();
    }

    /// <summary>On the last level there is no next one to go to, so it does nothing there.</summary>
    public void LevelUp()
    {
        if (CurrentLevel >= Levels.Count - 1)
            return;
        NextLevel();
    }

    /// <summary>Starts a power-up, or gives a running one its full time again.</summary>
    public Routine? ActivatePowerup(int index)
    {
        if (index < 0 || index >= Powerups.Count)
            return null;
        var powerup = Powerups[index];
        if (powerup.Duration > 0)
        {
            powerup.Duration = powerup.DurationMax;
            return null;
        }
        return Run(PowerupRoutine(powerup));
    }

    public Routine GameOver(float delay) => Run(GameOverRoutine(delay));

    public void Pause(bool showMenu)
    {
        IsPaused = true;
        Time.Scale = 0;
        if (!showMenu)
            return;
        if (PauseCanvas is { IsAlive: true })
            PauseCanvas.Active = true;
        if (GameCanvas is { IsAlive: true })
            GameCanvas.Active = false;
    }

    public void Unpause()
    {
        IsPaused = false;
        Time.Scale = 1;
        if (PauseCanvas is { IsAlive: true })
            PauseCanvas.Active = false;
        if (GameCanvas is { IsAlive: true })
            GameCanvas.Active = true;
    }

    /// <summary>A restart from the pause would otherwise leave the new game frozen before its start delay ends.</summary>
    public void Restart()
    {
        Time.Scale = 1;
        Scenes.Reload();
    }

    private IEnumerable<Wait> PowerupRoutine(CoinFieldPowerup powerup)
    {
        if (powerup.Icon is not null)
        {
            powerup.Icon.Node.Active = true;
            powerup.Icon.Fill = 1;
        }
        if (!string.IsNullOrEmpty(powerup.StartFunction))
            Messages.Send(Node, powerup.StartFunction, powerup.StartParameter);
        powerup.Duration = powerup.DurationMax;
        while (powerup.Duration > 0)
        {
            yield return Wait.Seconds(Time.DeltaTime);
            powerup.Duration -= Time.DeltaTime;
            powerup.Icon?.Fill = Math.Max(powerup.Duration, 0) / powerup.DurationMax;
        }
        if (!string.IsNullOrEmpty(powerup.EndFunction))
            Messages.Send(Node, powerup.EndFunction, powerup.EndParameter);
        if (powerup.Icon is not null)
            powerup.Icon.Node.Active = false;
    }

    private IEnumerable<Wait> GameOverRoutine(float delay)
    {
        IsGameOver = true;
        foreach (var powerup in Powerups)
            powerup.Duration = 0;
        yield return Wait.Seconds(delay);
        if (PauseCanvas is { IsAlive: true })
            PauseCanvas.Destroy();
        if (GameCanvas is { IsAlive: true })
            GameCanvas.Destroy();
        if (GameOverCanvas is null)
            yield break;
        GameOverCanvas.Active = true;
        LabelAt(GameOverCanvas, "Base/Texts/TextScore")?.Text = "分数 " + Short(Score);
        if (Score > HighScore)
        {
            HighScore = Score;
            new BestScore(HighScoreKey).StoreDecimal(HighScore);
        }
        LabelAt(GameOverCanvas, "Base/Texts/TextHighScore")?.Text = "最高 分数 " + Short(HighScore);
        PlayOnSource(SoundGameOver);
    }

    /// <summary>A label below the panel by the end of its path; the panel may wrap its content in frames of its own.</summary>
    private static Label? LabelAt(Node panel, string path) =>
        panel.Tree().FirstOrDefault(node => node.Path.EndsWith("/" + path, StringComparison.Ordinal))?.Get<Label>();

    /// <summary>The short general form of a real number: a whole score shows without decimals.</summary>
    private static string Short(float value) => value.ToString(CultureInfo.InvariantCulture);
}
