/*
 * Runs the panels that lie over a level and moves the game from scene to scene. Pause switches the
 * pause panel, the player's IsPlaying flag and the game's pause together, while the Won event
 * leads to the completion panel after PanelDelay. Restart, MainMenu and NextLevel end in Leave,
 * which tidies the session, shows the loading panel and loads the scene. NextScene works from its
 * argument alone, so it needs no level to be running.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The panels of a level and the ways out of it: pause, restart, main menu and next level.</summary>
public sealed class SideScrollMenuManager : Component
{
    public const float PanelDelay = 1;

    private readonly SideScrollGameManager _game;
    private readonly Dialog _pause;
    private readonly Dialog _loading = Ui.Dialog("加载中…", Ui.Label("马上就好")).Hidden();

    public SideScrollMenuManager(SideScrollGameManager game, SideScrollPlayerController player)
    {
        (_game, PlayerController) = (game, player);
        Complete = new SideScrollMenuComplete(game, this);
        _pause = Ui.Dialog(
                "暂停",
                Ui.Label("休息一下吧"),
                Ui.Row(
                    Ui.Button("菜单", MainMenu, Icons.Menu),
                    Ui.Button("重玩", Restart, Icons.Restart, Theme.Blue),
                    Ui.Button("继续", Pause, Icons.Play, Theme.Orange)
                )
            )
            .Hidden();
        game.Won += () => After(PanelDelay, ShowLevelComplete);
    }

    public SideScrollPlayerController PlayerController { get; }
    public SideScrollMenuComplete Complete { get; }
    public IHasNode PausePanel => _pause;
    public IHasNode LoadingPanel => _loading;
    public bool IsPaused => _pause.IsOpen;

    private SideScrollSession Global => _game.Session;

    /// <summary>Opens the pause panel or closes it; while it shows, the run is held.</summary>
    public void Pause()
    {
        // Closing goes by the panel alone, so it works whatever state the game is in; opening
        // needs a running play, and a press in another state does nothing.
        if (_pause.IsOpen)
        {
            _pause.Close();
            PlayerController.IsPlaying = true;
            _game.SetPaused(false);
        }
        else if (_game.CurrentState == GameState.Playing)
        {
            _pause.Open();
            PlayerController.IsPlaying = false;
            _game.SetPaused(true);
        }
    }

    public void Restart() => Leave(Scenes.Active.Name);

    public void MainMenu() => Leave(SideScroll.MenuScene);

    public void NextLevel()
    {
        Global.LevelPlaying++;
        Leave(NextScene(Scenes.Active.Name));
    }

    /// <summary>The scene after a level's: the next of its world, or the menu after the world's last.</summary>
    public static string NextScene(string LevelName)
    {
        // "W1-7" gives 8 and so "W1-8"; "W1-15" gives 16, past that world's 15, and so the menu.
        // The name must be a three-character prefix and then a number, or parsing throws.
        var number = int.Parse(LevelName[3..], System.Globalization.CultureInfo.InvariantCulture) + 1;
        var world = LevelName[..3];
        var count = world switch
        {
            "W1-" => 15,
            "W2-" or "W3-" => 3,
            _ => 0,
        };
        return number <= count ? $"{world}{number}" : SideScroll.MenuScene;
    }

    private void Leave(string scene)
    {
        // Without this a restarted level would still find HasCheckpoint set.
        Global.ClearCheckpoint();
        Time.Scale = 1;
        _loading.Open();
        Scenes.Load(scene);
    }

    public void ShowLevelComplete() => Complete.Show();
}
