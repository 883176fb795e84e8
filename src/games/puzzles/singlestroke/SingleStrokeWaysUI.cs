using Lumora.Games.Puzzles.Kits;

namespace Lumora.Games.Puzzles.SingleStroke;

/// <summary>One edge on the board: its line and its own two dots; it counts the passes drawn over it.</summary>
public sealed class SingleStrokeWaysUI(LineRenderer line, Node dot1, Node dot2, SingleStrokeDotAnimation marker)
    : Component
{
    public static readonly Color Grey = new(0.886f, 0.886f, 0.886f, 1);
    public static readonly Color Red = new(1, 0, 0, 0.6f);
    private const float PassAlpha = 0.2f;

    private SingleStrokeWays _way = new();

    public bool isConnected { get; private set; }
    public int connectTime { get; private set; }
    public Color LineColour => line.Color;
    public SingleStrokeWays way => _way;
    public Node dot1 { get; } = dot1;
    public Node dot2 { get; } = dot2;

    /// <summary>The edges of the scene, which a win must find all full.</summary>
    public static List<SingleStrokeWaysUI> All => Scenes.Active.Get<List<SingleStrokeWaysUI>>();

    public static bool CheckForWins() => All.All(edge => edge.isConnected);

    public void setWayModel(SingleStrokeWays p_ways) => _way = p_ways;

    public SingleStrokeWays getWayModel() => _way;

    public void createUI()
    {
        connectTime = 0;
        var dotColour = SingleStrokeThemeChanger.current.dotColor;
        dot1.Require<SpriteRenderer>().Color = dotColour;
        dot2.Require<SpriteRenderer>().Color = dotColour;
        line.Color = _way.PathTag < 2 ? Grey : Red;
        dot1.LocalPosition2D = SingleStrokeGridManager.GetPosForGrid(_way.StartingGridPosition);
        dot2.LocalPosition2D = SingleStrokeGridManager.GetPosForGrid(_way.EndGridPosition);
        line.SetPoints(dot1.LocalPosition2D, dot2.LocalPosition2D);
    }

    /// <summary>Offers this edge's dot other than the given one as a target; never the start of a one-way edge.</summary>
    public void childCount(Node obj, List<Node> targets)
    {
        if (isConnected)
            return;
        foreach (var (dot, index) in new[] { (dot1, 0), (dot2, 1) })
            if (dot != obj && startingToEnd(index))
                targets.Add(dot);
    }

    public bool startingToEnd(int indexOfTarget) => !(indexOfTarget == 0 && _way.IsOneWay);

    /// <summary>One pass over the edge, ending at the given dot. Answers whether the pass was drawn.</summary>
    public bool chageColor(Node child)
    {
        if (isConnected)
            return false;
        connectTime++;
        if (connectTime < _way.PathTag)
            line.Color = line.Color.WithAlpha(line.Color.A + PassAlpha);
        else
        {
            isConnected = true;
            line.Color = SingleStrokeThemeChanger.current.lineColor;
            Audio.Play(SingleStrokeArt.EdgeFull, pitch: Notes.Climb(All.Count(edge => edge.isConnected) % 8));
        }
        marker.setEnableAtPosition(true, child.Position);
        return true;
    }

    public void moveBack()
    {
        isConnected = false;
        if (connectTime > 0)
            connectTime--;
        line.Color = _way.PathTag > 1 ? Red.WithAlpha(Red.A + PassAlpha * connectTime) : Grey;
        marker.revertPrvState();
        var at = marker.Node.Position;
        if (new[] { dot1, dot2 }.FirstOrDefault(dot => dot.Position != at) is { } back)
            marker.Node.Position = back.Position;
    }

    public Vector2 pointOnLine() => Vector2.Lerp(dot1.LocalPosition2D, dot2.LocalPosition2D, 0.2f);

    public Vector2 childPos(int indexChild) => (indexChild == 0 ? dot1 : dot2).Position2D;

    protected override void OnCreate() => All.Add(this);
}
