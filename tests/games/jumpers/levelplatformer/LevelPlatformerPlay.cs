namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// From the menu to the level page and into the first level, which it wins through the keys; then the next level,
/// played a while, started again, and left for the menu.
/// </summary>
public sealed class LevelPlatformerPlay : Play<LevelPlatformer>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        var skin = LevelPlatformerSkin.Of(scene.Name)!;
        app.StartCourse(scene.Name).Wait(1).Shot("menu");
        app.Tap("Levels").Wait(0.4f).Shot("levels");
        Assert.False(LevelPlatformerTests.IsOpen(app, 1), "The second level is open on a fresh store");
        app.Tap("0").Wait(1).Shot("playing");
        Assert.True(new LevelPlatformerPilot(app).Play(), "The first level was not won");
        app.WaitForText("下一关", seconds: 3).Wait(0.5f).Shot("won");
        Assert.Equal(1, Prefs.GetInt(skin.UnlockLevelKey));

        app.Tap("Next").Wait(1.5f);
        var game = app.Find<PlatformerGame>();
        Assert.Equal(1, game.CurrentLevel);
        new LevelPlatformerPilot(app).Play(seconds: 8);
        app.Shot("second");
        app.Tap("Restart").Wait(1);
        Assert.Equal(0, app.Find<StarManager>().StarsCollected);
        app.Tap("Home").WaitForText("开始游戏").Wait(0.5f);
    }
}
