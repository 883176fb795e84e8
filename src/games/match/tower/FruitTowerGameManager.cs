/*
 * Moves the game through its states and tells the other managers by events. OnStart either stops
 * at the menu or calls Play, which shows the game screen, starts the tutorial and raises
 * OnGameStart. Win and Fail end the level; the first of them to arrive decides it, since both
 * return once the status is Win or GameOver.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>The game's status and its start, win and loss events; the menu shows on the first load and after the menu button.</summary>
public sealed class FruitTowerGameManager(FruitTowerTutorialManager tutorialManager, FruitTowerManagers managers)
    : Component
{
    public const string FirstKey = "FruitTowerFirst";
    public const int FrameRate = 300;

    public event Action? OnGameStart;
    public event Action? OnGameFail;
    public event Action? OnGameWin;

    public GameStatus GameStatus { get; private set; } = GameStatus.Null;
    public bool PlayModeInStart { get; init; }
    public FruitTowerTutorialManager TutorialManager { get; } = tutorialManager;

    public static bool IsFirstLogin
    {
        // A missing key reads as 0, which means a first login; setting false stores 1.
        get => Prefs.GetInt(FirstKey, 0) == 0;
        set => Prefs.SetInt(FirstKey, value ? 0 : 1);
    }

    protected override void OnStart()
    {
        Time.FrameRate = FrameRate;
        GameStatus = GameStatus.Null;
        if (PlayModeInStart)
            Play();
        if (IsFirstLogin)
        {
            FruitTowerLevelManager.OpenMenu = true;
            IsFirstLogin = false;
        }
        if (FruitTowerLevelManager.OpenMenu)
            return;
        Play();
        // Set back for the next load: a restart or a next level clears the flag just before
        // reloading and so goes straight to play, while a load without that opens on the menu.
        FruitTowerLevelManager.OpenMenu = true;
    }

    public void Play()
    {
        GameStatus = GameStatus.Playing;
        managers.Screens.MenuActivate(false);
        managers.Screens.GameActivate(true);
        TutorialManager.StartTutorial();
        OnGameWin += TutorialManager.CompleteTutorial;
        OnGameStart?.Invoke();
    }

    public void Win()
    {
        if (GameStatus is GameStatus.Win or GameStatus.GameOver)
            return;
        // The status changes before the event is raised, so listeners already find play over; the
        // win screen follows half a second later.
        GameStatus = GameStatus.Win;
        After(0.5f, () => managers.Screens.WinActivate(true));
        OnGameWin?.Invoke();
    }

    public void Fail()
    {
        if (GameStatus is GameStatus.Win or GameStatus.GameOver)
            return;
        GameStatus = GameStatus.GameOver;
        managers.Screens.LoseActivate(true);
        OnGameFail?.Invoke();
    }

    /// <summary>Pauses or resumes play; a level already won or lost stays so.</summary>
    public void Pause(bool pause)
    {
        if (GameStatus is not (GameStatus.Playing or GameStatus.Pause))
            return;
        GameStatus = pause ? GameStatus.Pause : GameStatus.Playing;
    }

    public bool IsPlaying() => GameStatus == GameStatus.Playing;
}
