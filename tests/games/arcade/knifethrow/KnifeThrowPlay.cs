namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>
/// From the home page into play; clears logs with safe throws until the first boss is near, then throws into a knife,
/// and starts again from the game-over view.
/// </summary>
public sealed class KnifeThrowPlay : Play<KnifeThrow>
{
    private const int StagesToClear = 4;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("home");
        app.Tap("刀具商店").Wait(0.5f).Shot("shop");
        app.Tap("Close").Wait(0.3f);
        app.Tap("开始游戏").WaitForScene(KnifeThrow.GameScene).Wait(0.5f);
        var play = app.Find<BladeLogGamePlayManager>();
        var shot = false;
        app.WaitUntil(
            () =>
            {
                if (KnifeThrower.Ready(play) && KnifeThrower.GapOnArrival(play) > KnifeThrower.SafeGap)
                {
                    app.Tap(KnifeThrower.TapPoint(app));
                    if (!shot && BladeLogGameManager.score == 3)
                    {
                        app.Wait(0.2f).Shot("playing");
                        shot = true;
                    }
                }
                return BladeLogGameManager.Stage > StagesToClear || BladeLogGameManager.isGameOver;
            },
            120,
            "four logs cleared"
        );
        Assert.False(BladeLogGameManager.isGameOver);
        var cleared = BladeLogGameManager.score;
        Assert.True(cleared >= 20, $"Only {cleared} knives stuck");
        app.WaitForText("BOSS 来袭！").Wait(0.3f).Shot("boss-banner");
        app.WaitUntil(() => KnifeThrower.Ready(play), 5).Wait(0.2f).Shot("boss");
        Assert.True(play.currentCircle!.isBoss);

        // Now into a knife on purpose: the game ends half a second later.
        app.WaitUntil(
            () =>
            {
                if (KnifeThrower.Ready(play) && KnifeThrower.GapOnArrival(play) is var gap && (gap < 4 || gap >= 180))
                    app.Tap(KnifeThrower.TapPoint(app));
                return BladeLogGameManager.isGameOver;
            },
            60,
            "a knife on a knife"
        );
        app.WaitForText("游戏结束").Wait(0.5f).Shot("over");
        Assert.Equal(BladeLogGameManager.score, BladeLogGameManager.HighScore);
        app.Tap("重新开始")
            .WaitUntil(() => app.Find<BladeLogGamePlayManager>() != play && BladeLogGameManager.score == 0, 5);
        Assert.False(BladeLogGameManager.isGameOver);
    }
}
