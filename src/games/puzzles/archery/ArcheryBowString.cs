namespace Lumora.Games.Puzzles.Archery;

/// <summary>The bow string, in two halves from the tips to the nock, which follows the pull.</summary>
public sealed class ArcheryBowString(Node pos1, Node pos2, Node pos3) : Component
{
    private const float Width = 0.02f;
    private const int StringOrder = 22;

    public LineRenderer line1 { get; private set; } = null!;
    public LineRenderer line2 { get; private set; } = null!;
    public Node go1 { get; private set; } = null!;
    public Node go2 { get; private set; } = null!;

    protected override void OnCreate()
    {
        go1 = new Node("Line1");
        go2 = new Node("Line2");
        line1 = go1.Add(
            new LineRenderer(Width * 2.5f)
            {
                InWorld = true,
                Color = Color.Hex(0xF5EBD7),
                SortingOrder = StringOrder,
            }
        );
        line2 = go2.Add(
            new LineRenderer(Width * 2.5f)
            {
                InWorld = true,
                Color = Color.Hex(0xF5EBD7),
                SortingOrder = StringOrder,
            }
        );
    }

    protected override void OnLateUpdate()
    {
        line1.SetPoints(pos1.Position2D, pos2.Position2D);
        line2.SetPoints(pos2.Position2D, pos3.Position2D);
    }
}
