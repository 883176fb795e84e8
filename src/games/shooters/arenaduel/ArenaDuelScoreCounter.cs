namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Measures a match, time, damage both ways and time in the open zone, and shows the score it earns.</summary>
public sealed class ArenaDuelScoreCounter : Component
{
    public Label? scoreText;
    public Label? difficultyText;
    public Label? timePlayedText;
    public ArenaDuelGameManager? gameManager;
    public bool inPowerZone;
    public bool gameEnded = true;
    public bool won = true;
    public float timer;
    public float damageDealt;
    public float damageTaken;
    public float damageRatio;
    public float damageTakenRatio;
    public float health;
    public float enemyHealth;
    public float timeInZone;
    public float totalZoneTime;
    public float maxScoreForTime = 50000;
    public float maxScoreForDealtDamage = 25000;
    public float maxScreForTakenDamage = 12500;
    public float maxScoreForStayingInPowerupZone = 12500;
    public float losingScoreMultiplier = 0.5f;
    public int minsPlayed;
    public int secsPlayed;
    public int mSecsPlayed;
    public ArenaDuelPlayer? player;
    public ArenaDuelEnemy? enemy;
    public float score;

    public void GameStarted()
    {
        player = Scenes.Find<ArenaDuelPlayer>();
        enemy = Scenes.Find<ArenaDuelEnemy>();
        enemyHealth = enemy?.health ?? 0;
        health = player?.health ?? 0;
        (gameEnded, won) = (false, false);
        (timeInZone, totalZoneTime, damageTaken, damageDealt, damageRatio, damageTakenRatio, timer) = (
            0,
            0,
            0,
            0,
            0,
            0,
            0
        );
        if (scoreText is not null)
            scoreText.Text = "";
        if (difficultyText is not null)
            difficultyText.Text = ArenaDuelMenuSettings.Instance.difficulty.ToUpperInvariant();
    }

    protected override void OnUpdate()
    {
        if (!gameEnded)
            timer += Time.DeltaTime;
        if (inPowerZone)
            timeInZone += Time.DeltaTime;
    }

    public void GameEnded()
    {
        damageRatio = damageDealt > enemyHealth ? 1 : damageDealt / enemyHealth;
        damageTakenRatio = damageTaken > health ? 0 : (health - damageTaken) / health;
        score = Score(timer, damageRatio, damageTakenRatio, timeInZone, totalZoneTime);
        if (!won)
            score *= losingScoreMultiplier;
        if (scoreText is not null)
            scoreText.Text = MathF.Round(score).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        (minsPlayed, secsPlayed, mSecsPlayed) = Split(timer);
        if (timePlayedText is not null)
            timePlayedText.Text = $"{minsPlayed:00}:{secsPlayed:00}:{mSecsPlayed:00}";
        gameEnded = true;
    }

    /// <summary>
    /// The score before a loss is halved. Before the first zone opening there is no zone time to share, so the zone
    /// term is 0 rather than a division by zero.
    /// </summary>
    public float Score(float seconds, float dealtRatio, float takenRatio, float inZone, float zoneTotal)
    {
        var zoneShare = zoneTotal > 0 ? inZone / zoneTotal : 0;
        return maxScoreForTime * 1 / (seconds / 60 + 1)
            + dealtRatio * maxScoreForDealtDamage
            + takenRatio * maxScreForTakenDamage
            + zoneShare * maxScoreForStayingInPowerupZone;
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

    public void PowerZoneTotalTime(float value) => totalZoneTime += value;

    public void InPowerUpZone(bool inzone) => inPowerZone = inzone;

    public void GameEnding(bool yes) => won = yes;
}
