namespace Lumora.Games.RedBlue.Ski;

/// <summary>
/// The snowballs in the air, each with where it left the monster and when. A snowball slows as it climbs, so where it is
/// now does not tell where it will be; where and when it left does.
/// </summary>
internal sealed class Snowballs
{
    /// <summary>How far a monster rises between two throws: every throw leaves from one of these heights.</summary>
    private const float ThrowRise = SlopeThing.FireSeconds * SlopeThing.RiseSpeed;

    private const int Halvings = 24;

    private readonly Dictionary<Node, Flight> _flights = [];

    /// <summary>A snowball's way: straight up the slope from <see cref="From"/>, leaving at <see cref="Left"/>.</summary>
    public readonly record struct Flight(Vector2 From, float Left);

    public IEnumerable<Flight> Flying => _flights.Values;

    /// <summary>Notes the snowballs thrown since the last look and forgets those that are gone.</summary>
    public void Look(float now)
    {
        foreach (var ball in _flights.Keys.Where(ball => !ball.IsAlive || !ball.Active).ToList())
            _flights.Remove(ball);
        foreach (var ball in Scenes.Active.Roots)
            if (ball.Active && ball.Name == Skier.BulletName && !_flights.ContainsKey(ball))
                _flights.Add(ball, Seen(ball.Position2D, now));
    }

    /// <summary>How far up the slope a snowball has climbed, <paramref name="seconds"/> after it left.</summary>
    public static float Climbed(float seconds) =>
        SlopeThing.BulletRise * Tweens.DefaultEase.At(seconds / SlopeThing.BulletSeconds);

    /// <summary>
    /// A snowball's flight from where it is first seen. It may have climbed a little since it was thrown, and fastest
    /// then; taking where it is seen as its start would see it end higher than it will. A monster comes out at the foot
    /// of the slope and throws every 2 s as it rises, so the throw was from the nearest of those heights, and how far
    /// the ball has climbed since tells how long ago.
    /// </summary>
    public static Flight Seen(Vector2 at, float now)
    {
        var from = SlopeThing.StartY + MathF.Round((at.Y - SlopeThing.StartY) / ThrowRise) * ThrowRise;
        var climbed = MathF.Max(0, at.Y - from);
        var (early, late) = (0f, SlopeThing.BulletSeconds);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (early + late) / 2;
            if (Climbed(middle) < climbed)
                early = middle;
            else
                late = middle;
        }
        return new(at with { Y = from }, now - early);
    }
}
