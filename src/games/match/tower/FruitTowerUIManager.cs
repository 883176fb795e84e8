namespace Lumora.Games.Match.Tower;

/// <summary>The game's panels: menu, play, win and loss, the gem count and the message box.</summary>
public sealed class FruitTowerUIManager(
    Node gamePanel,
    Node menuPanel,
    Dialog winPanel,
    Dialog losePanel,
    Label gemText,
    Dialog messageBox,
    Label messageText,
    FruitTowerManagers managers
) : Component
{
    public Node GamePanel { get; } = gamePanel;
    public Node MenuPanel { get; } = menuPanel;
    public Dialog WinPanel { get; } = winPanel;
    public Dialog LosePanel { get; } = losePanel;
    public Label GemText { get; } = gemText;
    public Dialog MessageBox { get; } = messageBox;
    public Label MessageText { get; } = messageText;

    /// <summary>Runs before the game manager's start: the menu shows and play waits.</summary>
    protected override void OnStart()
    {
        MenuActivate(true);
        GameActivate(false);
    }

    public void MenuActivate(bool activate) => MenuPanel.Active = activate;

    public void GameActivate(bool activate) => GamePanel.Active = activate;

    public void LoseActivate(bool activate)
    {
        if (activate)
            LosePanel.Open();
        else
            LosePanel.Close();
    }

    /// <summary>Shows the win panel, whatever it is asked.</summary>
    public void WinActivate(bool activate) => ActiveWinPanel();

    public void ActiveWinPanel() => WinPanel.Open();

    /// <summary>The menu's play button.</summary>
    public void Play() => managers.Game.Play();

    public void ShowMessageBox(string content)
    {
        MessageText.Text = content;
        MessageBox.Open();
    }

    public void UpdateGemText(int value) => GemText.Text = $"{value}";
}
