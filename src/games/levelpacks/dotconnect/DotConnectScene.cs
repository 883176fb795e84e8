/*
 * Puts the game together from its parts: the manager, the screens, the top bar and the popups.
 * Build creates the shared managers and the event manager first, since the screens and the game
 * manager receive them, then joins the buttons to the game and hands everything to the kit for
 * assembly.
 */
namespace Lumora.Games.LevelPacks.DotConnect;

internal static class DotConnectScene
{
    public static void Build(Scene scene)
    {
        var kit = new LevelPackScene(
            scene,
            FrameworkVariant.DotConnect,
            DotConnectArt.NightGarden,
            DotConnectSounds.All
        );
        var managers = kit.Managers;
        var events = scene.Add(new DotConnectGameEventManager());
        var gameScreen = new DotConnectGameScreen(managers, events);
        // The manager takes the game screen in its constructor, so the screen has to exist first.
        var game = scene.Add(
            new DotConnectGameManager(managers, PackCatalogue.Load(Package.ReadText), events, gameScreen)
        );
        // Joined here because the screen was built before the manager and couldn't be given its
        // methods.
        gameScreen.HintButton.Clicked += game.ShowHint;
        gameScreen.LastLevelButton.Clicked += game.LastLevel;
        gameScreen.NextLevelButton.Clicked += game.NextLevel;

        var home = new PackMainScreen(
            managers,
            DotConnect.Title,
            Ui.Picture(DotConnectArt.Cover).Sized(560, 400),
            DotConnect.HowTo
        );
        home.Content.With(PackUi.SoundButton(managers).Anchored(Anchor.BottomRight, -Theme.Gap, Theme.Gap));
        kit.Assemble(
            [home, new DotConnectBundleScreen(game, events), new DotConnectLevelListScreen(game, events), gameScreen],
            new DotConnectTopBar(game, events, GameOverPanel.Create()),
            new()
            {
                [PackIds.LevelCompletePopup] = new DotConnectLevelCompletePopup(managers),
                [DotConnectBundleScreen.PackLockedPopup] = new NoticePopup(
                    "星星还不够",
                    Pictures.Get("locked"),
                    "每条线都一次连好，\n过关就能得到一颗星。"
                ),
            }
        );
    }
}
