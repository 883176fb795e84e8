/*
 * Sets the camera's half height from UnitsSize and the display's aspect ratio, then derives the
 * visible size and nine points around the node's position. This happens once on creation, so a
 * later change of display size or node position shows in the results only after another call to
 * ComputeResolution.
 */
namespace Lumora.Games.Puzzles.Archery;

/// <summary>Sizes the camera so that it shows a fixed number of world units across or up, and names its nine anchor points.</summary>
public sealed class ArcheryCameraFit : Component
{
    public enum Constraint
    {
        Landscape = 0,
        Portrait = 1,
    }

    public Color WireColor { get; init; } = Color.White;
    public float UnitsSize { get; init; } = 1;
    public Constraint Fit { get; init; } = Constraint.Portrait;

    public float Width { get; private set; }
    public float Height { get; private set; }
    public Vector3 BottomLeft { get; private set; }
    public Vector3 BottomCenter { get; private set; }
    public Vector3 BottomRight { get; private set; }
    public Vector3 MiddleLeft { get; private set; }
    public Vector3 MiddleCenter { get; private set; }
    public Vector3 MiddleRight { get; private set; }
    public Vector3 TopLeft { get; private set; }
    public Vector3 TopCenter { get; private set; }
    public Vector3 TopRight { get; private set; }

    protected override void OnCreate() => ComputeResolution();

    public void ComputeResolution()
    {
        var camera = Node.Require<Camera>();
        var aspect = Display.Width / Display.Height;
        // Portrait fixes the visible height and Landscape the visible width. With UnitsSize 10 and
        // aspect 2, Portrait gives a half height of 5 and a view 20 wide by 10 high, while
        // Landscape gives 2.5 and a view 10 by 5.
        camera.HalfHeight = Fit == Constraint.Portrait ? UnitsSize * 0.5f : UnitsSize / aspect * 0.5f;
        Height = 2 * camera.HalfHeight;
        Width = Height * aspect;
        // The anchors take the node's X and Y but lie at Z 0, whatever the camera's depth.
        var (x, y) = (Node.Position.X, Node.Position.Y);
        (BottomLeft, BottomCenter, BottomRight) = (
            new(x - Width / 2, y - Height / 2, 0),
            new(x, y - Height / 2, 0),
            new(x + Width / 2, y - Height / 2, 0)
        );
        (MiddleLeft, MiddleCenter, MiddleRight) = (new(x - Width / 2, y, 0), new(x, y, 0), new(x + Width / 2, y, 0));
        (TopLeft, TopCenter, TopRight) = (
            new(x - Width / 2, y + Height / 2, 0),
            new(x, y + Height / 2, 0),
            new(x + Width / 2, y + Height / 2, 0)
        );
    }
}
