using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Basketball;

/// <summary>
/// Looks at the flicker settings, then throws whenever the ball would drop through the ring, until it has scored a few
/// baskets; then lets the shot timer run out and plays again.
/// </summary>
public sealed class BasketballPlay : Play<Basketball>
{
    private const int Baskets = 3;

    /// <summary>The ball's middle must come down this close to the ring's, for the ring is not much wider than the ball.</summary>
    private const float AimedWithin = 0.15f;

    private const float Throw = 10;

    /// <summary>The knob at the front of the ring, and the room a throw leaves above it.</summary>
    private const float RimKnob = 0.16f;
    private const float RimClearance = 0.1f;

    /// <summary>The ball's bounce, and the least speed at which a contact bounces at all.</summary>
    private const float Bounce = 0.55f;
    private const float LeastBounce = 1;

    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(2).Shot("menu").Tap("开始游戏").Wait(0.5f);
        var game = app.Find<BasketballManager>();
        app.Tap("Settings").Wait(0.3f).Shot("settings");
        app.Tap(FlickerSettings.ModeNames[(int)FlickerMode.OneColor]).Tap(app.ToScreen(new Vector2(6, -4)));
        Assert.False(game.Panels.IsPause);
        Shoot(app, game, Baskets);
        Assert.True(game.Score >= Baskets, $"Only {game.Score} baskets");
        app.WaitUntil(() => game.IsOver, BasketballManager.BaseSeconds + 2, "the shot timer to run out");
        app.WaitForText("再玩一次").Wait(0.5f).Shot("over");
        Assert.Equal(game.Score, Prefs.GetInt($"{scene.Name}History"));
        app.Tap("再玩一次").WaitUntil(() => app.Find<BasketballManager>().IsPlaying);
    }

    /// <summary>Throws only when the throw would carry the ball down through the ring, or to start a ball that lies still.</summary>
    public static void Shoot(
        TestApp app,
        BasketballManager game,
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
            // Across a basket's pause the ball and the hoop jump, so the miss before it is no guide.
            var (lastMiss, _) = (miss, miss = game.IsShotOpen ? Miss(game) : float.NaN);
            var aimed = lastMiss * miss <= 0 && MathF.Abs(miss) < AimedWithin;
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

    /// <summary>
    /// How far short of the ring's middle (towards the stand) a throw now would come down; NaN if it could not reach,
    /// or would hit the front of the ring on its way up.
    /// </summary>
    private static float Miss(BasketballManager game)
    {
        var (ball, rim, g) = (game.BallPosition, game.RimCenter, game.Gravity);
        var lid = game.High - BasketballArt.BallSize / 2;
        var ahead = (rim.X - ball.X) * game.MovePos.X;
        if (!ClearsFrontRim(ahead, ball.Y, rim.Y, lid, g))
            return float.NaN;
        return ahead - 2 * FallTime(ball.Y, rim.Y + 0.3f, lid, g);
    }

    /// <summary>Whether a throw now would pass over the front of the ring, rather than hit it from below.</summary>
    private static bool ClearsFrontRim(float ahead, float from, float rimY, float lid, float g)
    {
        var over = rimY + BasketballArt.BallSize / 2 + RimClearance;
        var gap = ahead - (BasketballArt.RimTo - BasketballArt.RimFrom) / 2 - BasketballArt.BallSize / 2 - RimKnob;
        if (gap <= 0)
            return from > over;
        var seconds = gap / 2;
        return MathF.Min(from + Throw * seconds - g * seconds * seconds / 2, lid) > over;
    }

    /// <summary>
    /// Seconds from a throw at a height until the ball comes down to another, where a throw that would rise past the lid
    /// over the view meets it and falls from there, thrown back at half its speed unless that is too slow to bounce.
    /// </summary>
    private static float FallTime(float from, float to, float lid, float g)
    {
        if (from + Throw * Throw / (2 * g) <= lid)
        {
            var reach = Throw * Throw - 2 * g * (to - from);
            return reach < 0 ? float.NaN : (Throw + MathF.Sqrt(reach)) / g;
        }
        var atLid = MathF.Sqrt(Throw * Throw - 2 * g * (lid - from));
        var back = atLid > LeastBounce ? atLid * Bounce : 0;
        return (Throw - atLid) / g + (-back + MathF.Sqrt(back * back + 2 * g * (lid - to))) / g;
    }

    /// <summary>Keeps the ball up and moving, so that a throw from some point of its way will drop it in.</summary>
    private static bool IsLow(BasketballManager game) =>
        game.BallPosition.Y < -game.High + 1.5f && game.BallVelocity.Y <= 0;
}
