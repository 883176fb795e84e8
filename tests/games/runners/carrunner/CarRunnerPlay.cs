using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CarRunner;

/// <summary>
/// Reads the tutorial, looks at the cars for sale, takes the gift, drives past the traffic gathering gold, then
/// crashes on purpose and starts again.
/// </summary>
public sealed class CarRunnerPlay : Play<CarRunner>
{
    /// <summary>Longer than the tour times the frames after each picture.</summary>
    private const float AfterShot = 0.5f;
    private const int GoalScore = 30;
    private const int ShotScore = 6;
    private const int MaxRuns = 6;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1.5f).Shot("tutorial");
        app.Tap(CarScreens.NextCaption).Tap(CarScreens.GotItCaption).Wait(AfterShot).Shot("start");

        app.Tap(CarRunnerShop.Captions.CharacterButton).Wait(1);
        var carousel = app.Find<ShopUIManager>().Carousel;
        app.Drag(Display.Center + new Vector2(200, 0), Display.Center - new Vector2(200, 0), 0.4f).Wait(1);
        Assert.NotEqual(0, carousel.CurrentCharacter!.CharacterSequenceNumber);
        app.Shot("cars").Wait(AfterShot).Tap(ShopCaptions.Back);

        app.Tap(ShopSettings.ReadyCaption)
            .Wait(3)
            .Shot("gift")
            .WaitUntil(() => !app.Find<ShopRewardPanel>().IsRewarding);
        app.Tap(ShopRewardPanel.CloseCaption).Wait(AfterShot);
        Assert.True(app.Find<ShopUIManager>().Shop.Coins.TotalCoins >= 20);

        var coinsBefore = app.Find<ShopUIManager>().Shop.Coins.TotalCoins;
        var driver = Drive(app, coinsBefore, shoot: true);
        // Traffic may cut in: a crash before the goals starts another run, as a player would.
        for (var run = 0; run < MaxRuns && !HasReached(app, coinsBefore); run++)
        {
            app.Tap(ShopCaptions.Restart).WaitUntil(() => app.Find<CarRunnerGameManager>() != driver.Manager);
            driver = Drive(app, coinsBefore, shoot: false);
        }
        Assert.True(app.Find<ShopUIManager>().Shop.Score.BestScore >= GoalScore, "No run lasted");
        Assert.True(app.Find<ShopUIManager>().Shop.Coins.TotalCoins > coinsBefore, "No gold was gathered");
        app.Tap(ShopCaptions.Restart).WaitUntil(() => app.Find<CarRunnerGameManager>() != driver.Manager);
        app.Wait(0.5f).Tap(ShopCaptions.Play).Wait(1);
        Assert.Equal(GameState.Playing, app.Find<CarRunnerGameManager>().GameState);
    }

    private static bool HasReached(TestApp app, int coinsBefore) =>
        app.Find<ShopUIManager>().Shop.Score.BestScore >= GoalScore
        && app.Find<ShopUIManager>().Shop.Coins.TotalCoins > coinsBefore;

    /// <summary>One run: a swipe up to speed, driving until the goals or a crash, then a crash on purpose.</summary>
    private static CarDriver Drive(TestApp app, int coinsBefore, bool shoot)
    {
        app.Wait(0.5f).Tap(ShopCaptions.Play).Wait(0.5f);
        var driver = new CarDriver(app);
        app.Drag(Display.Center, Display.Center + new Vector2(0, 500), 0.15f);
        driver.DriveUntil(() => app.Find<ShopUIManager>().Shop.Score.CurrentScore >= ShotScore);
        if (shoot)
            app.Shot("driving");
        driver.DriveUntil(() => HasReached(app, coinsBefore));
        driver.DriveUntil(() => driver.Player.IsDead, seekCrash: true);
        Assert.True(driver.Player.IsDead);
        app.Wait(0.4f);
        if (shoot)
            app.Shot("crash");
        app.WaitForText(ShopCaptions.Restart).Wait(AfterShot);
        if (shoot)
            app.Shot("over");
        return driver;
    }
}
