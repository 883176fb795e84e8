namespace Lumora.Art;

/// <summary>Rounds off a picture or video under it by covering the corners in the colour of the ground around.</summary>
public sealed class RoundCorners : Graphic
{
    private const int Pixels = 48;
    private const int Side = 2 * Pixels + 4;

    private static readonly Sprite Frame = Draw.Sprite(
        Side,
        Side,
        pen =>
        {
            pen.Fill(Color.White);
            pen.Box(0, 0, Side, Side, Brush.Eraser, Pixels);
        },
        "corners"
    ) with
    {
        Border = Pixels,
    };

    private readonly float _radius;

    private RoundCorners(Color ground, float radius) => (Color, _radius) = (ground, radius);

    /// <summary>Fills its parent; make it the last child.</summary>
    public static RoundCorners Create(Color ground, float radius = Theme.Corner) =>
        new Node("Corners").Add(new RoundCorners(ground, radius)).Stretched();

    protected override void BuildMesh(UiMesh mesh) =>
        mesh.AddSliced(Node.Rect.Local, Frame, _radius / Pixels, hollow: true);
}
