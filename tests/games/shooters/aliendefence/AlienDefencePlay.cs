namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>
/// From the menu into level 1, through its tutorial to a win, into the shop to buy a gun level, then level 2 with a
/// pause, and back to the menu and its medal board.
/// </summary>
public sealed class AlienDefencePlay : Play<AlienDefence>
{
    private const float LevelSeconds = 240;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("menu").TapTo("开始", AlienDefenceConstants.GamePlay).Wait(0.3f);
        app.Shot("tutorial").Tap("下一页").Wait(0.2f).Tap("开始");
        new Gunner(app).Fight(LevelSeconds, () => app.Shot("playing"));
        var controller = app.Find<GameController>();
        Assert.True(controller.Win, $"Level 1 ended with the wall at {controller.WallHitPoints}");
        Assert.True(controller.Score > 0 && controller.CurrentCoin > 0);
        app.WaitForText("获胜", seconds: 3).Wait(0.5f).Shot("won");

        app.TapTo("商店", AlienDefenceConstants.MenuScene).Wait(0.3f);
        Assert.True(Prefs.GetFloat(AlienDefenceConstants.Coin) > 0);
        app.Tap(Menu.PlayerTrack).Wait(0.2f).Shot("shop");
        if (app.CanTap("购买"))
        {
            app.Tap("购买").Wait(0.3f).Shot("bought");
            Assert.Equal(1, Prefs.GetInt(AlienDefenceConstants.PlayerUpgrade));
        }
        app.TapTo("开始", AlienDefenceConstants.GamePlay).Wait(0.3f).Tap("开始");
        Assert.Equal(2, app.Find<GameController>().CurrentLevel);
        app.Wait(3).Tap("Pause").Wait(0.3f).Shot("paused").Tap("继续");
        new Gunner(app).Fight(LevelSeconds);
        Assert.True(app.Find<GameController>().Win, "Level 2 was not won");
        app.WaitForText("获胜", seconds: 3).TapTo("菜单", AlienDefenceConstants.MenuScene);
        app.Tap("勋章").Wait(0.3f).Shot("medals").Tap("返回");
        Assert.Equal(3, Prefs.GetInt(AlienDefenceConstants.Level));
    }
}
