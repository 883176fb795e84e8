/*
 * Runs the tutorial as a chain of steps, each of which starts an event or power-up and installs
 * the handlers for the next press of a single button. A click advances the text, undoes the
 * current step, starts the next one and hides the button, which a timer shows again after
 * ButtonGap. StartGame must come first; the shooting step alone is ended by touching the screen,
 * seen in OnUpdate, and not by the button. The text index and the handler chain advance
 * separately, so adding a step means adding a text at the matching place.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Walks the player through shooting, then each event and power-up in turn, one press of its button at a time.</summary>
public sealed class ArenaDuelTutorialManager : Component, IArenaDuelStartable
{
    public const float ButtonGap = 0.5f;
    /// <summary>
    /// Longer than StopDelay, so the random events and power-ups are stopped at 1 s, before the
    /// button can first be pressed at 1.5 s.
    /// </summary>
    private const float FirstButton = 1.5f;
    private const float StopDelay = 1;
    /// <summary>
    /// The wait keeps the press on the proceed button from being taken for the player's first shot.
    /// </summary>
    private const float ShootingDelay = 0.2f;
    private const float InstructionDelay = 2;

    /// <summary>
    /// OnUpdate tests only Shooting; the other values record which step is showing.
    /// </summary>
    public enum TutorialState
    {
        None = 0,
        Shooting = 1,
        RandomWalls = 2,
        NoWalls = 3,
        BouncyBullets = 4,
        RandomExplosions = 5,
        Volcano = 6,
        DamageIncrease = 7,
        HealthRegen = 8,
        CooldownReduction = 9,
        TripleShooting = 10,
        Shield = 11,
    }

    public TutorialState State { get; set; }
    public bool AlreadyShot { get; set; }
    public required Label InstructionText { get; set; }
    public required Node ProceedButton { get; set; }
    public IReadOnlyList<string> Instructions { get; set; } = [];
    public int InstructionNumber { get; set; }
    public ArenaDuelRandomEvents? RandomEvents { get; set; }
    public ArenaDuelPowerUpManager? PowerUps { get; set; }
    public required ArenaDuelPlayer Player { get; init; }

    /// <summary>The arena's live bullets, which do no harm here.</summary>
    public required List<ArenaDuelBullet> Bullets { get; init; }
    public required ArenaDuelLoadingManager Loading { get; init; }

    /// <summary>The proceed button's click handlers; a click runs the list it started with.</summary>
    private Action[] _handlers = [];

    public void StartGame()
    {
        State = TutorialState.None;
        ProceedButton.Active = false;
        Show();
        // The first click turns the player on, shows text 1 and hides the button.
        SetHandlers(StartShooting, Proceed, ChangeProceedButton);
        After(FirstButton, ChangeProceedButton);
        After(StopDelay, StopRandomEvents);
        After(StopDelay, StopPowerUps);
    }

    /// <summary>The proceed button's click.</summary>
    public void Click()
    {
        // The loop holds the array it began with, so a step that calls SetHandlers midway changes
        // the next click and not this one. Without that, ExitTutorial would run Exit in the same
        // press.
        foreach (var handler in _handlers)
            handler();
    }

    private void SetHandlers(params Action[] handlers) => _handlers = handlers;

    public void Proceed()
    {
        InstructionNumber++;
        Show();
    }

    /// <summary>
    /// Past the last text the label keeps what it shows, so a surplus Proceed does no harm here.
    /// </summary>
    private void Show()
    {
        if (InstructionNumber < Instructions.Count)
            InstructionText.Text = Instructions[InstructionNumber].ToUpperInvariant();
    }

    /// <summary>
    /// A toggle, not a setter: each click must hide the button once and each timer show it once.
    /// One call too many or too few leaves it hidden when it is needed.
    /// </summary>
    public void ChangeProceedButton() => ProceedButton.Active = !ProceedButton.Active;

    protected override void OnUpdate()
    {
        // Touch and mouse both count. The changed State and AlreadyShot each keep this from
        // running twice.
        if (State == TutorialState.Shooting && !AlreadyShot && (Input.Touches.Length > 0 || Input.PointerDown))
        {
            AlreadyShot = true;
            State = TutorialState.RandomWalls;
            // The praise, text 2, comes by timer after 2 s, while the button returns after 0.5 s.
            // The click that follows calls Proceed again, for text 3, and spawns the walls.
            After(InstructionDelay, Proceed);
            SetHandlers(Proceed, StartRandomWalls, ChangeProceedButton);
            After(ButtonGap, ChangeProceedButton);
        }
        // Repeated each frame because bullets fired later join the list with a damage of their
        // own.
        foreach (var bullet in Bullets)
            bullet.Damage = 0;
    }

    public void StartShooting()
    {
        Player.IsEnabled = true;
        After(ShootingDelay, ChangeToShooting);
    }

    public void ChangeToShooting() => State = TutorialState.Shooting;

    /// <summary>
    /// Like the other wrappers below, this does nothing when its manager is null, so the texts can
    /// still be walked through.
    /// </summary>
    public void StopRandomEvents() => RandomEvents?.StopEventsForTutorial();

    public void StopPowerUps() => PowerUps?.StopPowerUps();

    public void DestroyRandomWalls() => RandomEvents?.DestroySpawnedWalls();

    public void DestroyTeleportWalls() => RandomEvents?.DestroyTeleportWalls();

    public void DestroyBouncyBullets() => RandomEvents?.DestroyBouncyBullets();

    public void DestroyRandomExplosions() => RandomEvents?.DestroyRandomExplosions();

    public void DestroyVolcano() => RandomEvents?.DestroyVolcano();

    private void CancelPowerUp() => PowerUps?.CancelPowerUp();

    /// <summary>
    /// The button returns only after ButtonGap, so the running click can still hide it, whether
    /// ChangeProceedButton stands before or after the step in its list.
    /// </summary>
    private void Next(params Action[] handlers)
    {
        SetHandlers(handlers);
        After(ButtonGap, ChangeProceedButton);
    }

    /// <summary>
    /// State is already RandomWalls here, set when the first shot was seen.
    /// </summary>
    public void StartRandomWalls()
    {
        RandomEvents?.SpawnWalls();
        Next(Proceed, DestroyRandomWalls, NoWalls, ChangeProceedButton);
    }

    public void NoWalls()
    {
        State = TutorialState.NoWalls;
        RandomEvents?.TeleportWalls();
        Next(Proceed, DestroyTeleportWalls, BouncyBullets, ChangeProceedButton);
    }

    public void BouncyBullets()
    {
        State = TutorialState.BouncyBullets;
        RandomEvents?.BouncyBullets();
        Next(Proceed, DestroyBouncyBullets, RandomExplosions, ChangeProceedButton);
    }

    public void RandomExplosions()
    {
        State = TutorialState.RandomExplosions;
        RandomEvents?.RandomExplosionsForTutorial();
        Next(Proceed, DestroyRandomExplosions, Volcano, ChangeProceedButton);
    }

    public void Volcano()
    {
        State = TutorialState.Volcano;
        RandomEvents?.StartVolcano();
        Next(Proceed, DestroyVolcano, DamageIncrease, ChangeProceedButton);
    }

    /// <summary>
    /// From here on the steps use power-ups, and CancelPowerUp ends the current one before the next
    /// starts. The names passed to StartPowerUp are plain strings, so a misspelling is not caught
    /// when compiling.
    /// </summary>
    public void DamageIncrease()
    {
        State = TutorialState.DamageIncrease;
        PowerUps?.StartPowerUp("DamageIncrease");
        Next(Proceed, CancelPowerUp, HealthRegeneration, ChangeProceedButton);
    }

    public void HealthRegeneration()
    {
        State = TutorialState.HealthRegen;
        PowerUps?.StartPowerUp("HealthRegeneration");
        Next(Proceed, CancelPowerUp, CooldownReduction, ChangeProceedButton);
    }

    public void CooldownReduction()
    {
        State = TutorialState.CooldownReduction;
        PowerUps?.StartPowerUp("CooldownReduction");
        Next(Proceed, CancelPowerUp, TripleShooting, ChangeProceedButton);
    }

    public void TripleShooting()
    {
        State = TutorialState.TripleShooting;
        PowerUps?.StartPowerUp("TripleShooting");
        Next(Proceed, CancelPowerUp, ChangeProceedButton, Shield);
    }

    public void Shield()
    {
        State = TutorialState.Shield;
        PowerUps?.StartPowerUp("Shield");
        Next(Proceed, CancelPowerUp, ChangeProceedButton, ExitTutorial);
    }

    /// <summary>
    /// Reached from the Shield step's click, as the closing text appears; one more press then loads
    /// the menu.
    /// </summary>
    public void ExitTutorial() => Next(Exit);

    public void Exit() => Loading.Load("Menu");
}
