namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>Pause and resume by button, P or Escape; R restarts.</summary>
public sealed class SpacePilotPauseManager(SpacePilotState state, Dialog pausePanel) : Component
{
    /// <summary>The page shown.</summary>
    public enum Page
    {
        Play = 0,
        Pause = 1,
    }

    public Page CurrentPage { get; private set; } = Page.Play;

    protected override void OnCreate()
    {
        state.IsPaused = false;
        pausePanel.Close();
    }

    protected override void OnUpdate()
    {
        // The game takes the back key's press, so that the shell's quit panel stays away; it answers the release.
        Input.TakeBack();
        if (Input.KeyDown(Key.P) || Input.KeyUp(Key.Escape))
        {
            if (CurrentPage == Page.Pause)
                ResumeGame();
            else
                PauseGame();
        }
        if (Input.KeyDown(Key.R))
            SpacePilotGameController.ClickOnRestartButton();
    }

    public void PauseGame()
    {
        state.IsPaused = true;
        pausePanel.Open();
        CurrentPage = Page.Pause;
        state.IsStopGame = true;
    }

    public void ResumeGame()
    {
        state.IsPaused = false;
        pausePanel.Close();
        CurrentPage = Page.Play;
        state.IsStopGame = false;
    }

    public static void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 1 : 0;
}
