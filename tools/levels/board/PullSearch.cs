namespace Lumora.Levels.Board;

/// <summary>
/// Solves a room backwards: breadth first from every solved position, the player pulling the boxes. The way back from
/// a position first met at depth n is therefore a shortest solution, of n steps.
/// </summary>
internal sealed class PullSearch(List<Cell> floor, List<Cell> targets)
{
    private const int Wall = -1;

    /// <summary>The forward step that undoes each of <see cref="Cell.Steps"/>.</summary>
    private const string Undoing = "LDRU";

    private readonly int[][] _neighbours =
    [
        .. floor.Select(cell => Cell.Steps.Select(step => floor.IndexOf(cell + step)).ToArray()),
    ];
    private readonly ulong _home = targets.Aggregate(0UL, (bits, target) => bits | Bit(floor.IndexOf(target)));
    private readonly Dictionary<Position, Link?> _seen = [];

    public sealed record Start(Cell Player, List<Cell> Boxes, string Solution);

    /// <summary>Cells are indices into the floor; the boxes are one bit each.</summary>
    private readonly record struct Position(int Player, ulong Boxes);

    private readonly record struct Link(Position Next, char Step);

    /// <summary>Of the positions so many steps from solved with all targets clear, the one that takes the most pushes.</summary>
    public Start? Find(int steps)
    {
        var layer = Enumerable
            .Range(0, floor.Count)
            .Where(cell => !Has(_home, cell))
            .Select(cell => new Position(cell, _home))
            .ToList();
        layer.ForEach(position => _seen[position] = null);
        for (var depth = 0; depth < steps; depth++)
            layer = Expand(layer);

        return layer
            .Where(position => ((position.Boxes | Bit(position.Player)) & _home) == 0)
            .OrderByDescending(position => WayHome(position).Select(link => link.Next.Boxes).Distinct().Count())
            .Select(position => new Start(
                floor[position.Player],
                [.. floor.Where((_, cell) => Has(position.Boxes, cell))],
                string.Concat(WayHome(position).Select(link => link.Step))
            ))
            .FirstOrDefault();
    }

    private static ulong Bit(int cell) => 1UL << cell;

    private static bool Has(ulong bits, int cell) => (bits & Bit(cell)) != 0;

    private List<Position> Expand(List<Position> layer)
    {
        var next = new List<Position>();
        foreach (var from in layer)
        {
            for (var direction = 0; direction < Undoing.Length; direction++)
            {
                var (to, behind) = (_neighbours[from.Player][direction], _neighbours[from.Player][(direction + 2) % 4]);
                if (to == Wall || Has(from.Boxes, to))
                    continue;
                var link = new Link(from, Undoing[direction]);
                Visit(new(to, from.Boxes), link);
                if (behind != Wall && Has(from.Boxes, behind))
                    Visit(new(to, from.Boxes ^ Bit(behind) | Bit(from.Player)), link);
            }
        }
        return next;

        void Visit(Position position, Link link)
        {
            if (_seen.TryAdd(position, link))
                next.Add(position);
        }
    }

    private IEnumerable<Link> WayHome(Position position)
    {
        for (; _seen[position] is { } link; position = link.Next)
            yield return link;
    }
}
