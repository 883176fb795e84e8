/*
 * Creates two line renderers on nodes of their own, then redraws them in each late update from
 * pos1 to pos2 and from pos2 to pos3, so that moving pos2 bends the string.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>The bow string, in two halves from the tips to the nock, which follows the pull.</summary>
public sealed class ArcheryBowString(Node pos1, Node pos2, Node pos3) : Component
{
    private const float Width = 0.02f;
    private const int StringOrder = 22;

    public LineRenderer Line1 { get; private set; } = null!;
    public LineRenderer Line2 { get; private set; } = null!;
    public Node Go1 { get; private set; } = null!;
    public Node Go2 { get; private set; } = null!;

    protected override void OnCreate()
    {
        Go1 = new Node("Line1");
        Go2 = new Node("Line2");
        // InWorld has to match the world positions that OnLateUpdate passes in.
        Line1 = Go1.Add(
            new LineRenderer(Width)
            {
                InWorld = true,
                Color = Color.Hex(0xF5EBD7),
                SortingOrder = StringOrder,
            }
        );
        Line2 = Go2.Add(
            new LineRenderer(Width)
            {
                InWorld = true,
                Color = Color.Hex(0xF5EBD7),
                SortingOrder = StringOrder,
            }
        );
    }

    /// <summary>
    /// The late update comes after the bow has moved the nock in OnUpdate, so the string doesn't
    /// trail a frame behind.
    /// </summary>
    protected override void OnLateUpdate()
    {
        Line1.SetPoints(pos1.Position2D, pos2.Position2D);
        Line2.SetPoints(pos2.Position2D, pos3.Position2D);
    }
}
