namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>
/// Starts standard play and shoots at the basket, leading it once it travels, until a miss ends the game; then
/// plays on with a fresh score, buys a ball in the shop and tries the time challenge to its end.
/// </summary>
public sealed class FlickBasketballPlay : Play<FlickBasketball>
{
    private const int ScoreToReach = 12;
    private const int ShotLimit = 60;

    /// <summary>Inside the side walls, whose bounce could send a miss back into the hoop.</summary>
    private const float WallReach = 4;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(1.5f).Shot("menu").Tap("开始游戏").Wait(0.5f);
        var (game, shooter) = (app.Find<GameManager>(), app.Find<Shooter>());
        var best = 0;
        var shot = false;
        for (var shots = 0; game.Point < ScoreToReach; shots++)
        {
            Assert.True(shots < ShotLimit, $"only {game.Point} points after {shots} shots");
            Shoot(app, shooter);
            best = Math.Max(best, game.Point);
            if (!shot && game.Point >= 4)
            {
                app.Shot("playing");
                shot = true;
            }
        }
        // A shot that comes down far from the hoop is a miss, which ends the game and shows the score.
        Shoot(app, shooter, miss: true);
        app.WaitUntil(() => app.Find<MenuManager>().StartMenu.IsShown && game.Point == 0, 6);
        app.WaitForText(StartMenu.BestCaption).Wait(0.5f).Shot("over");
        Assert.True(Prefs.GetInt(StoredValues.ModeNormal) >= ScoreToReach);

        app.Tap("商店").Wait(0.3f);
        Assert.True(game.SavedStars >= ShopItems.Prices[1]);
        app.Tap("Ball1").Wait(0.2f).Shot("shop").Tap("Ball1");
        Assert.Equal(1, Prefs.GetInt(StoredValues.ChosenBall));

        app.Tap("模式").Wait(0.3f).Tap("挑战模式").Wait(0.5f);
        Shoot(app, shooter);
        app.Wait(2).Shot("challenge");
        var challenge = app.Find<BasketManager>().TimeChallengeBasket!;
        while (challenge.IsClockRunning)
            Shoot(app, shooter);
        Assert.True(Prefs.GetInt(StoredValues.ModeDual) > 0, "nothing scored in the challenge");
    }

    private static void Shoot(TestApp app, Shooter shooter, bool miss = false)
    {
        var ball = WaitForBall(app, shooter);
        var hoop = Hoop(app);
        var before = hoop.Position2D;
        app.Step();
        var velocity = (hoop.Position2D - before) / Time.DeltaTime;
        var (from, at) = (ball.Node.Position2D, hoop.Position2D);
        BasketPilot.Swipe(
            app,
            ball,
            miss ? BasketPilot.MissAngle(from, at, velocity, WallReach) : BasketPilot.Lead(from, at, velocity)
        );
        app.WaitUntil(() => app.FindAll<Basketball>().All(flying => flying == shooter.Ball || flying.End), 5);
    }

    private static Basketball WaitForBall(TestApp app, Shooter shooter)
    {
        app.WaitUntil(() => shooter.Ball is { Coll.Enabled: true }, 3);
        return shooter.Ball!;
    }

    /// <summary>The hoop in play: the one basket of the shown mode that stands.</summary>
    private static Node Hoop(TestApp app) =>
        Scenes.ActiveNodes().First(node => node.Tag == Basketball.ScoreZoneTag).Parent!;
}
