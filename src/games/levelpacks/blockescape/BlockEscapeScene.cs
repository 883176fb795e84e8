/*
 * Puts the game together from the shared level-pack kit: managers, events, game rules, currencies,
 * screens and popups. The order follows the dependencies: the top bar needs the game and the
 * events, and the currencies need the top bar's labels.
 */
namespace Lumora.Games.LevelPacks.BlockEscape;

internal static class BlockEscapeScene
{
    /// <summary>
    /// Enough for four hints at the default price of 50.
    /// </summary>
    private const int StartingCoins = 200;

    public static void Build(Scene scene)
    {
        var kit = new LevelPackScene(
            scene,
            FrameworkVariant.BlockEscape,
            BlockEscapeArt.Riverbank,
            BlockEscapeSounds.All
        );
        var managers = kit.Managers;
        var events = scene.Add(new BlockEscapeGameEventManager());
        var game = new BlockEscapeGameManager(managers, events, Waterways.Load(Package.ReadText));
        var topBar = new BlockEscapeTopBar(game, events);

        // A reward is counted up by its flying coins, not at once.
        var coins = new CurrencySettings { CurrencyText = topBar.CoinsText, AutoUpdateCurrencyText = false };
        kit.AddCurrency(
            new CurrencyInfo(BlockEscapeGameManager.Coins, StartingCoins, coins),
            new CurrencyInfo(BlockEscapeGameManager.Stars, 0, new() { CurrencyText = topBar.StarsText })
        );
        // Added after both currencies are registered, since the game pays and charges Coins and
        // Stars through the same managers.
        scene.Add(game);

        // Each popup is filed under the id that the game code passes to Show, so a new popup needs
        // an entry here as well. The coin notice reads its numbers from the game, which keeps the
        // text in step with the reward settings, and the completion popup gets the top bar's coin
        // icon node.
        kit.Assemble(
            [
                new PackMainScreen(
                    managers,
                    BlockEscape.Title,
                    Ui.Picture(BlockEscapeArt.Cover).Sized(600, 420),
                    BlockEscape.HowTo
                ),
                new BlockEscapeBundleScreen(game, events),
                new BlockEscapeLevelListScreen(game, events),
                new BlockEscapeGameScreen(game, events),
            ],
            topBar,
            new()
            {
                [PackIds.LevelCompletePopup] = new BlockEscapeLevelCompletePopup(managers, topBar.CoinIcon.Node),
                [BlockEscapePurchasePackPopup.Id] = new BlockEscapePurchasePackPopup(),
                [BlockEscapeGameManager.NotEnoughCoinsPopup] = new NoticePopup(
                    "金币不够啦",
                    Props.Coin,
                    $"每闯过 {game.NumLevelsForReward} 个新关卡，\n就能得到 {game.NumCoinsRewarded} 个金币。"
                ),
                [BlockEscapeBundleScreen.NotEnoughStarsPopup] = new NoticePopup(
                    "星星不够啦",
                    BlockEscapeArt.Star,
                    "用最少的步数过关，\n就能得到一颗星星。"
                ),
            }
        );
    }
}
