namespace Lumora.Games.Arcade.CoinField;

/// <summary>
/// Where a child would hold the finger. It foresees each wanderer's next moments from its heading and the point it is
/// turning toward, tries the directions around the character against the fence, and takes the one that stays furthest
/// from all of them; it walks to a treasure only while the way there stays clear.
/// </summary>
internal static class CoinFieldSteering
{
    private const int Directions = 32;
    private const int SecondDirections = 16;
    private const float Step = 0.05f;

    /// <summary>How long a direction is held before the next is chosen, and how long that one is foreseen, in steps.</summary>
    private const int FirstSteps = 10;
    private const int SecondSteps = 20;
    private const int HorizonSteps = FirstSteps + SecondSteps;

    /// <summary>How far a treasure's way is foreseen, in steps.</summary>
    private const int TreasureSteps = 60;

    /// <summary>How far the wanderers are foreseen: a treasure's way, or a way on after reaching one.</summary>
    private const int ForeseenSteps = TreasureSteps + SecondSteps;

    /// <summary>How far ahead of the character the finger holds when it walks a direction.</summary>
    private const float Reach = 1.2f;

    /// <summary>Room beyond touching that a way must keep to be taken without a second thought.</summary>
    private const float SafeRoom = 0.9f;

    /// <summary>Room that a treasure's way must keep all along.</summary>
    private const float TreasureRoom = 0.5f;

    /// <summary>How much further from its foreseen path a wanderer may be each second, as its aim may change.</summary>
    private const float Doubt = 0.35f;

    /// <summary>The wanderers' turn, as they walk.</summary>
    private const float TurnRate = 0.5f;
    private const float ArrivedDistance = 0.1f;

    /// <summary>The touching distance of the two triggers at the character's size one.</summary>
    private const float PlayerRadius = 0.45f;
    private const float EnemyRadius = 0.42f;

    private static readonly Vector3 Middle = new(0, 0, 2);

    /// <summary>The point of the ground to hold the finger on now.</summary>
    public static Vector3 Aim(CoinFieldGameController game)
    {
        var player = game.PlayerObject!;
        var me = Flat(player.Position);
        var speed = player.Get<CoinFieldPlayer>() is { } walker ? walker.MoveSpeed * walker.SpeedMultiplier : 3;
        var touch = PlayerRadius * player.LocalScale.X + EnemyRadius;
        var paths = Scenes.FindAll<CoinFieldEnemy>().SelectMany(Foresee).ToList();
        var area = game.GameAreaLimits;

        var treasure = Treasures()
            .Select(point => (point, way: Walk(me, point, speed, area, TreasureSteps, paths, touch)))
            .Where(treasure => treasure.way.Room >= TreasureRoom)
            .OrderBy(treasure => treasure.way.Arrival)
            .Select(treasure => (Vector3?)treasure.point)
            .FirstOrDefault();
        if (treasure is { } goal)
        {
            var (room, arrival, end) = Walk(me, goal, speed, area, HorizonSteps, paths, touch);
            if (
                room >= SafeRoom
                && (arrival > HorizonSteps || WayOn(end, arrival, speed, area, paths, touch) >= TreasureRoom)
            )
                return goal;
        }

        // The way to prefer among those that are clear enough.
        var wanted = ((treasure ?? Middle) - me).Normalized;
        var best = (aim: me, score: float.MinValue);
        for (var index = 0; index <= Directions; index++)
        {
            var direction = Around(index, Directions);
            var (room, end) = Hold(me, direction, speed, area, paths, touch, 0, FirstSteps);
            // Held this way, the child must still have a way on from where it ends, or it is being cornered.
            var after = WayOn(end, FirstSteps, speed, area, paths, touch, room);
            var score = MathF.Min(MathF.Min(room, after), SafeRoom) + 0.1f * Vector3.Dot(direction, wanted);
            if (score > best.score)
                best = (Fenced(me + direction * Reach, area), score);
        }
        return best.aim;
    }

    /// <summary>The ground point inside the fence nearest to a point.</summary>
    public static Vector3 Fenced(Vector3 point, CoinFieldArea area) =>
        new(Math.Clamp(point.X, area.LeftX, area.RightX), 0, Math.Clamp(point.Z, area.NearZ, area.FarZ));

    /// <summary>The most room that some direction keeps from a point and a step on, looked for up to enough.</summary>
    private static float WayOn(
        Vector3 from,
        int step,
        float speed,
        CoinFieldArea area,
        List<Vector3[]> paths,
        float touch,
        float enough = SafeRoom
    )
    {
        var best = float.MinValue;
        for (var index = 0; index <= SecondDirections && best < enough; index++)
        {
            var direction = Around(index, SecondDirections);
            best = MathF.Max(best, Hold(from, direction, speed, area, paths, touch, step, step + SecondSteps).Room);
        }
        return best;
    }

    /// <summary>One of some directions evenly around, or none after the last.</summary>
    private static Vector3 Around(int index, int count)
    {
        if (index == count)
            return Vector3.Zero;
        var angle = index * MathF.Tau / count;
        return new(MathF.Cos(angle), 0, MathF.Sin(angle));
    }

    /// <summary>
    /// The least room to the wanderers while the finger holds a direction from one step to another, and where the
    /// character ends.
    /// </summary>
    private static (float Room, Vector3 End) Hold(
        Vector3 from,
        Vector3 direction,
        float speed,
        CoinFieldArea area,
        List<Vector3[]> paths,
        float touch,
        int first,
        int last
    )
    {
        var (at, room) = (from, float.MaxValue);
        for (var step = first + 1; step <= last; step++)
        {
            at = Maths.MoveTowards(at, Fenced(at + direction * Reach, area), speed * Step);
            room = MathF.Min(room, Room(at, step, paths, touch));
        }
        return (room, at);
    }

    /// <summary>The least room to the wanderers on the straight walk to a point, the steps it takes, and where it ends.</summary>
    private static (float Room, int Arrival, Vector3 End) Walk(
        Vector3 me,
        Vector3 goal,
        float speed,
        CoinFieldArea area,
        int steps,
        List<Vector3[]> paths,
        float touch
    )
    {
        goal = Fenced(goal, area);
        var (at, room) = (me, float.MaxValue);
        for (var step = 1; step <= steps; step++)
        {
            at = Maths.MoveTowards(at, goal, speed * Step);
            room = MathF.Min(room, Room(at, step, paths, touch));
            if (at == goal)
                return (room, step, at);
        }
        return (room, int.MaxValue, at);
    }

    /// <summary>The room between a point and the nearest wanderer at a step to come, less the doubt of that far ahead.</summary>
    private static float Room(Vector3 at, int step, List<Vector3[]> paths, float touch)
    {
        var room = float.MaxValue;
        foreach (var path in paths)
            room = MathF.Min(room, Vector3.Distance(at, path[step]));
        return room - touch - Doubt * step * Step;
    }

    /// <summary>
    /// Where a wanderer will be at each step, walking and turning as it does toward the point it has in mind; one still
    /// rising from the ground may also stay where it is for a while, and nobody can tell how long.
    /// </summary>
    private static IEnumerable<Vector3[]> Foresee(CoinFieldEnemy enemy)
    {
        yield return Walking(enemy);
        if (enemy.IsSpawning)
            yield return Enumerable.Repeat(Flat(enemy.Node.Position), ForeseenSteps + 1).ToArray();
    }

    private static Vector3[] Walking(CoinFieldEnemy enemy)
    {
        var path = new Vector3[ForeseenSteps + 1];
        var (at, heading) = (Flat(enemy.Node.Position), Flat(enemy.Node.Forward).Normalized);
        var goal = Flat(enemy.TargetPosition);
        var changesIn = enemy.ChangeTargetTimeCount;
        path[0] = at;
        for (var step = 1; step <= ForeseenSteps; step++)
        {
            // Once it picks its next point, nobody can tell which: it is taken to walk straight on.
            if (step * Step > changesIn)
                goal = at + heading * 100;
            if ((goal - at).Length() > ArrivedDistance)
                at += heading * enemy.MoveSpeed * Step;
            heading = CoinFieldEnemy.TurnedToward(heading, goal - at, TurnRate * Step);
            path[step] = at;
        }
        return path;
    }

    private static IEnumerable<Vector3> Treasures() =>
        Scenes
            .FindAll<CoinFieldItem>()
            .Where(item => !item.IsPickedUp && item.Node.IsAlive)
            .Select(item => Flat(item.Node.Position));

    private static Vector3 Flat(Vector3 point) => new(point.X, 0, point.Z);
}
