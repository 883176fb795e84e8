using Lumora.Games.Puzzles.Kits;
using Lumora.Games.Puzzles.SingleStroke;

namespace Lumora.Levels.Puzzles.SingleStroke;

/// <summary>One random stroke over the dots, and the checks that its figure must pass.</summary>
public static class StrokeWalk
{
    private static readonly (int X, int Y)[] Moves =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
        (2, 1),
        (2, -1),
        (-2, 1),
        (-2, -1),
        (1, 2),
        (1, -2),
        (-1, 2),
        (-1, -2),
        (2, 0),
        (-2, 0),
        (0, 2),
        (0, -2),
    ];

    /// <summary>The steps of a stroke, each a one-pass edge from where it starts to where it ends; null for a walk that stuck.</summary>
    public static List<SingleStrokeWays>? Walk(float difficulty, RandomSource random)
    {
        var (columns, rows) = (6 + (int)(difficulty * 4.99f), 8 + (int)(difficulty * 6.99f));
        var length = 5 + (int)(difficulty * 22) + random.Range(0, 3);
        var (left, top) = ((10 - columns) / 2, (14 - rows) / 2);
        var at = (X: left + random.Range(0, columns), Y: top + random.Range(0, rows));
        List<SingleStrokeWays> steps = [];
        // Early figures are few but long strokes, so that they fill the board as well as later ones.
        var moves = difficulty < 0.3f ? Moves[4..] : Moves;
        while (steps.Count < length)
        {
            var back = steps.Count > 0 && random.Chance(0.08f + difficulty * 0.2f);
            (int X, int Y) next;
            if (back)
                next = CellOf(steps[^1].StartingGridPosition);
            else
            {
                var options = moves
                    .Select(move => (X: at.X + move.X, Y: at.Y + move.Y))
                    .Where(cell => cell.X >= left && cell.X < left + columns && cell.Y >= top && cell.Y < top + rows)
                    .Where(cell => !steps.Any(step => Joins(step, Number(at), Number(cell))))
                    .ToList();
                if (options.Count == 0)
                    return null;
                next = random.Pick(options);
            }
            var oneWay = !back && difficulty > 0.1f && random.Chance(0.05f + difficulty * 0.2f);
            steps.Add(
                new SingleStrokeWays
                {
                    StartingGridPosition = Number(at),
                    EndGridPosition = Number(next),
                    SolutionPosition = steps.Count + 1,
                    Direction = oneWay ? 2 : 1,
                }
            );
            at = next;
        }
        return steps;
    }

    /// <summary>Whether the solution's steps draw every edge as often as it needs, each one-way edge from its start.</summary>
    public static bool CanBeDrawn(IReadOnlyList<SingleStrokeWays> edges)
    {
        var steps = SingleStrokeWays.SolutionSteps(edges);
        for (var i = 1; i < steps.Count; i++)
            if (steps[i].From != steps[i - 1].To)
                return false;
        return edges.All(edge =>
        {
            var passes = steps.Where(step => Joins(edge, step.From, step.To)).ToList();
            return passes.Count == edge.Passes
                && (!edge.IsOneWay || passes.All(step => step.From == edge.StartingGridPosition));
        });
    }

    /// <summary>Whether an edge runs over a dot of the figure that is not one of its ends.</summary>
    public static bool PassesOverADot(IReadOnlyList<SingleStrokeWays> edges)
    {
        var dots = edges.SelectMany(edge => new[] { edge.StartingGridPosition, edge.EndGridPosition }).ToHashSet();
        return edges.Any(edge =>
        {
            var (a, b) = (CellOf(edge.StartingGridPosition), CellOf(edge.EndGridPosition));
            var steps = Gcd(Math.Abs(b.X - a.X), Math.Abs(b.Y - a.Y));
            return Enumerable
                .Range(1, Math.Max(0, steps - 1))
                .Any(k => dots.Contains(Number((a.X + (b.X - a.X) / steps * k, a.Y + (b.Y - a.Y) / steps * k))));
        });
    }

    private static bool Joins(SingleStrokeWays edge, int from, int to) =>
        (edge.StartingGridPosition, edge.EndGridPosition) == (from, to)
        || (edge.StartingGridPosition, edge.EndGridPosition) == (to, from);

    private static int Gcd(int a, int b) => b == 0 ? Math.Max(a, 1) : Gcd(b, a % b);

    private static int Number((int X, int Y) cell) => SingleStrokeGridManager.NumberAt(cell.X, cell.Y);

    private static (int X, int Y) CellOf(int number) => SingleStrokeGridManager.CellOf(number);
}
