namespace Lumora.Games.RedBlue.Ski;

/// <summary>
/// The snowballs in the air, each as it was first seen: where it left the monster and when. A snowball slows as it
/// climbs, so where it is now does not tell where it will be; where and when it left does.
/// </summary>
internal sealed class Snowballs
{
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
            if (ball.Active && ball.Name == Skier.BulletName)
                _flights.TryAdd(ball, new(ball.Position2D, now));
    }

    /// <summary>How far up the slope a snowball has climbed, <paramref name="seconds"/> after it left.</summary>
    public static float Climbed(float seconds) =>
        SlopeThing.BulletRise * Tweens.DefaultEase.At(seconds / SlopeThing.BulletSeconds);
}
