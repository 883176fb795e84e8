namespace Lumora.Games.Puzzles.Archery;

/// <summary>The three result panels and the buttons that leave a level.</summary>
public sealed class ArcheryUIManager(Dialog successPanel, Dialog failPanel, Dialog outOfArrow)
    : SceneSingleton<ArcheryUIManager>
{
    private const float OutOfArrowDelay = 0.5f;

    public const string MenuScene = "BowRescueMenu";
    public const string PlayScene = "BowRescueLoadScene";

    public Dialog Success => successPanel;
    public Dialog Fail => failPanel;
    public Dialog OutOfArrow => outOfArrow;

    protected override void OnCreate()
    {
        successPanel.Close();
        failPanel.Close();
        outOfArrow.Close();
    }

    /// <summary>Found only once it has started.</summary>
    protected override void OnStart() => Register();

    public IEnumerable<Wait> ShowGameUI(float time, Dialog panel)
    {
        yield return Wait.Seconds(time);
        if (panel.IsAlive)
            panel.Open();
    }

    public void ShowGameSuccess()
    {
        failPanel.Node.Destroy();
        Run(ShowGameUI(ArcheryGameManager.EndPanelDelay, successPanel));
    }

    public void ShowGameFail() => Run(ShowGameUI(ArcheryGameManager.EndPanelDelay, failPanel));

    public void ShowOutOfArrow() => Run(ShowOutOfArrowDelay(OutOfArrowDelay));

    public IEnumerable<Wait> ShowOutOfArrowDelay(float time)
    {
        yield return Wait.Seconds(time);
        if (ArcheryGameManager.CurrentState == ArcheryGameManager.GameState.Success)
            yield break;
        outOfArrow.Open();
        ArcheryGameManager.Fail();
    }

    public static void RestartGame()
    {
        ArcherySoundManager.Click();
        Scenes.Reload();
    }

    public static void Home()
    {
        ArcherySoundManager.Click();
        Scenes.Load(MenuScene);
    }

    public static void NextLevel()
    {
        ArcherySoundManager.Click();
        ArcheryLoadScene.Name++;
        Scenes.Load(PlayScene);
    }
}
