namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The state of a level: drawn, then played until the clock runs out or a dog comes to harm.</summary>
public sealed class PetShieldGameController : Component
{
    /// <summary>The states of a level.</summary>
    public enum LevelState
    {
        Drawing,
        Playing,
        Finished,
        GameOver,
        Paused,
    }

    public const int FrameRate = 60;

    private readonly Func<PetShieldGameController, int, PetShieldLevel> _createLevel;
    private bool _pressedOverUi;

    /// <param name="createLevel">Builds the level of an index into the scene, for this controller.</param>
    public PetShieldGameController(int maxLevel, Func<PetShieldGameController, int, PetShieldLevel> createLevel) =>
        (this.MaxLevel, _createLevel) = (maxLevel, createLevel);

    public int MaxLevel { get; }
    public int LevelIndex { get; set; }
    public PetShieldLevel CurrentLevel { get; private set; } = null!;
    public LevelState CurrentState { get; set; } = LevelState.Drawing;
    public LevelState PreviousState { get; private set; }
    public PetShieldUIManager UiManager { get; set; } = null!;

    public event Action? PlayStarted;

    protected override void OnCreate()
    {
        CurrentState = LevelState.Drawing;
        LevelIndex = PetShieldProgress.CurrentLevel;
        if (MaxLevel > 0 && LevelIndex >= MaxLevel)
            LevelIndex %= MaxLevel;
        CreateLevel();
        Time.FrameRate = FrameRate;
    }

    public void CreateLevel() => CurrentLevel = _createLevel(this, LevelIndex);

    protected override void OnUpdate()
    {
        // A press that began on a control, such as the one that closes the settings, never starts play.
        if (Input.PointerDown)
            _pressedOverUi = Pointer.IsOverUi;
        if (Input.PointerUp && CurrentState == LevelState.Drawing && !_pressedOverUi && !Pointer.IsOverUi)
        {
            CurrentState = LevelState.Playing;
            ActiveDog();
            UiManager.ActiveClock();
            PlayStarted?.Invoke();
        }
    }

    public void ActiveDog()
    {
        foreach (var dog in CurrentLevel.DogList)
            if (dog.IsAlive && dog.Node.Get<Body2D>() is { } body)
            {
                body.Kind = BodyKind.Dynamic;
                body.WakeUp();
            }
    }

    public void GamePause()
    {
        PreviousState = CurrentState;
        CurrentState = LevelState.Paused;
    }

    public void GameResume() => CurrentState = PreviousState;

    /// <summary>A dog is hurt or gone. After a win the clock has stopped, so nothing more shows.</summary>
    public void GameOver() => CurrentState = LevelState.GameOver;
}
