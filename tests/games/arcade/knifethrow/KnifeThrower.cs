namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>A steady hand: reads the log's programme and throws only when the knife will meet clear wood.</summary>
internal static class KnifeThrower
{
    /// <summary>The least gap to the nearest knife at the moment of arrival, in degrees.</summary>
    public const float SafeGap = 22;

    /// <summary>Whether the waiting knife is ready and the log standing still in size, so that a throw counts.</summary>
    public static bool Ready(BladeLogGamePlayManager play) =>
        play.currentKnife is { isFire: false, Node.IsAlive: true } knife
        && MathF.Abs(knife.Node.LocalPosition.Y) < 0.001f
        && play.currentCircle is { Node.IsAlive: true, Collider.Enabled: true } circle
        && MathF.Abs(circle.Node.LocalScale.X - circle.circleScale) < 0.001f
        && !BladeLogGameManager.isGameOver;

    /// <summary>The gap, in degrees, between the knife's point of arrival and the nearest knife in the log.</summary>
    public static float GapOnArrival(BladeLogGamePlayManager play)
    {
        var circle = play.currentCircle!;
        var knife = play.currentKnife!;
        var radius = circle.Collider.Radius * circle.Node.LocalScale.X;
        var distance = circle.Node.Position.Y - radius - knife.Node.Position.Y;
        var flight = distance / (knife.speed / knife.rb.Mass);
        var gap = 180f;
        foreach (var extra in new[] { -0.03f, 0, 0.03f, 0.06f })
        {
            var angle = BladeLogSpin.AngleAt(
                circle.RandomRotation,
                circle.currentRoationIndex,
                circle.StepStartAngle,
                Time.Elapsed - circle.StepStartedAt + flight + extra
            );
            var bottom = BladeLogSpin.BottomInLog(angle);
            foreach (
                var stuck in circle.Node.Children.Where(child => child.Name.Contains("Knife", StringComparison.Ordinal))
            )
            {
                var at = stuck.LocalPosition;
                var own = MathF.Atan2(-at.Y, at.X) * Maths.ToDegrees;
                gap = MathF.Min(gap, BladeLogSpin.Gap(own, bottom));
            }
        }
        return gap;
    }

    /// <summary>Somewhere on the field that no control covers.</summary>
    public static Vector2 TapPoint(TestApp app) => app.ToScreen(new Vector2(0, -1));
}
