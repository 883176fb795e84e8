using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// Picks the slow start, dodges for a stretch, crashes, looks at the settings row, visits the craft carousel, flies
/// again from its return, and restarts.
/// </summary>
public sealed class CraftRunPlay : Play<CraftRun>
{
    /// <summary>Into the second scenery, whose segments follow those laid before the change at 500.</summary>
    private const int Distance = 1150;
    private const int ShotDistance = 1020;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("start").Tap("Play0");
        var pilot = new CraftPilot(app);
        var score = pilot.FlyTo(Distance, "flying", ShotDistance);
        Assert.True(score >= Distance, $"The craft went only {score} metres");
        app.WaitForText("最佳距离").Wait(0.4f).Shot("over");
        Assert.Equal(score, Prefs.GetInt(CraftRunKit.Settings.BestKey));
        app.Tap("Settings").Wait(0.5f).Tap("MusicOn").Step().Shot("settings");
        Assert.True(app.CanTap("MusicOff"));
        app.Tap("SettingsBack").Wait(0.5f);

        app.TapTo("Character", CraftRunUIManager.CharacterScene).Wait(0.6f);
        var middle = app.ToScreen(Vector3.Zero);
        app.Drag(middle, middle + new Vector2(-400, 0), 0.3f).Wait(0.6f).Shot("crafts");
        app.TapTo("返回", CraftRun.GameplayScene);
        pilot.FlyTo(50);
        app.WaitForText("最佳距离").Wait(0.4f).TapTo("Restart", CraftRun.GameplayScene);
        app.WaitUntil(() => app.Find<CraftRunGameManager>().GameState == GameState.Playing, 3, "the next run");
    }
}
