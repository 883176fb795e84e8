namespace Lumora.Games.Puzzles.Kits;

/// <summary>
/// Turns the steps of a drawn solution into a level's edges: steps over the same two dots become one multi-pass edge,
/// which is one way if any of its steps is. It works on copies, so merging twice gives the same edges.
/// </summary>
public static class SingleStrokeMerge
{
    public static List<SingleStrokeWays> Merge(IEnumerable<SingleStrokeWays> steps)
    {
        List<SingleStrokeWays> edges = [];
        foreach (var step in steps)
        {
            var edge = edges.FirstOrDefault(edge =>
                (edge.StartingGridPosition, edge.EndGridPosition) == (step.StartingGridPosition, step.EndGridPosition)
                || (edge.StartingGridPosition, edge.EndGridPosition)
                    == (step.EndGridPosition, step.StartingGridPosition)
            );
            if (edge is null)
            {
                edges.Add(step with { });
                continue;
            }
            if (edge.PathTag == 1)
                edge.Solutions += $"{edge.SolutionPosition}_s";
            edge.PathTag++;
            var sameWay = edge.StartingGridPosition == step.StartingGridPosition ? "_s" : "_o";
            edge.Solutions += $",{step.SolutionPosition}{sameWay}";
            if (step.IsOneWay)
                edge.Direction = 2;
        }
        return edges;
    }
}
