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
        var events = scene.Add(new LinePuzzleGameGameEventManager());
        var gameScreen = new LinePuzzleGameGameScreen(events);
        var game = scene.Add(new LinePuzzleGameGameManager(PackCatalogue.Load(Package.ReadText), events, gameScreen));
        gameScreen.HintButton.Clicked += game.ShowHint;
        gameScreen.LastLevelButton.Clicked += game.LastLevel;
        gameScreen.NextLevelButton.Clicked += game.NextLevel;

        var home = new BlockPuzzleMainScreen(
            DotConnect.Title,
            Ui.Picture(DotConnectArt.Cover).Sized(560, 400),
            DotConnect.HowTo
        );
        home.Content.With(PackUi.SoundButton().Anchored(Anchor.BottomRight, -Theme.Gap, Theme.Gap));
        kit.Assemble(
            [
                home,
                new LinePuzzleGameBundleScreen(game, events),
                new LinePuzzleGameLevelListScreen(game, events),
                gameScreen,
            ],
            new LinePuzzleGameTopBar(game, events, GameOverPanel.Create()),
            new()
            {
                [PackIds.LevelCompletePopup] = new LinePuzzleGameLevelCompletePopup(),
                [LinePuzzleGameBundleScreen.PackLockedPopup] = new NoticePopup(
                    "星星还不够",
                    Pictures.Get("locked"),
                    "每条线都一次连好，\n过关就能得到一颗星。"
                ),
            }
        );
    }
}
