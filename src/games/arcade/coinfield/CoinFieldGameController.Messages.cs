using System.Globalization;

namespace Lumora.Games.Arcade.CoinField;

/// <summary>The operations that items, enemies, power-ups and buttons ask for by name, and the timed routines.</summary>
public sealed partial class CoinFieldGameController
{
    public void ChangeScore(int value)
    {
        score += scoreMultiplier * value;
        UpdateScore();
    }

    public void SetScoreMultiplier(int value) => scoreMultiplier = value;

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
        if (currentLevel >= levels.Count - 1)
            return;
        NextLevel();
    }

    /// <summary>Starts a power-up, or gives a running one its full time again.</summary>
    public Routine? ActivatePowerup(int index)
    {
        if (index < 0 || index >= powerups.Count)
            return null;
        var powerup = powerups[index];
        if (powerup.duration > 0)
        {
            powerup.duration = powerup.durationMax;
            return null;
        }
        return Run(PowerupRoutine(powerup));
    }

    public Routine GameOver(float delay) => Run(GameOverRoutine(delay));

    public void Pause(bool showMenu)
    {
        isPaused = true;
        Time.Scale = 0;
        if (!showMenu)
            return;
        if (pauseCanvas is { IsAlive: true })
            pauseCanvas.Active = true;
        if (gameCanvas is { IsAlive: true })
            gameCanvas.Active = false;
    }

    public void Unpause()
    {
        isPaused = false;
        Time.Scale = 1;
        if (pauseCanvas is { IsAlive: true })
            pauseCanvas.Active = false;
        if (gameCanvas is { IsAlive: true })
            gameCanvas.Active = true;
    }

    /// <summary>A restart from the pause would otherwise leave the new game frozen before its start delay ends.</summary>
    public void Restart()
    {
        Time.Scale = 1;
        Scenes.Reload();
    }

    private IEnumerable<Wait> PowerupRoutine(CoinFieldPowerup powerup)
    {
        if (powerup.icon is not null)
        {
            powerup.icon.Node.Active = true;
            powerup.icon.Fill = 1;
        }
        if (!string.IsNullOrEmpty(powerup.startFunction))
            Messages.Send(Node, powerup.startFunction, powerup.startParamater);
        powerup.duration = powerup.durationMax;
        while (powerup.duration > 0)
        {
            yield return Wait.Seconds(Time.DeltaTime);
            powerup.duration -= Time.DeltaTime;
            powerup.icon?.Fill = Math.Max(powerup.duration, 0) / powerup.durationMax;
        }
        if (!string.IsNullOrEmpty(powerup.endFunction))
            Messages.Send(Node, powerup.endFunction, powerup.endParamater);
        if (powerup.icon is not null)
            powerup.icon.Node.Active = false;
    }

    private IEnumerable<Wait> GameOverRoutine(float delay)
    {
        isGameOver = true;
        foreach (var powerup in powerups)
            powerup.duration = 0;
        yield return Wait.Seconds(delay);
        if (pauseCanvas is { IsAlive: true })
            pauseCanvas.Destroy();
        if (gameCanvas is { IsAlive: true })
            gameCanvas.Destroy();
        if (gameOverCanvas is null)
            yield break;
        gameOverCanvas.Active = true;
        LabelAt(gameOverCanvas, "Base/Texts/TextScore")?.Text = "分数 " + Short(score);
        if (score > highScore)
        {
            highScore = score;
            Prefs.SetFloat(HighScoreKey, highScore);
        }
        LabelAt(gameOverCanvas, "Base/Texts/TextHighScore")?.Text = "最高 分数 " + Short(highScore);
        PlayOnSource(soundGameOver);
    }

    /// <summary>A label below the panel by the end of its path; the panel may wrap its content in frames of its own.</summary>
    private static Label? LabelAt(Node panel, string path) =>
        panel.Tree().FirstOrDefault(node => node.Path.EndsWith("/" + path, StringComparison.Ordinal))?.Get<Label>();

    /// <summary>The short general form of a real number: a whole score shows without decimals.</summary>
    private static string Short(float value) => value.ToString(CultureInfo.InvariantCulture);
}
