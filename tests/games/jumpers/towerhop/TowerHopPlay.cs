namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>Plays a level through to its cage, breaks a lock, goes on to the next level, and then falls on a spike.</summary>
public sealed class TowerHopPlay : Play<TowerHop>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1.5f).Shot("menu").Tap("开始游戏").Wait(0.5f).Shot("start");
        var turner = new Turner(app).Play(ringsLeft: 18);
        app.Shot("playing");
        turner.Play();
        Assert.False(turner.Game.IsOver && turner.Game.TierList.Count > 0, "died on the way down");
        app.Wait(0.4f).Shot("cage").WaitForText("过关啦！", 8).Shot("won");
        Assert.Equal(2, BallSkins.Instance.Cars[19].LockedNum);
        Assert.True(GameScore(app) >= TowerHopLevels.Tier);
        app.Tap("下一关").Wait(1);
        Assert.Equal(1, TowerHopProgress.Instance.CurrentLevel);
        var second = new Turner(app).Play(ringsLeft: 20);
        app.Shot("second");
        second.Fall();
        if (!second.Game.IsOver)
        {
            // A ring holds a spike only by chance at this level: where none came, win it and fall in the next.
            app.WaitForText("过关啦！", 8).Tap("下一关").Wait(1);
            second = new Turner(app).Fall();
        }
        Assert.True(second.Game.IsOver && second.Game.TierList.Count > 0, "no spike to fall on in two levels");
        app.WaitForText("失败了").Wait(0.5f).Shot("over").Tap("主菜单").WaitForText("皮肤").Tap("皮肤").Wait(0.5f);
        var shop = app.Find<SkinShop>();
        app.Drag(new Vector2(800, 1100), new Vector2(420, 1100)).Wait(0.6f).Shot("shop");
        Assert.NotEqual(0, shop.D);
        var skin = shop.D;
        app.Tap("开始游戏").Wait(0.3f);
        Assert.Equal(skin, BallSkins.Instance.CurrentCar.Id);
        new Turner(app).Play(ringsLeft: 22);
    }

    private static int GameScore(TestApp app) => app.Find<TowerHopSounds>().Score;
}
