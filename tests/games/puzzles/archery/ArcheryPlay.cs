using Lumora.Levels.Puzzles.Archery;

namespace Lumora.Games.Puzzles.Archery;

/// <summary>
/// Opens the strip, finds a locked level shut, wins the first two levels with their stored shots, shoots the third
/// level's arrows into the ground until it is lost, pauses, tries again and goes home.
/// </summary>
public sealed class ArcheryPlay : Play<Archery>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("menu").Tap("开始").Wait(0.4f).Shot("levels");
        TapButton(app, 2);
        Assert.Equal(ArcheryUIManager.MenuScene, app.Scene);
        TapButton(app, 1);
        app.WaitForScene(ArcheryUIManager.PlayScene).Wait(0.5f).Shot("level1");
        Win(app, pictures: true);
        app.Tap("NextLevel").WaitForScene(ArcheryUIManager.PlayScene).Wait(0.5f);
        Assert.Equal(2, ArcheryLoadScene.Name);
        Win(app, pictures: false);
        app.Tap("NextLevel").WaitForScene(ArcheryUIManager.PlayScene).Wait(0.5f);

        app.Tap("Pause").Wait(0.4f).Shot("paused");
        Assert.Equal(ArcheryGameManager.GameState.Pause, Game(app).State);
        app.Tap("Resume").Wait(0.4f);
        while (Game(app).ArrowAvailable > 0)
            Shoot(app, new BowShot(-50, 0.3f));
        app.WaitUntil(() => app.Shows("没能救下来"), 6, "the fail panel").Wait(0.4f).Shot("lost");
        app.Tap("Retry").WaitForScene(ArcheryUIManager.PlayScene).Wait(0.5f);
        Assert.Equal(3, ArcheryLoadScene.Name);
        Win(app, pictures: false);
        app.Tap("选关").WaitForScene(ArcheryUIManager.MenuScene).Wait(0.5f);
        Assert.Equal(4, ArcheryProgress.LevelHighest);
    }

    /// <summary>Shoots the level's stored shots and waits for the success panel.</summary>
    public static void Win(TestApp app, bool pictures)
    {
        var level = BowLevels.Read()[ArcheryLoadScene.Name - 1];
        foreach (var (shot, index) in level.Solution.Select((shot, index) => (shot, index)))
            Shoot(app, shot, pictures && index == 0);
        app.WaitUntil(() => app.Shows("救出来啦"), 8, "the success panel");
        if (pictures)
            app.Wait(1.2f).Shot("won");
    }

    /// <summary>Waits for an arrow on the bow, drags as the level tool does, and waits for the arrow to land.</summary>
    public static void Shoot(TestApp app, BowShot shot, bool picture = false)
    {
        var bow = Scenes.Find<ArcheryBowManager>()!;
        app.WaitUntil(() => bow.CurrentArrow is not null || Game(app).State != ArcheryGameManager.GameState.Playing, 4);
        var (press, release) = BowTrial.Drag(shot);
        app.Press(press);
        for (var frame = 1; frame <= BowTrial.DragFrames; frame++)
            app.MoveTo(Vector2.Lerp(press, release, frame / (float)BowTrial.DragFrames)).Step();
        if (picture)
            app.Shot("aiming");
        app.Release().Step();
        app.WaitUntil(
            () => !Scenes.FindAll<ArcheryArrow>().Any(arrow => arrow.IsAlive && arrow.IsFiring),
            6,
            "the arrow to land"
        );
    }

    private static ArcheryGameManager Game(TestApp app) => app.Find<ArcheryGameManager>();

    private static void TapButton(TestApp app, int level)
    {
        var button = Scenes.FindAll<ArcheryLevelPick>().Single(pick => pick.Node.Name == $"{level}");
        app.Tap(app.ToScreen(button.Node.Position2D)).Wait(0.2f);
    }
}
