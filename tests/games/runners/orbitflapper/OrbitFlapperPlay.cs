/*
 * Plays the orbiting bird game as a user would, through its captions, and takes the pictures on
 * the way. One pilot flies the whole run: first to a score of 2, then to the goal, then idly until
 * a monster appears and the bird dies. The pilot is tied to that run's manager, so after the
 * restart the manager is looked up afresh.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>Looks at the birds, takes the gift, flies after the fruit, then lets the monsters come and plays again.</summary>
public sealed class OrbitFlapperPlay : Play<OrbitFlapper>
{
    private const float AfterShot = 0.5f;
    private const int GoalScore = 6;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1.5f).Shot("start");
        app.Tap(OrbitShop.Captions.CharacterButton).Wait(1);
        // Drags 400 pixels to the left, far enough to leave bird 0, which the next check relies
        // on.
        app.Drag(Display.Center + new Vector2(200, 0), Display.Center - new Vector2(200, 0), 0.4f).Wait(1);
        Assert.NotEqual(0, app.Find<ShopUIManager>().Carousel.CurrentCharacter!.CharacterSequenceNumber);
        app.Shot("birds").Wait(AfterShot).Tap(ShopCaptions.Back);
        // The reward must finish before its panel can be closed.
        app.Tap(ShopSettings.ReadyCaption).WaitUntil(() => !app.Find<ShopRewardPanel>().IsRewarding);
        app.Tap(ShopRewardPanel.CloseCaption).Wait(AfterShot);

        app.Tap(ShopCaptions.Play).Wait(0.5f);
        var pilot = new OrbitPilot(app);
        pilot.FlyUntil(() => app.Find<ShopUIManager>().Shop.Score.CurrentScore >= 2);
        app.Shot("flying").Wait(AfterShot);
        pilot.FlyUntil(() => app.Find<ShopUIManager>().Shop.Score.CurrentScore >= GoalScore);
        Assert.True(app.Find<ShopUIManager>().Shop.Score.CurrentScore >= GoalScore, "Too little fruit was eaten");

        pilot.FlyUntil(() => pilot.Manager.Enemys.Count > 0, idle: true);
        app.Shot("monster").Wait(AfterShot);
        pilot.FlyUntil(() => pilot.Bird.IsDead, idle: true);
        Assert.True(pilot.Bird.IsDead);
        app.WaitForText(ShopCaptions.Restart).Wait(AfterShot).Shot("over");
        // A restart reloads the scene, so a different manager instance is the sign that the new
        // run is there.
        app.Tap(ShopCaptions.Restart).WaitUntil(() => app.Find<OrbitGameManager>() != pilot.Manager);
        app.WaitUntil(() => app.Find<OrbitGameManager>().GameState == GameState.Playing, 3);
        Assert.NotNull(app.Find<OrbitGameManager>().PlayerController!.Node.Parent);
    }
}
