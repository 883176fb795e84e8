/*
 * Plays two levels and a shop visit as one chain, where each leg depends on what the one before it
 * stored. A SkaterBot rides by polling a condition, while scene changes are tapped and awaited.
 * Results are read from the live manager and from Prefs, so the steps cannot be reordered: the
 * purse checked at the end still holds the coins claimed after the first ride.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>
/// Rides the first level to the finish and claims its coins, rides the next into the barrier until the lives are gone,
/// then visits the shop, buys the next skater if the coins suffice, and goes home.
/// </summary>
public sealed class SkatePlay : Play<Skate>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1.2f).Shot("home").Tap("Play").WaitForScene(Skate.InGameScene);
        var bot = new SkaterBot(app);
        app.Wait(0.5f).Shot("start");
        bot.PlayUntil(() => bot.Player.Node.Position.Z > 60);
        app.Shot("ride");
        bot.PlayUntil(() => bot.Manager.GameState != GameState.Playing);
        Assert.Equal(GameState.CompleteLevel, bot.Manager.GameState);
        Assert.Equal(2, Prefs.GetInt(SkateKeys.SavedLevel));
        // Both figures are taken before the claim, as the purse changes with it. With no coins
        // collected the tap is skipped, and the sum below still holds because it adds 0.
        var collected = bot.Pieces.Services.CoinManager.CollectedCoins;
        var total = Prefs.GetInt(SkateKeys.TotalCoins, SkateKeys.InitialCoins);
        app.Wait(2).Shot("completed");
        if (collected > 0)
            app.Tap("Claim").Wait(1);
        Assert.Equal(total + collected, Prefs.GetInt(SkateKeys.TotalCoins, SkateKeys.InitialCoins));

        app.Tap("NextLevel").WaitForScene(Skate.LoadingScene).Wait(0.4f).Shot("loading");
        app.WaitForScene(Skate.InGameScene);
        bot = new SkaterBot(app) { IsReckless = true };
        Assert.Equal(2, bot.Manager.CurrentLevel);
        app.WaitUntil(() => bot.Manager.GameState == GameState.Playing);
        bot.PlayUntil(() => bot.Manager.GameState != GameState.Playing);
        Assert.Equal(GameState.GameOver, bot.Manager.GameState);
        Assert.Equal(0, bot.Player.LifeAmount);
        app.Wait(2).Shot("failed").Tap("Character").WaitForScene(Skate.CharacterScene).Wait(1).Shot("shop");

        var carousel = app.Find<Kits.SwipeCarousel>();
        app.Drag(new(1200, 540), new(700, 540), 0.3f).Wait(1);
        Assert.Equal(1, carousel.CurrentCharacterIndex);
        var coins = Prefs.GetInt(SkateKeys.TotalCoins, SkateKeys.InitialCoins);
        var price = SkateModels.Characters[1].CharacterPrice;
        if (coins >= price)
            app.Tap("UnlockSkater").Wait(0.8f).Shot("bought").Tap("SelectSkater");
        else
            app.Tap("Back");
        app.WaitForScene(Skate.HomeScene).Wait(1);
        // The first pair is the expected skater index and purse: a purchase gives index 1 and
        // takes the price, so coins equal to the price leave 0. Too few coins leave index 0 and
        // the purse untouched.
        Assert.Equal(
            (coins >= price ? 1 : 0, coins >= price ? coins - price : coins),
            (Prefs.GetInt(SkateKeys.CurrentCharacterIndex), Prefs.GetInt(SkateKeys.TotalCoins, SkateKeys.InitialCoins))
        );
        app.Shot("home-again");
    }
}
