/*
 * Walks through a whole visit to the game with screenshots on the way: shop, gift, play, death and
 * restart. The driving is left to a BallSteerer, which is bound to one scene's manager, so a
 * restart must hand back a new one. Runs repeat until the best score reaches the goal, and only
 * then is the ball steered to its death.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>Looks at the balls, takes the gift, rolls through balls of its colour and gates, then hits a wrong one.</summary>
public sealed class CurvedPathRunnerPlay : Play<CurvedPathRunner>
{
    private const float AfterShot = 0.5f;
    private const int GoalScore = 10;
    private const int MaxRuns = 8;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1.5f).Shot("start");
        app.Tap(CurvedShop.Captions.CharacterButton).Wait(1);
        app.Drag(Display.Center + new Vector2(200, 0), Display.Center - new Vector2(200, 0), 0.4f).Wait(1);
        Assert.NotEqual(0, app.Find<ShopUIManager>().Carousel.CurrentCharacter!.CharacterSequenceNumber);
        app.Shot("balls").Wait(AfterShot).Tap(ShopCaptions.Back);
        // The panel can be closed only after the reward has finished, hence the wait between the
        // taps.
        app.Tap(ShopSettings.ReadyCaption).WaitUntil(() => !app.Find<ShopRewardPanel>().IsRewarding);
        app.Tap(ShopRewardPanel.CloseCaption).Wait(AfterShot);

        app.Tap(ShopCaptions.Play).Wait(1);
        var steerer = new BallSteerer(app);
        steerer.DriveUntil(() => app.Find<ShopUIManager>().Shop.Score.CurrentScore >= 3);
        app.Shot("rolling").Wait(AfterShot);
        // A run may die early, so up to eight are tried, and the best score is what counts across
        // them.
        for (var run = 0; run < MaxRuns && app.Find<ShopUIManager>().Shop.Score.BestScore < GoalScore; run++)
        {
            steerer.DriveUntil(() => app.Find<ShopUIManager>().Shop.Score.CurrentScore >= GoalScore);
            if (steerer.Manager.GameState != GameState.Playing)
                steerer = Restart(app, steerer);
        }
        Assert.True(app.Find<ShopUIManager>().Shop.Score.BestScore >= GoalScore, "Too few balls were eaten");
        steerer.DriveUntil(() => steerer.Ball!.IsDead, seekDeath: true);
        Assert.True(steerer.Ball!.IsDead);
        app.WaitForText(ShopCaptions.Restart).Wait(AfterShot).Shot("over");
        Restart(app, steerer);
    }

    /// <summary>
    /// Waits first for a different manager, since the old one is still found for some frames after
    /// the tap, and then for play to begin. The new steerer looks up the new manager as it is
    /// built.
    /// </summary>
    private static BallSteerer Restart(TestApp app, BallSteerer steerer)
    {
        app.WaitForText(ShopCaptions.Restart).Tap(ShopCaptions.Restart);
        app.WaitUntil(() => app.Find<CurvedGameManager>() != steerer.Manager);
        app.WaitUntil(() => app.Find<CurvedGameManager>().GameState == GameState.Playing).Wait(1);
        return new BallSteerer(app);
    }
}
