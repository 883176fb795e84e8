namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>Walks the player through shooting, then each event and power-up in turn, one press of its button at a time.</summary>
public sealed class ArenaDuelTutorialManager : Component, ArenaDuelIStartable
{
    public const float ButtonGap = 0.5f;
    private const float FirstButton = 1.5f;
    private const float StopDelay = 1;
    private const float ShootingDelay = 0.2f;
    private const float InstructionDelay = 2;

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

    public TutorialState tutorialState { get; set; }
    public bool AlreadyShot { get; set; }
    public required Label InstructionText { get; set; }
    public required Node ProceedButton { get; set; }
    public IReadOnlyList<string> instructions { get; set; } = [];
    public int InstructionNum { get; set; }
    public ArenaDuelRandomEvents? randomEvents { get; set; }
    public ArenaDuelPowerUpManager? powerUps { get; set; }

    /// <summary>The proceed button's click handlers; a click runs the list it started with.</summary>
    private Action[] _handlers = [];

    public void StartGame()
    {
        tutorialState = TutorialState.None;
        ProceedButton.Active = false;
        Show();
        SetHandlers(StartShooting, Proceed, ChangeProceedButton);
        After(FirstButton, ChangeProceedButton);
        After(StopDelay, StopRandomEvents);
        After(StopDelay, StopPowerUps);
    }

    /// <summary>The proceed button's click.</summary>
    public void Click()
    {
        foreach (var handler in _handlers)
            handler();
    }

    private void SetHandlers(params Action[] handlers) => _handlers = handlers;

    public void Proceed()
    {
        InstructionNum++;
        Show();
    }

    private void Show()
    {
        if (InstructionNum < instructions.Count)
            InstructionText.Text = instructions[InstructionNum].ToUpperInvariant();
    }

    public void ChangeProceedButton() => ProceedButton.Active = !ProceedButton.Active;

    protected override void OnUpdate()
    {
        if (tutorialState == TutorialState.Shooting && !AlreadyShot && (Input.Touches.Length > 0 || Input.PointerDown))
        {
            AlreadyShot = true;
            tutorialState = TutorialState.RandomWalls;
            After(InstructionDelay, Proceed);
            SetHandlers(Proceed, StartRandomWalls, ChangeProceedButton);
            After(ButtonGap, ChangeProceedButton);
        }
        foreach (var bullet in ArenaDuelBullet.Live)
            bullet.damage = 0;
    }

    public void StartShooting()
    {
        if (Scenes.Find<ArenaDuelPlayer>() is { } player)
            player.IsEnabled = true;
        After(ShootingDelay, ChangeToShooting);
    }

    public void ChangeToShooting() => tutorialState = TutorialState.Shooting;

    public void StopRandomEvents() => randomEvents?.StopEventsForTutorial();

    public void StopPowerUps() => powerUps?.StopPowerUps();

    public void DestroyRandomWalls() => randomEvents?.DestroySpawnedWalls();

    public void DestroyTeleportWalls() => randomEvents?.DestroyTeleportWalls();

    public void DestroyBouncyBullets() => randomEvents?.DestroyBouncyBullets();

    public void DestroyRandomExplosions() => randomEvents?.DestroyRandomExplosions();

    public void DestroyVolcano() => randomEvents?.DestroyVolcano();

    private void CancelPowerUp() => powerUps?.CancelPowerUp();

    private void Next(params Action[] handlers)
    {
        SetHandlers(handlers);
        After(ButtonGap, ChangeProceedButton);
    }

    public void StartRandomWalls()
    {
        randomEvents?.SpawnWalls();
        Next(Proceed, DestroyRandomWalls, NoWalls, ChangeProceedButton);
    }

    public void NoWalls()
    {
        tutorialState = TutorialState.NoWalls;
        randomEvents?.TeleportWalls();
        Next(Proceed, DestroyTeleportWalls, BouncyBullets, ChangeProceedButton);
    }

    public void BouncyBullets()
    {
        tutorialState = TutorialState.BouncyBullets;
        randomEvents?.BouncyBullets();
        Next(Proceed, DestroyBouncyBullets, RandomExplosions, ChangeProceedButton);
    }

    public void RandomExplosions()
    {
        tutorialState = TutorialState.RandomExplosions;
        randomEvents?.RandomExplosionsForTutorial();
        Next(Proceed, DestroyRandomExplosions, Volcano, ChangeProceedButton);
    }

    public void Volcano()
    {
        tutorialState = TutorialState.Volcano;
        randomEvents?.Volcano();
        Next(Proceed, DestroyVolcano, DamageIncrease, ChangeProceedButton);
    }

    public void DamageIncrease()
    {
        tutorialState = TutorialState.DamageIncrease;
        powerUps?.StartPowerUp("DamageIncrease");
        Next(Proceed, CancelPowerUp, HealthRegeneration, ChangeProceedButton);
    }

    public void HealthRegeneration()
    {
        tutorialState = TutorialState.HealthRegen;
        powerUps?.StartPowerUp("HealthRegeneration");
        Next(Proceed, CancelPowerUp, CooldownReduction, ChangeProceedButton);
    }

    public void CooldownReduction()
    {
        tutorialState = TutorialState.CooldownReduction;
        powerUps?.StartPowerUp("CooldownReduction");
        Next(Proceed, CancelPowerUp, TripleShooting, ChangeProceedButton);
    }

    public void TripleShooting()
    {
        tutorialState = TutorialState.TripleShooting;
        powerUps?.StartPowerUp("TripleShooting");
        Next(Proceed, CancelPowerUp, ChangeProceedButton, Shield);
    }

    public void Shield()
    {
        tutorialState = TutorialState.Shield;
        powerUps?.StartPowerUp("Shield");
        Next(Proceed, CancelPowerUp, ChangeProceedButton, ExitTutorial);
    }

    public void ExitTutorial() => Next(Exit);

    public void Exit() => Scenes.Find<ArenaDuelLoadingManager>()?.Load("Menu");
}
