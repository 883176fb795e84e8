/*
 * Finds the solution steps that belong to the current press and passes their dots to the pulse.
 * ShowHints scans the board's edges, CreateOrUpdateTextM turns each matching step into two
 * numbered dots, and the pulse then writes the numbers in rising order. Step n joins the dots
 * numbered n and n + 1, so three steps show up to four numbers. Labels are kept and reused by
 * position, which lets one dot collect several numbers.
 */
using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>The hint button's work: each press numbers the next three steps of the solution on the board, for one hint.</summary>
public sealed class SingleStrokeHintManager(
    SingleStrokeAnimationHandler pulse,
    Func<Vector3, SingleStrokeHintLabel> textPrefab,
    SingleStrokePlayerData player,
    SingleStrokePathReader board
) : Component
{
    private const int StepsAPress = 3;
    private const float LabelDepth = -1;

    private readonly List<SingleStrokeHintLabel> _labels = [];

    public int ShowHint { get; private set; }
    public IReadOnlyList<SingleStrokeHintLabel> Labels => _labels;

    public event Action? HintUsed;

    public void ShowHints()
    {
        var data = player;
        if (data.NumberOfHints < 1)
            return;
        // The first press covers steps 1 to 3, the second 4 to 6. The counter rises even when no
        // step falls in the range.
        var first = StepsAPress * ShowHint++ + 1;
        var shown = false;
        foreach (var edge in board.Edges)
        {
            var way = edge.Way;
            // An edge that the solution walks more than once lists its passes as comma-separated
            // items, each a step number, an underscore and a direction mark. For step 5, a mark
            // with "s" numbers the start dot 5 and the end dot 6; without it the numbers swap.
            if (way.PathTag > 1)
            {
                foreach (var item in way.Solutions.Split(',', StringSplitOptions.RemoveEmptyEntries))
                {
                    var parts = item.Split('_');
                    var n = int.Parse(parts[0]);
                    if (n < first || n >= first + StepsAPress)
                        continue;
                    shown = true;
                    if (parts[1].Contains('s'))
                        CreateOrUpdateTextM(way, n, n + 1);
                    else
                        CreateOrUpdateTextM(way, n + 1, n);
                }
                continue;
            }
            if (way.SolutionPosition >= first && way.SolutionPosition < first + StepsAPress)
            {
                shown = true;
                CreateOrUpdateTextM(way, way.SolutionPosition, way.SolutionPosition + 1);
            }
        }
        // A press that finds no steps, as after the end of the solution, costs no hint.
        if (shown)
        {
            data.NumberOfHints--;
            data.SaveData();
            HintUsed?.Invoke();
        }
        // Runs in either case; with an empty queue the pulse simply hides itself.
        pulse.RunAnimations();
    }

    public void CreateOrUpdateTextM(SingleStrokeWays way, int forStart, int forEnd)
    {
        foreach (var (grid, number) in new[] { (way.StartingGridPosition, forStart), (way.EndGridPosition, forEnd) })
        {
            var position = SingleStrokeGridManager.GetPosForGrid(grid).WithZ(LabelDepth);
            var label = FindTextMAtPos(position) ?? CreateLabel(position);
            pulse.AddAnimationToRun(position, number, label);
        }
    }

    public SingleStrokeHintLabel CreateLabel(Vector3 pos)
    {
        // The prefab makes a node without a parent, so it is built first and then hung under this
        // one.
        var label = Node.Build(() => textPrefab(pos));
        label.Node.SetParent(Node);
        _labels.Add(label);
        return label;
    }

    /// <summary>
    /// Exact comparison works because label positions come from the same grid calculation and depth
    /// as the position searched for.
    /// </summary>
    public SingleStrokeHintLabel? FindTextMAtPos(Vector3 pos) =>
        _labels.FirstOrDefault(label => label.Node.Position == pos);
}
