namespace Lumora.Games.Puzzles.LineGlass;

/// <summary>The hint: a dashed line through its marks, shown when the hint button is pressed.</summary>
public sealed class LineGlassHint(LineRenderer lineRenderer) : Component
{
    protected override void OnUpdate()
    {
        var marks = Node.Children;
        if (lineRenderer.Points.Count != marks.Count)
            lineRenderer.Points.Clear();
        for (var i = 0; i < marks.Count; i++)
            if (i < lineRenderer.Points.Count)
                lineRenderer.Points[i] = marks[i].Position;
            else
                lineRenderer.Points.Add(marks[i].Position);
    }
}
