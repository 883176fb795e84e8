/*
 * Walks the road game through menu, shop, run, pause and game over, taking a shot at each stage; a
 * Driver draws the road as far as 40.
 */
namespace Lumora.Games.Puzzles.RoadCar;

public sealed class RoadCarPlay : Play<RoadCar>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Shot("menu").Wait(0.3f).TapTo("改装小车", RoadCar.ShopScene);
        app.Tap("RightWheel").Tap("RightPaint").Wait(0.3f).Shot("shop").Wait(0.3f).TapTo("完成", RoadCar.MenuScene);
        app.TapTo("开始游戏", RoadCar.RunScene).Wait(0.5f).Shot("waiting");

        var driver = new Driver(app);
        driver.DriveTo(30);
        app.Shot("driving");
        driver.DriveTo(40);
        // Once the pointer is released no more road is drawn, so the resumed run ends by itself.
        app.Release().Tap(Key.P).Wait(0.3f).Shot("paused").Tap("继续");
        app.WaitForText("游戏结束", seconds: 20).Wait(0.5f).Shot("over");
        Assert.True(Prefs.GetFloat(RoadCarKeys.HighScore) > 40);
        app.TapTo("再玩一次", RoadCar.RunScene);
    }
}
