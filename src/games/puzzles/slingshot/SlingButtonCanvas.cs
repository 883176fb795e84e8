/*
 * Joins the level's manager to the screen: OnStart subscribes to its events, which open the win or
 * lose panel or flash the free-ball notice. The button handlers reload the play scene or leave for
 * the level list. The current level lives in SlingLevelManager's static LevelNumber, so it
 * outlasts a scene reload.
 */
namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The play scene's buttons and panels: restart, next level, the list, info, free ball, win and lose.</summary>
public sealed class SlingButtonCanvas(
    Dialog winPanel,
    Dialog losePanel,
    Animator infoPanel,
    Node freeBall,
    SlingGameManager? game
) : Component
{
    public const string InfoUp = "UIInfoPanelUp";
    public const string InfoDown = "UIInfoPanelDown";
    private const float FreeBallSeconds = 1.1f;

    public Dialog WinPanel => winPanel;
    public Dialog LosePanel => losePanel;

    /// <summary>The level's manager; none when the level number names no level.</summary>
    public SlingGameManager? Game => game;

    protected override void OnStart()
    {
        // Comes before the null check, so time runs at normal speed even without a manager.
        Time.Scale = 1;
        if (game is null)
            return;
        game.Won += Win;
        game.Lost += Fail;
        game.FreeBall += () => Run(ShowFreeBall());
    }

    public static void Restart() => Scenes.Reload();

    public static void Next()
    {
        // The last level has no successor: with 20 levels, 19 moves on to 20, and 20 returns to
        // the list.
        if (SlingLevelManager.LevelNumber >= SlingLevelManager.LevelCount)
        {
            Scenes.Load(SlingGameManager.SelectScene);
            return;
        }
        SlingLevelManager.LevelNumber++;
        Scenes.Reload();
    }

    public static void LevelSelection()
    {
        Prefs.SetInt(SlingLevelSelectionCanvas.LevelNumberKey, SlingLevelManager.LevelCount);
        Scenes.Load(SlingGameManager.SelectScene);
    }

    public void ShowPlayerInfo()
    {
        // Triggers only from the opposite resting state, so repeated taps do nothing.
        if (infoPanel.State == InfoUp)
            infoPanel.SetTrigger("Down");
    }

    public void HidePlayerInfo()
    {
        if (infoPanel.State == InfoDown)
            infoPanel.SetTrigger("Up");
    }

    public IEnumerable<Wait> ShowFreeBall()
    {
        freeBall.Active = true;
        yield return Wait.Seconds(FreeBallSeconds);
        freeBall.Active = false;
    }

    public void Win()
    {
        // Whichever panel opens first blocks the other, and the manager may raise Lost again, so
        // an open panel must not reopen or replay its sound.
        if (losePanel.Node.Active || winPanel.Node.Active)
            return;
        winPanel.Open();
        Audio.Play(SlingArt.Win);
    }

    public void Fail()
    {
        if (winPanel.Node.Active || losePanel.Node.Active)
            return;
        losePanel.Open();
        Audio.Play(SlingArt.Lose);
    }

    public static void ToggleMusic(bool toggle) => Audio.Volume = toggle ? 1 : 0;
}
