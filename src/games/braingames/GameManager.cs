/*
 * Steers the arithmetic game between its screens. Choosing a type and then an open level shows the
 * training panel with a sample task; confirming it starts a countdown that OnUpdate runs, and its
 * end starts the time bar and the first real task. IsTraining, the countdown time and the pending
 * wait together tell which phase is on. Leaving by any route goes through LeaveLevel, which puts
 * all three back.
 */
namespace Lumora.Games.BrainGames;

/// <summary>Leads from the choice of a task type through its level list, training panel and countdown into a level.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>
    /// Shown rounded and ended at 0.5, the countdown reads 3, 2, 1 and never 0, and lasts about 2.5
    /// seconds rather than 3.
    /// </summary>
    private const float CountdownSeconds = 3;
    private const float CountdownEnd = 0.5f;

    private readonly ArithmeticScreens _screens;
    private readonly TaskComponents _placeholders;
    private readonly MainMenuManager _mainMenu;

    /// <summary>Null while no countdown runs.</summary>
    private float? _countdownTime;

    /// <summary>
    /// The order matters: the task components receive this object, so its main fields are set
    /// first, and Bind comes last because it attaches methods of _mainMenu.
    /// </summary>
    public GameManager(Variant variant, PlayerData player, SoundManager sound, ArithmeticScreens screens)
    {
        (Variant, Player, Sound, _screens) = (variant, player, sound, screens);
        Texts = new(variant);
        _placeholders = new(this);
        _mainMenu = new(screens.MainMenu.Node, screens.TypeChoice.Node, sound);
        Bind();
    }

    public Variant Variant { get; }
    public PlayerData Player { get; }
    public SoundManager Sound { get; }
    public TaskTypeTexts Texts { get; }
    public GameScreen Game => _screens.Game;
    public TaskType CurrentType { get; private set; } = TaskType.Calculation;

    /// <summary>The level being played, from 1.</summary>
    public int CurrentStageNumber { get; private set; }

    /// <summary>Whether the task on show is the sample that goes with the training panel.</summary>
    public bool IsTraining { get; private set; } = true;

    /// <summary>
    /// Follows CurrentType, so the type must be changed before the new task's screen is fetched.
    /// </summary>
    private TaskPlaceholder Placeholder => _placeholders[CurrentType];

    public void SelectGameTypeHandler(TaskType type)
    {
        Sound.PlayClick();
        CurrentType = type;
        (_screens.TypeChoice.Node.Active, _screens.LevelList.Node.Active) = (false, true);
        _screens.LevelList.ShowType(type, Texts.For(type));
        _screens.LevelList.ShowRatingStars(type, Player);
        Game.Board.SetVisibilityGameScreens(Placeholder.Screen);
    }

    /// <summary>
    /// Opens a level at its training panel. It relies on IsTraining being true already, so that
    /// CreateGame makes an uncounted sample with closed answers. A locked level is refused before
    /// anything on screen changes.
    /// </summary>
    public void SelectLevelHandler(int levelNumber)
    {
        Player.NumberWrongAnswersForWholeLevel = 0;
        if (!Player.GetGamesData(CurrentType, levelNumber).IsOpen)
        {
            Sound.PlaySound(SoundManager.IncorrectAnswer);
            _screens.LevelList.Refuse(levelNumber);
            return;
        }
        Sound.PlayClick();
        _screens.Settings.Dialog.Close();
        (_screens.LevelList.Node.Active, Game.Node.Active) = (false, true);
        Game.ShowTraining($"{CurrentType.ShownName}  第{levelNumber}关", Texts.For(CurrentType).Help);
        CurrentStageNumber = levelNumber;
        CreateGame(levelNumber);
        // Going on to another level or asking for help keeps the theme running instead of starting
        // it over.
        if (Sound.CurrentMusic != SoundManager.InGameTheme)
            Sound.PlayMusic(SoundManager.InGameTheme);
    }

    protected override void OnAttached() => _placeholders.AddTo(Node);

    protected override void OnStart()
    {
        Sound.PlayMusic(SoundManager.MainMenuTheme);
        // Does the work of the Start button when a coloured variant's course shows no menu of its
        // own.
        if (Variant.IsColoured && !TrainedCourse.Current.ShowsOwnMenu)
            _mainMenu.CallGameScreen();
    }

    protected override void OnUpdate()
    {
        if (_countdownTime is not { } left)
            return;
        if (left > CountdownEnd)
        {
            Game.ShowCountdown((int)MathF.Round(left));
            _countdownTime = left - Time.DeltaTime;
            return;
        }
        // Clears the time before the task starts, or the next frame would start another one.
        CancelCountdown();
        Sound.PlaySound(SoundManager.StartGame);
        Game.ShowTimeBar(true);
        Game.TimeBar.StartScrollBar();
        CreateGame(CurrentStageNumber);
    }

    private static void LoadScene(bool withMenu) => GameFlow.Reload(withMenu);

    private void Bind()
    {
        _screens.MainMenu.Start.Clicked += _mainMenu.CallGameScreen;
        _screens.TypeChoice.Back.Clicked += _mainMenu.BackToMainScreen;
        _screens.TypeChoice.Chosen += SelectGameTypeHandler;
        _screens.LevelList.Back.Clicked += BackToTypeChoice;
        _screens.LevelList.Chosen += SelectLevelHandler;
        _screens.Settings.ReloadAsked += LoadScene;
        _screens.Completed.Back.Clicked += BackToLevelList;
        _screens.Completed.Again.Clicked += () => GoOnWith(CurrentStageNumber);
        _screens.Completed.Next.Clicked += () => GoOnWith(CurrentStageNumber + 1);
        Game.Back.Clicked += BackToLevelList;
        Game.Help.Clicked += CallHelp;
        Game.Confirm.Clicked += TrainingConfirmationHandler;
        Game.Pad.Picked += ButtonSelectAnswerHandler;
    }

    /// <summary>
    /// Ends the sample and starts the countdown. IsTraining goes false here, so the task made when
    /// the countdown ends is counted and can be answered. The buttons and the screen are cleared so
    /// that the sample does not stay visible meanwhile.
    /// </summary>
    private void TrainingConfirmationHandler()
    {
        Sound.PlayClick();
        Game.HideTraining();
        _placeholders.PlaceholderStopWork(CurrentType);
        IsTraining = false;
        ResetGameScreensAndButtons();
        _countdownTime = CountdownSeconds;
    }

    private void ResetGameScreensAndButtons()
    {
        Game.Pad.Clear();
        Placeholder.Screen.Clear();
    }

    private void CallHelp()
    {
        // The task has been judged and only the wait is left, so it is finished at once. That
        // brings either the next task or the completed level, whose open dialog ends the call
        // below.
        if (_wait is { IsPending: true })
        {
            _wait.Cancel();
            FinishTask();
        }
        if (IsTraining || _screens.Completed.Dialog.IsOpen)
            return;
        // The task on show will be replaced, so it must not count; during a countdown there is none.
        if (_countdownTime is null)
            CurrentLevelNumber--;
        CancelCountdown();
        Game.ShowTimeBar(false);
        Game.TimeBar.PauseBar();
        IsTraining = true;
        SelectLevelHandler(CurrentStageNumber);
    }

    private void BackToTypeChoice()
    {
        Sound.PlayClick();
        (_screens.LevelList.Node.Active, _screens.TypeChoice.Node.Active) = (false, true);
        // The menu theme is started only in silence, so music already playing is not cut off.
        if (!Sound.MusicPlays)
            Sound.PlayMusic(SoundManager.MainMenuTheme);
    }

    private void BackToLevelList()
    {
        Sound.PlayClick();
        LeaveLevel();
        (Game.Node.Active, _screens.LevelList.Node.Active) = (false, true);
        Sound.PlayMusic(SoundManager.MainMenuTheme);
    }

    /// <summary>
    /// Leaving first restores training mode, a task count of 0 and full stars, which
    /// SelectLevelHandler does not do itself.
    /// </summary>
    private void GoOnWith(int levelNumber)
    {
        LeaveLevel();
        SelectLevelHandler(levelNumber);
    }

    /// <summary>
    /// Brings everything a level changes back to its resting state. The wait and the countdown are
    /// stopped first, since either would otherwise start a task after the player has gone. The
    /// caller chooses the next screen.
    /// </summary>
    private void LeaveLevel()
    {
        _wait?.Cancel();
        CancelCountdown();
        (AcceptAnswer, IsTraining, CurrentLevelNumber) = (false, true, 0);
        Game.ShowTimeBar(false);
        Game.TimeBar.ResetScrollBar();
        Game.TimeBar.StopScrollBar();
        _placeholders.PlaceholderStopWork(CurrentType);
        _placeholders.DisableAllPlaceholders();
        Player.NumberWrongAnswersForWholeLevel = 0;
        ResetRatingStars();
        _screens.Completed.Dialog.Close();
    }

    /// <summary>
    /// Harmless when no countdown runs, so callers need not check. The null is what stops OnUpdate
    /// from counting.
    /// </summary>
    private void CancelCountdown()
    {
        _countdownTime = null;
        Game.HideCountdown();
    }
}
