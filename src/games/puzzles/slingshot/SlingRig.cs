namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>The sling's fixed parts that each ball works with: the two bands on their posts and the pad "Patch".</summary>
public sealed class SlingRig(LineRenderer leftBand, LineRenderer rightBand, Body2D pad) : Component
{
    public const string PadName = "Patch";

    public LineRenderer LeftBand => leftBand;
    public LineRenderer RightBand => rightBand;
    public Body2D Pad => pad;
    public SpringJoint2D PadSpring => pad.Node.Require<SpringJoint2D>();

    /// <summary>The pad's trigger, which catches a thrown ball that falls back for a free reload.</summary>
    public BoxCollider2D PadCatch => pad.Node.Require<BoxCollider2D>();

    public static Vector2 PointerInWorld => Camera.Main.ScreenToWorld(Input.PointerPosition);

    /// <summary>Keeps the bands on the pad also when no ball is left to draw them.</summary>
    protected override void OnLateUpdate()
    {
        leftBand.SetPoints(leftBand.Node.Position2D, pad.Node.Position2D);
        rightBand.SetPoints(rightBand.Node.Position2D, pad.Node.Position2D);
    }
}
