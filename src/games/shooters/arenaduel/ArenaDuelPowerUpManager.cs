namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The power-up zone: it opens and closes at random, and a fighter inside an open zone gets its power-up.</summary>
public sealed class ArenaDuelPowerUpManager : Component, ArenaDuelIStartable
{
    public const string ZoneName = "PowerUpManager";
    private const float FindDelay = 0.5f;
    private const float ShowIconDelay = 0.15f;
    private const float HideIconDelay = 0.05f;

    public delegate void PowerUpCall(Node fighter);

    public float powerUpRadius;
    public float minPowerUpDuration;
    public float maxPowerUpDuration;
    public float minBreakDuration;
    public float maxBreakDuration;
    public int powerUpCount;
    public float healthRegenRate;
    public float damageIncreaseRate;
    public float cooldownReductionRate;
    public bool canTripleShoot;
    public bool canGetShield;
    public Animator? powerupZone;
    public List<Node> PowerupIcons = [];
    public bool powerUpIsOn;
    public List<string> PowerUpNames = [];
    public List<Node> GoodPowerupIcons = [];
    public PowerUpCall powerUpCallback = static _ => { };
    public ArenaDuelScoreCounter? scoreCounter;
    public Node? player;
    public Node? enemy;
    public int powerUpIndex;

    private DelayedCall? _pendingStart;
    private DelayedCall? _pendingEnd;

    private static readonly (Func<ArenaDuelMenuSettings, bool> Switch, string Name, int Icon)[] Table =
    [
        (static s => s.increasedDamage, "IncreasedDamage", 1),
        (static s => s.cooldownReduction, "CooldownReduction", 2),
        (static s => s.healthRegen, "HealthRegen", 0),
        (static s => s.tripleBullet, "TripleBullet", 3),
        (static s => s.shield, "Shield", 4),
    ];

    protected override void OnCreate()
    {
        foreach (var collider in Node.Components.OfType<Collider2D>().ToList())
        {
            collider.TriggerEntered += contact => Entered(contact.Other);
            collider.TriggerExited += contact => Exited(contact.Other);
        }
    }

    private static bool IsTutorial => ArenaDuelMenuSettings.Instance.levelName == "Tutorial";

    public void StartGame()
    {
        PowerUpNames = [];
        GoodPowerupIcons = [];
        CheckPowerUpStatus();
        scoreCounter = Scenes.Find<ArenaDuelScoreCounter>();
        powerUpCallback = Empty;
        powerUpIsOn = false;
        After(FindDelay, GetCharacters);
        _pendingStart = After(Rng.Range(minBreakDuration, maxBreakDuration), GeneratePowerUp);
    }

    public void CheckPowerUpStatus()
    {
        GoodPowerupIcons.Clear();
        var settings = ArenaDuelMenuSettings.Instance;
        foreach (var (on, name, icon) in Table)
        {
            if (!on(settings))
                continue;
            PowerUpNames.Add(name);
            GoodPowerupIcons.Add(PowerupIcons[icon]);
        }
    }

    public void GetCharacters()
    {
        player = Scenes.Find<ArenaDuelPlayer>()?.Node;
        if (!IsTutorial)
            enemy = Scenes.Find<ArenaDuelEnemy>()?.Node;
    }

    public void GeneratePowerUp()
    {
        powerUpIsOn = true;
        powerUpIndex = PowerUpNames.Count == 0 ? 0 : Rng.Range(0, PowerUpNames.Count);
        if (PowerUpNames.Count > 0)
        {
            powerUpCallback = Effect(PowerUpNames[powerUpIndex]);
            CheckIfInTheZone();
        }
        var duration = Rng.Range(minPowerUpDuration, maxPowerUpDuration);
        if (PowerUpNames.Count > 0)
        {
            powerupZone?.SetTrigger("Spawn");
            Audio.Play(ArenaDuelArt.PowerClip, 0.5f);
        }
        Run(ActivatePowerUp(ShowIconDelay, powerUpIndex, true));
        if (scoreCounter is not null)
        {
            scoreCounter.totalZoneTime += duration;
            // Zone time counts exactly while the player is inside the open zone, also when it opens around him.
            scoreCounter.inPowerZone = player is not null && IsInside(player);
        }
        _pendingEnd = After(duration, EndPowerUp);
    }

    public void EndPowerUp()
    {
        Close();
        var pause = Rng.Range(minBreakDuration, maxBreakDuration);
        if (PowerUpNames.Count > 0)
            powerupZone?.SetTrigger("Despawn");
        Run(ActivatePowerUp(HideIconDelay, powerUpIndex, false));
        _pendingStart = After(pause, GeneratePowerUp);
    }

    private void Close()
    {
        powerUpIsOn = false;
        powerUpCallback = Empty;
        if (player is not null)
            RefreshStats(player);
        if (!IsTutorial && enemy is not null)
            RefreshStats(enemy);
        if (scoreCounter is not null)
            scoreCounter.inPowerZone = false;
    }

    public void CheckIfInTheZone()
    {
        foreach (var collider in Physics2D.OverlapCircleAll(Node.Position2D, powerUpRadius))
        {
            if (ArenaDuelBullet.FighterOf(collider) is { } fighter && collider.Node == fighter.Node)
                powerUpCallback(fighter.Node);
        }
    }

    private bool IsInside(Node fighter) =>
        Physics2D.OverlapCircleAll(Node.Position2D, powerUpRadius).Any(collider => collider.Node.IsWithin(fighter));

    public void RefreshStats(Node obj)
    {
        if (obj.Get<ArenaDuelFighter>() is not { } fighter)
            return;
        fighter.cooldownReductor = 1;
        fighter.isTripleShooting = false;
        fighter.isGettingShield = false;
        fighter.healthRegenRate = 0;
        fighter.bulletDamageAmplifier = 1;
    }

    public IEnumerable<Wait> ActivatePowerUp(float delay, int index, bool activate)
    {
        yield return Wait.Seconds(delay);
        if (GoodPowerupIcons.Count > 0 && index < GoodPowerupIcons.Count)
            GoodPowerupIcons[index].Active = activate;
    }

    public void HealthRegeneration(Node fighter) => With(fighter, part => part.healthRegenRate = healthRegenRate);

    public void DamageIncrease(Node fighter) => With(fighter, part => part.bulletDamageAmplifier = damageIncreaseRate);

    public void CooldownReduction(Node fighter) => With(fighter, part => part.cooldownReductor = cooldownReductionRate);

    public void TripleShooting(Node fighter) => With(fighter, part => part.isTripleShooting = canTripleShoot);

    public void Shield(Node fighter)
    {
        canGetShield = true;
        With(fighter, part => part.isGettingShield = true);
    }

    public static void Empty(Node fighter) { }

    private static void With(Node fighter, Action<ArenaDuelFighter> set)
    {
        if (fighter.Get<ArenaDuelFighter>() is { } part)
            set(part);
    }

    private PowerUpCall Effect(string name) =>
        name switch
        {
            "IncreasedDamage" or "DamageIncrease" => DamageIncrease,
            "CooldownReduction" => CooldownReduction,
            "HealthRegen" or "HealthRegeneration" => HealthRegeneration,
            "TripleBullet" or "TripleShooting" => TripleShooting,
            "Shield" => Shield,
            _ => Empty,
        };

    private void Entered(Collider other)
    {
        if (ArenaDuelBullet.FighterOf(other) is not { } fighter || other.Node != fighter.Node)
            return;
        powerUpCallback(fighter.Node);
        if (fighter is ArenaDuelPlayer && powerUpIsOn && scoreCounter is not null)
            scoreCounter.inPowerZone = true;
    }

    private void Exited(Collider other)
    {
        if (ArenaDuelBullet.FighterOf(other) is not { } fighter || other.Node != fighter.Node)
            return;
        if (powerUpIsOn)
        {
            RefreshStats(fighter.Node);
            if (fighter is ArenaDuelPlayer && scoreCounter is not null)
                scoreCounter.inPowerZone = false;
        }
        fighter.isGettingShield = false;
    }

    public void StopPowerUps()
    {
        _pendingStart?.Cancel();
        _pendingEnd?.Cancel();
    }

    /// <summary>The tutorial's opening with a named power-up; no end is scheduled.</summary>
    public void StartPowerUp(string powerUpName)
    {
        GoodPowerupIcons = [.. PowerupIcons];
        powerUpIsOn = true;
        (powerUpIndex, powerUpCallback) = powerUpName switch
        {
            "DamageIncrease" => (1, (PowerUpCall)DamageIncrease),
            "HealthRegeneration" => (0, HealthRegeneration),
            "CooldownReduction" => (2, CooldownReduction),
            "TripleShooting" => (3, TripleShooting),
            "Shield" => (4, Shield),
            _ => (powerUpIndex, powerUpCallback),
        };
        CheckIfInTheZone();
        powerupZone?.SetTrigger("Spawn");
        Run(ActivatePowerUp(ShowIconDelay, powerUpIndex, true));
    }

    public void CancelPowerUp()
    {
        Close();
        powerupZone?.SetTrigger("Despawn");
        Run(ActivatePowerUp(HideIconDelay, powerUpIndex, false));
    }
}
