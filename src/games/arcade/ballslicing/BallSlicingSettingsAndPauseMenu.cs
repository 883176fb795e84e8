/*
 * Buttons and the back key flip ReadyToMove, and OnUpdate moves Step towards 1 or 0 each frame,
 * which Place turns into a position through the curve. Freezing is separate: PauseGame toggles
 * Time.Scale, so the slide is timed by unscaled time unless IgnoreGameTime is off. The three Fader
 * methods go through MenuAction, which unfreezes the game and closes the menu; two of them then
 * schedule a scene load.
 */
using System.Globalization;

namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// The sliding menu of the game scenes. The pause button or the back key slides it in and freezes the game, and again
/// slides it out; at the end of a game it comes in without freezing. It shows the experience and the level, and offers
/// resume, play again and the main menu.
/// </summary>
public sealed class BallSlicingSettingsAndPauseMenu : Component
{
    /// <summary>
    /// Longer than ReloadDelay and MainMenuDelay, so the back key stays blocked until the scene
    /// load is called.
    /// </summary>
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
        this.MusicOnOffSlider = musicOnOffSlider;
    }

    public bool IgnoreGameTime { get; init; } = true;
    public bool UseScreenSizeCalculations { get; init; } = true;
    public float MoveSpeed { get; init; } = 1;
    public bool IsResetting { get; private set; }
    public Vector3 SlideFromPosition { get; set; }
    public Vector3 SlideToPosition { get; set; }
    public float Step { get; private set; }
    public bool ReadyToMove { get; private set; }
    public bool IsPaused { get; private set; }
    public bool OnlyMenuIsUp { get; private set; }
    public Slider MusicOnOffSlider { get; }
    public Node PauseMenu => _pauseMenu;

    /// <summary>The pause button.</summary>
    public void CallPauseAndMenu()
    {
        if (OnlyMenuIsUp)
            return;
        ReadyToMove = !ReadyToMove;
        PauseGame();
    }

    /// <summary>
    /// Blocks the pause button and the back key through OnlyMenuIsUp until MenuAction clears it.
    /// ReadyToMove is flipped, not set, so the menu must be out of view when this is called.
    /// </summary>
    public void CallMenuOnly()
    {
        OnlyMenuIsUp = true;
        ReadyToMove = !ReadyToMove;
    }

    /// <summary>Closes the menu and goes on playing.</summary>
    public void FaderExitApplication() => MenuAction(keepsMisses: true);

    public void FaderReloadLevel()
    {
        MenuAction(keepsMisses: false);
        // The scores go to zero 0.1 seconds before the reload, so the new scene doesn't start with
        // the old ones.
        After(ZeroScoreDelay, ZeroOutPlayerScore);
        After(ReloadDelay, ReloadCurrentLevel);
    }

    public void FaderLoadMainMenu()
    {
        MenuAction(keepsMisses: false);
        After(MainMenuDelay, LoadMainMenu);
    }

    /// <summary>
    /// A toggle with no target state: a caller that wants the game running must check IsPaused
    /// first, as MenuAction does.
    /// </summary>
    public void PauseGame()
    {
        IsPaused = !IsPaused;
        Time.Scale = IsPaused ? 0 : 1;
    }

    public void ZeroOutPlayerScore()
    {
        BallSlicingGameVariables.Current.RegularModeScore = 0;
        BallSlicingGameVariables.Current.ChillModeScore = 0;
    }

    public void ReloadCurrentLevel() => GameScenes.Load(GameScenes.Name);

    public void LoadMainMenu() => GameScenes.Load(BallSlicing.MainMenuScene);

    public void TheGameIsResetting()
    {
        IsResetting = true;
        After(ResettingSeconds, TheGameIsDoneResetting);
    }

    public void TheGameIsDoneResetting() => IsResetting = false;

    public void UpdateUIText()
    {
        var variables = BallSlicingGameVariables.Current;
        _menuScoreField.Text = variables.Experience.ToString(CultureInfo.InvariantCulture);
        _menuLevelField.Text = variables.Level.ToString(CultureInfo.InvariantCulture);
    }

    public static Vector3 GetSlideToVecPerScreenSize() => new((int)Display.Width / 2, (int)Display.Height / 2, 0);

    public void MoveMenuWhenReady()
    {
        if (ReadyToMove)
            SlideMenuIntoView();
        else
            SlideMenuOutOfView();
    }

    public void SlideMenuIntoView()
    {
        _tintedColorBG.Active = true;
        // SlideTime must run before the next line reads _deltaTime; Place ignores the value passed
        // and uses Step.
        Place(SlideTime());
        Step = MathF.Min(Step + MoveSpeed * _deltaTime, 1);
    }

    public void SlideMenuOutOfView()
    {
        Place(SlideTime());
        // With the menu already closed, Step dips below zero here and is set back to 0 further
        // down, so a closed menu can go through this on each frame.
        Step -= MoveSpeed * _deltaTime;
        if (Step > 0)
            return;
        Step = 0;
        _tintedColorBG.Active = false;
    }

    protected override void OnStart()
    {
        _lastRealTime = Time.UnscaledElapsed;
        if (UseScreenSizeCalculations)
        {
            SlideToPosition = GetSlideToVecPerScreenSize();
            // Starts one full screen height below zero. On a 1920 by 1080 display the menu goes
            // from (960, -1080) to (960, 540), replacing positions set earlier.
            SlideFromPosition = new((int)Display.Width / 2, -Display.Height, 0);
        }
        _tintedColorBG.Active = false;
        Place(0);
        Every(LabelRefresh, UpdateUIText, LabelRefresh);
    }

    protected override void OnUpdate()
    {
        MoveMenuWhenReady();
        if (IsResetting || OnlyMenuIsUp)
            return;
        if (Input.KeyDown(Key.Escape))
        {
            ReadyToMove = !ReadyToMove;
            PauseGame();
        }
    }

    protected override void OnDestroy()
    {
        // A scene left while frozen must not stay frozen.
        if (IsPaused)
            Time.Scale = 1;
    }

    private float _deltaTime;

    /// <summary>
    /// Runs on each update, even with the menu closed, so that _lastRealTime stays fresh; otherwise
    /// the first frame of a slide would take in all the time since the last one and jump ahead.
    /// </summary>
    private float SlideTime()
    {
        if (IgnoreGameTime)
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
        // Clamped so that a curve that overshoots can't carry the menu past either end; 0.5 puts
        // it halfway.
        var f = Math.Clamp(_slideCurve.Evaluate(Step), 0, 1);
        var at = SlideFromPosition + (SlideToPosition - SlideFromPosition) * f;
        _pauseMenu.Rect.Position = at.XY;
    }

    private void MenuAction(bool keepsMisses)
    {
        TheGameIsResetting();
        // Only when frozen: after CallMenuOnly the game clock is still running, and the toggle
        // would stop it.
        if (IsPaused)
            PauseGame();
        OnlyMenuIsUp = false;
        ReadyToMove = !ReadyToMove;
        // Resuming keeps the misses: the life marks already shown stay true.
        if (!keepsMisses)
            BallSlicingGameVariables.Current.BallsMissed = 0;
        Audio.Play(Sfx.Click);
    }
}
