namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>
/// From the home page into play; clears logs with safe throws, through apples where it can, until the first boss is
/// near and an apple has been hit, then throws into a knife, and starts again from the game-over view.
/// </summary>
public sealed class KnifeThrowPlay : Play<KnifeThrow>
{
    private const int StagesToClear = 4;

    // Long: it reads as a child's one sitting, from the home page through the stages to the game-over view.
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1).Shot("home");
        app.Tap("刀具商店").Wait(0.5f).Shot("shop");
        app.Tap("Close").Wait(0.3f);
        var apples = Prefs.GetInt(KnifeThrowState.AppleKey);
        app.Tap("开始游戏").WaitForScene(KnifeThrow.GameScene).Wait(0.5f);
        var play = app.Find<PlayManager>();
        var shot = false;
        app.WaitUntil(
            () =>
            {
                if (SafeThrow(play))
                {
                    app.Tap(KnifeThrower.TapPoint(app));
                    if (!shot && play.Score == 3)
                    {
                        app.Wait(0.2f).Shot("playing");
                        shot = true;
                    }
                }
                return play.Stage > StagesToClear || play.IsGameOver;
            },
            120,
            "four logs cleared"
        );
        Assert.False(play.IsGameOver);
        var cleared = play.Score;
        Assert.True(cleared >= 20, $"Only {cleared} knives stuck");
        app.WaitForText("BOSS 来袭！").Wait(0.3f).Shot("boss-banner");
        app.WaitUntil(() => KnifeThrower.Ready(play), 5).Wait(0.2f).Shot("boss");
        Assert.True(play.CurrentCircle!.IsBoss);

        // Apples come at random; play on, through the boss and beyond, until a knife has gone through one. A boss log
        // fills up, so the throws go closer to the knives in it, and closer still when no such gap comes.
        var lastThrow = Time.Elapsed;
        app.WaitUntil(
            () =>
            {
                if (SafeThrow(play, KnifeThrower.CloseGap, Time.Elapsed - lastThrow))
                {
                    app.Tap(KnifeThrower.TapPoint(app));
                    lastThrow = Time.Elapsed;
                }
                return Prefs.GetInt(KnifeThrowState.AppleKey) > apples || play.IsGameOver;
            },
            240,
            "a knife through an apple"
        );
        Assert.False(play.IsGameOver);
        app.Wait(0.1f).Shot("apple");

        // Now into a knife on purpose: the game ends half a second later.
        app.WaitUntil(
            () =>
            {
                if (KnifeThrower.Ready(play) && KnifeThrower.GapOnArrival(play) is var gap && (gap < 4 || gap >= 180))
                    app.Tap(KnifeThrower.TapPoint(app));
                return play.IsGameOver;
            },
            60,
            "a knife on a knife"
        );
        app.WaitForText("游戏结束").Wait(0.5f).Shot("over");
        Assert.Equal(play.Score, KnifeThrowState.Best.Value);
        var kept = Prefs.GetInt(KnifeThrowState.AppleKey);
        app.Tap("重新开始")
            .WaitUntil(() => Scenes.Find<PlayManager>() is { } next && next != play && next.Score == 0, 5);
        Assert.False(app.Find<PlayManager>().IsGameOver);
        // Apples are kept from game to game.
        Assert.Equal(kept, Prefs.GetInt(KnifeThrowState.AppleKey));
    }

    /// <summary>
    /// A throw that meets clear wood, timed through an apple whenever one stands clear of the knives in the log. After
    /// <paramref name="waited"/> seconds without a throw the hand settles for a closer gap, and for missing the apple of
    /// a log that spins too fast to aim at it.
    /// </summary>
    private static bool SafeThrow(PlayManager play, float gap = KnifeThrower.SafeGap, float waited = 0) =>
        KnifeThrower.Ready(play)
        && KnifeThrower.GapOnArrival(play) > KnifeThrower.GapAfterWaiting(gap, waited)
        && (
            !KnifeThrower.AppleInReach(play)
            || KnifeThrower.AppleGapOnArrival(play) < KnifeThrower.AppleAim
            || waited > KnifeThrower.AppleWait
        );
}
