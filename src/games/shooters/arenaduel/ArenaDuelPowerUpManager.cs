/*
 * Runs a repeating cycle of breaks and open zones, and lends a fighter a power-up while it stays
 * inside. StartGame collects the enabled power-ups and schedules GeneratePowerUp, which schedules
 * EndPowerUp, which schedules the next opening. PowerUpCallback holds the current effect, or Empty
 * while the zone is closed, and is applied both to fighters already inside and to those who enter.
 * Leaving or closing puts the fighter's stats back to neutral. The tutorial bypasses the cycle
 * with StartPowerUp and CancelPowerUp.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The power-up zone: it opens and closes at random, and a fighter inside an open zone gets its power-up.</summary>
public sealed class ArenaDuelPowerUpManager : Component, IArenaDuelStartable
{
    public const string ZoneName = "PowerUpManager";
    private const float ShowIconDelay = 0.15f;
    private const float HideIconDelay = 0.05f;

    public required ArenaDuelMenuSettings Settings { get; init; }
    public delegate void PowerUpCall(Node fighter);

    public float PowerUpRadius { get; set; }
    public float MinPowerUpDuration { get; set; }
    public float MaxPowerUpDuration { get; set; }
    public float MinBreakDuration { get; set; }
    public float MaxBreakDuration { get; set; }
    public int PowerUpCount { get; set; }
    public float HealthRegenRate { get; set; }
    public float DamageIncreaseRate { get; set; }
    public float CooldownReductionRate { get; set; }
    public bool CanTripleShoot { get; set; }
    public bool CanGetShield { get; set; }
    public Animator? PowerupZone { get; set; }
    public List<Node> PowerupIcons { get; set; } = [];
    public bool PowerUpIsOn { get; set; }
    public List<string> PowerUpNames { get; set; } = [];
    public List<Node> GoodPowerupIcons { get; set; } = [];
    public PowerUpCall PowerUpCallback { get; set; } = static _ => { };

    /// <summary>The match's score, which counts the player's time in the zone; the tutorial has none.</summary>
    public ArenaDuelScoreCounter? ScoreCounter { get; set; }

    /// <summary>The fighters, handed over by whoever places them.</summary>
    public Node? Player { get; set; }
    public Node? Enemy { get; set; }
    public int PowerUpIndex { get; set; }

    private DelayedCall? _pendingStart;
    private DelayedCall? _pendingEnd;

    /// <summary>
    /// Icon is a position in PowerupIcons, whose order differs from this table's. StartPowerUp
    /// relies on the same positions, so the two must change together.
    /// </summary>
    private static readonly (Func<ArenaDuelMenuSettings, bool> Switch, string Name, int Icon)[] Table =
    [
        (static s => s.IncreasedDamage, "IncreasedDamage", 1),
        (static s => s.CooldownReduction, "CooldownReduction", 2),
        (static s => s.HealthRegen, "HealthRegen", 0),
        (static s => s.TripleBullet, "TripleBullet", 3),
        (static s => s.Shield, "Shield", 4),
    ];

    protected override void OnCreate()
    {
        foreach (var collider in Node.Components.OfType<Collider2D>().ToList())
        {
            collider.TriggerEntered += contact => Entered(contact.Other);
            collider.TriggerExited += contact => Exited(contact.Other);
        }
    }

    private bool IsTutorial => Settings.LevelName == "Tutorial";

    public void StartGame()
    {
        // The names need a fresh list here, because CheckPowerUpStatus clears the icons but just
        // adds to the names.
        PowerUpNames = [];
        GoodPowerupIcons = [];
        CheckPowerUpStatus();
        PowerUpCallback = Empty;
        PowerUpIsOn = false;
        _pendingStart = After(Rng.Range(MinBreakDuration, MaxBreakDuration), GeneratePowerUp);
    }

    public void CheckPowerUpStatus()
    {
        GoodPowerupIcons.Clear();
        var settings = Settings;
        // Names and icons are added in pairs, so one index fits both lists. With only HealthRegen
        // and Shield on, the names are those two and the icons are PowerupIcons[0] and [4];
        // drawing index 1 gives Shield with its own icon.
        foreach (var (on, name, icon) in Table)
        {
            if (!on(settings))
                continue;
            PowerUpNames.Add(name);
            GoodPowerupIcons.Add(PowerupIcons[icon]);
        }
    }

    public void GeneratePowerUp()
    {
        PowerUpIsOn = true;
        // With every power-up switched off the cycle keeps running, but without effect, animation
        // or sound.
        PowerUpIndex = PowerUpNames.Count == 0 ? 0 : Rng.Range(0, PowerUpNames.Count);
        if (PowerUpNames.Count > 0)
        {
            PowerUpCallback = Effect(PowerUpNames[PowerUpIndex]);
            // Fighters already standing in the zone raise no enter event when it opens, so they
            // are looked up here. The callback has to be set first, or they would be given Empty.
            CheckIfInTheZone();
        }
        var duration = Rng.Range(MinPowerUpDuration, MaxPowerUpDuration);
        if (PowerUpNames.Count > 0)
        {
            PowerupZone?.SetTrigger("Spawn");
            Audio.Play(ArenaDuelArt.PowerClip, 0.5f);
        }
        Run(ActivatePowerUp(ShowIconDelay, PowerUpIndex, true));
        if (ScoreCounter is not null)
        {
            // The whole planned duration is added at the opening, not as it passes.
            ScoreCounter.TotalZoneTime += duration;
            // Zone time counts exactly while the player is inside the open zone, also when it opens around him.
            ScoreCounter.InPowerZone = Player is not null && IsInside(Player);
        }
        _pendingEnd = After(duration, EndPowerUp);
    }

    public void EndPowerUp()
    {
        Close();
        var pause = Rng.Range(MinBreakDuration, MaxBreakDuration);
        if (PowerUpNames.Count > 0)
            PowerupZone?.SetTrigger("Despawn");
        // The index is handed over by value, so a later draw cannot change which icon this delayed
        // call hides.
        Run(ActivatePowerUp(HideIconDelay, PowerUpIndex, false));
        _pendingStart = After(pause, GeneratePowerUp);
    }

    private void Close()
    {
        // The zone is marked closed and the callback emptied before the stats are reset, so a
        // fighter entering afterwards gains nothing. In the tutorial the enemy's stats are left
        // alone.
        PowerUpIsOn = false;
        PowerUpCallback = Empty;
        if (Player is not null)
            RefreshStats(Player);
        if (!IsTutorial && Enemy is not null)
            RefreshStats(Enemy);
        if (ScoreCounter is not null)
            ScoreCounter.InPowerZone = false;
    }

    public void CheckIfInTheZone()
    {
        foreach (var collider in Physics2D.OverlapCircleAll(Node.Position2D, PowerUpRadius))
        {
            // The node comparison accepts a collider on the fighter's own node and passes over
            // those on its children.
            if (ArenaDuelBullet.FighterOf(collider) is { } fighter && collider.Node == fighter.Node)
                PowerUpCallback(fighter.Node);
        }
    }

    private bool IsInside(Node fighter) =>
        Physics2D.OverlapCircleAll(Node.Position2D, PowerUpRadius).Any(collider => collider.Node.IsWithin(fighter));

    public void RefreshStats(Node node)
    {
        if (node.Get<ArenaDuelFighter>() is not { } fighter)
            return;
        // Neutral values: multipliers of 1, no regeneration, single shots. A shield already held
        // is not taken away; what stops is the granting of new ones.
        fighter.CooldownReducer = 1;
        fighter.IsTripleShooting = false;
        fighter.IsGettingShield = false;
        fighter.HealthRegenRate = 0;
        fighter.BulletDamageAmplifier = 1;
    }

    public IEnumerable<Wait> ActivatePowerUp(float delay, int index, bool activate)
    {
        yield return Wait.Seconds(delay);
        // The bounds check covers an empty icon list, where index 0 is still passed in.
        if (GoodPowerupIcons.Count > 0 && index < GoodPowerupIcons.Count)
            GoodPowerupIcons[index].Active = activate;
    }

    public void HealthRegeneration(Node fighter) => With(fighter, part => part.HealthRegenRate = HealthRegenRate);

    public void DamageIncrease(Node fighter) => With(fighter, part => part.BulletDamageAmplifier = DamageIncreaseRate);

    public void CooldownReduction(Node fighter) => With(fighter, part => part.CooldownReducer = CooldownReductionRate);

    public void TripleShooting(Node fighter) => With(fighter, part => part.IsTripleShooting = CanTripleShoot);

    public void Shield(Node fighter)
    {
        CanGetShield = true;
        // Sets a wish, not a shield: the player's OnUpdate calls GetShield while this is true and
        // it has none, so a shield lost inside the zone can be replaced.
        With(fighter, part => part.IsGettingShield = true);
    }

    public static void Empty(Node fighter) { }

    private static void With(Node fighter, Action<ArenaDuelFighter> set)
    {
        if (fighter.Get<ArenaDuelFighter>() is { } part)
            set(part);
    }

    /// <summary>
    /// Takes both the names from the table and the tutorial's names for the same effects; an
    /// unknown name does nothing.
    /// </summary>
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
        // Called even when the zone is closed, since the callback is Empty then. The score needs
        // its own check of PowerUpIsOn.
        PowerUpCallback(fighter.Node);
        if (fighter is ArenaDuelPlayer && PowerUpIsOn && ScoreCounter is not null)
            ScoreCounter.InPowerZone = true;
    }

    private void Exited(Collider other)
    {
        if (ArenaDuelBullet.FighterOf(other) is not { } fighter || other.Node != fighter.Node)
            return;
        // With the zone closed, Close has already reset the stats, so there is nothing to undo.
        if (PowerUpIsOn)
        {
            RefreshStats(fighter.Node);
            if (fighter is ArenaDuelPlayer && ScoreCounter is not null)
                ScoreCounter.InPowerZone = false;
        }
        fighter.IsGettingShield = false;
    }

    public void StopPowerUps()
    {
        // Either the next opening or the coming end may be waiting, so both are cancelled. A zone
        // that is open at this moment stays open with its effects.
        _pendingStart?.Cancel();
        _pendingEnd?.Cancel();
    }

    /// <summary>The tutorial's opening with a named power-up; no end is scheduled.</summary>
    public void StartPowerUp(string powerUpName)
    {
        // The full icon list is used so that the fixed indexes below match PowerupIcons directly,
        // whatever the menu switched off. An unknown name keeps the previous index and effect.
        GoodPowerupIcons = [.. PowerupIcons];
        PowerUpIsOn = true;
        (PowerUpIndex, PowerUpCallback) = powerUpName switch
        {
            "DamageIncrease" => (1, (PowerUpCall)DamageIncrease),
            "HealthRegeneration" => (0, HealthRegeneration),
            "CooldownReduction" => (2, CooldownReduction),
            "TripleShooting" => (3, TripleShooting),
            "Shield" => (4, Shield),
            _ => (PowerUpIndex, PowerUpCallback),
        };
        CheckIfInTheZone();
        PowerupZone?.SetTrigger("Spawn");
        Run(ActivatePowerUp(ShowIconDelay, PowerUpIndex, true));
    }

    public void CancelPowerUp()
    {
        // Ends what StartPowerUp began and, unlike EndPowerUp, schedules no new opening.
        Close();
        PowerupZone?.SetTrigger("Despawn");
        Run(ActivatePowerUp(HideIconDelay, PowerUpIndex, false));
    }
}
