/*
 * Holds the panels and the GameState, and keeps the two in step. The constructor builds the
 * widgets, OnCreate shows the menu, and from then on presses or outside calls run the Show and
 * Hide methods, which switch panels and set the state. LineUpObstacle reads that state in its
 * update, so setting it is what halts or frees the blocks.
 */
namespace Lumora.Games.Arcade.LineUp;

/// <summary>The menu, the score bar with its pause button, the pause and game-over panels, the sound switch and the clips.</summary>
public sealed class LineUpUIManager : Component
{
    private readonly LineUpSkin _skin;
    private readonly Node _gameplayGui;
    private readonly Dialog _pauseGui;

    public LineUpUIManager(LineUpSkin skin, StatBox score)
    {
        _skin = skin;
        ButtonSetting = GamePanels.PauseButton(ShowPauseMenu);
        _gameplayGui = Ui.Group(
                Ui.Row(ButtonSetting, GamePanels.Gauge(Pictures.Get("trophy"), score))
                    .Anchored(Anchor.Top, 0, -Theme.Gap)
            )
            .Named("GameplayGui");
        GamePanels.Canvas(_gameplayGui);
        ToggleMusic = GamePanels.SoundToggle(Prefs.GetInt(skin.AudioKey, 1) == 1, AudioControl);
        // Time keeps running behind this panel; the blocks stop because they check GameState, so
        // anything else that must freeze has to check it too.
        _pauseGui = GamePanels.Pause(
            [ToggleMusic],
            resume: HidePauseMenu,
            restart: () => GameManager?.RestartGame(),
            menu: BackHome,
            stopsTime: false
        );
        Round = new(
            GamePanels.Start(StartGame),
            GamePanels.Result(() => GameManager?.RestartGame(), BackHome),
            new(skin.HighScoreKey)
        )
        {
            LogsScore = false,
        };
    }

    /// <summary>
    /// Set after construction, since the game manager is itself built with this UI; the restart
    /// buttons look it up at each press and do nothing while it is null.
    /// </summary>
    public LineUpGameManager? GameManager { get; set; }
    public LineUpGameState GameState { get; set; }
    public PushButton ButtonSetting { get; }
    public Toggle ToggleMusic { get; }
    public GameRound Round { get; }

    /// <summary>Played by name: "button", "sameColor", "perfect", "wrongColor" and "gameover".</summary>
    public IReadOnlyList<(string Name, AudioClip Clip)> AudioClips { get; } = LineUpArt.Clips;

    public void PlayAudioClip(string name)
    {
        foreach (var (clipName, clip) in AudioClips)
            if (clipName == name)
                Audio.Play(clip);
    }

    public void StartGame()
    {
        PlayAudioClip(LineUpArt.Button);
        ShowGameplay();
    }

    public void ShowGameplay()
    {
        Round.Menu.Close();
        _pauseGui.Close();
        Round.Result.Close();
        _gameplayGui.Active = true;
        ButtonSetting.Node.Active = false;
        GameState = LineUpGameState.Playing;
        PlayAudioClip(LineUpArt.Button);
    }

    public void ShowPauseMenu()
    {
        if (GameState == LineUpGameState.Paused)
            return;
        _pauseGui.Open();
        GameState = LineUpGameState.Paused;
        PlayAudioClip(LineUpArt.Button);
    }

    public void HidePauseMenu()
    {
        _pauseGui.Close();
        // The state becomes Playing whatever it was before the pause.
        GameState = LineUpGameState.Playing;
        PlayAudioClip(LineUpArt.Button);
    }

    /// <summary>
    /// Clears the other panels only; the result panel is filled through Round.End, which
    /// LineUpScoreManager.UpdateHighScore calls.
    /// </summary>
    public void ShowGameOver()
    {
        Round.Menu.Close();
        _pauseGui.Close();
        _gameplayGui.Active = false;
        GameState = LineUpGameState.GameOver;
    }

    /// <summary>
    /// Home is the same scene loaded afresh, whose OnCreate opens the menu again.
    /// </summary>
    public void BackHome()
    {
        PlayAudioClip(LineUpArt.Button);
        GameScenes.Restart();
    }

    public void AudioControl(bool isOn)
    {
        Prefs.SetInt(_skin.AudioKey, isOn ? 1 : 0);
        Audio.Volume = isOn ? 1 : 0;
    }

    /// <summary>Whether the pointer rests on a button, whose press then belongs to it.</summary>
    public bool IsButton()
    {
        // Climbs from the node under the pointer, so a press on a label or picture inside a button
        // counts as the button's.
        for (var node = Pointer.Over; node is not null; node = node.Parent)
            if (node.Get<Button>() is not null)
                return true;
        return false;
    }

    protected override void OnCreate()
    {
        // A missing key counts as 1, so sound is on until switched off; the constructor reads the
        // key with the same default, and the two must agree.
        var isOn = Prefs.GetInt(_skin.AudioKey, 1) == 1;
        ToggleMusic.SetQuietly(isOn);
        Audio.Volume = isOn ? 1 : 0;
        Round.Menu.Open();
        _gameplayGui.Active = false;
        GameState = LineUpGameState.Menu;
    }
}
