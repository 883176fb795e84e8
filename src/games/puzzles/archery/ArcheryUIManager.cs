/*
 * Listens to the game's three end events and answers each with a timed coroutine that waits, then
 * opens a dialog. All three dialogs are closed at creation, before the events are hooked up. The
 * button methods click, then reload the scene or load another.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>The three result panels, shown as the level ends, and the buttons that leave a level.</summary>
public sealed class ArcheryUIManager(
    Dialog successPanel,
    Dialog failPanel,
    Dialog outOfArrow,
    ArcheryGameManager game,
    ArcherySoundManager sound
) : Component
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
        game.Won += ShowGameSuccess;
        game.Lost += ShowGameFail;
        game.ArrowsGone += ShowOutOfArrow;
    }

    public IEnumerable<Wait> ShowGameUI(float time, Dialog panel)
    {
        yield return Wait.Seconds(time);
        // The wait may outlive its panel: ShowGameSuccess destroys the failure panel, and a
        // failure already counting down must then do nothing.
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
        // The last arrow may still win during the half second of waiting, and that win must not
        // turn into a failure.
        if (game.State == ArcheryGameManager.GameState.Success)
            yield break;
        outOfArrow.Open();
        game.Fail();
    }

    public void RestartGame()
    {
        sound.Click();
        Scenes.Reload();
    }

    public void Home()
    {
        sound.Click();
        Scenes.Load(MenuScene);
    }

    public void NextLevel()
    {
        sound.Click();
        // Raised before loading, since the level to play is passed on through this static value.
        ArcheryLoadScene.Name++;
        Scenes.Load(PlayScene);
    }
}
