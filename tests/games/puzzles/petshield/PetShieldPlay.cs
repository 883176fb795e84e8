using Lumora.Levels.Puzzles.PetShield;

namespace Lumora.Games.Puzzles.PetShield;

/// <summary>Opens the list, plays the first level with its stroke and wins, then lets the next go undrawn and loses.</summary>
public sealed class PetShieldPlay : Play<PetShield>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("home").Tap("选择关卡").Wait(0.5f).Shot("levels");
        app.Tap("返回").Wait(0.3f).TapTo("开始游戏", PetShield.LevelScene).Wait(0.5f).Shot("start");
        var game = app.Find<PetShieldGameController>();
        Draw(app, Level(game).Stroke).Wait(2).Shot("playing");
        app.WaitForText("保护成功！", seconds: PetShieldUIManager.TimerMax + 2).Wait(1.5f).Shot("won");
        Assert.Equal(1, PetShieldProgress.UnlockLevel);

        app.TapTo("下一关", PetShield.LevelScene).Wait(0.5f);
        game = app.Find<PetShieldGameController>();
        Assert.Equal(1, game.LevelIndex);
        app.Tap(app.ToScreen(PetProof.NoStroke[0]))
            .WaitForText("小狗被蛰了！", seconds: PetShieldUIManager.TimerMax)
            .Wait(1.5f)
            .Shot("lost");
        app.TapTo("再玩一次", PetShield.LevelScene).Wait(0.3f);
        Assert.Equal(1, app.Find<PetShieldGameController>().LevelIndex);
    }

    /// <summary>Draws a stroke through the pointer a little at a time, and lets go once the pen has caught up.</summary>
    internal static TestApp Draw(TestApp app, IReadOnlyList<Vector2> stroke)
    {
        var points = PetProof.Densified(stroke);
        app.Press(app.ToScreen(points[0]));
        foreach (var point in points.Skip(1))
            app.MoveTo(app.ToScreen(point));
        return app.Step().Step().Release();
    }

    private static PetLevel Level(PetShieldGameController game) =>
        Package.ReadJson(PetShield.LevelsFile, PetShieldJson.Default.PetLevelArray)[game.LevelIndex];
}
