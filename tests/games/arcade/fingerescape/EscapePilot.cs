namespace Lumora.Games.Arcade.FingerEscape;

/// <summary>
/// Chooses where the pointer goes from what the field shows now: towards the nearest key, lined up with the gap of each
/// gate that comes near, by the straight glide that stays clear of every enemy and bar for the next second or so.
/// </summary>
internal sealed class EscapePilot(FingerEscapeGame game)
{
    /// <summary>Seconds ahead in which a gate's gap becomes the goal across its travel.</summary>
    private const float Foresight = 2.5f;
    private const float Afterwards = 0.5f;
    private const float Horizon = 1.5f;
    private const float Tick = 0.1f;
    private const float EnemyClearance = 1.0f;
    private const float BarClearance = 0.75f;
    private const int Directions = 24;
    private const float Edge = 0.99f;
    private static readonly float[] Reaches = [0.6f, 1.5f, 3f];

    private readonly Dictionary<Node, Vector2> _seen = [];

    private Vector2 Player => game.Player.Position2D;

    public Vector2 Evade() => Inside(Choose());

    /// <summary>Into the nearest enemy, or else the nearest bar.</summary>
    public Vector2 Surrender() => Inside(Nearest());

    /// <summary>A hair inside the field, whose edges are the window's.</summary>
    private Vector2 Inside(Vector2 point)
    {
        var field = game.HalfView * Edge;
        return Vector2.Clamp(point, -field, field);
    }

    private Vector2 Choose()
    {
        var player = Player;
        var goal = Goal(player);
        var enemies = Enemies();
        // The bars stand still while the plans are weighed: where each lies is read once, not at every tick of every plan.
        var bars = game
            .Gates.SelectMany(gate => new[] { gate.First, gate.Second })
            .Select(bar => new Bar(bar.Position2D, bar.Up.XY, bar.Get<GateBar>()!.Speed.XY))
            .ToList();
        var (half, speed) = (game.ObstacleLen / 2, game.Player.Get<Character>()!.Speed);
        var best = player;
        var bestCost = float.MaxValue;
        foreach (var candidate in Candidates(player, goal))
        {
            var cost = Cost(player, candidate, goal, speed, enemies, bars, half);
            if (cost < bestCost)
                (best, bestCost) = (candidate, cost);
        }
        return best;
    }

    private Vector2 Nearest()
    {
        var player = Player;
        var things = Enemies()
            .Select(enemy => enemy.Position)
            .Concat(
                game.Gates.SelectMany(gate => new[] { gate.First, gate.Second }).Select(bar => BarPoint(bar, player))
            )
            .OrderBy(point => Vector2.DistanceSquared(point, player));
        return things.Select(point => (Vector2?)point).FirstOrDefault() ?? Vector2.Zero;
    }

    private Vector2 BarPoint(Node bar, Vector2 point) =>
        BarPoint(bar.Position2D, bar.Up.XY, game.ObstacleLen / 2, point);

    /// <summary>The point of a bar, from its middle along its length either way, that is nearest to a point.</summary>
    private static Vector2 BarPoint(Vector2 from, Vector2 along, float half, Vector2 point) =>
        from + along * Math.Clamp(Vector2.Dot(point - from, along), -half, half);

    /// <summary>A bar's middle, the way along its length, and its speed.</summary>
    private readonly record struct Bar(Vector2 From, Vector2 Along, Vector2 Speed);

    private Vector2 Goal(Vector2 player)
    {
        var goal =
            game.Keys.OrderBy(key => Vector2.DistanceSquared(key.Position2D, player))
                .Select(key => (Vector2?)key.Position2D)
                .FirstOrDefault()
            ?? Vector2.Zero;
        if (Urgent(true) is { } y)
            goal.Y = y;
        if (Urgent(false) is { } x)
            goal.X = x;
        return goal;
    }

    private IEnumerable<Vector2> Candidates(Vector2 player, Vector2 goal)
    {
        yield return player;
        yield return goal;
        var field = game.HalfView;
        for (var i = 0; i < Directions; i++)
        {
            var direction = new Vector2(MathF.Cos(i * MathF.Tau / Directions), MathF.Sin(i * MathF.Tau / Directions));
            foreach (var reach in Reaches)
                yield return Vector2.Clamp(player + direction * reach, -field, field);
        }
    }

    private static float Cost(
        Vector2 player,
        Vector2 candidate,
        Vector2 goal,
        float speed,
        List<(Vector2 Position, Vector2 Velocity)> enemies,
        List<Bar> bars,
        float half
    )
    {
        var position = player;
        var danger = 0f;
        for (var t = Tick; t <= Horizon; t += Tick)
        {
            position = Maths.MoveTowards(position, candidate, speed * Tick);
            foreach (var (at, velocity) in enemies)
                danger += Hurt(Vector2.Distance(position, at + velocity * t), EnemyClearance, t);
            foreach (var (from, along, barSpeed) in bars)
            {
                var moved = position - barSpeed * t;
                danger += Hurt(Vector2.Distance(moved, BarPoint(from, along, half, moved)), BarClearance, t);
            }
        }
        return danger + Vector2.Distance(position, goal);
    }

    /// <summary>A large cost for coming too close, larger the sooner it happens.</summary>
    private static float Hurt(float distance, float clearance, float t) =>
        distance < clearance ? 100 * (clearance - distance + 0.2f) / t : 0;

    /// <summary>Every enemy shown, with its velocity since the last look; one still fading in stands where it is.</summary>
    private List<(Vector2 Position, Vector2 Velocity)> Enemies()
    {
        var list = new List<(Vector2, Vector2)>();
        foreach (var enemy in game.Enemies.Append(game.Chaser))
        {
            if (enemy is not { Active: true })
                continue;
            var now = enemy.Position2D;
            var velocity = _seen.TryGetValue(enemy, out var before) ? (now - before) / Time.DeltaTime : Vector2.Zero;
            if (velocity.Length() > 10)
                velocity = Vector2.Zero;
            _seen[enemy] = now;
            list.Add((now, velocity));
        }
        return list;
    }

    /// <summary>The middle of the free span of the gate that crosses the character soonest, across its travel.</summary>
    private float? Urgent(bool sideways)
    {
        var player = Player;
        var half = game.ObstacleLen / 2;
        float? best = null;
        var soonest = float.MaxValue;
        foreach (var gate in game.Gates)
        {
            var speed = gate.First.Get<GateBar>()!.Speed;
            var travel = sideways ? speed.X : speed.Y;
            if (travel == 0)
                continue;
            var line = sideways ? gate.First.Position.X : gate.First.Position.Y;
            var t = ((sideways ? player.X : player.Y) - line) / travel;
            if (t < -Afterwards || t > Foresight || t > soonest)
                continue;
            soonest = t;
            var (low, high) = sideways
                ? (gate.Second.Position.Y + half, gate.First.Position.Y - half)
                : (gate.First.Position.X + half, gate.Second.Position.X - half);
            best = (low + high) / 2;
        }
        return best;
    }
}
