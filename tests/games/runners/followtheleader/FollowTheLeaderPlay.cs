/*
 * Plays one whole session through the screen and checks its milestones. After the shop steps, a
 * FlockHerder bound to the current manager does the walking: first until the leader moves, then
 * until three routes are done, then off the route until the game is over. HerdUntil also returns
 * when play stops or its time runs out, so assertions follow the longer walks.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.FollowTheLeader;

/// <summary>Looks at the animals, takes the gift, walks three routes after the leader, then strays until none is left.</summary>
public sealed class FollowTheLeaderPlay : Play<FollowTheLeader>
{
    private const float AfterShot = 0.5f;
    private const int GoalRoutes = 3;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1.5f).Shot("start");
        app.Tap(FlockShop.Captions.CharacterButton).Wait(1);
        app.Drag(Display.Center + new Vector2(200, 0), Display.Center - new Vector2(200, 0), 0.4f).Wait(1);
        Assert.NotEqual(0, app.Find<ShopUIManager>().Carousel.CurrentCharacter!.CharacterSequenceNumber);
        app.Shot("animals").Wait(AfterShot).Tap(ShopCaptions.Back);
        app.Tap(ShopSettings.ReadyCaption).WaitUntil(() => !app.Find<ShopRewardPanel>().IsRewarding);
        app.Tap(ShopRewardPanel.CloseCaption).Wait(AfterShot);

        app.Tap(ShopCaptions.Play).Wait(0.5f);
        var herder = new FlockHerder(app);
        herder.HerdUntil(() => herder.Session.Leader!.IsMoving);
        app.Wait(0.15f).Shot("leading").Wait(AfterShot);
        herder.HerdUntil(() => herder.Session.Routes >= GoalRoutes);
        Assert.True(herder.Session.Routes >= GoalRoutes, $"Only {herder.Session.Routes} routes were walked");
        // Four followers are still there only if no step on the way left the route, so this must
        // come before the straying below.
        Assert.Equal(4, herder.Session.Flock!.Followers.Count);
        app.Shot("following").Wait(AfterShot);
        herder.HerdUntil(() => herder.Manager.GameState == GameState.GameOver, astray: true);
        Assert.Equal(GameState.GameOver, herder.Manager.GameState);
        app.WaitForText(ShopCaptions.Restart).Wait(AfterShot).Shot("over");
        app.Tap(FlockScreens.LeaderboardCaption).Wait(1).Shot("settlement").Tap("继续游戏").Wait(0.6f);
        // The herder keeps the manager it was built with, so a different instance shows that the
        // restart has replaced the scene.
        app.Tap(ShopCaptions.Restart).WaitUntil(() => app.Find<FlockGameManager>() != herder.Manager);
        app.WaitUntil(() => app.Find<FlockGameManager>().GameState == GameState.Playing, 3);
    }
}
