using Lumora.Levels.Puzzles.WaterBath;

namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>
/// Goes from the menu through the first chapter to level 1 and washes the duck home with its stored pour, goes on to
/// level 2, lets its water run out where it does no good, tries again and wins, and returns to the menu.
/// </summary>
public sealed class WaterBathPlay : Play<WaterBath>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("menu").Tap("开始游戏").Wait(0.5f).Shot("chapters");
        var canvas = app.Find<WaterBathUiCanvas>();
        app.Tap(Chapter(canvas, 1)).Wait(0.5f).Shot("levels");
        Assert.False(canvas.Content.Find("2")!.Require<Button>().Interactable);
        app.Tap(canvas.Content.Find("1")!).Wait(0.5f).Shot("level1");
        Win(app, picture: true);
        Assert.Equal(3, Prefs.GetInt(WaterBathSceneInitializer.LevelKey(1)));

        app.Tap("Next").WaitForScene(WaterBath.SceneName).Wait(0.5f);
        Assert.Equal(2, WaterBathUiCanvas.LevelNumber);
        Assert.True(app.Shows("第2关"));
        // Pouring into the far corner until the meter runs dry.
        var far = -MathF.Sign(Level().Duck.X + 0.01f) * (BathField.HalfWidth - 0.4f);
        app.Press(app.ToScreen(new Vector2(far, BathTrial.FingerY)));
        app.WaitUntil(() => app.Find<WaterBathUiCanvas>().IsDecided, 12, "the water to run out").Release();
        Assert.False(app.Find<WaterBathUiCanvas>().IsWon);
        app.Wait(0.5f).Shot("lost").Tap("TryAgain").WaitForScene(WaterBath.SceneName).Wait(0.5f);
        Win(app, picture: false);
        app.Tap("主菜单").WaitForScene(WaterBath.SceneName).Wait(0.5f);
        Assert.True(app.Shows("开始游戏"));
        Assert.Equal(3, Prefs.GetInt(WaterBathSceneInitializer.UnlockKey));
    }

    /// <summary>Pours the level's stored water; a duck that misses all the same is tried again.</summary>
    public static void Win(TestApp app, bool picture)
    {
        for (var attempt = 0; ; attempt++)
        {
            foreach (var pour in Level().Solution)
            {
                app.Press(app.ToScreen(new Vector2(pour.X, BathTrial.FingerY)));
                for (var frame = 1; frame < pour.HoldFrames && !app.Find<WaterBathUiCanvas>().IsDecided; frame++)
                {
                    app.Step();
                    if (picture && frame == pour.HoldFrames / 2)
                        app.Shot("pouring");
                }
                app.Release().Step(pour.PauseFrames);
            }
            app.WaitUntil(() => app.Find<WaterBathUiCanvas>().IsDecided, 12, "the duck to arrive or fall");
            if (app.Find<WaterBathUiCanvas>().IsWon)
                break;
            Assert.True(attempt < 2, "The stored pour lost three times.");
            app.Wait(0.5f).Tap("TryAgain").WaitForScene(WaterBath.SceneName).Wait(0.5f);
        }
        app.Wait(0.6f);
        if (picture)
            app.Shot("won");
    }

    private static BathLevel Level() => BathLevels.Read()[WaterBathUiCanvas.LevelNumber - 1];

    private static Node Chapter(WaterBathUiCanvas canvas, int chapter) =>
        canvas.Contents.Find(chapter <= 4 ? "Content1" : "Content2")!.Children[(chapter - 1) % 4];
}
