using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.BridgeCab;

/// <summary>
/// Claims the day's coins, builds every bridge of the first level to its finish, misses a bridge in the next, goes on,
/// misses again and banks the run once; then visits the garage and goes home.
/// </summary>
public sealed class BridgeCabPlay : Play<BridgeCab>
{
    // The whole visit, from the course to the garage and home, reads best as one script, so it runs past 60 lines.
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name)
            .Wait(1)
            .Shot("home")
            .Tap("DailyReward")
            .Wait(0.8f)
            .Shot("reward")
            .Tap("Claim")
            .Wait(0.6f);
        var coins = Prefs.GetInt(BridgeCabKeys.TotalCoins);
        Assert.Equal(BridgeCabKeys.InitialCoins + DailyRewardManager.Days[0].CoinAmount, coins);
        app.Tap("CloseReward").Tap("Play").WaitForScene(BridgeCab.LoadingScene).Wait(0.4f).Shot("loading");
        app.WaitForScene(BridgeCab.InGameScene);

        var bot = new TaxiBot(app);
        bot.Bridge();
        app.Wait(0.2f).Shot("bridge");
        bot.PlayLevel();
        Assert.Equal(GameState.CompleteLevel, bot.Manager.GameState);
        var collected = app.Find<LevelPieces>().Services.CoinManager.CollectedCoins;
        Assert.True(collected > 0);
        app.Wait(1.8f).Shot("completed");
        Assert.Equal(
            (2, coins + collected),
            (Prefs.GetInt(BridgeCabKeys.SavedLevel), Prefs.GetInt(BridgeCabKeys.TotalCoins))
        );

        app.Tap("Again").WaitForScene(BridgeCab.LoadingScene).WaitForScene(BridgeCab.InGameScene);
        bot = new TaxiBot(app);
        Assert.Equal(2, bot.Manager.CurrentLevel);
        var first = bot.Bridge();
        app.WaitUntil(() => bot.Manager.CurrentPlatform != first, 20);
        bot.Bridge(miss: true);
        app.WaitUntil(() => bot.Manager.GameState == GameState.Revive, 10).Wait(1.5f).Shot("revive");
        var banked = Prefs.GetInt(BridgeCabKeys.TotalCoins);
        app.Tap("Continue").Wait(1);
        Assert.Equal(GameState.Playing, bot.Manager.GameState);
        var missed = bot.Bridge(miss: true);
        if (!app.TryWaitUntil(() => bot.Manager.GameState == GameState.GameOver, 10))
            Assert.Fail(
                $"{bot.Manager.GameState} {bot.Player.PlayerState} {bot.Player.Node.Position} {missed.Node.Position} {missed.IsCreatedBridge} {missed.Pieces.Count} {missed.IsReady} {bot.Manager.NextPlatform.Node.Position}"
            );
        app.Wait(1.5f).Shot("over");
        // The revive view banked the run's coins; the end view banks only what came after.
        Assert.Equal(
            coins + collected + app.Find<LevelPieces>().Services.CoinManager.CollectedCoins,
            Prefs.GetInt(BridgeCabKeys.TotalCoins)
        );
        Assert.True(app.Shows("历史最佳：2"));

        app.Tap("Home").WaitForScene(BridgeCab.LoadingScene).WaitForScene(BridgeCab.HomeScene).Wait(0.5f);
        app.Tap("Character")
            .WaitForScene(BridgeCab.LoadingScene)
            .WaitForScene(BridgeCab.CharacterScene)
            .Wait(1)
            .Shot("garage");
        app.Drag(new(800, 900), new(300, 900), 0.3f).Wait(1);
        var carousel = app.Find<Kits.SwipeCarousel>();
        Assert.Equal(1, carousel.CurrentCharacterIndex);
        var purse = Prefs.GetInt(BridgeCabKeys.TotalCoins);
        var price = BridgeCabModels.Taxis[1].CharacterPrice;
        if (purse >= price)
            app.Tap("UnlockTaxi").Wait(0.5f).Shot("bought").Tap("SelectTaxi");
        else
            app.Tap("Back");
        app.WaitForScene(BridgeCab.LoadingScene).WaitForScene(BridgeCab.HomeScene).Wait(0.5f).Shot("home-again");
        Assert.Equal(purse >= price ? 1 : 0, Prefs.GetInt(BridgeCabKeys.SelectedCharacter));
    }
}
