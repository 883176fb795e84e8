namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The state of a level: drawn, then played until the clock runs out or a dog comes to harm.</summary>
public sealed class PetGuardGameController : Component
{
    /// <summary>The states of a level.</summary>
    public enum STATE
    {
        DRAWING,
        PLAYING,
        FINISH,
        GAMEOVER,
        PAUSE,
    }

    public const int FrameRate = 60;

    private readonly Func<PetGuardGameController, int, PetGuardLevel> _createLevel;
    private bool _pressedOverUi;

    /// <param name="createLevel">Builds the level of an index into the scene, for this controller.</param>
    public PetGuardGameController(int maxLevel, Func<PetGuardGameController, int, PetGuardLevel> createLevel) =>
        (this.maxLevel, _createLevel) = (maxLevel, createLevel);

    public static PetGuardGameController? instance => Scenes.Find<PetGuardGameController>();

    public int maxLevel { get; }
    public int levelIndex { get; set; }
    public PetGuardLevel currentLevel { get; private set; } = null!;
    public STATE currentState { get; set; } = STATE.DRAWING;
    public STATE previousState { get; private set; }
    public PetGuardUIManager uiManager { get; set; } = null!;

    public event Action? PlayStarted;

    protected override void OnCreate()
    {
        currentState = STATE.DRAWING;
        levelIndex = PetGuardProgress.CurrentLevel;
        if (maxLevel > 0 && levelIndex >= maxLevel)
            levelIndex %= maxLevel;
        CreateLevel();
        Time.FrameRate = FrameRate;
    }

    public void CreateLevel() => currentLevel = _createLevel(this, levelIndex);

    protected override void OnUpdate()
    {
        // A press that began on a control, such as the one that closes the settings, never starts play.
        if (Input.PointerDown)
            _pressedOverUi = Pointer.IsOverUi;
        if (Input.PointerUp && currentState == STATE.DRAWING && !_pressedOverUi && !Pointer.IsOverUi)
        {
            currentState = STATE.PLAYING;
            ActiveDog();
            uiManager.ActiveClock();
            PlayStarted?.Invoke();
        }
    }

    public void ActiveDog()
    {
        foreach (var dog in currentLevel.dogList)
            if (dog.IsAlive && dog.Node.Get<Body2D>() is { } body)
            {
                body.Kind = BodyKind.Dynamic;
                body.WakeUp();
            }
    }

    public void GamePause()
    {
        previousState = currentState;
        currentState = STATE.PAUSE;
    }

    public void GameResume() => currentState = previousState;

    /// <summary>A dog is hurt or gone. After a win the clock has stopped, so nothing more shows.</summary>
    public void GameOver() => currentState = STATE.GAMEOVER;
}
