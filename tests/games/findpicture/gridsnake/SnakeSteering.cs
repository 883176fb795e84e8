namespace Lumora.Games.Findpicture.GridSnake;

/// <summary>Chooses the next press from where the snake and the fruit are now.</summary>
internal static class SnakeSteering
{
    public static readonly Dictionary<int, string> ButtonNames = new()
    {
        [1] = "Up",
        [2] = "Down",
        [3] = "Left",
        [4] = "Right",
    };

    public static readonly Dictionary<int, Key> PadKeys = new()
    {
        [1] = Key.PadUp,
        [2] = Key.PadDown,
        [3] = Key.PadLeft,
        [4] = Key.PadRight,
    };

    private static readonly Dictionary<int, Vector2> Steps = new()
    {
        [1] = new(0, GridSnakeGame.Cell),
        [2] = new(0, -GridSnakeGame.Cell),
        [3] = new(-GridSnakeGame.Cell, 0),
        [4] = new(GridSnakeGame.Cell, 0),
    };

    private const float Lowest = -270;
    private const float Highest = 240;

    /// <summary>
    /// The press that brings the head nearest the fruit among those onto a free cell from which the snake can still
    /// reach as many cells as it is long; failing that, the one with the most room.
    /// </summary>
    public static int Towards(GridSnakeGame game)
    {
        var segments = game.Segments;
        var head = segments[0];
        var body = segments.Take(segments.Count - 1).ToHashSet();
        var choices = Steps
            .Where(step => !IsReversal(step.Key, game.LastDirection))
            .Select(step => (Direction: step.Key, Cell: head + step.Value, Beyond: head + 2 * step.Value))
            .Where(choice => IsFree(choice.Cell, body))
            .Select(choice =>
                (
                    choice.Direction,
                    Room: Room(choice.Cell, body),
                    Distance: Manhattan(choice.Cell, game.FruitPosition),
                    // The snake's own step may follow before the next press.
                    Lasts: IsFree(choice.Beyond, body) || choice.Cell == game.FruitPosition
                )
            )
            .ToList();
        if (choices.Count == 0)
            return game.LastDirection;
        var roomy = choices.Where(choice => choice.Lasts && choice.Room >= segments.Count + 1).ToList();
        return roomy.Count > 0
            ? roomy.MinBy(choice => choice.Distance).Direction
            : choices.MaxBy(choice => choice.Room).Direction;
    }

    /// <summary>Whether the snake's own next step is safe.</summary>
    public static bool IsClearAhead(GridSnakeGame game)
    {
        var segments = game.Segments;
        return !game.IsStepping || IsFree(segments[0] + game.Step, segments.Take(segments.Count - 1).ToHashSet());
    }

    private static bool IsReversal(int a, int b) => (a, b) is (1, 2) or (2, 1) or (3, 4) or (4, 3);

    private static bool IsFree(Vector2 cell, HashSet<Vector2> body) => IsInside(cell) && !body.Contains(cell);

    private static bool IsInside(Vector2 cell) =>
        cell.X >= Lowest && cell.X <= Highest && cell.Y >= Lowest && cell.Y <= Highest;

    private static float Manhattan(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) + MathF.Abs(a.Y - b.Y);

    /// <summary>How many free cells can be reached from a cell.</summary>
    private static int Room(Vector2 start, HashSet<Vector2> body)
    {
        var seen = new HashSet<Vector2> { start };
        var queue = new Queue<Vector2>([start]);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var step in Steps.Values)
            {
                var next = cell + step;
                if (IsInside(next) && !body.Contains(next) && seen.Add(next))
                    queue.Enqueue(next);
            }
        }
        return seen.Count;
    }
}
