namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>A steady hand: reads the log's programme and throws only when the knife will meet clear wood.</summary>
internal static class KnifeThrower
{
    /// <summary>The least gap to the nearest knife at the moment of arrival, in degrees.</summary>
    public const float SafeGap = 22;

    /// <summary>The least gap for a log crowded with knives: a knife's width and a margin, as the levels are proved with.</summary>
    public const float CloseGap = 18;

    /// <summary>The least gap of all: the handle's width at the rim and a margin, which two knives need not to touch.</summary>
    public const float TightestGap = 12;

    /// <summary>How long a hand waits for its gap before it settles for a closer one, in seconds.</summary>
    private const float Patience = 2;

    /// <summary>How long a hand waits for an apple to come round within its aim before it throws all the same.</summary>
    public const float AppleWait = 5;

    /// <summary>How fast, in degrees a second, a hand that has waited settles for a closer gap.</summary>
    private const float Settling = 2;

    /// <summary>
    /// The gap to throw into after so many seconds without a throw: a fast log crowded with knives may never show the
    /// wanted gap at every moment of a throw's spread, and a child would then aim closer, though never into a knife.
    /// </summary>
    public static float GapAfterWaiting(float wanted, float waited) =>
        MathF.Max(TightestGap, wanted - Settling * MathF.Max(0, waited - Patience));

    /// <summary>Whether the waiting knife is ready and the log standing still in size, so that a throw counts.</summary>
    public static bool Ready(PlayManager play) =>
        play.CurrentKnife is { IsFire: false, Node.IsAlive: true } knife
        && MathF.Abs(knife.Node.LocalPosition.Y) < 0.001f
        && play.CurrentCircle is { Node.IsAlive: true, Collider.Enabled: true } circle
        && MathF.Abs(circle.Node.LocalScale.X - circle.CircleScale) < 0.001f
        && !play.IsGameOver;

    /// <summary>How near, in degrees, the knife must arrive to an apple's middle to go through it.</summary>
    public const float AppleAim = 4;

    /// <summary>The gap, in degrees, between the knife's point of arrival and the nearest knife in the log.</summary>
    public static float GapOnArrival(PlayManager play) => ArrivalGaps(play, "Knife").Min();

    /// <summary>
    /// The gap, in degrees, between the knife's point of arrival and the nearest apple, at the worst moment of the
    /// arrival's spread; 180 with no apple.
    /// </summary>
    public static float AppleGapOnArrival(PlayManager play) => ArrivalGaps(play, "Apple").Max();

    /// <summary>Whether some apple on the log stands clear of every knife in it, so that a knife can go through it.</summary>
    public static bool AppleInReach(PlayManager play)
    {
        var children = play.CurrentCircle!.Node.Children;
        var knives = children.Where(child => child.Name.Contains("Knife", StringComparison.Ordinal)).Select(Angle);
        return children
            .Where(child => child.Name.Contains("Apple", StringComparison.Ordinal))
            .Any(apple => knives.All(knife => LogSpin.Gap(Angle(apple), knife) > SafeGap + AppleAim));
    }

    /// <summary>For each moment of the arrival's spread, the gap to the nearest child of the log so named.</summary>
    private static IEnumerable<float> ArrivalGaps(PlayManager play, string name)
    {
        var circle = play.CurrentCircle!;
        var knife = play.CurrentKnife!;
        var radius = circle.Collider.Radius * circle.Node.LocalScale.X;
        var distance = circle.Node.Position.Y - radius - knife.Node.Position.Y;
        var flight = distance / (knife.Speed / knife.Rb.Mass);
        var targets = circle
            .Node.Children.Where(child => child.Name.Contains(name, StringComparison.Ordinal))
            .Select(Angle)
            .ToList();
        foreach (var extra in new[] { -0.03f, 0, 0.03f, 0.06f })
        {
            var angle = LogSpin.AngleAt(
                circle.RandomRotation,
                circle.CurrentRotationIndex,
                circle.StepStartAngle,
                Time.Elapsed - circle.StepStartedAt + flight + extra
            );
            var bottom = LogSpin.BottomInLog(angle);
            yield return targets.Count == 0 ? 180 : targets.Min(target => LogSpin.Gap(target, bottom));
        }
    }

    /// <summary>A child's angle in the log, clockwise from its right, as the layouts give it.</summary>
    private static float Angle(Node child) =>
        MathF.Atan2(-child.LocalPosition.Y, child.LocalPosition.X) * Maths.ToDegrees;

    /// <summary>Somewhere on the field that no control covers.</summary>
    public static Vector2 TapPoint(TestApp app) => app.ToScreen(new Vector2(0, -1));
}
