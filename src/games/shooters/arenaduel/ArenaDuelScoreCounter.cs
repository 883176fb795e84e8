namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Measures a match, time, damage both ways and time in the open zone, and shows the score it earns.</summary>
public sealed class ArenaDuelScoreCounter : Component
{
    public Label? ScoreText { get; set; }
    public Label? DifficultyText { get; set; }
    public Label? TimePlayedText { get; set; }
    public ArenaDuelGameManager? GameManager { get; set; }
    public bool InPowerZone { get; set; }
    public bool gameEnded { get; set; } = true;
    public bool Won { get; set; } = true;
    public float Timer { get; set; }
    public float damageDealt { get; set; }
    public float damageTaken { get; set; }
    public float DamageRatio { get; set; }
    public float DamageTakenRatio { get; set; }
    public float health { get; set; }
    public float EnemyHealth { get; set; }
    public float TimeInZone { get; set; }
    public float TotalZoneTime { get; set; }
    public float MaxScoreForTime { get; set; } = 50000;
    public float MaxScoreForDealtDamage { get; set; } = 25000;
    public float MaxScreForTakenDamage { get; set; } = 12500;
    public float MaxScoreForStayingInPowerupZone { get; set; } = 12500;
    public float LosingScoreMultiplier { get; set; } = 0.5f;
    public int MinsPlayed { get; set; }
    public int SecsPlayed { get; set; }
    public int MSecsPlayed { get; set; }
    public ArenaDuelPlayer? player { get; set; }
    public ArenaDuelEnemy? enemy { get; set; }
    public float score { get; set; }

    public void GameStarted()
    {
        player = Scenes.Find<ArenaDuelPlayer>();
        enemy = Scenes.Find<ArenaDuelEnemy>();
        EnemyHealth = enemy?.health ?? 0;
        health = player?.health ?? 0;
        (gameEnded, Won) = (false, false);
        (TimeInZone, TotalZoneTime, damageTaken, damageDealt, DamageRatio, DamageTakenRatio, Timer) = (
            0,
            0,
            0,
            0,
            0,
            0,
            0
        );
        if (ScoreText is not null)
            ScoreText.Text = "";
        if (DifficultyText is not null)
            DifficultyText.Text = ArenaDuelMenuSettings.Instance.difficulty.ToUpperInvariant();
    }

    protected override void OnUpdate()
    {
        if (!gameEnded)
            Timer += Time.DeltaTime;
        if (InPowerZone)
            TimeInZone += Time.DeltaTime;
    }

    public void GameEnded()
    {
        DamageRatio = damageDealt > EnemyHealth ? 1 : damageDealt / EnemyHealth;
        DamageTakenRatio = damageTaken > health ? 0 : (health - damageTaken) / health;
        score = Score(Timer, DamageRatio, DamageTakenRatio, TimeInZone, TotalZoneTime);
        if (!Won)
            score *= LosingScoreMultiplier;
        if (ScoreText is not null)
            ScoreText.Text = MathF.Round(score).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        (MinsPlayed, SecsPlayed, MSecsPlayed) = Split(Timer);
        if (TimePlayedText is not null)
            TimePlayedText.Text = $"{MinsPlayed:00}:{SecsPlayed:00}:{MSecsPlayed:00}";
        gameEnded = true;
    }

    /// <summary>
    /// The score before a loss is halved. Before the first zone opening there is no zone time to share, so the zone
    /// term is 0 rather than a division by zero.
    /// </summary>
    public float Score(float seconds, float dealtRatio, float takenRatio, float inZone, float zoneTotal)
    {
        var zoneShare = zoneTotal > 0 ? inZone / zoneTotal : 0;
        return MaxScoreForTime * 1 / (seconds / 60 + 1)
            + dealtRatio * MaxScoreForDealtDamage
            + takenRatio * MaxScreForTakenDamage
            + zoneShare * MaxScoreForStayingInPowerupZone;
    }

    /// <summary>Minutes, seconds and hundredths, each truncated.</summary>
    public static (int Minutes, int Seconds, int Hundredths) Split(float seconds)
    {
        // In double, so that 67.05 s shows its 5 hundredths rather than 4.
        double time = seconds;
        var minutes = (int)time / 60;
        var wholeSeconds = (int)(time - 60 * minutes);
        var hundredths = (int)(time * 100 - wholeSeconds * 100 - minutes * 6000);
        return (minutes, wholeSeconds, hundredths);
    }

    public void DamageDealt(float value) => damageDealt += value;

    public void DamageTaken(float value) => damageTaken += value;

    public void PowerZoneTotalTime(float value) => TotalZoneTime += value;

    public void InPowerUpZone(bool inzone) => InPowerZone = inzone;

    public void GameEnding(bool yes) => Won = yes;
}
