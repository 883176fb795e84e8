/*
 * Plays the game through the screen, from the shop to a restart at the highest speed. A HoverPilot
 * does the flying and belongs to one manager; a restart replaces the manager, so Restart hands
 * back a new pilot that must be used from then on. Flights repeat until score and coins are both
 * reached, and only then does the pilot seek a fall.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.HoverPathRunner;

/// <summary>
/// Looks at the ships, takes the gift, flies the path round the traps gathering coins, then falls on purpose and
/// plays again at each of the three speeds.
/// </summary>
public sealed class HoverPathRunnerPlay : Play<HoverPathRunner>
{
    private const float AfterShot = 0.5f;
    private const int GoalScore = 20;
    /// <summary>
    /// Bounds the attempts, so a pilot that keeps crashing ends in the assertions after the loop
    /// and not in an endless one.
    /// </summary>
    private const int MaxRuns = 12;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1.5f).Shot("start");
        app.Tap(HoverShop.Captions.CharacterButton).Wait(1);
        app.Drag(Display.Center + new Vector2(200, 0), Display.Center - new Vector2(200, 0), 0.4f).Wait(1);
        Assert.NotEqual(0, app.Find<ShopUIManager>().Carousel.CurrentCharacter!.CharacterSequenceNumber);
        app.Shot("ships").Wait(AfterShot).Tap(ShopCaptions.Back);
        app.Tap(ShopSettings.ReadyCaption).WaitUntil(() => !app.Find<ShopRewardPanel>().IsRewarding);
        app.Tap(ShopRewardPanel.CloseCaption).Wait(AfterShot);

        // Read after the gift has been taken, so only coins picked up in flight can raise the
        // total.
        var coinsBefore = app.Find<ShopUIManager>().Shop.Coins.TotalCoins;
        app.Tap(ShopCaptions.Play).Wait(0.3f);
        var pilot = new HoverPilot(app);
        pilot.FlyUntil(() => app.Find<ShopUIManager>().Shop.Score.CurrentScore >= 6);
        app.Shot("flying").Wait(AfterShot);
        // A trap may still catch the pilot: the restart plays at once, as a player would go on.
        for (var run = 0; run < MaxRuns && !HasReached(app, coinsBefore); run++)
        {
            pilot.FlyUntil(() => HasReached(app, coinsBefore));
            if (pilot.Manager.GameState != GameState.Playing)
                pilot = Restart(app, pilot, ShopCaptions.Restart);
        }
        Assert.True(app.Find<ShopUIManager>().Shop.Score.BestScore >= GoalScore, "No flight lasted");
        Assert.True(app.Find<ShopUIManager>().Shop.Coins.TotalCoins > coinsBefore, "No coin was gathered");

        pilot.FlyUntil(() => pilot.Ship.IsDead, seekFall: true);
        app.Wait(0.3f).Shot("end").WaitForText(HoverScreens.FasterCaption).Wait(AfterShot).Shot("over");
        pilot = Restart(app, pilot, HoverScreens.FastestCaption);
        Assert.Equal(45, pilot.Ship.Speed);
        app.Wait(1);
        // At 45 units a second, one second leads well past 30 with room for a slow start.
        Assert.True(pilot.Ship.Node.Position.X > 30);
    }

    /// <summary>
    /// The best score outlives a crash, so the score and the coins may come from different flights.
    /// </summary>
    private static bool HasReached(TestApp app, int coinsBefore) =>
        app.Find<ShopUIManager>().Shop.Score.BestScore >= GoalScore
        && app.Find<ShopUIManager>().Shop.Coins.TotalCoins > coinsBefore;

    /// <summary>
    /// Waits first for the button's text, then for another manager, then for play, since the new
    /// manager can be found before its game is running.
    /// </summary>
    private static HoverPilot Restart(TestApp app, HoverPilot pilot, string button)
    {
        app.WaitForText(button).Tap(button).WaitUntil(() => app.Find<HoverGameManager>() != pilot.Manager);
        app.WaitUntil(() => app.Find<HoverGameManager>().GameState == GameState.Playing);
        return new HoverPilot(app);
    }
}
