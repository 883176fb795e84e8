namespace Lumora.Games.Runners.Snake;

/// <summary>
/// Claims the day's coins, runs through the forest's blocks, pauses and resumes, runs into the wall and collects its coins;
/// then buys the desert at home, runs there, and plays again.
/// </summary>
public sealed class CubeSnakePlay : Play<CubeSnake>
{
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
        app.Tap("Close").Wait(0.2f).Tap("Play").Wait(0.5f).Shot("worlds").Tap("Select0");
        app.Wait(0.3f).Shot("loading").WaitForScene(CubeSnake.IngameScene).Wait(0.5f);
        var bot = new SnakeBot(app);
        app.Shot("start");
        bot.PlayUntil(() => bot.Manager.Score >= 8);
        app.Shot("blocks");
        bot.Let();
        app.Tap("Pause").Wait(0.5f);
        Assert.Equal(CubeSnakeIngameState.Ingame_Pause, bot.Manager.IngameState);
        var z = bot.Player.Node.Position.Z;
        app.Shot("paused").Tap("Resume").Wait(1.5f);
        Assert.Equal(z, bot.Player.Node.Position.Z);
        app.Wait(1.7f);
        Assert.Equal(CubeSnakeIngameState.Ingame_Playing, bot.Manager.IngameState);
        bot.PlayUntil(() => bot.Manager.Score >= 16);
        app.Shot("run");

        bot.IsReckless = true;
        bot.PlayUntil(() => bot.Manager.IngameState == CubeSnakeIngameState.Ingame_GameOver, 30);
        bot.Let();
        var (score, collected) = (bot.Manager.Score, bot.Manager.Services.CoinManager.CollectedCoins);
        var total = Prefs.GetInt("C_S_TOTALCOINS", 500);
        app.Wait(1).Shot("result").Tap("继续游戏").Wait(0.6f).Shot("over");
        Assert.True(app.Shows($"{score}"));
        app.Tap("Collect").Wait(1.5f);
        Assert.Equal(total + collected, Prefs.GetInt("C_S_TOTALCOINS", 500));

        // Home again, where the coins buy the desert.
        app.Tap("Home")
            .WaitForScene(CubeSnake.HomeScene)
            .Wait(0.5f)
            .Tap("Play")
            .Tap("Unlock1")
            .Wait(0.3f)
            .Shot("unlocked");
        Assert.Equal(total + collected - 500, Prefs.GetInt("C_S_TOTALCOINS"));
        app.Tap("Select1").WaitForScene(CubeSnake.IngameScene).Wait(0.5f);
        bot = new SnakeBot(app);
        bot.PlayUntil(() => bot.Manager.Score >= 4);
        app.Shot("desert");
        bot.IsReckless = true;
        bot.PlayUntil(() => bot.Manager.IngameState == CubeSnakeIngameState.Ingame_GameOver, 30);
        bot.Let();
        app.Wait(1).Tap("继续游戏").Wait(0.3f).Tap("Restart").WaitForScene(CubeSnake.IngameScene).Wait(1);
        Assert.Equal(
            (0, 1),
            (app.Find<CubeSnakeIngameManager>().Score, app.Find<CubeSnakeIngameManager>().EnvironmentIndex)
        );
    }
}
