/*
 * Keeps the pivot node at the chosen end or middle of the board, placing it again whenever the
 * side or the transform is set.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>A board that tips about its pivot, which lies at its left end, middle or right end.</summary>
public sealed class WaterBathTeeterboard(WaterBathTeeterboard.AnchorSide anchor = WaterBathTeeterboard.AnchorSide.Mid)
    : WaterBathPrimitives
{
    public enum AnchorSide
    {
        Left,
        Mid,
        Right,
    }

    private AnchorSide _anchor = anchor;

    public Node? AnchorNode { get; private set; }

    public AnchorSide Anchor
    {
        get => _anchor;
        set
        {
            _anchor = value;
            PlaceAnchor();
        }
    }

    public void PlaceAnchor()
    {
        // The node is looked up in OnCreate; a side set earlier is kept in the field until the
        // next placement.
        if (AnchorNode is null)
            return;
        // With a scale of 4 along X, the pivot's local x is -2, 0 or 2.
        var half = OriginalScale.X / 2;
        AnchorNode.LocalPosition = new(
            _anchor switch
            {
                AnchorSide.Left => -half,
                AnchorSide.Right => half,
                _ => 0,
            },
            0,
            0
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AnchorNode = Node.Find("Achor");
    }

    public override void SetTransform()
    {
        base.SetTransform();
        PlaceAnchor();
    }
}
