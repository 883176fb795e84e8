using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Basketball;

/// <summary>
/// Looks at the flicker settings, then throws whenever the ball would drop through the ring, until it has scored a few
/// baskets; then lets the shot timer run out and plays again.
/// </summary>
public sealed class BasketballPlay : Play<Basketball>
{
    private const int Baskets = 3;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.5f);
        var game = app.Find<BBasketballManager>();
        app.Tap("Settings").Wait(0.3f).Shot("settings");
        app.Tap(SimuTrainSet.ModeNames[SimuTrainSet.OneColorMode]).Tap(app.ToScreen(new Vector2(6, -4)));
        Assert.False(game.Panels.IsPause);
        Shoot(app, game, Baskets);
        Assert.True(game.Score >= Baskets, $"Only {game.Score} baskets");
        app.WaitUntil(() => game.IsOver, BBasketballManager.BaseSeconds + 2, "the shot timer to run out");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt($"{scene.Name}History"));
        app.Tap("再玩一次").WaitUntil(() => app.Find<BBasketballManager>().IsPlaying);
    }

    /// <summary>Throws only when the throw would carry the ball down through the ring, or to start a ball that lies still.</summary>
    public static void Shoot(
        TestApp app,
        BBasketballManager game,
        int baskets,
        float seconds = 120,
        Action<string>? log = null
    )
    {
        var tapAt = app.ToScreen(new Vector2(2, -3.5f));
        var sinceThrow = 0f;
        var miss = float.NaN;
        for (var time = 0f; game.Score < baskets && time < seconds && !game.IsOver; time += Time.DeltaTime)
        {
            sinceThrow += Time.DeltaTime;
            var (lastMiss, _) = (miss, miss = Miss(game));
            var aimed = lastMiss * miss <= 0 && MathF.Abs(miss) < 1;
            if (game.IsShotOpen && sinceThrow > 0.25f && (aimed || IsLow(game)))
            {
                log?.Invoke(aimed ? "aim" : "nudge");
                app.Tap(tapAt);
                sinceThrow = 0;
                if (game.Score == 1)
                    app.Shot("throw");
            }
            else
                app.Step();
        }
    }

    /// <summary>How far short of the ring's middle (towards the stand) a throw now would come down; NaN if it could not reach.</summary>
    private static float Miss(BBasketballManager game)
    {
        var (ball, rim, g) = (game.BallPosition, game.RimCenter, game.Gravity);
        var up = 10f;
        var reach = up * up - 2 * g * (rim.Y + 0.3f - ball.Y);
        if (reach < 0)
            return float.NaN;
        var t = (up + MathF.Sqrt(reach)) / g;
        return (rim.X - ball.X) * game.MovePos.X - 2 * t;
    }

    /// <summary>Keeps the ball up and moving, so that a throw from some point of its way will drop it in.</summary>
    private static bool IsLow(BBasketballManager game) =>
        game.BallPosition.Y < -game._high + 1.5f && game.BallVelocity.Y <= 0;
}
