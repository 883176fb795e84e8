/*
 * Gathers the figures of a match and turns them into a score. GameStarted comes first: it records
 * both fighters' starting health and zeroes the totals. OnUpdate then adds up the clock and the
 * time in the zone, while damage and the zone's total open time are fed in by callers. GameEnding
 * must set the outcome before Finish, which works out the ratios, passes them through ScoreFor and
 * Split, writes the labels and stops the clock.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Measures a match, time, damage both ways and time in the open zone, and shows the score it earns.</summary>
public sealed class ArenaDuelScoreCounter : Component
{
    public required ArenaDuelMenuSettings Settings { get; init; }
    public Label? ScoreText { get; set; }
    public Label? DifficultyText { get; set; }
    public Label? TimePlayedText { get; set; }
    public ArenaDuelGameManager? GameManager { get; set; }
    public bool InPowerZone { get; set; }
    /// <summary>
    /// Starts as true so that the timer stands still until GameStarted.
    /// </summary>
    public bool GameEnded { get; set; } = true;
    public bool Won { get; set; } = true;
    public float Timer { get; set; }
    public float DamageDealt { get; set; }
    public float DamageTaken { get; set; }
    public float DamageRatio { get; set; }
    public float DamageTakenRatio { get; set; }
    /// <summary>
    /// Health at the start of the match, not the current value; Finish measures the damage against
    /// it.
    /// </summary>
    public float Health { get; set; }
    public float EnemyHealth { get; set; }
    public float TimeInZone { get; set; }
    public float TotalZoneTime { get; set; }
    public float MaxScoreForTime { get; set; } = 50000;
    public float MaxScoreForDealtDamage { get; set; } = 25000;
    public float MaxScoreForTakenDamage { get; set; } = 12500;
    public float MaxScoreForStayingInPowerupZone { get; set; } = 12500;
    public float LosingScoreMultiplier { get; set; } = 0.5f;
    public int MinsPlayed { get; set; }
    public int SecsPlayed { get; set; }
    public int MSecsPlayed { get; set; }
    public ArenaDuelPlayer? Player { get; set; }
    public ArenaDuelEnemy? Enemy { get; set; }
    public float Score { get; set; }

    public void GameStarted()
    {
        EnemyHealth = Enemy?.Health ?? 0;
        Health = Player?.Health ?? 0;
        (GameEnded, Won) = (false, false);
        (TimeInZone, TotalZoneTime, DamageTaken, DamageDealt, DamageRatio, DamageTakenRatio, Timer) = (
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
            DifficultyText.Text = Settings.Difficulty.ToUpperInvariant();
    }

    protected override void OnUpdate()
    {
        if (!GameEnded)
            Timer += Time.DeltaTime;
        if (InPowerZone)
            TimeInZone += Time.DeltaTime;
    }

    public void Finish()
    {
        // Share of the enemy's starting health that was dealt, capped at 1: 40 damage against 100
        // health gives 0.4, and 130 gives 1.
        DamageRatio = DamageDealt > EnemyHealth ? 1 : DamageDealt / EnemyHealth;
        // Share of the player's starting health left, not the share lost: 30 damage from 100 gives
        // 0.7, and damage beyond the health gives 0.
        DamageTakenRatio = DamageTaken > Health ? 0 : (Health - DamageTaken) / Health;
        Score = ScoreFor(Timer, DamageRatio, DamageTakenRatio, TimeInZone, TotalZoneTime);
        if (!Won)
            Score *= LosingScoreMultiplier;
        if (ScoreText is not null)
            ScoreText.Text = MathF.Round(Score).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        (MinsPlayed, SecsPlayed, MSecsPlayed) = Split(Timer);
        if (TimePlayedText is not null)
            TimePlayedText.Text = $"{MinsPlayed:00}:{SecsPlayed:00}:{MSecsPlayed:00}";
        GameEnded = true;
    }

    /// <summary>
    /// The score before a loss is halved. Before the first zone opening there is no zone time to share, so the zone
    /// term is 0 rather than a division by zero.
    /// </summary>
    public float ScoreFor(float seconds, float dealtRatio, float takenRatio, float inZone, float zoneTotal)
    {
        var zoneShare = zoneTotal > 0 ? inZone / zoneTotal : 0;
        // The time term falls with the minutes played: 50000 at 0 s, 25000 at 60 s, about 16667 at
        // 120 s. With the default maximums, a perfect score is 100000.
        return MaxScoreForTime * 1 / (seconds / 60 + 1)
            + dealtRatio * MaxScoreForDealtDamage
            + takenRatio * MaxScoreForTakenDamage
            + zoneShare * MaxScoreForStayingInPowerupZone;
    }

    /// <summary>Minutes, seconds and hundredths, each truncated.</summary>
    public static (int Minutes, int Seconds, int Hundredths) Split(float seconds)
    {
        // In double, so that 67.05 s shows its 5 hundredths rather than 4.
        double time = seconds;
        // The cast binds before the division, so this is whole-number division. For 125.5 s it
        // gives 2 minutes, then 5 seconds, then 12550 - 500 - 12000 = 50 hundredths.
        var minutes = (int)time / 60;
        var wholeSeconds = (int)(time - 60 * minutes);
        var hundredths = (int)(time * 100 - wholeSeconds * 100 - minutes * 6000);
        return (minutes, wholeSeconds, hundredths);
    }

    /// <summary>
    /// Adds to the total, so it should be called once per opening with that opening's length.
    /// </summary>
    public void PowerZoneTotalTime(float value) => TotalZoneTime += value;

    public void InPowerUpZone(bool inZone) => InPowerZone = inZone;

    public void GameEnding(bool yes) => Won = yes;
}
