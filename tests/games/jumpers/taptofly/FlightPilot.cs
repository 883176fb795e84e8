using System.Globalization;

namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>
/// Decides from what the game shows now whether the flyer wants a tap: it aims for the next star, unless a search
/// shows that its wish would lead into a column.
/// </summary>
internal static class FlightPilot
{
    /// <summary>How far under the star the top of the flyer's arc may be before it flaps again.</summary>
    private const float Slack = 0.2f;

    /// <summary>
    /// Seconds that a choice must stay safe for: a shorter look let one flap into a pair of columns it could not leave.
    /// Where neither choice is safe that long with room to spare, one that is safe with less room is taken.
    /// </summary>
    private const float LookAhead = 1.6f;

    /// <summary>Room kept round the flyer, from the most to none.</summary>
    private static readonly float[] Clearances = [0.15f, 0.08f, 0.03f, 0];

    /// <summary>Groups further than this ahead cannot be reached within the look ahead.</summary>
    private const float Reach = 5;

    public static bool WantsTap(TestApp app)
    {
        _ = app;
        var flyer = Scenes.Find<FlyerControl>()!;
        var (position, velocity) = (flyer.Body.Position, flyer.Body.Velocity);
        var groups = Groups();
        var target = NextStar(groups, position)?.Y ?? 0.3f;
        var apex = position.Y + MathF.Max(velocity.Y, 0) * velocity.Y / (2 * TapToFlyScene.Fall);
        var wish = apex < target - Slack;
        if (!groups.Any(group => group.Left < position.X + Reach))
            return wish;
        foreach (var clearance in Clearances)
        {
            if (IsSafe(wish, clearance))
                return wish;
            if (IsSafe(!wish, clearance))
                return !wish;
        }
        return wish;

        bool IsSafe(bool tap, float clearance)
        {
            var speed = (tap ? FlyerControl.FlapSpeed : velocity.Y) - TapToFlyScene.Fall * FlightSearch.Step;
            var height = position.Y + speed * FlightSearch.Step;
            var moved = groups.Select(group =>
                (group.Left - TapToFlyScene.GroupSpeed * FlightSearch.Step, group.Group)
            );
            return FlightSearch.CanFly(height, speed, [.. moved], LookAhead, clearance);
        }
    }

    private static List<(float Left, ObstacleGroups.Group Group)> Groups() =>
        [
            .. Scenes
                .FindAll<Scroller>()
                .Where(mover => mover.Node.Name.StartsWith("Obstacle", StringComparison.Ordinal))
                .Select(mover =>
                {
                    var number = int.Parse(mover.Node.Name["Obstacle".Length..], CultureInfo.InvariantCulture);
                    return (mover.Node.Position.X, ObstacleGroups.All[number - 1]);
                }),
        ];

    /// <summary>The first star ahead that the flyer has not yet left behind, the nearer in height of two.</summary>
    private static Vector2? NextStar(List<(float Left, ObstacleGroups.Group Group)> groups, Vector2 flyer) =>
        groups
            .SelectMany(group => group.Group.Stars.Select(star => new Vector2(group.Left + star.X, star.Y)))
            .Where(star => star.X > flyer.X - 0.6f)
            .OrderBy(star => star.X)
            .ThenBy(star => MathF.Abs(star.Y - flyer.Y))
            .Cast<Vector2?>()
            .FirstOrDefault();
}
