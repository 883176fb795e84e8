namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The play scene's buttons and panels: restart, next level, the list, info, free ball, win and lose.</summary>
public sealed class SlingButtonCanvas(Dialog winPanel, Dialog losePanel, Animator infoPanel, Node freeball) : Component
{
    public const string InfoUp = "UIInfoPanelUp";
    public const string InfoDown = "UIInfoPanelDown";
    private const float FreeBallSeconds = 1.1f;

    public Dialog win => winPanel;
    public Dialog Lose => losePanel;
    public SlingGameManager? Gm { get; private set; }

    protected override void OnStart()
    {
        Time.Scale = 1;
        Gm = Scenes.Find<SlingGameManager>();
        if (Gm is null)
            return;
        Gm.Won += Win;
        Gm.Lost += Fail;
        Gm.FreeBall += () => Run(ShowFreeBall());
    }

    public static void Restart() => Scenes.Reload();

    public static void Next()
    {
        if (SlingLevelManager.Levelnumber >= SlingLevelManager.LevelCount)
        {
            Scenes.Load(SlingGameManager.SelectScene);
            return;
        }
        SlingLevelManager.Levelnumber++;
        Scenes.Reload();
    }

    public static void LevelSelection()
    {
        Prefs.SetInt(SlingLevelSelectionCanvas.LevelNumberKey, SlingLevelManager.LevelCount);
        Scenes.Load(SlingGameManager.SelectScene);
    }

    public void ShowPlayerInfo()
    {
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
        freeball.Active = true;
        yield return Wait.Seconds(FreeBallSeconds);
        freeball.Active = false;
    }

    public void Win()
    {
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
