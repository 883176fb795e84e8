using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>
/// One edge on the board: its line and its own two dots; it counts the passes drawn over it, and rings higher the more
/// of the board's edges are full.
/// </summary>
public sealed class SingleStrokeWaysUI(
    LineRenderer line,
    Node dot1,
    Node dot2,
    SingleStrokeDotAnimation marker,
    IReadOnlyList<SingleStrokeWaysUI> edges
) : Component
{
    public static readonly Color Grey = new(0.886f, 0.886f, 0.886f, 1);
    public static readonly Color Red = new(1, 0, 0, 0.6f);
    private const float PassAlpha = 0.2f;

    private SingleStrokeWays _way = new();

    public bool IsConnected { get; private set; }
    public int ConnectTime { get; private set; }
    public Color LineColour => line.Color;
    public SingleStrokeWays Way => _way;
    public Node Dot1 { get; } = dot1;
    public Node Dot2 { get; } = dot2;

    public void SetWayModel(SingleStrokeWays p_ways) => _way = p_ways;

    public SingleStrokeWays GetWayModel() => _way;

    public void CreateUI()
    {
        ConnectTime = 0;
        var dotColour = SingleStrokeThemeChanger.Current.DotColor;
        Dot1.Require<SpriteRenderer>().Color = dotColour;
        Dot2.Require<SpriteRenderer>().Color = dotColour;
        line.Color = _way.PathTag < 2 ? Grey : Red;
        Dot1.LocalPosition2D = SingleStrokeGridManager.GetPosForGrid(_way.StartingGridPosition);
        Dot2.LocalPosition2D = SingleStrokeGridManager.GetPosForGrid(_way.EndGridPosition);
        line.SetPoints(Dot1.LocalPosition2D, Dot2.LocalPosition2D);
    }

    /// <summary>Offers this edge's dot other than the given one as a target; never the start of a one-way edge.</summary>
    public void ChildCount(Node node, List<Node> targets)
    {
        if (IsConnected)
            return;
        foreach (var (dot, index) in new[] { (Dot1, 0), (Dot2, 1) })
            if (dot != node && StartingToEnd(index))
                targets.Add(dot);
    }

    public bool StartingToEnd(int indexOfTarget) => !(indexOfTarget == 0 && _way.IsOneWay);

    /// <summary>One pass over the edge, ending at the given dot. Answers whether the pass was drawn.</summary>
    public bool ChangeColor(Node child)
    {
        if (IsConnected)
            return false;
        ConnectTime++;
        if (ConnectTime < _way.PathTag)
            line.Color = line.Color.WithAlpha(line.Color.A + PassAlpha);
        else
        {
            IsConnected = true;
            line.Color = SingleStrokeThemeChanger.Current.LineColor;
            Audio.Play(SingleStrokeArt.EdgeFull, pitch: Notes.Climb(edges.Count(edge => edge.IsConnected) % 8));
        }
        marker.SetEnableAtPosition(true, child.Position);
        return true;
    }

    public void MoveBack()
    {
        IsConnected = false;
        if (ConnectTime > 0)
            ConnectTime--;
        line.Color = _way.PathTag > 1 ? Red.WithAlpha(Red.A + PassAlpha * ConnectTime) : Grey;
        marker.RevertToPreviousState();
        var at = marker.Node.Position;
        if (new[] { Dot1, Dot2 }.FirstOrDefault(dot => dot.Position != at) is { } back)
            marker.Node.Position = back.Position;
    }

    public Vector2 PointOnLine() => Vector2.Lerp(Dot1.LocalPosition2D, Dot2.LocalPosition2D, 0.2f);

    public Vector2 ChildPos(int indexChild) => (indexChild == 0 ? Dot1 : Dot2).Position2D;
}
