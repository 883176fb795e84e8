using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Missiles;

/// <summary>
/// Flies the plane through the stick as a player would: away from the missiles that come close, toward a coin or a
/// shield when none does, and straight on once it has lasted long enough, until a missile catches it.
/// </summary>
internal sealed class MissilePilot(TestApp app)
{
    private const float Danger = 6;
    private const float Lure = 12;
    private const float StickReach = 0.85f;
    private const int FramesABeat = 4;

    private MissileDodgeGameManager Game => app.Find<MissileDodgeGameManager>();
    private MissileDodgeUIManager Screens => app.Find<MissileDodgeUIManager>();

    /// <summary>Steers until the score reaches the given seconds, then lets go and waits for the end.</summary>
    public int FlyFor(int seconds, string? shotAt = null)
    {
        const int ShotSecond = 4;
        var game = Game;
        app.WaitUntil(() => game.GameState == GameState.Playing, 5, "play to begin");
        var box = Screens.Joystick.ScreenBox;
        var (centre, radius) = (box.Center, box.Width / 2 * StickReach);
        app.Press(centre);
        while (game.GameState == GameState.Playing && game.Services.ScoreManager.CurrentScore < seconds)
        {
            app.SlideTo(centre + Heading(game) * radius, FramesABeat / 60f);
            if (shotAt is not null && game.Services.ScoreManager.CurrentScore == ShotSecond)
                (_, shotAt) = (app.Shot(shotAt), null);
        }
        app.Release();
        app.WaitUntil(() => game.GameState == GameState.GameOver, 90, "a missile to catch the plane");
        return game.Services.ScoreManager.CurrentScore;
    }

    /// <summary>On screen, y grows upward like the world's, so a world direction is a stick direction.</summary>
    private static Vector2 Heading(MissileDodgeGameManager game)
    {
        var plane = game.Player!.Node.Position2D;
        var flee = Vector2.Zero;
        foreach (var missile in game.Missiles.Where(missile => missile.Node.Active))
        {
            var away = plane - missile.Node.Position2D;
            var distance = away.Length();
            if (distance < Danger && distance > 0)
                flee += away / (distance * distance) + Perpendicular(missile.Node.Up.XY, away) / distance;
        }
        if (flee.LengthSquared() > 0)
            return Vector2.Normalize(flee);
        var lure = game
            .Coins.Concat(game.Shields)
            .Where(item => item.Active && !item.Get<ItemController>()!.IsFlying)
            .Select(item => item.Position2D - plane)
            .Where(offset => offset.Length() < Lure)
            .OrderBy(offset => offset.Length())
            .FirstOrDefault();
        return lure.LengthSquared() > 0 ? Vector2.Normalize(lure) : game.Player.FlyingDirection;
    }

    /// <summary>Out of a missile's line of flight, to the side that the plane already lies on.</summary>
    private static Vector2 Perpendicular(Vector2 heading, Vector2 away)
    {
        var side = new Vector2(-heading.Y, heading.X);
        return Vector2.Dot(side, away) >= 0 ? side : -side;
    }
}
