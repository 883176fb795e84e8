using System.Globalization;

namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// The sliding menu of the game scenes. The pause button or the back key slides it in and freezes the game, and again
/// slides it out; at the end of a game it comes in without freezing. It shows the experience and the level, and offers
/// resume, play again and the main menu.
/// </summary>
public sealed class BallSlicingSettingsAndPauseMenu : SceneSingleton<BallSlicingSettingsAndPauseMenu>
{
    public const float ResettingSeconds = 3.6f;
    public const float ZeroScoreDelay = 1.15f;
    public const float ReloadDelay = 1.25f;
    public const float MainMenuDelay = 1;
    private const float LabelRefresh = 0.25f;

    private readonly Node _tintedColorBG;
    private readonly Node _pauseMenu;
    private readonly Curve _slideCurve;
    private readonly Label _menuScoreField;
    private readonly Label _menuLevelField;
    private float _lastRealTime;

    public BallSlicingSettingsAndPauseMenu(
        Node tintedColorBG,
        Node pauseMenu,
        Curve slideCurve,
        (Label Score, Label Level) fields,
        Slider musicOnOffSlider
    )
    {
        (_tintedColorBG, _pauseMenu, _slideCurve) = (tintedColorBG, pauseMenu, slideCurve);
        (_menuScoreField, _menuLevelField) = fields;
        this.musicOnOffSlider = musicOnOffSlider;
    }

    public bool ignoreGameTime { get; init; } = true;
    public bool useScreenSizeCalculations { get; init; } = true;
    public float moveSpeed { get; init; } = 1;
    public bool theGameIsResetting { get; private set; }
    public Vector3 slideFromPosition { get; set; }
    public Vector3 slideToPosition { get; set; }
    public float step { get; private set; }
    public bool readyToMove { get; private set; }
    public bool isPaused { get; private set; }
    public bool onlyMenuIsUp { get; private set; }
    public Slider musicOnOffSlider { get; }
    public Node pauseMenu => _pauseMenu;

    /// <summary>The pause button.</summary>
    public void CallPauseAndMenu()
    {
        if (onlyMenuIsUp)
            return;
        readyToMove = !readyToMove;
        PauseGame();
    }

    public void CallMenuOnly()
    {
        onlyMenuIsUp = true;
        readyToMove = !readyToMove;
    }

    /// <summary>Closes the menu and goes on playing.</summary>
    public void FaderExitApplication() => MenuAction(keepsMisses: true);

    public void FaderReloadLevel()
    {
        MenuAction(keepsMisses: false);
        After(ZeroScoreDelay, ZeroOutPlayerScore);
        After(ReloadDelay, ReloadCurrentLevel);
    }

    public void FaderLoadMainMenu()
    {
        MenuAction(keepsMisses: false);
        After(MainMenuDelay, LoadMainMenu);
    }

    public void PauseGame()
    {
        isPaused = !isPaused;
        Time.Scale = isPaused ? 0 : 1;
    }

    public void ZeroOutPlayerScore()
    {
        BallSlicingGameVariables.Current.RegularModeScore = 0;
        BallSlicingGameVariables.Current.ChillModeScore = 0;
    }

    public void ReloadCurrentLevel() => UtilityTool.ScenesUtility.LoadScene(UtilityTool.ScenesUtility.GetActiveScene);

    public void LoadMainMenu() => UtilityTool.ScenesUtility.LoadScene(BallSlicing.MainMenuScene);

    public void TheGameIsResetting()
    {
        theGameIsResetting = true;
        After(ResettingSeconds, TheGameIsDoneResetting);
    }

    public void TheGameIsDoneResetting() => theGameIsResetting = false;

    public void UpdateUIText()
    {
        var variables = BallSlicingGameVariables.Current;
        _menuScoreField.Text = variables.Experience.ToString(CultureInfo.InvariantCulture);
        _menuLevelField.Text = variables.Level.ToString(CultureInfo.InvariantCulture);
    }

    public static Vector3 GetSlideToVecPerScreenSize() => new((int)Display.Width / 2, (int)Display.Height / 2, 0);

    public static Vector3 GetSlideFromVecPerScreenSize(float yPos) => new((int)Display.Width / 2, yPos, 0);

    public void MoveMenuWhenReady()
    {
        if (readyToMove)
            SlideMenuIntoView();
        else
            SlideMenuOutOfView();
    }

    public void SlideMenuIntoView()
    {
        _tintedColorBG.Active = true;
        Place(SlideTime());
        step = MathF.Min(step + moveSpeed * _deltaTime, 1);
    }

    public void SlideMenuOutOfView()
    {
        Place(SlideTime());
        step -= moveSpeed * _deltaTime;
        if (step > 0)
            return;
        step = 0;
        _tintedColorBG.Active = false;
    }

    protected override void OnStart()
    {
        _lastRealTime = Time.UnscaledElapsed;
        if (useScreenSizeCalculations)
        {
            slideToPosition = GetSlideToVecPerScreenSize();
            slideFromPosition = new((int)Display.Width / 2, -Display.Height, 0);
        }
        _tintedColorBG.Active = false;
        Place(0);
        Every(LabelRefresh, UpdateUIText, LabelRefresh);
    }

    protected override void OnUpdate()
    {
        MoveMenuWhenReady();
        if (theGameIsResetting || onlyMenuIsUp)
            return;
        if (Input.KeyDown(Key.Escape))
        {
            readyToMove = !readyToMove;
            PauseGame();
        }
    }

    protected override void OnDestroy()
    {
        // A scene left while frozen must not stay frozen.
        if (isPaused)
            Time.Scale = 1;
    }

    private float _deltaTime;

    private float SlideTime()
    {
        if (ignoreGameTime)
        {
            _deltaTime = Time.UnscaledElapsed - _lastRealTime;
            _lastRealTime = Time.UnscaledElapsed;
        }
        else
            _deltaTime = Time.DeltaTime;
        return _deltaTime;
    }

    private void Place(float _)
    {
        var f = Math.Clamp(_slideCurve.Evaluate(step), 0, 1);
        var at = slideFromPosition + (slideToPosition - slideFromPosition) * f;
        _pauseMenu.Rect.Position = at.XY;
    }

    private void MenuAction(bool keepsMisses)
    {
        TheGameIsResetting();
        if (isPaused)
            PauseGame();
        onlyMenuIsUp = false;
        readyToMove = !readyToMove;
        // Resuming keeps the misses: the life marks already shown stay true.
        if (!keepsMisses)
            BallSlicingGameVariables.Current.BallsMissed = 0;
        Audio.Play(Sfx.Click);
    }
}
