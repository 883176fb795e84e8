using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>
/// Claims the day's coins, runs through the forest's blocks, pauses and resumes, runs into the wall and collects its coins;
/// then buys the desert at home, runs there, and plays again.
/// </summary>
public sealed class CubeSnakePlay : Play<CubeSnake>
{
    // The whole visit, from the course to the second run, reads best as one script, so it runs past 60 lines.
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name)
            .Wait(1)
            .Shot("home")
            .Tap("DailyReward")
            .Wait(0.5f)
            .Shot("reward")
            .Tap("Claim")
            .Wait(1.5f);
        Assert.Equal(550, Prefs.GetInt("C_S_TOTALCOINS"));
        SnakeBot.OpenWorlds(app.Tap("Close").Wait(0.6f)).Shot("worlds").Tap("Select0");
        // It opens the run at once, so the picture is taken while the run still loads.
        app.WaitUntil(() => app.Scene == CubeSnake.LoadingScene, 15, "the loading scene").Step().Shot("loading");
        app.WaitForScene(CubeSnake.InGameScene).Wait(0.5f);
        var bot = new SnakeBot(app);
        app.Shot("start");
        bot.PlayUntil(() => bot.Manager.Score >= 8);
        app.Shot("blocks");
        bot.Let();
        app.Tap("Pause").Wait(0.5f);
        Assert.Equal(GameState.Paused, bot.Manager.GameState);
        var z = bot.Player.Node.Position.Z;
        app.Shot("paused").Tap("Resume").Wait(1.5f);
        Assert.Equal(z, bot.Player.Node.Position.Z);
        app.Wait(1.7f);
        Assert.Equal(GameState.Playing, bot.Manager.GameState);
        bot.PlayUntil(() => bot.Manager.Score >= 16);
        app.Shot("run");

        bot.IsReckless = true;
        bot.PlayUntil(() => bot.Manager.GameState == GameState.GameOver, 30);
        bot.Let();
        var (score, collected) = (bot.Manager.Score, bot.Manager.Services.CoinManager.CollectedCoins);
        var total = Prefs.GetInt("C_S_TOTALCOINS", 500);
        app.Wait(1).Shot("result").Tap("继续游戏").Wait(0.6f).Shot("over");
        Assert.True(app.Shows($"{score}"));
        app.Tap("Collect").Wait(1.5f);
        Assert.Equal(total + collected, Prefs.GetInt("C_S_TOTALCOINS", 500));

        // Home again, where the coins buy the desert.
        SnakeBot.OpenWorlds(app.Tap("Home").WaitForScene(CubeSnake.HomeScene).Wait(0.6f)).Tap("Unlock1").Wait(0.3f);
        app.Shot("unlocked");
        Assert.Equal(total + collected - 500, Prefs.GetInt("C_S_TOTALCOINS"));
        app.Tap("Select1").WaitForScene(CubeSnake.InGameScene).Wait(0.5f);
        bot = new SnakeBot(app);
        bot.PlayUntil(() => bot.Manager.Score >= 4);
        app.Shot("desert");
        bot.IsReckless = true;
        bot.PlayUntil(() => bot.Manager.GameState == GameState.GameOver, 30);
        bot.Let();
        app.Wait(1).Tap("继续游戏").Wait(0.3f).Tap("Restart").WaitForScene(CubeSnake.InGameScene).Wait(1);
        Assert.Equal(
            (0, 1),
            (app.Find<CubeSnakeInGameManager>().Score, app.Find<CubeSnakeInGameManager>().EnvironmentIndex)
        );

        // Once more to the end, then to the shop, where the next snake is bought if the coins suffice.
        bot = new SnakeBot(app) { IsReckless = true };
        bot.PlayUntil(() => bot.Manager.GameState == GameState.GameOver, 60);
        bot.Let();
        app.Wait(1).Tap("继续游戏").Wait(0.3f).Tap("Collect").Wait(1).Tap("Home").WaitForScene(CubeSnake.HomeScene);
        app.Wait(0.6f).Tap("Character").WaitForScene(CubeSnake.CharacterScene).Wait(1.2f).Shot("shop");
        app.Tap("Next").Wait(1.2f).Shot("locked");
        var price = SnakeCharacters.All[1].CharacterPrice;
        var coins = Prefs.GetInt("C_S_TOTALCOINS");
        if (coins >= price)
            app.Tap("UnlockSkin").Wait(0.2f);
        else
            app.Tap("Previous").Wait(1.2f);
        app.Tap("SelectSkin").WaitForScene(CubeSnake.HomeScene).Wait(0.6f).Shot("home-again");
        Assert.Equal(
            (coins >= price ? 1 : 0, coins >= price ? coins - price : coins),
            (Prefs.GetInt("C_S_VOSTEL_CURRENT_SKIN"), Prefs.GetInt("C_S_TOTALCOINS"))
        );
    }
}
