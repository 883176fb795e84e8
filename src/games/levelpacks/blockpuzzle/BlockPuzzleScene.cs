/*
 * Puts the game together: it loads the bundles, creates the event manager, the currency and the
 * game manager, then hands screens, top bar and popups to the kit to assemble. The parts are made
 * in order of need, since the manager takes the events, and the screens take the manager. Prices,
 * gifts and popup ids are set here.
 */
namespace Lumora.Games.LevelPacks.BlockPuzzle;

internal static class BlockPuzzleScene
{
    private const int StartingCoins = 200;
    private const int CoinsPerGift = 100;
    private const int HintCoinCost = 20;
    private const int HelpingCoins = 10;
    private const string NotEnoughCoinsPopup = "not_enough_coins";
    private const string RewardGrantedPopup = "reward_granted";

    /// <summary>
    /// Both popup ids must also be keys in the popup table given to Assemble. The texts take the
    /// amount from HelpingCoins, so they stay in step with what is given.
    /// </summary>
    private static readonly CurrencySettings CoinSettings = new()
    {
        ShowNotEnoughCurrencyPopup = true,
        NotEnoughCurrencyPopupId = NotEnoughCoinsPopup,
        PopupTitleText = "金币不够啦",
        PopupMessageText = $"多闯关就能得到金币礼物。\nPiko 先送你 {HelpingCoins} 个吧！",
        RewardCurrencyId = BlockPuzzleGameManager.Coins,
        RewardAmount = HelpingCoins,
        RewardGrantedPopupId = RewardGrantedPopup,
        RewardGrantedPopupTitle = "领到啦",
        RewardGrantedPopupMessage = $"你得到了 {HelpingCoins} 个金币",
    };

    public static void Build(Scene scene)
    {
        var kit = new LevelPackScene(
            scene,
            FrameworkVariant.BlockPuzzle,
            BlockPuzzleArt.Playroom,
            BlockPuzzleSounds.All
        );
        var bundles = PackCatalogue.Load(Package.ReadText);
        var managers = kit.Managers;
        var events = scene.Add(new BlockPuzzleGameEventManager());
        kit.AddCurrency(new CurrencyInfo(BlockPuzzleGameManager.Coins, StartingCoins, CoinSettings));
        // Overrides the manager's defaults of 50 coins for both the gift and the hint. The number
        // of levels per gift is not set, so it stays at 25.
        var game = scene.Add(
            new BlockPuzzleGameManager(managers, events) { NumCoinsPerGift = CoinsPerGift, HintCoinCost = HintCoinCost }
        );
        // Made ahead of the screen list because two others need it: the manager's reset request
        // ends in its OnResetClicked, and the top bar's hint button calls its OnHintClicked.
        var gameScreen = new BlockPuzzleGameScreen(game, events);
        game.ResetRequested += gameScreen.OnResetClicked;
        // The table's keys are the ids by which popups are asked for, so each must equal the one
        // used where its popup is shown.
        kit.Assemble(
            [
                new PackMainScreen(
                    managers,
                    BlockPuzzle.Title,
                    Ui.Picture(BlockPuzzleArt.Cover).Sized(860, 360),
                    BlockPuzzle.HowTo
                ),
                new BlockPuzzleBundleScreen(game, events, bundles),
                new BlockPuzzleLevelListScreen(game, events),
                gameScreen,
            ],
            new BlockPuzzleTopBar(game, events, gameScreen.OnHintClicked),
            new()
            {
                [PackIds.LevelCompletePopup] = new BlockPuzzleLevelCompletePopup(managers),
                [BlockPuzzleTopBar.SettingsPopup] = new PackSettingsPopup(managers),
                [NotEnoughCoinsPopup] = new PackNotEnoughCurrencyPopup(managers),
                [RewardGrantedPopup] = new PackRewardGrantedPopup(),
                [BlockPuzzlePurchasePackPopup.Id] = new BlockPuzzlePurchasePackPopup(),
            }
        );
    }
}
