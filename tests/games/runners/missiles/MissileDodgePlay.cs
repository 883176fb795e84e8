using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>
/// Plays from the title, dodges until the clock has run a while, looks at the game-over screen, visits the upgrade
/// screen and the plane carousel, and restarts.
/// </summary>
public sealed class MissileDodgePlay : Play<MissileDodge>
{
    private const int SecondsToAimFor = 8;

    /// <summary>What the pilot lasts under any seed: missiles can still corner it early.</summary>
    private const int SecondsAtLeast = 3;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("title").Tap("开始游戏");
        var pilot = new MissilePilot(app);
        var score = pilot.FlyFor(SecondsToAimFor, "playing");
        Assert.True(score >= SecondsAtLeast, $"The plane lasted only {score} seconds");
        app.WaitForText("继续游戏").Wait(0.6f).Shot("over").Tap("继续游戏").Wait(0.3f).Shot("game-over");
        Assert.True(Prefs.GetInt(MissileDodgeKit.Settings.BestKey) >= score);

        app.TapTo("升级", MissileDodgeUIManager.UpgradeScene)
            .Wait(0.5f)
            .Shot("upgrade")
            .TapTo("返回", MissileDodge.GameplayScene);
        pilot.FlyFor(2);
        app.WaitForText("继续游戏").Wait(0.6f).Tap("继续游戏");

        app.TapTo("换飞机", MissileDodgeUIManager.CharacterScene).Wait(0.5f);
        var middle = app.ToScreen(new Vector2(0, 0.5f));
        app.Drag(middle, middle + new Vector2(-300, 0), 0.3f).Wait(0.6f).Shot("planes");
        app.TapTo("返回", MissileDodge.GameplayScene);
        pilot.FlyFor(1);
        app.WaitForText("继续游戏").Wait(0.6f).Tap("继续游戏").TapTo("再玩一次", MissileDodge.GameplayScene);
        app.WaitUntil(
            () => app.Find<MissileDodgeGameManager>().GameState == GameState.Playing,
            3,
            "the next game to start"
        );
    }
}
