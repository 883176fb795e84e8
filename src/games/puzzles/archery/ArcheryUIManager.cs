namespace Lumora.Games.Puzzles.Archery;

/// <summary>The three result panels and the buttons that leave a level.</summary>
public sealed class ArcheryUIManager(Dialog GameSuccess, Dialog GameFail, Dialog outOfArrow) : Component
{
    private const float OutOfArrowDelay = 0.5f;

    public const string MenuScene = "BowRescueMenu";
    public const string PlayScene = "BowRescueLoadScene";

    public Dialog Success => GameSuccess;
    public Dialog Fail => GameFail;
    public Dialog OutOfArrow => outOfArrow;

    public static ArcheryUIManager? Instance => Runtime.Current.Get<Slot>().Value;

    protected override void OnCreate()
    {
        GameSuccess.Close();
        GameFail.Close();
        outOfArrow.Close();
    }

    protected override void OnStart() => Runtime.Current.Get<Slot>().Registered.SetTarget(this);

    public IEnumerable<Wait> ShowGameUI(float time, Dialog panel)
    {
        yield return Wait.Seconds(time);
        if (panel.IsAlive)
            panel.Open();
    }

    public void ShowGameSuccess()
    {
        GameFail.Node.Destroy();
        Run(ShowGameUI(ArcheryGameManager.EndPanelDelay, GameSuccess));
    }

    public void ShowGameFail() => Run(ShowGameUI(ArcheryGameManager.EndPanelDelay, GameFail));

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

    private sealed class Slot
    {
        public WeakReference<ArcheryUIManager?> Registered { get; } = new(null);
        public ArcheryUIManager? Value => Registered.TryGetTarget(out var ui) && ui.IsAlive ? ui : null;
    }
}
